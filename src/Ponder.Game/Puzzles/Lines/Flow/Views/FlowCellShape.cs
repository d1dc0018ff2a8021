using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.Lines.Flow.Views;

/// <summary>
/// The outline of a cell's well and of its tint: a rounded square inset from the cell, or a flat-topped hexagon a
/// little smaller than the cell, so that neighbouring cells show a gap of the card between them.
/// </summary>
public static class FlowCellShape
{
    const float RECT_INSET = 5;
    const float RECT_RADIUS = 22;
    const float HEX_GAP = 8;
    const float SIN60 = 0.8660254f;

    public static void Fit(Shape shape, float cellWidth, float cellHeight, bool hexes)
    {
        if (hexes)
        {
            float radius = (cellHeight / 2 - HEX_GAP) / SIN60;
            shape.Kind = ShapeKind.RegularPolygon;
            shape.Sides = 6;
            shape.StartAngle = 90;
            shape.SetSize(radius * 2, radius * 2 * SIN60);
        }
        else
        {
            shape.Kind = ShapeKind.Rect;
            shape.CornerRadius = RECT_RADIUS;
            shape.SetSize(cellWidth - 2 * RECT_INSET, cellHeight - 2 * RECT_INSET);
        }
        shape.SetPosition((cellWidth - shape.Width) / 2, (cellHeight - shape.Height) / 2);
    }
}
