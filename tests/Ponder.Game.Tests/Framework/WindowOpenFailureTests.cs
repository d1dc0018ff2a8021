/*
 * Checks that a window which fails to open leaves nothing behind and can be opened later. One test
 * makes the window throw while it initialises, the other leaves its package missing. Both listen
 * to OpenFailed, check that the manager holds no trace of the window, remove the cause and open it
 * again under the same registration.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Tests.Framework;

public sealed class WindowOpenFailureTests : IDisposable
{
    readonly FrameworkFixture _f = new();
    /// <summary>
    /// Static because the manager creates Board itself. It must be set before Open and is cleared
    /// in the finally block.
    /// </summary>
    static bool _fail;

    sealed class Board : WindowExtend
    {
        protected override void OnInit()
        {
            // The content is set before the throw, so the failure hits a window that is already
            // partly built.
            ContentPane = new Component("content");
            if (_fail) throw new FormatException("the board breaks");
        }
    }

    public void Dispose()
    {
        WindowManager.Unregister(WindowId.GM_CONSOLE);
        WindowManager.ForgetAll();
        _f.Dispose();
    }

    [Fact]
    public void A_window_that_throws_while_it_opens_is_taken_away_reported_and_can_open_again()
    {
        _f.Write("UI/Board/Board.xml", "<component size=\"10,10\"/>");
        WindowManager.Register(WindowId.GM_CONSOLE, "Board", null, null, typeof(Board), false);
        var failed = new List<WindowId>();
        // A named local function, so that the finally block can remove the same handler from the
        // static event.
        void Failed(WindowId id) => failed.Add(id);
        WindowManager.OpenFailed += Failed;
        try
        {
            _fail = true;
            WindowManager.Open(WindowId.GM_CONSOLE);
            _f.Frames(2);

            // Open does not throw to its caller; the failure arrives through the event, exactly
            // once.
            Assert.Equal([WindowId.GM_CONSOLE], failed);
            // A leftover opening or opened state would make the second Open be refused.
            Assert.False(WindowManager.IsOpening(WindowId.GM_CONSOLE));
            Assert.False(WindowManager.IsOpened(WindowId.GM_CONSOLE));
            Assert.False(WindowManager.HasWindowInStage());

            _fail = false;
            WindowManager.Open(WindowId.GM_CONSOLE);
            _f.Frames(30);
            Assert.True(WindowManager.IsOpened(WindowId.GM_CONSOLE));
        }
        finally
        {
            WindowManager.OpenFailed -= Failed;
            _fail = false;
        }
    }

    [Fact]
    public void A_window_whose_package_cannot_be_added_is_taken_away_reported_and_opens_once_the_package_is_there()
    {
        // The package file is deliberately not written yet, so here the failure comes from loading
        // and not from Board.
        WindowManager.Register(WindowId.GM_CONSOLE, "Board", null, null, typeof(Board), false);
        var failed = new List<WindowId>();
        void Failed(WindowId id) => failed.Add(id);
        WindowManager.OpenFailed += Failed;
        try
        {
            WindowManager.Open(WindowId.GM_CONSOLE);
            _f.Frames(2);

            Assert.Equal([WindowId.GM_CONSOLE], failed);
            Assert.False(WindowManager.IsOpening(WindowId.GM_CONSOLE));
            Assert.False(WindowManager.HasWindowInStage());

            // Writing the file is enough: the earlier failure is not remembered, and the window
            // need not be registered again.
            _f.Write("UI/Board/Board.xml", "<component size=\"10,10\"/>");
            WindowManager.Open(WindowId.GM_CONSOLE);
            _f.Frames(30);
            Assert.True(WindowManager.IsOpened(WindowId.GM_CONSOLE));
        }
        finally
        {
            WindowManager.OpenFailed -= Failed;
        }
    }
}
