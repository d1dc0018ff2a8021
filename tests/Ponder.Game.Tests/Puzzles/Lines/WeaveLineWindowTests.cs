/*
 * Drives the WeaveLine window through a real stage with simulated pointer input, then checks both
 * the picture and the model behind it. Each test opens a level through a fresh LineWindowFixture,
 * finds its move in the level's tips or by asking the model which pulls are legal, and performs it
 * with Pull, which presses the middle of a segment, drags and releases. Results are read from the
 * model's list of operations, from the board view and from the window's guide flags. Timed effects
 * are checked by letting stage time pass with Wait or Frames between assertions.
 */
using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;
using Ponder.Game.Puzzles.Lines.WeaveLine.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other. These tests need that,
/// because WindowManager and CharModel.inst are static and shared by every test in the process.
/// </summary>
[Collection(ShellCollection.Name)]
public class WeaveLineWindowTests
{
    /// <summary>
    /// Opens the given level of the given mode by way of the fixture and returns its window, typed,
    /// so that tests can reach both View and Model.
    /// </summary>
    static WeaveLineWindow Enter(LineWindowFixture f, GameMode mode, int level) =>
        f.Enter<WeaveLineWindow>(GameName.WEAVE_LINE, mode, level, WindowId.WEAVE_LINE);

    /// <summary>The middle of the segment between two points, on the screen.</summary>
    static Vector2 Middle(WeaveLineWindow w, int a, int b) =>
        (w.View.frmPlay.PointOnScreen(a) + w.View.frmPlay.PointOnScreen(b)) / 2;

    /// <summary>Pulls the segment between a and b to the screen position, by pointer.</summary>
    static void Pull(LineWindowFixture f, WeaveLineWindow w, int a, int b, Vector2 to)
    {
        // The press has to land on the segment itself, since that is what picks the segment to
        // pull. Its middle is the spot farthest from both end points.
        f.Press(Middle(w, a, b));
        f.MoveTo(to, 6);
        f.Release();
    }

    /// <summary>
    /// A tip holds three point numbers: the two ends of the segment to pull, then the point to pull
    /// it to. The segment must still be on the board, so tips have to be played in their order.
    /// </summary>
    static void Pull(LineWindowFixture f, WeaveLineWindow w, int[] tip) => Pull(f, w, tip[0], tip[1], w.View.frmPlay.PointOnScreen(tip[2]));

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void A_pulled_line_runs_from_its_ends_to_the_finger_in_each_theme(string theme)
    {
        using var f = new LineWindowFixture(theme);
        var w = Enter(f, GameMode.ELITE, 20);
        // This picture of the untouched board is the baseline: AssertDrawnAlong compares it with
        // the later one to find what the pull has drawn.
        using var before = f.Shot();
        ScreenCheck.AssertRolesOnScreen(before, Ponder.Engine.Drawing.Palette.Current, "paper", "ink");
        var tip = w.Model.levelData!.lstTips[0];
        f.Press(Middle(w, tip[0], tip[1]));
        // The finger stops 10 pixels from the point (8 and 6 along the axes), so the pull is
        // tested with a finger that is near the point but not exactly on it.
        var finger = w.View.frmPlay.PointOnScreen(tip[2]) + new Vector2(8, 6);
        f.MoveTo(finger, 6);
        // Taken while the pointer is still down, because the release ends the pull and with it the
        // line that follows the finger.
        using var after = f.Shot();
        f.Release();

        // Both halves of the pulled segment run to the point under the finger (clear of the rings at both ends), in one colour.
        var corner = w.View.frmPlay.PointOnScreen(tip[2]);
        // Six samples at 1/8 to 6/8 of the way from an end to the target point. Leaving out 0, 7/8
        // and 1 keeps them away from what is drawn around the points themselves.
        List<Vector2> Half(int end) => [.. Enumerable.Range(1, 6).Select(k => Vector2.Lerp(w.View.frmPlay.PointOnScreen(end), corner, k / 8f))];
        var one = ScreenCheck.AssertDrawnAlong(before, after, Half(tip[0]));
        var two = ScreenCheck.AssertDrawnAlong(before, after, Half(tip[1]));
        // Each half reports the colour found along it. The two need only be near each other,
        // within 24, so small differences in rendering do not fail the test.
        Assert.True(ScreenCheck.Near(one, two, 24), $"the halves are {one} and {two}");
    }

