using System.Text.Json;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Level;

/// <summary>A curve end or control point, in graph units with y up.</summary>
public sealed class OneLineCurvePoint
{
    public double x { get; set; }
    public double y { get; set; }
}

/// <summary>A straight segment from point1 to point2, or a cubic Bézier curve with the two control points between.</summary>
public sealed class OneLineCurveCurveData
{
    public bool isBezier { get; set; }
    public OneLineCurvePoint point1 { get; set; } = new();
    public OneLineCurvePoint point2 { get; set; } = new();
    public OneLineCurvePoint controlPoint1 { get; set; } = new();
    public OneLineCurvePoint controlPoint2 { get; set; } = new();
    public bool isOneWay { get; set; }
    public bool isDoubleLink { get; set; }
}

/// <summary>One stroke of the solution: a curve and whether it is drawn from point2 to point1.</summary>
public sealed class OneLineCurveTipData
{
    public int curveIndex { get; set; }
    public bool isReverse { get; set; }
}

/// <summary>One OneLineCurve level: the curves (an index is a curve's identity) and the solution's strokes in order.</summary>
public sealed class OneLineCurveLevelData
{
    public List<OneLineCurveCurveData> lstCurve { get; set; } = [];
    public List<OneLineCurveTipData> lstTip { get; set; } = [];

    static readonly JsonSerializerOptions Options = GameJson.Plain;

    /// <exception cref="FormatException">The text is not a curve level, or a tip names no curve.</exception>
    public static OneLineCurveLevelData Parse(string text)
    {
        try
        {
            var data = Options.Read<OneLineCurveLevelData>(text) ?? throw new FormatException("the level is empty");
            if (data.lstTip.Any(t => t.curveIndex < 0 || t.curveIndex >= data.lstCurve.Count))
                throw new FormatException("a tip names no curve");
            return data;
        }
        catch (JsonException e)
        {
            throw new FormatException("the level is not a curve level", e);
        }
    }

    public string ToJson() => Options.Write(this);
}
