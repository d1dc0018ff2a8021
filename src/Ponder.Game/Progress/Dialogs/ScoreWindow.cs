/*
 * Asks the player to rate the game, either at once or after a one-second delay during which the
 * panel is invisible. OnInit wires the buttons and either calls ShowFrame or leaves it to a timer
 * kept in _showTimer. Agreeing records the rating and announces IS_SCORED as true, while declining
 * or closing announces false. Dispose cancels a timer that is still waiting.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Services;
using UI.Common;

namespace Ponder.Game.Progress.Dialogs;

/// <summary>Asks for a rating; agreeing opens the store page and remembers that the player rated.</summary>
public sealed class ScoreWindow : WindowExtend
{
    public const float DELAY_SECONDS = 1f;
    const float SHOWN_ALPHA = 0.4f;

    readonly bool _delayShow;
    /// <summary>
    /// Handle of the waiting timer; null when none was started, or once ShowFrame has run.
    /// </summary>
    uint? _showTimer;
    UIScoreWindow? _panel;

    public ScoreWindow(bool delayShow)
    {
        _delayShow = delayShow;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _panel = ContentPane as UIScoreWindow;
        if (_panel == null) return;
        var frame = _panel.scoreFrame;
        frame.btnAgree.OnClick.Add(OnAgreeClick);
        frame.btnDisagree.OnClick.Add(OnDisagreeClick);
        frame.frame.btnClose.OnClick.Add(OnCloseBtnClick);
        if (_delayShow)
        {
            // The window is already open during the delay, so both the frame and the dark
            // background are hidden until ShowFrame restores them.
            frame.Visible = false;
            _panel.modalBG.Alpha = 0;
            _showTimer = TimeManager.Add(DELAY_SECONDS, ShowFrame, false, this);
        }
        else ShowFrame();
    }

    void ShowFrame()
    {
        // The timer has done its work, so its handle is dropped and Dispose will not try to remove
        // it.
        _showTimer = null;
        if (_panel == null) return;
        BringToFrontOnClick = true;
        _panel.modalBG.Alpha = SHOWN_ALPHA;
        _panel.scoreFrame.Visible = true;
        _panel.scoreFrame.t0.Play();
    }

    void OnAgreeClick(EventContext context)
    {
        AppTool.OpenScorePage();
        // The preference keeps the answer for later runs and the flag below serves this one; both
        // are set before the message so that listeners reading them see the new state.
        PreferenceStore.SetInt(PrefsDef.IS_SCORED, 1);
        Shell.Road.Game.isScored = true;
        Message.Send(MsgType.IS_SCORED, true);
        Close();
    }

    void OnDisagreeClick(EventContext context)
    {
        Close();
        Message.Send(MsgType.IS_SCORED, false);
    }

    protected override void OnCloseBtnClick(EventContext context)
    {
        if (_panel == null)
        {
            // Without a panel there is no closing animation to wait for, so the window closes
            // directly and sends no message.
            Close();
            return;
        }
        // Closing and the message wait for the end of t1; closing first would cut the animation
        // off.
        _panel.scoreFrame.t1.Play(() =>
        {
            Close();
            Message.Send(MsgType.IS_SCORED, false);
        });
    }

    public override void Dispose()
    {
        // A timer left behind would call ShowFrame on a disposed window.
        if (_showTimer is { } timer) TimeManager.Remove(timer);
        _showTimer = null;
        _panel = null;
        base.Dispose();
    }
}
