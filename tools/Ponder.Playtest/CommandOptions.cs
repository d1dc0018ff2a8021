using System.Globalization;

namespace Ponder.Playtest;

/// <summary>The options of the commands: "--name value" pairs among the other words, numbers in the invariant culture.</summary>
static class CommandOptions
{
    /// <summary>The word after the option, or null when the option or its value is missing.</summary>
    public static string? Value(IReadOnlyList<string> args, string name)
    {
        int at = args.ToList().IndexOf(name);
        return at >= 0 && at + 1 < args.Count ? args[at + 1] : null;
    }

    /// <summary>The whole number after the option, or the fallback when the option, its value or a number is missing.</summary>
    public static int Int(IReadOnlyList<string> args, string name, int fallback) =>
        int.TryParse(Value(args, name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    /// <summary>Takes the option and its value out of the list, so that the words left are the command's own; the value, or null.</summary>
    public static string? Take(List<string> args, string name)
    {
        int at = args.IndexOf(name);
        if (at < 0 || at + 1 >= args.Count) return null;
        var value = args[at + 1];
        args.RemoveRange(at, 2);
        return value;
    }

    /// <summary>Takes the option and its whole number out of the list; the fallback when either is missing or no number.</summary>
    public static int TakeInt(List<string> args, string name, int fallback) =>
        int.TryParse(Take(args, name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    /// <summary>
    /// Takes a count out of the list: the fallback when the option is absent, else its whole number, at least 1. Any
    /// other value is said on the error stream (what the number counts, as "processes", in <paramref name="counting"/>)
    /// and answers false.
    /// </summary>
    public static bool TakeCount(List<string> args, string name, int fallback, out int value, string? counting = null)
    {
        value = fallback;
        int at = args.IndexOf(name);
        if (at < 0) return true;
        if (at + 1 >= args.Count || !int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out value) || value < 1)
        {
            Console.Error.WriteLine($"{name} needs a whole number{(counting is null ? "" : " of " + counting)}, at least 1");
            return false;
        }
        args.RemoveRange(at, 2);
        return true;
    }
}
