using Abroad_Common;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using static Ponder.Game.Services.MyUploadManager;

namespace Ponder.Game.Lobby.Views;

/// <summary>
/// The free-coin popup: a rewarded video earns 25 coins, which fly into the coin counter. Its first line says
/// what the coins were short for: the hint, unless a caller names what else the player tried to buy.
/// </summary>
public sealed class MonoFakeUI_FreeCoin : AbsFakeUIBase
{
    public const string TEMPLATE = "FakeUI_FreeCoin";
    public const int VIDEO_COINS = 25;

    public static MonoFakeUI_FreeCoin Instance => FakeUIViews.Single<MonoFakeUI_FreeCoin>(TEMPLATE);

    public Button button_ok = null!, button_close = null!;
    public Label text_hint_cost = null!;
    bool _registered;
    string? _hintLine, _costLine;

    /// <summary>Opens the popup with its first line naming what the player was short of coins for.</summary>
    public void InitFor(string costLine)
    {
        _costLine = costLine;
        Init();
    }

    public override void Init()
    {
        if (IsBuiltAndHidden)
        {
            Show();
            return;
        }
        base.Init();
    }

    protected override Button? BackButton => button_close;

    public override void GetElement()
    {
        button_ok = GetElement<Button>("widget_window/button_ok");
        button_close = GetElement<Button>("widget_window/image_title_background/button_close");
        text_hint_cost = GetElement<Label>("widget_window/text_hint_cost");
        _hintLine ??= text_hint_cost.Text;
    }

    public override void DrawView() { }

    public override void RegisterEvent()
    {
        if (_registered) return;
        _registered = true;
        button_close.OnClick.Add(_ =>
        {
            PlayClickSoundEffect();
            Close(false);
        });
        button_ok.OnClick.Add(_ => OnClickWatch());
    }

    void OnClickWatch()
    {
        PlayClickSoundEffect();
        MyUploadManager.Instance.DoEvent(UpLoadEventEnum.free_coin, ACTION, "get_ADclick");
        MyAdsManager.Instance.WatchAD("", () =>
        {
            CharModel.inst.AddGold(VIDEO_COINS);
            MonoFakeUI_GetCoin.Instance.DoAnim(VIDEO_COINS);
            Finish();
        }, Finish, Finish);
    }

    void Finish()
    {
        Message.Send(MsgType.InGameTipRefresh);
        Close(false);
    }

    public override void OnShow()
    {
        text_hint_cost.Text = _costLine ?? _hintLine ?? "";
        _costLine = null;
        GameAnalytics.inst.CollectUIEvent("video_after_shop");
        MyUploadManager.Instance.DoEvent(UpLoadEventEnum.free_coin, ACTION, VIEW_SHOW);
        SetBlock(false);
    }

    public override void OnHide() { }

    public override bool IsNeedToBanUIClick() => true;
}
