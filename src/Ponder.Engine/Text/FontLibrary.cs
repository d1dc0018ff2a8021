using HarfBuzzSharp;
using Ponder.Engine.Logging;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ponder.Engine.Text;

/// <summary>
/// The game's typefaces: one sans family, regular and bold, taken from the system's fonts by a list of
/// preferred families, and a fallback face per character for the scripts that family lacks.
/// Everything here is cached for the life of the process; safe to use from any thread.
/// </summary>
public static class FontLibrary
{
    /// <summary>Tried in order; the first the system has becomes the game's face.</summary>
    public static readonly IReadOnlyList<string> PreferredFamilies =
        ["Noto Sans", "Open Sans", "DejaVu Sans", "Liberation Sans", "Segoe UI", "Helvetica Neue", "Arial"];

    /// <summary>Faces tried, in order, for characters the game's face lacks, before asking the system for any face.</summary>
    static readonly string[] FallbackFamilies =
    [
        "Noto Sans Arabic", "Noto Sans Hebrew", "Noto Sans Thai", "Noto Sans Devanagari", "Noto Sans Lao",
        "Noto Sans Khmer", "Noto Sans Myanmar", "Noto Sans Symbols", "Noto Sans Symbols 2", "Noto Sans Math",
    ];

    static readonly Lock _gate = new();
    static readonly Dictionary<(int codepoint, bool bold), SKTypeface?> _fallbacks = [];
    static readonly Dictionary<SKTypeface, ShapingFace> _shapingFaces = new(ReferenceEqualityComparer.Instance);
    static readonly Dictionary<string, SKTypeface> _families = [];
    static SKTypeface? _regular, _bold;
    static (float ascent, float descent)? _regularMetrics, _boldMetrics;
    static string[] _languages = [];

    /// <summary>
    /// BCP 47 tags of the current language, most wanted first ("ja", "zh-Hant" ...). They choose among faces
    /// that cover the same characters, so that Chinese and Japanese each get their own forms of the ideographs.
    /// </summary>
    public static IReadOnlyList<string> Languages
    {
        get => _languages;
        set
        {
            lock (_gate)
            {
                _languages = [.. value];
                _fallbacks.Clear();
            }
            Shaper.Clear();
        }
    }

    /// <summary>The game's face in the given weight.</summary>
    public static SKTypeface Primary(bool bold)
    {
        lock (_gate)
        {
            if (bold) return _bold ??= FindPrimary(SKFontStyle.Bold);
            return _regular ??= FindPrimary(SKFontStyle.Normal);
        }
    }

    /// <summary>The game face's ascent and descent, in ems (both positive): every line is spaced by them.</summary>
    public static (float Ascent, float Descent) LineMetrics(bool bold)
    {
        var face = Primary(bold);
        lock (_gate)
        {
            ref var cached = ref bold ? ref _boldMetrics : ref _regularMetrics;
            if (cached is { } known) return known;
            const float probe = 100;
            using var font = new SKFont(face, probe);
            var m = font.Metrics;
            cached = (-m.Ascent / probe, m.Descent / probe);
            return cached.Value;
        }
    }

    /// <summary>A named family in the given weight, or the game's face when the system lacks it.</summary>
    public static SKTypeface Family(string family, bool bold)
    {
        string key = family + (bold ? "|b" : "|r");
        lock (_gate)
        {
            if (_families.TryGetValue(key, out var face)) return face;
            face = Match(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal) ?? Primary(bold);
            _families[key] = face;
            return face;
        }
    }

    /// <summary>A face that has the character, preferring the game's face; null when no face on the system has it.</summary>
    public static SKTypeface? ForCharacter(int codepoint, bool bold)
    {
        var primary = Primary(bold);
        if (Covers(primary, codepoint)) return primary;
        lock (_gate)
        {
            if (_fallbacks.TryGetValue((codepoint, bold), out var found)) return found;
            found = FindFallback(primary, codepoint, bold);
            _fallbacks[(codepoint, bold)] = found;
            return found;
        }
    }

