/*
 * Supplies the maze games' part of two tables. Packages ties each UI package and its binder to
 * window ids, each with a content type and a window class; RegisterEntries gives the game manager
 * an entry per game name, built from the manager's Init and Dispose.
 */
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.MazeDash.Editor;
using Ponder.Game.Puzzles.Maze.MazeDash.Entry;
using Ponder.Game.Puzzles.Maze.MazeDash.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Game.Puzzles.Maze.Escape.Entry;
using Ponder.Game.Puzzles.Maze.Escape.Window;
using Ponder.Game.Puzzles.Maze.MazeMore.Entry;
using Ponder.Game.Puzzles.Maze.Moonie.Entry;
using Ponder.Game.Puzzles.Maze.Moonie.Window;
using UI.Escape;
using UI.Moonie;
using UI.MazeDash;

namespace Ponder.Game.Puzzles.Maze;

/// <summary>The maze games' rows of the window table, by UI package, and their entries.</summary>
public static class MazeWindows
{
    /// <summary>
    /// An iterator, so the rows are built anew on each enumeration.
    /// </summary>
    public static IEnumerable<WinTool.WindowPackage> Packages()
    {
        // The play window and the editor window share one package, hence two rows under a single
        // binder.
        yield return new(typeof(MazeDashBinder), UIPackageName.MAZE_DASH,
        [
            new(WindowId.MAZE_DASH, typeof(UIMazeDashFrame), typeof(MazeDashWindow)),
            new(WindowId.MAZE_DASH_EDITOR, typeof(UIMazeDashEditorFrame), typeof(MazeDashEditorWindow)),
        ]);
        yield return new(typeof(EscapeBinder), UIPackageName.ESCAPE,
        [
            new(WindowId.ESCAPE, typeof(UIEscapeFrame), typeof(EscapeWindow)),
        ]);
        yield return new(typeof(MoonieBinder), UIPackageName.MOONIE,
        [
            new(WindowId.MOONIE, typeof(UIMooniePlayFrame), typeof(MooniePlayWindow)),
        ]);
    }

    /// <summary>Registers the entry of each maze game with the game manager.</summary>
    public static void RegisterEntries(GameManager manager)
    {
        // The type argument, the two calls and the game name belong together; a new maze game
        // needs its own line here to be registered.
        manager.Register(GameEntryPoint.Restart<MazeDashManager>(m => m.Init(), m => m.Dispose()), GameName.MAZE_DASH);
        manager.Register(GameEntryPoint.Restart<EscapeManager>(m => m.Init(), m => m.Dispose()), GameName.ESCAPE);
        manager.Register(GameEntryPoint.Restart<MoonieManager>(m => m.Init(), m => m.Dispose()), GameName.MOONIE);
        // MazeMore has an entry but no row in Packages.
        manager.Register(GameEntryPoint.Restart<MazeMoreManager>(m => m.Init(), m => m.Dispose()), GameName.MAZE_MORE);
    }
}
