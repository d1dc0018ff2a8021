/*
 * Drives the dialogs by hovering and tapping, then checks their effects outside the window: log
 * events, opened links, saved preferences, sent messages and restarts. Most tests open a window
 * through ShellScreens, act on its content and step time so that opening and closing can finish.
 * Message listeners and changed service settings are static, so they are undone in finally blocks.
 * The tests that switch the language set it back to English at the end.
 */
using Ponder.Engine.Logging;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Sound;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Dialogs;
using Ponder.Game.Services;
using Ponder.Game.Shell.About;
using Ponder.Game.Shell.Catalogue;
using UI.Common;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class DialogTests
{
    /// <summary>
    /// Runs the action while listening to the log and returns the rate events in the order they
    /// came. Only messages raised during the action are caught, so opening the window must stay
    /// outside it if its events are not wanted.
    /// </summary>
    static List<string> RateEvents(Action act)
    {
        var events = new List<string>();
        void Capture(string message, string stack, LogType type)
        {
            if (message.StartsWith("CollectRateEvent", StringComparison.Ordinal)) events.Add(message);
        }
        Log.MessageReceived += Capture;
        // The handler is removed even if the action throws. Otherwise it would go on listening
        // during later tests.
        try { act(); }
        finally { Log.MessageReceived -= Capture; }
        return events;
    }

    static UIRateUsStar Star(UIRateUsFrame frame, int index) => (UIRateUsStar)frame.lstStar.Items[index];

    [Fact]
    public void Rolling_over_a_star_lights_the_stars_up_to_it_and_brings_in_the_rate_button()
    {
        using var game = new ShellFixture();
        var frame = (UIRateUsFrame)ShellScreens.Open(game, WindowId.RATE_US, false).ContentPane!;
        // Before a star is chosen there is nothing to send, so the button is hidden and the guide
        // animation points to the stars.
        Assert.False(frame.btnRate.Visible);
        Assert.True(frame.tGuide.Playing);

        game.Hover(Star(frame, 2));

        Assert.True(frame.btnRate.Visible);
        Assert.False(frame.imgFinger.Visible);
        // Index 2 is the third star, so three are lit and two stay dark.
        Assert.Equal([1, 1, 1, 0, 0], Enumerable.Range(0, 5).Select(i => Star(frame, i).ctrlSelected.SelectedIndex));
        game.Seconds(0.5);
        ShellScreens.Shoot(game, "rate-three");
    }

    /// <summary>
    /// The first number is the star's index from zero and the second the count reported, one
    /// higher. Only index 4, the full five stars, leaves the contact form closed.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(0, 1, true)]
    [InlineData(4, 5, false)]
    public void Fewer_than_five_stars_open_the_contact_form_and_the_event_carries_the_count(int star, int reported, bool contact)
    {
        using var game = new ShellFixture();
        var window = (RateUsWindow)ShellScreens.Open(game, WindowId.RATE_US, false);
        var frame = (UIRateUsFrame)window.ContentPane!;
        game.Tap(Star(frame, star));
        game.Seconds(0.5);

        var events = RateEvents(() => game.Tap(frame.btnRate));
        game.Seconds(0.5);

        Assert.Equal($"CollectRateEvent with type:setting, star:{reported}, game:-1", Assert.Single(events));
        Assert.Equal(contact, WindowManager.IsOpened(WindowId.CONTACT_US));
        // The rate window closes in each case, whether or not the contact form follows it.
        Assert.False(WindowManager.IsOpened(WindowId.RATE_US));
    }

    [Fact]
    public void Closing_the_rate_window_without_a_choice_reports_no_stars()
    {
        using var game = new ShellFixture();
        var frame = (UIRateUsFrame)ShellScreens.Open(game, WindowId.RATE_US, false).ContentPane!;

        // Closing still sends an event, with a count of 0, so a dismissed window can be told apart
        // from a low rating.
        var events = RateEvents(() => game.Tap(frame.frame.btnClose));

        Assert.Equal("CollectRateEvent with type:setting, star:0, game:-1", Assert.Single(events));
    }

    [Fact]
    public void The_contact_mail_carries_the_details_with_spaces_escaped_as_percent_twenty()
    {
        using var game = new ShellFixture();
        var frame = (UIContactUsFrame)ShellScreens.Open(game, WindowId.CONTACT_US).ContentPane!;

        game.Tap(frame.btnContactUs);
        game.Seconds(0.5);

        var link = Assert.Single(game.OpenedUrls);
        Assert.StartsWith("mailto:" + AppInfo.Current.supportAddress + "?subject=Ponder%20V1.0%20test&body=", link);
        // Form encoding would write spaces as plus signs, which the unescaping below would leave
        // in the text.
        Assert.DoesNotContain("+", link);
        // The 6 is the length of the body marker, so the slice starts at the first character of
        // the body itself.
        var body = Uri.UnescapeDataString(link[(link.IndexOf("&body=", StringComparison.Ordinal) + 6)..]);
        Assert.Equal(GameText.COMMON_15 + "\nApp version=1.0\nDevice type=Desktop\nDevice model=test\nDevice os=test\nDevice id=test-device\nScreen=640*1136\nLauguage=en\n", body);
        Assert.False(WindowManager.IsOpened(WindowId.CONTACT_US));
    }

    /// <summary>
    /// An empty listing id opens no page at all. In the last case &amp; becomes %26 and the space
    /// %20, so the id cannot break into a second query parameter.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("com.example.ponder", "https://play.google.com/store/apps/details?id=com.example.ponder")]
    [InlineData("a&b c", "https://play.google.com/store/apps/details?id=a%26b%20c")]
    public void The_rating_page_opens_the_store_listing_on_the_web(string listingId, string? expected)
    {
        using var game = new ShellFixture();
        // The settings are shared by the whole process, so the former ones are kept and put back
        // even if opening the page fails.
        var kept = ServiceSettings.Current;
        ServiceSettings.Current = new ServiceSettings { StoreListingId = listingId };
        try
        {
            AppTool.OpenScorePage();
        }
        finally
        {
            ServiceSettings.Current = kept;
        }

        Assert.Equal(expected == null ? [] : [expected], game.OpenedUrls);
    }

    [Fact]
    public void A_plus_in_the_mail_is_escaped_and_never_read_as_a_space()
    {
        // Each part is escaped on its own: the plus becomes %2B and the spaces %20, while & and =
        // in the body turn into %26 and %3D and cannot be taken for separators.
        var link = EmailTool.MailLink("a@b.c", "1 + 1", "x&y=z");
        Assert.Equal("mailto:a@b.c?subject=1%20%2B%201&body=x%26y%3Dz", link);
    }

    [Fact]
    public void Agreeing_to_rate_remembers_it_and_says_so()
    {
        using var game = new ShellFixture();
        var said = new List<object?>();
        void Listen(object? p) => said.Add(p);
        // The listener is in place before the tap, because the message is sent while the answer is
        // handled.
        Message.AddListener(MsgType.IS_SCORED, Listen);
        try
        {
            var frame = ((UIScoreWindow)ShellScreens.Open(game, WindowId.SCORE, false).ContentPane!).scoreFrame;
            game.Tap(frame.btnAgree);
            game.Seconds(0.5);
        }
        finally { Message.RemoveListener(MsgType.IS_SCORED, Listen); }

        // The answer has to arrive in three places: the saved preference, the flag in memory and a
        // single message carrying true.
        Assert.Equal(1, PreferenceStore.GetInt("isScored", 0));
        Assert.True(Ponder.Game.Shell.Road.Game.isScored);
        Assert.Equal([true], said);
        Assert.False(WindowManager.IsOpened(WindowId.SCORE));
    }

    [Fact]
    public void A_delayed_score_window_shows_its_frame_after_a_second_and_a_refusal_is_not_remembered()
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        // The true passed here asks for the delay. The window counts as open at once, but its
        // frame stays hidden and its backdrop clear.
        WindowManager.Open(WindowId.SCORE, true);
        game.Seconds(0.5);
        var panel = (UIScoreWindow)WindowManager.GetWindow(WindowId.SCORE)!.ContentPane!;
        Assert.False(panel.scoreFrame.Visible);
        Assert.Equal(0, panel.modalBG.Alpha);

        // Together with the first half second this makes 1.2 seconds, just past the one-second
        // delay.
        game.Seconds(0.7);
        Assert.True(panel.scoreFrame.Visible);
        Assert.Equal(0.4f, panel.modalBG.Alpha, 3);

        game.Tap(panel.scoreFrame.btnDisagree);
        game.Seconds(0.5);
        Assert.False(WindowManager.IsOpened(WindowId.SCORE));
        // The key must be absent and not merely zero, so a refusal writes nothing.
        Assert.False(PreferenceStore.HasKey("isScored"));
    }

    [Fact]
    public void The_settings_show_only_the_sound_bar_which_switches_effects_and_music_together()
    {
        using var game = new ShellFixture();
        var window = ShellScreens.Open(game, WindowId.SETTING);
        var bars = ((UISettingWindow)window.ContentPane!).frmBtn;
        // Only buttons still among the children are counted. The login bar is disposed, while the
        // notification bar is out of the list but alive, so code that refers to it still finds a
        // usable object.
        Assert.Equal([bars.barSound], bars.Children.OfType<Ponder.Engine.Widgets.Button>());
        Assert.True(bars.barLogin.IsDisposed);
        Assert.False(bars.barNotification.IsDisposed);
        Assert.Equal(1, bars.barSound.ctrlState.SelectedIndex);

        // One tap mutes effects and music together and moves the bar to state 0. The second tap
        // undoes both, so the two flags must not drift apart.
        game.Tap(bars.barSound);
        Assert.True(SoundTool.inst.sfxMute && SoundTool.inst.musicMute);
        Assert.Equal(0, bars.barSound.ctrlState.SelectedIndex);

        game.Tap(bars.barSound);
        Assert.False(SoundTool.inst.sfxMute || SoundTool.inst.musicMute);
        Assert.Equal(1, bars.barSound.ctrlState.SelectedIndex);
    }

    [Fact]
    public void The_language_list_marks_the_current_language_and_another_one_restarts_the_game_in_it()
    {
        using var game = new ShellFixture();
        var window = (LangueWindow)ShellScreens.Open(game, WindowId.LANGUE);
        var list = ((UILangueWindow)window.ContentPane!).lstLangue;
        Assert.Equal(16, list.NumItems);
        Assert.Equal(0, list.SelectedIndex);
        Assert.Equal("Deutsche", ((Ponder.Engine.Widgets.IHasText)((UILangueRender)list.Items[9]).txtLangue).Text);
        int restarts = 0;
        void Count() => restarts++;
        LobbyUtils.onRestartGame += Count;
        try
        {
            // Item 0 is the language already in use. Tapping it must neither restart the game nor
            // close the list.
            game.Tap(list.Items[0]);
            Assert.Equal(0, restarts);
            Assert.True(WindowManager.IsOpened(WindowId.LANGUE));

            // Choosing another language saves its code and asks for a restart, which gets two
            // frames to arrive.
            window.Choose("fr");
            game.Frames(2);
        }
        finally { LobbyUtils.onRestartGame -= Count; }

        Assert.Equal(1, restarts);
        Assert.Equal("fr", PreferenceStore.GetString(LangueModel.PREFS_KEY_LANGUE, ""));
        // The language is shared static state, so it goes back to English before the next test
        // reads any text.
        LangueModel.inst.ChangeLangue(LangueCode.en_US);
    }

    [Fact]
    public void The_start_after_a_language_change_loads_the_new_language_and_a_plain_restart_does_not()
    {
        using var game = new ShellFixture();
        // The result of this first call is ignored, since it depends on what was loaded earlier.
        // It only makes sure that the current language is in place, so the next call has nothing
        // to do.
        Ponder.Game.Boot.InitPreload.LoadTexts();
        Assert.False(Ponder.Game.Boot.InitPreload.LoadTexts());

        LangueModel.inst.ChangeLangue(LangueCode.fr);
        // The call reports true once after a change and false again straight after, so the texts
        // are loaded once for each switch.
        Assert.True(Ponder.Game.Boot.InitPreload.LoadTexts());
        Assert.False(Ponder.Game.Boot.InitPreload.LoadTexts());
        LangueModel.inst.ChangeLangue(LangueCode.en_US);
    }

    [Fact]
    public void The_lobby_window_shows_nothing_of_its_own_says_that_the_lobby_shows_and_counts_as_the_lobby()
    {
        using var game = new ShellFixture();
        int shown = 0;
        void Count(object? p) => shown++;
        // The listener is added before the window opens, because the message is sent during
        // opening and would be missed afterwards.
        Message.AddListener(MsgType.LOBBY_SHOW, Count);
        Ponder.Game.Shell.Road.LobbyWindow window;
        try { window = (Ponder.Game.Shell.Road.LobbyWindow)ShellScreens.Open(game, WindowId.LOBBY); }
        finally { Message.RemoveListener(MsgType.LOBBY_SHOW, Count); }

        Assert.Equal(1, shown);
        // The window stays invisible and yet makes IsInLobby true, so that answer cannot be taken
        // from visibility.
        Assert.False(window.Visible);
        Assert.True(LobbyUtils.IsInLobby());
        // The fade into a game blocks touches on the panel, so a second tap cannot land while the
        // lobby is leaving.
        Message.Send(MsgType.LB_PLAY_GAME_FADE_OUT);
        Assert.False(window.uiPanel!.Touchable);

        // Closing drops the panel reference as well, so code that holds on to the window must
        // expect null there.
        window.Close();
        game.Seconds(0.5);
        Assert.Null(window.uiPanel);
        Assert.False(LobbyUtils.IsInLobby());
    }
}
