using Ponder.Engine.Drawing;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using SkiaSharp;
using static Ponder.Game.Puzzles.GridFill.Common.Views.GridArt;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Views;

/// <summary>
/// ColorFill's pictures by the names the rules give them: "red_3" (a colour and a shape), "red_fps_2" (a blink frame),
/// "bottom", "lock", the key, lock and arrow icons (+1 on an empty cell, +2 on a coloured one) and "editorLock".
/// At rotation 0 a START joins left, an END joins right, a LINE is horizontal, a CORNER joins below and left, and the
/// straight "arrow" points down.
/// </summary>
public static class ColorFillArt
{
    /// <summary>Edge of a cell picture: the cell itself.</summary>
    public const float CELL = 140;

    /// <summary>Width of a path band.</summary>
    public const float BAND = 84;

    /// <summary>Edge of an icon picture.</summary>
    public const float ICON = 84;

    static readonly SKColor[] PathColors =
    [
        new(0x6E, 0x6E, 0xF5), new(0x12, 0xB4, 0xDB), new(0x02, 0xC0, 0x9B), new(0x23, 0xAE, 0xA9), new(0x95, 0xAB, 0x22),
        new(0xF4, 0x88, 0x27), new(0xEE, 0x42, 0x88), new(0xB0, 0x59, 0xF2), new(0xFC, 0x49, 0x64), new(0xF2, 0xB8, 0x24),
    ];

    /// <summary>The colour a path of this colour is drawn in.</summary>
    public static SKColor PathColor(ColorType c) => ColorTypeInfo.IsRealColor(c) ? PathColors[(int)c] : new SKColor(0x66, 0x66, 0x66);

    /// <summary>Whether the named icon is drawn white on a path rather than in ink on an empty well.</summary>
    public static bool IsOnPath(string name) => name.EndsWith('2');

    /// <summary>The picture of a name, or null for a name the game does not draw.</summary>
    public static Picture? Get(string name)
    {
        if (name == "bottom") return GridArt.GetBled(name, CELL, (_, _) => { });
        if (name is "lock") return GridArt.GetBled(name, CELL, DrawBlocked);
        if (TryColor(name, out var color, out var rest))
        {
            if (rest.StartsWith("fps_", StringComparison.Ordinal) && int.TryParse(rest[4..], out int frame))
                return GridArt.Get(name, CELL, (c, s) => DrawRing(c, s, PathColor(color).WithAlpha((byte)(255 - 50 * frame)), BAND / 2 + 6 + 6 * frame, 8));
            if (int.TryParse(rest, out int shape) && shape is >= 0 and <= 4)
                return GridArt.GetBled(name, CELL, (c, s) => DrawShape(c, s, PathColor(color), (ShapeType)shape));
            return null;
        }
        if (name == "black") return GridArt.Get(name, CELL, (c, s) => DrawRing(c, s, SKColors.White, BAND / 2 + 12, 8));
        return IconOf(name);
    }

    static Picture? IconOf(string name)
    {
        if (name == "editorLock") return GridArt.Get(name, ICON, (c, s) => DrawPadlock(c, s, false, true));
        bool onPath = IsOnPath(name);
        string stem = name.Length > 1 && name[^1] is '1' or '2' ? name[..^1] : name;
        Action<SKCanvas, float>? draw = stem switch
        {
            "icon_key" => (c, s) => DrawKey(c, s, onPath),
            "icon_lock" => (c, s) => DrawPadlock(c, s, false, onPath),
            "jies-zt" => (c, s) => DrawPadlock(c, s, true, onPath),
            "arrow" => (c, s) => DrawArrow(c, s, Sides.None, Sides.Down, onPath),
            _ => CornerArrow(stem, onPath),
        };
        return draw is null ? null : GridArt.Get(name, ICON, draw);
    }

    static Action<SKCanvas, float>? CornerArrow(string stem, bool bold)
    {
        var parts = stem.Split('-');
        if (parts.Length != 2 || Side(parts[0]) is not { } entry || Side(parts[1]) is not { } exit) return null;
        return (c, s) => DrawArrow(c, s, entry, exit, bold);
    }

    static Sides? Side(string word) => word switch
    {
        "up" => Sides.Up,
        "down" => Sides.Down,
        "left" => Sides.Left,
        "right" => Sides.Right,
        _ => null,
    };

    static bool TryColor(string name, out ColorType color, out string rest)
    {
        color = ColorType.NONE;
        rest = "";
        int cut = name.IndexOf('_');
        if (cut <= 0) return false;
        for (var c = ColorType.BLACK; c <= ColorType.YELLOW; c++)
            if (ColorTypeInfo.ResourcePrefix(c) == name[..cut])
            {
                color = c;
                rest = name[(cut + 1)..];
                return true;
            }
        return false;
    }

    static void DrawShape(SKCanvas c, float size, SKColor color, ShapeType shape)
    {
        var sides = shape switch
        {
            ShapeType.START => Sides.Left,
            ShapeType.END => Sides.Right,
            ShapeType.LINE => Sides.Left | Sides.Right,
            ShapeType.CORNER => Sides.Left | Sides.Down,
            _ => Sides.None,
        };
        DrawPiece(c, size, color, BAND, sides, bleed: BLEED);
        if (shape is ShapeType.START or ShapeType.INIT)
        {
            using var dot = Solid(SKColors.White.WithAlpha(230));
            c.DrawCircle(size / 2, size / 2, 11, dot);
        }
    }

    /// <summary>A blocked cell in the editor: a dark well crossed out.</summary>
    static void DrawBlocked(SKCanvas c, float size)
    {
        using var well = Solid(new SKColor(0x22, 0x26, 0x3A, 150));
        c.DrawRoundRect(new SKRect(8, 8, size - 8, size - 8), 26, 26, well);
        using var cross = Band(SKColors.White.WithAlpha(160), 8);
        c.DrawLine(40, 40, size - 40, size - 40, cross);
        c.DrawLine(size - 40, 40, 40, size - 40, cross);
    }
}
