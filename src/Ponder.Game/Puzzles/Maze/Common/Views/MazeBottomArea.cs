using Ponder.Engine.Widgets;
using UI.Common;

namespace Ponder.Game.Puzzles.Maze.Common.Views;

/// <summary>
/// The bar under a maze board: home, reset, the play button and the hint button, the first three at 1.2 times
/// their size, placed for the screen's height.
/// </summary>
public abstract class MazeBottomArea : MazeComponent
{
    readonly float _hintRow;

    /// <param name="hintRow">The hint button's height on a 1136 screen (Escape's stands a little higher).</param>
    protected MazeBottomArea(float hintRow = 20) => _hintRow = hintRow;

    public Button btnReset = null!;
    public Button btnHome = null!;
    public Button comPlay = null!;

    public UIAdGameTipsCom comAdTips = null!;

    protected override void OnBound()
    {
        BottomBarLayout.Enlarge(btnReset, btnHome, comPlay);
        BottomBarLayout.Place((btnHome, 46, 12), (btnReset, 194, 14.3f), (comPlay, 324, 15), (comAdTips, 471, _hintRow));
    }
}
