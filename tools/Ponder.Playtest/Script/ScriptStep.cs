/*
 * Turns script text into a list of typed steps without running any of them. Read cuts the text
 * into lines and words, ReadLine picks the step from the command word and the number of words
 * after it, and small parsers turn each word into a checked value. The line number is passed down
 * to each parser, so a bad word ends the read with a ScriptException that names its line. A caller
 * therefore gets the whole script or nothing.
 */
using System.Globalization;
using System.Numerics;
using Ponder.Engine.Input;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Playtest.Script;

/// <summary>One line of a script, read and checked before anything runs.</summary>
public abstract record ScriptStep(int Line)
{
    /// <summary>
    /// Mode holds the enum value, one below the number written in the script. Stage is at least 1,
    /// but whether such a level exists is not checked here.
    /// </summary>
    public sealed record Enter(int Line, GameName Game, GameMode Mode, int Stage) : ScriptStep(Line);

    public sealed record TapNode(int Line, string Name) : ScriptStep(Line);

    public sealed record TapPoint(int Line, Vector2 At) : ScriptStep(Line);

    public sealed record Drag(int Line, Vector2 From, Vector2 To, int Frames) : ScriptStep(Line);

    public sealed record PressKey(int Line, Key Key) : ScriptStep(Line);

    public sealed record Wait(int Line, double Seconds) : ScriptStep(Line);

    public sealed record Solve(int Line, bool ByHints) : ScriptStep(Line);

    public sealed record Screenshot(int Line, string File) : ScriptStep(Line);

    /// <summary>
    /// From is null when the script names no node, which stands for the root.
    /// </summary>
    public sealed record Tree(int Line, string? From) : ScriptStep(Line);
}

/// <summary>A line of a script that cannot be read.</summary>
public sealed class ScriptException(int line, string message) : Exception(message)
{
    public int Line { get; } = line;
}

/// <summary>
/// Reads a script: one command a line (see <see cref="Help"/>), words split by spaces, "#" starts a comment.
/// </summary>
public static class ScriptReader
{
    const int DEFAULT_DRAG_FRAMES = 8;

    /// <summary>
    /// The 8 under drag is typed by hand and has to follow DEFAULT_DRAG_FRAMES.
    /// </summary>
    public const string Help = """
        enter GAME MODE LEVEL        game by name or level folder (COLOR_FILL, ColorFill), mode from 1
        tap NAME | tap X Y           a node by name or path, or a point of the 640 x 1136 screen
        drag X1 Y1 X2 Y2 [FRAMES]    press, move over the frames (8), release
        key KEY                      Escape, Enter, Left, A, D1...
        wait SECONDS
        solve [hints]                wins the entered level by pointer, or by the hint button
        screenshot FILE              writes the screen as a PNG
        tree [NAME]                  prints the visible tree, from the root or a node
        """;

