/*
 * Drives the open OneLineCurve window until it reports completion, through raw pointer input or
 * through ShapeHints. The stored solution comes from the window's model, whose points are mapped
 * to the screen before use. Either way throws if the level is not complete at the end, so a normal
 * return means a win.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Plays OneLineCurve levels: presses on the solution's start and slides along each stroke of the solution in one
/// touch; by hints it presses the hint button until the level is won.
/// </summary>
public sealed class OneLineCurveLevelPlayer : ILevelPlayer
{
    const int STEPS_PER_STROKE = 12;
    const int MAX_HINTS = 60;

    public IReadOnlyList<GameName> Games { get; } = [GameName.ONE_LINE_CURVE];

    static OneLineCurveWindow Window() =>
        WindowManager.GetWindow(WindowId.ONE_LINE_CURVE) as OneLineCurveWindow ?? throw new InvalidOperationException("the curve window is not open");

    public void WinByPointer(Playthrough game)
    {
        var w = Window();
        var m = w.Model;
        var tips = m.levelData!.lstTip;
        // The result is ignored: after three seconds the press goes ahead even if the board is
        // still locked.
        game.WaitUntil(() => !w.Board.IsLocked, 3);
        var input = game.Stage.Input;
        var start = w.ToScreen(ToVector(m.lstAllPoint[m.StartOf(tips[0].curveIndex, tips[0].isReverse)]));
        input.PointerMove(start);
        input.PointerDown(start);
        game.Step();
        var at = start;
        // k starts at 1 because the pointer already rests on the stroke's start. A reversed stroke
        // runs from 1 down to 0: at k = 3, t is 0.25 and the point is taken at 0.75.
        foreach (var tip in tips)
            for (int k = 1; k <= STEPS_PER_STROKE; k++)
            {
                double t = (double)k / STEPS_PER_STROKE;
                at = w.ToScreen(ToVector(m.GetPosition(tip.curveIndex, tip.isReverse ? 1 - t : t)));
                input.PointerMove(at);
                game.Step();
            }
        input.PointerUp(at);
        game.Step();
        if (!w.IsComplete) throw new InvalidOperationException($"the traced solution drew {m.lstDrawModel.Count} of {tips.Count} strokes");
    }

    public void WinByHints(Playthrough game)
    {
        var w = Window();
        ShapeHints.PressUntil(game, () => w.IsComplete, () => w.OnTipHandle(), MAX_HINTS);
    }

    static System.Numerics.Vector2 ToVector(Ponder.Game.Puzzles.Lines.Common.Point2 p) => new((float)p.X, (float)p.Y);
}
