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
        frame.coin_anim.Play(() => WindowManager.Close(WindowId.COIN_MOVE, false));
        playSound?.Invoke(COIN_MOVE_SOUND);
    }
}
