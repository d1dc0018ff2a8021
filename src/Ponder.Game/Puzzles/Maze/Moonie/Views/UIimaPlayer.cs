/*
 * Draws the ball as two recorded pictures: a shadow made once when the parts are bound, and a body
 * that SetLook makes anew for a look and a colour. The play window calls SetLook at the start and
 * on a reset, and plays the transition from BumpFor when a roll ends. Drawing coordinates lie in a
 * 100 by 100 square, whatever size the window gives the parts.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using SkiaSharp;
using Ponder.Game.Framework.Themes;

namespace UI.Moonie;

/// <summary>The ball: one of five looks, in the level's paint colour; it squashes when it bumps into a wall.</summary>
public sealed class UIimaPlayer : GComponentExtend
{
    const float SIZE = 100;

    public Controller imageType = null!;
    public Node shdow = null!;
    public Loader imas = null!;
    public Loader ima = null!;
    public Transition up = null!;
    public Transition bwlow = null!;
    public Transition left = null!;
    public Transition right = null!;

    public static UIimaPlayer CreateInstance() => Create<UIimaPlayer>(MoonieBinder.PACKAGE, "imaPlayer");

    protected override void OnBound()
    {
        // Centres the pivot, so that scaling or turning the body works about its middle and not
        // about a corner.
        ima.SetPivot(0.5f, 0.5f);
        imas.Picture = Picture.FromRecording("moonie/ball_shadow", SIZE, SIZE, c =>
        {
            using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 40) };
            c.DrawOval(new SKRect(18, 72, 82, 90), p);
        });
    }

    /// <summary>Shows the look of a page in a colour.</summary>
    public void SetLook(int page, SKColor color)
    {
        imageType.SelectedIndex = page;
        // Page and colour are both in the recording's name, so different looks do not share one
        // name.
        ima.Picture = Picture.FromRecording($"moonie/ball_{page}_{color}", SIZE, SIZE, c => DrawBall(c, page, color));
    }

    /// <summary>
    /// Takes a MoveDirection as its number: 1 is UP, 2 DOWN and 4 LEFT, while 3, RIGHT, falls to
    /// the default.
    /// </summary>
    public Transition BumpFor(int direction) => direction switch
    {
        1 => up,
        2 => bwlow,
        4 => left,
        _ => right,
    };

    static void DrawBall(SKCanvas c, int page, SKColor color)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = color };
        c.DrawCircle(50, 48, 34, fill);
        using var rim = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(230), Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        c.DrawCircle(50, 48, 34, rim);
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(120) };
        c.DrawOval(new SKRect(30, 26, 50, 38), shine);
        using var mark = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(220), Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round };
        // The remainder maps a page above 4 back onto the five marks: page 7 draws the cross of
        // case 2.
        switch (page % 5)
        {
            case 0: c.DrawCircle(50, 50, 8, mark); break;
            case 1: c.DrawLine(40, 52, 60, 52, mark); break;
            case 2: c.DrawLine(42, 44, 58, 60, mark); c.DrawLine(58, 44, 42, 60, mark); break;
            case 3: c.DrawArc(new SKRect(38, 40, 62, 62), 20, 140, false, mark); break;
            default: c.DrawLine(50, 40, 50, 62, mark); c.DrawLine(39, 51, 61, 51, mark); break;
        }
    }
}
