using System.Globalization;
using System.Text.RegularExpressions;

namespace Ponder.Playtest.Fuzz;

/// <summary>
/// Damages a level's text as a broken download, a hand edit or a bad generator would: cut short, a character
/// changed, a span lost or repeated, a number made huge, negative or fractional.
/// </summary>
public sealed partial class LevelMutator(int seed)
{
    static readonly string[] Numbers = ["-1", "0", "999999", "2147483647", "-2147483648", "1e9", "3.5", "NaN"];
    const string Characters = "{}[]\",:0123456789-.aez ";
    const int MaxSpan = 24;

    readonly Random _random = new(seed);

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex NumberPattern();

    /// <summary>One damaged copy of the text, and what was done to it.</summary>
    public (string text, string how) Mutate(string text)
    {
        if (text.Length == 0) return ("{}", "emptied to {}");
        switch (_random.Next(6))
        {
            case 0:
                int keep = _random.Next(text.Length);
                return (text[..keep], $"cut to {keep} characters");
            case 1:
                int at = _random.Next(text.Length);
                char c = Characters[_random.Next(Characters.Length)];
                return (text[..at] + c + text[(at + 1)..], $"character {at} made '{c}'");
            case 2:
                (int from, int length) = Span(text);
                return (text.Remove(from, length), $"{length} characters from {from} lost");
            case 3:
                (from, length) = Span(text);
                return (text.Insert(from, text.Substring(from, length)), $"{length} characters from {from} repeated");
            default:
                var numbers = NumberPattern().Matches(text);
                if (numbers.Count == 0) goto case 0;
                var m = numbers[_random.Next(numbers.Count)];
                var n = Numbers[_random.Next(Numbers.Length)];
                return (text[..m.Index] + n + text[(m.Index + m.Length)..],
                    string.Create(CultureInfo.InvariantCulture, $"number {m.Value} at {m.Index} made {n}"));
        }
    }

    (int from, int length) Span(string text)
    {
        int from = _random.Next(text.Length);
        return (from, Math.Min(text.Length - from, 1 + _random.Next(MaxSpan)));
    }
}
