using Ponder.Engine.Layouts;
using UI.Common;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.GridFill.Common.Views;

/// <summary>
/// The bar under a grid board: home, reset, the play button and the hint button. Home, reset and play are shown at
/// 1.2 times their size and every button is placed for the screen's height.
/// </summary>
public abstract class GridBottomArea : BoundComponent
{
    public Button btnReset = null!;
    public Button btnHome = null!;
    public Button comPlay = null!;

    /// <summary>The common hint button; null until the common package is loaded.</summary>
    [NotAPart] public Node? comAdTips;

    /// <summary>Whether the bar shows no home button; it then stays as its layout has it.</summary>
    protected virtual bool HidesHome => false;

    protected override void OnBound()
    {
        comAdTips = GetChildOfContent("comAdTips");
        GridIcons.Apply(btnHome, GridIcons.HOME);
        GridIcons.Apply(btnReset, GridIcons.RESET);
        GridIcons.Apply(comPlay, GridIcons.PLAY);
        if (HidesHome)
        {
            btnHome.Visible = false;
            return;
        }
        BottomBarLayout.Enlarge(btnReset, btnHome, comPlay);
        BottomBarLayout.Place((btnHome, 46, 12), (btnReset, 194, 14.3f), (comPlay, 324, 15), (comAdTips, 471, 20));
    }
}
