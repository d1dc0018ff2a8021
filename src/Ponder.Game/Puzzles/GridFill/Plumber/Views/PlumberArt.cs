using Ponder.Engine.Drawing;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using SkiaSharp;
using static Ponder.Game.Puzzles.GridFill.Common.Views.GridArt;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>
/// Plumber's pictures, drawn white for the views to tint by colour. At rotation 0 a straight runs up and down, an
/// elbow joins up and right, a T joins up, down and left, and a source or sink opens downwards. A source is a full
/// tank, a sink a ring, so the two differ by shape as well as by colour.
/// </summary>
public static class PlumberArt
{
    public const float NODE = 120;
    const float CHANNEL = 34;

    public static Picture Pipe(PipeType type) => GetBled($"plumber/{type}", NODE, (c, s) =>
    {
        switch (type)
        {
            case PipeType.STRAIGHT: DrawPiece(c, s, SKColors.White, CHANNEL, Sides.Up | Sides.Down, BLEED); break;
            case PipeType.KNEED: DrawPiece(c, s, SKColors.White, CHANNEL, Sides.Up | Sides.Right, BLEED); break;
            case PipeType.TMODE: DrawPiece(c, s, SKColors.White, CHANNEL, Sides.Up | Sides.Down | Sides.Left, BLEED); break;
            case PipeType.START: DrawSource(c, s); break;
            case PipeType.END: DrawSink(c, s); break;
        }
    });

    static void DrawSource(SKCanvas c, float s)
    {
        DrawPiece(c, s, SKColors.White, CHANNEL, Sides.Down, BLEED);
        using var tank = Solid(SKColors.White);
        c.DrawCircle(s / 2, s / 2, 36, tank);
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawCircle(s / 2, s / 2, 10, hole);
    }

    static void DrawSink(SKCanvas c, float s)
    {
        DrawPiece(c, s, SKColors.White, CHANNEL, Sides.Down, BLEED);
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawCircle(s / 2, s / 2, 36, clear);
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
