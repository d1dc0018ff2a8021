using Abroad_Common;
using Ponder.Engine.Scene;
using Ponder.Game.Services.Diagnostics;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Boot;

/// <summary>
/// The three scenes of the start: "Start" (the splash root), "Preload" (the process set-up and the preload
/// window) and "Lobby" (whose objects the lobby adds through <see cref="BuildLobby"/>).
/// </summary>
public static class GameScenes
{
    public const string START = "Start";

    /// <summary>Adds the lobby's objects to the lobby scene's root; the lobby sets it.</summary>
    public static Action<Node>? BuildLobby;

    public static void Register()
    {
        BuildLobby ??= Ponder.Game.Lobby.InitLobby.Build;
        SceneManager.Register(START, 0, BuildStart);
        SceneManager.Register(SceneDef.PRELOAD, 1, BuildPreload);
        SceneManager.Register(SceneDef.LOBBY, 2, root =>
        {
            BuildLobby?.Invoke(root);
            root.AddChild(new Node("GameThemeEffect")).AddBehaviour<Ponder.Game.Framework.Themes.GameThemeEffectManager>();
            if (GameOptions.Current.Debug) DebugOverlays.PlaceIn(root);
        });
    }

    /// <summary>The ads manager as the start scene places it: no test mode, no audit mode, so every button shows.</summary>
    static void BuildStart(Node root)
    {
        root.AddChild(new Node("AdsManager")).AddBehaviour(new MyAdsManager
        {
            isTestMode = false,
            IsOppoSpecial = false,
            isSingleModeToPassAudit = false,
        });
        root.AddChild(new Node("MyRoot")).AddBehaviour<MyRoot>();
    }

    static void BuildPreload(Node root)
    {
        root.AddChild(new Node("GameInit")).AddBehaviour<GameInit>();
        root.AddChild(new Node("UIFrameworkInit")).AddBehaviour<UIFrameworkInit>();
        root.AddChild(new Node("InitPreload")).AddBehaviour<InitPreload>();
    }
}
