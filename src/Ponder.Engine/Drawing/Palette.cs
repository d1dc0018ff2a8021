using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using SkiaSharp;

namespace Ponder.Engine.Drawing;

/// <summary>
/// Named colour roles of one theme ("paper", "card", "ink", "accent" ...), read from "themes/{name}".
/// Layouts name roles, so a theme is one small file.
/// </summary>
public sealed class Palette
{
    readonly Dictionary<string, SKColor> _colors;

    public Palette(string name, Dictionary<string, SKColor> colors)
    {
        Name = name;
        _colors = new(colors, StringComparer.OrdinalIgnoreCase);
    }

    public string Name { get; }

    /// <summary>The palette of nodes that no themed component holds; the game sets it from the player's theme.</summary>
    public static Palette Current
    {
        get => _current ??= Load("NORMAL") ?? Fallback;
        set
        {
            _current = value;
            Scene.Redraw.Request();
        }
    }

    static Palette? _current;
    static readonly Dictionary<string, Palette?> _loaded = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The built-in palette, the normal theme's colours: it stands in for a theme file that is missing or damaged
    /// and for each role that a theme file lacks or cannot give.
    /// </summary>
    static readonly Dictionary<string, SKColor> BuiltIn = new(StringComparer.OrdinalIgnoreCase)
    {
        ["paper"] = new SKColor(0xF6, 0xF3, 0xEC), ["card"] = SKColors.White, ["well"] = new SKColor(0xE7, 0xE2, 0xD6),
        ["ink"] = new SKColor(0x22, 0x26, 0x3A), ["muted"] = new SKColor(0x64, 0x6A, 0x7E), ["accent"] = new SKColor(0x4F, 0x5B, 0xD5),
        ["coin"] = new SKColor(0xF9, 0xC4, 0x40), ["success"] = new SKColor(0x23, 0x8B, 0x58), ["error"] = new SKColor(0xE5, 0x48, 0x4D),
        ["shadow"] = new SKColor(0xE2, 0xDC, 0xCD), ["soft"] = new SKColor(0xFC, 0xEF, 0xC7), ["onAccent"] = SKColors.White,
        ["dim"] = SKColors.Black, ["highlight"] = new SKColor(0x4F, 0x5B, 0xD5), ["accentInk"] = new SKColor(0x36, 0x44, 0xCF),
        ["errorInk"] = new SKColor(0xAD, 0x19, 0x1D), ["noteInk"] = new SKColor(0x64, 0x6A, 0x7E),
    };

    static Palette Fallback { get; } = new("fallback", BuiltIn);

    public bool Has(string role) => _colors.ContainsKey(role);

    public SKColor this[string role] => Get(role);

    /// <summary>The role's colour, else the built-in one; a role that neither knows is magenta, so it shows at once.</summary>
    public SKColor Get(string role) => _colors.TryGetValue(role, out var c) || BuiltIn.TryGetValue(role, out c) ? c : SKColors.Magenta;

    /// <summary>The theme file of the name, cached; null when there is none.</summary>
    public static Palette? Load(string name)
    {
        if (_loaded.TryGetValue(name, out var p)) return p;
        var text = ResourceStore.LoadText("themes/" + name);
        if (text == null) return null;
        // Only a theme that was found is kept: a miss is asked again, as the assets folder may change.
        p = Parse(name, text);
        _loaded[name] = p;
        return p;
    }

    /// <summary>The theme's colours; a text that is no theme gives the built-in ones.</summary>
    public static Palette Parse(string name, string json)
    {
        // Read with the document reader, not the serializer: the first palette is read for the first frame, and the
        // serializer's first use costs several times the reading.
        try
        {
            using var document = JsonDocument.Parse(json);
            var colors = new Dictionary<string, SKColor>();
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Null) return new Palette(name, colors);
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException($"a theme is an object of colours, not {root.ValueKind}");
            foreach (var member in root.EnumerateObject())
            {
                if (member.Value.ValueKind is not (JsonValueKind.String or JsonValueKind.Null))
                    throw new JsonException($"'{member.Name}' is {member.Value.ValueKind}, not a colour");
                string? value = member.Value.GetString();
                if (value != null && ColorRef.TryParseHex(value, out var c)) colors[member.Name] = c;
                else Log.Warning($"Theme {name}: '{member.Name}' has no colour '{value}'");
            }
            return new Palette(name, colors);
        }
        catch (JsonException e)
        {
            Log.Error($"Theme {name} cannot be read, the built-in colours stand in: {e.Message}");
            return new Palette(name, []);
        }
    }
}

/// <summary>A colour as a layout gives it: a literal "#RRGGBB[AA]", or a role of the palette with an optional opacity ("ink:0.5").</summary>
public readonly record struct ColorRef(SKColor Literal, string? Role = null, float Opacity = 1)
{
    public static readonly ColorRef White = new(SKColors.White);
    public static readonly ColorRef None = new(SKColors.Transparent);

    public static implicit operator ColorRef(SKColor c) => new(c);

    public bool IsNone => Role == null && Literal.Alpha == 0;

    public SKColor Resolve(Palette palette)
    {
        var c = Role == null ? Literal : palette.Get(Role);
        return Opacity >= 1 ? c : c.WithAlpha((byte)Math.Round(c.Alpha * Opacity));
    }

    public static ColorRef Parse(string text)
    {
        text = text.Trim();
        if (text.Length == 0 || text == "none") return None;
        float opacity = 1;
        int colon = text.IndexOf(':');
        if (colon > 0)
        {
            opacity = float.Parse(text[(colon + 1)..], CultureInfo.InvariantCulture);
            text = text[..colon];
        }
        if (TryParseHex(text, out var c)) return new ColorRef(c, null, opacity);
        return new ColorRef(SKColors.Magenta, text, opacity);
    }

    public static bool TryParseHex(string text, out SKColor color)
    {
        color = default;
        if (!text.StartsWith('#')) return false;
        var hex = text[1..];
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        color = hex.Length == 6
            ? new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public override string ToString() => Role ?? $"#{Literal.Red:X2}{Literal.Green:X2}{Literal.Blue:X2}{Literal.Alpha:X2}";
}
