/*
 * Holds the fit of the registered windows against a fixed list. The test walks the rows of
 * WindowTable, constructs each window type by reflection and compares its fitType with FullScreen
 * or Center. A newly registered window is expected to be centred until its id is added to the set.
 */
using Ponder.Game.Boot;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Tests.Framework;

namespace Ponder.Game.Tests.Boot;

public sealed class WindowTableFitTests : IDisposable
{
    /// <summary>
    /// Built before the test body, so the framework is up when the windows are constructed.
    /// </summary>
    readonly FrameworkFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>The windows that cover the whole screen; every other registered window is centred.</summary>
    static readonly HashSet<WindowId> FullScreen =
    [
        WindowId.PRELOAD, WindowId.FINISH, WindowId.PURCHASE, WindowId.SCORE, WindowId.SETTING, WindowId.AD_BREAK,
        WindowId.USE_TIP_EFFECT, WindowId.RATE_US, WindowId.OL_PLAY, WindowId.COLORFILL_MAIN, WindowId.PLUMBER_MAIN,
        WindowId.MAZE_DASH_EDITOR, WindowId.MAZE_DASH, WindowId.TANGRAM_EDITOR, WindowId.TANGRAM, WindowId.FLOW_RECT,
        WindowId.FLOW_HEXES, WindowId.BLOCK_RECT, WindowId.BLOCK_HEXES, WindowId.SUDOKU, WindowId.SUDOKU_STOP,
        WindowId.ESCAPE, WindowId.FILL_ONE_LINE, WindowId.LOBBY, WindowId.LB_GAME_STAGE, WindowId.ROULETTE,
        WindowId.ROULETTE2, WindowId.ROULETTE3, WindowId.LB_GAME_MODE, WindowId.BRAIN, WindowId.BRAIN_ADD_EFFECT,
        WindowId.WEAVE_LINE, WindowId.ONE_LINE_CURVE, WindowId.MOONIE, WindowId.FOLDING_BLOCKS_GAME,
    ];

    [Fact]
    public void Each_registered_window_is_fitted_as_the_table_says()
    {
        // Mismatches are gathered rather than asserted one by one, so a single run names them all.
        var wrong = new List<string>();
        foreach (var (_, _, rows) in WindowTable.Rows())
            foreach (var row in rows)
            {
                var window = Construct(row.windowType);
                var expected = FullScreen.Contains(row.windowId) ? FitScreen.FullScreen : FitScreen.Center;
                if (window.fitType != expected) wrong.Add($"{row.windowId}: {window.fitType}, not {expected}");
            }

        Assert.Empty(wrong);
    }

    /// <summary>A window made by its first constructor, with default arguments: the fit is set there.</summary>
    static WindowExtend Construct(Type windowType)
    {
        // Only public constructors are returned; a window type without one fails here with an
        // index error.
        var constructor = windowType.GetConstructors()[0];
        // Value types get their zero value and reference types null, so a constructor taking a
        // string and an int receives null and 0. Window constructors must therefore accept such
        // arguments.
        var arguments = constructor.GetParameters()
            .Select(p => p.ParameterType.IsValueType ? Activator.CreateInstance(p.ParameterType) : null).ToArray();
        return (WindowExtend)constructor.Invoke(arguments);
    }
}
