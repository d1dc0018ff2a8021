/*
 * Carries a window from construction through showing to hiding or disposal. The constructor looks
 * up the window's registration by its class; OnInit then builds the content, lays it out, adds the
 * dimming layer and wires the frame. DoShowAnimation announces the opening and ends in OnShown,
 * either at once or when the tween completes. Closing goes through WindowManager by uuid;
 * DoHideAnimation plays the exit and OnHide releases the layer, tweens and timer, then disposes
 * the window unless it is only to be hidden. ReShow brings a hidden window back.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Input;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;
using SkiaSharp;

namespace Ponder.Game.Framework.Windows;

/// <summary>
/// Base of every window of the game: its layout rule, an optional dimming layer of its own, the close button,
/// the notch spacer, the back key, optional show and hide animations, and disposal on close.
/// </summary>
public abstract class WindowExtend : Window
{
    /// <summary>
    /// The durations, callbacks and sound names below are static, so a change applies to every
    /// window.
    /// </summary>
    public static float fadeInDuration = 0.5f;
    public static float fadeOutDuration = 0.3f;
    public static Action? calleeWindowOpen;
    public static Action? calleeWindowClose;
    public static string? openAudio;
    public static string? closeAudio;

    /// <summary>Whether the screen has a notch; the platform services answer it (false on the desktop).</summary>
    public static Func<bool> hasBangs = () => false;

    /// <summary>Plays the open and close sounds; the sound model is plugged in at start-up.</summary>
    public static Action<string>? playSound;

    public bool useModal;
    /// <summary>
    /// Read when the layer is drawn in InitModalLayer; a later change has no effect until the layer
    /// is made again.
    /// </summary>
    public float modalAlpha = 0.4f;
    public bool closeWhenClickModal;
    public FitScreen fitType = FitScreen.Center;
    public FadeInType fadeInType = FadeInType.None;
    public EaseType fadeInEase = EaseType.BackOut;
    public FadeOutType fadeOutType = FadeOutType.None;
    public EaseType fadeOutEase = EaseType.BackIn;
    public bool fadeModalLayer = true;
    /// <summary>
    /// Both sounds need this flag as well as a sound name and a plugged-in playSound.
    /// </summary>
    public bool playAudio;
    /// <summary>
    /// Overwritten by each Close(bool) call, then read in OnHide to choose between keeping and
    /// disposing the window.
    /// </summary>
    public bool onlyHideWhenClose;
    public bool closeWhenEscape;

    /// <summary>
    /// Whether the window stays in front of the lobby's canvas views that show after it (the start screen, which
    /// covers the home while it loads), where any other window drops behind them.
    /// </summary>
    public bool staysOverLobbyViews;

    Tween? _fadeInTweener, _fadeOutTweener, _fadeInAlpha, _fadeOutAlpha;
    // Null unless the fade-out timer is pending: ids start at 0, and a one-shot timer's number goes to another timer once it has fired.
    uint? _standFadeOutTimer;

    protected WindowExtend()
    {
        uuid = Guid.NewGuid().ToString("N");
        BringToFrontOnClick = false;
        // Null when the class is not registered. The window then gets no UI source, and windowId
        // falls back to GM_CONSOLE.
        windowInfo = WindowManager.GetWindowInfo(GetType());
        var resource = new WindowResource { fileName = windowInfo?.packageName ?? "" };
        if (windowInfo != null) AddUISource(resource);
    }

    public string uuid { get; }

    public WindowInfo? windowInfo { get; }

    public WindowId windowId => windowInfo?.windowId ?? WindowId.GM_CONSOLE;

    public bool isTopWindow => IsTop;

    public Shape? modalLayer { get; private set; }

    /// <summary>Fired at the start of the show; the manager marks the window opened here.</summary>
    public event Action? onOpened;

    /// <summary>Fired once the window has left the screen.</summary>
    public event Action? onClosed;

    internal void ClearOnOpened() => onOpened = null;

    internal void ClearOnClosed() => onClosed = null;

    protected override void OnInit()
    {
        // The order matters: the layout sizes the content, and the dimming layer is placed from
        // the window size that the layout leaves.
        ContentPane = CreateContent();
        InitLayout();
        InitModalLayer();
        InitWindowBaseFrame();
    }

    protected override void OnFailedToOpen(Exception e) => WindowManager.Discard(this, e);

    /// <summary>
    /// Makes the content through the skin class's static CreateInstance, found by name. The result
    /// is null when there is no registration, no skin type, no such method or a result that is not
    /// a Component, so the other methods check ContentPane before using it.
    /// </summary>
    Component? CreateContent()
    {
        var create = windowInfo?.skinType?.GetMethod("CreateInstance", System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static);
        return create?.Invoke(null, null) as Component;
    }

    public void InitLayout()
    {
        switch (fitType)
        {
            case FitScreen.Center:
                Center();
                break;
            case FitScreen.FullScreen:
                SetPosition(0, 0);
                SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
                // The content is resized along with the window so that both fill the stage.
                if (ContentPane != null) ContentPane.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
                break;
            default:
                Log.Warning("@WindowExtend unhandle fitType " + fitType);
                break;
        }
    }

    public void InitModalLayer()
    {
        // Does nothing when a layer already exists, so both OnInit and ReShow can call it.
        if (!useModal || modalLayer != null) return;
        var layer = new Shape("ModalLayer") { Opaque = true };
        layer.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        // The alpha byte is the fraction of 255: 0.4 gives 102.
        layer.DrawRect(0, ColorRef.None, new SKColor(0, 0, 0, (byte)Math.Round(255 * modalAlpha)));
        // The position is relative to the window, so a centred window needs a negative offset for
        // the layer to cover the stage: a width of 800 on a stage of 1000 gives x = -100.
        layer.SetPosition((Width - Stage.ScreenWidth) / 2, (Height - Stage.ScreenHeight) / 2);
        // Index 0 puts the layer behind the content.
        AddChildAt(layer, 0);
        modalLayer = layer;
    }

    public void InitWindowBaseFrame()
    {
        // A window without a frame component has neither close button nor notch spacer to set up.
        if (Frame is not Component frame) return;
        if (frame.GetChildOfContent("btnClose") is { } close) close.OnClick.Add(OnCloseBtnClick);
        // The spacer is 60 high on a screen with a notch and collapses to 0 otherwise; windows
        // that are not full screen leave it as it is.
        if (fitType == FitScreen.FullScreen && frame.GetChildOfContent("imgBangs") is { } bangs)
            bangs.Height = hasBangs() ? 60 : 0;
    }

    protected override void DoShowAnimation()
    {
        // Announced before any animation, so listeners run while the window may still be off its
        // final place.
        onOpened?.Invoke();
        calleeWindowOpen?.Invoke();
        if (openAudio != null && playAudio) playSound?.Invoke(openAudio);
        if (fadeInType == FadeInType.None)
        {
            OnShown();
            return;
        }
        var content = ContentPane;
        if (content == null)
        {
            // Without content there is nothing to move, but OnShown must still run.
            OnShown();
            return;
        }
        _fadeInAlpha = Tween.To(0, 1, fadeInDuration, a => Alpha = a).SetEase(EaseType.QuartOut).SetTarget(this);
        // Input to the content is off until FadeInComplete, so a control cannot be pressed while
        // it moves.
        content.Touchable = false;
        float w = Stage.ScreenWidth, h = Stage.ScreenHeight;
        switch (fadeInType)
        {
            case FadeInType.ScaleIn:
                // The pivot at the centre makes the content grow from its middle instead of a
                // corner.
                content.SetPivot(0.5f, 0.5f);
                _fadeInTweener = Tween.To(Vector2.Zero, Vector2.One, fadeInDuration, v => content.SetScale(v.X, v.Y));
                break;
            // The directional cases start one full stage height or width away and end at the
            // content's zero position.
            case FadeInType.UpIn: _fadeInTweener = Move(content, new(0, -h), Vector2.Zero, fadeInDuration); break;
            case FadeInType.DownIn: _fadeInTweener = Move(content, new(0, h), Vector2.Zero, fadeInDuration); break;
            case FadeInType.LeftIn: _fadeInTweener = Move(content, new(-w, 0), Vector2.Zero, fadeInDuration); break;
            case FadeInType.RightIn: _fadeInTweener = Move(content, new(w, 0), Vector2.Zero, fadeInDuration); break;
            default:
                Log.Warning("@WindowExtend->DoShowAnimation un handele FadeInType:" + fadeInType);
                // No movement tween exists in this case, so completion is called directly and the
                // return skips the set-up below, which needs one.
                FadeInComplete();
                return;
        }
        _fadeInTweener.SetEase(fadeInEase).SetTarget(this).OnComplete(FadeInComplete);
    }

    static Tween Move(Node node, Vector2 from, Vector2 to, float duration) =>
        Tween.To(from, to, duration, v => node.Position = v);

    public void FadeInComplete()
    {
        if (ContentPane != null) ContentPane.Touchable = true;
        OnShown();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // The layer listens for clicks only from here on, so a click during the opening animation
        // does not close the window.
        modalLayer?.OnClick.Add(OnModalLayerClick);
    }

    protected virtual void OnModalLayerClick(EventContext context)
    {
        if (closeWhenClickModal) Close(onlyHideWhenClose);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Only the top, visible window reacts, so one press does not also close the windows
        // beneath it.
        if (closeWhenEscape && Stage.Current.Input.GetKeyDown(Key.Escape) && isTopWindow && IsShowing) Close(onlyHideWhenClose);
    }

    public void Close() => Close(false);

    /// <summary>
    /// Does not hide anything itself: the manager finds the window by uuid and is told whether to
    /// keep it.
    /// </summary>
    public virtual void Close(bool onlyHideWhenClose)
    {
        this.onlyHideWhenClose = onlyHideWhenClose;
        WindowManager.Close(uuid, onlyHideWhenClose);
    }

    /// <summary>
    /// Passes false, so the close button disposes the window whatever onlyHideWhenClose was set to;
    /// a click on the layer and Escape pass that field on.
    /// </summary>
    protected virtual void OnCloseBtnClick(EventContext context) => Close();

    protected override void DoHideAnimation()
    {
        var content = ContentPane;
        if (fadeOutType == FadeOutType.None || content == null)
        {
            HideImmediately();
            return;
        }
        _fadeOutAlpha = Tween.To(Alpha, 0, fadeOutDuration, a => Alpha = a).SetEase(EaseType.QuartIn).SetTarget(this);
        content.Touchable = false;
        float w = Stage.ScreenWidth, h = Stage.ScreenHeight;
        switch (fadeOutType)
        {
            case FadeOutType.ScaleOut:
                content.SetPivot(0.5f, 0.5f);
                // Starts from the present scale, so the content does not jump if it is not at full
                // size.
                _fadeOutTweener = Tween.To(new Vector2(content.ScaleX, content.ScaleY), Vector2.Zero, fadeOutDuration, v => content.SetScale(v.X, v.Y));
                break;
            case FadeOutType.UpOut: _fadeOutTweener = Move(content, content.Position, new(0, -h), fadeOutDuration); break;
            case FadeOutType.DownOut: _fadeOutTweener = Move(content, content.Position, new(0, h), fadeOutDuration); break;
            case FadeOutType.LeftOut: _fadeOutTweener = Move(content, content.Position, new(-w, 0), fadeOutDuration); break;
            case FadeOutType.RightOut: _fadeOutTweener = Move(content, content.Position, new(w, 0), fadeOutDuration); break;
            default:
                Log.Warning("@WindowExtend->DoHideAnimation un handele fadeOutType:" + fadeOutType);
                // As in the opening, an unhandled type has no movement tween to wait for and
                // completes at once.
                FadeOutComplete();
                return;
        }
        _fadeOutTweener.SetEase(fadeOutEase).SetTarget(this).OnComplete(FadeOutComplete);
    }

    public void FadeOutComplete()
    {
        // Restored because a window that is only hidden can be shown again with the same content.
        if (ContentPane != null) ContentPane.Touchable = true;
        HideImmediately();
    }

    protected override void OnHide()
    {
        base.OnHide();
        if (closeAudio != null && playAudio) playSound?.Invoke(closeAudio);
        // A class that may be open several times is not kept hidden: the flag is logged as an
        // error and turned off, so the disposal below happens.
        if (windowInfo is { multiOpen: true } && onlyHideWhenClose)
        {
            Log.Error("@WindowExtend multi open window must be dispose when close!");
            onlyHideWhenClose = false;
        }
        ReleaseModalLayer();
        ReleaseFadeTweener();
        // Must come before Dispose, which clears the onClosed handlers.
        onClosed?.Invoke();
        calleeWindowClose?.Invoke();
        if (!onlyHideWhenClose) Dispose();
    }

    /// <summary>
    /// Clearing the field lets InitModalLayer build a new layer when the window is shown again.
    /// </summary>
    public void ReleaseModalLayer()
    {
        if (modalLayer == null) return;
        modalLayer.OnClick.Clear();
        modalLayer.Dispose();
        modalLayer = null;
    }

    public void ReleaseFadeTweener()
    {
        // The pending timer is stopped here too, so OnStandFadeOut does not run after the window
        // has left the screen.
        StopStandFadeOutTimer();
        _fadeInTweener?.Kill();
        _fadeOutTweener?.Kill();
        _fadeInAlpha?.Kill();
        _fadeOutAlpha?.Kill();
        _fadeInTweener = _fadeOutTweener = _fadeInAlpha = _fadeOutAlpha = null;
    }

    public virtual void ReShow(object?[] values)
    {
        // OnHide disposed the dimming layer, so it is rebuilt before showing. The values are not
        // used here; an override can read them.
        InitModalLayer();
        Show();
    }

    /// <summary>
    /// Called by the timer of StandScaleFadeOut about 0.4 s after it starts; this base does
    /// nothing.
    /// </summary>
    public virtual void OnStandFadeOut(object? param) { }

    /// <summary>
    /// Scales the content from its present size to full in 0.33 s while its alpha rises from 0 in
    /// 0.17 s. It acts on the content alone, apart from the window's own show animation.
    /// </summary>
    public void StandScaleFadeIn()
    {
        if (ContentPane is not { } c) return;
        Tween.To(new Vector2(c.ScaleX, c.ScaleY), Vector2.One, 0.33f, v => c.SetScale(v.X, v.Y)).SetEase(EaseType.BackOut).SetTarget(this);
        Tween.To(0, 1, 0.17f, a => c.Alpha = a).SetEase(EaseType.Linear).SetTarget(this);
    }

    public void StandScaleFadeOut()
    {
        if (ContentPane is not { } c) return;
        Tween.To(new Vector2(c.ScaleX, c.ScaleY), Vector2.Zero, 0.33f, v => c.SetScale(v.X, v.Y)).SetEase(EaseType.BackIn).SetTarget(this);
        // A repeated call replaces the pending timer, so OnStandFadeOut runs once, counted from
        // the latest call.
        StopStandFadeOutTimer();
        // The delay of 0.4 s outlasts the 0.33 s tween, so the content has normally finished
        // shrinking when the hook runs.
        _standFadeOutTimer = TimeManager.Add(0.4f, () =>
        {
            // Cleared first: the timer's number is already back on the free stack, and the hook
            // may close the window, which would otherwise remove whichever timer holds that number
            // by then.
            _standFadeOutTimer = null;
            OnStandFadeOut(null);
        }, 1, this);
    }

    void StopStandFadeOutTimer()
    {
        if (_standFadeOutTimer is { } id) TimeManager.Remove(id);
        _standFadeOutTimer = null;
    }

    public void UseStandScaleFadeAnm() { }

    public override void Dispose()
    {
        // Makes a repeated call harmless, for instance when OnHide has already disposed the
        // window.
        if (IsDisposed) return;
        onOpened = null;
        onClosed = null;
        base.Dispose();
    }
}
