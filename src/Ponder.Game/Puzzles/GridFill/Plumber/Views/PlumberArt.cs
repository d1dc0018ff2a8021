using Ponder.Engine.Drawing;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using SkiaSharp;
using static Ponder.Game.Puzzles.GridFill.Common.Views.GridArt;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>
/// Plumber's pictures, drawn white for the views to tint by colour. At rotation 0 a straight runs up and down, an
/// elbow joins up and right, a T joins up, down and left, and a source or sink opens downwards. A source is a full
/// tank, a sink a ring, so the two differ by shape as well as by colour. Every opening ends in a rounded collar a
/// shade darker than the pipe, so an open end looks finished and two pipes that meet show a coupling between them.
/// </summary>
public static class PlumberArt
{
    public const float NODE = 120;
    const float CHANNEL = 34;
    const float CORE = 14;
    const float COLLAR_LIP = 5;
    const float COLLAR_DEPTH = 11;
    const float COLLAR_RADIUS = 6;
    // Shades of the tint: the tube's sides, and its collars a step darker; the core keeps the full colour.
    static readonly SKColor SIDE_SHADE = new(0xE4, 0xE4, 0xE4);
    static readonly SKColor COLLAR_SHADE = new(0xC8, 0xC8, 0xC8);

    public static Picture Pipe(PipeType type) => GetBled($"plumber/{type}", NODE, (c, s) =>
    {
        switch (type)
        {
            case PipeType.STRAIGHT: DrawPipe(c, s, Sides.Up | Sides.Down); break;
            case PipeType.KNEED: DrawPipe(c, s, Sides.Up | Sides.Right); break;
            case PipeType.TMODE: DrawPipe(c, s, Sides.Up | Sides.Down | Sides.Left); break;
            case PipeType.START: DrawSource(c, s); break;
            case PipeType.END: DrawSink(c, s); break;
        }
    });

    /// <summary>A tube: shaded sides, a bright core along its middle, and a collar at each opening.</summary>
    static void DrawPipe(SKCanvas c, float s, Sides sides)
    {
        DrawPiece(c, s, SIDE_SHADE, CHANNEL, sides, BLEED);
        DrawPiece(c, s, SKColors.White, CORE, sides, BLEED);
        DrawCollars(c, s, sides);
    }

    /// <summary>A rounded collar across the channel at each opening, reaching into the bleed to meet the neighbour's.</summary>
    static void DrawCollars(SKCanvas c, float s, Sides sides)
    {
        using var paint = Solid(COLLAR_SHADE);
        float half = CHANNEL / 2 + COLLAR_LIP, m = s / 2;
        foreach (var side in new[] { Sides.Up, Sides.Down, Sides.Left, Sides.Right })
        {
            if (!sides.HasFlag(side)) continue;
            var rect = side switch
            {
                Sides.Up => new SKRect(m - half, -BLEED, m + half, COLLAR_DEPTH),
                Sides.Down => new SKRect(m - half, s - COLLAR_DEPTH, m + half, s + BLEED),
                Sides.Left => new SKRect(-BLEED, m - half, COLLAR_DEPTH, m + half),
                _ => new SKRect(s - COLLAR_DEPTH, m - half, s + BLEED, m + half),
            };
            c.DrawRoundRect(rect, COLLAR_RADIUS, COLLAR_RADIUS, paint);
        }
    }

    static void DrawSource(SKCanvas c, float s)
    {
        DrawPipe(c, s, Sides.Down);
        using var tank = Solid(SKColors.White);
        c.DrawCircle(s / 2, s / 2, 36, tank);
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawCircle(s / 2, s / 2, 10, hole);
    }

    static void DrawSink(SKCanvas c, float s)
    {
        DrawPipe(c, s, Sides.Down);
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        // A hair inside the ring's outer edge, so no seam of the channel shows round it.
        c.DrawCircle(s / 2, s / 2, 35, clear);
        using var ring = Band(SKColors.White, 12);
        c.DrawCircle(s / 2, s / 2, 30, ring);
        using var cup = Solid(SKColors.White);
        c.DrawRoundRect(new SKRect(s / 2 - 12, s / 2 - 12, s / 2 + 12, s / 2 + 12), 4, 4, cup);
    }

    /// <summary>A tile of the map.</summary>
    public static Picture Tile => GridBoardArt.Well(NODE, 4, 22);

    /// <summary>A dot of the colour legend.</summary>
    public static Picture Dot => Get("plumber/dot", 40, (c, s) => c.DrawCircle(s / 2, s / 2, s / 2 - 2, Solid(SKColors.White)));

    /// <summary>The win's glow behind the board.</summary>
    public static Picture Glow => Get("plumber/glow", 200, (c, s) =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(s / 2, s / 2), s / 2, [SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(s / 2, s / 2, s / 2, paint);
    });
}
