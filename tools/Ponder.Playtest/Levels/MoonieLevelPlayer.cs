using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Wins a Moonie level: by pointer, swiping once per roll of the level's stored path (the first levels' finger asks
/// for the same rolls); by hints, pressing the hint button, which rolls five stops further each time.
/// </summary>
public sealed class MoonieLevelPlayer : ILevelPlayer
{
    const float SWIPE = 60;
    const int MAX_HINTS = 100;

    public IReadOnlyList<GameName> Games { get; } = [GameName.MOONIE];

    static MooniePlayWindow Window => (MooniePlayWindow)WindowManager.GetWindow(WindowId.MOONIE)!;

    static bool Won(MooniePlayWindow w) => w.WalkNum == w.AllOnMoveNum;

    public void WinByPointer(Playthrough game)
    {
        MazePlay.ClosePopups(game);
        var w = Window;
        var path = MoonieModel.inst.levelData?.pathInfo ?? throw new InvalidOperationException("no level");
        var centre = Playthrough.CentreOf(w.View.frmPlayArea);
        foreach (var roll in Rolls(path))
        {
            MazePlay.Await(game, () => !w.OnMove, "a roll did not end");
            MazePlay.Swipe(game, centre, roll * SWIPE);
            game.Wait(0.05);
            MazePlay.Await(game, () => !w.OnMove || Won(w), "a roll did not end");
        }
        if (!Won(w)) throw new InvalidOperationException("the stored path did not paint the board");
    }

    public void WinByHints(Playthrough game)
    {
        MazePlay.ClosePopups(game);
        var w = Window;
        for (int i = 0; i < MAX_HINTS && !Won(w); i++)
        {
            MazePlay.Await(game, () => !w.OnMove, "the board did not come to rest");
            MazePlay.PressHint(game, w.View.frmBottomArea.comAdTips);
            game.Wait(0.3);
            MazePlay.Await(game, () => !w.OnMove || Won(w), "a hint's replay did not end");
        }
        if (!Won(w)) throw new InvalidOperationException("the hints did not paint the board");
    }

    /// <summary>The swipes of a stored path: one per change of direction.</summary>
    static List<Vector2> Rolls(IReadOnlyList<HintPathInfo> path)
    {
        var rolls = new List<Vector2>();
        var last = Vector2.Zero;
        for (int i = 1; i < path.Count; i++)
        {
            var step = new Vector2(path[i].X - path[i - 1].X, path[i].Y - path[i - 1].Y);
            if (step == last) continue;
            rolls.Add(step);
            last = step;
        }
        return rolls;
    }
}
