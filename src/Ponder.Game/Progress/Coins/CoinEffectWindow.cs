using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Game.Framework.Windows;
using UI.Common;

namespace Ponder.Game.Progress.Coins;

/// <summary>The flying coins, above everything; the window closes itself when they have landed.</summary>
public sealed class CoinEffectWindow : WindowExtend
{
    public const string COIN_MOVE_SOUND = "sound/common/coin_move";
    const int ABOVE_EVERYTHING = 9999;

    protected override void OnInit()
    {
        base.OnInit();
        SortingOrder = ABOVE_EVERYTHING;
        Touchable = false;
        if (ContentPane is not UICoinMoveFrame frame)
        {
            Close();
            return;
        }
        LandInLevel(frame);
        frame.coin_anim.Play(() => WindowManager.Close(WindowId.COIN_MOVE, false));
        playSound?.Invoke(COIN_MOVE_SOUND);
    }

    /// <summary>
    /// The layout flies the coins to the lobby's counter; inside a level, where the hint button shows the only
    /// coins, each flight ends on that coin instead.
    /// </summary>
    void LandInLevel(UICoinMoveFrame frame)
    {
        if (CoinPlace.InLevel(Stage ?? Engine.Scene.Stage.Current) is not { } place) return;
        var counter = frame.coin_anim.Items.Where(i => i.Action == TransitionAction.XY).Select(i => i.To).Last();
        float toX = counter[0], toY = counter[1];
        foreach (var item in frame.coin_anim.Items)
        {
            if (item.Action != TransitionAction.XY || item.To[0] != toX || item.To[1] != toY) continue;
            var coin = frame.GetChildOfContent(item.Target ?? "");
            if (coin == null) continue;
            var at = (coin.Parent ?? frame).GlobalToLocal(place) - new Vector2(coin.Width / 2, coin.Height / 2);
            item.To[0] = at.X;
            item.To[1] = at.Y;
        }
    }
}
