/*
 * Plays Flow in its real window through `LineWindowFixture`, with pointer input, simulated time
 * and screenshots. `Enter` joins a shipped level the way the lobby does, while `Open` puts a board
 * made by the test into `FlowModel` and opens the window on it. `Screen` and `Path` turn cell
 * numbers into pointer positions, and the tests then compare the rules (`w.Rules`) with what the
 * cells show. Timing matters throughout: the board is built line by line, and input sent before it
 * is finished would not reach it.
 */
using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.Flow.Views;
using Ponder.Game.Puzzles.Lines.Flow.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Finish;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

[Collection(ShellCollection.Name)]
public class FlowWindowTests
{
    /// <summary>
    /// Returns a fully built window. Old windows are closed and given a frame to go, so the lookup
    /// cannot find one of them. The second wait grows with the board because lines appear 0.05 s
    /// apart: a height of 5 gives 0.05 × 7 + 0.4 = 0.75 s.
    /// </summary>
    internal static FlowWindow Enter(LineWindowFixture f, GameName game, GameMode mode, int level)
    {
        WindowManager.CloseAllWindow();
        f.Frames(1);
        LobbyUtils.JoinGame(level, mode, game, false);
        f.Wait(0.2);
        // Square and hexagonal boards have separate window ids, and the level decides which one
        // opens, so both are tried.
        var w = (FlowWindow)(WindowManager.GetWindow(WindowId.FLOW_RECT) ?? WindowManager.GetWindow(WindowId.FLOW_HEXES)
            ?? throw new InvalidOperationException("no Flow window opened"));
        f.Wait(0.05 * (w.Level.height + 2) + 0.4);
        Assert.True(w.IsBuilt);
        return w;
    }

    /// <summary>
    /// `GridCentre` is relative to the play area, while the pointer works in global positions.
    /// </summary>
    static Vector2 Screen(FlowWindow w, int cell) => w.View.frmPlay.LocalToGlobal(w.GridCentre(cell));

    static List<Vector2> Path(FlowWindow w, IEnumerable<int> cells) => cells.Select(c => Screen(w, c)).ToList();

    static List<int> Answer(FlowWindow w, int colour) => w.Level.lstAnswer[colour].lstGridIndex;

    [Theory]
    [InlineData("NORMAL", "Flow", GameMode.EASY, 1)]
    [InlineData("NIGHT", "Flow", GameMode.HARD, 12)]
    [InlineData("CHRISTMAS", "FlowExtend", GameMode.EASY, 3)]
    [InlineData("WASTELAND", "FlowExtend", GameMode.HARD, 20)]
    [InlineData("NIGHT", "FlowExtend", GameMode.NORMAL, 40)]
    [InlineData("NORMAL", "FlowExtend", GameMode.HARD, 40)]
    [InlineData("NORMAL", "Flow", GameMode.ELITE, 5)]
    public void A_drawn_line_covers_its_cells_in_its_colour_in_each_theme(string theme, string folder, GameMode mode, int level)
    {
        using var f = new LineWindowFixture(theme);
        var w = Enter(f, folder == "Flow" ? GameName.FLOW : GameName.FLOW_EXTEND, mode, level);
        // Taken before any line is drawn. It serves as the background for finding the line and as
        // the source of the dots' colours.
        using var before = f.Shot();
        ScreenCheck.AssertRolesOnScreen(before, Ponder.Engine.Drawing.Palette.Current, "paper", "ink");
        // The two longest lines: one drawn whole, one under the finger, short of its end.
        var longest = Enumerable.Range(0, w.Level.lstAnswer.Count).OrderByDescending(c => Answer(w, c).Count).ToList();
        var first = Answer(w, longest[0]);
        var second = Answer(w, longest[1]);
        f.Trace(Path(w, first));
        f.Wait(0.3);
        using var drawn = f.Shot();
        var one = ScreenCheck.AssertDrawnAlong(before, drawn, Path(w, first));
        // In the colour of the dots it joins.
        Assert.True(ScreenCheck.Near(one, ScreenCheck.At(before, Screen(w, first[0])), 24), $"the line is {one}");

        // The last cell is left out and the pointer stays down until the screenshot is taken, so
        // this shows a line still being drawn.
        var drawing = second.Take(second.Count - 1).ToList();
        f.Press(Screen(w, drawing[0]));
        foreach (var p in Path(w, drawing.Skip(1))) f.MoveTo(p);
        using var drawingShot = f.Shot();
        // Read before the release and handed to the check, because the picture was taken with the
        // finger still on the board.
        var finger = f.Stage.Input.PointerPosition;
        f.Release();
        // A line of fewer than four drawn cells is not checked along its length.
        if (drawing.Count < 4) return;
        var two = ScreenCheck.AssertDrawnAlong(drawn, drawingShot, Path(w, drawing), finger);
        Assert.True(ScreenCheck.Near(two, ScreenCheck.At(before, Screen(w, drawing[0])), 24), $"the line is {two}");
    }

