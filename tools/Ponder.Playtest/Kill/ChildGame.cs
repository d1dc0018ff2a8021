using System.Diagnostics;
using System.Text;

namespace Ponder.Playtest.Kill;

/// <summary>A <see cref="KillChild"/> in a process of its own, and what it said.</summary>
sealed class ChildGame : IDisposable
{
    readonly Process _process;
    readonly Lock _gate = new();
    readonly ManualResetEventSlim _home = new();
    readonly StringBuilder _errors = new();
    readonly Stopwatch _watch = Stopwatch.StartNew();
    readonly Thread _reader;
    Earnings? _atHome, _last;

    public ChildGame(string folder, int seed, string assets, bool homeOnly)
    {
        var args = new List<string> { "kill", "--play", folder, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--assets", assets };
        if (homeOnly) args.Add("--home-only");
        Started = DateTime.UtcNow;
        _process = Process.Start(Driver.SelfProcess.StartInfo(args))!;
        _process.ErrorDataReceived += (_, e) => { lock (_gate) if (e.Data != null && _errors.Length < 4000) _errors.AppendLine(e.Data); };
        _process.BeginErrorReadLine();
        _reader = new Thread(Read) { IsBackground = true };
        _reader.Start();
    }

    public DateTime Started { get; }

    public TimeSpan HomeAfter { get; private set; }

    public bool Killed { get; private set; }

    public bool Exited => _process.HasExited;

    /// <summary>Lines that the kill cut short, which are not taken.</summary>
    public int CutLines { get; private set; }

    /// <summary>What it found on reaching home; null before.</summary>
    public Earnings? AtHome
    {
        get { lock (_gate) return _atHome; }
    }

    /// <summary>What it last said it had earned, at home or after a frame; null when it said nothing.</summary>
    public Earnings? LastEarnings
    {
        get { lock (_gate) return _last; }
    }

    public string Errors
    {
        get { lock (_gate) return _errors.ToString().Trim(); }
    }

    /// <summary>What it found on reaching home, or null when it ended or the time ran out first.</summary>
    public Earnings? WaitForHome(double seconds)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!_home.Wait(50))
            if (_process.HasExited && !_reader.IsAlive || DateTime.UtcNow > deadline) break;
        lock (_gate) return _atHome;
    }

    /// <summary>Kills it (SIGKILL) the given seconds after its start, and waits until it is gone and all it said is read.</summary>
    public void KillAfter(double secondsFromStart, bool evenBeforeHome)
    {
        var wait = TimeSpan.FromSeconds(secondsFromStart) - _watch.Elapsed;
        if (wait > TimeSpan.Zero) Thread.Sleep(wait);
        if (!evenBeforeHome) _home.Wait();
        try
        {
            _process.Kill();
            Killed = true;
        }
        catch (InvalidOperationException)
        {
            // It ended first; the caller sees that it was not killed.
        }
        _process.WaitForExit();
        _reader.Join();
    }

    void Read()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.EndsWith(" " + KillChild.LineEnd, StringComparison.Ordinal))
            {
                CutLines++;
                continue;
            }
            var body = line[..^(KillChild.LineEnd.Length + 1)];
            if (body.StartsWith(KillChild.Home + " ", StringComparison.Ordinal))
            {
                var earnings = Earnings.Parse(body[(KillChild.Home.Length + 1)..]);
                lock (_gate) _atHome = _last = earnings;
                HomeAfter = _watch.Elapsed;
                _home.Set();
            }
            else if (body.StartsWith(KillChild.Frame + " ", StringComparison.Ordinal))
            {
                var rest = body[(KillChild.Frame.Length + 1)..];
                var earnings = Earnings.Parse(rest[(rest.IndexOf(' ') + 1)..]);
                lock (_gate) _last = earnings;
            }
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
        _process.Dispose();
        _home.Dispose();
    }
}
