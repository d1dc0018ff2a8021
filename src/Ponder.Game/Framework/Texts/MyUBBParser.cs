using System.Text;

namespace Ponder.Game.Framework.Texts;

/// <summary>
/// The markup tags that the game adds to texts, each turned into what the text widgets show by its handler:
/// "[br]" becomes a line break. Tags without a handler stay as they are written.
/// </summary>
public sealed class MyUBBParser
{
    /// <summary>What a tag becomes: its name, whether it is the closing tag, and its value after "=" (or null).</summary>
    public delegate string TagHandler(string tagName, bool end, string? attr);

    const int MaxTagLength = 32;

    readonly Dictionary<string, TagHandler> _handlers = new(StringComparer.OrdinalIgnoreCase);

    public MyUBBParser() => _handlers["br"] = onTag_Br;

    /// <summary>A line break for the opening tag; a closing tag leaves nothing.</summary>
    public string onTag_Br(string tagName, bool end, string? attr) => end ? "" : "\n";

    public string Parse(string text)
    {
        var result = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            int close = text[i] == '[' ? text.IndexOf(']', i + 1) : -1;
            if (close < 0 || close - i > MaxTagLength || !TryTag(text[(i + 1)..close], out var replacement))
            {
                result.Append(text[i]);
                continue;
            }
            result.Append(replacement);
            i = close;
        }
        return result.ToString();
    }

    bool TryTag(string tag, out string replacement)
    {
        replacement = "";
        bool end = tag.StartsWith('/');
        if (end) tag = tag[1..];
        int eq = tag.IndexOf('=');
        var name = eq < 0 ? tag : tag[..eq];
        if (!_handlers.TryGetValue(name, out var handler)) return false;
        replacement = handler(name, end, eq < 0 ? null : tag[(eq + 1)..]);
        return true;
    }
}
