using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ponder.Playtest.Bench;

/// <summary>
/// The real program's start beside the bare window's, each started afresh on the current display: the time from the
/// process's start to its first frame on screen (the median of several runs each, taken in turns), then each one's
/// resident memory and its share of one core over ten seconds of a still screen. Then the same beside a native
/// puzzle program of the system (a peer), both seen from outside: from the process's start to its first window
/// drawn, and at rest; and last the game at rest at home again after it has entered every game by pointer.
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
        string game = CommandOptions.Value(args, "--game") ?? Path.Combine(Path.GetDirectoryName(assets)!, "src", "Ponder.Desktop", "bin", "Release", "native", "Ponder");
        string peer = CommandOptions.Value(args, "--peer") ?? DefaultPeer;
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
            return BesidePeer(runs, game, data, peer, HomeTour.Plan.Read(assets));
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>The peer: one puzzle of a collection of native GTK puzzle programs that Debian packages.</summary>
    const string DefaultPeer = "/usr/games/sgt-mines";
    const string PeerPackage = "sgt-puzzles";

    /// <summary>
    /// Alternating fresh starts of the game and the peer, each watched from outside for its first window drawn (median
    /// of the runs), then each at rest on its first screen: share of one core and resident memory.
    /// </summary>
    static int BesidePeer(int runs, string game, string data, string peer, HomeTour.Plan tour)
    {
        if (!File.Exists(peer) && peer == DefaultPeer) InstallPeer();
        if (!File.Exists(peer))
        {
            Console.Error.WriteLine($"no peer program at {peer} (install the {PeerPackage} package, or name one with --peer)");
            return 1;
        }
        string name = Path.GetFileName(peer);
        Drawn(() => StartPeer(peer));
        Drawn(() => StartGame(game, data));
        var peerTimes = new List<double>();
        var gameTimes = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            peerTimes.Add(Drawn(() => StartPeer(peer)));
            gameTimes.Add(Drawn(() => StartGame(game, data)));
        }
        double peerMedian = Median(peerTimes), gameMedian = Median(gameTimes);
        Console.WriteLine($"{name,-13} first window drawn {peerMedian,5:0} ms (median of {runs}: {Range(peerTimes)})");
        Console.WriteLine($"Ponder        first window drawn {gameMedian,5:0} ms (median of {runs}: {Range(gameTimes)}), {gameMedian / peerMedian:0.00} x {name}'s");
        long peerRss = Still(name + " home", () => StartPeer(peer), null);
        long gameRss = Still("Ponder home", () => StartGame(game, data), data);
        Console.WriteLine($"Ponder at home rests in {gameRss / (double)peerRss:0.00} x {name}'s resident memory");
        return Toured(game, data, tour, name, peerRss);
    }

    /// <summary>
    /// The game started afresh, every game entered in turn and left for home, then at rest at home: its resident
    /// memory beside the peer's at home, and which games were entered.
    /// </summary>
    static int Toured(string game, string data, HomeTour.Plan plan, string peerName, long peerRss)
    {
        var process = StartGame(game, data);
        FirstFrame(process, data, end: false);
        List<string> entered;
        try
        {
            entered = HomeTour.Run(Path.Combine(data, "ponder.log"), plan);
        }
        catch
        {
            Stop(process);
            throw;
        }
        long rss = AtRest("Ponder toured", process);
        Console.WriteLine($"Ponder after entering {entered.Count} of the {plan.Count} games, back home, rests in {rss / (double)peerRss:0.00} x {peerName}'s resident memory at home");
        Console.WriteLine($"  entered: {string.Join(' ', entered)}");
        var missed = plan.Home.Concat(plan.Variants.Values).Except(entered).ToList();
        if (missed.Count == 0) return 0;
        Console.WriteLine($"  not entered: {string.Join(' ', missed)}");
        return 1;
    }

    static void InstallPeer()
    {
        if (Environment.UserName != "root")
        {
            Console.Error.WriteLine($"Please run: sudo apt-get install {PeerPackage}");
            return;
        }
        var start = new ProcessStartInfo("apt-get") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var arg in new[] { "install", "-y", "-qq", PeerPackage }) start.ArgumentList.Add(arg);
        start.Environment["DEBIAN_FRONTEND"] = "noninteractive";
        using var install = Process.Start(start)!;
        install.StandardOutput.ReadToEnd();
        install.WaitForExit();
    }

    static Process StartPeer(string peer) =>
        Process.Start(new ProcessStartInfo(peer) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false })!;

    /// <summary>Milliseconds from the start to the process's first window drawn, seen from outside; then it ends.</summary>
    static double Drawn(Func<Process> start)
    {
        var (process, ms) = StartDrawn(start);
        Stop(process);
        return ms;
    }

    static (Process process, double ms) StartDrawn(Func<Process> start)
    {
        using var watch = new DrawnWindowWatch();
        var since = Stopwatch.StartNew();
        var process = start();
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (watch.Wait(since, process, FirstFrameWait) is { } ms) return (process, ms);
        Stop(process);
        throw new InvalidOperationException("the program drew no window");
    }

    /// <summary>
    /// This tool itself, run as the bare window: its own executable, or the runtime's host with the tool's library when
    /// it was started that way (its own executable, as "dotnet run" starts it, also names its library first).
    /// </summary>
    static string[] OwnCommand()
    {
        string self = Environment.GetCommandLineArgs()[0], process = Environment.ProcessPath!;
        bool host = Path.GetFileNameWithoutExtension(process).Equals("dotnet", StringComparison.OrdinalIgnoreCase);
        return host && self.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? [process, self, BareWindow.Command] : [process, BareWindow.Command];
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
    static long Still(string what, Process process, string? data)
    {
        FirstFrame(process, data, end: false);
        return AtRest(what, process);
    }

    /// <summary>The same for a program watched from outside.</summary>
    static long Still(string what, Func<Process> start, string? data) =>
        data != null ? Still(what, start(), data) : AtRest(what, StartDrawn(start).process);

    static long AtRest(string what, Process process)
    {
        Thread.Sleep(TimeSpan.FromSeconds(HomeSettleSeconds));
        double before = CpuSeconds(process.Id);
        var watch = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(StillSeconds));
        double share = (CpuSeconds(process.Id) - before) / watch.Elapsed.TotalSeconds;
        long rss = ResidentKb(process.Id);
        Stop(process);
        Console.WriteLine($"{what,-13} still screen {share * 100,5:0.00} % of one core over {StillSeconds} s, {rss / 1024.0:0} MB resident");
        return rss;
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

    internal static string? ReadShared(string path)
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
