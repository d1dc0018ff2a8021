using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Lines.WeaveLine.Entry;

/// <summary>WeaveLine's entry: the packages, the selected level into the model, then the window (replacing an open one).</summary>
public sealed class WeaveLineManager : PackageEntry
{
    WeaveLineModel? _modelWeaveLine;

    protected override string[] Packages => [UIPackageName.COMMON, UIPackageName.WEAVE_LINE];

    public void Init()
    {
        _modelWeaveLine = WeaveLineModel.inst;
        LoadUI();
    }

    protected override void OnPackagesLoaded() =>
        GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelText, ".json");

    void OnLevelText(string text)
    {
        if (LevelText.TryRead("WeaveLine", text, WeaveLineLevelData.Parse, out var level)) OnLevelDataLoaded(level);
    }

    void OnLevelDataLoaded(WeaveLineLevelData levelData)
    {
        var model = _modelWeaveLine ??= WeaveLineModel.inst;
        model.levelData = levelData;
        model.levelKey = null;
        model.Init();
        AllLoaded();
    }

    void AllLoaded() => OpenPlayWindow(WindowId.WEAVE_LINE);

    public void Dispose()
    {
        DropPackageList();
        _modelWeaveLine?.Dispose();
        _modelWeaveLine = null;
    }
}
