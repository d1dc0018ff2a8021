using System.Text.RegularExpressions;
using System.Xml.Linq;
using Ponder.Engine.Layouts;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Game.Framework.Texts;

namespace Ponder.Game.Tests.Framework;

/// <summary>Every text written in a layout fits its box in every language: it shrinks or wraps, and is never cut.</summary>
public sealed partial class LayoutTextFitTests
{
    static readonly string Assets = AssetLocator.FindSourceAssets() ?? throw new DirectoryNotFoundException("assets");

    public static TheoryData<string> Languages() => [.. LangueCode.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_layout_text_fits_its_box(string code)
    {
        TextWidgets.Register();
        var table = LanguageFile(code + "_ui");
        var cut = new List<string>();
        var layouts = new[] { "UI", "prefabs" }.SelectMany(dir => Directory.EnumerateFiles(Path.Combine(Assets, dir), "*.xml", SearchOption.AllDirectories));
        foreach (var file in layouts)
        {
            foreach (var element in XElement.Load(file).Descendants("text"))
            {
                var source = element.Attribute("text")?.Value ?? "";
                if (!Letters().IsMatch(source) || element.Attribute("size") == null) continue;
                var label = LabelOf(element, UIStrings.Markup(table.GetValueOrDefault(source, source)));
                if (!label.TextLayout.Fits) cut.Add($"{Path.GetRelativePath(Assets, file)} {element.Attribute("name")?.Value}: \"{label.Text}\"");
                label.Dispose();
            }
        }
        Assert.Empty(cut);
    }

    /// <summary>
    /// A shipped language file, read from the assets folder itself: the resource store is the process's, and other
    /// tests point it elsewhere while they run.
    /// </summary>
    public static Dictionary<string, string> LanguageFile(string name) =>
        XDocument.Load(Path.Combine(Assets, "Langue", name + ".xml")).Root!.Elements()
            .ToDictionary(e => e.Attribute("original")!.Value, e => e.Nodes().First() is XText t ? t.Value : e.Nodes().First().ToString());

    /// <summary>A label with the box, size and style of a layout's text element, showing the given text.</summary>
    public static Label LabelOf(XElement element, string text)
    {
        TextWidgets.Register();
        var label = new Label();
        foreach (var attribute in element.Attributes())
            if (attribute.Name.LocalName is not ("text" or "name" or "xy" or "visible")) NodeProperties.Set(label, attribute.Name.LocalName, attribute.Value);
        label.Text = text;
        return label;
    }

    [GeneratedRegex(@"[^\W\d_]{2}")]
    private static partial Regex Letters();
}
