/*
 * Converts through the density and scale constants of ScreenAdaptUtil, which are currently equal
 * to 160 and 1.
 */
using System.Numerics;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Conversions between screen pixels, density-independent pixels and layout units.</summary>
public static class UnitCvtUtil
{
    public static int Pix2DP(float pix) => (int)(ScreenAdaptUtil.StandDpi * pix / ScreenAdaptUtil.ScreenDpi);

    /// <summary>
    /// Adding 0.5 before the cast rounds non-negative sizes to nearest: 10.6 becomes 11, whereas
    /// Pix2DP truncates it to 10.
    /// </summary>
    public static Vector2 Size2DP(Vector2 sizeInPix) => new(
        (int)(sizeInPix.X * ScreenAdaptUtil.StandDpi / ScreenAdaptUtil.ScreenDpi + 0.5f),
        (int)(sizeInPix.Y * ScreenAdaptUtil.StandDpi / ScreenAdaptUtil.ScreenDpi + 0.5f));

    public static Vector2 UISize2ActualPix(Vector2 size) => size * ScreenAdaptUtil.ContentScaleFactor;
}
