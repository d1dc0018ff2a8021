/*
 * Sorts each code point into a coarse bidi type, the input to the level rules in Bidi.
 * ResolveLevels asks for the type of every character, then rewrites those types in place until
 * only directions and numbers are left to turn into levels. The lookup runs from the specific to
 * the general: ASCII, single code points, short ranges, then Unicode category and script block. An
 * earlier test therefore overrides a later one that would also match.
 */
using System.Globalization;

namespace Ponder.Engine.Text;

/// <summary>The bidirectional character types that the layout's small bidi algorithm tells apart.</summary>
internal enum BidiClass : byte
{
    /// <summary>Left-to-right letter.</summary>
    L,
    /// <summary>Right-to-left letter (Hebrew).</summary>
    R,
    /// <summary>Arabic letter.</summary>
    AL,
    /// <summary>European digit.</summary>
    EN,
    /// <summary>Arabic-Indic digit.</summary>
    AN,
    /// <summary>Number sign (+ -).</summary>
    ES,
    /// <summary>Number suffix or prefix (% $ #).</summary>
    ET,
    /// <summary>Number separator (, . : /).</summary>
    CS,
    /// <summary>Combining mark: takes the type of the character before it.</summary>
    NSM,
    /// <summary>Boundary neutral (joiners, format characters).</summary>
    BN,
    /// <summary>Segment separator (tab).</summary>
    S,
    /// <summary>
    /// Space, form feed and the wider Unicode spaces. The no-break spaces U+00A0 and U+202F are CS
    /// instead, so one between two digits joins them into one number.
    /// </summary>
    WS,
    /// <summary>Other neutral (punctuation, symbols).</summary>
    ON,
}

internal static class BidiClasses
{
    /// <summary>
    /// Expects a whole code point, so the caller combines surrogate pairs first; an unpaired
    /// surrogate ends in the last arm as L.
    /// </summary>
    public static BidiClass Of(int c)
    {
        if (c < 0x80) return Ascii(c);
        switch (c)
        {
            case 0x200E: return BidiClass.L;
            case 0x200F: return BidiClass.R;
            case 0x061C: return BidiClass.AL;
            case 0x00A0 or 0x060C or 0x202F or 0x2044: return BidiClass.CS;
            case 0x00B2 or 0x00B3 or 0x00B9: return BidiClass.EN;
            case 0x066A or 0x00B0 or 0x00B1 or 0x2030 or 0x2031: return BidiClass.ET;
            case 0x2212: return BidiClass.ES;
            case 0x066B or 0x066C: return BidiClass.AN;
            case 0x3000 or 0x205F or 0x2028: return BidiClass.WS;
        }
        if (c is >= 0x2000 and <= 0x200A) return BidiClass.WS;
        if (c is >= 0x200B and <= 0x200D || c == 0xFEFF || c is >= 0x2060 and <= 0x2064) return BidiClass.BN;
        if (c is >= 0x00A2 and <= 0x00A5 || c is >= 0x20A0 and <= 0x20CF) return BidiClass.ET;
        if (c is >= 0x2070 and <= 0x2079 || c is >= 0x2080 and <= 0x2089) return BidiClass.EN;
        // Must precede the Arabic block test, which spans these digits too: U+0661 would otherwise
        // become AL, a letter.
        if (c is >= 0x0660 and <= 0x0669 || c is >= 0x0600 and <= 0x0605) return BidiClass.AN;
        if (c is >= 0x06F0 and <= 0x06F9) return BidiClass.EN;

        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        // Marks are taken out before the script blocks, so the vowel sign U+064E follows its base
        // letter instead of counting as AL.
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return BidiClass.NSM;
        if (category == UnicodeCategory.Format) return BidiClass.BN;
        // Blocks win over categories here: the Arabic question mark U+061F is AL, not ON.
        if (IsArabicLetterRange(c)) return BidiClass.AL;
        if (IsHebrewRange(c)) return BidiClass.R;
        return category switch
        {
            UnicodeCategory.SpaceSeparator => BidiClass.WS,
            UnicodeCategory.Control => BidiClass.BN,
            UnicodeCategory.ConnectorPunctuation or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation
                or UnicodeCategory.ClosePunctuation or UnicodeCategory.InitialQuotePunctuation
                or UnicodeCategory.FinalQuotePunctuation or UnicodeCategory.OtherPunctuation
                or UnicodeCategory.MathSymbol or UnicodeCategory.CurrencySymbol or UnicodeCategory.ModifierSymbol
                or UnicodeCategory.OtherSymbol => BidiClass.ON,
            _ => BidiClass.L,
        };
    }

    /// <summary>
    /// AL counts as strong so that ResolveWeak can spot digits that follow an Arabic letter.
    /// </summary>
    public static bool IsStrong(BidiClass t) => t is BidiClass.L or BidiClass.R or BidiClass.AL;

    /// <summary>
    /// The named controls come before the range below 0x20; a line feed matches none of them and
    /// becomes BN.
    /// </summary>
    static BidiClass Ascii(int c) => c switch
    {
        >= '0' and <= '9' => BidiClass.EN,
        >= 'A' and <= 'Z' or >= 'a' and <= 'z' => BidiClass.L,
        '+' or '-' => BidiClass.ES,
        '#' or '$' or '%' => BidiClass.ET,
        ',' or '.' or '/' or ':' => BidiClass.CS,
        ' ' or '\f' => BidiClass.WS,
        '\t' or '\v' or 0x1F => BidiClass.S,
        < 0x20 or 0x7F => BidiClass.BN,
        _ => BidiClass.ON,
    };

    static bool IsArabicLetterRange(int c) =>
        c is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF;

    /// <summary>
    /// Also takes the right-to-left blocks from U+07C0 to U+085F, between the two Arabic ranges.
    /// </summary>
    static bool IsHebrewRange(int c) =>
        c is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F;
}
