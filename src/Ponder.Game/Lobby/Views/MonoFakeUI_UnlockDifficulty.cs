/*
 * Offers a locked mode for coins or for a rewarded video and leaves the unlocking itself to the
 * caller. The caller passes the price and two callbacks through SetDelegate; the coin button or
 * the video then closes the popup and runs the matching one. The popup keeps only the latest price
 * and callbacks, so SetDelegate is needed before each new offer.
 */
using System.Globalization;
using Abroad_Common;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Progress.Char;

namespace Ponder.Game.Lobby.Views;

/// <summary>Unlocks a difficulty mode for its price in coins, or for a rewarded video.</summary>
public sealed class MonoFakeUI_UnlockDifficulty : AbsFakeUIBase
{
    public const string TEMPLATE = "FakeUI_UnlockDifficulty";

    public static MonoFakeUI_UnlockDifficulty Instance => FakeUIViews.Single<MonoFakeUI_UnlockDifficulty>(TEMPLATE);

    public Button button_close = null!, button_gold = null!, button_watch_ad = null!;
    public Label text_gold = null!;
    public int goldRequest;
    public Action? onClickCoin, onClickWatchAD;

    /// <summary>The name of what the price buys, for the free-coin popup when coins are short.</summary>
    public string purchaseName = "";

    protected override Button? BackButton => button_close;

    public override void GetElement()
    {
        button_close = GetElement<Button>("image_title_background/button_close");
        button_gold = GetElement<Button>("button_gold");
        button_watch_ad = GetElement<Button>("button_watch_ad");
        text_gold = GetElement<Label>("button_gold/text_gold");
    }

    public override void DrawView() { }

    public override void RegisterEvent()
    {
        // Clearing first lets this run repeatedly and still leave one handler on each button.
        button_close.OnClick.Clear();
        button_gold.OnClick.Clear();
        button_watch_ad.OnClick.Clear();
        button_close.OnClick.Add(_ => OnClickReturn());
        button_gold.OnClick.Add(_ => OnClickGoldUnlock());
        button_watch_ad.OnClick.Add(_ => OnClickADUnlock());
    }

    public void SetDelegate(int gold, Action onCoin, Action onAD, string purchase = "")
    {
        goldRequest = gold;
        purchaseName = purchase;
        text_gold.Text = gold.ToString(CultureInfo.InvariantCulture);
        onClickCoin = onCoin;
        onClickWatchAD = onAD;
    }

    void OnClickGoldUnlock()
    {
        PlayClickSoundEffect();
        // Having exactly the price is enough: 100 coins buy at 100 and leave 0. With 99 the
        // free-coin popup opens, nothing is spent, and this popup stays open behind it for another
        // try.
        if (CharModel.inst.gold < goldRequest)
        {
            MonoFakeUI_FreeCoin.Instance.InitFor(string.Format(CultureInfo.InvariantCulture, GameText.FREE_COIN_UNLOCK, purchaseName, goldRequest));
            return;
        }
        // The coins are taken before the callback runs, so the caller must not charge the price
        // again.
        CharModel.inst.UseGold(goldRequest);
        Close(false);
        onClickCoin?.Invoke();
    }

    void OnClickADUnlock()
    {
        PlayClickSoundEffect();
        // The first callback closes the popup and reports the unlock; both other outcomes go
        // through OnClickReturn, which closes without calling the caller.
        MyAdsManager.Instance.WatchAD("", () =>
        {
            Close(false);
            onClickWatchAD?.Invoke();
        }, OnClickReturn, OnClickReturn);
    }

    void OnClickReturn()
    {
        PlayClickSoundEffect();
        // The video's callbacks also arrive here, perhaps after the popup has gone, so it closes
        // only if still shown.
        if (IsShown) Close(false);
    }

    public override void OnShow() { }

    public override void OnHide() { }

    public override bool IsNeedToBanUIClick() => true;
}
