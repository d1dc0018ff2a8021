/*
 * Takes a OneLineCurve level from its text into the shared model and opens the play window on it.
 * Init starts the loading, ReadLevel parses, and OnLevelDataLoaded fills the model before the
 * window opens.
 */
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Entry;

/// <summary>OneLineCurve's entry: the packages, then the level, then the window.</summary>
public sealed class OneLineCurveManager : LevelEntry<OneLineCurveLevelData>
{
    OneLineCurveModel? _modelOneLineCurve;

    protected override string[] Packages => [UIPackageName.COMMON, UIPackageName.ONE_LINE_CURVE];

    protected override string GameLabel => "OneLineCurve";

    public void Init()
    {
        // Set before LoadUI, since OnLevelDataLoaded ignores a level that arrives while this field
        // is null, as it is again after Dispose.
        _modelOneLineCurve = OneLineCurveModel.inst;
        LoadUI();
    }

    protected override OneLineCurveLevelData ReadLevel(string text) => OneLineCurveLevelData.Parse(text);

    protected override void OnLevelDataLoaded(OneLineCurveLevelData levelData)
    {
        if (_modelOneLineCurve == null) return;
        _modelOneLineCurve.levelData = levelData;
        // Null makes the model derive its key from the current selection. Both fields must be set
        // before Init, which reads them.
        _modelOneLineCurve.levelKey = null;
        _modelOneLineCurve.Init();
        OpenPlayWindow(WindowId.ONE_LINE_CURVE);
    }

    public void Dispose()
    {
        DropPackageList();
        _modelOneLineCurve?.Dispose();
        _modelOneLineCurve = null;
    }
}
