using System.Numerics;
using Ponder.Engine.Drawing;
using SkiaSharp;

namespace Ponder.Game.Framework.Effects;

/// <summary>
/// A colour gradient over a graphic's mesh. In the middle mode every quad is split down its vertical middle,
/// which shows <see cref="color"/>; otherwise the colour runs from the first vertex's at the left (or bottom)
/// edge to <see cref="color"/> at the right (or top) edge.
/// </summary>
public sealed class Gradint : IMeshModifier
{
    public enum Direction
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public Direction mDirection = Direction.Vertical;
    public SKColor color = SKColors.White;
    public bool isMid = true;
    public bool enabled = true;

    public void ModifyMesh(VertexHelper vertexHelper)
    {
        if (!enabled || vertexHelper.currentVertCount == 0) return;
        if (isMid) SplitQuads(vertexHelper);
        else Blend(vertexHelper);
    }

    void SplitQuads(VertexHelper vh)
    {
        var quads = vh.Vertices.ToArray();
        var vertices = new List<UIVertex>(quads.Length / 4 * 6);
        var indices = new List<int>(quads.Length / 4 * 12);
        for (int q = 0; q + 3 < quads.Length; q += 4)
        {
            UIVertex q0 = quads[q], q1 = quads[q + 1], q2 = quads[q + 2], q3 = quads[q + 3];
            int o = vertices.Count;
            vertices.AddRange([q0, q1, Middle(q1, q2, q0), q2, q3, Middle(q3, q0, q0)]);
            indices.AddRange([o, o + 1, o + 2, o, o + 2, o + 5, o + 2, o + 3, o + 4, o + 2, o + 4, o + 5]);
        }
        vh.Clear();
        vh.AddUIVertexStream(vertices, indices);
    }

    UIVertex Middle(UIVertex a, UIVertex b, UIVertex like) => new()
    {
        position = (a.position + b.position) / 2,
        normal = like.normal,
        tangent = like.tangent,
        color = color,
        uv0 = (a.uv0 + b.uv0) / 2,
    };

    void Blend(VertexHelper vh)
    {
        var stream = new List<UIVertex>();
        vh.GetUIVertexStream(stream);
        if (stream.Count == 0) return;
        var from = stream[0].color;
        float minX = stream.Min(v => v.position.X), maxX = stream.Max(v => v.position.X);
        float minY = stream.Min(v => v.position.Y), maxY = stream.Max(v => v.position.Y);
        for (int i = 0; i < stream.Count; i++)
        {
            var v = stream[i];
            // Screen y runs down, so the top edge is the smallest y.
            float t = mDirection == Direction.Horizontal
                ? Fraction(v.position.X, minX, maxX)
                : Fraction(maxY - v.position.Y, 0, maxY - minY);
            v.color = Lerp(from, color, t);
            stream[i] = v;
        }
        vh.Clear();
        vh.AddUIVertexTriangleStream(stream);
    }

    static float Fraction(float value, float min, float max) => max <= min ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);

    static SKColor Lerp(SKColor a, SKColor b, float t)
    {
        var v = Vector4.Lerp(new(a.Red, a.Green, a.Blue, a.Alpha), new(b.Red, b.Green, b.Blue, b.Alpha), t);
        return new SKColor((byte)MathF.Round(v.X), (byte)MathF.Round(v.Y), (byte)MathF.Round(v.Z), (byte)MathF.Round(v.W));
    }
}
