using UI.Common;

namespace Ponder.Game.Puzzles.GridFill.Common.Views;

/// <summary>The bar under a grid board, with the grid games' home, reset and play icons.</summary>
public abstract class GridBottomArea : GameBottomBar
{
    /// <summary>Whether the bar shows no home button; it then stays as its layout has it.</summary>
    protected virtual bool HidesHome => false;

    protected override void OnBound()
    {
        GridIcons.Apply(btnHome, GridIcons.HOME);
        GridIcons.Apply(btnReset, GridIcons.RESET);
        GridIcons.Apply(comPlay, GridIcons.PLAY);
        if (HidesHome)
        {
            btnHome.Visible = false;
            return;
        }
        base.OnBound();
    }
}
