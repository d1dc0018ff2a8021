using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Entry;

/// <summary>OneLineCurve's entry: the packages, then the level, then the window.</summary>
public sealed class OneLineCurveManager : PackageEntry
{
    OneLineCurveModel? _modelOneLineCurve;

    protected override string[] Packages => [UIPackageName.COMMON, UIPackageName.ONE_LINE_CURVE];

    public void Init()
    {
        _modelOneLineCurve = OneLineCurveModel.inst;
        LoadUI();
    }

    protected override void OnPackagesLoaded() =>
        GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelText);

    void OnLevelText(string text)
    {
        if (LevelText.TryRead("OneLineCurve", text, OneLineCurveLevelData.Parse, out var data)) OnLevelDataLoaded(data);
    }

    void OnLevelDataLoaded(OneLineCurveLevelData levelData)
    {
        if (_modelOneLineCurve == null) return;
        _modelOneLineCurve.levelData = levelData;
        _modelOneLineCurve.levelKey = null;
        _modelOneLineCurve.Init();
        AllLoaded();
    }

    void AllLoaded() => OpenPlayWindow(WindowId.ONE_LINE_CURVE);

    public void Dispose()
    {
        DropPackageList();
        _modelOneLineCurve?.Dispose();
        _modelOneLineCurve = null;
    }
}
