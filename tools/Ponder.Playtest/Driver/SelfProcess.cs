using System.Diagnostics;

namespace Ponder.Playtest.Driver;

/// <summary>Starts this tool again as a process of its own, with other arguments, its output read by the caller.</summary>
public static class SelfProcess
{
    public static ProcessStartInfo StartInfo(IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Under the dotnet host the program is its assembly; as an executable of its own (as "dotnet run" starts it)
        // it is the process, named as the assembly without ".dll", on Windows with ".exe".
        var assembly = typeof(SelfProcess).Assembly.Location;
        string self = Path.GetFileName(Environment.ProcessPath)!, name = Path.GetFileNameWithoutExtension(assembly);
        if (self != name && self != name + ".exe") start.ArgumentList.Add(assembly);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return start;
    }
}
