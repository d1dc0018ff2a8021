using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.Windows;
using UI.Common;
using UI.Lobby;
using UI.Preload;

namespace Ponder.Game.Boot;

/// <summary>Every registered window, by UI package: its id, content class and window class.</summary>
public static class WindowTable
{
    public static IEnumerable<(Type binderType, string packageName, List<WinTool.Window> rows)> Rows()
    {
        yield return (typeof(PreloadBinder), "Preload",
        [
            new(WindowId.PRELOAD, typeof(UIPreloadFrame), typeof(PreloadWindow)),
        ]);
        yield return (typeof(LobbyBinder), LobbyPackage.NAME,
        [
            new(WindowId.LB_GAME_STAGE, typeof(UIGameStageFrame), typeof(GameStageWindow)),
            new(WindowId.LB_GAME_MODE, typeof(UIGameModeFrame), typeof(GameModeWindow)),
            new(WindowId.LB_GAME_MODE_UNLOCK, typeof(UIGameModeUnlockFrame), typeof(GameModeUnlockWindow)),
            new(WindowId.LB_GAME_MODE_ALL_PASS, typeof(UIGameModeAllPassFrame), typeof(GameModeAllPassWindow)),
            new(WindowId.LB_EXTEND_GAME_ACTIVE, typeof(UIExtendGameActiveFrame), typeof(ExtendGameActiveWindow)),
            new(WindowId.GAME_UNLOCK, typeof(UIGameUnlockFrame), typeof(GameUnlockWindow)),
            new(WindowId.GAME_OPEN, typeof(UIGameOpenFrame), typeof(GameOpenWindow)),
        ]);
        yield return (typeof(ThemePageBinder), ThemePagePackage.NAME,
        [
            new(WindowId.PURCHASE, typeof(UIPurchaseWindow), typeof(PurchaseWindow)),
        ]);
    }
}
