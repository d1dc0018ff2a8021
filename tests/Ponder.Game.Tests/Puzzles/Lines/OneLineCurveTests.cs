/*
 * Tests the curve puzzle's rules without a window, by feeding touch points in board units to a
 * OneLineCurveStroke and reading the result from its OneLineCurveModel. The model gets its level
 * before Init, and the stroke is built on the initialised model. TouchBegin picks a start point,
 * TouchMove advances the current curve and adds finished ones to lstDrawModel, and TouchEnd lifts
 * the finger. The last test plays the shipped levels through the same calls.
 */
using Ponder.Game.Puzzles.Lines.Common;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;

namespace Ponder.Game.Tests.Puzzles.Lines;

public class OneLineCurveTests
{
    static OneLineCurvePoint P(double x, double y) => new() { x = x, y = y };

    static OneLineCurveCurveData Line(double x1, double y1, double x2, double y2) => new() { point1 = P(x1, y1), point2 = P(x2, y2) };

    /// <summary>A path of three straight curves: (0,0)-(2,0)-(2,2)-(0,2).</summary>
    static (OneLineCurveModel, OneLineCurveStroke) Start(string key = "2_1")
    {
        // The tips name the curves in drawing order and none is reversed, so step i of the
        // solution is curve i and the solution starts at (0,0).
        var level = new OneLineCurveLevelData
        {
            lstCurve = [Line(0, 0, 2, 0), Line(2, 0, 2, 2), Line(2, 2, 0, 2)],
            lstTip = [new() { curveIndex = 0 }, new() { curveIndex = 1 }, new() { curveIndex = 2 }],
        };
        // A clock that stands still and a seeded Random make each run repeatable.
        var model = new OneLineCurveModel { levelData = level, levelKey = key, clock = () => 0, random = new Random(5) };
        model.Init();
        return (model, new OneLineCurveStroke(model));
    }

    [Theory]
    [InlineData(0.5, true)]
    [InlineData(0.51, false)]
    public void A_touch_within_half_a_unit_of_a_point_starts(double distance, bool starts)
    {
        var (model, stroke) = Start();
        // The touch lies left of (0,0), at least 2 units from the other points, so only point 0
        // can answer it.
        Assert.Equal(starts, stroke.TouchBegin(new Point2(-distance, 0)));
        Assert.Equal(starts ? 0 : -1, model.currStartPoint);
    }

    [Fact]
    public void Eighty_percent_of_a_curve_completes_it()
    {
        var (model, stroke) = Start();
        stroke.TouchBegin(new Point2(0, 0));
        // The curve is 2 units long, so x = 1.58 is 79 percent and x = 1.6 is 80. The finger is
        // 0.1 off the line, so its place has to be projected onto the curve.
        stroke.TouchMove(new Point2(1.58, 0.1));
        Assert.Empty(model.lstDrawModel);
        stroke.TouchMove(new Point2(1.6, 0.1));
        Assert.Single(model.lstDrawModel);
    }

    [Fact]
    public void A_half_drawn_curve_is_not_continued_after_reset_from_somewhere_else()
    {
        var (model, stroke) = Start();
        stroke.TouchBegin(new Point2(0, 0));
        stroke.TouchMove(new Point2(1.0, 0));
        // The reset comes while the finger is still down and curve 0 is half drawn.
        model.Reset(true);
        stroke.TouchEnd();
        Assert.True(stroke.TouchBegin(new Point2(0, 2)));
        // From (0,2) to x = 1.7 is 85 percent of curve 2 against its own direction, hence index 2
        // with the reverse flag set. A leftover of curve 0 would show up here instead.
        stroke.TouchMove(new Point2(1.7, 2));
        Assert.Equal(new OneLineCurveCurveDrawModel(2, true), Assert.Single(model.lstDrawModel));
    }

    [Fact]
    public void Lifting_without_a_stroke_drops_the_start_and_the_half_drawn_curve()
    {
        var (model, stroke) = Start();
        stroke.TouchBegin(new Point2(0, 0));
        stroke.TouchMove(new Point2(1.0, 0));
        stroke.TouchEnd();
        Assert.Equal(-1, model.currStartPoint);
        Assert.Equal(-1, model.currDrawingCurve.curveIndex);
    }

