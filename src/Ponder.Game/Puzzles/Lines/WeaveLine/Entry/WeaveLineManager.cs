/*
 * Feeds a parsed level to the shared rules model and shows it. Init takes the model and starts the
 * UI loading; OnLevelDataLoaded fills and starts the model, and Dispose drops the packages and
 * empties it.
 */
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Lines.WeaveLine.Entry;

/// <summary>WeaveLine's entry: the packages, the selected level into the model, then the window (replacing an open one).</summary>
public sealed class WeaveLineManager : LevelEntry<WeaveLineLevelData>
{
    WeaveLineModel? _modelWeaveLine;

    protected override string[] Packages => [UIPackageName.COMMON, UIPackageName.WEAVE_LINE];

    protected override string GameLabel => "WeaveLine";

    public void Init()
    {
        _modelWeaveLine = WeaveLineModel.inst;
        LoadUI();
    }

    protected override WeaveLineLevelData ReadLevel(string text) => WeaveLineLevelData.Parse(text);

    protected override void OnLevelDataLoaded(WeaveLineLevelData levelData)
    {
        var model = _modelWeaveLine ??= WeaveLineModel.inst;
        // The order matters: the model's Init reads levelData, and the window reads the board that
        // Init builds. A null levelKey makes the model use the current selection's key.
        model.levelData = levelData;
        model.levelKey = null;
        model.Init();
        OpenPlayWindow(WindowId.WEAVE_LINE);
    }

    public void Dispose()
    {
        DropPackageList();
        _modelWeaveLine?.Dispose();
        _modelWeaveLine = null;
    }
}
