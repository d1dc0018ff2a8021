/*
 * Applies a property written as text to a live node. Set first tries SetCommon, which handles the
 * names shared by all nodes and then passes the rest to one setter chosen by the node's type;
 * whatever that refuses goes to the registered extensions. Each setter returns true once it has
 * taken the name. A malformed number surfaces as a FormatException, which Set logs and turns into
 * false, while other exceptions reach the caller. The extension list is static, so registration
 * has to come before the first layout that needs it.
 */
using System.Globalization;
using Ponder.Engine.Drawing;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using SkiaSharp;

namespace Ponder.Engine.Layouts;

/// <summary>
/// Sets a node's property from its text in a layout file. Layouts, controller gears and scripts all go
/// through here, so a property means the same wherever it is written.
/// </summary>
public static class NodeProperties
{
    /// <summary>Extra properties of widget kinds the engine does not know (text widgets register theirs).</summary>
    static readonly List<Func<Node, string, string, bool>> _extensions = [];

    /// <summary>
    /// Extensions are asked in the order of registration, and the first to return true ends the
    /// search. They see only what SetCommon refused, so they cannot override a built-in property.
    /// </summary>
    public static void Register(Func<Node, string, string, bool> setter) => _extensions.Add(setter);

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every machine. Group separators are not
    /// allowed, so "1,5" throws FormatException.
    /// </summary>
    public static float F(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// "2.5" throws FormatException, while a number outside the int range throws OverflowException.
    /// </summary>
    public static int I(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// Case matters: "True" reads as false, like any other text not listed. Nothing throws, so a
    /// mistyped value is not reported.
    /// </summary>
    public static bool B(string s) => s is "true" or "1" or "yes";

    /// <summary>
    /// A single number serves for both halves: "2" gives (2, 2) and "3,4" gives (3, 4). Parts after
    /// the second are ignored, and an empty text throws FormatException.
    /// </summary>
    public static (float, float) Pair(string s)
    {
        var parts = s.Split(',');
        return (F(parts[0]), F(parts.Length > 1 ? parts[1] : parts[0]));
    }

    /// <summary>
    /// Empty pieces are dropped, so "4,,2" gives [4, 2] and an empty text gives an empty array.
    /// </summary>
    public static float[] Floats(string s) => [.. s.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(F)];

    /// <summary>Sets the property; returns false (and logs) for a name the node does not have.</summary>
    public static bool Set(Node node, string name, string value)
    {
        try
        {
            if (SetCommon(node, name, value)) return true;
            foreach (var ext in _extensions)
                if (ext(node, name, value)) return true;
        }
        catch (FormatException)
        {
            Log.Error($"Layout: {node.Path}: '{name}' cannot be '{value}'");
            return false;
        }
        // An unknown name is not logged here; reporting it is up to the caller, as LayoutReader
        // does with file and line.
        return false;
    }

    /// <summary>The tint or fill colour of a node, whatever kind of widget it is.</summary>
    public static void SetColor(Node node, SKColor color)
    {
        switch (node)
        {
            case Image img: img.Color = color; break;
            case Shape shape: shape.FillColor = color; break;
            case Loader loader: loader.Color = color; break;
            default:
                // Extensions take text, so the colour is written out as red, green, blue, alpha:
                // an opaque (255, 128, 0) becomes "#FF8000FF". If none accepts it, nothing
                // changes.
                foreach (var ext in _extensions)
                    if (ext(node, "color", $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}{color.Alpha:X2}")) return;
                break;
        }
    }

    /// <summary>
    /// Shared names are matched before the node's type is looked at, so a type's setter never sees
    /// "x" or "size". Numbers are parsed before the assignment, so a malformed one leaves the
    /// property as it was.
    /// </summary>
    static bool SetCommon(Node node, string name, string value)
    {
        switch (name)
        {
            case "name": node.Name = value; return true;
            case "xy": { var (x, y) = Pair(value); node.SetPosition(x, y); return true; }
            case "x": node.X = F(value); return true;
            case "y": node.Y = F(value); return true;
            case "size": { var (w, h) = Pair(value); node.SetSize(w, h); return true; }
            case "width": node.Width = F(value); return true;
            case "height": node.Height = F(value); return true;
            case "scale": { var (x, y) = Pair(value); node.SetScale(x, y); return true; }
            // "pivot" keeps the node's present anchor mode, while "anchor" turns it on:
            // anchor="0.5" calls SetPivot(0.5, 0.5, true).
            case "pivot": { var (x, y) = Pair(value); node.SetPivot(x, y, node.PivotAsAnchor); return true; }
            case "anchor": { var (x, y) = Pair(value); node.SetPivot(x, y, true); return true; }
            case "rotation": node.Rotation = F(value); return true;
            case "alpha": node.Alpha = F(value); return true;
            case "visible": node.Visible = B(value); return true;
            case "active": node.SetActive(B(value)); return true;
            case "touchable": node.Touchable = B(value); return true;
            case "grayed": node.Grayed = B(value); return true;
            case "opaque": node.Opaque = B(value); return true;
            case "clip": node.ClipChildren = B(value); return true;
            case "sortingOrder": node.SortingOrder = I(value); return true;
            case "draggable": node.Draggable = B(value); return true;
            case "theme": node.Palette = Palette.Load(value); return true;
        }
        // Only one arm runs. A node matched by its type does not reach the SetText arm, so its own
        // setter must handle "text", "title" or "icon" if it is to have them.
        return node switch
        {
            Shape s => SetShape(s, name, value),
            Image i => SetImage(i, name, value),
            Loader l => SetLoader(l, name, value),
            Button b => SetButton(b, name, value),
            ProgressBar p => SetProgress(p, name, value),
            Slider sl => SetSlider(sl, name, value),
            ComboBox cb => SetComboBox(cb, name, value),
            ListView list => SetList(list, name, value),
            Particles.ParticleSystem ps => Particles.ParticleProperties.Set(ps, name, value),
            _ => SetText(node, name, value),
        };
    }

    static bool SetText(Node node, string name, string value)
    {
        // The "or" belongs to the name pattern, so the IHasText test covers both names. The value
        // is source wording, translated on each call, which lets LayoutTexts.Retranslate pass the
        // same wording again after a change of language.
        if (name is "text" or "title" && node is IHasText t) { t.Text = UIStrings.Markup(UIStrings.Translate(value)); return true; }
        if (name == "icon" && node is IHasIcon ic) { ic.Icon = value; return true; }
        return false;
    }

    static bool SetShape(Shape s, string name, string value)
    {
        switch (name)
        {
            case "type":
                // An unrecognised type becomes Empty and still counts as applied, so it is not
                // reported.
                s.Kind = value switch
                {
                    "rect" => ShapeKind.Rect,
                    "ellipse" or "circle" => ShapeKind.Ellipse,
                    "polygon" => ShapeKind.Polygon,
                    "regular" => ShapeKind.RegularPolygon,
                    "polyline" => ShapeKind.Polyline,
                    _ => ShapeKind.Empty,
                };
                return true;
            case "fill": case "color": s.FillColor = ColorRef.Parse(value); return true;
            case "stroke": s.StrokeColor = ColorRef.Parse(value); return true;
            case "strokeWidth": s.StrokeWidth = F(value); return true;
            case "radius": s.CornerRadius = F(value); return true;
            case "shadow": s.ShadowColor = ColorRef.Parse(value); return true;
            case "shadowOffset": s.ShadowOffset = F(value); return true;
            case "sides": s.Sides = I(value); return true;
            case "startAngle": s.StartAngle = F(value); return true;
            case "dash": s.Dash = Floats(value); return true;
            case "points":
                // Drawing uses the kind, fill and stroke set so far, and attributes are applied in
                // document order, so "type", "fill", "stroke" and "strokeWidth" must be written
                // before "points" to count here.
                var f = Floats(value);
                // Numbers are taken in twos and a leftover one is dropped: "0,0,10,0,10" gives the
                // points (0,0) and (10,0).
                var pts = Enumerable.Range(0, f.Length / 2).Select(k => new System.Numerics.Vector2(f[2 * k], f[2 * k + 1]));
                if (s.Kind == ShapeKind.Polyline) s.DrawPolyline(pts, s.StrokeWidth, s.StrokeColor);
                else s.DrawPolygon(pts, s.FillColor, s.StrokeWidth, s.StrokeColor);
                return true;
        }
        return false;
    }

    static bool SetImage(Image i, string name, string value)
    {
        switch (name)
        {
            case "src": i.Picture = Picture.Get(value); return true;
            case "color": i.Color = ColorRef.Parse(value); return true;
            // Enum names match in any letter case. An unknown one throws ArgumentException, which
            // Set does not catch; in a layout it reaches BuildChild, which skips the rest of that
            // element.
            case "fillMethod": i.FillMethod = Enum.Parse<FillMethod>(value, true); return true;
            case "fillAmount": i.FillAmount = F(value); return true;
            case "fillOrigin": i.FillOrigin = I(value); return true;
            case "fillClockwise": i.FillClockwise = B(value); return true;
            case "flip":
                // Both axes are assigned each time, so "hz" also clears a vertical flip, and a
                // word such as "none" clears both.
                i.FlipX = value is "hz" or "both";
                i.FlipY = value is "vt" or "both";
                return true;
        }
        return false;
    }

    static bool SetLoader(Loader l, string name, string value)
    {
        switch (name)
        {
            case "url": case "icon": l.Url = value; return true;
            case "color": l.Color = ColorRef.Parse(value); return true;
            case "fill": l.Fill = Enum.Parse<LoaderFill>(value, true); return true;
        }
        return false;
    }

    static bool SetButton(Button b, string name, string value)
    {
        switch (name)
        {
            // Repeats the translation done in SetText, which buttons do not reach.
            case "title": case "text": b.Title = UIStrings.Markup(UIStrings.Translate(value)); return true;
            case "icon": b.Icon = value; return true;
            case "mode": b.Mode = Enum.Parse<ButtonMode>(value, true); return true;
            case "selected": b.Selected = B(value); return true;
            case "sound": b.Sound = value; return true;
        }
        return false;
    }

    /// <summary>
    /// Values are passed on in the order they arrive, so setting "value" sees only the limits
    /// written before it.
    /// </summary>
    static bool SetProgress(ProgressBar p, string name, string value)
    {
        switch (name)
        {
            case "value": p.Value = F(value); return true;
            case "max": p.Max = F(value); return true;
            case "min": p.Min = F(value); return true;
        }
        return false;
    }

    static bool SetList(ListView list, string name, string value)
    {
        switch (name)
        {
            case "layout": list.Layout = Enum.Parse<ListLayout>(value, true); return true;
            case "lineGap": list.LineGap = F(value); return true;
            case "colGap": list.ColumnGap = F(value); return true;
            case "columns": list.Columns = I(value); return true;
            // Kept as plain text; no item is looked up at this point.
            case "defaultItem": list.DefaultItem = value; return true;
            case "selectionMode": list.SelectionMode = Enum.Parse<ListSelectionMode>(value, true); return true;
            case "align": list.Align = value; return true;
        }
        return false;
    }

    static bool SetSlider(Slider s, string name, string value)
    {
        switch (name)
        {
            case "value": s.Value = F(value); return true;
            case "max": s.Max = F(value); return true;
            case "min": s.Min = F(value); return true;
            case "wholeNumbers": s.WholeNumbers = B(value); return true;
            case "changeOnClick": s.ChangeOnClick = B(value); return true;
            // There is no fallback to SetText, so a "title" on a slider is left to the extensions.
            default: return false;
        }
    }

    static bool SetComboBox(ComboBox c, string name, string value)
    {
        switch (name)
        {
            // Empty entries are kept, so "A||B" gives three and the positions still line up with
            // "values". An empty text gives one empty entry. The entries are not translated here.
            case "items": c.Items = value.Split('|'); return true;
            case "values": c.Values = value.Split('|'); return true;
            // A zero-based index here, where a button's "selected" is a boolean: with items
            // "Low|High", "1" picks High.
            case "selected": c.SelectedIndex = I(value); return true;
            case "visibleItemCount": c.VisibleItemCount = I(value); return true;
            // The type switch in SetCommon stops at ComboBox, so "text", "title" and "icon" have
            // to be passed on from here.
            default: return SetText(c, name, value);
        }
    }
}
