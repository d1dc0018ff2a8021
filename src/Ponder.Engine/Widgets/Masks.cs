using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Engine.Widgets;

/// <summary>
/// Cuts a node's children to a shape (or, inverted, to everything but the shape): spotlights of the tutorials,
/// rounded boards. The shape is a <see cref="Shape"/> node placed anywhere in the tree; it need not be drawn.
/// </summary>
public sealed class ShapeMask(Shape shape, bool inverted = false) : IClipShape
{
    public Shape Shape { get; } = shape;

    public bool Inverted { get; set; } = inverted;

    /// <summary>Whether taps through the cut-out part still reach what lies below (a spotlight that passes touches).</summary>
    public bool PassTouchesInside { get; set; }

    public void Clip(Painter painter, Node node)
    {
        using var path = PathIn(node);
        painter.ClipPath(path, Inverted);
    }

    public bool Contains(Vector2 local, Node node)
    {
        using var path = PathIn(node);
        bool inside = path.Contains(local.X, local.Y);
        return Inverted ? !inside : inside;
    }

    SKPath PathIn(Node node)
    {
        var toNode = Shape.GlobalMatrix;
        if (System.Numerics.Matrix3x2.Invert(node.GlobalMatrix, out var inv)) toNode *= inv;
        var m = new SKMatrix(toNode.M11, toNode.M21, toNode.M31, toNode.M12, toNode.M22, toNode.M32, 0, 0, 1);
        var path = new SKPath();
        Shape.Outline.Transform(in m, path);
        return path;
    }
}

/// <summary>A rectangle with rounded corners as a mask, in the masked node's own pixels.</summary>
public sealed class RoundRectMask(float radius) : IClipShape
{
    public float Radius { get; } = radius;

    public void Clip(Painter painter, Node node) =>
        painter.Canvas.ClipRoundRect(new SKRoundRect(Painter.ToSk(node.LocalBounds), Radius), SKClipOperation.Intersect, true);

    public bool Contains(Vector2 local, Node node) => node.LocalBounds.Contains(local);
}