    /// <summary>A square board of five lines, one colour along each line from left to right.</summary>
    static FlowLevelData Rows() => new()
    {
        mode = 2,
        level = 1,
        width = 5,
        height = 5,
        lstGridData = Enumerable.Repeat(FlowGridState.Normal, 25).ToList(),
        lstAnswer = Enumerable.Range(0, 5).Select(r => new FlowAnswerData { lstGridIndex = Enumerable.Range(5 * r, 5).ToList() }).ToList(),
    };

    /// <summary>Opens a board of our own in the real window, once a shipped level has loaded the packages.</summary>
    static FlowWindow Open(LineWindowFixture f, FlowLevelData level)
    {
        Enter(f, GameName.FLOW, GameMode.EASY, 2);
        WindowManager.CloseAllWindow();
        f.Frames(1);
        // Set before the window opens, because the window takes its level from the model.
        FlowModel.inst.levelData = level;
        var id = level.IsHexes ? WindowId.FLOW_HEXES : WindowId.FLOW_RECT;
        WindowManager.Open(id);
        var w = (FlowWindow)WindowManager.GetWindow(id)!;
        f.Wait(0.05 * (level.height + 2) + 0.4);
        return w;
    }

    /// <summary>
    /// Gives the colour index a cell displays, or -1 when that layer is hidden. A bridge has two
    /// layers: `second` picks the one used by the line running across, and the default is the one
    /// used by the line running down and by ordinary cells.
    /// </summary>
    static int ShownColour(FlowWindow w, int cell, bool second = false)
    {
        var layer = second ? w.Cells[cell].frmLine2 : w.Cells[cell].frmLine;
        return layer.Visible ? layer.ColorIndex : -1;
    }

    [Fact]
    public void A_crossed_line_comes_back_when_the_finger_backs_off_and_stays_cut_on_release()
    {
        using var f = new LineWindowFixture();
        var w = Open(f, Rows());
        // Colour 0 fills the top line, so that the second colour has something to cross.
        f.Trace(Path(w, [0, 1, 2, 3, 4]));
        Assert.True(w.Rules.IsLinkComplete(0));

        f.Press(Screen(w, 5));
        f.MoveTo(Screen(w, 6));
        f.MoveTo(Screen(w, 1));
        // Colour 1 came 5, 6, 1 and has taken cell 1. The part of colour 0 beyond the cut is
        // hidden at once, although the finger is still down.
        Assert.Equal(1, ShownColour(w, 1));
        Assert.Equal(-1, ShownColour(w, 2));
        f.MoveTo(Screen(w, 6));
        // Backing off to cell 6 brings back all of the cut part, cells 1 to 4.
        Assert.Equal([0, 0, 0, 0], new[] { 1, 2, 3, 4 }.Select(c => ShownColour(w, c)));
        f.MoveTo(Screen(w, 1));
        f.Release();

        Assert.Empty(w.Rules.Paths[0]);
        Assert.Equal(1, ShownColour(w, 1));
        Assert.Equal(-1, ShownColour(w, 2));
        // Cell 4 still shows colour 0 although its path is empty, because it is an endpoint and
        // its dot stays.
        Assert.Equal(0, ShownColour(w, 4));
    }

