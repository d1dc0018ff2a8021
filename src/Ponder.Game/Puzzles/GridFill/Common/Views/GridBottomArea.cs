using UI.Common;

namespace Ponder.Game.Puzzles.GridFill.Common.Views;

/// <summary>The bar under a grid board.</summary>
public abstract class GridBottomArea : GameBottomBar
{
    /// <summary>Whether the bar shows no home button; it then stays as its layout has it.</summary>
    protected virtual bool HidesHome => false;

    protected override void OnBound()
    {
        if (HidesHome)
        {
            btnHome.Visible = false;
            return;
        }
        base.OnBound();
    }
}