    [Fact]
    public void A_hint_draws_three_strokes_that_undo_and_reset_keep()
    {
        var (model, stroke) = Start();
        // Tip only raises tipStep; the strokes appear when DrawTip runs.
        model.Tip();
        Assert.Equal(3, model.tipStep);
        stroke.DrawTip();
        Assert.Equal(3, model.tipDrawCount);
        Assert.True(stroke.IsComplete);
        // The list holds nothing but hint strokes, so there is nothing that undo may take.
        Assert.False(model.CanUndo());
        model.Reset(true);
        Assert.Equal(3, model.lstDrawModel.Count);
        Assert.True(model.IsTipDraw(2));
        // Index 3 is past the last of the three tips and must give false, not an exception.
        Assert.False(model.IsTipDraw(3));
    }

    [Fact]
    public void A_stroke_off_the_solution_or_not_yet_drawn_is_no_hint_stroke()
    {
        var (model, stroke) = Start();
        stroke.TouchBegin(new Point2(0, 2));
        stroke.TouchMove(new Point2(1.7, 2));
        // Stroke 0 is curve 2 drawn backwards while tip 0 asks for curve 0. Index 1 fails for
        // another reason: only one stroke exists.
        Assert.False(model.IsTipDraw(0));
        Assert.False(model.IsTipDraw(1));
    }

    [Fact]
    public void A_new_colour_always_differs_from_the_last()
    {
        var (model, _) = Start();
        model.RandomMainColor();
        for (int i = 0; i < 50; i++)
        {
            int before = model.mainColor;
            model.RandomMainColor();
            Assert.NotEqual(before, model.mainColor);
            Assert.InRange(model.mainColor, 0, 4);
        }
    }

    [Fact]
    public void A_bezier_shorter_than_one_sample_still_projects_onto_its_ends()
    {
        var level = new OneLineCurveLevelData
        {
            lstCurve = [new() { isBezier = true, point1 = P(0, 0), controlPoint1 = P(0.02, 0.01), controlPoint2 = P(0.04, 0.01), point2 = P(0.06, 0) }],
        };
        var model = new OneLineCurveModel { levelData = level };
        model.Init();
        // The curve is only 0.06 long and the touch at x = 1 lies beyond its right end, so the
        // nearest place is that end, t = 1. The finite check catches a distance spoiled by having
        // no sample in between.
        double d = model.GetDistanceSquared(new Point2(1, 0), 0, out double t);
        Assert.Equal(1.0, t);
        Assert.True(double.IsFinite(d));
    }

    [Fact]
    public void Every_shipped_level_is_won_by_a_finger_tracing_its_solution()
    {
        int count = 0;
        foreach (var (key, text) in ShippedLevels.Of("OneLineCurve"))
        {
            var level = OneLineCurveLevelData.Parse(text);
            var model = new OneLineCurveModel { levelData = level, levelKey = key, clock = () => 0 };
            model.Init();
            var stroke = new OneLineCurveStroke(model);
            var first = level.lstTip[0];
            Assert.True(stroke.TouchBegin(model.lstAllPoint[model.StartOf(first.curveIndex, first.isReverse)]), key);
            foreach (var tip in level.lstTip)
            {
                // Each move covers 4 percent of the curve. A reversed tip runs t from 0.96 down to
                // 0. The finger stays down between tips, since one stroke ends where the next
                // begins.
                for (int k = 1; k <= 25; k++)
                    stroke.TouchMove(model.GetPosition(tip.curveIndex, tip.isReverse ? 1 - k / 25.0 : k / 25.0));
            }
            Assert.True(stroke.IsComplete, key);
            Assert.All(Enumerable.Range(0, level.lstTip.Count), i => Assert.True(model.IsTipDraw(i), $"{key} stroke {i}"));
            count++;
        }
        // Without this lower bound the next line would also hold for no levels at all, as 0 modes
        // times 40 is 0.
        Assert.True(ShippedLevels.ModeCount("OneLineCurve") >= 4);
        Assert.Equal(ShippedLevels.ModeCount("OneLineCurve") * 40, count);
    }
}
