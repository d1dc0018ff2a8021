using System.Diagnostics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Services.Host;
using Ponder.Game.Shell.Catalogue;
using Ponder.Engine.Scene;
using Ponder.Playtest.Driver;
using Ponder.Playtest.Levels;

namespace Ponder.Playtest.Soak;

/// <summary>
/// Plays many levels in one session of the real game, one game after the other in turn, each level won and left
/// for home through the finish window, and measures the game at home after an early number of levels and at the
/// end. It fails when memory or any count grew beyond its tolerance between the two, or when a level failed.
/// </summary>
/// <remarks>
/// The runtime compiles a method again, optimised, once it has run often, and keeps both: resident memory then
/// grows for a while with no leak at all. So the session runs in a process of its own that compiles each method
/// once, optimised, at its first call, unless "--here" plays in this process as the runtime is. That process also
/// counts memory as scarce, so that the runtime's pools keep nothing by the clock at a sample (see <see cref="SoakSample"/>).
/// </remarks>
public static class SoakCommand
{
    const int DefaultLevels = 500;
    const int DefaultFirstSample = 50;
    const double HomeSeconds = 8;
    const double SettleSeconds = 3;

    sealed record Level(ILevelPlayer Player, GameName Name, GameMode Mode, int Stage, string Folder);

    const string Here = "--here";
    const string TieredCompilation = "DOTNET_TieredCompilation";

    public static int Run(IReadOnlyList<string> args, string assets)
    {
        var names = args.ToList();
        if (!names.Remove(Here) && Environment.GetEnvironmentVariable(TieredCompilation) != "0") return RunCompiledOnce(names, assets);
        if (!CommandOptions.TakeCount(names, "--levels", DefaultLevels, out int levels)
            || !CommandOptions.TakeCount(names, "--first", DefaultFirstSample, out int first))
            return 2;
        if (first >= levels)
        {
            Console.Error.WriteLine("--first must be below --levels");
            return 2;
        }
        var rounds = Rounds(assets, names);
        if (rounds.Count == 0)
        {
            Console.Error.WriteLine("no game with shipped levels and a player of those names");
            return 2;
        }
        var watch = Stopwatch.StartNew();
        using var game = Playthrough.Start(assets: assets);
        if (!game.WaitUntil(() => game.PreloadDone, 10))
        {
            Console.WriteLine("FAIL the start did not finish");
            return 1;
        }
        int failed = 0;
        SoakSample? early = null, late = null;
        for (int i = 0; i < levels; i++)
        {
            var games = rounds[i % rounds.Count];
            var level = games[i / rounds.Count % games.Count];
            bool byHints = i / rounds.Count % 2 == 1;
            var error = LevelsCommand.PlayOne(game, level.Player, level.Name, level.Mode, level.Stage, byHints) ?? GoHome(game);
            if (error != null)
            {
                failed++;
                Console.WriteLine($"FAIL level {i + 1}, {level.Folder} {(int)level.Mode + 1}_{level.Stage} by {(byHints ? "hints" : "pointer")}: {error}");
                WindowManager.CloseAllWindow();
                LobbyUtils.GoToLobby();
                game.Wait(1);
            }
            if (i + 1 == first) early = Settled(game, i + 1);
            if (i + 1 == levels) late = Settled(game, i + 1);
        }
        var grown = Report(early!, late!);
        Console.WriteLine($"soak took {watch.Elapsed.TotalSeconds:0} s for {levels} levels of {rounds.Count} games");
        foreach (var m in grown) Console.WriteLine($"FAIL {m.late.Name} grew from {m.early.Value:0.#} to {m.late.Value:0.#}, more than {m.early.ToleranceText}");
        int failures = failed + grown.Count;
        Console.WriteLine(failures == 0 ? "1 passed, 0 failed" : $"0 passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Runs the soak in a process that compiles each method once; its output is this one's.</summary>
    static int RunCompiledOnce(IReadOnlyList<string> args, string assets)
    {
        var start = SelfProcess.StartInfo(["soak", .. args, Here, "--assets", assets]);
        start.RedirectStandardOutput = false;
        start.RedirectStandardError = false;
        start.Environment[TieredCompilation] = "0";
        start.Environment[SoakSample.ScarceMemory.Name] = SoakSample.ScarceMemory.Value;
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Each named game's shipped levels in order (all games with a player when none is named).</summary>
    static List<List<Level>> Rounds(string assets, IReadOnlyList<string> names) =>
    [
        .. from player in LevelPlayers.All
           from name in player.Games
           let folder = LobbyUtils.GetGameLevelDataFolderName(name)
           where names.Count == 0 || names.Any(n => string.Equals(n, folder, StringComparison.OrdinalIgnoreCase))
           let levels = LevelsCommand.ShippedLevels(assets, folder).Select(l => new Level(player, name, l.mode, l.stage, folder)).ToList()
           where levels.Count > 0
           select levels,
    ];

    /// <summary>Leaves the won level by the finish window's home button, as a player does, and waits for home.</summary>
    static string? GoHome(Playthrough game)
    {
        // The celebration of a finished mode lies over the finish window; the player taps it away first.
        if (WindowManager.IsOpened(WindowId.LB_GAME_MODE_ALL_PASS)) WindowManager.Close(WindowId.LB_GAME_MODE_ALL_PASS, false);
        bool home = game.WaitUntil(() =>
        {
            if (SceneManager.ActiveScene == SceneDef.LOBBY && !WindowManager.IsOpened(WindowId.FINISH)) return true;
            var button = WindowManager.GetWindow(WindowId.FINISH)?.Descendants()
                .FirstOrDefault(n => n.Name == "btnHome" && n.ActiveInHierarchy && n.Visible && n.Alpha >= 1);
            if (button != null) game.Tap(Playthrough.CentreOf(button));
            return false;
        }, HomeSeconds);
        return home ? null : "the finish window's home button did not lead home";
    }

    /// <remarks>
    /// The resource store keeps every file it has read, and more of them as later modes are reached: that is bounded by
    /// the files shipped, not a leak, yet it would decide the memory figure. The host's stand-in keeps its latest
    /// thousand calls for reading, which fill over the first few hundred levels. Both are emptied before each sample.
    /// </remarks>
    static SoakSample Settled(Playthrough game, int levels)
    {
        game.Wait(SettleSeconds);
        Ponder.Engine.Resources.ResourceStore.Refresh();
        if (HostApplication.Current is HostStandIn standIn) standIn.ClearCalls();
        return SoakSample.Take(levels, game.Stage);
    }

    /// <summary>Prints both samples side by side and returns the figures that grew too much.</summary>
    static List<(SoakMeasure early, SoakMeasure late)> Report(SoakSample early, SoakSample late)
    {
        var rows = early.Measures.Zip(late.Measures).ToList();
        int width = rows.Max(r => r.First.Name.Length);
        Console.WriteLine(FormattableString.Invariant($"{"".PadRight(width)}  {$"after {early.Levels}",12}  {$"after {late.Levels}",12}  tolerance"));
        foreach (var (a, b) in rows)
            Console.WriteLine(FormattableString.Invariant($"{a.Name.PadRight(width)}  {a.Value,12:0.#}  {b.Value,12:0.#}  {a.ToleranceText}{(b.Value > a.Allowed ? "  GREW" : "")}"));
        return [.. rows.Where(r => r.Second.Value > r.First.Allowed)];
    }
}
