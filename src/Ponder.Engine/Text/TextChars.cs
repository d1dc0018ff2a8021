using System.Globalization;

namespace Ponder.Engine.Text;

/// <summary>The writing systems that shape or break differently; everything else is shaped as it comes.</summary>
internal enum ScriptKind : byte
{
    /// <summary>Spaces, digits, punctuation: they join the run around them.</summary>
    Common,
    Latin,
    Arabic,
    Hebrew,
    /// <summary>Thai, Lao, Khmer, Myanmar: no spaces between words.</summary>
    SouthEastAsian,
    /// <summary>Chinese, Japanese, Korean: a line may break between any two characters.</summary>
    Ideographic,
    Indic,
    Other,
}

/// <summary>Character facts the layout needs: script, spaces, and where a line may break.</summary>
internal static class TextChars
{
    // Characters that may not start a line in CJK text (closing marks, small kana, prolonged sound mark).
    const string NoBreakBefore =
        "、。，．・：；？！ー）］｝〕〉》」』】〙〗〟’”｠»ヽヾゝゞ々〻ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ…‥,.!?:;)]}%";

    // Characters that may not end a line (opening marks).
    const string NoBreakAfter = "（［｛〔〈《「『【〘〖〝‘“｟«([{";

    public static int CodepointAt(string text, int i) =>
        char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
            ? char.ConvertToUtf32(text[i], text[i + 1])
            : text[i];

    public static ScriptKind Script(int c)
    {
        if (c < 0x80) return c is >= 'A' and <= 'Z' or >= 'a' and <= 'z' ? ScriptKind.Latin : ScriptKind.Common;
        if (c <= 0x024F) return char.IsLetter((char)c) ? ScriptKind.Latin : ScriptKind.Common;
        if (c is >= 0x0590 and <= 0x05FF or >= 0xFB1D and <= 0xFB4F) return ScriptKind.Hebrew;
        if (c is >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0x08A0 and <= 0x08FF
            or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF)
            return c is >= 0x0660 and <= 0x0669 or >= 0x06F0 and <= 0x06F9 ? ScriptKind.Common : ScriptKind.Arabic;
        if (c is >= 0x0900 and <= 0x0DFF) return ScriptKind.Indic;
        if (IsSouthEastAsian(c)) return ScriptKind.SouthEastAsian;
        if (IsIdeographic(c)) return ScriptKind.Ideographic;
        if (c is >= 0x1E00 and <= 0x1EFF) return ScriptKind.Latin;
        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        return category switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.Format => ScriptKind.Common,
            _ when char.IsLetter(char.ConvertFromUtf32(c), 0) => ScriptKind.Other,
            _ => ScriptKind.Common,
        };
    }

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000' or '\u2002' or '\u2003' or '\u2009' or '\u200B';

    /// <summary>Marks and joiners: they belong with the character before them, in its face.</summary>
    public static bool IsAttached(int c)
    {
        if (c is 0x200C or 0x200D || c is >= 0xFE00 and <= 0xFE0F) return true;
        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        return category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark;
    }

    public static bool IsIdeographic(int c) =>
        c is >= 0x2E80 and <= 0x2FDF or >= 0x3000 and <= 0x30FF or >= 0x3100 and <= 0x31FF or >= 0x3400 and <= 0x4DBF
            or >= 0x4E00 and <= 0x9FFF or >= 0xA960 and <= 0xA97F or >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF
            or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    public static bool IsSouthEastAsian(int c) =>
        c is >= 0x0E00 and <= 0x0EFF or >= 0x1000 and <= 0x109F or >= 0x1780 and <= 0x17FF;

    /// <summary>
    /// Whether a line may break between the two characters when the line is too long: between ideographs
    /// (except before closing and after opening marks), and between syllables of Thai-like scripts, which have
    /// no spaces (never after a leading vowel, never before a trailing one).
    /// </summary>
    public static bool MayBreakBetween(int before, int after)
    {
        bool cjkBefore = IsIdeographic(before), cjkAfter = IsIdeographic(after);
        if (cjkBefore || cjkAfter)
        {
            if (after <= 0xFFFF && NoBreakBefore.Contains((char)after)) return false;
            if (before <= 0xFFFF && NoBreakAfter.Contains((char)before)) return false;
            return true;
        }
        if (IsSouthEastAsian(before) && IsSouthEastAsian(after))
        {
            if (before is >= 0x0E40 and <= 0x0E44 or >= 0x0EC0 and <= 0x0EC4) return false;
            if (after is 0x0E30 or 0x0E32 or 0x0E33 or 0x0E45 or 0x0E46 or 0x0EB0 or 0x0EB2 or 0x0EB3) return false;
            if (after is >= 0x0E50 and <= 0x0E59 && before is >= 0x0E50 and <= 0x0E59) return false;
            return true;
        }
        return false;
    }
}
