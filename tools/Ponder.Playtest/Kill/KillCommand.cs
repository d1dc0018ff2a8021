using System.Diagnostics;
using Ponder.Engine.Storage;

namespace Ponder.Playtest.Kill;

/// <summary>
/// Kills a game that is playing, at random moments, many times over on one data folder: during its start now and
/// then, mostly while it plays. Each fresh start must reach home holding at least what the killed one last said
/// it had earned after a finished frame. It fails with the kill's number and what went missing.
/// </summary>
public static class KillCommand
{
    const int DefaultKills = 200;
    /// <summary>One kill in this many falls at a random moment of the start, before home.</summary>
    const int StartKillEvery = 4;
    const double PlaySeconds = 3;
    const double HomeTimeoutSeconds = 60;

    public static int Run(IReadOnlyList<string> args, string assets)
    {
        var list = args.ToList();
        if (list.IndexOf("--play") is int play and >= 0 && play + 1 < list.Count)
            return KillChild.Play(list[play + 1], CommandOptions.Int(list, "--seed", 1), assets, list.Contains("--home-only"));
        int kills = CommandOptions.Int(list, "--kills", DefaultKills), seed = CommandOptions.Int(list, "--seed", 1);
        if (kills < 1)
        {
            Console.Error.WriteLine("--kills needs a whole number, at least 1");
            return 2;
        }
        var folder = Directory.CreateTempSubdirectory("ponder-kill").FullName;
        var random = new Random(seed);
        var watch = Stopwatch.StartNew();
        Earnings? reported = null;
        double startSeconds = 2;
        int failures = 0, startKills = 0, midSave = 0, betweenRenames = 0, cutLines = 0;
        for (int kill = 1; kill <= kills + 1; kill++)
        {
            bool last = kill > kills;
            // Now and then the kill falls at a random moment of the start, before home, which the next start must still reach.
            bool duringStart = !last && kill > 1 && random.Next(StartKillEvery) == 0;
            using var child = new ChildGame(folder, seed + kill, assets, last);
            Earnings? home;
            if (duringStart)
            {
                startKills++;
                child.KillAfter(random.NextDouble() * startSeconds, evenBeforeHome: true);
                home = child.AtHome;
            }
            else
            {
                home = child.WaitForHome(HomeTimeoutSeconds);
                if (home == null)
                {
                    Console.WriteLine(child.Exited
                        ? $"FAIL start {kill}: the game ended before home: {child.Errors}"
                        : $"FAIL start {kill}: no home within {HomeTimeoutSeconds:0} s");
                    return Failed(folder);
                }
                startSeconds = child.HomeAfter.TotalSeconds;
            }
            if (home != null && reported != null && home.ShortOf(reported) is { Count: > 0 } missing)
            {
                failures++;
                Console.WriteLine($"FAIL start {kill}, after kill {kill - 1}: {string.Join("; ", missing)}");
            }
            if (last)
            {
                reported = home;
                break;
            }
            if (!duringStart) child.KillAfter(startSeconds + random.NextDouble() * PlaySeconds, evenBeforeHome: false);
            reported = child.LastEarnings ?? reported;
            cutLines += child.CutLines;
            var file = Path.Combine(folder, PreferenceFile.DefaultFileName);
            if (File.Exists(file + ".tmp") && File.GetLastWriteTimeUtc(file + ".tmp") >= child.Started) midSave++;
            if (!File.Exists(file) && File.Exists(file + ".bak")) betweenRenames++;
            if (child.Exited && !child.Killed)
            {
                Console.WriteLine($"FAIL kill {kill}: the game ended by itself: {child.Errors}");
                return Failed(folder);
            }
        }
        Console.WriteLine(FormattableString.Invariant(
            $"kill: {kills} kills ({startKills} during the start) in {watch.Elapsed.TotalSeconds:0} s; {midSave} landed while a save was being written, {betweenRenames} between its two renames, {cutLines} cut a line short"));
        Console.WriteLine($"kill: the last start found {reported?.Summary()}");
        Directory.Delete(folder, recursive: true);
        Console.WriteLine(failures == 0 ? "1 passed, 0 failed" : $"0 passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    static int Failed(string folder)
    {
        Console.WriteLine($"the data folder is kept: {folder}");
        Console.WriteLine("0 passed, 1 failed");
        return 1;
    }
}
