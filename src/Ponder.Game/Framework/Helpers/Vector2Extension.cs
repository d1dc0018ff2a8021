/*
 * Compares vectors axis by axis with an inclusive tolerance, rather than by their distance.
 */
namespace Ponder.Game.Framework.Helpers;

public static class Vector2Extension
{
    public static bool EpsilonEquals(this System.Numerics.Vector2 v, System.Numerics.Vector2 other, float epsilon) =>
        MathF.Abs(v.X - other.X) <= epsilon && MathF.Abs(v.Y - other.Y) <= epsilon;
}
