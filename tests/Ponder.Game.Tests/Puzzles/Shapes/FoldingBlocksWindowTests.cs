/*
 * Plays the folding puzzle through its window and holder, and checks the board's layout, the
 * joints drawn between cells and the timing of the animations. Open enters a level, after which
 * Model gives the running game's model and CellOf a point on the screen to drag from. Swipes go
 * through the fixture, while some tests call the holder directly to fold or hint without a finger.
 * Grid y grows upwards but screen y downwards, which matters wherever the two are compared.
 */
using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class FoldingBlocksWindowTests
{
    static FoldingBlocksGameWindow Open(ShapeWindowFixture f, GameMode mode, int level)
    {
        f.Enter(GameName.FOLDING_BLOCKS, mode, level);
        return f.Window<FoldingBlocksGameWindow>(WindowId.FOLDING_BLOCKS_GAME);
    }

    /// <summary>
    /// Read from the static instance at each use, so it follows the level just entered; use it only
    /// after Open.
    /// </summary>
    static FoldingBlocksGameModel Model => FoldingBlocksGameModel.inst;

    /// <summary>A start cell of the colour, on the screen.</summary>
    static Vector2 CellOf(FoldingBlocksGameWindow w, int color)
    {
        var p = Model.levelData!.lstStartGrids[color][0];
        return w.Holder.ScreenOf(p.x, p.y);
    }

    [Fact]
    public void The_board_lies_on_the_picture_of_the_theme_over_the_whole_screen()
    {
        using var f = new ShapeWindowFixture();
        Ponder.Game.Boot.GameInit.LoadGlobalAssets();
        Open(f, GameMode.EASY, 1);
        var bg = f.Stage.World.GetChild("CommonGameBg")!;
        // The same mesh is kept for both checks, so the second one shows that a change of theme
        // reaches a background already on the screen.
        var mesh = Assert.IsType<Ponder.Engine.Widgets.Image>(((Ponder.Engine.Widgets.Component)bg).GetChildOfContent("mesh"));
        Assert.Equal(Ponder.Engine.Scene.Stage.ScreenWidth, bg.ScaleX, 1);
        Assert.Equal(Ponder.Engine.Scene.Stage.ScreenHeight, bg.ScaleY, 1);
        Assert.Equal("Materials/Common/CommonGameBgMat", mesh.Picture?.Path);

        Ponder.Game.Progress.Char.CharModel.inst.gameTheme = Ponder.Game.Progress.Char.GameTheme.NIGHT;
        Assert.Equal("Materials/Common/CommonGameBgMat_NIGHT", mesh.Picture?.Path);
    }

    [Theory]
    [InlineData(4, 4, 1.35f)]   // the scene would take 1.45, but the card would overrun the side margins
    [InlineData(2, 2, 1.5f)]
    [InlineData(6, 5, 0.9f)]    // 0.906 rounds down, so the card keeps the margins
    public void Cells_are_as_large_as_the_scene_allows_rounded_and_capped(int w, int h, float size) =>
        Assert.Equal(size, FoldingBlocksGameHolder.GridSizeFor(w, h), 3);

    /// <summary>
    /// The board's card keeps the screen's side margins and stays clear of the top bar, for the widest and the
    /// tallest boards shipped (4 x 2 on EASY, 5 x 8 and 7 x 8 on the last mode).
    /// </summary>
    [Theory]
    [InlineData(GameMode.EASY, 3)]
    [InlineData(GameMode.ELITE2, 1)]
    [InlineData(GameMode.ELITE2, 5)]
    [InlineData(GameMode.ELITE, 2)]
    public void The_board_card_keeps_the_margins_and_clears_the_top_bar(GameMode mode, int level)
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, mode, level);
        f.Frames(2);
        // The card is picked out as the shape with the largest area among the holder's children.
        var card = w.Holder.Node.Children.OfType<Ponder.Engine.Widgets.Shape>().MaxBy(s => s.Width * s.Height)!;
        Vector2 a = card.LocalToGlobal(Vector2.Zero), b = card.LocalToGlobal(new Vector2(card.Width, card.Height));
        // Sorted by value, because the holder's upward y can put the card's local origin at either
        // end on the screen.
        float left = MathF.Min(a.X, b.X), right = MathF.Max(a.X, b.X), top = MathF.Min(a.Y, b.Y), bottom = MathF.Max(a.Y, b.Y);
        var bar = ((UI.FoldingBlocks.UIFoldingBlocksGameFrame)w.ContentPane!).frmTop!.FindDeep("btnBack")!;
        float barBottom = bar.LocalToGlobal(new Vector2(0, bar.Height)).Y;
        var buttons = ((UI.FoldingBlocks.UIFoldingBlocksGameFrame)w.ContentPane!).frmBottom.btnHome;
        float buttonsTop = buttons.LocalToGlobal(Vector2.Zero).Y;
        Assert.True(left >= 32 && right <= 608, $"the card spans x {left} to {right}");
        Assert.True(top >= barBottom + 8 && bottom <= buttonsTop - 8, $"the card spans y {top} to {bottom}, the top bar ends at {barBottom}, the buttons start at {buttonsTop}");
    }

    [Fact]
    public void A_drag_of_24_pixels_folds_nothing_and_25_down_and_right_folds_right()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.NORMAL, 3);
        var from = CellOf(w, 0);
        // One pixel below the threshold on both axes. The next drag passes it equally on both, and
        // the tie goes to the horizontal direction.
        f.Drag(from, from + new Vector2(24, 24));
        Assert.Empty(Model.lstOperation);
        f.Drag(from, from + new Vector2(25, 25));
        var op = Assert.Single(Model.lstOperation);
        Assert.Equal(Direction.RIGHT, op.operationDirection);
    }

    /// <summary>Whether the colour's cells are one piece when only the joints link them.</summary>
    static bool JoinedAsOne(FoldingBlocksGameModel model, int color, List<FoldingBlocksGameHolder.Joint> joints)
    {
        // A flood fill: starting at one cell it follows the joints of this colour and compares
        // what it reached with the colour's cells. With (0, 0), (1, 0) and (2, 1) and a joint only
        // between the first two, it reaches two of three and answers false.
        var cells = model.AllGrids().Where(g => g.color == color).Select(g => (g.gridPos.x, g.gridPos.y)).ToHashSet();
        // Each joint is entered in both directions, since the fill may meet it from either end. A
        // lookup gives an empty sequence for a cell without joints, so such a cell simply ends the
        // fill.
        var links = joints.Where(j => j.color == color).SelectMany(j => new[] { (j.a, j.b), (j.b, j.a) }).ToLookup(l => l.Item1, l => l.Item2);
        // The colour needs at least one cell, as First throws on an empty set.
        var reached = new HashSet<(int, int)> { cells.First() };
        var open = new Stack<(int, int)>(reached);
        while (open.TryPop(out var c))
            foreach (var n in links[c])
                if (reached.Add(n)) open.Push(n);
        return reached.SetEquals(cells);
    }

    [Fact]
    public void Every_colour_of_every_shipped_level_is_drawn_as_one_piece_at_the_start_and_when_solved()
    {
        foreach (var (name, text) in ShippedLevels.Of("FoldingBlocks"))
        {
            var model = new FoldingBlocksGameModel { levelData = ShapeJson.Parse<FoldingBlocksLevelData>(text)! };
            model.Init();
            for (int pass = 0; pass < 2; pass++)
            {
                // Joints are worked out before the hints at the end of the pass, so pass 0 sees
                // the start and pass 1 the solved board.
                var joints = FoldingBlocksGameHolder.JointsOf(model);
                for (int c = 0; c < model.ColorCount; c++) Assert.True(JoinedAsOne(model, c, joints), $"{name} colour {c} pass {pass}");
                foreach (var _ in model.levelData!.lstStartGrids) model.Tip();
            }
        }
    }

    [Fact]
    public void The_block_whose_cells_meet_at_a_corner_is_bridged_in_its_colour_and_the_bridges_follow_the_folds()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.ELITE2, 1);
        var corner = Assert.Single(FoldingBlocksGameHolder.JointsOf(Model), j => j.IsCorner);
        var drawn = Assert.Single(w.Holder.JointShapes, s => s.Name == "cornerJoint");
        Assert.Equal(FoldingBlocksAssets.inst!.arrBlockMat[corner.color], drawn.FillColor);
        w.Holder.GameTip();
        f.Wait(0.1);
        // The drawn joints are compared with those computed from the model's present state, so one
        // left over or missing after the hint, or after the reset below, shows up as a different
        // count.
        Assert.Equal(FoldingBlocksGameHolder.JointsOf(Model).Count, w.Holder.JointShapes.Count());
        w.Holder.GameReset();
        Assert.Equal(FoldingBlocksGameHolder.JointsOf(Model).Count, w.Holder.JointShapes.Count());
    }

    [Fact]
    public void Every_shipped_tutorial_step_can_be_swiped_and_wins()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.EASY, 1);
        foreach (var step in Model.levelData!.lstGuideData!)
        {
            var from = CellOf(w, step.guideColor);
            // Up is negative here because screen y grows downwards. A swipe of 60 px is well over
            // the 25 px a fold needs.
            var to = from + step.guideDirection switch
            {
                Direction.UP => new Vector2(0, -60),
                Direction.DOWN => new Vector2(0, 60),
                Direction.LEFT => new Vector2(-60, 0),
                _ => new Vector2(60, 0),
            };
            f.Drag(from, to);
            // Leaves the fold time to play out before the next swipe begins.
            f.Wait(0.6);
        }
        Assert.True(w.IsCompleted);
    }

    /// <summary>
    /// A level won by hints: each block of the completion wave starts rising (h + x - y - 1) x 0.05 s after the win,
    /// the top-left one at once, and rises 0.2 and falls back in 0.1 s each way.
    /// </summary>
    [Theory]
    [InlineData(GameMode.EASY, 1)]
    [InlineData(GameMode.NORMAL, 3)]
    public void The_completion_wave_runs_from_the_top_left_block(GameMode mode, int level)
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, mode, level);
        var holder = w.Holder;
        // The limit of 20 keeps the test from hanging if hints never complete the level; the
        // assertion below then fails instead.
        for (int i = 0; i < 20 && !Model.CheckGameComplete(); i++) holder.GameTip();
        Assert.True(w.IsCompleted);
        var board = Model.levelData!;
        // The holder also contains the card and the joints; a block is told apart as a visible
        // component with a "face" in its content.
        var blocks = holder.Node.Children.OfType<Ponder.Engine.Widgets.Component>().Where(c => c.ActiveSelf && c.GetChildOfContent("face") != null).ToList();
        var cells = new List<(int x, int y, Ponder.Engine.Widgets.Component block, float start, float top)>();
        for (int x = 0; x < board.width; x++)
            for (int y = 0; y < board.height; y++)
                if (Model.GetGrid(x, y) is { color: >= 0 })
                    cells.Add((x, y, Assert.Single(blocks, b => Vector2.Distance(b.Position, holder.CellCentre(x, y)) < 1e-4f), float.NaN, 0));
        Assert.True(cells.Count >= 4);

        // No frame has run since the winning hint, so this clock starts at the win.
        float seconds = 0;
        // The last block starts at (width + height - 2) x 0.05 s and moves for 0.2 s, so the loop
        // runs 0.2 s past its end: on a 4 x 4 board it stops at 0.7 s, the wave at 0.5 s.
        while (seconds < (board.width + board.height) * 0.05f + 0.3f)
        {
            f.Frames(1);
            seconds += (float)ShapeWindowFixture.FRAME;
            for (int i = 0; i < cells.Count; i++)
            {
                var c = cells[i];
                float rise = c.block.Position.Y - holder.CellCentre(c.x, c.y).Y;
                if (float.IsNaN(c.start) && rise > 1e-4f) c.start = seconds;
                c.top = Math.Max(c.top, rise);
                // The tuple is a value, so the changes to c are lost unless it is written back.
                cells[i] = c;
            }
        }

        Assert.All(cells, c =>
        {
            // A rise is first seen at the end of the frame in which it happened, so one frame is
            // taken off. On a board 4 high, (0, 3) starts at 0, and (1, 3) and (0, 2) both at 0.05
            // s.
            Assert.Equal((board.height + c.x - c.y - 1) * 0.05f, c.start - (float)ShapeWindowFixture.FRAME, 0.02f);
            Assert.Equal(0.2f, c.top, 0.02f);
            Assert.Equal(holder.CellCentre(c.x, c.y), c.block.Position);
        });
    }

    [Fact]
    public void A_hint_during_the_winning_fold_costs_nothing_and_the_level_completes_once()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.EASY, 1);
        var steps = Model.levelData!.lstGuideData!;
        // The steps follow each other without a frame between them, so the winning fold is still
        // turning when the hint is asked for.
        for (int i = 0; i < steps.Count; i++) w.Holder.TryFoldBlocks(steps[i].guideColor, steps[i].guideDirection);
        Assert.True(w.Holder.IsTurning);
        int completions = 0;
        // Added after the folds and with no frame run afterwards, so the completion it counts must
        // come from one of the three calls below.
        Model.AddListener(FoldingBlocksEvent.GAME_STATE_CHANGE, _ => { if (Model.gameState == GameState.COMPLETE) completions++; });

        // False tells the caller that no hint was given; the undo and reset that follow must not
        // reopen the won level.
        Assert.False(w.OnTipHandle());
        w.OnUndoClick();
        w.OnResetClick();

        Assert.Equal(1, completions);
        Assert.True(Model.CheckGameComplete());
        Assert.True(w.IsCompleted);
    }
}

