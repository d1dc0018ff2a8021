using Ponder.Engine.Storage;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;
using Ponder.Game.Shell.Completion;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Window;

/// <summary>Carries the window's actions to the model and to the level's bookkeeping.</summary>
public sealed class OneLineCurveController
{
    const float FINISH_DELAY = 1.25f;
    const int ERROR_GUIDE_MAX = 4;

    OneLineCurveModel? _modelOneLineCurve = OneLineCurveModel.inst;

    OneLineCurveModel Model => _modelOneLineCurve ?? throw new ObjectDisposedException(nameof(OneLineCurveController));

    /// <summary>The stored count of resets and hint clicks behind the dead-end guide, over all levels.</summary>
    public static int ErrorGuideCount => PreferenceStore.GetInt(PrefsDef.SHOW_ONE_LINE_CURVE_ERROR_GUIDE, 0);

    public void GameStartHandle()
    {
        GamePlayMonitor.GameStart();
        Model.RandomMainColor();
    }

    public void GameUndoHandle()
    {
        GamePlayMonitor.UndoOnce();
        Model.Undo(true);
        AddRouletteTryCount();
    }

    /// <summary>Every reset takes a new colour, also when nothing is taken back.</summary>
    public void GameResetHandle()
    {
        GamePlayMonitor.ResetOnce();
        Model.RandomMainColor();
        Model.Reset(true);
        AddRouletteTryCount();
    }

    public static void AddRouletteTryCount() => RouletteModel.inst.tryCount++;

    public static void AddErrorGuideCount()
    {
        int count = ErrorGuideCount;
        if (count <= ERROR_GUIDE_MAX) PreferenceStore.SetInt(PrefsDef.SHOW_ONE_LINE_CURVE_ERROR_GUIDE, count + 1);
    }

    public void SetCurrStartPoint(int pointIndex) => Model.currStartPoint = pointIndex;

    public void UpdateDrawingCurve(int curveIndex, double t, bool isReverse) => Model.UpdateDrawingCurve(curveIndex, t, isReverse);

    public void AddDrawCurve(int curveIndex, bool isReverse, bool isTipDraw) => Model.AddDrawCurve(curveIndex, isReverse, isTipDraw);

    /// <summary>Books the win; the finish window follows 1.25 s later.</summary>
    public void GameCompleteHandle() => GamePlayMonitor.CompleteGame(FINISH_DELAY);

    public void GameTipHandle() => Model.Tip();

    public void Dispose() => _modelOneLineCurve = null;
}
