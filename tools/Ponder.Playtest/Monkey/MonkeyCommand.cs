using System.Numerics;
using Ponder.Engine.Input;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Playtest.Driver;
using SkiaSharp;

namespace Ponder.Playtest.Monkey;

/// <summary>
/// Random taps, drags, wheel turns and back keys on whatever the screen offers. It fails on an exception, a
/// blank screen, or a screen with no way on, and says how to repeat the run. With "--game FOLDER" it stays in one
/// game (see <see cref="MonkeyFocus"/>); with "--redraw" it draws every frame as the window does and fails on stale
/// pixels (see <see cref="RedrawCheck"/>).
/// </summary>
public static class MonkeyCommand
{
    const int FramesPerStep = 6;
    const int BlankCheckEvery = 50;
    const int ProgressEvery = 1000;
    const double DeadEndSeconds = 12;
    const double BlankGraceSeconds = 2;

    public static int Run(IReadOnlyList<string> args, string assets)
    {
        int seed = CommandOptions.Int(args, "--seed", 1), steps = CommandOptions.Int(args, "--steps", 1000);
        string? folder = CommandOptions.Value(args, "--game"), remote = CommandOptions.Value(args, "--remote-config");
        bool redraw = args.Contains("--redraw");
        if (remote != null && !File.Exists(remote))
        {
            Console.Error.WriteLine($"no remote configuration file '{remote}'");
            return 2;
        }
        string where = (folder == null ? "" : " in " + folder) + (remote == null ? "" : " with " + Path.GetFileName(remote))
            + (redraw ? ", drawn as the window draws" : "");
        var failure = Play(seed, steps, assets, out int done, folder, remote, redraw);
        if (failure == null)
        {
            Console.WriteLine($"monkey: {done} steps{where} with seed {seed}, no failure");
            Console.WriteLine("1 passed, 0 failed");
            return 0;
        }
        Console.WriteLine($"monkey: step {done}{where} with seed {seed}: {failure}");
        Console.WriteLine($"repeat with: Ponder.Playtest monkey --seed {seed} --steps {done}{(folder == null ? "" : " --game " + folder)}{(remote == null ? "" : " --remote-config " + remote)}{(redraw ? " --redraw" : "")}");
        Console.WriteLine("0 passed, 1 failed");
        return 1;
    }

    /// <summary>
    /// Plays the steps; answers the failure, or null. A game's level folder keeps the monkey in that game; a remote
    /// configuration file is what the host answers at start; a redraw check draws each frame as the window does.
    /// </summary>
    public static string? Play(int seed, int steps, string assets, out int done, string? gameFolder = null, string? remoteConfig = null,
        bool redraw = false)
    {
        done = 0;
        var random = new Random(seed);
        _trace.Clear();
        string? data = null;
        string? exception = null;
        LogListener listen = (message, stack, type) =>
        {
            if (type == LogType.Exception) exception ??= message + "\n" + stack;
            if (Environment.GetEnvironmentVariable("MONKEY_VIEWS") != null && message.Contains("视图")) Note(message);
        };
        Log.MessageReceived += listen;
        try
        {
            data = Directory.CreateTempSubdirectory("ponder-monkey").FullName;
            if (remoteConfig != null) File.Copy(remoteConfig, Path.Combine(data, Ponder.Game.Services.Host.HostStandIn.RemoteConfigFile));
            using var game = Playthrough.Start(dataFolder: data, seed: seed, assets: assets);
            using var check = redraw ? new RedrawCheck() : null;
            if (check != null) game.FrameEnded += () => check.Frame(game.Stage);
            if (!game.WaitUntil(() => game.PreloadDone, 15)) return "the start did not reach the lobby";
            MonkeyFocus? focus = null;
            if (gameFolder != null && (focus = MonkeyFocus.For(gameFolder, assets)) == null)
                return $"no game keeps its levels in '{gameFolder}'";
            double stuckFor = 0, lastStep = 0;
            for (done = 1; done <= steps; done++)
            {
                game.TopUpCoins(200);
                long before = game.Frames;
                try
                {
                    if (focus?.Keep(game, random, lastStep, Note) is { } away) return Failed(game, seed, away);
                    Act(game, random);
                    for (int f = 0; f < FramesPerStep; f++) game.Step();
                }
                catch (Exception e)
                {
                    // The desktop's frame loop logs such an exception and goes on; here it is the failure.
                    exception ??= e.ToString();
                }
                lastStep = (game.Frames - before) * Playthrough.FrameSeconds;
                if (exception != null) return Failed(game, seed, "exception: " + exception);
                if (check?.Compare(game.Stage) is { } stale) return Failed(game, seed, stale);
                var targets = Targets(game.Stage);
                if (targets.Count == 0 && stuckFor == 0) _beforeStuck = [.. _trace];
                stuckFor = targets.Count == 0 ? stuckFor + FramesPerStep * Playthrough.FrameSeconds + 0.1 : 0;
                if (stuckFor > DeadEndSeconds) return Failed(game, seed, "no way on: nothing on the screen takes a tap");
                if (done % BlankCheckEvery == 0 && StaysBlank(game)) return Failed(game, seed, "blank screen");
                if (done % ProgressEvery == 0) Console.Error.WriteLine($"monkey: {done} steps, {game.Frames} frames, {game.Stage.Root.Descendants().Count()} nodes");
            }
            done = steps;
            return null;
        }
        finally
        {
            Log.MessageReceived -= listen;
            if (data != null) DeleteQuietly(data);
        }
    }

