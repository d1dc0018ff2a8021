using System.Numerics;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Whether the open level's board lies inside the screen's side margins and on the screen. The board is the largest
/// card on the screen: the shape drawn in the theme's card colour with a shadow under it.
/// </summary>
static class BoardFit
{
    /// <summary>The screen's side margin, and half a pixel allowed for rounding.</summary>
    const float MARGIN = 32, SLACK = 0.5f;

    const float SCREEN_WIDTH = 640, SCREEN_HEIGHT = 1136;

    /// <summary>What is wrong with where the board lies, or null when it fits (or no card shows).</summary>
    public static string? Fault(Playthrough game)
    {
        var card = game.Stage.Root.Descendants().OfType<Shape>()
            .Where(s => s.FillColor.Role == "card" && s.ShadowOffset != 0 && Shows(s))
            .Select(s => (shape: s, box: ScreenBox(s)))
            .OrderByDescending(c => c.box.W * c.box.H)
            .FirstOrDefault();
        if (card.shape is null) return null;
        var (left, top, w, h) = card.box;
        if (left < MARGIN - SLACK || left + w > SCREEN_WIDTH - MARGIN + SLACK)
            return $"the board's card runs from x {left:0} to {left + w:0}, outside the {MARGIN:0} px margins";
        if (top < -SLACK || top + h > SCREEN_HEIGHT + SLACK) return $"the board's card runs from y {top:0} to {top + h:0}, off the screen";
        return null;
    }

    static bool Shows(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (!n.Visible || n.Alpha <= 0) return false;
        return true;
    }

    static (float X, float Y, float W, float H) ScreenBox(Node n)
    {
        var a = n.LocalToGlobal(Vector2.Zero);
        var b = n.LocalToGlobal(new Vector2(n.Width, n.Height));
        return (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
