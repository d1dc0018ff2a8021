/*
 * Turns the argument list into start options, a request for help or an error message, without
 * keeping state between calls. Parse walks the arguments once from left to right, with Split
 * parting each name from an inline value, and returns at the first help request or fault. Only
 * after that walk are the window and editor names checked and the data folder made absolute.
 */
using Ponder.Game.Boot;

namespace Ponder.Desktop;

/// <summary>Reads the program's options. Nothing here touches the disk or the display.</summary>
static class CommandLine
{
    public const string Usage = """
        Usage: Ponder [options]

          --data DIR       keep saved state, the log and editor files in DIR
                           (default: Ponder in your user application data folder)
          --open WINDOW    open a window by its identifier once the lobby shows
                           (--open LANGUE lets you pick the language)
          --editor GAME    start in that game's level editor
          --debug          show the debug console and viewers
          --help           show this help and exit
        """;

    /// <summary>The options, or a request for help, or what was wrong with them (and whether the usage helps).</summary>
    public sealed record Result(ProgramOptions? Options, bool Help = false, string? Error = null, bool ShowUsage = true);

    /// <summary>
    /// An option given twice keeps its last value. Since the walk stops early, "--help --bogus"
    /// asks for help while "--bogus --help" is an error.
    /// </summary>
    public static Result Parse(IReadOnlyList<string> args, string defaultDataFolder)
    {
        string? data = null, open = null, editor = null;
        bool debug = false;
        for (int i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            switch (name)
            {
                // A switch takes no value: "--help=x" fails this guard and ends in the default
                // case as an unknown option.
                case "--help" or "-h" when inlineValue == null:
                    return new Result(null, Help: true);
                case "--debug" when inlineValue == null:
                    debug = true;
                    break;
                case "--data" or "--open" or "--editor":
                    // An inline value wins; otherwise the next argument is taken and ++i keeps the
                    // loop from reading it again. "--data --debug" therefore lacks a value, while
                    // "--data=--debug" names a folder.
                    string? value = inlineValue ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null);
                    if (string.IsNullOrWhiteSpace(value)) return Fail($"{name} needs a value");
                    if (name == "--data") data = value;
                    else if (name == "--open") open = value;
                    else editor = value;
                    break;
                default:
                    return Fail(args[i].StartsWith('-') ? $"unknown option '{args[i]}'" : $"unexpected argument '{args[i]}'");
            }
        }
        // A name that nothing answers to would start the game as if it had not been given.
        if (open != null && !OpenOnStart.Has(open))
            return new Result(null, Error: $"there is no window '{open}' to open; the windows are {string.Join(", ", OpenOnStart.WindowNames)}", ShowUsage: false);
        if (editor != null && !EditorScenes.Has(editor))
            return new Result(null, Error: $"there is no level editor for '{editor}'; the editors are {string.Join(", ", EditorScenes.Games)}", ShowUsage: false);
        string folder;
        try
        {
            // A relative folder is resolved against the current directory here, so a later change
            // of directory cannot move it.
            folder = Path.GetFullPath(data ?? defaultDataFolder);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return Fail($"the data folder '{data}' is not a valid path");
        }
        return new Result(new ProgramOptions(folder, new GameOptions(open, editor, debug)));
    }

    /// <summary>The per-user application data folder of this system, with our own folder in it.</summary>
    public static string DefaultDataFolder()
    {
        // GetFolderPath gives an empty string when the system has no such folder; the program's
        // own directory then serves as root.
        string root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        return Path.Combine(root.Length > 0 ? root : AppContext.BaseDirectory, "Ponder");
    }

    static (string name, string? value) Split(string arg)
    {
        int eq = arg.IndexOf('=');
        // Cuts at the first '=', so "--data=a=b" gives "--data" and "a=b". With eq > 2 the name
        // has at least one character after the dashes; "--=x" stays whole.
        return arg.StartsWith("--", StringComparison.Ordinal) && eq > 2 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }

    static Result Fail(string error) => new(null, Error: error);
}
