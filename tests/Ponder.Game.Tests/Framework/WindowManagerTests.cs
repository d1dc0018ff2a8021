/*
 * Checks the life of a window under WindowManager: registering, opening, hiding, closing, and what
 * is refused in between. The constructor registers four sample windows that share one content but
 * differ in fade, fit and modal settings. Tests open them by id and run frames so that fades can
 * finish, then read the manager's state, the recorded steps and the warnings. Registrations and
 * live windows are static, so Dispose must remove them for the next test.
 */
using Ponder.Engine.Input;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Tests.Framework;

public sealed class WindowManagerTests : IDisposable
{
    const string Package = "Sample";
    /// <summary>
    /// Static because the manager creates the windows from their type, so they hold no reference to
    /// the test. The constructor clears it.
    /// </summary>
    static readonly List<string> Steps = [];

    readonly FrameworkFixture _f = new();
    readonly List<string> _warnings = [];

    /// <summary>Content with a frame that holds a close button and a notch spacer.</summary>
    public static class UISampleFrame
    {
        /// <summary>
        /// Reached through the type handed to Register. The names "frame", "btnClose" and
        /// "imgBangs" matter, since the window code finds the parts by them.
        /// </summary>
        public static Component CreateInstance()
        {
            var content = new Component("content");
            content.SetSize(300, 200);
            var frame = content.AddChild(new Component("frame"));
            frame.AddChild(new Button("btnClose")).SetSize(40, 40);
            frame.AddChild(new Image("imgBangs")).SetSize(300, 20);
            return content;
        }
    }

    sealed class Dialog : WindowExtend
    {
        public Dialog() { }

        /// <summary>
        /// Receives the extra argument given to Open; a plain Open uses the constructor without
        /// parameters.
        /// </summary>
        public Dialog(FadeOutType fadeOut) => fadeOutType = fadeOut;

        protected override void OnInit()
        {
            base.OnInit();
            Steps.Add("init");
        }
    }

    /// <summary>
    /// A type of its own, so that looking up a registration by window type leads to a single id.
    /// </summary>
    sealed class Other : WindowExtend { }

    sealed class Screen : WindowExtend
    {
        public Screen() => fitType = FitScreen.FullScreen;
    }

    /// <summary>
    /// Turns on both ways of closing that the last test tries, a click on the layer and the escape
    /// key, plus a fade-in that takes several frames.
    /// </summary>
    sealed class Popup : WindowExtend
    {
        public Popup()
        {
            useModal = true;
            closeWhenClickModal = true;
            closeWhenEscape = true;
            fadeInType = FadeInType.ScaleIn;
        }
    }