    static void DeleteQuietly(string folder)
    {
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }

    const int TRACE_LENGTH = 50;
    static readonly Queue<string> _trace = new();

    /// <summary>The steps that led to a screen without a target, kept when it began.</summary>
    static string[] _beforeStuck = [];

    static void Note(string action)
    {
        if (_trace.Count == TRACE_LENGTH) _trace.Dequeue();
        _trace.Enqueue(action);
    }

    static void Act(Playthrough game, Random random)
    {
        int roll = random.Next(100);
        var targets = Targets(game.Stage);
        if (roll < 60 && targets.Count > 0)
        {
            var target = targets[random.Next(targets.Count)];
            Note($"tap {target.Name}");
            game.Tap(Playthrough.CentreOf(target));
            return;
        }
        var a = RandomPoint(random);
        if (roll < 75) Note($"tap {a.X:0},{a.Y:0}");
        else if (roll < 90) Note($"drag from {a.X:0},{a.Y:0}");
        else if (roll < 95) Note("wheel");
        else Note("back key");
        if (roll < 75) game.Tap(a);
        else if (roll < 90) game.Drag(a, RandomPoint(random), 4 + random.Next(8));
        else if (roll < 95) game.Wheel(a, random.Next(2) == 0 ? 1 : -1);
        else game.Key(Key.Escape);
    }

    static Vector2 RandomPoint(Random random) =>
        new((float)random.NextDouble() * Stage.ScreenWidth, (float)random.NextDouble() * Stage.ScreenHeight);

    /// <summary>What a player could tap now: reachable nodes with a click handler whose centre hits them.</summary>
    public static List<Node> Targets(Stage stage)
    {
        var list = new List<Node>();
        foreach (var n in stage.Root.Descendants())
        {
            if (!n.HasListeners(Events.Click) || !n.IsTouchableInHierarchy || n.Width <= 0 || n.Height <= 0) continue;
            var centre = Playthrough.CentreOf(n);
            if (!stage.ScreenRect.Contains(centre)) continue;
            var hit = stage.HitTest(centre);
            if (hit == n || (hit != null && n.IsAncestorOf(hit))) list.Add(n);
        }
        return list;
    }

    /// <summary>The failure, with a picture of the screen and the open windows, to see what was there.</summary>
    static string Failed(Playthrough game, int seed, string why)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"ponder-monkey-{seed}.png");
        game.Screenshot(picture);
        var open = string.Join(", ", Enum.GetValues<Ponder.Game.Framework.Windows.WindowId>().Where(Ponder.Game.Framework.Windows.WindowManager.IsOpened));
        var views = Ponder.Game.Lobby.FakeUI.MyFakeUIManager.HasInstance
            ? string.Join(", ", Ponder.Game.Lobby.FakeUI.MyFakeUIManager.Instance.NormalViewList.Select(v => v.Node.Name + (v.IsShown ? "" : " (hidden)")))
            : "";
        return $"{why} (windows open: {(open.Length == 0 ? "none" : open)}; lobby views, top last: {(views.Length == 0 ? "none" : views)}; " +
               $"scene {SceneManager.ActiveScene}; the screen is in {picture}; " +
               $"last steps: {string.Join(" / ", why.StartsWith("no way on") ? _beforeStuck : _trace)})";
    }

    /// <summary>
    /// A screen that is of one colour and still is a while later: some roads pass through an empty screen on purpose
    /// (a view closes at once and the next slides in a second later).
    /// </summary>
    static bool StaysBlank(Playthrough game)
    {
        if (!IsBlank(game.Stage)) return false;
        game.Wait(BlankGraceSeconds);
        return IsBlank(game.Stage);
    }

    /// <summary>A screen of one colour, sampled on a grid.</summary>
    public static bool IsBlank(Stage stage)
    {
        using var bitmap = stage.Snapshot(0.25f);
        SKColor first = bitmap.GetPixel(0, 0);
        for (int y = 0; y < bitmap.Height; y += 8)
            for (int x = 0; x < bitmap.Width; x += 8)
                if (bitmap.GetPixel(x, y) != first) return false;
        return true;
    }
}
