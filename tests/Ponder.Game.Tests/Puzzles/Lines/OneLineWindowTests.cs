/*
 * Plays the one-line puzzle window through simulated pointer and key input. Each test opens a
 * level in its own LineWindowFixture, turns indices from the level's answer into screen positions,
 * and presses, drags or taps there. What happened is then read back from the window's stroke, its
 * drawn lines and its point views, so the rules and the drawing are checked together. Timed
 * effects only advance through the fixture's Wait, which is why waits stand between some
 * assertions.
 */
using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.OneLine.Views;
using Ponder.Game.Puzzles.Lines.OneLine.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

/// <summary>
/// The tests lean on static state (WindowManager, GamePlayMonitor, the current palette); xUnit runs
/// classes of one collection one after another, so they don't disturb each other.
/// </summary>
[Collection(ShellCollection.Name)]
public class OneLineWindowTests
{
    /// <summary>
    /// ONE_LINE and ONE_LINE_EXTEND both open under the same window id and type; only the game
    /// argument differs.
    /// </summary>
    internal static PlayWindow Enter(LineWindowFixture f, GameName game, GameMode mode, int level) =>
        f.Enter<PlayWindow>(game, mode, level, WindowId.OL_PLAY);

    /// <summary>
    /// Read from the live point view, so it holds only for the level and layout now on screen; call
    /// it after Enter.
    /// </summary>
    static Vector2 Screen(PlayWindow w, int point) => LineWindowFixture.CentreOf(w.PointView(point));

    /// <summary>The first answer points on the screen (the answer leaves out where a transfer point jumps to).</summary>
    static List<Vector2> AnswerPath(PlayWindow w, int count) => w.Level!.Answer.Take(count).Select(p => Screen(w, p)).ToList();

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void A_drawn_line_covers_the_points_it_was_dragged_over_in_each_theme(string theme)
    {
        using var f = new LineWindowFixture(theme);
        var w = Enter(f, GameName.ONE_LINE, GameMode.HARD, 10);
        // Taken before the press, as the baseline against which the stroke shows up.
        using var before = f.Shot();
        ScreenCheck.AssertRolesOnScreen(before, Ponder.Engine.Drawing.Palette.Current, "paper", "ink");
        var path = AnswerPath(w, 5);
        f.Press(path[0]);
        foreach (var p in path.Skip(1)) f.MoveTo(p);
        // Leaves the last point by (60, 40), so the stroke has a loose end between that point and
        // the finger. The second shot must come before Release, while the finger still holds that
        // end.
        var finger = path[^1] + new Vector2(60, 40);
        f.MoveTo(finger);
        using var after = f.Shot();
        f.Release();

        var line = ScreenCheck.AssertDrawnAlong(before, after, path, finger);
        Assert.True(ScreenCheck.Near(line, Ponder.Engine.Drawing.Palette.Current["accent"], 24), $"the stroke is {line}, not the theme's accent");
    }

