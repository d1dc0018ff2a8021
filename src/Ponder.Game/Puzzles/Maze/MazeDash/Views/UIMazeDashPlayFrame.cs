using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Framework.Themes;

namespace UI.MazeDash;

/// <summary>The board: the map list, and the layers of items, snake bodies and snake heads above it.</summary>
public sealed class UIMazeDashPlayFrame : GComponentExtend
{
    public Shape imgBoard = null!;
    public ListView lstMap = null!;
    public Node graphPlayerLayer = null!;
    public Node graphPlayerHeadLayer = null!;
    public Node graphItemLayer = null!;
}
