using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Rules;

/// <summary>The MazeDash game state: snakes, items still present, cells still to fill, and the snapshot used by hints.</summary>
/// <remarks>The game uses <see cref="Instance"/>; tools and tests may build their own.</remarks>
public sealed class MazeDashModel : ModelBase
{
    static readonly MazeDashModel instance = new();

    public static MazeDashModel Instance => instance;

    MazeDashConfigData? _configData;
    MazeDashLevelData? _levelData;

    /// <summary>Carried, never set or read.</summary>
    public bool isLevelEditorMode;

    public MazeDashConfigData configData
    {
        get => _configData ?? throw new InvalidOperationException("@MazeDashModel no configuration");
        set => _configData = value;
    }

    public MazeDashLevelData levelData
    {
        get => _levelData ?? throw new InvalidOperationException("@MazeDashModel no level");
        set => _levelData = value;
    }

    public bool HasLevel => _levelData != null && _configData != null;

    /// <summary>Forgets the level, as before any was opened (the editor starts so).</summary>
    public void ClearLevel() => _levelData = null;

    /// <summary>1-based mode and level, copied from the level.</summary>
    public int mode, level;

    public List<MazeDashPlayerModel> listPlayerModel = [];
    public List<int> lstItem = [];
    public int needFillCount;

    /// <summary>Portal cells passed, in pairs: entry, exit.</summary>
    public List<int> listPassedTransfer = [];

    /// <summary>Per passed portal cell: the travel direction at the entry, its reverse at the exit.</summary>
    public List<MazeDashDirection> listPassedTransferDirection = [];

    /// <summary>The rest of the stored solution; its top is the next correct move.</summary>
    public Stack<MazeDashDirection> answerStack = new();

    public int standardOperationCount;
    public int tipStepCount;

    public List<MazeDashPlayerModel> listPlayerModelTemp = [];
    public List<int> listItemTemp = [];
    public int needFillCountTemp;
    public List<int> listPassedTransferTemp = [];
    public List<MazeDashDirection> listPassedTransferDirectionTemp = [];
    public Stack<MazeDashDirection> answerTempStack = new();

    public int guideStep;

    /// <summary>Builds the live state from the level and the configuration.</summary>
    public void Init()
    {
        var data = levelData;
        mode = data.mode;
        level = data.level;
        needFillCount = data.CellCount - data.lstMapData.Count(s => s == MazeDashMapState.CANT_PASS);

        listPlayerModel = [];
        foreach (var player in data.lstPlayerData)
        {
            listPlayerModel.Add(new MazeDashPlayerModel
            {
                lstPlayerBody = [player.initIndex],
                lstDirection = [MazeDashDirection.RIGHT],
            });
        }

        lstItem = [.. data.dicItemData.Keys];
        foreach (var item in data.dicItemData.Values)
        {
            if (configData.dicItemData[item.itemId].IsPermanentBlocker) needFillCount--;
        }
        needFillCount -= listPlayerModel.Count;

        standardOperationCount = 0;
        tipStepCount = 0;
        guideStep = 0;
        listPassedTransfer = [];
        listPassedTransferDirection = [];
        answerStack = new Stack<MazeDashDirection>(data.staAnswer.Reverse());
    }

    public override void Dispose()
    {
        foreach (var snake in listPlayerModel) snake.Dispose();
        foreach (var snake in listPlayerModelTemp) snake.Dispose();
        listPlayerModel = [];
        listPlayerModelTemp = [];
        lstItem = [];
        listItemTemp = [];
        listPassedTransfer = [];
        listPassedTransferTemp = [];
        listPassedTransferDirection = [];
        listPassedTransferDirectionTemp = [];
        answerStack = new();
        answerTempStack = new();
        base.Dispose();
    }
}
