using System.Diagnostics;
using System.Text.Json;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Wins every shipped level twice through its window, by pointer and by hints, in one session of the real
/// game as a player who plays them all would, and ends with "N passed, N failed". Games may be named, or one
/// mode of a game as "Sudoku:3"; with "--jobs N" the named games' modes are spread over N such sessions side
/// by side, one process each.
/// </summary>
public static class LevelsCommand
{
    public static int Run(IReadOnlyList<string> args, string assets)
    {
        var names = args.ToList();
        if (!CommandOptions.TakeCount(names, "--jobs", 0, out int jobs, "processes")) return 2;
        if (jobs > 0) return LevelJobs.Run(names, assets, jobs);
        List<LevelSelection>? only;
        try
        {
            only = names.Count == 0 ? null : [.. names.Select(LevelSelection.Parse)];
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        int passed = 0, failed = 0;
        var watch = Stopwatch.StartNew();
        using var game = Playthrough.Start(assets: assets);
        if (!game.WaitUntil(() => game.PreloadDone, 10))
        {
            Console.WriteLine("FAIL the start did not finish");
            Console.WriteLine("0 passed, 1 failed");
            return 1;
        }
        foreach (var player in LevelPlayers.All)
            foreach (var name in player.Games)
            {
                var folder = LobbyUtils.GetGameLevelDataFolderName(name);
                if (only != null && !only.Any(o => o.Takes(folder))) continue;
                foreach (var (mode, stage) in ShippedLevels(assets, folder))
                {
                    if (only != null && !only.Any(o => o.Takes(folder, mode))) continue;
                    foreach (var byHints in new[] { false, true })
                    {
                        var what = $"{folder} {(int)mode + 1}_{stage} by {(byHints ? "hints" : "pointer")}";
                        var error = PlayOne(game, player, name, mode, stage, byHints);
                        if (error == null) passed++;
                        else
                        {
                            failed++;
                            Console.WriteLine($"FAIL {what}: {error}");
                        }
                    }
                }
            }
        Console.WriteLine($"levels took {watch.Elapsed.TotalSeconds:0} s");
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 && passed > 0 ? 0 : 1;
    }

    /// <summary>The (mode, stage) of every level in a game's bundles, in order.</summary>
    public static IEnumerable<(GameMode mode, int stage)> ShippedLevels(string assets, string folder)
    {
        var dir = Path.Combine(assets, "GameLevelData", folder);
        if (!Directory.Exists(dir)) yield break;
        foreach (var file in Directory.GetFiles(dir, "*.json").OrderBy(f => int.Parse(Path.GetFileNameWithoutExtension(f))))
        {
            int level = int.Parse(Path.GetFileNameWithoutExtension(file));
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            int count = doc.RootElement.EnumerateObject().Count();
            for (int stage = 1; stage <= count; stage++) yield return ((GameMode)(level - 1), stage);
        }
    }

    internal static string? PlayOne(Playthrough game, ILevelPlayer player, GameName name, GameMode mode, int stage, bool byHints)
    {
        try
        {
            game.TopUpCoins(10_000);
            bool firstPass = LobbyModel.Instance.GetPassStageNum(name, mode) < stage;
            if (!game.Enter(name, mode, stage)) return "the level's window did not open";
            if (BoardFit.Fault(game) is { } misfit) return misfit;
            if (byHints) player.WinByHints(game);
            else player.WinByPointer(game);
            if (!game.WaitUntil(() => WindowManager.IsOpened(WindowId.FINISH), 10)) return "no finish window after the win";
            if (LobbyModel.Instance.GetPassStageNum(name, mode) < stage) return "the pass was not recorded";
            bool modeDone = stage >= (LobbyModel.Instance.GetLevelInfo(mode, name)?.stageNum ?? int.MaxValue);
            return firstPass && modeDone ? AwaitCelebration(game) : null;
        }
        catch (Exception e)
        {
            return $"{e.GetType().Name}: {e.Message}";
        }
    }

    /// <summary>
    /// The first pass of a mode's last level brings the mode's celebration a second later, under the finish window,
    /// whose buttons answer only after its own fade; a player cannot leave before it comes, so neither does the run.
    /// The next level's road closes both, as it closes every window.
    /// </summary>
    static string? AwaitCelebration(Playthrough game) =>
        game.WaitUntil(() => WindowManager.IsOpened(WindowId.LB_GAME_MODE_ALL_PASS), 3) ? null : "no celebration after the mode's last level";
}
