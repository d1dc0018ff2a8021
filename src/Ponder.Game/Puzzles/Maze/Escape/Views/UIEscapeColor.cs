using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using SkiaSharp;
using Ponder.Game.Framework.Themes;

namespace UI.Escape;

/// <summary>The face of a block cell: its shape page rounds the block's two ends, its colour page tells its part.</summary>
public sealed class UIEscapeColor : GComponentExtend
{
    const float SIDE = 7;
    const float RADIUS = 26;
    const float DROP = 6;

    /// <summary>How far the pictures reach past the cell on every side (the layout's loaders sit that far out).</summary>
    const float BLEED = 3;

    static readonly SKColor[] Faces = [new(0xF2, 0x4E, 0x62), new(0x24, 0xB3, 0x76), new(0xF3, 0xA5, 0x1F)];
    static readonly SKColor[] Shades = [new(0xB8, 0x2E, 0x42), new(0x17, 0x82, 0x55), new(0xB9, 0x74, 0x0E)];
    /// <summary>The pictures of a cell: its shadow, its face, and the face of a translucent copy.</summary>
    enum Layer { Shadow, Face, Copy }

    static readonly Dictionary<(int type, int color, Layer layer), Picture> _cache = [];

    public Controller ctrlType = null!;
    public Controller ctrlColor = null!;
    public Loader ldShadow = null!;
    public Loader ldColor = null!;

    bool _asCopy;

    protected override void OnBound()
    {
        ctrlType.Changed += _ => Refresh();
        ctrlColor.Changed += _ => Refresh();
        Refresh();
    }

    /// <summary>
    /// Shows the cell as part of a translucent copy: no shadow, and a face that does not run over the cell before
    /// it, where two translucent faces would add up to a darker seam.
    /// </summary>
    public void ShowAsCopy()
    {
        _asCopy = true;
        ldShadow.Visible = false;
        Refresh();
    }

    /// <summary>
    /// An opaque card-coloured shape of a block's faces, for under a translucent copy of the block of the given size,
    /// so that the copy reads as one pale piece rather than showing the cells beneath.
    /// </summary>
    public static Shape CopyBase(float width, float height)
    {
        var shape = new Shape("copyBase") { Touchable = false };
        shape.DrawRect(0, ColorRef.None, ColorRef.Parse("card"), RADIUS);
        shape.SetPosition(SIDE, SIDE);
        shape.SetSize(width - 2 * SIDE, height - 2 * SIDE - DROP);
        return shape;
    }

    void Refresh()
    {
        ldShadow.Picture = Face(ctrlType.SelectedIndex, ctrlColor.SelectedIndex, Layer.Shadow);
        ldColor.Picture = Face(ctrlType.SelectedIndex, ctrlColor.SelectedIndex, _asCopy ? Layer.Copy : Layer.Face);
    }

    static Picture Face(int type, int color, Layer layer)
    {
        if (_cache.TryGetValue((type, color, layer), out var p)) return p;
        float size = EscapeDef.BLOCK_EDGE + 2 * BLEED;
        p = Picture.FromRecording($"escape/block_{type}_{color}_{layer}", size, size, c =>
        {
            c.Translate(BLEED, BLEED);
            Draw(c, type, color, layer);
        });
        _cache[(type, color, layer)] = p;
        return p;
    }

    static void Draw(SKCanvas canvas, int type, int color, Layer layer)
    {
        bool shadow = layer == Layer.Shadow;
        float e = EscapeDef.BLOCK_EDGE;
        bool horizontal = type <= (int)UIEscaper.BlockType.H_right;
        bool roundStart = type is (int)UIEscaper.BlockType.H_left or (int)UIEscaper.BlockType.V_up;
        bool roundEnd = type is (int)UIEscaper.BlockType.H_right or (int)UIEscaper.BlockType.V_down;
        // A cell's shadow and face run back over the cell before it, which is drawn first: its soft edge is covered
        // by the same face and shadow, so a block reads as one piece. The face runs further than the shadow, so the
        // shadow's own soft edge lies under the face. Nothing runs forward, where the next cell's shadow would lay a
        // dark seam across this face.
        float over = roundStart ? 0 : layer switch { Layer.Shadow => 1, Layer.Face => 2, _ => 0 };
        // A vertical block's face fills its cells to the bottom: only its last cell leaves the drop of the shadow.
        var rect = horizontal ? new SKRect(-over, SIDE, e, e - SIDE - DROP) : new SKRect(SIDE, -over, e - SIDE, e);
        if (roundStart) { if (horizontal) rect.Left = SIDE; else rect.Top = SIDE; }
        if (roundEnd) { if (horizontal) rect.Right = e - SIDE; else rect.Bottom = e - SIDE - DROP; }
        var s = new SKPoint(roundStart ? RADIUS : 0, roundStart ? RADIUS : 0);
        var n = new SKPoint(roundEnd ? RADIUS : 0, roundEnd ? RADIUS : 0);
        using var rr = new SKRoundRect();
        // Corners: top-left, top-right, bottom-right, bottom-left.
        rr.SetRectRadii(rect, horizontal ? [s, n, n, s] : [s, s, n, n]);
        using var paint = new SKPaint { IsAntialias = true, Color = shadow ? Shades[color] : Faces[color] };
        if (shadow) rr.Offset(0, DROP);
        canvas.DrawRoundRect(rr, paint);
        if (shadow) return;
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(45) };
        var top = rect;
        top.Bottom = top.Top + (top.Height * 0.3f);
        if (horizontal) canvas.DrawRect(new SKRect(top.Left + (roundStart ? RADIUS : 0), top.Top + 6, top.Right - (roundEnd ? RADIUS : 0), top.Top + 14), shine);
        else canvas.DrawRect(new SKRect(rect.Left + 10, rect.Top + (roundStart ? RADIUS : 0), rect.Left + 18, rect.Bottom - (roundEnd ? RADIUS : 0)), shine);
    }
}
