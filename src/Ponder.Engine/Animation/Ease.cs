/*
 * Maps linear progress to eased progress with pure functions that hold no state. Evaluate pins the
 * two ends and picks a formula by EaseType, handing the longer piecewise curves to the private
 * helpers. Parse turns a written name into an EaseType by comparing it with the enum's member
 * names, so renaming a member changes which names are understood.
 */
namespace Ponder.Engine.Animation;

public enum EaseType
{
    Linear,
    SineIn, SineOut, SineInOut,
    QuadIn, QuadOut, QuadInOut,
    CubicIn, CubicOut, CubicInOut,
    QuartIn, QuartOut, QuartInOut,
    QuintIn, QuintOut, QuintInOut,
    ExpoIn, ExpoOut, ExpoInOut,
    CircIn, CircOut, CircInOut,
    BackIn, BackOut, BackInOut,
    ElasticIn, ElasticOut, ElasticInOut,
    BounceIn, BounceOut, BounceInOut,
}

/// <summary>The usual easing curves: progress 0..1 in, eased progress out (overshooting for back and elastic).</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Evaluate(EaseType type, float t)
    {
        // The ends are returned exactly because some formulas miss them: ExpoIn at 0 would give
        // 2^-10, about 0.001. Progress outside 0..1 is held to the nearer end.
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        return type switch
        {
            EaseType.Linear => t,
            EaseType.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
            EaseType.SineOut => MathF.Sin(t * MathF.PI / 2),
            EaseType.SineInOut => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            EaseType.QuadIn => t * t,
            EaseType.QuadOut => 1 - (1 - t) * (1 - t),
            EaseType.QuadInOut => InOut(t, 2),
            EaseType.CubicIn => t * t * t,
            EaseType.CubicOut => 1 - MathF.Pow(1 - t, 3),
            EaseType.CubicInOut => InOut(t, 3),
            EaseType.QuartIn => MathF.Pow(t, 4),
            EaseType.QuartOut => 1 - MathF.Pow(1 - t, 4),
            EaseType.QuartInOut => InOut(t, 4),
            EaseType.QuintIn => MathF.Pow(t, 5),
            EaseType.QuintOut => 1 - MathF.Pow(1 - t, 5),
            EaseType.QuintInOut => InOut(t, 5),
            EaseType.ExpoIn => MathF.Pow(2, 10 * t - 10),
            EaseType.ExpoOut => 1 - MathF.Pow(2, -10 * t),
            EaseType.ExpoInOut => t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            EaseType.CircIn => 1 - MathF.Sqrt(1 - t * t),
            EaseType.CircOut => MathF.Sqrt(1 - (t - 1) * (t - 1)),
            EaseType.CircInOut => t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (MathF.Sqrt(1 - MathF.Pow(-2 * t + 2, 2)) + 1) / 2,
            EaseType.BackIn => (Overshoot + 1) * t * t * t - Overshoot * t * t,
            EaseType.BackOut => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * MathF.Pow(t - 1, 2),
            EaseType.BackInOut => BackInOut(t),
            EaseType.ElasticIn => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * (2 * MathF.PI / 3)),
            EaseType.ElasticOut => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1,
            EaseType.ElasticInOut => ElasticInOut(t),
            EaseType.BounceIn => 1 - BounceOut(1 - t),
            EaseType.BounceOut => BounceOut(t),
            EaseType.BounceInOut => t < 0.5f ? (1 - BounceOut(1 - 2 * t)) / 2 : (1 + BounceOut(2 * t - 1)) / 2,
            _ => t,
        };
    }

    /// <summary>Reads an ease name as layouts write it ("quadOut", "Back.Out", "linear").</summary>
    public static EaseType Parse(string? name)
    {
        // Dots, underscores and case are ignored, so "Back.Out" becomes "BackOut" and matches. A
        // null, blank or unknown name gives QuadOut rather than an error.
        if (string.IsNullOrWhiteSpace(name)) return EaseType.QuadOut;
        var key = name.Replace(".", "").Replace("_", "");
        foreach (var value in Enum.GetValues<EaseType>())
            if (string.Equals(value.ToString(), key, StringComparison.OrdinalIgnoreCase)) return value;
        return EaseType.QuadOut;
    }

    /// <summary>
    /// The factor 2^(power - 1) makes the halves meet at 0.5: for power 3, 4 × 0.5³ = 0.5. With
    /// power 2, t = 0.25 gives 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2, power - 1) * MathF.Pow(t, power) : 1 - MathF.Pow(-2 * t + 2, power) / 2;

    static float BackInOut(float t)
    {
        // The larger overshoot makes up for each half being scaled down by two; at t = 0.25 the
        // curve dips to about -0.1.
        const float c2 = Overshoot * 1.525f;
        return t < 0.5f
            ? MathF.Pow(2 * t, 2) * ((c2 + 1) * 2 * t - c2) / 2
            : (MathF.Pow(2 * t - 2, 2) * ((c2 + 1) * (t * 2 - 2) + c2) + 2) / 2;
    }

    static float ElasticInOut(float t)
    {
        // At t = 0.5 the sine's angle is -1.125 × c5 = -π/2, so both branches give 0.5 and join
        // without a jump.
        const float c5 = 2 * MathF.PI / 4.5f;
        return t < 0.5f
            ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * c5)) / 2
            : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * c5) / 2 + 1;
    }

    static float BounceOut(float t)
    {
        // Four parabolas, with n1 = d1² so that the first just reaches 1 at t = 1 / d1. In the
        // later ones the assignment shifts t before the second factor reads it, so the shifted
        // value is squared: t = 0.5 gives 0.015625 + 0.75 = 0.765625.
        const float n1 = 7.5625f, d1 = 2.75f;
        if (t < 1 / d1) return n1 * t * t;
        if (t < 2 / d1) return n1 * (t -= 1.5f / d1) * t + 0.75f;
        if (t < 2.5 / d1) return n1 * (t -= 2.25f / d1) * t + 0.9375f;
        return n1 * (t -= 2.625f / d1) * t + 0.984375f;
    }
}
