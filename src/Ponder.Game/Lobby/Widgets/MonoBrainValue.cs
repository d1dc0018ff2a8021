using System.Numerics;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Lobby.Widgets;

/// <summary>
/// The five-axis radar of the brain values: each vertex sits along its axis in proportion to its value, and a closed
/// line through the vertices is drawn on the sibling "lineRender".
/// </summary>
public sealed class MonoBrainValue : Behaviour
{
    public const float FULL_SCALE = 25;
    const float LEAST = 0.25f;

    int _logic, _analysis, _imagination, _figure, _creative;
    public Node logic = null!, imagination = null!, figure = null!, creative = null!, analysis = null!;
    public Vector2 logicMaxV3, imaginationMaxV3, figureMaxV3, creativeMaxV3, analysisMaxV3;
    Shape? _lineRenderer;

    /// <summary>The radar's centre in the polygon's space; vertices move from it towards their full positions.</summary>
    Vector2 Centre => new(Node.Width / 2, Node.Height / 2);

    protected override void Awake()
    {
        logic = Node.GetChild("logic")!;
        imagination = Node.GetChild("imagination")!;
        figure = Node.GetChild("figure")!;
        creative = Node.GetChild("creative")!;
        analysis = Node.GetChild("analysis")!;
        logicMaxV3 = logic.Position - Centre;
        imaginationMaxV3 = imagination.Position - Centre;
        figureMaxV3 = figure.Position - Centre;
        creativeMaxV3 = creative.Position - Centre;
        analysisMaxV3 = analysis.Position - Centre;
    }

    public Shape lineRenderer => _lineRenderer ??= (Shape)Node.Parent!.GetChild("lineRender")!;

    public int Logic { set { _logic = value; Place(logic, logicMaxV3, value); } }
    public int Analysis { set { _analysis = value; Place(analysis, analysisMaxV3, value); } }
    public int Imagination { set { _imagination = value; Place(imagination, imaginationMaxV3, value); } }
    public int Figure { set { _figure = value; Place(figure, figureMaxV3, value); } }
    public int Creative { set { _creative = value; Place(creative, creativeMaxV3, value); } }

    public (int logic, int analysis, int imagination, int figure, int creative) Values => (_logic, _analysis, _imagination, _figure, _creative);

    public void SetValue(BrainType brainType, int value)
    {
        switch (brainType)
        {
            case BrainType.LOGIC: Logic = value; break;
            case BrainType.DIGITAL: Figure = value; break;
            case BrainType.CREATIVE: Creative = value; break;
            case BrainType.ANALYSIS: Analysis = value; break;
            case BrainType.IMAGINATION: Imagination = value; break;
        }
    }

    void Place(Node vertex, Vector2 full, int value) =>
        vertex.Position = Centre + full / FULL_SCALE * Math.Clamp(value, LEAST, FULL_SCALE);

    /// <summary>Draws the closed line through the vertices where they are now.</summary>
    public void CreateLineRenderer()
    {
        var line = lineRenderer;
        var points = new[] { logic, analysis, imagination, figure, creative }.Select(v => Node.TransformPoint(v.Position, line));
        line.DrawPolygon(points, line.FillColor, line.StrokeWidth, line.StrokeColor);
    }
}
