/*
 * Turns a layout's XML into a live component tree. Build sets up the root from its attributes,
 * then hands the child elements to BuildChild, which makes a node, adds it to its parent, applies
 * its attributes through NodeProperties and recurses into nested elements. Elements are handled in
 * document order, so a "set" finds only nodes that are already built. Context carries the package
 * and file name down the recursion for item lookup and error reports, while the static element
 * table is shared between builds.
 */
using System.Xml;
using System.Xml.Linq;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Engine.Layouts;

/// <summary>
/// Builds components from layout files. A layout is a tree of elements (graph, image, text, loader, list,
/// component …) whose attributes are properties; controllers, gears, relations and transitions are elements
/// too. A faulty element is reported with its file and line, and the rest is built.
/// </summary>
public static class LayoutReader
{
    /// <summary>
    /// Keys match in any letter case, but the keywords in BuildChild and the component kinds in
    /// MakeNode are matched exactly, and they are tested before this table.
    /// </summary>
    static readonly Dictionary<string, Func<Node>> _elements = new(StringComparer.OrdinalIgnoreCase)
    {
        ["graph"] = () => new Shape(),
        ["image"] = () => new Image(),
        ["loader"] = () => new Loader(),
        ["node"] = () => new Node(),
        ["particles"] = () => new Particles.ParticleSystem(),
    };

    /// <summary>
    /// Attributes the reader deals with by itself. Without its entry here, one such as "overflow"
    /// would also go to NodeProperties and, unless an extension took it, be logged as not applied.
    /// </summary>
    static readonly HashSet<string> _structural = ["name", "src", "pkg", "relation", "overflow", "scroll", "extends", "bounce"];

    /// <summary>Teaches the reader a new element (the text widgets register "text", "richtext" and "input").</summary>
    public static void RegisterElement(string element, Func<Node> factory) => _elements[element] = factory;

    /// <summary>The class an item's root element asks for when no binding is registered.</summary>
    public static Component MakeFor(XElement root) => Attr(root, "extends") switch
    {
        "button" => new Button(),
        "progress" => new ProgressBar(),
        "list" => new ListView(),
        "label" => new LabelComponent(),
        "slider" => new Slider(),
        "scrollbar" => new ScrollBar(),
        "combobox" => new ComboBox(),
        "window" => new Component(),
        _ => new Component(),
    };

    /// <summary>
    /// Fills a target that already exists. The root's attributes are applied outside BuildChild's
    /// try, so an exception that NodeProperties.Set lets through, such as the ArgumentException of
    /// an unknown enum name, reaches the caller. ConstructFromXML is not called on the target here,
    /// unlike on inline components.
    /// </summary>
    public static void Build(Component target, XElement root, UIPackage package, string file)
    {
        var context = new Context(package, file);
        foreach (var attr in root.Attributes())
        {
            if (_structural.Contains(attr.Name.LocalName)) continue;
            Apply(context, target, root, attr.Name.LocalName, attr.Value);
        }
        // The pane is attached first, so the children are added to a component that already has
        // it.
        if (Attr(root, "overflow") == "scroll") AttachScroll(target, root);
        foreach (var element in root.Elements()) BuildChild(context, target, element);
    }

    /// <summary>
    /// Scrolling is vertical when "scroll" is absent or not recognised. Only the exact text "false"
    /// turns bouncing off; otherwise the pane keeps its own setting.
    /// </summary>
    static void AttachScroll(Component target, XElement element)
    {
        var direction = Attr(element, "scroll") switch
        {
            "horizontal" => ScrollDirection.Horizontal,
            "both" => ScrollDirection.Both,
            _ => ScrollDirection.Vertical,
        };
        var pane = ScrollPane.Attach(target, direction);
        if (Attr(element, "bounce") == "false") pane.Bounce = false;
    }

    sealed record Context(UIPackage Package, string File);

