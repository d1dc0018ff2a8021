using System.Globalization;
using Kestro;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Shell.Notifications;
using Ponder.Game.Shell.Road;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

/// <summary>
/// The hint button of every game window. The game says how a hint is given; the button decides whether it is
/// free or costs coins, takes the cost only when the game reports a hint given, and counts it.
/// </summary>
public sealed class UIAdGameTipsCom : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("AdGameTipsCom");

    /// <summary>One free hint per installation.</summary>
    public const int FREE_TIPS = 1;

    public Controller ctrlState = null!;
    public Controller ctrlTheme = null!;
    public Image mcEffect = null!;
    public Node lblCostCnt = null!;
    public Node lblFree1 = null!;
    public Node lblFree2 = null!;

    /// <summary>Set by the game: gives a hint at once and answers whether one was given.</summary>
    [NotAPart] public DelegateDef.calleeVoid2Bool? calleeInvokeTip;

    /// <summary>Set by the game instead, for a hint shown later: it calls the action once the hint shows.</summary>
    [NotAPart] public DelegateDef.calleeDelayInvoke? calleeDelayInvoke;

    CharModel? _modelChar;
    bool _isFree;
    bool _wired;

    public bool isFree => _isFree;

    public static UIAdGameTipsCom? CreateInstance() => CommonPackage.Create<UIAdGameTipsCom>("AdGameTipsCom");

    /// <summary>
    /// Gives a hint button the game's hint; the button charges only when the hint answers true. A node that is no
    /// hint button (a layout without one) is left alone.
    /// </summary>
    public static void SetHint(Node? button, Func<bool> invokeTip)
    {
        if (button is UIAdGameTipsCom tips) tips.calleeInvokeTip = () => invokeTip();
    }

    /// <summary>Takes the game's hint off a hint button.</summary>
    public static void ClearHint(Node? button)
    {
        if (button is UIAdGameTipsCom tips) tips.calleeInvokeTip = null;
    }

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        _modelChar = CharModel.inst;
        if (lblCostCnt is IHasText cost) cost.Text = GlobalData.GAME_TIPS_COST.ToString(CultureInfo.InvariantCulture);
        AddedToStage += OnFirstOnStage;
    }

    void OnFirstOnStage(Node node)
    {
        AddedToStage -= OnFirstOnStage;
        InitView();
        InitControl();
        CheckNotificationTip();
    }

    public void InitView()
    {
        UpdateState();
        UpdateEnableState();
    }

    void InitControl()
    {
        if (_wired) return;
        _wired = true;
        OnClick.Add(OnTipClick);
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, OnVideoStateChange);
        Message.AddListener(MsgType.InGameTipRefresh, OnVideoStateChange);
        Message.AddListener(MsgType.FREE_USE_TIP, OnFreeUseTip);
    }

    void ReleaseControl()
    {
        if (!_wired) return;
        _wired = false;
        OnClick.Remove(OnTipClick);
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, OnVideoStateChange);
        Message.RemoveListener(MsgType.InGameTipRefresh, OnVideoStateChange);
        Message.RemoveListener(MsgType.FREE_USE_TIP, OnFreeUseTip);
    }

    void OnVideoStateChange(object? param) => UpdateEnableState();

    void OnFreeUseTip(object? param) => FreeTip();

    public void UpdateState()
    {
        _isFree = (_modelChar?.FreeTipCnt ?? 0) < FREE_TIPS;
        ctrlState.SelectedIndex = _isFree ? 1 : 0;
    }

    public void UpdateEnableState()
    {
        bool canPay = _isFree || (_modelChar?.gold ?? 0) >= GlobalData.GAME_TIPS_COST;
        bool enabled = canPay || KestroSdk.Instance.HasVideo();
        Enabled = enabled;
    }

    public void CheckNotificationTip()
    {
        if (!NotificationCenter.inst.showTips) return;
        NotificationCenter.inst.showTips = false;
        FreeTip();
    }

    void OnTipClick(EventContext context)
    {
        if (calleeDelayInvoke != null) DelayTip(false);
        else DirectTip(false);
    }

    public bool InvokeTips() => calleeInvokeTip?.Invoke() ?? false;

    public void DirectTip(bool forceFree)
    {
        if (forceFree)
        {
            InvokeTips();
            return;
        }
        if (_isFree)
        {
            if (!InvokeTips()) return;
            _modelChar?.CostFreeTipOnce();
            CountTip();
            return;
        }
        if ((_modelChar?.gold ?? 0) < GlobalData.GAME_TIPS_COST)
        {
            OpenPurchase();
            return;
        }
        if (!InvokeTips()) return;
        PayTip();
        CountTip();
    }

    public void DelayTip(bool forceFree)
    {
        if (calleeDelayInvoke == null) return;
        if (forceFree)
        {
            calleeDelayInvoke(() => { });
            return;
        }
        if (_isFree)
        {
            calleeDelayInvoke(() =>
            {
                _modelChar?.CostFreeTipOnce();
                CountTip();
            });
            return;
        }
        if ((_modelChar?.gold ?? 0) < GlobalData.GAME_TIPS_COST)
        {
            OpenPurchase();
            return;
        }
        calleeDelayInvoke(() =>
        {
            PayTip();
            CountTip();
        });
    }

    void PayTip()
    {
        _modelChar?.UseGold(GlobalData.GAME_TIPS_COST);
        GameAnalytics.inst.SendUseGoldEvent(UseGoldType.UGT_GOLD_TIP, GlobalData.GAME_TIPS_COST);
    }

    void CountTip()
    {
        GamePlayMonitor.UseTipOnce();
        var level = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", (int)GameSltInfo.mode + 1, GameSltInfo.num);
        MissionManager.inst.AddCheckCount(MissionCheckType.USE_TIP, 1, GameSltInfo.gameName, level);
        UpdateState();
        UpdateEnableState();
    }

    /// <summary>A free hint given away (a notification, a wheel prize): confirmed, then shown after the flourish.</summary>
    public void FreeTip()
    {
        Game.ShowConfirmWindow(GameText.NOTIFICATION_5, () =>
        {
            Action show = calleeDelayInvoke != null ? () => DelayTip(true) : () => DirectTip(true);
            WindowManager.Open(WindowId.USE_TIP_EFFECT, show);
        });
    }

    public void OpenPurchase()
    {
        MyUploadManager.Instance.InGameUpload_BottomFreeCoinClick();
        LobbyViews.OpenFreeCoin?.Invoke();
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        ReleaseControl();
        _modelChar = null;
        calleeInvokeTip = null;
        calleeDelayInvoke = null;
        base.Dispose();
    }
}
