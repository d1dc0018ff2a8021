using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Escape.Rules;
using Ponder.Game.Puzzles.Maze.Escape.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Wins an Escape level by dragging blocks: by pointer, along a shortest answer worked out beforehand (the first
/// level's finger shows the same); by hints, pressing the hint button and following each step the guide shows.
/// Either way the target is finally dragged out through the door.
/// </summary>
public sealed class EscapeLevelPlayer : ILevelPlayer
{
    const int MAX_STEPS = 200;
    const int DRAG_FRAMES_PER_CELL = 6;
    const double SOLVER_SECONDS = 60;

    public IReadOnlyList<GameName> Games { get; } = [GameName.ESCAPE];

    static EscapeWindow Window => (EscapeWindow)WindowManager.GetWindow(WindowId.ESCAPE)!;

    public void WinByPointer(Playthrough game)
    {
        MazePlay.ClosePopups(game);
        var w = Window;
        AwaitSolver(game, w);
        if (w.CurrentStep != null) FollowGuide(game, w);
        else
            foreach (var step in Solve()) DragStep(game, w, step);
        DriveOut(game, w);
    }

    public void WinByHints(Playthrough game)
    {
        MazePlay.ClosePopups(game);
        var w = Window;
        for (int i = 0; i < MAX_STEPS && !w.IsCompleted && !EscapeModel.inst.CanEscape(); i++)
        {
            AwaitSolver(game, w);
            if (w.CurrentStep == null) MazePlay.PressHint(game, w.View.frmButtons.comAdTips);
            AwaitSolver(game, w);
            FollowGuide(game, w);
        }
        DriveOut(game, w);
    }

    /// <summary>The solver works on threads in real time while the game's frames go on.</summary>
    static void AwaitSolver(Playthrough game, EscapeWindow w)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (w.IsSolving)
        {
            if (watch.Elapsed.TotalSeconds > SOLVER_SECONDS) throw new InvalidOperationException("the solver did not answer");
            Thread.Sleep(1);
            game.Step();
        }
    }

    /// <summary>Drags the block the guide points at as far as the guide says, until it has nothing more to show.</summary>
    static void FollowGuide(Playthrough game, EscapeWindow w)
    {
        for (int i = 0; i < MAX_STEPS && w.CurrentStep is { } step && !w.IsCompleted; i++)
        {
            if (EscapeModel.inst.CanEscape() && EscapeModel.inst.GetEscaper(step.escaperIndex).escape) break;
            DragStep(game, w, step);
        }
    }

    static void DragStep(Playthrough game, EscapeWindow w, SolveStep step)
    {
        MazePlay.ClosePopups(game);
        var view = w.Blocks[step.escaperIndex];
        var from = Playthrough.CentreOf(view);
        var by = CellVector(view, step.direction) * step.moveStepCnt;
        game.Drag(from, from + by, DRAG_FRAMES_PER_CELL * step.moveStepCnt);
        MazePlay.Await(game, () => !view.IsSnapping, "a block did not settle");
        game.Wait(0.1);
    }

    /// <summary>The final drag: the target, its way free, pulled toward the door.</summary>
    static void DriveOut(Playthrough game, EscapeWindow w)
    {
        if (w.IsCompleted) return;
        var model = EscapeModel.inst;
        if (!model.CanEscape()) throw new InvalidOperationException("the target's way is not free");
        var target = model.GetEscapers().First(e => e.escape);
        var view = w.Blocks[target.index];
        int width = model.map!.width;
        var (row, col) = EscapeTool.GetRowCol(target.curBlockIdxs[0], width);
        var (exitRow, exitCol) = EscapeTool.GetRowCol(model.map.mapOut, width);
        var toward = target.direction == MoveDirection.Horizontal
            ? (exitCol > col ? EscapeDirection.Right : EscapeDirection.Left)
            : (exitRow > row ? EscapeDirection.Down : EscapeDirection.Up);
        var from = Playthrough.CentreOf(view);
        game.Drag(from, from + CellVector(view, toward) * 2, 2 * DRAG_FRAMES_PER_CELL);
        MazePlay.Await(game, () => w.IsCompleted, "the target did not leave");
    }

    /// <summary>One cell in a direction, on the screen.</summary>
    static Vector2 CellVector(Ponder.Engine.Scene.Node view, EscapeDirection d)
    {
        var parent = view.Parent!;
        var unit = d switch
        {
            EscapeDirection.Up => new Vector2(0, -1),
            EscapeDirection.Down => new Vector2(0, 1),
            EscapeDirection.Left => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        } * EscapeDef.BLOCK_EDGE;
        return parent.LocalToGlobal(unit) - parent.LocalToGlobal(Vector2.Zero);
    }

    /// <summary>A shortest answer from the model's board as it is, worked out by the game's own solver.</summary>
    internal static List<SolveStep> Solve()
    {
        var model = EscapeModel.inst;
        using var solver = new EscapeSolver(model.GetMapInfo(), model.map!);
        bool done = false;
        solver.TrySolve(_ => done = true);
        for (int i = 0; i < 20_000 && !done && solver.IsSearching; i++)
        {
            Thread.Sleep(1);
            solver.CheckThread();
        }
        return solver.canEscape ? solver.GetSolveStep() : throw new InvalidOperationException("the solver found no answer");
    }
}
