using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Runs the levels of the named games (all, when none is named) as one process per game mode, at most N at a
/// time, and adds up what they report: each failure is printed as its process printed it, and the run fails when
/// any play failed or a process ended without its count.
/// </summary>
public static partial class LevelJobs
{
    [GeneratedRegex(@"^(\d+) passed, (\d+) failed$")]
    private static partial Regex Count();

    sealed record Outcome(string Unit, int Passed, int Failed, IReadOnlyList<string> Failures, TimeSpan Took);

    public static int Run(IReadOnlyList<string> names, string assets, int jobs)
    {
        var watch = Stopwatch.StartNew();
        var units = new List<string>();
        int failed = 0, passed = 0;
        List<LevelSelection> selections;
        try
        {
            selections = [.. names.Select(LevelSelection.Parse)];
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        // In the players' order, which puts the longest runs first; a named mode ("Sudoku:3") is one unit of its own.
        var order = AllFolders().ToList();
        var named = selections.Count == 0 ? [.. order.Select(f => new LevelSelection(f, null))] : selections
            .OrderBy(s => order.FindIndex(f => s.Takes(f)) is int i and >= 0 ? i : int.MaxValue).ToList();
        foreach (var selection in named)
        {
            var folder = AllFolders().FirstOrDefault(selection.Takes);
            var modes = folder == null ? [] : LevelsCommand.ShippedLevels(assets, folder).Select(l => (int)l.mode + 1).Distinct()
                .Where(m => selection.Mode == null || selection.Mode == m).ToList();
            if (modes.Count == 0)
            {
                Console.WriteLine($"FAIL {selection}: no game with shipped levels and a player of that name");
                failed++;
            }
            units.AddRange(modes.Select(m => new LevelSelection(folder!, m).ToString()));
        }
        var queue = new ConcurrentQueue<string>(units);
        var gate = new object();
        var workers = Enumerable.Range(0, Math.Min(jobs, Math.Max(1, units.Count))).Select(_ => Task.Run(() =>
        {
            while (queue.TryDequeue(out var unit))
            {
                var outcome = RunOne(unit, assets);
                lock (gate)
                {
                    foreach (var line in outcome.Failures) Console.WriteLine(line);
                    Console.WriteLine($"{outcome.Unit}: {outcome.Passed} passed, {outcome.Failed} failed in {outcome.Took.TotalSeconds:0} s");
                    passed += outcome.Passed;
                    failed += outcome.Failed;
                }
            }
        })).ToArray();
        Task.WaitAll(workers);
        Console.WriteLine($"levels took {watch.Elapsed.TotalSeconds:0} s in {workers.Length} processes");
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 && passed > 0 ? 0 : 1;
    }

    static IEnumerable<string> AllFolders() =>
        LevelPlayers.All.SelectMany(p => p.Games).Select(LobbyUtils.GetGameLevelDataFolderName);

    /// <summary>Plays one unit in a process of its own, started as this one was.</summary>
    static Outcome RunOne(string unit, string assets)
    {
        var watch = Stopwatch.StartNew();
        var start = SelfProcess.StartInfo(["levels", unit, "--assets", assets]);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line) lines.Add(line);
        process.WaitForExit();
        var failures = lines.Where(l => l.StartsWith("FAIL ", StringComparison.Ordinal)).ToList();
        var count = lines.Select(l => Count().Match(l)).LastOrDefault(m => m.Success);
        if (count == null)
        {
            var said = string.Join(" | ", error.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(5));
            failures.Add($"FAIL {unit}: the process ended with code {process.ExitCode} and no count{(said.Length > 0 ? ": " + said : "")}");
            return new Outcome(unit, 0, failures.Count, failures, watch.Elapsed);
        }
        int passed = int.Parse(count.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        int failed = int.Parse(count.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
        if (process.ExitCode != 0 && failed == 0)
        {
            failures.Add($"FAIL {unit}: the process ended with code {process.ExitCode}");
            failed = 1;
        }
        return new Outcome(unit, passed, failed, failures, watch.Elapsed);
    }
}
