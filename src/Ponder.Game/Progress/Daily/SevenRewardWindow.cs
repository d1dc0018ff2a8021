using System.Globalization;
using Ponder.Engine.Host;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;
using UI.Lobby;

namespace Ponder.Game.Progress.Daily;

/// <summary>The seven-day reward: the week's amounts, the days reached so far, and the button that pays today's coins.</summary>
public sealed class SevenRewardWindow : WindowExtend
{
    public const string MASK_BTN = "Prefabs/MaskBtn";
    public const string RECEIVED = "received";
    public const string UNRECEIVED = "unreceived";

    UISevenDayReward? _frame;
    Component? _mask;
    int _day;

    public SevenRewardWindow() => useModal = true;

    protected override void OnInit()
    {
        base.OnInit();
        _frame = ContentPane as UISevenDayReward;
        if (_frame == null) return;
        _day = CharModel.inst.rewardDayCount;
        if (_day >= GlobalData.DAY_REWARD.Length) _day = 0;
        var days = Days(_frame);
        for (int i = 0; i < days.Length; i++)
        {
            // Only the days already taken show as received; today's is still to be paid.
            days[i].rewardState.SelectedPage = i < _day ? RECEIVED : UNRECEIVED;
            days[i].txtDay.Text = string.Format(CultureInfo.InvariantCulture, GameText.SEVEN_REWARD_1, i + 1);
            days[i].txtRewardNum.Text = "+" + GlobalData.DAY_REWARD[i].ToString(CultureInfo.InvariantCulture);
        }
        AssetManager.LoadResource<Template>(MASK_BTN, OnMaskLoaded, true);
        _frame.btnDouble.OnClick.Add(OnDoubleClick);
        _frame.btnObtain.OnClick.Add(OnObtainClick);
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, OnVideoStateChange);
    }

    static UIBtnDayReward[] Days(UISevenDayReward frame) =>
        [frame.btnDay1, frame.btnDay2, frame.btnDay3, frame.btnDay4, frame.btnDay5, frame.btnDay6, frame.btnDay7];

    void OnMaskLoaded(Template? template)
    {
        if (template == null || _frame == null || IsDisposed) return;
        _mask = template.Instantiate();
        var host = new Ponder.Engine.Widgets.Shape("maskHost") { Touchable = false };
        host.SetPosition(_frame.btnDouble.X, _frame.btnDouble.Y);
        host.AddChild(_mask);
        // Over the button, which lies above the dialog's frame.
        _frame.AddChild(host);
    }

    /// <summary>Pays today's coins, moves the cycle on (back to day one after the seventh) and closes.</summary>
    void OnDoubleClick(EventContext context)
    {
        var model = CharModel.inst;
        model.AddGold(GlobalData.DAY_REWARD[_day]);
        WindowManager.Open(WindowId.COIN_MOVE);
        int count = _day + 1;
        if (count >= GlobalData.DAY_REWARD.Length) count = 0;
        model.UpdateLastRewardTime(HostServices.Now.DayOfYear, true);
        model.UpdateRewardDayCount(count, true);
        WindowManager.Close(WindowId.LB_SEVENT_REWARD, false);
    }

    // Taking the reward with a video is not offered: the button, the video state and the video's end change nothing.
    void OnObtainClick(EventContext context) { }

    void OnVideoStateChange(object? param) { }

    protected override void OnCloseBtnClick(EventContext context) => WindowManager.Close(WindowId.LB_SEVENT_REWARD, false);

    public override void Dispose()
    {
        if (IsDisposed) return;
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, OnVideoStateChange);
        _mask = null;
        _frame = null;
        base.Dispose();
    }
}
