using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles;

/// <summary>
/// A fresh profile on the shell's stage in a theme, with the frame driver running; a family's fixture registers its
/// windows and entries and enters its levels as the level road does.
/// </summary>
abstract class ShellWindowFixture : WindowStageDriver, IDisposable
{
    readonly ShellFixture _shell;

    protected ShellWindowFixture(string theme, Action? profile)
    {
        _shell = new ShellFixture(profile: profile);
        ScreenCheck.UseTheme(theme);
        Stage.Background = Palette.Current["paper"];
        var core = new Node("Core");
        Stage.Root.AddChild(core);
        core.AddBehaviour<Core>();
    }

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

    public virtual void Dispose()
    {
        WindowManager.CloseAllWindow();
        Frames(1);
        WindowRoot.Reset();
        Core.inst = null;
        _shell.Dispose();
    }
}
