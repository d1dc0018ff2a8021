using Ponder.Engine.Drawing;
using SkiaSharp;

namespace Ponder.Game.Puzzles.GridFill.Common.Views;

/// <summary>
/// The grid games' pictures, drawn in code and kept by name. Pieces of a path are thick lines with round ends and
/// joins that reach the cell's edges, so that neighbouring cells join into one band. Icons are drawn white so that a
/// view can tint them with a palette role and stay legible in every theme.
/// </summary>
public static class GridArt
{
    static readonly Dictionary<string, Picture> _cache = [];

    /// <summary>The picture of the name, drawn once.</summary>
    public static Picture Get(string name, float size, Action<SKCanvas, float> draw)
    {
        string key = $"{name}@{size}";
        if (_cache.TryGetValue(key, out var p)) return p;
        p = Picture.FromRecording(name, size, size, c => draw(c, size));
        _cache[key] = p;
        return p;
    }

    /// <summary>How far a path piece runs past its cell, so that neighbouring pieces overlap with no seam.</summary>
    public const float BLEED = 3;

    /// <summary>
    /// A path piece of a cell of <paramref name="size"/>: the picture is <see cref="BLEED"/> larger on every side and
    /// its view sits that much up and left of the cell; <paramref name="draw"/> works in cell coordinates.
    /// </summary>
    public static Picture GetBled(string name, float size, Action<SKCanvas, float> draw)
    {
        string key = $"{name}@{size}+";
        if (_cache.TryGetValue(key, out var p)) return p;
        p = Picture.FromRecording(name, size + 2 * BLEED, size + 2 * BLEED, c =>
        {
            c.Translate(BLEED, BLEED);
            draw(c, size);
        });
        _cache[key] = p;
        return p;
    }

    public static SKPaint Band(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = color,
    };

    /// <summary>Draws what the builder holds so far.</summary>
    public static void DrawPath(SKCanvas c, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Snapshot();
        c.DrawPath(path, paint);
    }

    public static SKPaint Solid(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    /// <summary>Which sides of a cell a path piece reaches, at rotation 0.</summary>
    [Flags]
    public enum Sides { None = 0, Left = 1, Right = 2, Up = 4, Down = 8 }

    /// <summary>
    /// A path piece: a band from the centre to each given side; with no side, a round blob. The band runs a little
    /// past the edge (<paramref name="bleed"/>) so that the gap between wells is bridged.
    /// </summary>
    public static void DrawPiece(SKCanvas c, float size, SKColor color, float width, Sides sides, float bleed = 0)
    {
        float m = size / 2;
        using var paint = Band(color, width);
        using var path = new SKPathBuilder();
        var ends = new List<SKPoint>();
        if (sides.HasFlag(Sides.Left)) ends.Add(new(-bleed, m));
        if (sides.HasFlag(Sides.Right)) ends.Add(new(size + bleed, m));
        if (sides.HasFlag(Sides.Up)) ends.Add(new(m, -bleed));
        if (sides.HasFlag(Sides.Down)) ends.Add(new(m, size + bleed));
        if (ends.Count == 0)
        {
            using var dot = Solid(color);
            c.DrawCircle(m, m, width / 2, dot);
            return;
        }
        if (ends.Count == 2)
        {
            path.MoveTo(ends[0]);
            path.LineTo(m, m);
            path.LineTo(ends[1]);
            if (bleed > 0) paint.StrokeCap = SKStrokeCap.Butt;
            GridArt.DrawPath(c, path, paint);
            using var join = Solid(color);
            c.DrawCircle(m, m, width / 2, join);
            return;
        }
        foreach (var e in ends)
        {
            path.MoveTo(m, m);
            path.LineTo(e);
        }
        c.Save();
        c.ClipRect(new SKRect(-bleed, -bleed, size + bleed, size + bleed));
        GridArt.DrawPath(c, path, paint);
        c.Restore();
        using var cap = Solid(color);
        c.DrawCircle(m, m, width / 2, cap);
    }

    /// <summary>A rounded square filling the picture less <paramref name="inset"/>, white (views tint it).</summary>
    public static void DrawWell(SKCanvas c, float size, float inset, float radius)
    {
        using var paint = Solid(SKColors.White);
        c.DrawRoundRect(new SKRect(inset, inset, size - inset, size - inset), radius, radius, paint);
    }

    /// <summary>A key: a ring for the bow, a shaft and two teeth.</summary>
    public static void DrawKey(SKCanvas c, float size, bool filled)
    {
        float s = size / 100f;
        using var line = Band(SKColors.White, 9 * s);
        c.DrawCircle(32 * s, 50 * s, 15 * s, filled ? Solid(SKColors.White) : line);
        if (filled)
        {
            using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            c.DrawCircle(32 * s, 50 * s, 5 * s, hole);
        }
        c.DrawLine(47 * s, 50 * s, 82 * s, 50 * s, line);
        c.DrawLine(70 * s, 50 * s, 70 * s, 64 * s, line);
        c.DrawLine(82 * s, 50 * s, 82 * s, 62 * s, line);
    }

    /// <summary>A padlock; open, its shackle is lifted and swung to one side.</summary>
    public static void DrawPadlock(SKCanvas c, float size, bool open, bool filled)
    {
        float s = size / 100f;
        using var line = Band(SKColors.White, 8 * s);
        using var shackle = new SKPathBuilder();
        float lift = open ? 12 * s : 0;
        shackle.MoveTo(36 * s, 48 * s - lift);
        shackle.LineTo(36 * s, 36 * s - lift);
        shackle.ArcTo(new SKRect(36 * s, 20 * s - lift, 64 * s, 48 * s - lift), 180, 180, false);
        if (!open) shackle.LineTo(64 * s, 48 * s);
        GridArt.DrawPath(c, shackle, line);
        var body = new SKRect(26 * s, 46 * s, 74 * s, 82 * s);
        if (filled) c.DrawRoundRect(body, 8 * s, 8 * s, Solid(SKColors.White));
        else c.DrawRoundRect(body, 8 * s, 8 * s, line);
        using var hole = filled ? new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear } : Solid(SKColors.White);
        c.DrawCircle(50 * s, 62 * s, 5 * s, hole);
    }

