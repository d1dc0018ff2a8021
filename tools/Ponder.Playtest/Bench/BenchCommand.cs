using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Sudoku.Level;
using Ponder.Engine.Scene;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Playtest.Driver;
using Ponder.Playtest.Levels;

namespace Ponder.Playtest.Bench;

/// <summary>
/// What each screen costs a frame, beside the bare reference scene measured in the same run: the home view,
/// the largest level of every game (still and during a drag), and entering a level.
/// </summary>
public static class BenchCommand
{
    const int Frames = 240;

    public static int Run(IReadOnlyList<string> args, string assets)
    {
        using var game = Playthrough.Start(assets: assets);
        var stage = game.Stage;
        var meter = new FrameMeter(stage);

        var reference = ReferenceScene.Build();
        stage.UI.AddChild(reference);
        double refMicros = meter.MedianMicros(Frames);
        reference.Dispose();
        Console.WriteLine($"reference scene      {refMicros,8:0} µs a frame");

        if (!game.WaitUntil(() => game.PreloadDone, 15))
        {
            Console.WriteLine("the start did not reach the lobby; no screen measured");
            return 0;
        }
        Report("home", meter.MedianMicros(Frames), refMicros);

        foreach (var player in LevelPlayers.All)
            foreach (var name in player.Games)
            {
                if (!GameManager.inst.HasEntry(name)) continue;
                var folder = LobbyUtils.GetGameLevelDataFolderName(name);
                var last = LevelsCommand.ShippedLevels(assets, folder).LastOrDefault();
                if (last.stage == 0) continue;
                var watch = Stopwatch.StartNew();
                if (!game.Enter(name, last.mode, last.stage, 5))
                {
                    Console.WriteLine($"{folder,-20} did not open");
                    continue;
                }
                watch.Stop();
                double still = meter.MedianMicros(Frames);
                var centre = new Vector2(Stage.ScreenWidth / 2, Stage.ScreenHeight / 2);
                stage.Input.PointerDown(centre);
                int i = 0;
                double drag = meter.MedianMicros(Frames, () => stage.Input.PointerMove(centre + new Vector2(MathF.Sin(i++ * 0.2f) * 120, MathF.Cos(i * 0.13f) * 160)));
                stage.Input.PointerUp(centre);
                game.Step();
                Report($"{folder} {(int)last.mode + 1}_{last.stage}", still, refMicros, drag);
                // Entering counts its frames' work, not the waits between them.
                Console.WriteLine($"{"",-20} entering took {watch.Elapsed.TotalMilliseconds:0} ms of real time over its frames ({watch.Elapsed.TotalMilliseconds * 1000 / refMicros:0} reference frames)");
            }
        EscapeSolverFigure(assets, refMicros);
        SudokuHintFigure(assets, refMicros);
        return 0;
    }

    /// <summary>The slowest hint search over every shipped Sudoku level, walked by hints alone.</summary>
    static void SudokuHintFigure(string assets, double refMicros)
    {
        var dir = Path.Combine(assets, "GameLevelData", LobbyUtils.GetGameLevelDataFolderName(GameName.SUDOKU));
        if (!Directory.Exists(dir)) return;
        var levels = Directory.GetFiles(dir, "*.json").Order()
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!)
            .Select(entry => (entry.Key, level: SudokuLevel.TryParse(entry.Value, out var level) ? level : null))
            .Where(entry => entry.level != null)
            .ToList();
        if (levels.Count == 0) return;
        // The last, hardest level once first, so that no search is timed while it is compiled.
        HintWalk.Run(levels[^1].level!);
        var slowest = (key: "", step: "", time: TimeSpan.Zero);
        int hints = 0;
        foreach (var (key, level) in levels)
            HintWalk.Run(level!, (step, time) =>
            {
                hints++;
                if (time > slowest.time) slowest = (key, step.GetType().Name, time);
            });
        double micros = slowest.time.TotalMilliseconds * 1000;
        Console.WriteLine($"{"Sudoku hint " + slowest.key,-20} {micros,8:0} µs for its slowest of {hints} hints, {slowest.step} ({micros / refMicros:0.0} reference frames)");
    }

    const int SOLVER_RUNS = 5;

    /// <summary>
    /// The Escape solver's time on its hardest shipped board: every board is solved twice on the game's model (the
    /// first round warms the code up), and the slowest of the second round is solved again for the median of a few runs.
    /// </summary>
    static void EscapeSolverFigure(string assets, double refMicros)
    {
        if (!GameManager.inst.HasEntry(GameName.ESCAPE)) return;
        var dir = Path.Combine(assets, "GameLevelData", LobbyUtils.GetGameLevelDataFolderName(GameName.ESCAPE));
        if (!Directory.Exists(dir)) return;
        WindowManager.CloseAllWindow();
        var boards = Directory.GetFiles(dir, "*.json")
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!)
            .Select(level => (key: level.Key, map: EscapeMap.FromJson(level.Value)))
            .ToList();
        foreach (var board in boards) TimeSolver(board.map);
        var (key, map) = boards.MaxBy(b => TimeSolver(b.map));
        var runs = Enumerable.Range(0, SOLVER_RUNS).Select(_ => TimeSolver(map)).Order().ToArray();
        double median = runs[SOLVER_RUNS / 2];
        Console.WriteLine($"{"Escape solver " + key,-20} {median,8:0} ms to solve its hardest of {boards.Count} boards ({map.minMove} moves; median of {SOLVER_RUNS}, {runs[0]:0} to {runs[^1]:0} ms; {median * 1000 / refMicros:0.0} reference frames)");
    }

    static double TimeSolver(EscapeMap map)
    {
        EscapeModel.inst.InitEscapeData(map, 0, 0);
        var watch = Stopwatch.StartNew();
        EscapeLevelPlayer.Solve();
        return watch.Elapsed.TotalMilliseconds;
    }

    static void Report(string what, double micros, double reference, double? drag = null)
    {
        var line = $"{what,-20} {micros,8:0} µs a frame  ({micros / reference:0.00} x reference)";
        if (drag is double d) line += $"; dragging {d:0} µs ({d / reference:0.00} x)";
        Console.WriteLine(line);
    }
}