    [Fact]
    public void A_release_within_50_pixels_snaps_and_farther_away_shakes_back_for_the_effect_length()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 1);
        var board = w.View.frmPlay;
        var tip = w.Model.levelData!.lstTips[0];
        // Screen pixels per board unit, measured by converting two points one unit apart. The
        // release distances below are in board units, so they must be scaled before they are added
        // to a screen position.
        float scale = board.LocalToGlobal(Vector2.UnitX).X - board.LocalToGlobal(Vector2.Zero).X;
        // 51 pixels off the point (and off every other): refused, the segment shakes back.
        Pull(f, w, tip[0], tip[1], board.PointOnScreen(tip[2]) + new Vector2(36, 36.1f) * scale);
        // A refused pull leaves no trace in the list of operations, so there is nothing for undo
        // to take back.
        Assert.Empty(w.Model.lstOperationModel);
        Assert.True(board.IsShaking);
        Assert.True(board.ShakeLength > 0.3f);
        // The extra 0.2 s carries the stage past the end of the effect, whatever its exact length.
        // After it the segments must be back at full opacity, or the next pull would start from a
        // half-restored board.
        f.Wait(board.ShakeLength + 0.2);
        Assert.False(board.IsShaking);
        Assert.All(board.LineViews(0), l => Assert.Equal(1, l.Alpha));
        // 49 pixels off: snaps onto the point.
        Pull(f, w, tip[0], tip[1], board.PointOnScreen(tip[2]) + new Vector2(34.6f, 34.6f) * scale);
        Assert.Single(w.Model.lstOperationModel);
        // The recorded move names the tip's point although the finger let go at about 48.9 units
        // from it (34.6 on each axis), so the snapped point is stored and not the release
        // position.
        Assert.Equal(tip[2], w.Model.lstOperationModel[0].addPoint);
    }

    /// <summary>A hint takes back the moves made since the hinted ones; it says so, and says nothing when none was made.</summary>
    [Fact]
    public void A_hint_that_takes_back_the_players_moves_says_it_starts_the_board_again()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.HARD, 1);   // four moves: room for one of the player's after three hinted
        var model = w.Model;
        // Looks through the whole stage for a label with exactly the restart text, because the
        // message need not be a child of the game window.
        bool Says() => f.Stage.Root.Descendants().OfType<Ponder.Engine.Text.Label>()
            .Any(l => l.Text == Ponder.Game.Framework.Texts.GameText.WEAVE_LINE_HINT_RESTARTS);
        // The first hint, with no move made, takes nothing back and says nothing.
        Assert.True(w.OnTipHandle());
        f.Frames(2);
        Assert.False(Says());
        f.Wait(1);
        // The hint leads through three moves, so the first three tips are played in order before
        // the player can add a move of their own.
        for (int k = 0; k < 3; k++) Pull(f, w, model.levelData!.lstTips[k]);
        Assert.Equal(3, model.lstOperationModel.Count);
        // A move of the player's own after the hinted ones: the next hint takes it back, and says so.
        var (index, to) = Enumerable.Range(0, model.lstShowLine[0].Count).SelectMany(i => Enumerable.Range(0, 25).Select(p => (i, p)))
            .First(m => model.CanAddLine(0, m.i, m.p));
        // The ends are read before the pull, since the pull replaces this segment in lstShowLine
        // and the index would then mean something else.
        var segment = model.GetLine(model.lstShowLine[0][index]);
        Pull(f, w, segment[0], segment[1], w.View.frmPlay.PointOnScreen(to));
        Assert.Equal(4, model.lstOperationModel.Count);

        Assert.True(w.OnTipHandle());
        f.Frames(2);
        // Back from 4 to 3: the player's own move is gone, the three hinted ones stay, and asking
        // for a hint does not itself add a move.
        Assert.Equal(3, model.lstOperationModel.Count);
        Assert.True(Says(), "the hint took back a move and said nothing");
    }

    [Fact]
    public void A_crossing_move_shows_a_mark_at_each_crossing_while_held_and_the_shake_takes_the_segment_colour()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 1);
        var model = w.Model;
        var board = w.View.frmPlay;
        var segment = model.GetLine(model.lstShowLine[0][0]);
        // A pull can be refused for other reasons too, so the point must be one that is refused
        // and also reports at least one crossing.
        int crossing = Enumerable.Range(0, 25).First(p => !model.CanAddLine(0, 0, p, out var marks) && marks.Count > 0);
        // Asked a second time because the marks found inside the lambda above cannot be used
        // outside it.
        model.CanAddLine(0, 0, crossing, out var expected);
        f.Press(Middle(w, segment[0], segment[1]));
        f.MoveTo(board.PointOnScreen(crossing), 6);
        // Checked before the release, as the marks belong to the held pull and are gone once the
        // pointer is up.
        Assert.Equal(expected.Count, board.IntersectMarks.Count);
        f.Release();
        Assert.Empty(board.IntersectMarks);
        Assert.Empty(model.lstOperationModel);
        // Short enough to land inside the shake, which lasts more than 0.3 s, so the effect can
        // still be seen.
        f.Wait(0.2);
        var effect = board.ShakeEffect(0)!;
        Assert.True(effect.Visible);
        var shake = effect.GetBehaviour<Ponder.Game.Puzzles.Lines.WeaveLine.Views.LineShakeAnimatorController>()!;
        Assert.Equal(board.LineViews(0)[0].imgLine.FillColor, shake.mainColor);
    }

    [Fact]
    public void A_hint_shows_its_arrow_after_three_quarters_of_a_second_and_forces_three_moves()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.HARD, 20);
        var model = w.Model;
        var tips = model.levelData!.lstTips;
        // With more than three tips the three forced moves do not use up the level's solution, so
        // the arrow's disappearance below comes from the hint ending.
        Assert.True(tips.Count > 3);
        var board = w.View.frmPlay;
        Assert.True(w.OnTipHandle());
        // The two waits stand on either side of 0.75 s: the arrow is still hidden after 0.6 s and
        // must be visible after 0.9 s.
        f.Wait(0.6);
        Assert.False(board.TipArrow!.Visible);
        f.Wait(0.3);
        Assert.True(board.TipArrow.Visible);
        // Another move than the tip's is refused, the tip's own is taken.
        int other = Enumerable.Range(0, 25).First(p => p != tips[0][2] && p != tips[0][0] && p != tips[0][1]);
        // While a hint is active CanAddLine also refuses moves that differ from the tip. The
        // segment is looked up by its two ends because the model addresses it by its index in the
        // group.
        Assert.False(model.CanAddLine(0, model.IndexOfLine(0, tips[0][0], tips[0][1]), other));
        for (int i = 0; i < 3; i++) Pull(f, w, tips[i]);
        Assert.Equal(3, model.lstOperationModel.Count);
        Assert.False(board.TipArrow.Visible);
    }

    [Fact]
    public void A_point_off_the_shape_points_at_reset_three_times_then_at_the_hint_twice_and_undo_takes_the_guide_away()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.EASY, 3);
        var model = w.Model;
        var start = model.GetLine(model.lstShowLine[0][0]);
        // The move must be legal, or nothing would be recorded, and must lead to a point that the
        // model counts as an error, since that is what brings up the guide.
        int off = Enumerable.Range(0, 25).First(p => model.IsErrorPoint(p) && model.CanAddLine(0, 0, p));
        var bottom = w.View.frmBottom;
        // Folds the window's state into one word: no guide at all, the guide at the hint button
        // while its transition plays, or else the guide at the reset button.
        string Guide() => !w.ShowsErrorGuide ? "none" : w.View.tTipGuide.Playing ? "hint" : "reset";
        void GoOffTheShape() => Pull(f, w, start[0], start[1], w.View.frmPlay.PointOnScreen(off));

        // This first trip is taken back with undo, and the loop below still sees three reset
        // guides, so it does not use up one of them.
        GoOffTheShape();
        Assert.Equal("reset", Guide());
        f.Tap(bottom.btnUndo);
        Assert.Empty(model.lstOperationModel);
        Assert.Equal("none", Guide());

        var seen = new List<string>();
        for (int i = 0; i < 6; i++)
        {
            GoOffTheShape();
            seen.Add(Guide());
            f.Tap(bottom.btnReset);
            Assert.Equal("none", Guide());
            f.Wait(1.5);
        }
        // The count runs on across resets of the board: trips 1 to 3 point at reset, 4 and 5 at
        // the hint, and the sixth shows nothing.
        Assert.Equal(["reset", "reset", "reset", "hint", "hint", "none"], seen);
    }

    [Fact]
    public void Once_all_tips_are_shown_a_hint_costs_nothing()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        // Holds as soon as the level opens, without any hint having been asked for. Gold and free
        // hints are both compared after the tap, so a charge to either would be noticed.
        Assert.False(w.Model.CanAddTipStep());
        int gold = Ponder.Game.Progress.Char.CharModel.inst.gold;
        int free = Ponder.Game.Progress.Char.CharModel.inst.FreeTipCnt;
        f.Tap(w.View.frmBottom.comAdTips);
        Assert.Equal(gold, Ponder.Game.Progress.Char.CharModel.inst.gold);
        Assert.Equal(free, Ponder.Game.Progress.Char.CharModel.inst.FreeTipCnt);
    }

    [Fact]
    public void In_copy_mode_pulling_through_point_1_pulls_the_mirror_through_21_and_undo_reverts_both()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.ELITE2, 2);
        var model = w.Model;
        Assert.Equal(Ponder.Game.Puzzles.Lines.WeaveLine.Level.WeaveLineLevelMode.COPY, model.levelData!.levelMode);
        // The default of -1 turns a level without a suitable segment into the readable failure on
        // the next line, where First would only throw.
        int index = Enumerable.Range(0, model.lstShowLine[0].Count).FirstOrDefault(i => model.CanAddLine(0, i, 1), -1);
        Assert.True(index >= 0, "no segment of the level can be pulled through point 1");
        // Each group is copied, as the model's own lists change with the pull and could not serve
        // as the earlier state.
        var before = model.lstShowLine.Select(g => g.ToList()).ToList();
        var segment = model.GetLine(model.lstShowLine[0][index]);
        Pull(f, w, segment[0], segment[1], w.View.frmPlay.PointOnScreen(1));
        Assert.Equal(21, WeaveLineModel.GetMirrorPoint(1));
        // Only group 0 was pulled by the pointer. Group 1 must have gained a segment ending at 21,
        // the mirror of point 1, through the same move.
        Assert.Contains(model.lstShowLine[1], id => model.GetLine(id).Contains(21));
        Assert.NotNull(w.View.frmPlay.ShownPoint(1, 21));
        f.Tap(w.View.frmBottom.btnUndo);
        // Sorted before comparing, because undo has to bring back the same segments but not
        // necessarily at the same places in the list.
        Assert.Equal(before[0].Order(), model.lstShowLine[0].Order());
        Assert.Equal(before[1].Order(), model.lstShowLine[1].Order());
        Assert.Null(w.View.frmPlay.ShownPoint(1, 21));
    }

    [Fact]
    public void The_guide_levels_spotlight_each_move_and_a_win_shines_then_ignores_the_buttons_and_opens_the_finish_once()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.EASY, 2);
        var model = w.Model;
        var tips = model.levelData!.lstTips;
        Assert.True(w.ShowsGuideMask);
        f.Wait(1.2);
        f.Snapshot("weaveline-1_2-guide");
        Assert.NotNull(w.View.frmPlay.GuideHand);
        // The sentence's glowing point: the point each tutorial move goes to glows under its view.
        void GlowsAt(int point)
        {
            var glow = w.View.frmPlay.GuideGlow!;
            Assert.True(glow.Visible && glow.Alpha > 0, "no point glows");
            Assert.True(System.Numerics.Vector2.Distance(WindowStageDriver.CentreOf(glow), w.View.frmPlay.PointOnScreen(point)) < 1, $"the glow is not on point {point}");
        }
        GlowsAt(tips[0][2]);
        // Entry i of lstGuideMask names the page the mask shows for move i, so it has to advance
        // together with the tips.
        Assert.Equal(model.levelData.lstGuideMask[0], w.View.frmGuideMask.frmMask2.ctrlGuideStep.SelectedIndex);
        Pull(f, w, tips[0]);
        f.Wait(0.2);
        GlowsAt(tips[1][2]);
        Assert.Equal(model.levelData.lstGuideMask[1], w.View.frmGuideMask.frmMask2.ctrlGuideStep.SelectedIndex);
        // The second tip finishes the level. What follows depends on the time since this release,
        // so added waits would shift the checks on the finish window.
        Pull(f, w, tips[1]);
        Assert.True(w.IsComplete);
        Assert.False(w.View.frmPlay.GuideGlow!.Visible);
        Assert.False(w.ShowsGuideMask);
        f.Frames(2);
        Assert.True(w.View.frmPlay.ShowsFinish);
        f.Wait(0.4);
        f.Snapshot("weaveline-1_2-finish");
        Assert.IsType<Ponder.Engine.Widgets.SubtreeMask>(w.View.frmPlay.frmFinish.Mask);
        // Copied before the taps, so that the comparison below would show any change that undo or
        // reset made to the won board.
        var lines = model.lstShowLine[0].ToList();
        int gold = Ponder.Game.Progress.Char.CharModel.inst.gold;
        f.Tap(w.View.frmBottom.btnUndo);
        f.Tap(w.View.frmBottom.btnReset);
        Assert.False(w.OnTipHandle());
        Assert.Equal(lines, model.lstShowLine[0]);
        Assert.Equal(gold, Ponder.Game.Progress.Char.CharModel.inst.gold);
        // The finish window opens 1.25 s after the winning move, once.
        f.Wait(0.55);
        Assert.False(WindowManager.IsOpened(WindowId.FINISH));
        f.Wait(0.5);
        Assert.True(WindowManager.IsOpened(WindowId.FINISH));
    }

    [Fact]
    public void A_double_level_draws_its_empty_second_group()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameMode.EASY, 5);
        var model = w.Model;
        // One line from 0 to 4 has to become 0-2 and 2-4. Only one group of lines is given
        // although the mode uses two, which leaves the second without segments.
        model.levelData = new Ponder.Game.Puzzles.Lines.WeaveLine.Level.WeaveLineLevelData
        {
            levelMode = Ponder.Game.Puzzles.Lines.WeaveLine.Level.WeaveLineLevelMode.DOUBLE,
            lstInitLine = [[0, 4]], lstGoalLine = [[0, 2], [2, 4]],
        };
        model.Init();
        // The open window was built from the level's original data, so it is closed and opened
        // again to build its views from the replaced data. It must then be fetched anew from
        // WindowManager.
        WindowManager.Close(WindowId.WEAVE_LINE, false);
        WindowManager.Open(WindowId.WEAVE_LINE);
        f.Frames(2);
        var fresh = (WeaveLineWindow)WindowManager.GetWindow(WindowId.WEAVE_LINE)!;
        Assert.Single(fresh.View.frmPlay.LineViews(0));
        Assert.Empty(fresh.View.frmPlay.LineViews(1));
        // Has no assertion after it: the call passes if redrawing with an empty group does not
        // throw.
        fresh.View.frmPlay.RefreshAllLine();
    }
}
