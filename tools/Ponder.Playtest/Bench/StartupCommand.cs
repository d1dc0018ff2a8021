using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ponder.Playtest.Bench;

/// <summary>
/// The real program's start beside the bare window's, each started afresh on the current display: the time from the
/// process's start to its first frame on screen (the median of several runs each, taken in turns), then each one's
/// resident memory and its share of one core over ten seconds of a still screen.
/// </summary>
public static partial class StartupCommand
{
    const int DefaultRuns = 7;
    const int StillSeconds = 10;
    const int HomeSettleSeconds = 5;
    static readonly TimeSpan FirstFrameWait = TimeSpan.FromSeconds(20);

    public static int Run(IReadOnlyList<string> args, string assets)
    {
        int runs = CommandOptions.Value(args, "--runs") is { } r ? int.Parse(r, CultureInfo.InvariantCulture) : DefaultRuns;
        string game = CommandOptions.Value(args, "--game") ?? Path.Combine(Path.GetDirectoryName(assets)!, "src", "Ponder.Desktop", "bin", "Release", "net10.0", "Ponder");
        string[] bare = CommandOptions.Value(args, "--bare") is { } b ? [b] : OwnCommand();
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"no game program at {game} (build it, or name it with --game)");
            return 1;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("startup needs a display");
            return 1;
        }
        string data = Directory.CreateTempSubdirectory("ponder-startup-").FullName;
        try
        {
            // One untimed start of each, so both read their files from the same warm disk cache.
            FirstFrame(StartBare(bare), null);
            FirstFrame(StartGame(game, data), data);
            var bareTimes = new List<double>();
            var gameTimes = new List<double>();
            for (int i = 0; i < runs; i++)
            {
                bareTimes.Add(FirstFrame(StartBare(bare), null));
                gameTimes.Add(FirstFrame(StartGame(game, data), data));
            }
            double bareMedian = Median(bareTimes), gameMedian = Median(gameTimes);
            Console.WriteLine($"bare window   first frame {bareMedian,5:0} ms (median of {runs}: {Range(bareTimes)})");
            Console.WriteLine($"Ponder        first frame {gameMedian,5:0} ms (median of {runs}: {Range(gameTimes)}), {gameMedian / bareMedian:0.00} x the bare window");
            Still("bare window", StartBare(bare), null);
            Still("Ponder home", StartGame(game, data), data);
            return 0;
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>This tool itself, run as the bare window.</summary>
    static string[] OwnCommand()
    {
        string self = Environment.GetCommandLineArgs()[0];
        return self.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? [Environment.ProcessPath!, self, BareWindow.Command] : [self, BareWindow.Command];
    }

    static Process StartBare(string[] command)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in command.Skip(1)) start.ArgumentList.Add(arg);
        if (command.Length == 1) start.ArgumentList.Add(BareWindow.Command);
        return Process.Start(start)!;
    }

    static Process StartGame(string game, string data)
    {
        File.Delete(Path.Combine(data, "ponder.log"));
        var start = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(data);
        return Process.Start(start)!;
    }

    /// <summary>Waits for the line that either program writes when its first frame is on screen, then ends it.</summary>
    static double FirstFrame(Process process, string? data, bool end = true)
    {
        var line = new TaskCompletionSource<string>();
        process.OutputDataReceived += (_, e) => { if (e.Data?.Contains(BareWindow.FirstFrameLine) == true) line.TrySetResult(e.Data); };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var watch = Stopwatch.StartNew();
        string? found = null;
        while (found == null && watch.Elapsed < FirstFrameWait && !process.HasExited)
        {
            if (data == null) found = line.Task.Wait(50) ? line.Task.Result : null;
            else
            {
                found = ReadShared(Path.Combine(data, "ponder.log"))?.Split('\n').FirstOrDefault(l => l.Contains(BareWindow.FirstFrameLine));
                if (found == null) Thread.Sleep(20);
            }
        }
        if (end) Stop(process);
        if (found == null) throw new InvalidOperationException("the program showed no first frame");
        return double.Parse(Milliseconds().Match(found).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>After the start has settled on its still screen: resident memory, and the share of one core it used.</summary>
    static void Still(string what, Process process, string? data)
    {
        FirstFrame(process, data, end: false);
        Thread.Sleep(TimeSpan.FromSeconds(HomeSettleSeconds));
        double before = CpuSeconds(process.Id);
        var watch = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(StillSeconds));
        double share = (CpuSeconds(process.Id) - before) / watch.Elapsed.TotalSeconds;
        long rss = ResidentKb(process.Id);
        Stop(process);
        Console.WriteLine($"{what,-13} still screen {share * 100,5:0.00} % of one core over {StillSeconds} s, {rss / 1024.0:0} MB resident");
    }

    static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            // SIGTERM: both programs end as if their window were closed.
            Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])?.WaitForExit();
            if (!process.WaitForExit(10_000)) process.Kill();
        }
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>User and system time from /proc, in seconds.</summary>
    static double CpuSeconds(int pid)
    {
        var fields = File.ReadAllText($"/proc/{pid}/stat");
        var rest = fields[(fields.LastIndexOf(')') + 2)..].Split(' ');
        const double ClockTicks = 100;
        return (long.Parse(rest[11], CultureInfo.InvariantCulture) + long.Parse(rest[12], CultureInfo.InvariantCulture)) / ClockTicks;
    }

    static long ResidentKb(int pid) =>
        File.ReadLines($"/proc/{pid}/status").Where(l => l.StartsWith("VmRSS:")).Select(l => long.Parse(l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)).First();

    static string? ReadShared(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            return null;
        }
    }

    static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    static string Range(List<double> values) => $"{values.Min():0} to {values.Max():0} ms";

    [GeneratedRegex(@"(\d+) ms")]
    private static partial Regex Milliseconds();
}