    [Fact]
    public void The_answer_traced_by_pointer_wins_once_and_opens_the_finish_window_later()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.ONE_LINE, GameMode.EASY, 2);
        f.Trace(AnswerPath(w, w.Level!.Answer.Count));
        Assert.True(w.IsComplete);
        Assert.False(w.OnTipClick());
        // Brackets the delay: still closed after 1.0 s, open by 1.5 s.
        f.Wait(1.0);
        Assert.False(WindowManager.IsOpened(WindowId.FINISH));
        f.Wait(0.5);
        Assert.True(WindowManager.IsOpened(WindowId.FINISH));
    }

    [Theory]
    [InlineData(GameName.ONE_LINE, GameMode.HARD, 1)]
    [InlineData(GameName.ONE_LINE_EXTEND, GameMode.EASY, 1)]
    public void A_double_link_drawn_once_shows_a_narrow_stroke_on_its_track_until_its_second_pass(GameName game, GameMode mode, int level)
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, game, mode, level);
        var path = AnswerPath(w, w.Level!.Answer.Count);
        // Keeps the test from passing emptily: on a level where no double link is ever half drawn,
        // the width check below would only meet ordinary lines.
        bool sawOwed = false;
        f.Press(path[0]);
        foreach (var p in path.Skip(1))
        {
            f.MoveTo(p);
            foreach (var line in w.PassLines)
            {
                // A line may run against the direction its link is stored in, so both end pairs
                // are sorted first: 7 to 3 and 3 to 7 both become 3, 7. Single also demands
                // exactly one link for each pair of points.
                var link = w.Stroke!.Links.Single(l => new[] { l.beginIndex, l.endIndex }.Order().SequenceEqual(new[] { line.beginIndex, line.endIndex }.Order()));
                // After the first pass of a double link LeftLinkCount is still above zero and the
                // narrow width is due; after the second it is zero and the full width is expected.
                bool owed = link.IsDouble && link.LeftLinkCount > 0;
                sawOwed |= owed;
                Assert.Equal(owed ? BoardInk.OWED_LINE_WIDTH : BoardInk.LINE_WIDTH, line.DrawnWidth);
            }
        }
        f.Release();
        Assert.True(sawOwed);
        Assert.True(w.IsComplete);
    }

    [Fact]
    public void The_first_level_accepts_only_the_answer_and_shows_the_hand()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.ONE_LINE, GameMode.EASY, 1);
        Assert.True(w.ShowsFinger);
        var answer = w.Level!.Answer;
        // Maps each link touching the start to its other end and the rest to -1, then takes the
        // first neighbour that is not the answer's second point. The refused move is thus along a
        // real link, not a jump between unlinked points.
        var wrong = w.Stroke!.Links.Select(l => l.beginIndex == answer[0] ? l.endIndex : l.endIndex == answer[0] ? l.beginIndex : -1)
            .First(p => p >= 0 && p != answer[1]);
        f.Trace([Screen(w, answer[0]), Screen(w, wrong)]);
        // Not even the starting point stays in the stroke after the refused step.
        Assert.Empty(w.Stroke.PassIndices);
        f.Trace(AnswerPath(w, answer.Count));
        Assert.True(w.IsComplete);
        Assert.False(w.ShowsFinger);
    }

    [Fact]
    public void A_fast_drag_passes_a_point_it_grazes_within_36_pixels()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.ONE_LINE, GameMode.EASY, 2);
        var a = w.Level!.Answer;
        // Straight from the first answer point past the second, off by 30 pixels, in one move.
        var from = Screen(w, a[0]);
        var to = Screen(w, a[1]);
        // Swapping the components and negating one turns the direction by a right angle; ScaleX
        // converts 30 board pixels to screen pixels.
        var side = Vector2.Normalize(new Vector2(-(to - from).Y, (to - from).X)) * 30 * w.View.frmPlayArea.ScaleX;
        f.Press(from);
        // The end lies a fifth beyond the second point, so the sideways offset has grown to only
        // 30 / 1.2 = 25 board pixels where the drag passes it, inside the 36 allowed.
        f.MoveTo(to + side + (to - from) * 0.2f, 1);
        f.Release();
        Assert.Equal(a.Take(2), w.Stroke!.PassIndices.Take(2));
    }

    [Fact]
    public void A_hint_reveals_S_2_3_half_a_second_apart_and_reset_redraws_the_matched_revealed_part()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.ONE_LINE, GameMode.NORMAL, 5);
        var a = w.Level!.Answer;
        // The labels follow the click at 0, 0.5 and 1.0 s, so the second point must still be blank
        // right after it.
        Assert.True(w.OnTipClick());
        Assert.Equal("S", w.PointView(a[0]).ShownHint);
        Assert.Null(w.PointView(a[1]).ShownHint);
        f.Wait(0.5);
        Assert.Equal("2", w.PointView(a[1]).ShownHint);
        f.Wait(0.5);
        Assert.Equal("3", w.PointView(a[2]).ShownHint);
        // Traces one point more than the hint revealed, so that reset has something to drop: four
        // points go back to the three revealed, joined by two lines.
        f.Trace(AnswerPath(w, 4));
        Assert.Equal(a.Take(4), w.Stroke!.PassIndices);
        f.Tap(w.View.frmBottomArea.btnReset);
        Assert.Equal(a.Take(3), w.Stroke.PassIndices);
        Assert.Equal(2, w.PassLines.Count);
    }

    [Fact]
    public void The_reached_point_bursts_until_the_burst_has_played_and_undo_gives_back_the_last_step()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.ONE_LINE, GameMode.EASY, 3);
        f.Trace(AnswerPath(w, 3));
        Assert.Equal(2, w.PassLines.Count);
        var reached = w.PointView(w.Level!.Answer[2]);
        Assert.True(reached.ShowsHitEffect);
        f.Wait(1.5);
        Assert.False(reached.ShowsHitEffect);
        // The counter is static and may hold counts from earlier tests, so only its growth is
        // compared. One undo adds two to it while a single step leaves the stroke.
        int undos = GamePlayMonitor.undoCnt;
        f.Tap(w.View.frmBottomArea.btnUndo);
        Assert.Equal(w.Level!.Answer.Take(2), w.Stroke!.PassIndices);
        Assert.Single(w.PassLines);
        Assert.Equal(undos + 2, GamePlayMonitor.undoCnt);
    }

    [Fact]
    public void Ctrl_Z_does_what_the_undo_button_does_and_the_redo_keys_nothing()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.ONE_LINE, GameMode.EASY, 3);
        f.Trace(AnswerPath(w, 3));
        int undos = GamePlayMonitor.undoCnt;

        f.Key(Ponder.Engine.Input.Key.Z, ctrl: true);
        Assert.Equal(w.Level!.Answer.Take(2), w.Stroke!.PassIndices);
        Assert.Equal(undos + 2, GamePlayMonitor.undoCnt);
        // Both usual redo chords are tried; a redo would bring the third point back.
        f.Key(Ponder.Engine.Input.Key.Y, ctrl: true);
        f.Key(Ponder.Engine.Input.Key.Z, shift: true, ctrl: true);
        Assert.Equal(w.Level!.Answer.Take(2), w.Stroke!.PassIndices);

        // The shortcut depends on the button being visible: with it hidden, the same chord must
        // leave both remaining points in place.
        w.View.frmBottomArea.btnUndo.Visible = false;
        f.Key(Ponder.Engine.Input.Key.Z, ctrl: true);
        Assert.Equal(w.Level!.Answer.Take(2), w.Stroke!.PassIndices);
    }

    [Fact]
    public void A_transfer_point_continues_from_its_partner_and_one_undo_removes_jump_and_entry()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.ONE_LINE_EXTEND, GameMode.NORMAL, 26);
        var level = w.Level!;
        var a = level.Answer;
        // First transfer point the answer enters. The search starts at 1 because the first point
        // is where the stroke begins, not one it steps onto. Tracing k + 1 points ends exactly on
        // it.
        int k = Enumerable.Range(1, a.Count - 1).First(i => level.lstTransferPoint.Contains(a[i]));
        f.Trace(AnswerPath(w, k + 1));
        // The answer does not list the partner, yet the stroke must now continue from there.
        Assert.Equal(level.TransferPartner(a[k]), w.Stroke!.BeginPtIndex);
        int before = w.PassLines.Count;
        f.Tap(w.View.frmBottomArea.btnUndo);
        Assert.Equal(a[k - 1], w.Stroke.BeginPtIndex);
        // Entry and jump together account for one drawn line, so one undo removes one.
        Assert.Equal(before - 1, w.PassLines.Count);
    }

    [Fact]
    public void Lifting_without_a_step_leaves_no_point_selected()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.ONE_LINE, GameMode.EASY, 2);
        f.Press(Screen(w, w.Level!.Answer[0]));
        // The press alone selects the point; without this check the -1 below could also mean that
        // it was never hit.
        Assert.Equal(w.Level.Answer[0], w.Stroke!.BeginPtIndex);
        f.Release();
        Assert.Equal(-1, w.Stroke.BeginPtIndex);
    }
}
