using System.Numerics;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;

namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;

/// <summary>
/// The joints that draw each colour's group as one piece: a bridge across the gap between two of its blocks that
/// share an edge, and one across the corner between two that meet only there, so that a group whose cells touch at a
/// corner reads as the one block it is. They lie under the blocks and follow the board once a turn has landed.
/// </summary>
public sealed partial class FoldingBlocksGameHolder
{
    /// <summary>Two cells of one colour drawn joined; <c>b</c> lies right of, above, or diagonally above <c>a</c>.</summary>
    public readonly record struct Joint(int color, (int x, int y) a, (int x, int y) b)
    {
        public bool IsCorner => a.x != b.x && a.y != b.y;
    }

    /// <summary>The block face's side and corner radius, in cells, as the block template draws it.</summary>
    const float FACE = 0.9f, FACE_RADIUS = 0.16f;

    /// <summary>A corner joint's half length along the diagonal and half width across it, in cells.</summary>
    const float CORNER_HALF_LENGTH = 0.3f, CORNER_HALF_WIDTH = 0.14f;

    Node _joints = null!;

    /// <summary>Every pair of neighbouring cells (by edge or by corner) that the same colour covers.</summary>
    public static List<Joint> JointsOf(FoldingBlocksGameModel model)
    {
        var joints = new List<Joint>();
        foreach (var grid in model.AllGrids())
        {
            if (grid.color < 0) continue;
            var (x, y) = (grid.gridPos.x, grid.gridPos.y);
            foreach (var (dx, dy) in new[] { (1, 0), (0, 1), (1, 1), (-1, 1) })
                if (model.GetGrid(x + dx, y + dy)?.color == grid.color) joints.Add(new(grid.color, (x, y), (x + dx, y + dy)));
        }
        return joints;
    }

    /// <summary>The joints as drawn now.</summary>
    public IEnumerable<Shape> JointShapes => _joints.Children.OfType<Shape>();

    void AddJointLayer()
    {
        _joints = new Node("joints") { Touchable = false };
        Node.AddChild(_joints);
    }

    /// <summary>Draws the joints of the board as the model has it.</summary>
    void RefreshJoints()
    {
        _joints.RemoveChildren(dispose: true);
        foreach (var joint in JointsOf(_modelFBGame))
        {
            var shape = new Shape(joint.IsCorner ? "cornerJoint" : "edgeJoint") { Touchable = false };
            shape.DrawPolygon(JointOutline(joint), ColorOf(joint.color));
            _joints.AddChild(shape);
        }
    }

    Vector2[] JointOutline(Joint joint)
    {
        var a = CellCentre(joint.a.x, joint.a.y);
        var b = CellCentre(joint.b.x, joint.b.y);
        var along = Vector2.Normalize(b - a);
        var across = new Vector2(-along.Y, along.X);
        float g = _gridSize;
        if (joint.IsCorner)
        {
            // A band over the corner the two faces share, reaching past their rounded corners into both.
            var corner = (a + b) / 2;
            var l = along * CORNER_HALF_LENGTH * g;
            var w = across * CORNER_HALF_WIDTH * g;
            return [corner - l - w, corner + l - w, corner + l + w, corner - l + w];
        }
        // The gap between the faces and their rounded corners on that side, the faces' full width across.
        var from = a + along * (FACE / 2 - FACE_RADIUS) * g;
        var to = b - along * (FACE / 2 - FACE_RADIUS) * g;
        var half = across * FACE / 2 * g;
        return [from - half, to - half, to + half, from + half];
    }
}