    /// <summary>Every step of the text; throws on the first line that cannot be read.</summary>
    public static List<ScriptStep> Read(string text)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // The cut falls at the first '#' even inside a word, so "screenshot a#1.png" asks for
            // the file "a".
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            // The text is split at '\n' alone, so '\r' is a separator here to keep Windows line
            // endings out of the last word.
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            // Blank and comment lines give no step but still advance i, so i + 1 stays the line
            // number an editor shows.
            if (words.Length == 0) continue;
            steps.Add(ReadLine(i + 1, words));
        }
        return steps;
    }

    static ScriptStep ReadLine(int n, string[] w)
    {
        var args = w[1..];
        // Order matters: the arms with a word count come first, and the bare list of names below
        // catches a known command with the wrong words. "tap 1 2 3" ends there, not at "unknown
        // command". A new command needs its name in that list too. Only the command word is
        // lowercased; arguments keep their case.
        return w[0].ToLowerInvariant() switch
        {
            "enter" when args.Length == 3 => new ScriptStep.Enter(n, Game(n, args[0]), Mode(n, args[1]), Positive(n, args[2], "level")),
            "tap" when args.Length == 1 => new ScriptStep.TapNode(n, args[0]),
            "tap" when args.Length == 2 => new ScriptStep.TapPoint(n, Point(n, args[0], args[1])),
            "drag" when args.Length is 4 or 5 => new ScriptStep.Drag(n, Point(n, args[0], args[1]), Point(n, args[2], args[3]),
                args.Length == 5 ? Positive(n, args[4], "frames") : DEFAULT_DRAG_FRAMES),
            "key" when args.Length == 1 => new ScriptStep.PressKey(n, KeyOf(n, args[0])),
            "wait" when args.Length == 1 => new ScriptStep.Wait(n, Seconds(n, args[0])),
            "solve" when args.Length == 0 => new ScriptStep.Solve(n, false),
            "solve" when args.Length == 1 && args[0].Equals("hints", StringComparison.OrdinalIgnoreCase) => new ScriptStep.Solve(n, true),
            "screenshot" when args.Length == 1 => new ScriptStep.Screenshot(n, args[0]),
            "tree" when args.Length <= 1 => new ScriptStep.Tree(n, args.Length == 1 ? args[0] : null),
            "enter" or "tap" or "drag" or "key" or "wait" or "solve" or "screenshot" or "tree" =>
                throw new ScriptException(n, $"'{w[0]}' does not take {args.Length} word(s): {string.Join(' ', w)}"),
            _ => throw new ScriptException(n, $"unknown command '{w[0]}'"),
        };
    }

    /// <summary>A game by its name (COLOR_FILL, any case) or its level folder (ColorFill).</summary>
    public static GameName Game(int n, string word)
    {
        foreach (var name in Enum.GetValues<GameName>())
        {
            // DEF is skipped, so writing "def" fails like an unknown name.
            if (name == GameName.DEF) continue;
            if (name.ToString().Equals(word, StringComparison.OrdinalIgnoreCase)) return name;
            if (name.ToString().Replace("_", "").Equals(word, StringComparison.OrdinalIgnoreCase)) return name;
        }
        throw new ScriptException(n, $"no game is called '{word}'");
    }

    static GameMode Mode(int n, string word)
    {
        int mode = Positive(n, word, "mode");
        // A cast accepts any number, so the enum is asked whether the value exists. Mode 1 becomes
        // value 0.
        if (!Enum.IsDefined((GameMode)(mode - 1))) throw new ScriptException(n, $"there is no mode {mode}");
        return (GameMode)(mode - 1);
    }

    /// <summary>
    /// NumberStyles.None allows digits only, so "+5" and "1.0" fail, as does a number too big for
    /// an int.
    /// </summary>
    static int Positive(int n, string word, string what) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int v) && v > 0
            ? v
            : throw new ScriptException(n, $"the {what} must be a whole number from 1, not '{word}'");

    /// <summary>
    /// Zero is allowed. NaN fails v &gt;= 0, and infinity is stopped by IsFinite.
    /// </summary>
    static double Seconds(int n, string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && v >= 0 && double.IsFinite(v)
            ? v
            : throw new ScriptException(n, $"'{word}' is not a number of seconds");

    static Vector2 Point(int n, string x, string y)
    {
        // Negative values and points off the screen pass; only the number's form is checked.
        float Coordinate(string word) =>
            float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)
                ? v
                : throw new ScriptException(n, $"'{word}' is not a coordinate");
        return new Vector2(Coordinate(x), Coordinate(y));
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, so the int test stops "1" from being taken as a raw key
    /// value; the digit key is written D1.
    /// </summary>
    static Key KeyOf(int n, string word) =>
        Enum.TryParse<Key>(word, true, out var key) && key != Key.None && Enum.IsDefined(key) && !int.TryParse(word, out _)
            ? key
            : throw new ScriptException(n, $"no key is called '{word}'");
}
