using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using SkiaSharp;

namespace UI.Escape;

/// <summary>The face of a block cell: its shape page rounds the block's two ends, its colour page tells its part.</summary>
public sealed class UIEscapeColor : BoundComponent
{
    const float SIDE = 7;
    const float RADIUS = 26;
    const float DROP = 6;

    static readonly SKColor[] Faces = [new(0xF2, 0x4E, 0x62), new(0x24, 0xB3, 0x76), new(0xF3, 0xA5, 0x1F)];
    static readonly SKColor[] Shades = [new(0xB8, 0x2E, 0x42), new(0x17, 0x82, 0x55), new(0xB9, 0x74, 0x0E)];
    static readonly Dictionary<(int type, int color, bool shadow), Picture> _cache = [];

    public Controller ctrlType = null!;
    public Controller ctrlColor = null!;
    public Loader ldShadow = null!;
    public Loader ldColor = null!;

    protected override void OnBound()
    {
        ctrlType.Changed += _ => Refresh();
        ctrlColor.Changed += _ => Refresh();
        Refresh();
    }

    void Refresh()
    {
        ldShadow.Picture = Face(ctrlType.SelectedIndex, ctrlColor.SelectedIndex, true);
        ldColor.Picture = Face(ctrlType.SelectedIndex, ctrlColor.SelectedIndex, false);
    }

    static Picture Face(int type, int color, bool shadow)
    {
        if (_cache.TryGetValue((type, color, shadow), out var p)) return p;
        p = Picture.FromRecording($"escape/block_{type}_{color}_{shadow}", EscapeDef.BLOCK_EDGE, EscapeDef.BLOCK_EDGE, c => Draw(c, type, color, shadow));
        _cache[(type, color, shadow)] = p;
        return p;
    }

    static void Draw(SKCanvas canvas, int type, int color, bool shadow)
    {
        float e = EscapeDef.BLOCK_EDGE;
        bool horizontal = type <= (int)UIEscaper.BlockType.H_right;
        // Faces run a pixel into the next cell so that a block reads as one piece; shadows do not, or they would show.
        float over = shadow ? 0 : 1;
        var rect = horizontal ? new SKRect(-over, SIDE, e + over, e - SIDE - DROP) : new SKRect(SIDE, -over, e - SIDE, e + over - DROP);
        bool roundStart = type is (int)UIEscaper.BlockType.H_left or (int)UIEscaper.BlockType.V_up;
        bool roundEnd = type is (int)UIEscaper.BlockType.H_right or (int)UIEscaper.BlockType.V_down;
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
