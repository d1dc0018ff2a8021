using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.Maze.Common.Views;

/// <summary>A button binding of the maze games' packages: its public fields are filled from the layout by name.</summary>
public abstract class MazeButton : Button
{
    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
    }
}