    /// <summary>Whether the face has a glyph for the character.</summary>
    public static bool Covers(SKTypeface face, int codepoint) => Shaping(face).Font.TryGetNominalGlyph(codepoint, out _);

    /// <summary>The shaping font of a face, scaled so that positions come out in font units.</summary>
    internal static ShapingFace Shaping(SKTypeface typeface)
    {
        lock (_gate)
        {
            if (_shapingFaces.TryGetValue(typeface, out var face)) return face;
            face = ShapingFace.Create(typeface);
            _shapingFaces[typeface] = face;
            return face;
        }
    }

    /// <summary>The CJK faces, the one with the current language's forms first (Simplified Chinese by default).</summary>
    static IEnumerable<string> CjkFamilies()
    {
        string first = "Noto Sans CJK SC";
        foreach (var language in _languages)
        {
            var tag = language.ToLowerInvariant();
            if (tag.StartsWith("ja")) { first = "Noto Sans CJK JP"; break; }
            if (tag.StartsWith("ko")) { first = "Noto Sans CJK KR"; break; }
            if (tag is "zh-tw" or "zh-hant" or "zh-hk" || tag.StartsWith("zh-hant")) { first = "Noto Sans CJK TC"; break; }
            if (tag.StartsWith("zh")) break;
        }
        yield return first;
        foreach (var other in (string[])["Noto Sans CJK SC", "Noto Sans CJK TC", "Noto Sans CJK JP", "Noto Sans CJK KR"])
            if (other != first) yield return other;
    }

    static SKTypeface FindPrimary(SKFontStyle style)
    {
        foreach (var family in PreferredFamilies)
            if (Match(family, style) is { } face) return face;
        var fallback = SKFontManager.Default.MatchFamily(null, style) ?? SKTypeface.Default;
        Log.Warning($"None of the preferred font families is installed; using {fallback.FamilyName}");
        return fallback;
    }

    static SKTypeface? Match(string family, SKFontStyle style)
    {
        var face = SKFontManager.Default.MatchFamily(family, style);
        if (face == null) return null;
        if (string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase)) return face;
        face.Dispose();
        return null;
    }

    static SKTypeface? FindFallback(SKTypeface primary, int codepoint, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        foreach (var family in TextChars.IsIdeographic(codepoint) ? CjkFamilies() : FallbackFamilies)
        {
            var candidate = Family(family, bold);
            if (candidate != primary && Covers(candidate, codepoint)) return candidate;
        }
        var face = SKFontManager.Default.MatchCharacter(primary.FamilyName, style, _languages, codepoint);
        if (face == null || !Covers(face, codepoint)) return null;
        // One face object per family and weight, so runs of the same fallback share shaping data.
        string key = face.FamilyName + (face.FontStyle.Weight >= (int)SKFontStyleWeight.SemiBold ? "|b" : "|r");
        if (_families.TryGetValue(key, out var known) && Covers(known, codepoint))
        {
            face.Dispose();
            return known;
        }
        _families[key] = face;
        return face;
    }
}

/// <summary>A typeface as the shaper sees it: its font in font units and the size of its em.</summary>
internal sealed class ShapingFace
{
    ShapingFace(HarfBuzzSharp.Font font, int unitsPerEm)
    {
        Font = font;
        UnitsPerEm = unitsPerEm;
    }

    public HarfBuzzSharp.Font Font { get; }

    public int UnitsPerEm { get; }

    public static ShapingFace Create(SKTypeface typeface)
    {
        // The blob and face live as long as the font: faces are few and kept for the whole process.
        var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        var face = new Face(blob, index);
        face.MakeImmutable();
        int upem = Math.Max(1, face.UnitsPerEm);
        var font = new HarfBuzzSharp.Font(face);
        font.SetFunctionsOpenType();
        font.SetScale(upem, upem);
        return new ShapingFace(font, upem);
    }
}
