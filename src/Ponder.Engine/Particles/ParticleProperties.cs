/*
 * Turns one attribute name and its text into a setting on a ParticleSystem, and tells the caller
 * through the result whether the name was known.
 */
using Ponder.Engine.Drawing;
using static Ponder.Engine.Layouts.NodeProperties;

namespace Ponder.Engine.Particles;

/// <summary>
/// The properties of the layout element "particles" (effect templates): pairs such as life="0.6,1.2" give the
/// range of a random value; colors="accent|#FFFFFF" lists the colours particles are given.
/// </summary>
static class ParticleProperties
{
    /// <summary>
    /// Names match in exact case; an unknown one returns false and leaves the system untouched.
    /// </summary>
    public static bool Set(ParticleSystem p, string name, string value)
    {
        switch (name)
        {
            case "burst": p.Burst = I(value); return true;
            case "rate": p.Rate = F(value); return true;
            case "duration": p.Duration = F(value); return true;
            case "delay": p.StartDelay = F(value); return true;
            case "life": (p.LifeMin, p.LifeMax) = Pair(value); return true;
            case "speed": (p.SpeedMin, p.SpeedMax) = Pair(value); return true;
            case "angle": (p.AngleMin, p.AngleMax) = Pair(value); return true;
            case "gravity": p.Gravity = F(value); return true;
            case "particleSize": (p.SizeMin, p.SizeMax) = Pair(value); return true;
            // One number gives both ends: 90 lets a particle turn at -90 to 90 degrees per second.
            case "spin": p.SpinMax = F(value); return true;
            case "drag": p.Drag = F(value); return true;
            // Case is ignored, but an unknown shape name throws.
            case "shape": p.Shape = Enum.Parse<ParticleShape>(value, true); return true;
            // Sets the shape too, as the picture is drawn under no other; a "shape" applied later
            // overrides it.
            case "picture": p.Picture = Picture.Get(value); p.Shape = ParticleShape.Picture; return true;
            // Empty parts are dropped; an empty list makes particles white.
            case "colors": p.Colors = [.. value.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(ColorRef.Parse)]; return true;
            default: return false;
        }
    }
}
