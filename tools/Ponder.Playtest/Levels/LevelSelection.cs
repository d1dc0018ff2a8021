/*
 * Parses a level choice from the command line, matches it against folders and modes, and writes it
 * back as text that Parse accepts, which is how LevelJobs hands a unit to its child process.
 */
using System.Globalization;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Playtest.Levels;

/// <summary>A game's level folder, and one of its modes (1 for the first) or all of them.</summary>
public sealed record LevelSelection(string Folder, int? Mode)
{
    /// <summary>"ColorFill" or "ColorFill:2".</summary>
    public static LevelSelection Parse(string text)
    {
        int colon = text.IndexOf(':');
        if (colon < 0) return new LevelSelection(text, null);
        // NumberStyles.None refuses signs and spaces, so "Sudoku:0", "Sudoku:+3" and "Sudoku:" all
        // throw.
        return int.TryParse(text[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out int mode) && mode >= 1
            ? new LevelSelection(text[..colon], mode)
            : throw new ArgumentException($"'{text}' names no mode: write GAME:N with N from 1");
    }

    public bool Takes(string folder) => string.Equals(Folder, folder, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// GameMode counts from 0, so "Sudoku:3" takes the mode with value 2.
    /// </summary>
    public bool Takes(string folder, GameMode mode) => Takes(folder) && (Mode == null || Mode == (int)mode + 1);

    public override string ToString() => Mode is int m ? FormattableString.Invariant($"{Folder}:{m}") : Folder;
}
