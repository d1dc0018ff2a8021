/*
 * Loads one Moonie level in a chain where each step starts the next: package, colour table, level
 * text, play window. Init begins it, and OnPackagesLoaded and OnLevelText carry it on. Results go
 * into the shared MoonieModel; an unusable colour table or level text ends the chain before the
 * window opens.
 */
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Maze.Moonie.Entry;

/// <summary>Moonie's entry: the package, the level's colours and the level, then the window.</summary>
public sealed class MoonieManager : PackageEntry
{
    /// <summary>The UI packages the entry waits for.</summary>
    public const int TOTAL_COUT = 1;
    public const string MOVE_SOUND = "Sound/Moonie/move";

    MoonieModel? _moonieModel;

    protected override string[] Packages => [UIPackageName.MOONIE];

    public void Init()
    {
        _moonieModel = MoonieModel.inst;
        LoadUI();
        // The model is a static instance that outlives this entry, so a sound set earlier is kept.
        _moonieModel.cilMove ??= MOVE_SOUND;
    }

    protected override void OnPackagesLoaded() => LoadColorData();

    void LoadColorData()
    {
        // Mode index 0 with level 12 gives bundle/Moonie/AllColor1_12.
        string path = MoonieColorTable.ResourcePath((int)GameSltInfo.mode, GameSltInfo.num);
        if (!_moonieModel!.LoadColorData(ResourceStore.LoadText(path), path))
        {
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            return;
        }
        LoadLevelData();
    }

    void LoadLevelData() => GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelText);

    void OnLevelText(string text)
    {
        // On false the model keeps its previous levelData.
        if (!LevelText.TryRead("Moonie", text, Checked, out var level)) return;
        _moonieModel!.levelData = level;
        ShowMainWindow();
    }

    /// <summary>The level, once its board and path pass their check.</summary>
    static MoonieLevelData Checked(string text)
    {
        var level = MoonieLevelData.FromJson(text);
        level.Check();
        return level;
    }

    void ShowMainWindow() => OpenPlayWindow(WindowId.MOONIE);

    public void OnNextStageClick() { }

    public void Dispose()
    {
        DropPackageList();
        // Drops only this reference; the static model still holds its level and colours.
        _moonieModel = null;
    }
}
