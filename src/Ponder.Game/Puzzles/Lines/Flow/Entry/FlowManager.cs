/*
 * Takes the player from the selected level to an open board through a chain of callbacks: Init
 * starts the package load, OnPackagesLoaded requests the level, and OnLevelDataLoaded stores it in
 * FlowModel and opens the window.
 */
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.Flow.Views;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Lines.Flow.Entry;

/// <summary>Flow's entry (also of its extended variant): the packages, then the level, then the window of its board.</summary>
public sealed class FlowManager : PackageEntry
{
    FlowModel? _modelFlow;

    protected override string[] Packages => [UIPackageName.COMMON, UIPackageName.FLOW];

    public void Init()
    {
        // Set before LoadUI, because OnLevelDataLoaded stores the level only while this field is
        // not null.
        _modelFlow = FlowModel.inst;
        LeftGame.OnLeave(FlowFrameObjectPool.ReleaseKept);
        LoadUI();
    }

    protected override void OnPackagesLoaded() => LoadLevelData();

    void LoadLevelData() =>
        FlowIOManager.inst.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelDataLoaded, false);

    void OnLevelDataLoaded(FlowLevelData levelData)
    {
        // The stored mode is one higher than the enum value, so 0 becomes 1.
        levelData.mode = (int)GameSltInfo.mode + 1;
        levelData.level = GameSltInfo.num;
        if (_modelFlow != null) _modelFlow.levelData = levelData;
        AllLoaded();
    }

    /// <summary>
    /// Any level type other than Hexes opens the rectangular window.
    /// </summary>
    void AllLoaded() =>
        OpenPlayWindow(FlowModel.inst.levelData!.levelType == FlowLevelType.Hexes ? WindowId.FLOW_HEXES : WindowId.FLOW_RECT);

    public void Dispose()
    {
        DropPackageList();
        _modelFlow = null;
    }
}
