using Ponder.Game.Puzzles.Sudoku.Entry;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Boot;

/// <summary>The table of game entries: which entry object starts each playable game. Add one line per game.</summary>
public static class GameEntries
{
    public static void Register()
    {
        var games = GameManager.inst;
        games.Register(SudokuInit.EntryPoint, GameName.SUDOKU);
        Puzzles.Maze.MazeWindows.RegisterEntries(games);
        Puzzles.Lines.LineWindows.RegisterEntries(games);
        Puzzles.GridFill.GridFillGames.RegisterEntries(games);
        foreach (var (entry, shapeGames) in Puzzles.Shapes.ShapesGames.Entries()) games.Register(entry, shapeGames);
    }
}
