using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using EventHandler = Ponder.Engine.Scene.EventHandler;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

/// <summary>
/// The bar under a game's board: home, reset, the play button and the common hint button, filled from the layout
/// by name. Home, reset and play are shown 1.2 times their size and every button stands at its x and at its y
/// scaled for the screen's height (see <see cref="BottomBarLayout"/>).
/// </summary>
public abstract class GameBottomBar : GComponentExtend
{
    public Button btnReset = null!;
    public Button btnHome = null!;
    public Button comPlay = null!;
    public UIAdGameTipsCom comAdTips = null!;

    /// <summary>The hint button's y on a screen of the reference height.</summary>
    protected virtual float HintRow => 20;

    /// <summary>Enlarges and places the buttons.</summary>
    protected override void OnBound()
    {
        BottomBarLayout.Enlarge([.. Enlarged()]);
        BottomBarLayout.Place([.. Places()]);
    }

    /// <summary>Each button with its x and its y on a screen of the reference height.</summary>
    protected virtual IEnumerable<(Node? button, float x, float y)> Places() =>
        [(btnHome, 46, 12), (btnReset, 194, 14.3f), (comPlay, 324, 15), (comAdTips, 471, HintRow)];

    /// <summary>The buttons shown 1.2 times their size.</summary>
    protected virtual IEnumerable<Node> Enlarged() => [btnReset, btnHome, comPlay];

    /// <summary>Hands the home, reset and hint buttons to a window (<paramref name="on"/>), or takes them back.</summary>
    public void Toggle(bool on, EventHandler home, EventHandler reset, Func<bool> hint)
    {
        btnHome.OnClick.Toggle(home, on);
        btnReset.OnClick.Toggle(reset, on);
        if (on) UIAdGameTipsCom.SetHint(comAdTips, hint);
        else UIAdGameTipsCom.ClearHint(comAdTips);
    }
}
