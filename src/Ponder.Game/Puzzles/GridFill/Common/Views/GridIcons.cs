/*
 * Draws the home, reset and play icons as white strokes and puts them on buttons. Apply looks up a
 * button's loader and fills it through Get, which pairs the icon's name with its draw method and
 * hands both to GridArt. Each draw method lays out its points on a 64-unit square and scales them
 * by size / 64, stroke width included, so the proportions hold at any size.
 */
using Ponder.Engine.Drawing;
using Ponder.Engine.Widgets;
using SkiaSharp;

namespace Ponder.Game.Puzzles.GridFill.Common.Views;

/// <summary>The rounded line icons of the grid games' buttons, drawn white and tinted with the button's ink.</summary>
public static class GridIcons
{
    public const string HOME = "gridfill/icon_home";
    public const string RESET = "gridfill/icon_reset";
    public const string PLAY = "gridfill/icon_play";

    const float SIZE = 64;

    /// <summary>
    /// A name that is neither HOME nor RESET gets the play triangle, yet is still passed on under
    /// its own name.
    /// </summary>
    public static Picture Get(string name) => GridArt.Get(name, SIZE, name switch
    {
        HOME => DrawHome,
        RESET => DrawReset,
        _ => DrawPlay,
    });

    /// <summary>Shows the icon in the button's "icon" loader.</summary>
    public static void Apply(Button button, string name)
    {
        // A button without a loader named "icon" is left unchanged.
        if (button.GetChildOfContent("icon") is Loader icon) icon.Picture = Get(name);
    }

    static SKPaint Line(float s) => GridArt.Band(SKColors.White, 5.5f * s);

    static void DrawHome(SKCanvas c, float size)
    {
        float s = size / 64f;
        using var p = Line(s);
        using var path = new SKPathBuilder();
        path.MoveTo(12 * s, 30 * s);
        path.LineTo(32 * s, 13 * s);
        path.LineTo(52 * s, 30 * s);
        // Starts a separate stroke for the walls; their tops at y 26 meet the roof line, which is
        // at about 24.9 there.
        path.MoveTo(18 * s, 26 * s);
        path.LineTo(18 * s, 51 * s);
        path.LineTo(46 * s, 51 * s);
        path.LineTo(46 * s, 26 * s);
        GridArt.DrawPath(c, path, p);
    }

    static void DrawReset(SKCanvas c, float size)
    {
        float s = size / 64f;
        using var p = Line(s);
        using var arc = new SKPathBuilder();
        // Sweeps clockwise from -150° to 140°, leaving a 70° gap at the left.
        arc.AddArc(new SKRect(14 * s, 14 * s, 50 * s, 50 * s), -150, 290);
        GridArt.DrawPath(c, arc, p);
        using var head = new SKPathBuilder();
        head.MoveTo(13 * s, 14 * s);
        // The arrowhead's tip is the arc's start: 32 + 18·cos(-150°) ≈ 16.4 and 32 + 18·sin(-150°)
        // = 23, so changing the arc means moving it too.
        head.LineTo(16.4f * s, 23 * s);
        head.LineTo(25 * s, 20 * s);
        GridArt.DrawPath(c, head, p);
    }

    static void DrawPlay(SKCanvas c, float size)
    {
        float s = size / 64f;
        using var p = Line(s);
        using var tri = new SKPathBuilder();
        tri.MoveTo(22 * s, 15 * s);
        tri.LineTo(48 * s, 32 * s);
        tri.LineTo(22 * s, 49 * s);
        tri.Close();
        GridArt.DrawPath(c, tri, p);
    }
}
