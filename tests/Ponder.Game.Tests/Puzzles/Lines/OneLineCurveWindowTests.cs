/*
 * Plays the curve puzzle through its real window: pointer moves go in as screen positions, and the
 * results are read from the model, the board's sprites and effects, and screenshots. Enter opens a
 * level, and the small helpers turn board units, point indices and places on a curve into screen
 * positions, so the tests follow the level's own solution in lstTip. Timed effects such as hints,
 * undo and the finish window move on only as the fixture waits. One test at the end checks
 * CurveRenderer alone, without a window.
 */
using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.Common;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Views;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters as these tests go
/// through process-wide state such as WindowManager and Palette.Current.
/// </summary>
[Collection(ShellCollection.Name)]
public class OneLineCurveWindowTests
{
    static OneLineCurveWindow Enter(LineWindowFixture f, GameMode mode, int level) =>
        f.Enter<OneLineCurveWindow>(GameName.ONE_LINE_CURVE, mode, level, WindowId.ONE_LINE_CURVE);

    static Vector2 Screen(OneLineCurveWindow w, double x, double y) => w.ToScreen(new Vector2((float)x, (float)y));

    static Vector2 PointOnScreen(OneLineCurveWindow w, int point) => Screen(w, w.Model.lstAllPoint[point].X, w.Model.lstAllPoint[point].Y);

    /// <summary>
    /// Here t runs in the curve's own direction, from point1 to point2. Callers drawing a reversed
    /// stroke have to pass 1 - t.
    /// </summary>
    static Vector2 OnCurve(OneLineCurveWindow w, int curve, double t)
    {
        var p = w.Model.GetPosition(curve, t);
        return Screen(w, p.X, p.Y);
    }

    /// <summary>Presses at the start of the solution and slides along its first <paramref name="count"/> strokes.</summary>
    static void TraceSolution(LineWindowFixture f, OneLineCurveWindow w, int count, bool release = true)
    {
        // The finger goes down once and follows the strokes without lifting, ten moves to a curve.
        // With release false it stays down, so the caller can drag on from there.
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
    public void A_drawn_stroke_covers_the_curves_it_was_dragged_along_in_each_theme(string theme)
    {
        using var f = new LineWindowFixture(theme);
        var w = Enter(f, GameMode.ELITE, 1);
        // This shot has to come before the first press, because the later comparison looks for
        // what the stroke changed against it.
        using var before = f.Shot();
        ScreenCheck.AssertRolesOnScreen(before, Ponder.Engine.Drawing.Palette.Current, "paper", "ink");
        TraceSolution(f, w, 3, release: false);
        // A fourth stroke is taken to 40 percent and left unfinished. That moves the finger, and
        // the glow around it, off the end of the third curve before the second shot.
        var tip = w.Model.levelData!.lstTip[3];
        var finger = OnCurve(w, tip.curveIndex, tip.isReverse ? 0.6 : 0.4);
        f.MoveTo(finger);
        using var after = f.Shot();
        f.Release();

        // Each traced curve, clear of the points at its ends (drawn in the stroke's colour before), in one colour.
        // A curve that lies under the finger's glow is left out.
        var colours = w.Model.levelData.lstTip.Take(3)
            .Select(t => Enumerable.Range(2, 7).Select(k => OnCurve(w, t.curveIndex, k / 10.0)).Where(p => Vector2.Distance(p, finger) > ScreenCheck.FINGER_GLOW).ToList())
            .Where(along => along.Count >= 4)
            .Select(along => ScreenCheck.AssertDrawnAlong(before, after, along)).ToList();
        // Assert.All passes on an empty list, so this makes sure that the glow has not ruled out
        // every traced curve.
        Assert.NotEmpty(colours);
        Assert.All(colours, c => Assert.True(ScreenCheck.Near(c, colours[0], 24), $"the stroke is {c} and {colours[0]}"));
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void A_touch_50_pixels_from_a_point_starts_and_51_does_not(float pixels, bool starts)
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.EASY, 6);
        // Straight above the top point, away from every other point.
        int top = w.Model.lstAllPoint.IndexOf(new Point2(0, 1.75));
        // Screen y grows downwards, so subtracting from it moves the finger up, away from the
        // figure.
        f.Press(PointOnScreen(w, top) - new Vector2(0, pixels));
        Assert.Equal(starts ? top : -1, w.Model.currStartPoint);
        // A touch that starts may show it by either sign. One that is refused must show neither:
        // the drawing curve is hidden and the index is -1.
        Assert.Equal(starts, w.Board.DrawingCurve.Visible || w.Model.currDrawingCurve.curveIndex != -1);
        f.Release();
    }

