using System.Diagnostics;

namespace Ponder.Desktop.Tests;

/// <summary>A virtual X display of its own for the tests that open the real window.</summary>
public sealed class XvfbDisplay : IDisposable
{
    const int FirstNumber = 57;
    const int Tries = 40;
    public const int Width = 1280, Height = 1024;

    readonly Process? _server;

    public XvfbDisplay()
    {
        if (XvfbFactAttribute.Missing != null) return;
        for (int n = FirstNumber; n < FirstNumber + Tries; n++)
        {
            if (!ClearIfStale(n)) continue;
            var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
            var server = Process.Start(start)!;
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            // Two test classes may start a server on the same number at once: the display is ours only when the
            // lock names our server; the other one gives up, and its test tries the next number.
            var until = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < until && !server.HasExited && !(File.Exists($"/tmp/.X11-unix/X{n}") && LockOwner(n) == server.Id))
                Thread.Sleep(50);
            if (server.HasExited || LockOwner(n) != server.Id)
            {
                if (!server.HasExited) server.Kill();
                server.WaitForExit();
                server.Dispose();
                continue;
            }
            _server = server;
            Name = $":{n}";
            return;
        }
        throw new InvalidOperationException("No free display number for Xvfb.");
    }

    /// <summary>
    /// Whether display n is free: a lock left by a server that no longer runs (one that was killed) is removed,
    /// with its socket, so that dead servers do not use up the numbers.
    /// </summary>
    static bool ClearIfStale(int n)
    {
        string lockFile = $"/tmp/.X{n}-lock", socket = $"/tmp/.X11-unix/X{n}";
        if (!File.Exists(lockFile)) return !File.Exists(socket);
        try
        {
            if (LockOwner(n) is var pid and > 0 && Directory.Exists($"/proc/{pid}")) return false;
            File.Delete(lockFile);
            if (File.Exists(socket)) File.Delete(socket);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The process that holds display n's lock, or 0 while none does.</summary>
    static int LockOwner(int n)
    {
        try
        {
            return int.TryParse(File.ReadAllText($"/tmp/.X{n}-lock").Trim(), out int pid) ? pid : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; } = "";

    /// <summary>Runs an X tool on this display and answers what it printed.</summary>
    public string Tool(string name, params string[] args)
    {
        var start = new ProcessStartInfo(name) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = Name;
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(20))) p.Kill();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{name} {string.Join(' ', args)} failed: {errors.Result}");
        return output.Result;
    }

    public void Dispose()
    {
        if (_server == null) return;
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}

/// <summary>A table of tests that need Xvfb and xdotool; skipped as <see cref="XvfbFactAttribute"/> is.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (XvfbFactAttribute.Missing != null) Skip = XvfbFactAttribute.Missing;
    }
}

/// <summary>A test that needs Xvfb and xdotool; skipped, saying what to install, where they are absent.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    static readonly string[] Tools = ["Xvfb", "xdotool"];

    public XvfbFactAttribute()
    {
        if (Missing != null) Skip = Missing;
    }

    /// <summary>Why the tests cannot run here, or null when they can.</summary>
    public static string? Missing { get; } = FindMissing();

    static string? FindMissing()
    {
        if (!OperatingSystem.IsLinux()) return "The window tests run on Linux under Xvfb.";
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':');
        var missing = Tools.Where(t => !path.Any(dir => File.Exists(System.IO.Path.Combine(dir, t)))).ToArray();
        return missing.Length == 0
            ? null
            : $"Skipped: {string.Join(", ", missing)} not found; install them with: apt-get install xvfb xdotool";
    }
}
