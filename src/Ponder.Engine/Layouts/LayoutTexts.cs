using System.Xml.Linq;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Layouts;

/// <summary>
/// Texts of a layout that was built once and outlives a change of language: they are set again from the layout's own
/// source wording, so that they read in the language now chosen.
/// </summary>
public static class LayoutTexts
{
    /// <summary>Sets every "text" and "title" of the layout's named parts on the matching nodes below the root.</summary>
    public static void Retranslate(Node root, XElement layout)
    {
        foreach (var element in layout.Elements())
        {
            var name = element.Attribute("name")?.Value;
            if (name == null || root.Children.FirstOrDefault(c => c.Name == name) is not { } node) continue;
            foreach (var key in (ReadOnlySpan<string>)["text", "title"])
                if (element.Attribute(key)?.Value is { } source) NodeProperties.Set(node, key, source);
            Retranslate(node, element);
        }
    }
}
