using System.Diagnostics;
using System.Text;

namespace Ponder.Desktop.Tests;

/// <summary>The real program started as a player would start it, with its output and exit code caught.</summary>
sealed class ProgramRun : IDisposable
{
    readonly Process _process;
    readonly StringBuilder _out = new(), _err = new();

    ProgramRun(Process process)
    {
        _process = process;
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (_out) _out.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (_err) _err.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static string ProgramPath => Path.Combine(AppContext.BaseDirectory, "Ponder.dll");

    /// <summary>Another build of the program to start in place of the one beside the tests, such as the native one.</summary>
    static string? OtherProgram => Environment.GetEnvironmentVariable("PONDER_PROGRAM") is { Length: > 0 } path ? path : null;

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public string Output { get { lock (_out) return _out.ToString(); } }

    public string Errors { get { lock (_err) return _err.ToString(); } }

    /// <summary>Starts the program with the given options; the display is the given one, or none.</summary>
    public static ProgramRun Start(string? display, params string[] args) => Start(display, new Dictionary<string, string>(), args);

    public static ProgramRun Start(string? display, IReadOnlyDictionary<string, string> environment, params string[] args) =>
        StartAt(OtherProgram ?? ProgramPath, display, environment, args);

    /// <summary>Starts the program at the given path: an assembly through dotnet (a copy of it with assets of its own), or a native program.</summary>
    public static ProgramRun StartAt(string program, string? display, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        bool assembly = program.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(assembly ? "dotnet" : program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (assembly) start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return new ProgramRun(Process.Start(start)!);
    }

    /// <summary>Runs to the end and answers the exit code.</summary>
    public static (int code, string output, string errors) RunToEnd(string? display, params string[] args)
    {
        using var run = Start(display, args);
        int code = run.WaitForExit(TimeSpan.FromSeconds(30));
        return (code, run.Output, run.Errors);
    }

    /// <summary>Polls until the condition holds; fails, naming what was awaited, if the program ends or 20 s pass.</summary>
    public void WaitFor(Func<bool> condition, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            if (HasExited) Assert.Fail($"The program ended while waiting for {what}. Errors: {Errors}");
            if (DateTime.UtcNow > until) Assert.Fail($"Waited in vain for {what}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>Does the action, and again whenever it has had no effect for the given time, until the condition holds.</summary>
    public void Repeat(Action action, TimeSpan every, Func<bool> until, string what)
    {
        var done = DateTime.MinValue;
        WaitFor(() =>
        {
            if (until()) return true;
            if (DateTime.UtcNow - done > every)
            {
                action();
                done = DateTime.UtcNow;
            }
            return false;
        }, what);
    }

    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The program did not end within {timeout.TotalSeconds} s. Errors: {Errors}");
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
