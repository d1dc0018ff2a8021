using Ponder.Game.Puzzles.Lines.Common;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;

/// <summary>A curve of the level with its geometry and how often it has been drawn.</summary>
public sealed class OneLineCurveCurveModel
{
    /// <summary>The segment for a straight curve; null for a Bézier curve.</summary>
    public Segment2? segment;

    /// <summary>The Bézier curve; null for a straight one.</summary>
    public Bezier3? bezier;

    public int drawCount;
}

/// <summary>A completed stroke, or a candidate for the next one.</summary>
public sealed record OneLineCurveCurveDrawModel(int curveIndex, bool isReverse);

/// <summary>The curve being drawn: −1 for none, and the finger's projection on it.</summary>
public sealed class OneLineCurveDrawingCurveModel
{
    public int curveIndex = -1;
    public double t = -1;
    public bool isReverse;
}
