using Ponder.Game.Framework.Effects;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Block.Level;
using Ponder.Game.Puzzles.Shapes.Block.Rules;
using Ponder.Game.Puzzles.Shapes.Common.Entry;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Shapes.Block.Entry;

/// <summary>
/// Enters a Block level: packages, level, model, then the window of the level's board kind. Only boards of square
/// cells can be played; a level of another kind is refused with a message to the player, and the player goes back.
/// </summary>
public sealed class BlockManager : ShapeGameEntry<BlockLevelData>
{
    BlockModel? _modelBlock;

    protected override string[] Packages => ["Common", UI.Block.BlockBinder.PACKAGE];

    public override void Init()
    {
        _modelBlock = BlockModel.inst;
        base.Init();
    }

    protected override string? Refuse(BlockLevelData level)
    {
        if (level.mapWidth <= 0 || level.mapHeight <= 0 || level.lstMapGrid.Count != level.mapWidth * level.mapHeight) return "its board does not match its size";
        if (level.lstShape.Count == 0 || level.lstShape.Any(s => s.width <= 0 || s.height <= 0 || s.lstGrid.Count != s.width * s.height))
            return "a piece does not match its size";
        return null;
    }

    protected override void ReadLevel(GameName game, GameMode mode, int level, Action<BlockLevelData?> callback) =>
        BlockIOManager.inst.LoadLevelData(game, mode, level, callback);

    protected override void OnLevelDataLoaded(BlockLevelData levelData)
    {
        if (levelData.levelType != BlockLevelType.Rect)
        {
            // A sound level of a kind that has no board here: the player is told why nothing opens.
            MyFloatTextManager.Instance.ShowFloatText(GameText.BLOCK_BOARD_KIND);
            LevelText.Unreadable(GameLabel, $"boards of the kind {levelData.levelType} have no play window");
            return;
        }
        var model = _modelBlock ??= BlockModel.inst;
        model.mode = (int)GameSltInfo.mode + 1;
        model.level = GameSltInfo.num;
        model.levelData = levelData;
        model.Init();
        OpenPlayWindow(WindowId.BLOCK_RECT);
    }

    public override void Dispose()
    {
        base.Dispose();
        _modelBlock?.Dispose();
    }
}
