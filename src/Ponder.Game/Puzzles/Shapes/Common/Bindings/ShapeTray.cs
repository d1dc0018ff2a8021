using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.Shapes.Common.Bindings;

/// <summary>A tray of 18 slots placed per piece count by its controller; slot i is child i.</summary>
public abstract class ShapeTray : ShapeBinding
{
    public Controller ctrlShapeCount = null!;
}
