/*
 * Turns the five brain values into a polygon, its mask outline and, where needed, single lines. A
 * refresh, run by Init and at each value change, reads the values in AXES order and passes them to
 * Draw. There Points places one point per axis, PruneCentre removes those that add no area, and
 * Offset grows what is left for the mask. A value between two zeros encloses nothing, so Draw
 * shows it as a line instead.
 */
using Ponder.Game.Shell.Catalogue;
using System.Numerics;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Progress.Brain;
using SkiaSharp;
using Ponder.Game.Framework.Themes;

namespace UI.Brain;

/// <summary>The radar chart of the five brain values, drawn anew whenever a value changes.</summary>
public sealed class UIBrainRadarChart : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainRadarChart");

    /// <summary>Radius of a value at the chart's upper limit.</summary>
    public const float ANNULUS_WIDTH = 175;
    public static readonly SKColor SELF_RADAR_CHART_COLOR = new(197, 151, 231);
    const double MASK_OFFSET = 3;

    /// <summary>The axes in drawing order: the first points up, the others follow counter-clockwise on screen.</summary>
    public static readonly BrainType[] AXES = [BrainType.LOGIC, BrainType.CREATIVE, BrainType.DIGITAL, BrainType.IMAGINATION, BrainType.ANALYSIS];

    public Controller ctrlTheme = null!;
    public Ponder.Engine.Scene.Node imgBg = null!;
    public UIRadarChart frmSelfRadarChart = null!;
    public Ponder.Engine.Scene.Node imgBgMask = null!;

    public static UIBrainRadarChart? CreateInstance() => BrainPackage.Create<UIBrainRadarChart>("BrainRadarChart");

    public void Init()
    {
        RefreshSelfBrainRadarChart();
        BrainModel.inst.AddListener(BrainEvent.BRAIN_VALUE_UPDATE, OnBrainValueUpdate);
    }

    void OnBrainValueUpdate(object? param) => RefreshSelfBrainRadarChart();

    public void RefreshSelfBrainRadarChart()
    {
        var model = BrainModel.inst;
        Draw(frmSelfRadarChart, AXES.Select(model.GetBrainValue).ToArray(), model.currBrainValueUpperLimit, SELF_RADAR_CHART_COLOR);
    }

    /// <summary>Friends are not ranked: their chart stays empty.</summary>
    public void RefreshFriendBrainRadarChart() { }

    /// <summary>The chart's points, one per axis, before the points at the centre are pruned.</summary>
    public static List<Vector2> Points(IReadOnlyList<int> values, int upperLimit, Vector2 centre)
    {
        var points = new List<Vector2>(values.Count);
        for (int k = 0; k < values.Count; k++)
        {
            // A value at the limit lies 175 from the centre, half of it 87.5. A limit of 0 or less
            // puts all points at the centre rather than dividing by it.
            float r = upperLimit <= 0 ? 0 : values[k] * ANNULUS_WIDTH / upperLimit;
            double a = AxisAngle(k, values.Count);
            points.Add(centre + r * new Vector2((float)Math.Cos(a), (float)Math.Sin(a)));
        }
        return points;
    }

    /// <summary>
    /// The y axis points down on screen, so -90 degrees is straight up and a falling angle turns
    /// counter-clockwise: with five axes, k = 1 gives -162 degrees, left and slightly up.
    /// </summary>
    static double AxisAngle(int k, int count) => -Math.PI / 2 - 2 * Math.PI * k / count;

    /// <summary>Drops each point at the centre that has another centre point beside it, walking from the last.</summary>
    public static void PruneCentre(List<Vector2> points, Vector2 centre)
    {
        for (int i = points.Count - 1; i >= 0 && i < points.Count; i--)
        {
            // Neighbours wrap round the list. Values 4, 3, 0, 0, 0 lose two of their three centre
            // points and leave a triangle; 3, 0, 0, 2, 0 shrink to one point, since a value
            // between two centre points is dropped as well.
            var prev = points[i == 0 ? points.Count - 1 : i - 1];
            var next = points[(i + 1) % points.Count];
            int atCentre = (prev == centre ? 1 : 0) + (points[i] == centre ? 1 : 0) + (next == centre ? 1 : 0);
            if (atCentre >= 2) points.RemoveAt(i);
        }
    }

    public static void Draw(UIRadarChart chart, IReadOnlyList<int> values, int upperLimit, SKColor color)
    {
        var centre = new Vector2(chart.Width / 2, chart.Height / 2);
        var lines = chart.Lines;
        for (int k = 0; k < lines.Length && k < values.Count; k++)
        {
            int n = values.Count;
            // The neighbours wrap round, so with five values axis 0 is checked against axes 4 and
            // 1.
            bool lone = values[k] >= 1 && values[(k + n - 1) % n] == 0 && values[(k + 1) % n] == 0;
            var line = lines[k];
            line.Visible = lone;
            if (!lone) continue;
            line.SetPosition(centre.X, centre.Y - line.Height / 2);
            // The lower bound of 1 keeps a limit of 0 out of the division.
            line.Width = values[k] * ANNULUS_WIDTH / Math.Max(1, upperLimit);
            line.Rotation = (float)(AxisAngle(k, n) * 180 / Math.PI);
            line.FillColor = color;
        }
        var points = Points(values, upperLimit, centre);
        PruneCentre(points, centre);
        var shape = chart.frmShape;
        // Two points or fewer span no area; the lone values are already on their lines.
        if (points.Count <= 2)
        {
            shape.Visible = false;
            return;
        }
        shape.Visible = true;
        // AXES order runs counter-clockwise on screen; the polygon is handed over clockwise.
        points.Reverse();
        shape.graphPolygon.DrawPolygon(points, color);
        var outline = Offset(points, MASK_OFFSET);
        if (outline.Count > 2) shape.graphMask.DrawPolygon(outline, color);
        else shape.graphMask.Clear();
    }

    /// <summary>The outline grown outward by the distance; repeated points (two at the centre) are tolerated.</summary>
    public static List<Vector2> Offset(IReadOnlyList<Vector2> points, double distance)
    {
        var coords = new List<Coordinate>();
        foreach (var p in points)
        {
            var c = new Coordinate(p.X, p.Y);
            if (coords.Count == 0 || !coords[^1].Equals2D(c)) coords.Add(c);
        }
        // The last point may repeat the first, which the loop does not compare.
        if (coords.Count > 1 && coords[0].Equals2D(coords[^1])) coords.RemoveAt(coords.Count - 1);
        if (coords.Count < 3) return [];
        coords.Add(coords[0]);
        var factory = new GeometryFactory();
        // Mitre joins keep the corners sharp: a 10 by 10 square grown by 3 becomes 16 by 16.
        var grown = factory.CreatePolygon([.. coords]).Buffer(distance, new BufferParameters { JoinStyle = JoinStyle.Mitre });
        if (grown is not NetTopologySuite.Geometries.Polygon { IsEmpty: false } polygon) return [];
        var ring = polygon.ExteriorRing.Coordinates;
        // The ring ends on its first point again; that repeat is left off and the order is turned
        // round.
        return [.. ring.Take(ring.Length - 1).Reverse().Select(c => new Vector2((float)c.X, (float)c.Y))];
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        BrainModel.inst.RemoveListener(BrainEvent.BRAIN_VALUE_UPDATE, OnBrainValueUpdate);
        base.Dispose();
    }
}
