/*
 * TryRead loads the XML, checks the root and its children against lists of allowed attributes, and
 * collects each parsed path with its resolved Paint. Recording starts only when the whole file has
 * passed, so a refusal never leaves a half-drawn picture. Paint values flow from Defaults through
 * the root to each path. The static fields are only read, so Picture can call this from a worker
 * thread as well as from its normal loading.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Ponder.Engine.Drawing;

/// <summary>
/// Reads the plainest vector art, an &lt;svg&gt; of &lt;path&gt; elements with solid fills and strokes, straight into
/// a Skia picture: the same picture the full vector reader makes of it, at a small part of that reader's first-use
/// cost (which the start screen would otherwise wait for). Anything else, or anything it is unsure of, gives null,
/// and the full reader takes the file.
/// </summary>
static class PlainSvg
{
    const string Namespace = "http://www.w3.org/2000/svg";

    /// <summary>
    /// An attribute outside these sets, such as transform or style, refuses the file instead of
    /// being ignored, so a name added here also needs handling in TryPaint. This set must stay
    /// above the two that spread it, as static fields are initialised in textual order.
    /// </summary>
    static readonly HashSet<string> PaintAttributes = ["fill", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin"];
    static readonly HashSet<string> RootAttributes = ["width", "height", "viewBox", .. PaintAttributes];
    static readonly HashSet<string> PathAttributes = ["d", .. PaintAttributes];

    /// <summary>What a path inherits and may override; the defaults are those of the SVG format.</summary>
    sealed record Paint(SKColor? Fill, SKColor? Stroke, float StrokeWidth, SKStrokeCap Cap, SKStrokeJoin Join);

    /// <summary>
    /// A null colour means that part is not painted; a path with no fill given anywhere is
    /// therefore filled black.
    /// </summary>
    static readonly Paint Defaults = new(SKColors.Black, null, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter);

    public static SKPicture? TryRead(string file)
    {
        XElement root;
        try
        {
            // Only malformed XML is turned into null; a missing or unreadable file throws through
            // to the caller.
            root = XElement.Load(file);
        }
        catch (XmlException)
        {
            return null;
        }
        if (root.Name != XName.Get("svg", Namespace) || !OnlyAttributes(root, RootAttributes)) return null;
        // Sizes with a unit or percent sign ("24px", "100%") do not parse and are refused, as is a
        // missing size.
        if (!TryNumber(root, "width", out float width) || !TryNumber(root, "height", out float height) || width <= 0 || height <= 0) return null;
        // No scaling is done here: "0 0 24 24" passes for a 24 by 24 picture, "0 0 48 48" does
        // not.
        if (root.Attribute("viewBox") is { } viewBox && !IsIdentityViewBox(viewBox.Value, width, height)) return null;
        if (!TryPaint(root, Defaults, out var inherited)) return null;

        var paths = new List<(SKPath path, Paint paint)>();
        foreach (var node in root.Nodes())
        {
            if (node is XComment || node is XText { Value: var text } && string.IsNullOrWhiteSpace(text)) continue;
            // The path data is parsed last, so no native path exists yet when an earlier test
            // refuses the element. Child elements are refused too, since they could change how the
            // path looks.
            if (node is not XElement element || element.Name != XName.Get("path", Namespace) || element.HasElements
                || !OnlyAttributes(element, PathAttributes) || !TryPaint(element, inherited, out var paint)
                || element.Attribute("d")?.Value is not { } data || SKPath.ParseSvgPathData(data) is not { } path)
            {
                // Paths own native memory, so those already collected are freed before giving up.
                foreach (var (made, _) in paths) made.Dispose();
                return null;
            }
            paths.Add((path, paint));
        }

        using var recorder = new SKPictureRecorder();
        // These bounds become the picture's CullRect, from which Picture takes its natural size.
        var canvas = recorder.BeginRecording(new SKRect(0, 0, width, height));
        // Document order puts later paths on top, and each fill goes before its stroke so that the
        // stroke stays fully visible.
        foreach (var (path, paint) in paths)
        {
            if (paint.Fill is { } fill)
            {
                using var fillPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = fill };
                canvas.DrawPath(path, fillPaint);
            }
            // Skia draws a stroke of width 0 as a hairline, while SVG draws none, hence the width
            // test.
            if (paint.Stroke is { } stroke && paint.StrokeWidth > 0)
            {
                // The miter limit of 4 is SVG's default; stroke-miterlimit is not an allowed
                // attribute, so no file read here can ask for another.
                using var strokePaint = new SKPaint
                {
                    IsAntialias = true, Style = SKPaintStyle.Stroke, Color = stroke,
                    StrokeWidth = paint.StrokeWidth, StrokeCap = paint.Cap, StrokeJoin = paint.Join, StrokeMiter = 4,
                };
                canvas.DrawPath(path, strokePaint);
            }
            path.Dispose();
        }
        return recorder.EndRecording();
    }

    /// <summary>
    /// Prefixed attributes and declarations of other namespaces fail as well, even when nothing
    /// uses them.
    /// </summary>
    static bool OnlyAttributes(XElement element, HashSet<string> allowed) =>
        element.Attributes().All(a => a.IsNamespaceDeclaration ? a.Value == Namespace : a.Name.Namespace == XNamespace.None && allowed.Contains(a.Name.LocalName));

    static bool IsIdentityViewBox(string value, float width, float height)
    {
        var parts = value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        // A part that is no number becomes NaN, which matches neither 0 nor an ordinary size.
        return parts.Length == 4 && parts.Select(p => float.TryParse(p, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : float.NaN)
            .SequenceEqual([0, 0, width, height]);
    }

    static bool TryNumber(XElement element, string name, out float value)
    {
        value = 0;
        return element.Attribute(name)?.Value is { } text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>
    /// Starts from the inherited values and replaces those the element gives; "with" copies, so the
    /// next path still inherits the unchanged ones. A root with stroke="#333" and a path with
    /// stroke-width="2" give a #333 stroke of width 2. After false, the paint may be half-updated
    /// and must not be used.
    /// </summary>
    static bool TryPaint(XElement element, Paint inherited, out Paint paint)
    {
        paint = inherited;
        if (element.Attribute("fill")?.Value is { } fill)
        {
            if (!TryColor(fill, out var color)) return false;
            paint = paint with { Fill = color };
        }
        if (element.Attribute("stroke")?.Value is { } stroke)
        {
            if (!TryColor(stroke, out var color)) return false;
            paint = paint with { Stroke = color };
        }
        // Presence is tested separately because TryNumber also returns false for a missing
        // attribute, which here just means inheriting.
        if (element.Attribute("stroke-width") != null)
        {
            if (!TryNumber(element, "stroke-width", out float width) || width < 0) return false;
            paint = paint with { StrokeWidth = width };
        }
        if (element.Attribute("stroke-linecap")?.Value is { } cap)
        {
            SKStrokeCap? c = cap switch { "butt" => SKStrokeCap.Butt, "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => null };
            if (c == null) return false;
            paint = paint with { Cap = c.Value };
        }
        if (element.Attribute("stroke-linejoin")?.Value is { } join)
        {
            SKStrokeJoin? j = join switch { "miter" => SKStrokeJoin.Miter, "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => null };
            if (j == null) return false;
            paint = paint with { Join = j.Value };
        }
        return true;
    }

    /// <summary>"none" or a hex colour; a named colour or anything else is left to the full reader.</summary>
    static bool TryColor(string text, out SKColor? color)
    {
        // Null with true means "none"; null with false means the text was not understood.
        color = null;
        if (text == "none") return true;
        // Only #RGB and #RRGGBB pass. SKColor also parses forms with alpha, but reads it first
        // where CSS writes it last.
        if (text.Length is not (4 or 7) || text[0] != '#' || !SKColor.TryParse(text, out var parsed)) return false;
        color = parsed;
        return true;
    }
}
