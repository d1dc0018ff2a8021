using UI.Common;

namespace Ponder.Game.Puzzles.Maze.Common.Views;

/// <summary>The bar under a maze board.</summary>
/// <param name="hintRow">The hint button's height on a 1136 screen (Escape's stands a little higher).</param>
public abstract class MazeBottomArea(float hintRow = 20) : GameBottomBar
{
    protected override float HintRow => hintRow;
}
