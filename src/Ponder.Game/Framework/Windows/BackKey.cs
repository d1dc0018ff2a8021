using Ponder.Game.Framework.Events;

namespace Ponder.Game.Framework.Windows;

/// <summary>The back key (Escape on the desktop): the screen in front does what its own back does.</summary>
public static class BackKey
{
    /// <summary>
    /// A layer drawn over the windows (the lobby's views) that takes the key itself while it has something in front;
    /// answers whether it did, so that the windows beneath do not act on the same press.
    /// </summary>
    public static Func<bool>? TakenInFront { get; set; }

    /// <summary>The key was pressed: the layer in front takes it, else the windows hear <see cref="MsgType.BACK_MENU_CLICK"/>.</summary>
    public static void Press()
    {
        if (TakenInFront?.Invoke() == true) return;
        Message.Send(MsgType.BACK_MENU_CLICK);
    }
}
