/*
 * Runs a seven-day reward cycle kept in CharModel as a zero-based rewardDayCount. GetElement fills
 * the cells and buttons, RegisterEvent hooks the buttons, and OnShow hands each cell its day
 * number from 1 to 7. A day is paid through TakeToday with the amount its caller passes, or
 * through the video button at double the table's amount. Both paths add the gold, move the count
 * on in SaveRewardInfo, close the view and then start the coin animation.
 */
using Abroad_Common;
using Ponder.Engine.Host;
using Ponder.Engine.Widgets;
using Ponder.Game.Lobby.Cells;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Lobby.Views;

/// <summary>The seven-day sign-in: today's cell pays its coins, a video pays twice as many.</summary>
public sealed class MonoFakeUI_ViewSignIn : ReopenableView
{
    public const string TEMPLATE = "FakeUI_Sign_In";
    public const int DAYS = 7;

    public static MonoFakeUI_ViewSignIn Instance => FakeUIViews.Single<MonoFakeUI_ViewSignIn>(TEMPLATE);

    /// <summary>The day cells' backgrounds: taken, today's and still to come.</summary>
    public string sprite_past = "well", sprite_today = "accent", sprite_future = "card";

    public readonly List<MonoSignInCell> CellList = [];
    public Button button_close = null!, button_ok = null!;
    bool _registered;

    protected override Button? BackButton => button_close;

    public override void GetElement()
    {
        // Emptied first, so that a second call leaves seven cells and not fourteen.
        CellList.Clear();
        for (int day = 1; day <= DAYS; day++)
        {
            var node = GetElement<Button>("widget_window/widget_sign_in_group/button_day_" + day);
            var cell = node.GetBehaviour<MonoSignInCell>() ?? node.AddBehaviour<MonoSignInCell>();
            cell.View = this;
            CellList.Add(cell);
        }
        button_close = GetElement<Button>("widget_window/image_title_background/button_close");
        button_ok = GetElement<Button>("widget_window/widget_double/button_ok");
        GetElement<Ponder.Engine.Scene.Node>("widget_window/widget_double");
    }

    public override void RegisterEvent()
    {
        // Handlers are added, not replaced, so registering twice would make one tap run them
        // twice.
        if (_registered) return;
        _registered = true;
        button_close.OnClick.Add(_ => Close(false));
        button_ok.OnClick.Add(_ => OnClickDouble());
    }

    public override void OnShow()
    {
        // A stored count of 7 or more has no day in the cycle, so it restarts at 0 before the
        // cells are set up.
        if (CharModel.inst.rewardDayCount >= CellList.Count) CharModel.inst.UpdateRewardDayCount(0, false);
        for (int i = 0; i < CellList.Count; i++) CellList[i].Init(i + 1);
    }

    void OnClickDouble()
    {
        PlayClickSoundEffect();
        MyAdsManager.Instance.WatchAD("", () =>
        {
            // Read before SaveRewardInfo advances the count: at count 2 this is twice the third
            // day's reward, afterwards it would be the fourth's.
            int coins = 2 * GlobalData.DAY_REWARD[CharModel.inst.rewardDayCount];
            CharModel.inst.AddGold(coins);
            SaveRewardInfo();
            CharModel.inst.UpdateLastRewardTime(Today, true);
            Close(false);
            MonoFakeUI_GetCoin.Instance.DoAnim(coins);
        }, () => Close(false), () => Close(false));
    }

    /// <summary>Today's cell was taken: its coins are paid, the cycle moves on and the coins fly.</summary>
    public void TakeToday(int coins)
    {
        PlayClickSoundEffect();
        CharModel.inst.AddGold(coins);
        SaveRewardInfo();
        Close(false);
        MonoFakeUI_GetCoin.Instance.DoAnim(coins);
    }

    static int Today => HostServices.Now.DayOfYear;

    /// <summary>Advances the cycle: the next day, and day 1 again after the seventh.</summary>
    public static void SaveRewardInfo()
    {
        int next = CharModel.inst.rewardDayCount + 1;
        // Counts run from 0 to 6: after the seventh day, 6 + 1 = 7 exceeds 6 and wraps to 0.
        if (next > DAYS - 1) next = 0;
        CharModel.inst.UpdateLastRewardTime(Today, true);
        CharModel.inst.UpdateRewardDayCount(next, true);
    }
}
