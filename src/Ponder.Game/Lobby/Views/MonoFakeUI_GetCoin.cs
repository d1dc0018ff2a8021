/*
 * Runs one burst of coins from start to end. DoAnim opens the view, picks the number of coins and
 * the scatter area for the amount, and adds or hides images to match. Each coin then goes through
 * Scatter, whose grow tween starts Fly when complete. The first coin to arrive sends the refresh
 * message and the last one destroys the view, so a caller takes a new Instance for each flight.
 */
using Ponder.Game.Framework.Sound;
using System.Globalization;
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Lobby.FakeUI;

namespace Ponder.Game.Lobby.Views;

/// <summary>
/// The coin flight: a burst of coins that scatter, spin and fly into the coin counter after the caller has paid
/// the coins (inside a level, onto the hint button's coin, the only coins shown there). Each flight is a copy of its own that destroys itself when its last coin arrives.
/// </summary>
public sealed class MonoFakeUI_GetCoin : AbsFakeUIBase
{
    public const string TEMPLATE = "FakeUI_GetCoin";
    public const string COIN_SOUND = "sound/common/coin_move";
    const int DEFAULT_COUNT = 8;
    const float DEFAULT_WIDTH = 300, DEFAULT_HEIGHT = 120;
    const float STAGGER = 0.05f, SPIN_SECONDS = 1.4f, GROW_SECONDS = 0.8f, FLY_SECONDS = 1f, SPIN_RANGE = 60 * 100;

    static SO_CoinCountGroup? _soCoinCountGroup;

    /// <summary>A new flight every time.</summary>
    public static MonoFakeUI_GetCoin Instance => FakeUIViews.Make<MonoFakeUI_GetCoin>(TEMPLATE);

    /// <summary>
    /// Loaded at first use and then shared by later flights, unlike the view itself.
    /// </summary>
    public static SO_CoinCountGroup soCoinCountGroup => _soCoinCountGroup ??= SO_CoinCountGroup.Load();

    public Node targetPos = null!, beginArea = null!, endArea = null!;
    public readonly List<Image> goldList = [];
    readonly List<Tween> _tweens = [];

    public override void GetElement()
    {
        targetPos = GetElement<Node>("targetPos");
        beginArea = GetElement<Node>("beginArea");
        endArea = GetElement<Node>("endArea");
        goldList.Clear();
        // Takes only images directly under the root, which is why this must run before Scatter
        // moves coins into beginArea.
        goldList.AddRange(Node.Children.OfType<Image>());
    }

    public override void DrawView() { }

    public override void RegisterEvent() { }

    public override void OnShow() { }

    public override void OnHide() { }

    public override bool IsNeedToBanUIClick() => false;

    public override bool IsTop() => true;

    public override void CleanUp()
    {
        foreach (var t in _tweens) t.Kill();
        _tweens.Clear();
    }

    /// <summary>Flies the coins for an amount; an amount of 0 or less shows nothing.</summary>
    public void DoAnim(int count)
    {
        Init();
        // The coins are decoration, so the view takes no touches while they fly.
        canvasGroup.Touchable = false;
        var info = soCoinCountGroup.GetInfo(count);
        // An amount without an entry falls back to 8 coins scattered over 300 by 120.
        int n = info?.Count ?? DEFAULT_COUNT;
        float width = info?.XRange ?? DEFAULT_WIDTH, height = info?.YRange ?? DEFAULT_HEIGHT;
        if (n <= 0 || goldList.Count == 0)
        {
            Close(true);
            return;
        }
        // With 5 images and n = 8, three copies are added; with 10 images, the loop below hides
        // the last two.
        if (goldList.Count < n) AddCoins(n - goldList.Count);
        SoundTool.inst.PlaySoundEffect(COIN_SOUND);
        var random = HostServices.Current.Random;
        for (int i = 0; i < goldList.Count; i++)
        {
            var coin = goldList[i];
            if (i >= n)
            {
                coin.Visible = false;
                continue;
            }
            Scatter(coin, i, n, width, height, random);
        }
    }

    void AddCoins(int missing)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "额外{0}个", missing));
        // Needs at least one coin to copy, which DoAnim has checked.
        var first = goldList[0];
        for (int k = 0; k < missing; k++)
        {
            var copy = new Image(first.Name + "_" + k) { Picture = first.Picture, Color = first.Color };
            copy.SetSize(first.Width, first.Height);
            copy.SetPivot(0.5f, 0.5f, true);
            copy.SetScale(1, 1);
            Node.AddChild(copy);
            goldList.Add(copy);
        }
    }

    void Scatter(Image coin, int i, int n, float width, float height, Random random)
    {
        coin.SetActive(true);
        coin.Visible = true;
        coin.SetPivot(0.5f, 0.5f, true);
        beginArea.AddChild(coin);
        // The position counts from beginArea, the coin's parent by now; a width of 300 gives an x
        // from -150 to just under 150.
        coin.Position = new Vector2(((float)random.NextDouble() - 0.5f) * width, ((float)random.NextDouble() - 0.5f) * height);
        coin.SetScale(0, 0);
        float delay = i * STAGGER;
        // Gives a turn from -3000 to just under 3000, so coins spin either way.
        float angle = ((float)random.NextDouble() - 0.5f) * SPIN_RANGE;
        _tweens.Add(Tween.To(0, angle, SPIN_SECONDS, a => coin.Rotation = a).SetDelay(delay).SetEase(EaseType.QuartInOut).SetTarget(coin));
        // Growing ends after 0.8 seconds but the spin lasts 1.4, so a coin keeps turning for the
        // first 0.6 seconds of its flight.
        _tweens.Add(Tween.To(0, 1, GROW_SECONDS, s => coin.SetScale(s, s)).SetDelay(delay).SetEase(EaseType.QuartInOut).SetTarget(coin)
            .OnComplete(() => Fly(coin, i, n)));
    }

    void Fly(Image coin, int i, int n)
    {
        if (Node.IsDisposed) return;
        // The centre is taken in global coordinates before the change of parent and converted back
        // after it, so the coin does not jump.
        var start = coin.LocalToGlobal(new Vector2(coin.Width / 2, coin.Height / 2));
        endArea.AddChild(coin);
        var from = endArea.GlobalToLocal(start);
        // Uses the coin's place inside a level when there is one, else the centre of targetPos.
        var to = endArea.GlobalToLocal(UI.Common.CoinPlace.InLevel(Node.Stage ?? Stage.Current)
            ?? targetPos.LocalToGlobal(new Vector2(targetPos.Width / 2, targetPos.Height / 2)));
        coin.Position = from;
        _tweens.Add(Tween.To(from, to, FLY_SECONDS, p => coin.Position = p).SetEase(EaseType.QuartInOut).SetTarget(coin).OnComplete(() =>
        {
            // Coin i arrives after 0.05 * i + 0.8 + 1 seconds, so they land in index order: of 8
            // coins, the first at 1.8 seconds refreshes the counter and the last at 2.15 closes
            // the view. A single coin does both, in this order.
            if (i == 0) Message.Send(MsgType.GoldRefresh);
            if (i == n - 1) Close(true);
        }));
    }
}
