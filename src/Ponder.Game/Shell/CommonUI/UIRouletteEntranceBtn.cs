/*
 * Fades a button in for a limited time and opens the wheel window when it is clicked. Gold,
 * try-count and advert-state changes lead to CheckActive, which ignores them while the button is
 * active and otherwise decides whether to call Activate. A timer or a click ends the showing
 * through Deactivate. The try count and the flag isActivePreLevel live in the shared
 * RouletteModel, so a new button can read what an earlier one left there.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Services;
using Ponder.Game.Services.Extended;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

/// <summary>
/// The wheel entrance that shows after repeated failures in a level, for a while; when a level is left while it
/// shows, it shows again briefly in the next.
/// </summary>
public sealed class UIRouletteEntranceBtn : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("RouletteEntranceBtn");

    public Controller ctrlTheme = null!;
    public Image imgBox = null!;
    public Transition tFadeIn = null!;
    public Transition tFadeOut = null!;
    public Transition tIdle = null!;

    bool _isActive;
    uint _deactivateTimer;

    public bool isActive => _isActive;

    public static UIRouletteEntranceBtn? CreateInstance() => CommonPackage.Create<UIRouletteEntranceBtn>("RouletteEntranceBtn");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        CharModel.inst.AddListener(CharEvent.GOLDEN_UPDATE, OnCheck);
        RouletteModel.inst.AddListener(RouletteEvent.TRY_COUNT_UPDATE, OnCheck);
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, OnCheck);
        OnClick.Add(OnEntranceClick);
        AddedToStage += OnFirstOnStage;
    }

    /// <summary>
    /// Runs on the first time on stage and then takes itself off. Deactivate puts the button in its
    /// resting state and also sets the shared try count to 0, so the check after it mainly picks up
    /// a carried-over flag.
    /// </summary>
    void OnFirstOnStage(Node node)
    {
        AddedToStage -= OnFirstOnStage;
        imgBox.Visible = false;
        Deactivate();
        CheckActive();
    }

    void OnCheck(object? param) => CheckActive();

    public void CheckActive()
    {
        if (_isActive) return;
        var model = RouletteModel.inst;
        // The carried-over flag is tested first: it needs neither failures nor an available
        // advert, and it has its own show time.
        if (model.isActivePreLevel)
        {
            Activate(RouletteDefine.ENTRANCE_MAX_SHOW_TIME_PRE_LEVEL);
            return;
        }
        if (model.tryCount >= RouletteDefine.MAX_TRY_COUNT && ADTrader.IsAvaiable(RouletteDefine.VIDEO_SCENE)
            && model.notWatchAdCount < RouletteDefine.MAX_NOT_WATCH_AD)
        {
            Activate(RouletteDefine.ENTRANCE_MAX_SHOW_TIME);
            GameAnalytics.inst.CollectUIEvent("roulette2_entrance_active");
            // Stays set until the time runs out or the button is clicked; a button disposed before
            // that passes it on.
            model.isActivePreLevel = true;
        }
    }

    void Activate(float seconds)
    {
        _isActive = true;
        Touchable = true;
        // A fade-out still running would work against the fade-in, so it is stopped first. The
        // idle loop starts when the fade-in has finished.
        tIdle.Stop(false);
        tFadeOut.Stop(false);
        imgBox.Visible = true;
        tFadeIn.Play(() => tIdle.Play(null, -1));
        // The earlier timer is removed before a new one is added, otherwise it could end this
        // showing too soon.
        TimeManager.Remove(_deactivateTimer, this);
        _deactivateTimer = TimeManager.Add(seconds, OnTimeUp, 1, this);
    }

    void Deactivate()
    {
        _isActive = false;
        Touchable = false;
        tIdle.Stop(false);
        tFadeIn.Stop(false);
        tFadeOut.Play();
        TimeManager.Remove(_deactivateTimer, this);
        _deactivateTimer = 0;
        // Failures have to build up again from 0 before the button can earn another showing.
        RouletteModel.inst.tryCount = 0;
    }

    void OnTimeUp()
    {
        Deactivate();
        RouletteModel.inst.isActivePreLevel = false;
    }

    void OnEntranceClick(EventContext context)
    {
        WindowManager.Open(WindowId.ROULETTE2);
        RouletteModel.inst.isActivePreLevel = false;
        Deactivate();
    }

    /// <remarks>The carried-over flag is left as it is, so an entrance showing when the level ends shows again next.</remarks>
    public override void Dispose()
    {
        if (IsDisposed) return;
        CharModel.inst.RemoveListener(CharEvent.GOLDEN_UPDATE, OnCheck);
        RouletteModel.inst.RemoveListener(RouletteEvent.TRY_COUNT_UPDATE, OnCheck);
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, OnCheck);
        TimeManager.Remove(_deactivateTimer, this);
        base.Dispose();
    }
}
