using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using Ponder.Game.Puzzles.Maze.MazeDash.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Wins a MazeDash level: by pointer, swiping across the board along the level's stored answer; by hints, pressing
/// the hint button, which plays the next moves itself, until the maze is full.
/// </summary>
public sealed class MazeDashLevelPlayer : ILevelPlayer
{
    const float SWIPE = 120;
    const int MAX_HINTS = 200;
    /// <summary>A move's animation is over; the window then waits a moment before it takes the next one.</summary>
    const double SETTLE = 0.2;

    public IReadOnlyList<GameName> Games { get; } = [GameName.MAZE_DASH];

    static MazeDashWindow Window => (MazeDashWindow)WindowManager.GetWindow(WindowId.MAZE_DASH)!;

    static bool Won(MazeDashWindow w) => MazeDashModelTool.IsGameEnd(w.Model);

    public void WinByPointer(Playthrough game)
    {
        MazePlay.ClosePopups(game);
        var w = Window;
        var centre = Playthrough.CentreOf(w.View.frmContent);
        foreach (var move in w.Model.levelData.staAnswer.ToList())
        {
            MazePlay.Swipe(game, centre, Direction(move) * SWIPE);
            MazePlay.Await(game, () => !w.IsMoving, "a move did not end");
            game.Wait(SETTLE);
        }
        if (!Won(w)) throw new InvalidOperationException("the stored answer did not fill the maze");
    }

    public void WinByHints(Playthrough game)
    {
        MazePlay.ClosePopups(game);
        var w = Window;
        for (int i = 0; i < MAX_HINTS && !Won(w); i++)
        {
            MazePlay.PressHint(game, w.View.frmBottom.comAdTips);
            MazePlay.Await(game, () => Won(w) || (w.Model.tipStepCount == 0 && !w.IsMoving), "a hint's moves did not end");
            game.Wait(SETTLE);
        }
        if (!Won(w)) throw new InvalidOperationException("the hints did not fill the maze");
    }

    static Vector2 Direction(MazeDashDirection d) => d switch
    {
        MazeDashDirection.RIGHT => MazePlay.Unit(1, 0),
        MazeDashDirection.LEFT => MazePlay.Unit(-1, 0),
        MazeDashDirection.DOWN => MazePlay.Unit(0, 1),
        _ => MazePlay.Unit(0, -1),
    };
}
