/*
 * Checks that the guide hands of the one-line and one-line-curve windows stay on the right button
 * while their transitions run. Each test opens a window, shows the guide panel itself instead of
 * playing into a dead end, and passes each transition with its button to PointsAt, which samples
 * the fingertip in global coordinates.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.OneLine.Window;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

/// <summary>The hand of a dead end points at the button it names, all the while it bobs.</summary>
[Collection(ShellCollection.Name)]
public class StuckGuideTests
{
    /// <summary>The hand's fingertip in the hand picture (80 wide, drawn from a 64 square).</summary>
    static readonly Vector2 Tip = new Vector2(29, 7) * 80 / 64f;

    static void PointsAt(LineWindowFixture f, Transition guide, Node hand, Node button)
    {
        // The button's corners are measured once, before the animation, so the button has to stay
        // where it is during the samples.
        var a = button.LocalToGlobal(Vector2.Zero);
        var b = button.LocalToGlobal(new Vector2(button.Width, button.Height));
        guide.Play(null, -1);
        // Nine samples, from 0.1 to 0.9 s, catch a hand that strays only during part of its
        // movement.
        for (int i = 0; i < 9; i++)
        {
            f.Wait(0.1);
            var tip = hand.LocalToGlobal(Tip);
            Assert.True(tip.X >= a.X && tip.X <= b.X && tip.Y >= a.Y && tip.Y <= b.Y,
                $"the hand points at {tip}, {button.Name} spans {a} to {b}");
        }
        // Both transitions of a window are checked with the same hand, so one must stop before the
        // next starts.
        guide.Stop();
    }

    [Fact]
    public void One_lines_hands_point_at_reset_and_at_the_hint()
    {
        using var f = new LineWindowFixture();
        var w = f.Enter<PlayWindow>(GameName.ONE_LINE, GameMode.EASY, 2, WindowId.OL_PLAY);
        var v = w.View;
        v.frmGuide2.Visible = true;
        var hand = v.frmGuide2.GetChildOfContent("imgGuideHand")!;
        PointsAt(f, v.tResetGuide, hand, v.frmBottomArea.btnReset);
        PointsAt(f, v.tTipFGuide, hand, v.frmBottomArea.comAdTips);
    }

    [Fact]
    public void One_line_curves_hands_point_at_reset_and_at_the_hint()
    {
        using var f = new LineWindowFixture();
        var w = f.Enter<OneLineCurveWindow>(GameName.ONE_LINE_CURVE, GameMode.EASY, 2, WindowId.ONE_LINE_CURVE);
        var v = w.View;
        v.frmGuide2.Visible = true;
        var hand = v.frmGuide2.GetChildOfContent("imgGuideHand")!;
        PointsAt(f, v.tResetGuide, hand, v.frmBottom.btnReset);
        PointsAt(f, v.tTipGuide, hand, v.frmBottom.comAdTips);
    }
}
