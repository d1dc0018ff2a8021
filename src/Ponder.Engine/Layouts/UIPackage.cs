using System.Xml.Linq;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Widgets;

namespace Ponder.Engine.Layouts;

/// <summary>
/// A package of layouts: the folder "UI/{name}" of the resources, one layout file per component.
/// Components are made by package and item name, or by the address "ui://{package}/{item}".
/// </summary>
public sealed class UIPackage
{
    static readonly Dictionary<string, UIPackage> _packages = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, Func<Component>> _extensions = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, XElement?> _items = new(StringComparer.OrdinalIgnoreCase);

    UIPackage(string name, string folder)
    {
        Name = name;
        Folder = folder;
    }

    public string Name { get; }

    /// <summary>The resource folder ("UI/Common").</summary>
    public string Folder { get; }

    public static IEnumerable<UIPackage> Packages => _packages.Values;

    /// <summary>Adds the package at the resource folder; null (logged) when it has no layouts.</summary>
    public static UIPackage? AddPackage(string folder)
    {
        var name = folder.Replace('\\', '/').TrimEnd('/').Split('/')[^1];
        if (_packages.TryGetValue(name, out var existing)) return existing;
        if (ResourceStore.List(folder).Count == 0)
        {
            Log.Error($"UI package '{name}' not found at '{folder}'");
            return null;
        }
        var pkg = new UIPackage(name, folder);
        _packages[name] = pkg;
        return pkg;
    }

    public static UIPackage? GetByName(string name) => _packages.GetValueOrDefault(name);

    public static void RemovePackage(string name) => _packages.Remove(name);

    public static void RemoveAllPackages() => _packages.Clear();

    /// <summary>Builds this class whenever the item at the address is made (generated bindings register here).</summary>
    public static void SetPackageItemExtension(string url, Func<Component> factory) => _extensions[Normalise(url)] = factory;

    public static string GetItemUrl(string package, string item) => $"ui://{package}/{item}";

    /// <summary>Makes a component of the package's item; null (logged) for an unknown package or item.</summary>
    public static Component? CreateObject(string package, string item)
    {
        var pkg = GetByName(package);
        if (pkg == null)
        {
            Log.Error($"UI package '{package}' is not loaded (making '{item}')");
            return null;
        }
        return pkg.Create(item);
    }

    /// <summary>Makes the package's item as its binding class; throws when it is missing or of another class.</summary>
    public static T Create<T>(string package, string item) where T : Component =>
        CreateObject(package, item) as T ?? throw new InvalidOperationException($"{GetItemUrl(package, item)} is not a {typeof(T).Name}");

    public static Component? CreateObjectFromUrl(string url)
    {
        if (!TryParseUrl(url, out var package, out var item))
        {
            Log.Error($"Not a component address: '{url}'");
            return null;
        }
        return CreateObject(package, item);
    }

    public static bool TryParseUrl(string url, out string package, out string item)
    {
        package = item = "";
        if (!url.StartsWith("ui://", StringComparison.Ordinal)) return false;
        var rest = url[5..];
        int slash = rest.IndexOf('/');
        if (slash <= 0) return false;
        package = rest[..slash];
        item = rest[(slash + 1)..];
        return item.Length > 0;
    }

    static string Normalise(string url) => url.ToLowerInvariant();

    /// <summary>The parsed layout of an item, or null when the package has none of that name.</summary>
    public XElement? GetLayout(string item)
    {
        if (_items.TryGetValue(item, out var cached)) return cached;
        XElement? layout = null;
        var file = ResourceStore.Find(Folder + "/" + item, ".xml");
        if (file != null)
        {
            try
            {
                layout = XElement.Load(file, LoadOptions.SetLineInfo);
            }
            catch (System.Xml.XmlException e)
            {
                Log.Error($"Layout {Folder}/{item}.xml: {e.Message}");
                ResourceStore.NoteUnusable(file, ResourceStore.DamagedBy(e));
            }
        }
        _items[item] = layout;
        return layout;
    }

    public bool HasItem(string item) => GetLayout(item) != null;

    public Component? Create(string item)
    {
        var layout = GetLayout(item);
        if (layout == null)
        {
            Log.Error($"UI package '{Name}' has no item '{item}'");
            return null;
        }
        var url = GetItemUrl(Name, item);
        var component = _extensions.TryGetValue(Normalise(url), out var factory) ? factory() : LayoutReader.MakeFor(layout);
        component.Url = url;
        if (string.IsNullOrEmpty(component.Name)) component.Name = item;
        LayoutReader.Build(component, layout, this, $"{Folder}/{item}.xml");
        component.ConstructFromXML();
        component.ApplyAllControllers();
        foreach (var t in component.Transitions)
            if (t.AutoPlay) t.Play(null, t.AutoPlayTimes);
        return component;
    }
}