    /// <summary>
    /// Controllers, transitions and "set" act on the parent and return early; other elements become
    /// nodes. Each nested call has its own catch, so a failure of the caught types costs only the
    /// rest of the element it happens in, and the siblings are still built.
    /// </summary>
    static void BuildChild(Context context, Component parent, XElement element)
    {
        var kind = element.Name.LocalName;
        try
        {
            switch (kind)
            {
                case "controller":
                    var pages = (Attr(element, "pages") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                    var c = new Controller(Attr(element, "name") ?? "", pages);
                    // IndexOf gives -1 for an unknown page, which Max turns into the first one:
                    // with pages "up, down,over", "over" selects index 2 and "gone" selects 0.
                    if (Attr(element, "selected") is { } sel) c.SetSilently(Math.Max(0, Array.IndexOf(pages, sel)));
                    parent.AddController(c);
                    return;
                case "transition":
                    parent.AddTransition(ReadTransition(element));
                    return;
                case "set":
                    var at = parent.Find(Attr(element, "path") ?? "");
                    if (at == null) { Fail(context, element, $"no child '{Attr(element, "path")}'"); return; }
                    // Only "path" is left out, so structural names go to NodeProperties here too:
                    // a "name" in a "set" renames the node that was found.
                    foreach (var a in element.Attributes())
                        if (a.Name.LocalName != "path") Apply(context, at, element, a.Name.LocalName, a.Value);
                    return;
            }
            var node = MakeNode(context, element);
            if (node == null) return;
            // The node joins its parent before its attributes are applied, so if one of them
            // throws, it stays in the tree with whatever was set up to then.
            parent.AddContent(node);
            foreach (var attr in element.Attributes())
            {
                var name = attr.Name.LocalName;
                // An image's "src" is its picture; only a component's "src" names the item it is made from.
                if (_structural.Contains(name) && !(name == "src" && node is Image)) continue;
                Apply(context, node, element, name, attr.Value);
            }
            if (Attr(element, "name") is { } n) node.Name = n;
            // Position and size attributes have been applied by now, so the relation is added to a
            // node that already has its place.
            if (Attr(element, "relation") is { } rel) parent.AddRelation(node, ParseRelation(rel));
            // A component made from a package item may bring its own pane, which is kept.
            if (node is Component comp && Attr(element, "overflow") == "scroll" && comp.ScrollPane == null) AttachScroll(comp, element);
            foreach (var sub in element.Elements())
            {
                switch (sub.Name.LocalName)
                {
                    case "gear": parent.AddGear(node, ReadGear(context, node, sub)); break;
                    case "set":
                    case "controller":
                    case "transition":
                        // On a node that is not a component these three are passed over without a
                        // report, unlike other nested elements.
                        if (node is Component inner) BuildChild(context, inner, sub);
                        break;
                    default:
                        if (node is Component holder) BuildChild(context, holder, sub);
                        else Fail(context, sub, $"'{kind}' cannot hold '{sub.Name.LocalName}'");
                        break;
                }
            }
            // Inline components are finished last, once their children and controllers exist,
            // because a ConstructFromXML override may look its parts up by name, as BoundComponent
            // does. Components with a "src" come from UIPackage.CreateObject and are left as it
            // made them.
            if (node is Component built && Attr(element, "src") == null)
            {
                built.ConstructFromXML();
                built.ApplyAllControllers();
            }
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidOperationException)
        {
            // MissingPartException derives straight from Exception, so the filter above does not
            // match it, and one that gets this far goes on to Build's caller.
            Fail(context, element, e.Message);
        }
    }

    /// <summary>
    /// A null result has already been reported; BuildChild then drops the element with everything
    /// nested in it.
    /// </summary>
    static Node? MakeNode(Context context, XElement element)
    {
        var kind = element.Name.LocalName;
        if (kind is "component" or "button" or "list" or "progress" or "label" or "slider" or "scrollbar" or "combobox")
        {
            // With a "src" the element's own name no longer picks the class. In a package named
            // Main, src="Ok" asks for Main/Ok, and "pkg" redirects the lookup to another package.
            if (Attr(element, "src") is { } src)
            {
                var pkgName = Attr(element, "pkg") ?? context.Package.Name;
                var made = UIPackage.CreateObject(pkgName, src);
                if (made == null) Fail(context, element, $"no item '{pkgName}/{src}'");
                return made;
            }
            return kind switch
            {
                "button" => new Button(),
                "list" => new ListView(),
                "progress" => new ProgressBar(),
                "label" => new LabelComponent(),
                "slider" => new Slider(),
                "scrollbar" => new ScrollBar(),
                "combobox" => new ComboBox(),
                _ => new Component(),
            };
        }
        if (_elements.TryGetValue(kind, out var factory)) return factory();
        Fail(context, element, $"unknown element '{kind}'");
        return null;
    }

    /// <summary>
    /// Set logs a malformed number itself, with the node's path but no file or line. Such a value
    /// therefore gives two log entries, and an unknown name gives one.
    /// </summary>
    static void Apply(Context context, Node node, XElement element, string name, string value)
    {
        if (!NodeProperties.Set(node, name, value)) Fail(context, element, $"property '{name}' = '{value}' was not applied");
    }

    /// <summary>
    /// Must run after the owner's attributes are applied, since DefaultOf may read the node's
    /// present position, size and scale. For a page that sets "xy", an owner with x="10" y="20"
    /// yields the default "10,20". For "alpha", an owner with alpha="0.5" yields "0.5" and one
    /// without it yields "1".
    /// </summary>
    static Gear ReadGear(Context context, Node node, XElement element)
    {
        var gear = new Gear(Attr(element, "controller") ?? "");
        if (Attr(element, "pages") is { } shown)
            gear.ShowOn = [.. shown.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
        foreach (var page in element.Elements("page"))
        {
            var pageName = Attr(page, "name") ?? "";
            var values = new Dictionary<string, string>();
            foreach (var a in page.Attributes())
            {
                if (a.Name.LocalName == "name") continue;
                values[a.Name.LocalName] = a.Value;
                // The default belongs to the property, not to the page, so it is worked out only
                // for the first page that names it.
                if (!gear.Defaults.ContainsKey(a.Name.LocalName))
                    gear.Defaults[a.Name.LocalName] = DefaultOf(node, element.Parent!, a.Name.LocalName);
            }
            gear.Values[pageName] = values;
        }
        return gear;
    }

    /// <summary>The value the layout gave a property, so pages without their own value go back to it.</summary>
    static string DefaultOf(Node node, XElement owner, string property) =>
        Attr(owner, property) ?? property switch
        {
            "alpha" => "1",
            "visible" => "true",
            "rotation" => "0",
            "grayed" => "false",
            "touchable" => "true",
            "xy" => FormattableString.Invariant($"{node.X},{node.Y}"),
            "size" => FormattableString.Invariant($"{node.Width},{node.Height}"),
            "scale" => FormattableString.Invariant($"{node.ScaleX},{node.ScaleY}"),
            // Numbers have no empty value: a shape's own goes back in.
            "strokeWidth" when node is Shape s => FormattableString.Invariant($"{s.StrokeWidth}"),
            "radius" when node is Shape s => FormattableString.Invariant($"{s.CornerRadius}"),
            "shadowOffset" when node is Shape s => FormattableString.Invariant($"{s.ShadowOffset}"),
            _ => "",
        };

    /// <summary>
    /// Combines flags: "right,bottom" gives RightRight with BottomBottom, and an empty text gives
    /// None. An unknown word throws to BuildChild, which leaves the node in place but skips its
    /// nested elements.
    /// </summary>
    static Relation ParseRelation(string text)
    {
        var r = Relation.None;
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            r |= part switch
            {
                "right" => Relation.RightRight,
                "center" => Relation.CenterCenter,
                "bottom" => Relation.BottomBottom,
                "middle" => Relation.MiddleMiddle,
                "width" => Relation.Width,
                "height" => Relation.Height,
                "size" => Relation.Size,
                _ => throw new FormatException($"unknown relation '{part}'"),
            };
        return r;
    }

    /// <summary>
    /// A malformed number or unknown type throws before the result can reach AddTransition, so one
    /// bad item drops the whole transition, and the report names the transition's line, not the
    /// item's.
    /// </summary>
    static Transition ReadTransition(XElement element)
    {
        var t = new Transition(Attr(element, "name") ?? "")
        {
            AutoPlay = Attr(element, "autoPlay") == "true",
            AutoPlayTimes = Attr(element, "times") is { } times ? NodeProperties.I(times) : 1,
        };
        foreach (var item in element.Elements())
        {
            var kind = item.Name.LocalName;
            float time = Attr(item, "time") is { } ts ? NodeProperties.F(ts) : 0;
            if (kind == "hook")
            {
                t.AddItem(new TransitionItem { Time = time, Action = TransitionAction.Hook, Label = Attr(item, "name") });
                continue;
            }
            var action = Enum.Parse<TransitionAction>(Attr(item, "type") ?? "Alpha", true);
            // "from" and "to" have two readings: a colour action parses them into FromColor and
            // ToColor, any other action into number lists. The pair not in use stays empty or
            // default, as does an end that is left out.
            bool color = action == TransitionAction.Color;
            t.AddItem(new TransitionItem
            {
                Time = time,
                Target = Attr(item, "target"),
                Action = action,
                Duration = Attr(item, "duration") is { } d ? NodeProperties.F(d) : 0,
                From = !color && Attr(item, "from") is { } f ? NodeProperties.Floats(f) : [],
                To = !color && Attr(item, "to") is { } to ? NodeProperties.Floats(to) : [],
                FromColor = color && Attr(item, "from") is { } fc ? ColorRef.Parse(fc) : default,
                ToColor = color && Attr(item, "to") is { } tc ? ColorRef.Parse(tc) : default,
                Ease = Ease.Parse(Attr(item, "ease")),
                Text = Attr(item, "value"),
                Label = Attr(item, "label"),
            });
        }
        return t;
    }

    /// <summary>
    /// Null means the attribute is absent, which callers tell apart from one that is present but
    /// empty.
    /// </summary>
    static string? Attr(XElement e, string name) => e.Attribute(name)?.Value;

    static void Fail(Context context, XElement element, string message)
    {
        // XElement implements IXmlLineInfo explicitly, hence the casts. It holds line numbers only
        // if the document was loaded with LoadOptions.SetLineInfo; otherwise 0 is reported.
        int line = ((IXmlLineInfo)element).HasLineInfo() ? ((IXmlLineInfo)element).LineNumber : 0;
        Log.Error($"Layout {context.File}:{line} <{element.Name.LocalName} name=\"{Attr(element, "name")}\">: {message}");
    }
}
