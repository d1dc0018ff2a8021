using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Engine.Widgets;

/// <summary>
/// Cuts a node's children to what a subtree draws: where the subtree is opaque they show, where it is
/// transparent they do not, and half-transparent parts fade them (soft edges, text-shaped holes, pictures).
/// The subtree is not part of the tree; it is drawn in the masked node's own pixels.
/// </summary>
public sealed class SubtreeMask(Node mask) : IClipShape
{
    static readonly SKPaint KeepWhereMaskIs = new() { BlendMode = SKBlendMode.DstIn };

    public Node MaskRoot { get; } = mask;

    public void Clip(Painter painter, Node node) => painter.Canvas.SaveLayer();

    public void AfterChildren(Painter painter, Node node)
    {
        var canvas = painter.Canvas;
        canvas.SaveLayer(KeepWhereMaskIs);
        MaskRoot.Draw(new Painter(canvas));
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>Whether the point lies on a part of the subtree (by the parts' rectangles).</summary>
    public bool Contains(Vector2 local, Node node)
    {
        foreach (var part in Parts(MaskRoot))
        {
            var inPart = part.GlobalToLocal(local);
            if (part.Width > 0 && part.Height > 0 && part.LocalBounds.Contains(inPart)) return true;
        }
        return false;
    }

    static IEnumerable<Node> Parts(Node root)
    {
        if (!root.Visible || !root.ActiveSelf) yield break;
        yield return root;
        foreach (var c in root.Children)
            foreach (var d in Parts(c)) yield return d;
    }
}
