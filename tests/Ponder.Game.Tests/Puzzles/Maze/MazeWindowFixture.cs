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
sealed class MazeWindowFixture : WindowStageDriver, IDisposable
{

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
        LoadCommon();
    }

    protected override string PictureFolder => "ponder-maze";

    public override Stage Stage => _shell.Stage;

    /// <summary>Enters a level as the lobby does and lets the window open.</summary>
    public T Enter<T>(GameName game, GameMode mode, int level, WindowId window) where T : WindowExtend
    {
        WindowManager.CloseAllWindow();
        Frames(1);
        LobbyUtils.JoinGame(level, mode, game, false);
        Wait(0.6);
        return (T)(WindowManager.GetWindow(window) ?? throw new InvalidOperationException($"{window} did not open"));
    }

    public void Dispose()
    {
        WindowManager.CloseAllWindow();
        Frames(1);
        WindowRoot.Reset();
        Ponder.Game.Framework.Loading.UITool.RemovePackage(UI.Common.CommonPackage.NAME);
        Core.inst = null;
        _shell.Dispose();
    }
}
