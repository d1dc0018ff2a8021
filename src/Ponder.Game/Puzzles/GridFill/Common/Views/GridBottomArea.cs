using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.GridFill.Common.Views;

/// <summary>
/// The bar under a grid board: home, reset, the play button and the hint button. Home, reset and play are shown at
/// 1.2 times their size and every button is placed for the screen's height.
/// </summary>
public abstract class GridBottomArea : BoundComponent
{
    const float ENLARGE = 1.2f;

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
        foreach (var b in new Node[] { btnReset, btnHome, comPlay }) b.SetScale(b.ScaleX * ENLARGE, b.ScaleY * ENLARGE);
        float s = Stage.ScreenHeight / 1136f;
        btnHome.SetPosition(46, 12 * s);
        btnReset.SetPosition(194, 14.3f * s);
        comPlay.SetPosition(324, 15 * s);
        comAdTips?.SetPosition(471, 20 * s);
    }
}
