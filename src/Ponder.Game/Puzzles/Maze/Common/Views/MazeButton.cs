using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.Maze.Common.Views;

/// <summary>A button binding of the maze games' packages: its public fields are filled from the layout by name.</summary>
public abstract class MazeButton : GButtonExtend
{
}
