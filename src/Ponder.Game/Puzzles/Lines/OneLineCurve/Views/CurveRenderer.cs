using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Lines.Common;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Views;

/// <summary>
/// Draws a segment or a Bézier curve on its object's line shapes (graph units), whole or from the stroke's
/// start up to a parameter.
/// </summary>
public sealed class CurveRenderer : Behaviour
{
    const double ParameterSlack = 1e-6;

    /// <summary>Bézier samples per unit of arc length.</summary>
    public int smoothness = 5;

    readonly List<Shape> _lineRenderer = [];

    /// <summary>The positions now drawn.</summary>
    public IReadOnlyList<Vector2> Positions { get; private set; } = [];

    protected override void Awake()
    {
        foreach (var child in Node.Children)
            if (child is Shape s) _lineRenderer.Add(s);
    }

    public void SetSegment2d(Segment2 segment) => SetSegment2d(segment, 1, false);

    /// <summary>From the stroke's start (the second end when reverse) to the point at fraction t.</summary>
    public void SetSegment2d(Segment2 segment, double t, bool isReverse)
    {
        var start = isReverse ? segment.P1 : segment.P0;
        SetPositions([ToVector(start), ToVector(segment.PointAt(t))]);
    }

    public void SetBezierCurve2d(Bezier3 curve) => SetBezierCurve2d(curve, 1, false);

    /// <summary>The samples from the stroke's start up to parameter t: forward those at u ≤ t, reverse those at u ≥ t.</summary>
    public void SetBezierCurve2d(Bezier3 curve, double t, bool isReverse)
    {
        int n = curve.SampleCount(smoothness);
        var list = new List<Vector2>(n + 1);
        if (!isReverse)
        {
            for (int i = 0; i <= n; i++)
            {
                double u = (double)i / n;
                if (u <= t + ParameterSlack) list.Add(ToVector(curve.PointAt(u)));
            }
        }
        else
        {
            for (int i = n; i >= 0; i--)
            {
                double u = (double)i / n;
                if (u >= t - ParameterSlack) list.Add(ToVector(curve.PointAt(u)));
            }
        }
        SetPositions(list);
    }

    public void Clear() => SetPositions([]);

    void SetPositions(List<Vector2> positions)
    {
        Positions = positions;
        foreach (var line in _lineRenderer)
            line.DrawPolyline(positions, line.StrokeWidth, line.StrokeColor);
    }

    static Vector2 ToVector(Point2 p) => new((float)p.X, (float)p.Y);
}