    /// <summary>
    /// The trace runs from right to left and stops on cell 1, one short of endpoint 0, which the
    /// release adds. The path starts where the finger did, so it reads 4 to 0, the reverse of the
    /// answer.
    /// </summary>
    [Fact]
    public void Releasing_beside_the_target_joins_the_pair_and_flashes_it()
    {
        using var f = new LineWindowFixture();
        var w = Open(f, Rows());
        f.Trace(Path(w, [4, 3, 2, 1]));
        Assert.Equal([4, 3, 2, 1, 0], w.Rules.Paths[0]);
        Assert.True(w.SelectMarker is { Visible: false });
        Assert.Equal(FlowLineType.RectHead, w.Cells[0].frmLine.LineType);
        Assert.Equal(FlowLineType.RectBody, w.Cells[2].frmLine.LineType);
        // Cell 2 has a neighbour on both sides, so its two halves point opposite ways, 90 and 270
        // degrees.
        Assert.Equal(90, w.Cells[2].frmLine.imgLine1.Rotation);
        Assert.Equal(270, w.Cells[2].frmLine.imgLine2.Rotation);
    }

    [Fact]
    public void All_pairs_joined_with_cells_empty_neither_wins_nor_pays_for_a_hint()
    {
        using var f = new LineWindowFixture(profile: () => CharModel.inst.AddGold(500));
        var level = Rows();
        // Even lines run left to right and odd ones right to left: 0 to 4, 9 to 5, 10 to 14, 19 to
        // 15, 20 to 24. That makes one answer of 25 neighbouring cells from 0 to 24.
        var snake = Enumerable.Range(0, 5).SelectMany(r => r % 2 == 0 ? Enumerable.Range(5 * r, 5) : Enumerable.Range(5 * r, 5).Reverse()).ToList();
        level.lstAnswer = [new() { lstGridIndex = snake }];
        var w = Open(f, level);
        // Joins the same two endpoints down the left side and along the bottom. Only 9 of the 25
        // cells are covered, so the pair is linked but the board is not full.
        f.Trace(Path(w, [0, 5, 10, 15, 20, 21, 22, 23, 24]));
        Assert.True(w.Rules.IsLinkComplete(0));
        var chars = CharModel.inst;
        // Both ways of paying for a hint are noted, since a refused hint may cost neither gold nor
        // a free use.
        int gold = chars.gold, freeUsed = chars.FreeTipCnt;

        f.Tap(w.View.frmBottom.comAdTips);
        // Longer than the delay after which a won board opens the finish window, so a false win
        // would be visible here.
        f.Wait(1.5);

        Assert.Equal(gold, chars.gold);
        Assert.Equal(freeUsed, chars.FreeTipCnt);
        Assert.False(w.IsComplete);
        Assert.False(WindowManager.IsOpened(WindowId.FINISH));
    }

    [Fact]
    public void A_hinted_line_over_a_bridge_survives_a_touch_on_the_bridge_and_a_reset()
    {
        using var f = new LineWindowFixture();
        var level = Rows();
        level.levelType = FlowLevelType.Briedges;
        level.lstBridgeIndex = [12];
        level.lstAnswer = [new() { lstGridIndex = [10, 11, 12, 13, 14] }, new() { lstGridIndex = [2, 7, 12, 17, 22] }];
        var w = Open(f, level);
        // Both answers have five cells, and the hint lays the first, which runs across. It
        // therefore appears on the bridge's second layer.
        Assert.True(w.OnTipHandle());
        Assert.Equal(0, ShownColour(w, 12, second: true));
        // The tip mark is expected on both endpoints of a hinted line.
        Assert.True(w.Cells[10].imgTip.Visible && w.Cells[14].imgTip.Visible);

        // Neither a drag that starts on the bridge nor the reset button may remove the line the
        // hint has laid.
        f.Drag(Screen(w, 12), Screen(w, 7));
        f.Tap(w.View.frmBottom.btnReset);
        Assert.Equal([10, 11, 12, 13, 14], w.Rules.Paths[0]);
        Assert.Equal(0, ShownColour(w, 12, second: true));

        f.Trace(Path(w, [2, 7, 12, 17, 22]));
        Assert.Equal([2, 7, 12, 17, 22], w.Rules.Paths[1]);
        // Bridge cell 12 now carries both lines: colour 1 running down on the first layer and
        // colour 0 still on the second.
        Assert.Equal(1, ShownColour(w, 12));
        Assert.Equal(0, ShownColour(w, 12, second: true));
        Assert.Equal(FlowLineType.RectBridge, w.Cells[12].frmLine2.LineType);
    }

