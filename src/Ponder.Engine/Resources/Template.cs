using System.Xml.Linq;
using Ponder.Engine.Layouts;
using Ponder.Engine.Logging;
using Ponder.Engine.Widgets;

namespace Ponder.Engine.Resources;

/// <summary>
/// An object template ("Prefabs/..."): a layout file that is built anew for every instance,
/// for effects, fingers, backgrounds and other pieces placed by code.
/// </summary>
public sealed class Template
{
    readonly XElement _layout;
    readonly UIPackage _package;

    Template(string path, XElement layout, UIPackage package)
    {
        Path = path;
        _layout = layout;
        _package = package;
    }

    public string Path { get; }

    /// <summary>Loads the template's layout; null when there is none (the caller logs).</summary>
    public static Template? Load(string path)
    {
        var file = ResourceStore.Find(path, ".xml");
        if (file == null) return null;
        try
        {
            var layout = XElement.Load(file, LoadOptions.SetLineInfo);
            var folder = System.IO.Path.GetDirectoryName(path.Replace('\\', '/'))?.Replace('\\', '/') ?? "";
            var package = UIPackage.AddPackage(folder.Length == 0 ? "Prefabs" : folder) ?? throw new InvalidOperationException();
            return new Template(path, layout, package);
        }
        catch (Exception e) when (e is System.Xml.XmlException or InvalidOperationException)
        {
            Log.Error($"Template {path}: {e.Message}");
            ResourceStore.NoteUnusable(file, ResourceStore.DamagedBy(e));
            return null;
        }
    }

    /// <summary>Builds a new instance; it belongs to the caller.</summary>
    public Component Instantiate()
    {
        var c = LayoutReader.MakeFor(_layout);
        c.Name = System.IO.Path.GetFileName(Path);
        LayoutReader.Build(c, _layout, _package, Path + ".xml");
        c.ConstructFromXML();
        c.ApplyAllControllers();
        foreach (var t in c.Transitions)
            if (t.AutoPlay) t.Play(null, t.AutoPlayTimes);
        return c;
    }
}