    [Theory]
    [InlineData(GameMode.NORMAL, 1)]
    [InlineData(GameMode.ELITE2, 40)]
    public void A_large_figure_is_drawn_smaller_to_fit_its_card(GameMode mode, int level)
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, mode, level);
        var card = w.View.imgBoard;
        // Both corners go through LocalToGlobal, so position and scale of the card are counted in,
        // and the curves are compared in the same screen space.
        var topLeft = card.LocalToGlobal(Vector2.Zero);
        var bottomRight = card.LocalToGlobal(new Vector2(card.Width, card.Height));
        foreach (var curve in w.Board.Curves)
        {
            // Every sample of the curve is checked and not only its ends, because a bend can reach
            // farther out than the points it joins.
            var r = curve.GetBehaviour<CurveRenderer>()!;
            Assert.All(r.Positions, p =>
            {
                var at = w.ToScreen(p);
                Assert.InRange(at.X, topLeft.X, bottomRight.X);
                Assert.InRange(at.Y, topLeft.Y, bottomRight.Y);
            });
        }
    }

    [Fact]
    public void A_curve_completes_at_80_percent_and_a_lift_after_a_stroke_keeps_the_half_drawn_curve()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 1);
        var (first, second) = (w.Model.levelData!.lstTip[0], w.Model.levelData.lstTip[1]);
        f.Press(PointOnScreen(w, w.Model.StartOf(first.curveIndex, first.isReverse)));
        for (int k = 1; k <= 7; k++) f.MoveTo(Along(w, first, k / 10.0), 1);
        // 78 percent is just short of the 80 that completes a curve, so nothing is in the list
        // yet, though the moving curve already has the stroke's colour.
        f.MoveTo(Along(w, first, 0.78));
        Assert.Empty(w.Model.lstDrawModel);
        // Sprite names count from 1 and mainColor from 0, so colour 0 is drawn with Curve1.
        Assert.Equal("Curve" + (w.Model.mainColor + 1), w.Board.SpriteOf(w.Board.DrawingCurve));
        f.MoveTo(Along(w, first, 0.82));
        Assert.Equal(new OneLineCurveCurveDrawModel(first.curveIndex, first.isReverse), Assert.Single(w.Model.lstDrawModel));
        Assert.Equal("Curve" + (w.Model.mainColor + 1), w.Board.SpriteOf(w.Board.Curves[first.curveIndex]));
        // Half of the next curve, then a lift: the next touch, wherever it is, goes on along that curve.
        f.MoveTo(Along(w, second, 0.5));
        // One stroke is already complete, so this lift keeps the half-drawn second curve. Without
        // a finished stroke a lift would drop it.
        f.Release();
        Assert.Equal(second.curveIndex, w.Model.currDrawingCurve.curveIndex);
        // The touch is more than 1.5 units from every point and so cannot pick a new start.
        // Progress after it can only come from the curve that was kept.
        f.Press(AwayFromPoints(w));
        f.MoveTo(Along(w, second, 0.9));
        Assert.Equal(new OneLineCurveCurveDrawModel(second.curveIndex, second.isReverse), w.Model.lstDrawModel[1]);
        f.Release();
    }

    /// <summary>The place at <paramref name="t"/> of the way along a solution stroke, in its direction.</summary>
    static Vector2 Along(OneLineCurveWindow w, OneLineCurveTipData tip, double t) => OnCurve(w, tip.curveIndex, tip.isReverse ? 1 - t : t);

    /// <summary>A place on the board at least a unit and a half from every point.</summary>
    static Vector2 AwayFromPoints(OneLineCurveWindow w)
    {
        // Scans a grid from -3 to 3 in half units and takes the first free place. 2.25 is 1.5
        // squared, which saves the square root.
        for (double y = -3; y <= 3; y += 0.5)
            for (double x = -3; x <= 3; x += 0.5)
                if (w.Model.lstAllPoint.All(p => (p.X - x) * (p.X - x) + (p.Y - y) * (p.Y - y) > 2.25)) return Screen(w, x, y);
        // Failing here tells a crowded level apart from a fault in the behaviour under test.
        throw new InvalidOperationException("no free place on the board");
    }

    /// <summary>
    /// Strokes from the solution's start that end where no curve is left to draw while others are: a dead end, as a
    /// list of curves and directions, found by trying every way on.
    /// </summary>
    static List<OneLineCurveTipData>? DeadEnd(OneLineCurveModel m, int at, int[] left, List<OneLineCurveTipData> path)
    {
        // Depth-first search with backtracking. left holds the uses still open for each curve and
        // path the strokes so far; both are shared by all levels of the recursion and changed in
        // place. When a dead end is found they stay as they are, and the returned list is path
        // itself.
        var curves = m.levelData!.lstCurve;
        // A way on is an undrawn curve that starts at this point in the given direction. The
        // reversed direction is tried only where the curve is not one-way.
        var ways = Enumerable.Range(0, curves.Count).Where(c => left[c] > 0)
            .SelectMany(c => new[] { false, true }.Where(r => m.StartOf(c, r) == at && (!r || !curves[c].isOneWay))
            .Select(r => new OneLineCurveTipData { curveIndex = c, isReverse = r })).ToList();
        // Being stuck counts only after at least one stroke and with curves left over. If all are
        // drawn this is a win, so null sends the search back to try another way.
        if (ways.Count == 0) return path.Count > 0 && left.Any(l => l > 0) ? path : null;
        foreach (var way in ways)
        {
            left[way.curveIndex]--;
            path.Add(way);
            // A stroke ends where the same curve drawn the other way would start, so the flipped
            // flag gives the point to go on from.
            if (DeadEnd(m, m.StartOf(way.curveIndex, !way.isReverse), left, path) is { } found) return found;
            // The way led to no dead end. Its stroke and its use are both taken back, or the next
            // way would be tried against a wrong state.
            path.RemoveAt(path.Count - 1);
            left[way.curveIndex]++;
        }
        return null;
    }

    [Fact]
    public void A_double_curve_drawn_once_keeps_its_track_with_a_narrow_core_until_its_second_stroke()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.HARD, 1);
        var tips = w.Model.levelData!.lstTip;
        // Finds the first stroke in the solution that runs along a double curve, and then the
        // later stroke along that same curve.
        int first = tips.FindIndex(t => w.Model.levelData.lstCurve[t.curveIndex].isDoubleLink);
        int curve = tips[first].curveIndex;
        int second = tips.FindIndex(first + 1, t => t.curveIndex == curve);
        f.Press(PointOnScreen(w, w.Model.StartOf(tips[0].curveIndex, tips[0].isReverse)));
        // The strokes between the two passes are traced as well, because the finger can only go on
        // from where the last stroke ended.
        for (int i = 0; i <= second; i++)
            for (int k = 1; k <= 10; k++)
            {
                f.MoveTo(OnCurve(w, tips[i].curveIndex, tips[i].isReverse ? 1 - k / 10.0 : k / 10.0), 1);
                // Its first stroke, while drawn and once drawn, is the narrow core on the track; the second fills it.
                if (i == first && k == 5) Assert.True(OneLineCurvePlayView.ShowsOwedCore(w.Board.DrawingCurve));
                // At k = 10 the first pass is complete, yet the curve keeps its track sprite. No
                // other curve may show the core: this is the first double curve in the solution,
                // so no other one can have been drawn once.
                if (i == first && k == 10)
                {
                    Assert.Equal("CurveBg", w.Board.SpriteOf(w.Board.Curves[curve]));
                    for (int c = 0; c < w.Board.Curves.Count; c++) Assert.Equal(c == curve, OneLineCurvePlayView.ShowsOwedCore(w.Board.Curves[c]));
                }
                if (i == second && k == 5) Assert.False(OneLineCurvePlayView.ShowsOwedCore(w.Board.DrawingCurve));
            }
        f.Release();
        Assert.Equal(2, w.Model.lstCurveModel[curve].drawCount);
        Assert.False(OneLineCurvePlayView.ShowsOwedCore(w.Board.Curves[curve]));
        Assert.Equal("Curve" + (w.Model.mainColor + 1), w.Board.SpriteOf(w.Board.Curves[curve]));
    }

    [Fact]
    public void After_reset_a_half_drawn_curve_is_not_continued_from_another_start()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 1);
        var (first, second) = (w.Model.levelData!.lstTip[0], w.Model.levelData.lstTip[1]);
        f.Press(PointOnScreen(w, w.Model.StartOf(first.curveIndex, first.isReverse)));
        f.MoveTo(Along(w, first, 0.82));
        // The setup needs one finished stroke, so that the lift keeps this half-drawn curve and
        // the reset has something to clear.
        f.MoveTo(Along(w, second, 0.5));
        f.Release();
        f.Tap(w.View.frmBottom.btnReset);
        Assert.Empty(w.Model.lstDrawModel);
        Assert.Equal(-1, w.Model.currDrawingCurve.curveIndex);
        // From the far end of the first curve, back along it.
        var back = new OneLineCurveTipData { curveIndex = first.curveIndex, isReverse = !first.isReverse };
        // The second curve begins at this same point, so a leftover of it could be taken up here
        // in place of the first.
        f.Press(PointOnScreen(w, w.Model.StartOf(back.curveIndex, back.isReverse)));
        f.MoveTo(Along(w, back, 0.9));
        f.MoveTo(Along(w, back, 0.9));
        // Whichever of the two moves completes the curve, it must stand in the list once, with the
        // direction flag opposite to the solution's.
        Assert.Equal(new OneLineCurveCurveDrawModel(back.curveIndex, back.isReverse), Assert.Single(w.Model.lstDrawModel));
        f.Release();
    }

    [Fact]
    public void The_first_draw_ignores_the_colour_before_the_first_pick_and_every_reset_changes_it()
    {
        using var f = new LineWindowFixture();
        // Names are built from the colour index plus one, so an index of -1 would ask for Point0
        // or Curve0. The sheet has neither, and entering the level must not need them.
        var sheet = OneLineCurveSheet.Load(OneLineCurveDefine.ONE_LINE_CURVE_TEXTURE);
        Assert.False(sheet.Has("Point0"));
        Assert.False(sheet.Has("Curve0"));
        var w = Enter(f, GameMode.NORMAL, 1);
        // Colours are picked at random, so a single reset could differ by luck. Twelve rounds also
        // show that reset effects do not pile up: there is one for each point after each reset.
        for (int i = 0; i < 12; i++)
        {
            int colour = w.Model.mainColor;
            Assert.All(w.Board.Points, p => Assert.Equal("Point" + (colour + 1), w.Board.SpriteOf(p)));
            f.Tap(w.View.frmBottom.btnReset);
            Assert.NotEqual(colour, w.Model.mainColor);
            Assert.Equal(w.Board.Points.Count, w.Board.ResetEffects.Count);
        }
        // The effects end by themselves, within 1.1 seconds of the last reset.
        f.Wait(1.1);
        Assert.Empty(w.Board.ResetEffects);
    }

    [Fact]
    public void A_hint_draws_three_strokes_half_a_second_each_and_undo_and_reset_keep_them()
    {
        using var f = new LineWindowFixture(profile: () => Ponder.Game.Progress.Char.CharModel.inst.AddGold(500));
        var w = Enter(f, GameMode.NORMAL, 1);
        // The player draws one stroke first, so that the test can see the hint clear it away.
        TraceSolution(f, w, 1);
        Assert.Single(w.Model.lstDrawModel);
        f.Tap(w.View.frmBottom.comAdTips);
        Assert.True(w.Board.IsTipDrawing);
        Assert.True(w.Board.IsLocked);
        // The player's own stroke went first; the hint then draws from the solution's start.
        Assert.Empty(w.Model.lstDrawModel);
        // The waits end just past the half-second marks: 0.52 seconds covers the first stroke and
        // 1.52 in total covers the third, after which the board is unlocked.
        f.Wait(0.52);
        Assert.Single(w.Model.lstDrawModel);
        f.Wait(1.0);
        Assert.Equal(3, w.Model.lstDrawModel.Count);
        Assert.False(w.Board.IsLocked);
        Assert.Equal(3, w.Model.tipDrawCount);
        // ToList takes a copy. Comparing the live list with itself after undo and reset would
        // prove nothing.
        var hinted = w.Model.lstDrawModel.ToList();
        f.Tap(w.View.frmBottom.btnUndo);
        Assert.Equal(hinted, w.Model.lstDrawModel);
        int colour = w.Model.mainColor;
        f.Tap(w.View.frmBottom.btnReset);
        Assert.Equal(hinted, w.Model.lstDrawModel);
        // The reset did run, as the new colour shows; it only left the hint's strokes in place.
        Assert.NotEqual(colour, w.Model.mainColor);
    }

    [Fact]
    public void Undo_runs_the_stroke_back_with_input_locked()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 1);
        TraceSolution(f, w, 2);
        Assert.Equal(2, w.Model.lstDrawModel.Count);
        f.Tap(w.View.frmBottom.btnUndo);
        // The model drops the stroke at once. Only the board still shows it running back, and
        // input stays locked until that has ended, within 0.55 seconds.
        Assert.Single(w.Model.lstDrawModel);
        Assert.True(w.Board.IsLocked && w.Board.DrawingCurve.Visible);
        f.Wait(0.55);
        Assert.False(w.Board.IsLocked || w.Board.DrawingCurve.Visible);
    }

    [Fact]
    public void The_guided_level_takes_only_the_solution_shows_the_hand_and_wins_into_the_finish_window_once()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        Assert.True(w.Model.isGuideLevel);
        Assert.True(w.ShowsGuideHand);
        var tips = w.Model.levelData!.lstTip;
        int start = w.Model.StartOf(tips[0].curveIndex, tips[0].isReverse);
        // Any point but the solution's start will do; the guided level has to refuse it, leaving
        // the start at -1.
        int other = Enumerable.Range(0, w.Model.lstAllPoint.Count).First(i => i != start);
        f.Press(PointOnScreen(w, other));
        Assert.Equal(-1, w.Model.currStartPoint);
        f.Release();
        TraceSolution(f, w, tips.Count);
        Assert.True(w.IsComplete);
        Assert.False(w.ShowsGuideHand);
        Assert.True(w.Board.IsLocked);
        // A hint asked for after the win is refused, while the board is locked and the finish
        // window is still to come.
        Assert.False(w.OnTipHandle());
        // The finish window opens between 1.0 and 1.3 seconds after the win, so the test looks
        // once on either side of that moment.
        f.Wait(1.0);
        Assert.False(WindowManager.IsOpened(WindowId.FINISH));
        f.Wait(0.3);
        Assert.True(WindowManager.IsOpened(WindowId.FINISH));
        f.Snapshot("curve-1_1-won");
    }

    [Fact]
    public void A_dead_end_shows_its_effect_and_the_reset_guide()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 1);
        // A stroke that ends at a point whose every curve is drawn while other curves are left.
        var m = w.Model;
        var start = m.StartOf(m.levelData!.lstTip[0].curveIndex, m.levelData.lstTip[0].isReverse);
        // A double curve starts with two uses and any other with one, matching what the board will
        // accept. If the level has no dead end the test stops here, since the rest would mean
        // nothing.
        var walk = DeadEnd(m, start, [.. m.levelData.lstCurve.Select(c => c.isDoubleLink ? 2 : 1)], []) ?? throw new InvalidOperationException("no dead end");
        f.Press(PointOnScreen(w, start));
        // Each stroke of the walk begins where the last one ended, so a single press carries
        // through all of it.
        foreach (var way in walk)
            for (int k = 1; k <= 10; k++) f.MoveTo(Along(w, way, k / 10.0), 1);
        f.Release();
        Assert.False(w.IsComplete);
        Assert.NotNull(w.Board.FailPointEffect);
        Assert.True(w.ShowsFailGuide);
        f.Snapshot("curve-2_1-dead-end");
        // Reset has to remove both signs of the dead end, the guide and the effect on the point.
        f.Tap(w.View.frmBottom.btnReset);
        Assert.False(w.ShowsFailGuide);
        Assert.Null(w.Board.FailPointEffect);
    }

    [Fact]
    public void A_bezier_shorter_than_one_sample_is_drawn_between_its_ends()
    {
        // The renderer is tested on a bare component with one line shape and needs no level or
        // window.
        var node = new Ponder.Engine.Widgets.Component();
        node.AddChild(new Ponder.Engine.Widgets.Shape("line"));
        var renderer = node.AddBehaviour<CurveRenderer>();
        renderer.smoothness = OneLineCurveDefine.SMOOTHNESS;
        var tiny = new Bezier3(new Point2(0, 0), new Point2(0.02, 0.01), new Point2(0.04, 0.01), new Point2(0.06, 0));
        renderer.SetBezierCurve2d(tiny);
        // The curve is shorter than one sampling step, so no sample lies between and just the two
        // ends remain.
        Assert.Equal([Vector2.Zero, new Vector2(0.06f, 0)], renderer.Positions);
        renderer.SetBezierCurve2d(tiny, 0.5, true);
        // Drawn in reverse the curve begins at point2. At half its length no sample has been
        // reached, so that end is the only position.
        Assert.Equal([new Vector2(0.06f, 0)], renderer.Positions);
    }
}
