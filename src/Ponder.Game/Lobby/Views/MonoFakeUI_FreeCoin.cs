using Abroad_Common;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using static Ponder.Game.Services.MyUploadManager;

namespace Ponder.Game.Lobby.Views;

/// <summary>The free-coin popup: a rewarded video earns 25 coins, which fly into the coin counter.</summary>
public sealed class MonoFakeUI_FreeCoin : AbsFakeUIBase
{
    public const string TEMPLATE = "FakeUI_FreeCoin";
    public const int VIDEO_COINS = 25;

    public static MonoFakeUI_FreeCoin Instance => FakeUIViews.Single<MonoFakeUI_FreeCoin>(TEMPLATE);

    public Button button_ok = null!, button_close = null!;
    bool _registered;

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
        GameAnalytics.inst.CollectUIEvent("video_after_shop");
        MyUploadManager.Instance.DoEvent(UpLoadEventEnum.free_coin, ACTION, VIEW_SHOW);
        SetBlock(false);
    }

    public override void OnHide() { }

    public override bool IsNeedToBanUIClick() => true;
}
