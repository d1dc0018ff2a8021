/*
 * Shows the player's gold in two labels and follows CharModel: ConstructFromXML subscribes to the
 * gold event and paints the present balance, then OnGoldUpdate hands later balances to UpdateCoin,
 * and ShowGold writes the number. The shown number, _curGold, lags behind the balance while a
 * count waits or runs. Dispose ends the model subscription and kills the tween.
 */
using System.Globalization;
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using Ponder.Game.Shell.Road;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

/// <summary>The coin counter: the balance, counted up after a delay when it grows, and the add button.</summary>
public sealed class UICoinCom : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CoinCom");
    const float COUNT_DELAY = 1f;
    const float COUNT_SECONDS = 0.5f;

    public Controller ctrlState = null!;
    public Controller ctrlStyle = null!;
    public Controller ctrlTheme = null!;
    public UICoinComBgImg1 imgBg1 = null!;
    public UICoinComBgImg2 imgBg2 = null!;
    public Node lblCoin = null!;
    public Node lblCoin2 = null!;
    public UIAddCoinBtn btnAddCoin = null!;

    CharModel? _model;
    int _curGold;
    Tween? _tweenGold;

    public int shownGold => _curGold;

    public static UICoinCom? CreateInstance() => CommonPackage.Create<UICoinCom>("CoinCom");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        _model = CharModel.inst;
        if (btnAddCoin.Controllers.Count > 0) btnAddCoin.GetControllerAt(0).SelectedIndex = 0;
        _model.AddListener(CharEvent.GOLDEN_UPDATE, OnGoldUpdate);
        btnAddCoin.OnClick.Add(OnAddClick);
        UpdateCoin(_model.gold, false);
    }

    public void InitFromData(int gold) => UpdateCoin(gold, true);

    public void UpdateCoin(int gold, bool animate)
    {
        // A count still under way is dropped first, so two tweens don't write the labels in turn;
        // the next one starts from whatever number the old one had reached.
        _tweenGold?.Kill();
        _tweenGold = null;
        if (!animate)
        {
            ShowGold(gold);
            return;
        }
        // With 100 shown and 150 given, the labels stay at 100 for 1 second, then count to 150 in
        // half a second, whatever the time scale.
        _tweenGold = Tween.ToInt(_curGold, gold, COUNT_SECONDS, ShowGold).SetDelay(COUNT_DELAY).SetIgnoreTimeScale().SetTarget(this);
    }

    void ShowGold(int gold)
    {
        _curGold = gold;
        var text = gold.ToString(CultureInfo.InvariantCulture);
        if (lblCoin is IHasText a) a.Text = text;
        if (lblCoin2 is IHasText b) b.Text = text;
    }

    void OnGoldUpdate(object? param)
    {
        // The new balance is compared with the text on screen, and unreadable text counts as 0.
        // Growth is animated, while a drop or an equal balance is written at once: 150 shown and
        // 120 left jumps to 120.
        int shown = lblCoin is IHasText t && int.TryParse(t.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        int gold = _model?.gold ?? 0;
        UpdateCoin(gold, gold > shown);
    }

    void OnAddClick(EventContext context)
    {
        if (WindowManager.GetWindow(WindowId.LOBBY) != null) MyUploadManager.Instance.DoEvent(MyUploadManager.UpLoadEventEnum.home, "coin_click");
        else MyUploadManager.Instance.InGameUpload_CoinClick();
        LobbyViews.OpenFreeCoin?.Invoke();
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        _model?.RemoveListener(CharEvent.GOLDEN_UPDATE, OnGoldUpdate);
        _model = null;
        _tweenGold?.Kill();
        _tweenGold = null;
        base.Dispose();
    }
}