    /// <summary>An arrow from the entry side through the centre to the exit side; with no entry, a straight
    /// arrow from the top towards the exit at the bottom.</summary>
    public static void DrawArrow(SKCanvas c, float size, Sides entry, Sides exit, bool bold)
    {
        float s = size / 100f;
        float reach = 28 * s;
        using var line = Band(SKColors.White, (bold ? 11 : 8) * s);
        static SKPoint Unit(Sides side) => side switch
        {
            Sides.Left => new(-1, 0),
            Sides.Right => new(1, 0),
            Sides.Up => new(0, -1),
            _ => new(0, 1),
        };
        // A straight arrow runs through the middle; a turn's two arms are as long as the straight one and its bend
        // sits off the middle, so that the whole turn is as large as the straight arrow and centred like it.
        var centre = new SKPoint(50 * s, 50 * s);
        var bend = centre;
        if (entry != Sides.None)
        {
            reach = 56 * s;
            var (e, x) = (Unit(entry), Unit(exit));
            bend = new SKPoint(centre.X - (e.X + x.X) * reach / 2, centre.Y - (e.Y + x.Y) * reach / 2);
        }
        float m = bend.X, n = bend.Y;
        SKPoint Toward(Sides side) => new(m + Unit(side).X * reach, n + Unit(side).Y * reach);
        var tip = Toward(exit);
        var start = entry == Sides.None ? Toward(Opposite(exit)) : Toward(entry);
        using var path = new SKPathBuilder();
        path.MoveTo(start);
        if (entry != Sides.None) path.LineTo(m, n);
        path.LineTo(tip);
        GridArt.DrawPath(c, path, line);
        var dir = new SKPoint(Math.Sign(tip.X - m), Math.Sign(tip.Y - n));
        var side = new SKPoint(-dir.Y, dir.X);
        float head = 14 * s;
        using var arrowHead = new SKPathBuilder();
        arrowHead.MoveTo(tip.X - dir.X * head + side.X * head, tip.Y - dir.Y * head + side.Y * head);
        arrowHead.LineTo(tip);
        arrowHead.LineTo(tip.X - dir.X * head - side.X * head, tip.Y - dir.Y * head - side.Y * head);
        GridArt.DrawPath(c, arrowHead, line);
    }

    public static Sides Opposite(Sides side) => side switch
    {
        Sides.Left => Sides.Right,
        Sides.Right => Sides.Left,
        Sides.Up => Sides.Down,
        Sides.Down => Sides.Up,
        _ => Sides.None,
    };

    /// <summary>A ring around the centre (blinks, halos).</summary>
    public static void DrawRing(SKCanvas c, float size, SKColor color, float radius, float width)
    {
        using var paint = Band(color, width);
        c.DrawCircle(size / 2, size / 2, radius, paint);
    }

    /// <summary>A pointing hand: a rounded palm with a raised finger, tip at the picture's top middle.</summary>
    public static void DrawHand(SKCanvas c, float size)
    {
        float s = size / 100f;
        using var outline = Band(new SKColor(0x22, 0x26, 0x3A), 5 * s);
        using var fill = Solid(SKColors.White);
        using var hand = new SKPathBuilder();
        hand.AddRoundRect(new SKRect(38 * s, 4 * s, 54 * s, 60 * s), 8 * s, 8 * s);
        hand.AddRoundRect(new SKRect(30 * s, 40 * s, 82 * s, 94 * s), 16 * s, 16 * s);
        using var shape = hand.Snapshot();
        using var merged = shape.Simplify() ?? shape;
        c.DrawPath(merged, fill);
        c.DrawPath(merged, outline);
        c.DrawLine(56 * s, 48 * s, 56 * s, 60 * s, outline);
        c.DrawLine(68 * s, 50 * s, 68 * s, 62 * s, outline);
    }
}
