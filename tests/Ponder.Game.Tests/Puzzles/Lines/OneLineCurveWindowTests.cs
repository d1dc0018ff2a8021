using System.Numerics;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

[Collection(ShellCollection.Name)]
public class OneLineCurveWindowTests
{
    static OneLineCurveWindow Enter(LineWindowFixture f, GameMode mode, int level) =>
        f.Enter<OneLineCurveWindow>(GameName.ONE_LINE_CURVE, mode, level, WindowId.ONE_LINE_CURVE);

    static Vector2 Screen(OneLineCurveWindow w, double x, double y) => w.ToScreen(new Vector2((float)x, (float)y));

    static Vector2 PointOnScreen(OneLineCurveWindow w, int point) => Screen(w, w.Model.lstAllPoint[point].X, w.Model.lstAllPoint[point].Y);

    static Vector2 OnCurve(OneLineCurveWindow w, int curve, double t)
    {
        var p = w.Model.GetPosition(curve, t);
        return Screen(w, p.X, p.Y);
    }

    /// <summary>Presses at the start of the solution and slides along its first <paramref name="count"/> strokes.</summary>
    static void TraceSolution(LineWindowFixture f, OneLineCurveWindow w, int count, bool release = true)
    {
        var tips = w.Model.levelData!.lstTip;
        f.Press(PointOnScreen(w, w.Model.StartOf(tips[0].curveIndex, tips[0].isReverse)));
        foreach (var tip in tips.Take(count))
            for (int k = 1; k <= 10; k++) f.MoveTo(OnCurve(w, tip.curveIndex, tip.isReverse ? 1 - k / 10.0 : k / 10.0), 1);
        if (release) f.Release();
    }

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void Screens(string theme)
    {
        using var f = new LineWindowFixture(theme);
        var w = Enter(f, GameMode.ELITE, 1);
        f.Snapshot($"curve-4_1-{theme}");
        TraceSolution(f, w, 3, release: false);
        var tip = w.Model.levelData!.lstTip[3];
        f.MoveTo(OnCurve(w, tip.curveIndex, tip.isReverse ? 0.6 : 0.4));
        f.Snapshot($"curve-4_1-drawing-{theme}");
        f.Release();
    }
}
