/*
 * Pays coins for a watched video. InitControl shows the amount and wires the play button to
 * OnPlayClick, which hands WatchAD one callback each for finished, failed and not ready. All three
 * end in CloseAndSendVideoRefresh, but only the finished one first adds the coins and opens
 * COIN_MOVE.
 */
using System.Globalization;
using Abroad_Common;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using UI.Common;

namespace Ponder.Game.Services;

/// <summary>Offers 25 coins for a rewarded video. Every way out, paid or not, tells the hint buttons to refresh.</summary>
public sealed class AdEarnCoinWindow : WindowExtend
{
    /// <summary>The coins a finished video pays.</summary>
    public const int Reward = 25;

    UIAdEarnCoinFrame? _frmAchieve;
    /// <summary>
    /// Used for both the text and the payment, so the amount shown is the amount paid.
    /// </summary>
    readonly int _cntAchieve = Reward;

    public AdEarnCoinWindow() => useModal = true;

    protected override void OnInit()
    {
        base.OnInit();
        _frmAchieve = (UIAdEarnCoinFrame?)ContentPane;
        InitControl();
        GameAnalytics.inst.CollectUIEvent("video_after_shop");
    }

    void InitControl()
    {
        if (_frmAchieve == null) return;
        // Gives "+25"; a content node that cannot hold text is left as it is.
        if (_frmAchieve.txtContent is IHasText text) text.Text = "+" + _cntAchieve.ToString(CultureInfo.InvariantCulture);
        _frmAchieve.btnPlay.OnClick.Set(_ => OnPlayClick());
    }

    public void OnPlayClick()
    {
        MyUploadManager.Instance.DoEventMultiple(MyUploadManager.UpLoadEventEnum.free_coin, [MyUploadManager.ACTION, "get_ADclick"]);
        MyAdsManager.Instance.WatchAD("", () =>
        {
            // Without an AddGold hook no coins are added, yet the window still closes and the
            // refresh is sent.
            ServiceHooks.AddGold?.Invoke(_cntAchieve);
            WindowManager.Open(WindowId.COIN_MOVE);
            CloseAndSendVideoRefresh();
        }, CloseAndSendVideoRefresh, CloseAndSendVideoRefresh);
    }

    void CloseAndSendVideoRefresh()
    {
        Message.Send(MsgType.InGameTipRefresh);
        Close();
    }

    public void OnVideoClose(bool rewarded) { }

    public override void Close(bool onlyHideWhenClose)
    {
        MyUploadManager.Instance.DoEventMultiple(MyUploadManager.UpLoadEventEnum.free_coin, [MyUploadManager.ACTION, "close_click"]);
        base.Close(onlyHideWhenClose);
    }
}
