using Ponder.Engine.Drawing;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Shell.CommonUI;

/// <summary>The card a board lies on, for boards built in code: the theme's card colour, rounded, with a flat shadow below.</summary>
public static class BoardCard
{
    /// <summary>Corner radius and shadow depth of a board card on the screen, in pixels.</summary>
    public const float RADIUS = 32, SHADOW = 6;

    /// <summary>
    /// A card of the given size in its parent's units; radius and shadow are given in the same units (a negative
    /// shadow for a parent whose y runs upwards).
    /// </summary>
    public static Shape Create(float width, float height, float radius, float shadow)
    {
        var card = new Shape("boardCard") { Touchable = false };
        card.DrawRect(0, ColorRef.None, ColorRef.Parse("card"), radius);
        card.ShadowColor = ColorRef.Parse("shadow");
        card.ShadowOffset = shadow;
        card.SetSize(width, height);
        return card;
    }
}
