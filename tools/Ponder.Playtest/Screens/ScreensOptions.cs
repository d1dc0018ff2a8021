/*
 * Turns command words into a checked record in one pass that stops at the first wrong word.
 * ScriptCommand parses its words here too and then reads Folder as the path of its script, so
 * nothing here tests that the path exists or is a directory.
 */
using Ponder.Game.Framework.Texts;
using Ponder.Game.Progress.Char;

namespace Ponder.Playtest.Screens;

/// <summary>What "screens" was asked: the folder, and the theme and language to show everything in.</summary>
public sealed record ScreensOptions(string Folder, GameTheme Theme, string Language)
{
    /// <summary>Reads "DIR [--theme T] [--language L]"; null with the reason when the words are wrong.</summary>
    public static ScreensOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        string? folder = null;
        var theme = GameTheme.NORMAL;
        var language = LangueCode.en_US;
        for (int i = 0; i < args.Count; i++)
        {
            var word = args[i];
            if (word is "--theme" or "--language")
            {
                if (i + 1 >= args.Count)
                {
                    error = $"{word} needs a value";
                    return null;
                }
                // Stepping past the value keeps the loop from reading it as the folder. A repeated
                // option overwrites the earlier one.
                var value = args[++i];
                if (word == "--theme")
                {
                    // TryParse also accepts numbers, so the int test refuses "0" even where a
                    // theme has that value.
                    if (!Enum.TryParse(value, true, out theme) || !Enum.IsDefined(theme) || int.TryParse(value, out _))
                    {
                        error = $"no theme is called '{value}'; the themes are {string.Join(", ", Enum.GetNames<GameTheme>())}";
                        return null;
                    }
                }
                else
                {
                    var code = LangueCode.All.FirstOrDefault(c => c.Equals(value, StringComparison.OrdinalIgnoreCase));
                    if (code == null)
                    {
                        error = $"no language is called '{value}'; the languages are {string.Join(", ", LangueCode.All)}";
                        return null;
                    }
                    // Keeps the spelling from the list, not the typed one, because this string is
                    // stored in the profile.
                    language = code;
                }
                continue;
            }
            // A second plain word ends here too: "a b" fails on "b".
            if (word.StartsWith("--", StringComparison.Ordinal) || folder != null)
            {
                error = $"unknown option '{word}'";
                return null;
            }
            folder = word;
        }
        if (folder == null)
        {
            error = "screens needs a folder to write to";
            return null;
        }
        return new ScreensOptions(Path.GetFullPath(folder), theme, language);
    }
}
