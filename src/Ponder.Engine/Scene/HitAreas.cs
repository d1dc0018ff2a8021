using System.Numerics;
using Ponder.Engine.Drawing;

namespace Ponder.Engine.Scene;

/// <summary>A shape that decides hits in a node's local pixels.</summary>
public interface IHitArea
{
    bool Contains(Vector2 local, Node node);
}

/// <summary>A shape that cuts what a node's children draw (and where they can be hit).</summary>
public interface IClipShape
{
    void Clip(Painter painter, Node node);

    bool Contains(Vector2 local, Node node);

    /// <summary>After the children are drawn and before the clip ends (masks that composite what was drawn).</summary>
    void AfterChildren(Painter painter, Node node) { }
}

/// <summary>Wraps the drawing of a node and its subtree: <see cref="Begin"/> before its content, <see cref="End"/> after all of it.</summary>
public interface INodeFilter
{
    void Begin(Painter painter, Node node);

    void End(Painter painter, Node node);
}

/// <summary>A polygon in local pixels, tested by crossings (so concave outlines work).</summary>
public sealed class PolygonHitArea(IReadOnlyList<Vector2> points) : IHitArea
{
    public IReadOnlyList<Vector2> Points { get; } = points;

    public bool Contains(Vector2 p, Node node) => Geometry.Polygon.Contains(Points, p);
}

/// <summary>An ellipse filling the node's rectangle.</summary>
public sealed class EllipseHitArea : IHitArea
{
    public static readonly EllipseHitArea Instance = new();

    public bool Contains(Vector2 p, Node node)
    {
        if (node.Width <= 0 || node.Height <= 0) return false;
        float dx = (p.X - node.Width / 2) / (node.Width / 2), dy = (p.Y - node.Height / 2) / (node.Height / 2);
        return dx * dx + dy * dy <= 1;
    }
}
