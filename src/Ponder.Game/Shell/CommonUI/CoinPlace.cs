using System.Numerics;
using Ponder.Engine.Scene;

namespace UI.Common;

/// <summary>
/// Where coins are shown on the screen a flight of coins lands on. Inside a level the only coins shown are on the
/// hint button, so a flight there lands on its coin; elsewhere the caller's own counter holds.
/// </summary>
public static class CoinPlace
{
    /// <summary>The screen point of the shown hint button's coin (its middle while the hint is free), if one shows.</summary>
    public static Vector2? InLevel(Stage? stage)
    {
        if (stage == null) return null;
        foreach (var tips in stage.UI.Descendants().OfType<UIAdGameTipsCom>())
        {
            if (!Shown(tips)) continue;
            Node mark = tips.GetChildOfContent("imgCoin") is { } coin && Shown(coin) ? coin : tips;
            return mark.LocalToGlobal(new Vector2(mark.Width / 2, mark.Height / 2));
        }
        return null;
    }

    static bool Shown(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (!n.Visible || n.Alpha <= 0) return false;
        return node.OnStage;
    }
}
