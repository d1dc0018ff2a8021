using Ponder.Engine.Scene;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Lobby;

/// <summary>
/// The lobby scene's start: the canvas layer of the lobby's views, the hooks through which the shell opens them,
/// and the first visit of the home.
/// </summary>
public sealed class InitLobby : Behaviour
{
    /// <summary>Adds the lobby's objects to the lobby scene's root.</summary>
    public static void Build(Node sceneRoot)
    {
        FakeUIViews.Reset();
        _ = MyFakeUIManager.Instance;
        GameThemePalette.Follow();
        SetHooks();
        sceneRoot.AddChild(new Node("InitLobby")).AddBehaviour<InitLobby>();
    }

    /// <summary>What the shell and the services call to show the lobby's views.</summary>
    public static void SetHooks()
    {
        LobbyViews.OpenHome = () => MonoFakeUI_ViewMain.Instance.Init();
        LobbyViews.CloseHome = isDestroy =>
        {
            if (FakeUIViews.Live<MonoFakeUI_ViewMain>() is { IsShown: true } home) home.Close(isDestroy);
        };
        LobbyViews.OpenModeList = () =>
        {
            LobbyViews.CloseHome(false);
            MonoFakeUI_Difficulty.Instance.Init();
        };
        LobbyViews.OpenStageList = () =>
        {
            LobbyViews.CloseHome(false);
            if (FakeUIViews.Live<MonoFakeUI_Difficulty>() is { IsShown: true } modes) modes.Close(false);
            MonoFakeUI_Level.Instance.Init();
        };
        LobbyViews.OpenSignIn = () => MonoFakeUI_ViewSignIn.Instance.Init();
        LobbyViews.OpenFreeCoin = () => MonoFakeUI_FreeCoin.Instance.Init();
        LobbyViews.PlayCoinFlight = count => MonoFakeUI_GetCoin.Instance.DoAnim(count);
        LobbyViews.OpenTask = () => MonoFakeUI_Task.Instance.Init();
        LobbyViews.OpenContinue = () => MonoFakeUI_ContinueWindow.Instance.Init();
        ServiceHooks.OpenNoNetworkView = () =>
        {
            var view = MonoFakeUI_NoNetwork.Instance;
            view.Init();
            return view.Node;
        };
    }

    /// <summary>The lobby's first frame shows home; the sign-in waits for a return from a game, not the cold start.</summary>
    protected override void Start() => LobbyUtils.OpenLobby();
}