    /// <summary>The hand traces the whole route on every loop, not only on the first one.</summary>
    [Fact]
    public void The_hand_traces_the_whole_route_again_on_later_loops()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.FLOW, GameMode.EASY, 1);
        var hand = w.GuideHand!;
        // Kept in play-area coordinates, without `Screen`, to be comparable with the hand's own
        // position.
        var route = Answer(w, 0).Select(w.GridCentre).ToList();
        // One loop takes 1.5 s plus 0.15 s for each step between cells, so a route of five cells
        // takes 2.1 s.
        double loop = 1.5 + 0.15 * (route.Count - 1);
        // Skips the whole first loop and half of the second, so the samples below come only from
        // later ones. Two loops are sampled, which takes in a complete pass wherever the sampling
        // begins.
        f.Wait(loop * 1.5);
        var seen = new List<Vector2>();
        for (double t = 0; t < loop * 2; t += 0.05)
        {
            f.Wait(0.05);
            seen.Add(hand.Position);
        }
        // The greatest distance between any two of the points. A hand that stands still or covers
        // only part of the route gives a smaller span.
        static float Span(List<Vector2> points) => points.Max(a => points.Max(b => Vector2.Distance(a, b)));
        float span = Span(seen), needed = Span(route);
        // A tenth is allowed for, because samples 0.05 s apart can miss the exact ends of the
        // route.
        Assert.True(span >= needed * 0.9f, $"on later loops the hand covers {span} of a route {needed} across");
    }

    /// <summary>
    /// The guide is checked at both ends of play: shown on the untouched board, and gone once the
    /// last pair has been traced and the level is won.
    /// </summary>
    [Fact]
    public void The_first_level_shows_the_hand_on_the_first_open_pair_until_all_are_joined()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.FLOW, GameMode.EASY, 1);
        Assert.True(w.ShowsGuide);
        Assert.True(w.View.txtGuideTip.Visible);
        for (int k = 0; k < w.Level.lstAnswer.Count; k++) f.Trace(Path(w, Answer(w, k)));
        Assert.True(w.IsComplete);
        Assert.False(w.ShowsGuide);
    }

    [Fact]
    public void A_won_level_opens_the_finish_window_once_and_the_next_level_opens_clean_one_line_at_a_time()
    {
        using var f = new LineWindowFixture();
        var w = Enter(f, GameName.FLOW, GameMode.EASY, 2);
        // The loop below starts at colour 1, so the hint must lay colour 0. It does so only while
        // that is the line a hint prefers on this level.
        Assert.True(w.OnTipHandle());
        for (int k = 1; k < w.Level.lstAnswer.Count; k++) f.Trace(Path(w, Answer(w, k)));
        Assert.True(w.IsComplete);
        Assert.False(w.OnTipHandle());
        // The finish window is still closed 1.1 s after the win and has to be open at 1.4 s.
        f.Wait(1.1);
        Assert.False(WindowManager.IsOpened(WindowId.FINISH));
        f.Wait(0.3);
        Assert.True(WindowManager.IsOpened(WindowId.FINISH));

        f.Wait(1);
        // The Next button's road, without its network check.
        ((FinishWindow)WindowManager.GetWindow(WindowId.FINISH)!).OnJoinNextStage(false);
        FlowWindow? next = null;
        // Polls frame by frame, for at most 180 frames, because the build has to be observed from
        // its beginning. The old window can still be registered under the same id, so finding `w`
        // again does not count.
        for (int i = 0; i < 180 && (next == null || next == w); i++)
        {
            f.Frames(1);
            next = WindowManager.GetWindow(WindowId.FLOW_RECT) as FlowWindow;
        }
        Assert.NotNull(next);
        Assert.NotSame(w, next);
        // The new window is caught before its first line is built; the counts below rely on that.
        Assert.Empty(next.Cells);
        Assert.Equal(3, next.Level.level);
        int width = next.Level.width, lines = next.Level.height;
        for (int built = 1; built <= lines; built++)
        {
            f.Wait(0.05);
            // After n waits, line n has been started and nothing beyond it. With a width of 5 and
            // n = 2 that means 6 to 10 cells. The play area must refuse touches all this time.
            Assert.InRange(next.Cells.Count, width * (built - 1) + 1, width * built);
            Assert.False(next.View.frmPlay.Touchable);
        }
        f.Wait(0.1);
        Assert.True(next.IsBuilt);
        Assert.True(next.View.frmPlay.Touchable);
        // The first and last cell of every answer. On a fresh board these alone show a line layer,
        // namely their dots.
        var ends = next.Level.lstAnswer.SelectMany(a => new[] { a.lstGridIndex[0], a.lstGridIndex[^1] }).ToHashSet();
        // Cells are reused from a pool, so a leftover tip, line or bridge from the level just won
        // would show up here.
        foreach (var (index, cell) in next.Cells)
        {
            Assert.False(cell.imgTip.Visible);
            Assert.False(cell.frmLine2.Visible || cell.frmLineBg.Visible || cell.frmLineBg2.Visible);
            Assert.Equal(ends.Contains(index), cell.frmLine.Visible);
            Assert.Equal(next.Level.lstBridgeIndex.Contains(index), cell.imgBridge.Visible);
        }
    }

    [Fact]
    public void Holes_get_no_cell_and_even_hexagon_columns_sit_half_a_line_lower()
    {
        using var f = new LineWindowFixture();
        var holes = Enter(f, GameName.FLOW, GameMode.NORMAL, 21);
        Assert.Equal(holes.Level.lstGridData.Count(s => s == FlowGridState.Normal), holes.Cells.Count);
        // Makes sure that this level does have holes; without them the count above would prove
        // nothing.
        Assert.Contains(holes.Level.lstGridData, s => s == FlowGridState.None);

        var hexes = Enter(f, GameName.FLOW_EXTEND, GameMode.HARD, 1);
        Assert.Equal(WindowId.FLOW_HEXES, hexes.windowId);
        // The cell numbered `width` lies directly below cell 0, so the difference in Y is the
        // height of one line.
        float lineGap = hexes.GridCentre(hexes.Level.width).Y - hexes.GridCentre(0).Y;
        // Y grows downwards, and columns count from 0: cell 0 in an even column must lie half a
        // line below cell 1 in an odd one.
        Assert.Equal(lineGap / 2, hexes.GridCentre(0).Y - hexes.GridCentre(1).Y, 2);
        var first = Answer(hexes, 0);
        f.Trace(Path(hexes, first));
        Assert.True(hexes.Rules.IsLinkComplete(0));
    }

    [Fact]
    public void A_cell_taken_from_the_pool_is_as_new()
    {
        using var f = new LineWindowFixture();
        // Entering a level first loads what the pool needs to make cells.
        Enter(f, GameName.FLOW, GameMode.EASY, 2);
        var pool = FlowFrameObjectPool.inst.gridFramePool;
        var cell = pool.Get();
        // From here on, whatever play can change on a cell is set to something other than its
        // resting state, so that a reset that forgets one of these shows below.
        cell.frmLine.Show(FlowLineType.RectHead, 3);
        cell.frmLine2.Show(FlowLineType.RectBridge, 2);
        cell.frmLineBg.Show(FlowLineType.RectBg, 1);
        cell.frmLineBg2.Show(FlowLineType.RectBg, 4);
        cell.imgTip.Visible = cell.imgBridge.Visible = true;
        cell.Alpha = 0;
        cell.SetScale(0.5f, 0.5f);
        cell.frmLine.imgLine1.Rotation = 90;
        pool.Store(cell);

        var again = pool.Get();
        // The pool must hand back the very cell just stored; a newly made one would pass the
        // checks below without any reset.
        Assert.Same(cell, again);
        Assert.All(new[] { again.frmLine, again.frmLine2, again.frmLineBg, again.frmLineBg2 }, l => Assert.False(l.Visible));
        Assert.False(again.imgTip.Visible || again.imgBridge.Visible);
        Assert.Equal((1f, 1f, 1f, 0f), (again.Alpha, again.ScaleX, again.ScaleY, again.frmLine.imgLine1.Rotation));
    }

    /// <summary>
    /// Random drags, taps, hints and resets on the largest boards of each kind. After every move each line starts at
    /// one of its endpoints, runs through neighbouring cells and holds no cell twice, and no two lines share a layer
    /// of a cell; the board never counts as won while a pair is open.
    /// </summary>
    [Theory]
    [InlineData(GameName.FLOW, GameMode.ELITE, 1)]
    [InlineData(GameName.FLOW_EXTEND, GameMode.NORMAL, 1)]
    [InlineData(GameName.FLOW_EXTEND, GameMode.HARD, 40)]
    public void Random_play_keeps_the_lines_sound(GameName game, GameMode mode, int level)
    {
        // Gold enough to keep paying for the hints taken along the way.
        using var f = new LineWindowFixture(profile: () => CharModel.inst.AddGold(5000));
        var w = Enter(f, game, mode, level);
        // The seed depends only on the case, so a failing run can be repeated move for move.
        var random = new Random(level * 31 + (int)mode);
        var cells = w.Cells.Keys.ToList();
        int withLines = 0;
        for (int step = 0; step < 300 && !w.IsComplete; step++)
        {
            // Out of 100 rolls, 0 to 2 ask for a hint, 3 to 5 reset the board, and the other 94
            // drag.
            int roll = random.Next(100);
            if (roll < 3) w.OnTipHandle();
            else if (roll < 6) w.OnResetClick();
            else
            {
                // Presses up to 20 units off the centre on each axis, then moves to one to five
                // random cells. These are often not neighbours, so the rules also meet jumps.
                f.Press(Screen(w, cells[random.Next(cells.Count)]) + new Vector2(random.Next(-20, 21), random.Next(-20, 21)));
                for (int m = random.Next(1, 6); m > 0; m--) f.MoveTo(Screen(w, cells[random.Next(cells.Count)]), random.Next(1, 5));
                f.Release();
            }
            AssertSound(w);
            // Counts the moves after which the paths hold more cells than there are colours. At
            // least one line must then be longer than a single cell.
            if (w.Rules.Paths.Sum(p => p.Count) > w.Level.lstAnswer.Count) withLines++;
        }
        // Without this the test could pass on a board that stayed almost empty, where the checks
        // have little to look at.
        Assert.True(withLines > 100, $"only {withLines} moves left lines on the board");
    }

    /// <summary>
    /// Checks the rules' paths, not the picture. Colours without a path are skipped, and the others
    /// are walked from their first cell, with each cell claimed for its colour on the way.
    /// </summary>
    static void AssertSound(FlowWindow w)
    {
        var rules = w.Rules;
        var grid = rules.Grid;
        // Maps a cell and layer to the colour that holds it. The flag is true only on a bridge
        // entered sideways, so an ordinary cell has a single slot, while a bridge has two.
        var taken = new Dictionary<(int cell, bool horizontal), int>();
        for (int k = 0; k < rules.Paths.Count; k++)
        {
            var path = rules.Paths[k];
            if (path.Count == 0) continue;
            var answer = w.Level.lstAnswer[k].lstGridIndex;
            // Either end will do, because a line may be drawn from both sides.
            Assert.True(path[0] == answer[0] || path[0] == answer[^1], $"colour {k} starts off its endpoints");
            Assert.Equal(path.Count, path.Distinct().Count());
            for (int i = 0; i < path.Count; i++)
            {
                if (i > 0) Assert.Contains(path[i], grid.GetAroundGridList(path[i - 1]));
                // The step into the bridge decides the layer: with a bridge at 12 on a board 5
                // wide, 11 to 12 is horizontal and 7 to 12 is not, so both lines fit. The first
                // cell has no step before it and is never horizontal.
                bool horizontal = grid.IsBridge(path[i]) && i > 0 && grid.IsHorizontal(path[i - 1], path[i]);
                Assert.True(taken.TryAdd((path[i], horizontal), k), $"colours {taken.GetValueOrDefault((path[i], horizontal))} and {k} share cell {path[i]}");
            }
        }
        // Holds in one direction only: a win means no open pair, but joined pairs with empty cells
        // are not a win.
        if (w.IsComplete) Assert.Equal(-1, rules.GetNotLinkCompleteColor());
    }
}
