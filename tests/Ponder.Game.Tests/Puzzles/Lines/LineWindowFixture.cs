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
sealed class LineWindowFixture : WindowStageDriver, IDisposable
{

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

    protected override string PictureFolder => "ponder-lines";

    public override Stage Stage => _shell.Stage;

    public T Enter<T>(GameName game, GameMode mode, int level, WindowId window) where T : WindowExtend
    {
        WindowManager.CloseAllWindow();
        Frames(1);
        LobbyUtils.JoinGame(level, mode, game, false);
        Wait(0.6);
        return (T)(WindowManager.GetWindow(window) ?? throw new InvalidOperationException($"{window} did not open"));
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public void Trace(IReadOnlyList<Vector2> points, int steps = 4)
    {
        Press(points[0]);
        foreach (var p in points.Skip(1)) MoveTo(p, steps);
        Release();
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
