using Ponder.Engine.Drawing;
using SkiaSharp;

namespace Ponder.Engine.Scene;

/// <summary>A node's turn out of the screen's plane, drawn as a projected quad (cards flipping about an edge).</summary>
public partial class Node
{
    /// <summary>How far the eye is from the screen, in pixels: smaller looks deeper.</summary>
    public const float DefaultPerspective = 1200;

    float _rotationX, _rotationY, _perspective = DefaultPerspective;

    /// <summary>Degrees about the horizontal line through the pivot; positive tips the bottom away.</summary>
    public float RotationX
    {
        get => _rotationX;
        set
        {
            if (_rotationX == value) return;
            _rotationX = value;
            Changed();
        }
    }

    /// <summary>Degrees about the vertical line through the pivot; positive turns the right side away.</summary>
    /// <remarks>With the pivot on an edge (0 or 1) the node flips about that edge. Hit tests use the flat transform.</remarks>
    public float RotationY
    {
        get => _rotationY;
        set
        {
            if (_rotationY == value) return;
            _rotationY = value;
            Changed();
        }
    }

    public float Perspective
    {
        get => _perspective;
        set
        {
            _perspective = MathF.Max(1, value);
            Changed();
        }
    }

    public bool IsProjected => _rotationX != 0 || _rotationY != 0;

    /// <summary>
    /// The projection of the node's plane turned in space, in local pixels: a point at (x, y) from the pivot turns
    /// to (x', y', z) and is seen from the perspective distance in front of the pivot.
    /// </summary>
    public SKMatrix ProjectionMatrix
    {
        get
        {
            float ax = _rotationX * MathF.PI / 180, ay = _rotationY * MathF.PI / 180;
            float cx = MathF.Cos(ax), sx = MathF.Sin(ax), cy = MathF.Cos(ay), sy = MathF.Sin(ay);
            // Rotation about y, then about x, of the plane z = 0: columns for x and y of the 3D rotation.
            float r00 = cy, r01 = 0;
            float r10 = sx * sy, r11 = cx;
            float r20 = -cx * sy, r21 = sx;
            float d = _perspective;
            var turn = new SKMatrix(r00, r01, 0, r10, r11, 0, -r20 / d, -r21 / d, 1);
            float px = PivotX * Width, py = PivotY * Height;
            return SKMatrix.CreateTranslation(px, py).PreConcat(turn).PreConcat(SKMatrix.CreateTranslation(-px, -py));
        }
    }

    void ApplyProjection(Painter painter)
    {
        if (!IsProjected) return;
        var m = ProjectionMatrix;
        painter.Canvas.Concat(in m);
    }
}
