using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.OneLine.Entry;
using Ponder.Game.Puzzles.Lines.OneLine.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using UI.OneLine;

namespace Ponder.Game.Puzzles.Lines;

/// <summary>The line games' rows of the window table, by UI package, and their entries.</summary>
public static class LineWindows
{
    public static IEnumerable<(Type binderType, string packageName, List<WinTool.Window> rows)> Packages()
    {
        yield return (typeof(OneLineBinder), OneLineBinder.PACKAGE,
        [
            new(WindowId.OL_PLAY, typeof(UIPlayFrame), typeof(PlayWindow)),
        ]);
    }

    /// <summary>Registers the entry of each line game with the game manager.</summary>
    public static void RegisterEntries(GameManager manager)
    {
        var oneLine = new GameEntryPoint(() => new OneLineManager(), o => ((OneLineManager)o).Start(), _ => { });
        manager.Register(oneLine, GameName.ONE_LINE);
        manager.Register(oneLine, GameName.ONE_LINE_EXTEND);
    }
}
