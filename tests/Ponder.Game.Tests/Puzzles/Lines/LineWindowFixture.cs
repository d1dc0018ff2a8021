using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Game.Tests.Shell;
using SkiaSharp;

namespace Ponder.Game.Tests.Puzzles.Lines;

/// <summary>A fresh profile with the whole window table registered, entered as the level road does, and a frame-by-frame pointer.</summary>
sealed class LineWindowFixture : IDisposable
{
    public const double FRAME = 1 / 60.0;

    readonly ShellFixture _shell;

    public LineWindowFixture(string theme = "NORMAL", Action? profile = null)
    {
        _shell = new ShellFixture(profile: profile);
        Palette.Current = Palette.Load(theme)!;
        Stage.Background = Palette.Current["paper"];
        var core = new Node("Core");
        Stage.Root.AddChild(core);
        core.AddBehaviour<Core>();
        ShellScreens.Prepare();
        LineWindows.RegisterEntries(GameManager.inst);
    }

    public Stage Stage => _shell.Stage;

    public T Enter<T>(GameName game, GameMode mode, int level, WindowId window) where T : WindowExtend
    {
        WindowManager.CloseAllWindow();
        Frames(1);
        LobbyUtils.JoinGame(level, mode, game, false);
        Wait(0.6);
        return (T)(WindowManager.GetWindow(window) ?? throw new InvalidOperationException($"{window} did not open"));
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Stage.BeginFrame(FRAME);
            Stage.EndFrame();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FRAME));

    public void Press(Vector2 at)
    {
        Stage.Input.PointerMove(at);
        Stage.Input.PointerDown(at);
        Frames(1);
    }

    public void MoveTo(Vector2 at, int steps = 4)
    {
        var from = Stage.Input.PointerPosition;
        for (int i = 1; i <= steps; i++)
        {
            Stage.Input.PointerMove(Vector2.Lerp(from, at, i / (float)steps));
            Frames(1);
        }
    }

    public void Release()
    {
        Stage.Input.PointerUp(Stage.Input.PointerPosition);
        Frames(1);
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public void Trace(IReadOnlyList<Vector2> points, int steps = 4)
    {
        Press(points[0]);
        foreach (var p in points.Skip(1)) MoveTo(p, steps);
        Release();
    }

    public void Tap(Node node)
    {
        Press(CentreOf(node));
        Release();
    }

    public static Vector2 CentreOf(Node n) => n.LocalToGlobal(new Vector2(n.Width / 2, n.Height / 2));

    public string Snapshot(string name)
    {
        Frames(1);
        var file = Path.Combine(Path.GetTempPath(), "ponder-lines", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var bitmap = Stage.Snapshot();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, data.ToArray());
        return file;
    }

    public void Dispose()
    {
        WindowManager.CloseAllWindow();
        Frames(1);
        WindowRoot.Reset();
        Core.inst = null;
        _shell.Dispose();
    }
}