    public WindowManagerTests()
    {
        // A minimal package file lets Open load the package; the content itself comes from
        // UISampleFrame.
        _f.Write($"UI/{Package}/{Package}.xml", "<component size=\"10,10\"/>");
        Steps.Clear();
        Log.MessageReceived += OnLog;
        WindowManager.Register(WindowId.MENU, Package, null, typeof(UISampleFrame), typeof(Dialog), false);
        WindowManager.Register(WindowId.GM_INSTRUCTION, Package, null, typeof(UISampleFrame), typeof(Other), false);
        WindowManager.Register(WindowId.LB_ACHIEVEMENT, Package, null, typeof(UISampleFrame), typeof(Screen), false);
        WindowManager.Register(WindowId.LB_CHOOSE_SAVE, Package, null, typeof(UISampleFrame), typeof(Popup), false);
    }

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        // A registration left behind would make the next test's Register refuse the id and log a
        // warning.
        foreach (var id in new[] { WindowId.MENU, WindowId.GM_INSTRUCTION, WindowId.LB_ACHIEVEMENT, WindowId.LB_CHOOSE_SAVE })
            WindowManager.Unregister(id);
        WindowManager.ForgetAll();
        _f.Dispose();
    }

    void OnLog(string message, string stackTrace, LogType type)
    {
        // The manager's own warnings start with "@". Others are left out so that the exact lists
        // compared below hold.
        if (type == LogType.Warning && message.StartsWith('@')) _warnings.Add(message);
    }

    [Fact]
    public void A_single_window_is_refused_while_it_is_open_and_while_it_closes()
    {
        // Packages load at once, so the window is already opened when the second call comes.
        WindowManager.Open(WindowId.MENU, () => Steps.Add("opened"), FadeOutType.DownOut);
        WindowManager.Open(WindowId.MENU);
        Assert.Equal(1, WindowManager.LiveWindowCount);
        Assert.Equal(["init", "opened"], Steps);
        Assert.True(WindowManager.IsOpened(WindowId.MENU));
        _f.Frames(2);

        var window = WindowManager.GetWindow(WindowId.MENU)!;
        // The fade-out keeps the window in the closing state for some frames. Until it ends, both
        // opening and closing again are refused with a warning.
        WindowManager.Close(WindowId.MENU, false);
        Assert.True(WindowManager.IsClosing(WindowId.MENU));
        WindowManager.Open(WindowId.MENU);
        WindowManager.Close(WindowId.MENU, false);
        _f.Frames(30);

        Assert.Equal(
        [
            "@WindowManager window has added into stage MENU",
            "@WindowManager can't open closing window MENU",
            "@WindowManager can't close closing window MENU",
        ], _warnings);
        Assert.False(WindowManager.IsOpened(WindowId.MENU));
        Assert.False(WindowManager.IsClosing(WindowId.MENU));
        Assert.Equal(0, WindowManager.LiveWindowCount);
        // The reference was taken before closing, because the manager no longer returns the window
        // afterwards.
        Assert.True(window.IsDisposed);

        // Closing a window that is not open, or an unknown name, is ignored silently: the count
        // stays at the three warnings above.
        WindowManager.Close(WindowId.MENU, false);
        WindowManager.Close("no such window", false);
        Assert.Equal(3, _warnings.Count);
    }

    [Fact]
    public void A_hidden_window_is_shown_again_and_closing_it_completes_at_once()
    {
        WindowManager.Open(WindowId.MENU);
        _f.Frames(2);
        var window = WindowManager.GetWindow(WindowId.MENU)!;

        // Passing true hides the window instead of disposing it. It still counts as opened, but is
        // no longer on the stage.
        window.Close(true);
        _f.Frames(1);
        Assert.False(window.IsShowing);
        Assert.True(WindowManager.IsOpened(WindowId.MENU));
        Assert.False(WindowManager.HasWindowInStage());

        // Hiding an already hidden window must not leave it stuck in the closing state, or the
        // Open below would be refused.
        window.Close(true);
        Assert.False(WindowManager.IsClosing(WindowId.MENU));

        bool reopened = false;
        WindowManager.Open(WindowId.MENU, () => reopened = true);
        _f.Frames(2);
        Assert.True(reopened);
        // The same instance returns, so OnInit does not run again and Steps still has one "init".
        Assert.Same(window, WindowManager.GetWindow(WindowId.MENU));
        Assert.True(window.IsShowing);
        Assert.Equal(["init"], Steps);

        window.Close(true);
        _f.Frames(1);
        // A hidden window has nothing to fade, so closing it for good disposes it within the call.
        // No frame runs before the checks.
        window.Close(false);
        Assert.False(WindowManager.IsOpened(WindowId.MENU));
        Assert.False(WindowManager.IsClosing(WindowId.MENU));
        Assert.Equal(0, WindowManager.LiveWindowCount);
        Assert.True(window.IsDisposed);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Closing_all_but_one_keeps_that_one_and_a_second_registration_is_refused()
    {
        WindowManager.Open(WindowId.MENU);
        WindowManager.Open(WindowId.GM_INSTRUCTION);
        _f.Frames(2);

        // The id is taken, so this call just logs a warning, and the lookups below still find
        // Dialog from the first registration.
        WindowManager.Register(WindowId.MENU, "Elsewhere", null, null, typeof(Other), false);
        WindowManager.CloseAllWindowWithout(WindowId.MENU);
        _f.Frames(1);

        Assert.Equal(["@WindowManager registered MENU"], _warnings);
        Assert.Equal(typeof(Dialog), WindowManager.GetWindowInfo(WindowId.MENU)!.windowType);
        Assert.Equal(WindowId.MENU, WindowManager.GetWindowInfo(typeof(Dialog))!.windowId);
        Assert.Single(WindowManager.GetWindows(WindowId.MENU));
        Assert.Empty(WindowManager.GetWindows(WindowId.GM_INSTRUCTION));

        // IGNIS has no registration here; opening it warns instead of throwing.
        WindowManager.Open(WindowId.IGNIS);
        Assert.Contains("@WindowManager unregister IGNIS", _warnings);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 60f)]
    public void A_full_screen_frame_gives_its_notch_spacer_the_notch_height_and_its_close_button_closes(bool notch, float height)
    {
        // The notch check is a static delegate, so the old one is put back in the finally block
        // even if an assertion fails.
        var old = WindowExtend.hasBangs;
        WindowExtend.hasBangs = () => notch;
        try
        {
            WindowManager.Open(WindowId.LB_ACHIEVEMENT);
            _f.Frames(2);
            var window = WindowManager.GetWindow(WindowId.LB_ACHIEVEMENT)!;
            Assert.Equal((Stage.ScreenWidth, Stage.ScreenHeight), (window.Width, window.Height));
            // The spacer was made 20 high, so both 0 and 60 show that the window set it.
            Assert.Equal(height, window.Frame!.GetChild("imgBangs")!.Height);

            window.Frame.GetChild("btnClose")!.DispatchEvent(Events.Click);
            _f.Frames(1);
            Assert.False(WindowManager.IsOpened(WindowId.LB_ACHIEVEMENT));
        }
        finally
        {
            WindowExtend.hasBangs = old;
        }
    }

    [Fact]
    public void A_window_with_its_own_layer_scales_in_untouchable_and_closes_on_the_layer_or_the_back_key()
    {
        WindowManager.Open(WindowId.LB_CHOOSE_SAVE);
        _f.Frames(2);
        var window = WindowManager.GetWindow(WindowId.LB_CHOOSE_SAVE)!;
        var layer = window.modalLayer!;
        // Child 0 is drawn first, so the layer lies behind the content.
        Assert.Same(layer, window.Children[0]);
        Assert.Equal((Stage.ScreenWidth, Stage.ScreenHeight), (layer.Width, layer.Height));
        // The layer is a child of the window, so it must cancel the window's offset to cover the
        // stage: a window at x 100 needs its layer at -100.
        Assert.Equal(-window.X, layer.X, 1);
        // The content ignores touches while it scales in. Forty frames later it has reached full
        // size and accepts them.
        Assert.False(window.ContentPane!.Touchable);
        _f.Frames(40);
        Assert.True(window.ContentPane.Touchable);
        Assert.Equal(1, window.ContentPane.ScaleX, 3);

        layer.DispatchEvent(Events.Click);
        _f.Frames(1);
        Assert.True(window.IsDisposed);
        Assert.True(layer.IsDisposed);

        // The click disposed the first window, so the back key is tried on a new one, after its
        // fade-in.
        WindowManager.Open(WindowId.LB_CHOOSE_SAVE);
        _f.Frames(40);
        _f.Stage.Input.KeyDown(Key.Escape);
        _f.Frames(2);
        Assert.False(WindowManager.IsOpened(WindowId.LB_CHOOSE_SAVE));
    }
}
