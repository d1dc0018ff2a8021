/*
 * Copies the assets to a temporary folder, overwrites the mode 1 bundle of each chosen game with
 * damaged levels, then plays these in one running game and counts passes and failures. Run
 * prepares the copy and deletes it at the end; Play walks through the games. They are joined by a
 * map from folder name to damage descriptions, where entry n - 1 describes stage n. The play loop
 * records the level in hand and its starting time in two static fields, which a watchdog thread
 * reads to end a run that hangs.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Fuzz;

/// <summary>
/// Opens damaged levels of every game through its window and plays at them a little: each must either play or
/// return to the lobby, with no exception and no hang. The shipped levels of mode 1 are the seeds; a copy of the
/// assets holds the damaged bundles, so the real ones stay as they are.
/// </summary>
public static class FuzzCommand
{
    const int DefaultPerGame = 24;
    const int HangSeconds = 60;
    const int Taps = 8;

    /// <summary>
    /// Milliseconds of TickCount64, written by the play loop and read by the watchdog thread, hence
    /// the Interlocked access.
    /// </summary>
    static long _lastProgress = Environment.TickCount64;
    static string _current = "the start";

    public static int Run(IReadOnlyList<string> args, string assets)
    {
        var options = args.ToList();
        int seed = CommandOptions.TakeInt(options, "--seed", 1), perGame = CommandOptions.TakeInt(options, "--per", DefaultPerGame);
        // What is left after the two options are taken names the folders to fuzz, in any letter
        // case; nothing left means every folder.
        var only = options.Count == 0 ? null : new HashSet<string>(options, StringComparer.OrdinalIgnoreCase);
        var copy = Path.Combine(Path.GetTempPath(), $"ponder-fuzz-{Environment.ProcessId}");
        var damage = new Dictionary<string, List<string>>();
        try
        {
            CopyFolder(assets, copy);
            // One mutator serves all folders, and a skipped folder draws nothing from it.
            // Repeating a failure therefore takes the same folder names and --per as well as the
            // same seed.
            var mutator = new LevelMutator(seed);
            foreach (var dir in Directory.GetDirectories(Path.Combine(copy, "GameLevelData")))
            {
                var folder = Path.GetFileName(dir);
                if (only != null && !only.Contains(folder)) continue;
                damage[folder] = WriteDamagedBundle(Path.Combine(dir, "1.json"), perGame, mutator);
            }
            StartWatchdog();
            return Play(copy, damage, seed);
        }
        finally
        {
            try { Directory.Delete(copy, true); } catch (IOException) { }
        }
    }

    static int Play(string assets, Dictionary<string, List<string>> damage, int seed)
    {
        int passed = 0, failed = 0;
        string? exception = null;
        // Keeps the first exception only, since later ones may just follow from it. The delegate
        // stays in a variable so that the same one is removed at the end.
        LogListener listen = (message, stack, type) =>
        {
            if (type == LogType.Exception) exception ??= message + "\n" + stack;
        };
        Log.MessageReceived += listen;
        var random = new Random(seed);
        var watch = Stopwatch.StartNew();
        try
        {
            using var game = Playthrough.Start(assets: assets, seed: seed);
            if (!game.WaitUntil(() => game.PreloadDone, 15))
            {
                Console.WriteLine("FAIL the start did not reach the lobby");
                Console.WriteLine("0 passed, 1 failed");
                return 1;
            }
            foreach (var name in Enum.GetValues<GameName>())
            {
                if (!GameManager.inst.HasEntry(name)) continue;
                var folder = FolderOf(name);
                if (folder == null || !damage.TryGetValue(folder, out var hows)) continue;
                // A folder whose bundle was missing or empty has an empty list, so no stage of it
                // is played.
                for (int stage = 1; stage <= hows.Count; stage++)
                {
                    _current = $"{folder} 1_{stage} ({hows[stage - 1]})";
                    // Restarts the hang limit, which so applies to each level and not to the whole
                    // run.
                    Interlocked.Exchange(ref _lastProgress, Environment.TickCount64);
                    exception = null;
                    string? error;
                    try
                    {
                        // The lambda reads the variable anew at each call, so the method sees
                        // exceptions logged while it plays; passing the string itself would hand
                        // over null for good.
                        error = PlayDamaged(game, name, stage, random, () => exception);
                    }
                    catch (Exception e)
                    {
                        error = $"{e.GetType().Name}: {e.Message}\n{GameFrames(e.StackTrace)}";
                    }
                    if (error == null) passed++;
                    else
                    {
                        failed++;
                        var open = string.Join(", ", Enum.GetValues<WindowId>().Where(WindowManager.IsOpened));
                        Console.WriteLine($"FAIL {_current}, windows open: {open}: {error}");
                    }
                }
            }
        }
        finally
        {
            Log.MessageReceived -= listen;
        }
        Console.WriteLine($"fuzz took {watch.Elapsed.TotalSeconds:0} s");
        Console.WriteLine($"{passed} passed, {failed} failed");
        // A run that played nothing, as after a mistyped folder name, prints "0 passed, 0 failed"
        // and still returns 1.
        return failed == 0 && passed > 0 ? 0 : 1;
    }

    /// <summary>Enters the damaged level, taps and drags about the board, asks for a hint; answers what went wrong.</summary>
    static string? PlayDamaged(Playthrough game, GameName name, int stage, Random random, Func<string?> exception)
    {
        game.TopUpCoins(1_000);
        // Modes count from 0 here but from 1 in file names and keys, so mode 0 is the one read
        // from 1.json.
        game.Enter(name, (GameMode)0, stage, 3);
        game.Wait(0.5);
        for (int i = 0; i < Taps && exception() == null; i++)
        {
            // Points start at x 40 to 599 and y 200 to 999, but a drag may end beyond the screen's
            // sides, at x -160 to 798.
            var at = new Vector2(random.Next(40, 600), random.Next(200, 1000));
            if (i % 2 == 0) game.Tap(at);
            else game.Drag(at, at + new Vector2(random.Next(-200, 200), random.Next(-200, 200)));
            game.Wait(0.2);
        }
        // A level that went back to the lobby may show no hint button; that is no failure.
        if (exception() == null && game.Find("comAdTips") is { } hint && hint.ActiveInHierarchy)
        {
            game.Tap(Playthrough.CentreOf(hint));
            game.Wait(1.5);
        }
        return exception() is { } e ? "exception: " + e : null;
    }

    /// <summary>The game's own frames of a stack, the innermost few: where to look.</summary>
    static string GameFrames(string? stack) => string.Join("\n",
        (stack ?? "").Split('\n').Where(l => l.Contains("Ponder.Game.")).Take(4).Select(l => l.TrimEnd()));

    static string? FolderOf(GameName name)
    {
        try
        {
            // A lookup that throws becomes null, which Play takes as a game to pass over.
            return LobbyUtils.GetGameLevelDataFolderName(name);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Replaces the bundle with damaged copies of its levels under "1_1", "1_2"…; answers what each got.</summary>
    static List<string> WriteDamagedBundle(string file, int count, LevelMutator mutator)
    {
        var hows = new List<string>();
        if (!File.Exists(file)) return hows;
        List<string> seeds;
        // A level stored as a string is unwrapped first, so the damage falls on its own text and
        // not on the escaping around it.
        using (var doc = JsonDocument.Parse(File.ReadAllText(file)))
            seeds = [.. doc.RootElement.EnumerateObject().Select(p => p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText())];
        if (seeds.Count == 0) return hows;
        var bundle = new Dictionary<string, string>();
        for (int stage = 1; stage <= count; stage++)
        {
            // Seeds are reused in turn: with 10 seeds, stage 11 takes index 10 % 10 = 0, the first
            // again, with fresh damage.
            var (text, how) = mutator.Mutate(seeds[(stage - 1) % seeds.Count]);
            bundle[$"1_{stage}"] = text;
            hows.Add(how);
        }
        // Each damaged text is written as a string value, so the bundle itself stays valid JSON
        // and one bad level cannot spoil its neighbours.
        File.WriteAllText(file, JsonSerializer.Serialize(bundle));
        return hows;
    }

    /// <summary>Ends the run with the level in hand when a single level holds the game for too long.</summary>
    static void StartWatchdog() => new Thread(() =>
    {
        while (true)
        {
            Thread.Sleep(1000);
            if (Environment.TickCount64 - Interlocked.Read(ref _lastProgress) < HangSeconds * 1000L) continue;
            Console.WriteLine($"FAIL {_current}: no end after {HangSeconds} s");
            Console.WriteLine("0 passed, 1 failed");
            // The main thread is stuck by now, so the process has to be ended from this one.
            Environment.Exit(1);
        }
    }) { IsBackground = true, Name = "fuzz watchdog" }.Start();

    static void CopyFolder(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        // The search above does not return the root itself, and File.Copy creates no folders, so
        // the root must exist before the files are copied.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), true);
    }
}
