namespace Ponder.Engine.Layouts;

/// <summary>
/// The translation of texts written in layouts: the source text is the key. Until a language gives one,
/// every text shows in its source wording.
/// </summary>
public static class UIStrings
{
    static IReadOnlyDictionary<string, string> _source = new Dictionary<string, string>();

    /// <summary>Whether the language reads right to left; text widgets lay out paragraphs from the right.</summary>
    public static bool RightToLeft { get; set; }

    public static void SetSource(IReadOnlyDictionary<string, string> source) => _source = source;

    public static string Translate(string text) => _source.TryGetValue(text, out var t) ? t : text;

    /// <summary>"[br]" in a text becomes a line break.</summary>
    public static string Markup(string text) => text.Replace("[br]", "\n", StringComparison.Ordinal);
}
