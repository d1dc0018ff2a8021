using System.Numerics;
using Ponder.Engine.Host;
using Ponder.Engine.Input;
using Ponder.Engine.Scene;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;
using SkiaSharp;

namespace Ponder.Playtest.Driver;

/// <summary>
/// The real game without a window, on a manual clock, played only as a player can: pointer, wheel and keys.
/// It may read the tree to know where to press. The tests drive the game through it too.
/// </summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>The frame length of the manual clock: a 60 Hz display.</summary>
    public const double FrameSeconds = 1 / 60.0;

    Playthrough(HeadlessHost host, Stage stage)
    {
        Host = host;
        Stage = stage;
    }

    public HeadlessHost Host { get; }

    public Stage Stage { get; }

    /// <summary>Frames run so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Raised after each frame has ended, with everything it changed saved.</summary>
    public event Action? FrameEnded;

    /// <summary>Starts the game from an empty (or the given) data folder and runs its first frame.</summary>
    public static Playthrough Start(GameOptions? options = null, string? dataFolder = null, int seed = 1, string? assets = null)
    {
        ProcessReset.All();
        var host = new HeadlessHost(dataFolder ?? Directory.CreateTempSubdirectory("ponder-play").FullName, seed);
        var stage = GameEntry.Start(host, options ?? new GameOptions(), assets);
        var game = new Playthrough(host, stage);
        game.ListenToTheGame();
        game.Step();
        return game;
    }

    /// <summary>Runs one frame; the clock of the host moves with it.</summary>
    public void Step()
    {
        Host.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Stage.BeginFrame(FrameSeconds);
        Host.Audio.Advance(FrameSeconds);
        Stage.EndFrame();
        Frames++;
        FrameEnded?.Invoke();
    }

    public void Wait(double seconds)
    {
        int frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the time.</summary>
    public bool WaitUntil(Func<bool> condition, double maxSeconds = 10)
    {
        int frames = (int)(maxSeconds / FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>A node by path from the stage's root ("UI/…"), or the first with the name anywhere.</summary>
    public Node? Find(string pathOrName)
    {
        var byPath = Stage.Root.Find(pathOrName);
        if (byPath != null) return byPath;
        return Stage.Root.Descendants().FirstOrDefault(n => n.Name == pathOrName && n.ActiveInHierarchy && n.Visible);
    }

    /// <summary>Whether a node of that name is on the screen and can be seen.</summary>
    public bool Shows(string name) =>
        Stage.Root.Descendants().Any(n => n.Name == name && n.ActiveInHierarchy && IsVisible(n));

    static bool IsVisible(Node n)
    {
        for (var p = n; p != null; p = p.Parent)
            if (!p.Visible || p.Alpha <= 0) return false;
        return true;
    }

    /// <summary>Where a node's centre lies on the screen.</summary>
    public static Vector2 CentreOf(Node node) => node.LocalToGlobal(new Vector2(node.Width / 2, node.Height / 2));

    /// <summary>Taps the centre of the named node; throws when there is none on the screen.</summary>
    public void Tap(string name)
    {
        var node = Find(name) ?? throw new InvalidOperationException($"Nothing named '{name}' on the screen");
        Tap(CentreOf(node));
    }

    public void Tap(Vector2 screen)
    {
        Stage.Input.PointerMove(screen);
        Stage.Input.PointerDown(screen);
        Step();
        Stage.Input.PointerUp(screen);
        Step();
    }

    /// <summary>Presses, moves in steps of a frame each, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Stage.Input.PointerMove(from);
        Stage.Input.PointerDown(from);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            Stage.Input.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        Stage.Input.PointerUp(to);
        Step();
    }

    /// <summary>Presses and moves through the points, then releases.</summary>
    public void Trace(IReadOnlyList<Vector2> points, int stepsPerSegment = 4)
    {
        if (points.Count == 0) return;
        Stage.Input.PointerMove(points[0]);
        Stage.Input.PointerDown(points[0]);
        Step();
        for (int s = 1; s < points.Count; s++)
            for (int i = 1; i <= stepsPerSegment; i++)
            {
                Stage.Input.PointerMove(Vector2.Lerp(points[s - 1], points[s], i / (float)stepsPerSegment));
                Step();
            }
        Stage.Input.PointerUp(points[^1]);
        Step();
    }

    public void Wheel(Vector2 at, float steps)
    {
        Stage.Input.Wheel(at, steps);
        Step();
    }

    public void Key(Key key)
    {
        Stage.Input.KeyDown(key);
        Step();
        Stage.Input.KeyUp(key);
        Step();
    }

    /// <summary>Whether the start is over: the preloading ended and the lobby scene is running.</summary>
    public bool PreloadDone => _preloadFinished && SceneManager.ActiveScene == SceneDef.LOBBY;

    bool _preloadFinished;
    bool _entered;

    void ListenToTheGame()
    {
        Message.AddListener(MsgType.PRELOAD_FINISH, _ => _preloadFinished = true);
        Message.AddListener(MsgType.ENTER_GAME, _ => _entered = true);
    }

    /// <summary>Gives the player coins up to the amount (for playing by hints); stands for the free-coin videos.</summary>
    public void TopUpCoins(int atLeast)
    {
        int gold = CharModel.inst.gold;
        if (gold < atLeast) CharModel.inst.AddGold(Math.Min(999_999, atLeast - gold));
    }

    /// <summary>Enters a level directly, as the level road does, and waits until its window is open and takes input.</summary>
    public bool Enter(GameName name, GameMode mode, int stage, double maxSeconds = 5)
    {
        WindowManager.CloseAllWindow();
        Step();
        _entered = false;
        LobbyUtils.JoinGame(stage, mode, name, false);
        if (!WaitUntil(() => _entered, maxSeconds)) return false;
        Wait(1.2);
        return true;
    }

    /// <summary>Writes the screen as a PNG.</summary>
    public void Screenshot(string file, float scale = 1)
    {
        using var bitmap = Stage.Snapshot(scale);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    /// <summary>The tree under a node, one line per visible node, for scripts and failures.</summary>
    public string Tree(Node? from = null)
    {
        var sb = new System.Text.StringBuilder();
        void Walk(Node n, int depth)
        {
            if (!n.ActiveSelf || !n.Visible) return;
            sb.Append(' ', depth * 2).Append(n.GetType().Name).Append(' ').Append(n.Name)
              .Append(FormattableString.Invariant($" ({n.X:0},{n.Y:0} {n.Width:0}x{n.Height:0})")).AppendLine();
            foreach (var c in n.Children) Walk(c, depth + 1);
        }
        Walk(from ?? Stage.Root, 0);
        return sb.ToString();
    }

    public void Dispose()
    {
        GameEntry.Stop();
    }
}
