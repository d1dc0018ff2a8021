using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using UI.Common;

namespace Ponder.Game.Puzzles.Maze.Common.Views;

/// <summary>
/// The bar under a maze board: home, reset, the play button and the hint button, placed for the screen's height.
/// </summary>
/// <remarks>
/// Home, reset and play are laid out at 1.2 times the common button size; they are not scaled, since a button's
/// press animation returns it to scale 1.
/// </remarks>
public abstract class MazeBottomArea : MazeComponent
{
    /// <summary>Heights of home, reset, play and hint on a 1136 screen, in that order.</summary>
    readonly float[] _rows;

    protected MazeBottomArea(float hintRow = 20) => _rows = [12, 14.3f, 15, hintRow];

    public Button btnReset = null!;
    public Button btnHome = null!;
    public Button comPlay = null!;

    public UIAdGameTipsCom comAdTips = null!;

    protected override void OnBound()
    {
        float s = Stage.ScreenHeight / 1136f;
        btnHome.SetPosition(46, _rows[0] * s);
        btnReset.SetPosition(194, _rows[1] * s);
        comPlay.SetPosition(324, _rows[2] * s);
        comAdTips.SetPosition(471, _rows[3] * s);
    }
}
