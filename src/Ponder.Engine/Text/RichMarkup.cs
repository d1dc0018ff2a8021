using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Ponder.Engine.Text;

/// <summary>A stretch of marked-up text and the styles its tags gave it; null where no tag said.</summary>
public readonly record struct RichSpan(string Text, SKColor? Color, bool? Bold, float? Size);

/// <summary>
/// The small markup of rich text: [color=#RRGGBB]..[/color], [b]..[/b], [size=N]..[/size] and [br] for a line
/// break. Forgiving: an unknown or malformed tag stays as text, a stray closing tag is dropped, and a tag left
/// open runs to the end.
/// </summary>
public static class RichMarkup
{
    const int MaxTagLength = 32;

    /// <summary>The program's own tags, turned into text or markup before these tags are read; none by default.</summary>
    public static Func<string, string>? TagParser { get; set; }

    public static List<RichSpan> Parse(string markup)
    {
        if (TagParser != null) markup = TagParser(markup);
        var spans = new List<RichSpan>();
        var colors = new Stack<SKColor>();
        var sizes = new Stack<float>();
        int bold = 0;
        var text = new StringBuilder();

        void Flush()
        {
            if (text.Length == 0) return;
            spans.Add(new RichSpan(text.ToString(), colors.Count > 0 ? colors.Peek() : null, bold > 0 ? true : null,
                sizes.Count > 0 ? sizes.Peek() : null));
            text.Clear();
        }

        for (int i = 0; i < markup.Length; i++)
        {
            char c = markup[i];
            int close = c == '[' ? markup.IndexOf(']', i + 1) : -1;
            if (close < 0 || close - i > MaxTagLength)
            {
                text.Append(c);
                continue;
            }
            var tag = markup.AsSpan(i + 1, close - i - 1).Trim();
            if (!TryApply(tag, text, Flush, colors, sizes, ref bold))
            {
                text.Append(c);
                continue;
            }
            i = close;
        }
        Flush();
        return spans;
    }

    /// <summary>Strips the tags, leaving the text a player would read.</summary>
    public static string PlainText(string markup) => string.Concat(Parse(markup).Select(s => s.Text));

    static bool TryApply(ReadOnlySpan<char> tag, StringBuilder text, Action flush, Stack<SKColor> colors, Stack<float> sizes, ref int bold)
    {
        if (tag.Equals("br", StringComparison.OrdinalIgnoreCase) || tag.Equals("br/", StringComparison.OrdinalIgnoreCase))
        {
            text.Append('\n');
            return true;
        }
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            bold++;
            return true;
        }
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            if (bold == 0) return true;
            flush();
            bold--;
            return true;
        }
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            if (colors.Count == 0) return true;
            flush();
            colors.Pop();
            return true;
        }
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            if (sizes.Count == 0) return true;
            flush();
            sizes.Pop();
            return true;
        }
        if (TryValue(tag, "color", out var colorText))
        {
            if (!SKColor.TryParse(colorText.ToString(), out var color)) return false;
            flush();
            colors.Push(color);
            return true;
        }
        if (TryValue(tag, "size", out var sizeText))
        {
            if (!float.TryParse(sizeText, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0 || size > 1000)
                return false;
            flush();
            sizes.Push(size);
            return true;
        }
        return false;
    }

    /// <summary>The value of a tag "name=value"; false when the tag is another.</summary>
    static bool TryValue(ReadOnlySpan<char> tag, string name, out ReadOnlySpan<char> value)
    {
        value = default;
        if (tag.Length <= name.Length + 1 || !tag.StartsWith(name, StringComparison.OrdinalIgnoreCase) || tag[name.Length] != '=')
            return false;
        value = tag[(name.Length + 1)..].Trim().Trim('"');
        return true;
    }
}
