namespace Ponder.Engine.Text;

/// <summary>
/// A small bidirectional algorithm: enough for Arabic and Hebrew with Latin words and numbers inside, and the
/// other way round. No explicit embeddings or isolates; levels are 0 to 2.
/// </summary>
/// <remarks>
/// Follows the standard's weak and neutral rules in their simple form: the paragraph's direction comes from
/// its first strong character, numbers stay left to right inside right-to-left text (and after an Arabic letter
/// European digits behave as Arabic ones), separators between digits join the number, and neutrals take the
/// direction of the text on both sides when it agrees, else the paragraph's.
/// </remarks>
internal static class Bidi
{
    /// <summary>Writes the embedding level of each UTF-16 unit of text[start..end) into levels; returns the paragraph level.</summary>
    public static byte ResolveLevels(string text, int start, int end, bool defaultRightToLeft, Span<byte> levels, Span<BidiClass> scratch)
    {
        int n = end - start;
        var types = scratch[..n];
        bool anyRtl = false;
        for (int i = 0; i < n; i++)
        {
            int k = start + i;
            if (char.IsLowSurrogate(text[k]) && i > 0) { types[i] = types[i - 1]; continue; }
            int cp = char.IsHighSurrogate(text[k]) && k + 1 < end ? char.ConvertToUtf32(text[k], text[k + 1]) : text[k];
            var t = BidiClasses.Of(cp);
            types[i] = t;
            anyRtl |= t is BidiClass.R or BidiClass.AL or BidiClass.AN;
        }

        byte paragraph = defaultRightToLeft ? (byte)1 : (byte)0;
        foreach (var t in types)
        {
            if (t == BidiClass.L) { paragraph = 0; break; }
            if (t is BidiClass.R or BidiClass.AL) { paragraph = 1; break; }
        }
        var lv = levels[..n];
        if (!anyRtl && paragraph == 0)
        {
            lv.Clear();
            return 0;
        }

        var sos = paragraph == 1 ? BidiClass.R : BidiClass.L;
        ResolveWeak(types, sos);
        ResolveNeutral(types, sos);
        for (int i = 0; i < n; i++)
        {
            var t = types[i];
            lv[i] = paragraph == 0
                ? t switch { BidiClass.R => (byte)1, BidiClass.AN or BidiClass.EN => (byte)2, _ => (byte)0 }
                : t switch { BidiClass.L or BidiClass.EN or BidiClass.AN => (byte)2, _ => (byte)1 };
        }
        return paragraph;
    }

    static void ResolveWeak(Span<BidiClass> types, BidiClass sos)
    {
        int n = types.Length;
        // W1: marks take the type of what they follow.
        for (int i = 0; i < n; i++)
            if (types[i] == BidiClass.NSM) types[i] = i == 0 ? sos : types[i - 1] == BidiClass.BN && i > 1 ? types[i - 2] : types[i - 1];
        // W2, W3: European digits after an Arabic letter are Arabic numbers; Arabic letters are right to left.
        var lastStrong = sos;
        for (int i = 0; i < n; i++)
        {
            var t = types[i];
            if (BidiClasses.IsStrong(t)) lastStrong = t;
            else if (t == BidiClass.EN && lastStrong == BidiClass.AL) types[i] = BidiClass.AN;
        }
        for (int i = 0; i < n; i++)
            if (types[i] == BidiClass.AL) types[i] = BidiClass.R;
        // W4: one separator between two numbers of a kind joins them.
        for (int i = 1; i < n - 1; i++)
        {
            var t = types[i];
            var before = types[i - 1];
            var after = types[i + 1];
            if (t == BidiClass.ES && before == BidiClass.EN && after == BidiClass.EN) types[i] = BidiClass.EN;
            else if (t == BidiClass.CS && before == after && before is BidiClass.EN or BidiClass.AN) types[i] = before;
        }
        // W5: number signs and units next to European digits belong to the number.
        for (int i = 0; i < n; i++)
        {
            if (types[i] != BidiClass.ET) continue;
            int j = i;
            while (j < n && types[j] == BidiClass.ET) j++;
            bool touches = (i > 0 && types[i - 1] == BidiClass.EN) || (j < n && types[j] == BidiClass.EN);
            if (touches) types[i..j].Fill(BidiClass.EN);
            i = j - 1;
        }
        // W6: what is left of the separators is neutral.
        for (int i = 0; i < n; i++)
            if (types[i] is BidiClass.ES or BidiClass.ET or BidiClass.CS) types[i] = BidiClass.ON;
        // W7: European digits in left-to-right surroundings are plain left to right.
        lastStrong = sos;
        for (int i = 0; i < n; i++)
        {
            var t = types[i];
            if (t is BidiClass.L or BidiClass.R) lastStrong = t;
            else if (t == BidiClass.EN && lastStrong == BidiClass.L) types[i] = BidiClass.L;
        }
    }

    static void ResolveNeutral(Span<BidiClass> types, BidiClass sos)
    {
        int n = types.Length;
        for (int i = 0; i < n; i++)
        {
            if (!IsNeutral(types[i])) continue;
            int j = i;
            while (j < n && IsNeutral(types[j])) j++;
            var before = i == 0 ? sos : Direction(types[i - 1]);
            var after = j == n ? sos : Direction(types[j]);
            types[i..j].Fill(before == after ? before : sos);
            i = j - 1;
        }
    }

    static bool IsNeutral(BidiClass t) => t is BidiClass.WS or BidiClass.ON or BidiClass.S or BidiClass.BN;

    /// <summary>Numbers count as right to left when neutrals look at their neighbours.</summary>
    static BidiClass Direction(BidiClass t) => t == BidiClass.L ? BidiClass.L : BidiClass.R;

    /// <summary>
    /// The visual order of a line's runs, given each run's level: from the highest level down to the lowest odd
    /// one, every stretch of runs at that level or above is reversed.
    /// </summary>
    public static void Reorder(Span<int> order, ReadOnlySpan<byte> runLevels)
    {
        for (int i = 0; i < order.Length; i++) order[i] = i;
        if (runLevels.Length == 0) return;
        byte max = 0, minOdd = byte.MaxValue;
        foreach (var l in runLevels)
        {
            if (l > max) max = l;
            if ((l & 1) == 1 && l < minOdd) minOdd = l;
        }
        if (minOdd == byte.MaxValue) return;
        for (int level = max; level >= minOdd; level--)
        {
            for (int i = 0; i < order.Length; i++)
            {
                if (runLevels[order[i]] < level) continue;
                int j = i;
                while (j < order.Length && runLevels[order[j]] >= level) j++;
                order[i..j].Reverse();
                i = j;
            }
        }
    }
}