/// <summary>
/// Covers the animation of a fold that the rules refuse, which moves on the screen but must leave
/// no trace in the model.
/// </summary>
public class FoldingBlocksSwingTests
{
    [Fact]
    public void A_refused_fold_swings_and_falls_back_leaving_the_board_as_it_was()
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.FOLDING_BLOCKS, GameMode.NORMAL, 3);
        var w = f.Window<FoldingBlocksGameWindow>(WindowId.FOLDING_BLOCKS_GAME);
        var model = FoldingBlocksGameModel.inst;
        // Takes the first direction the model refuses for colour 0; First throws if the level
        // allows all four.
        var refused = new[] { Direction.UP, Direction.DOWN, Direction.LEFT, Direction.RIGHT }.First(d => !model.CanFoldBlocks(0, d, out _));
        var holder = w.Holder.Node;
        // Counted before the swing, so that a helper left visible by the animation would change
        // the number at the end.
        int drawn = holder.Children.Count(c => c.ActiveSelf);

        w.Holder.TryFoldBlocks(0, refused);
        Assert.True(w.Holder.IsTurning);
        f.Wait(0.6);

        Assert.False(w.Holder.IsTurning);
        Assert.Empty(model.lstOperation);
        Assert.Equal(drawn, holder.Children.Count(c => c.ActiveSelf));
    }
}
