using Ponder.Engine.Layouts;
using UI.Common;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.Shapes.Common.Bindings;

/// <summary>
/// The bar under a shape game's board: home, reset, the common free-coin button and the common hint button. Home,
/// reset and the free-coin button are shown 1.2 times their size; each button stands at its x and at its y scaled
/// for the screen's height.
/// </summary>
public abstract class ShapeBottomBar : ShapeBinding
{
    public Button btnReset = null!;
    public Button btnHome = null!;
    public Button comPlay = null!;

    /// <summary>The common hint button.</summary>
    [NotAPart] public Node? comAdTips;

    /// <summary>Each button with its x and its y on a screen of the reference height.</summary>
    protected virtual IEnumerable<(Node? button, float x, float y)> Places() =>
        [(btnHome, 46, 12), (btnReset, 194, 14.3f), (comPlay, 324, 15), (comAdTips, 471, 20)];

    protected virtual IEnumerable<Node> Enlarged() => [btnReset, btnHome, comPlay];

    protected override void OnBound()
    {
        comAdTips = GetChildOfContent("comAdTips");
        BottomBarLayout.Enlarge([.. Enlarged()]);
        BottomBarLayout.Place([.. Places()]);
    }
}

/// <summary>A tray of 18 slots placed per piece count by its controller; slot i is child i.</summary>
public abstract class ShapeTray : ShapeBinding
{
    public Controller ctrlShapeCount = null!;
}
