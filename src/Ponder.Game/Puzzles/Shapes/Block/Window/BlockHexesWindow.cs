using System.Numerics;
using Ponder.Engine.Widgets;
using UI.Block;

namespace Ponder.Game.Puzzles.Shapes.Block.Window;

/// <summary>
/// The window registered for hexagon boards. Hexagon levels are refused at the entry, so it never opens; its board
/// operations say so if anything ever asks them.
/// </summary>
public sealed class BlockHexesWindow : BlockWindow
{
    const string NO_BOARD = "hexagon boards cannot be played";

    protected override List<UIBlockMapGridFrame> CreateMap() => throw new NotSupportedException(NO_BOARD);

    protected override List<UIBlockShapeFrame> CreateAllShape(out List<Component> shadows) => throw new NotSupportedException(NO_BOARD);

    public override Vector2 FramePosToGridPos(Vector2 position) => throw new NotSupportedException(NO_BOARD);

    public override Vector2 GridPosToFramePos(Vector2 cell) => throw new NotSupportedException(NO_BOARD);

    protected override void GenerateShapeShadowFrame(int shapeIndex) => throw new NotSupportedException(NO_BOARD);

    protected override Ponder.Engine.Geometry.Rect TrayRoom() => throw new NotSupportedException(NO_BOARD);
}
