/*
 * Carries out board and button requests on the model and passes them to play monitoring and the
 * roulette's try count. The board calls AddLine for a move, which also detects the win; undo,
 * reset and hint have their own handlers. After Dispose, calls that need the model throw.
 */
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;
using Ponder.Game.Shell.Completion;

namespace Ponder.Game.Puzzles.Lines.WeaveLine.Window;

/// <summary>Turns the board's and the buttons' requests into model calls and reports them to the completion bookkeeping.</summary>
public sealed class WeaveLineController(WeaveLineModel model)
{
    public const float FINISH_DELAY = 1.25f;
    const int ERROR_GUIDE_MAX = 4;

    WeaveLineModel? _modelWeaveLine = model;

    WeaveLineModel Model => _modelWeaveLine ?? throw new ObjectDisposedException(nameof(WeaveLineController));

    /// <summary>Presses of reset or hint so far in the player's life, as far as the wrong-point guide counts them.</summary>
    public static int ErrorGuideCount
    {
        get => PreferenceStore.GetInt(PrefsDef.SHOW_WEAVE_LINE_ERROR_GUIDE, 0);
        private set => PreferenceStore.SetInt(PrefsDef.SHOW_WEAVE_LINE_ERROR_GUIDE, value);
    }

    public void GameStartHandle() => GamePlayMonitor.GameStart();

    public void SelectLine(int lineGroup, int lineIndex) => Model.selectLineIndex = lineIndex;

    public void CancelSelectLine() => Model.selectLineIndex = -1;

    public void SetWaitFixedPoint(int pointIndex) => Model.waitFixedPointIndex = pointIndex;

    public void AddLine(int lineGroup, int lineIndex, int addPoint)
    {
        Model.AddLine(lineGroup, lineIndex, addPoint);
        // The model has already sent ADD_LINE by now, so its listeners see IsComplete still false
        // on the winning move.
        if (Model.CheckComplete()) GameCompleteHandle();
    }

    public void GameCompleteHandle()
    {
        Model.IsComplete = true;
        GamePlayMonitor.CompleteGame(FINISH_DELAY);
    }

    public void AddLineFail() => RouletteModel.inst.tryCount++;

    public void GameUndoHandle()
    {
        GamePlayMonitor.UndoOnce();
        Model.UndoOnce(true);
    }

    public void GameResetHandle()
    {
        GamePlayMonitor.ResetOnce();
        // New colours are drawn before the model announces the reset, so listeners to that event
        // already find them; the hint does the same.
        Model.RandomColorList();
        Model.Reset(true);
        RouletteModel.inst.tryCount++;
    }

    public void GameTipHandle()
    {
        Model.RandomColorList();
        Model.TipOnce();
    }

    public static void AddErrorGuideCount()
    {
        // Counting ends at 5, the first value at which the window no longer shows the wrong-point
        // guide.
        if (ErrorGuideCount <= ERROR_GUIDE_MAX) ErrorGuideCount++;
    }

    /// <summary>
    /// Only lets go of the model, which is shared and outlives this controller.
    /// </summary>
    public void Dispose() => _modelWeaveLine = null;
}
