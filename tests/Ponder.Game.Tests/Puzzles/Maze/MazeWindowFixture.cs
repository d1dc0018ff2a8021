using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Game.Tests.Shell;
using SkiaSharp;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>
/// A fresh profile with the maze windows and entries registered, entered as the level road does, with a pointer
/// that presses, drags and lets go frame by frame.
/// </summary>
sealed class MazeWindowFixture : IDisposable
{
    public const double FRAME = 1 / 60.0;

    static bool _packagesRegistered;
    readonly ShellFixture _shell;

    public MazeWindowFixture(string theme = "NORMAL", Action? profile = null)
    {
        _shell = new ShellFixture(profile: profile);
        Palette.Current = Palette.Load(theme)!;
        Stage.Background = Palette.Current["paper"];
        var core = new Node("Core");
        Stage.Root.AddChild(core);
        core.AddBehaviour<Core>();
        if (!_packagesRegistered)
        {
            _packagesRegistered = true;
            foreach (var (binder, package, rows) in MazeWindows.Packages()) WinTool.InitWindowPackage(binder, package, rows);
        }
        MazeWindows.RegisterEntries(GameManager.inst);
    }

    public Stage Stage => _shell.Stage;

    /// <summary>Enters a level as the lobby does and lets the window open.</summary>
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

    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Press(from);
        MoveTo(to, steps);
        Release();
    }

    public void Tap(Node node)
    {
        var c = CentreOf(node);
        Press(c);
        Release();
    }

    public static Vector2 CentreOf(Node n) => n.LocalToGlobal(new Vector2(n.Width / 2, n.Height / 2));

    /// <summary>Writes the screen to the temporary folder for a look.</summary>
    public string Snapshot(string name)
    {
        Frames(1);
        var file = Path.Combine(Path.GetTempPath(), "ponder-maze", name + ".png");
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
