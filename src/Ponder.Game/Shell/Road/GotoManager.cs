/*
 * Closes the open windows first, then asks LobbyUtils to open the stage for the given mode and
 * game.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Shell.Road;

public sealed class GotoManager
{
    public static GotoManager Inst { get; } = new();

    public void GotoSelectStage(GameMode mode, GameName name)
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.OpenGameStage(mode, name);
    }
}
