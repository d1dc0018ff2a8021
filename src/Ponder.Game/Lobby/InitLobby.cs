using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using UI.Common;

namespace Ponder.Game.Lobby;

/// <summary>
/// The lobby scene's start: the canvas layer of the lobby's views, the hooks through which the shell opens them,
/// the first visit of the home, the banner strip, and the game unlocks that a new player level brings.
/// </summary>
public sealed class InitLobby : Behaviour
{
    /// <summary>The banner strip lies over the windows.</summary>
    public const int FAKE_BANNER_SORTING_ORDER = 2000;

    bool initlized;
    UIFakeBannerFrame? _frmFakeBanner;
    CharModel? _char;

    /// <summary>The banner strip at the bottom of the screen, once the lobby has started.</summary>
    public UIFakeBannerFrame? fakeBanner => _frmFakeBanner;

    /// <summary>Adds the lobby's objects to the lobby scene's root.</summary>
    public static void Build(Node sceneRoot)
    {
        FakeUIViews.Reset();
        _homeBuilt = false;
        _ = MyFakeUIManager.Instance;
        GameThemePalette.Follow();
        SetHooks();
        sceneRoot.AddChild(new Node("InitLobby")).AddBehaviour<InitLobby>();
    }

    static bool _homeBuilt;

    /// <summary>
    /// Shows the home. A home that cannot be built the first time (a layout of it missing or damaged) ends the game,
    /// naming the file, rather than leaving the start screen up.
    /// </summary>
    static void OpenHome()
    {
        try
        {
            MonoFakeUI_ViewMain.Instance.Init();
            _homeBuilt = true;
        }
        catch (Exception e) when (!_homeBuilt && e is MissingElementException or MissingPartException)
        {
            StartFailure.ReportFirstUnusable("Building the home screen");
            throw;
        }
    }

    /// <summary>What the shell and the services call to show the lobby's views.</summary>
    public static void SetHooks()
    {
        LobbyViews.OpenHome = OpenHome;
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
        LobbyViews.IsHomeShown = () => FakeUIViews.Live<MonoFakeUI_ViewMain>() is { IsDrawn: true };
        ServiceHooks.OpenNoNetworkView = () =>
        {
            var view = MonoFakeUI_NoNetwork.Instance;
            view.Init();
            return view.Node;
        };
    }

    /// <summary>The lobby's first frame shows home; the sign-in waits for a return from a game, not the cold start.</summary>
    protected override void Start()
    {
        if (initlized) return;
        initlized = true;
        LobbyUtils.OpenLobby();
        ShowFakeBanner();
        _char = CharModel.inst;
        _char.AddListener(CharEvent.LEVEL_UPDATE, OnCharLevelUpdate);
        Message.AddListener(MsgType.PRELOAD_FINISH, OnPreloadFinish);
    }

    /// <summary>A level reached while the lobby scene runs (in a game, too) opens the games it unlocks.</summary>
    void OnCharLevelUpdate(object? param) => LobbyUtils.CheckLevelGameUnlock();

    /// <remarks>
    /// The strip stays hidden here. It is the place of a banner advert, and this game shows no advert; over the
    /// bottom of the screen it would also cover the home's tabs and every game's home, reset and hint buttons.
    /// </remarks>
    void OnPreloadFinish(object? param) { }

    /// <summary>
    /// Makes the banner strip: as wide as the screen, at its bottom, over the windows. It starts hidden and shows
    /// only through <see cref="ShowFakeBannerAndBanner"/>, never while the preload window is open.
    /// </summary>
    public void ShowFakeBanner()
    {
        if (_frmFakeBanner is { IsDisposed: false }) return;
        _frmFakeBanner = UIFakeBannerFrame.CreateInstance();
        if (_frmFakeBanner == null) return;
        _frmFakeBanner.SortingOrder = FAKE_BANNER_SORTING_ORDER;
        var root = Stage.Current.UI;
        root.AddChild(_frmFakeBanner);
        _frmFakeBanner.SetSize(root.Width, _frmFakeBanner.Height);
        _frmFakeBanner.SetPosition(0, root.Height - _frmFakeBanner.Height);
        _frmFakeBanner.Visible = false;
    }

    /// <summary>Shows the banner strip (once the preload window has closed).</summary>
    public void ShowFakeBannerAndBanner()
    {
        ShowFakeBanner();
        if (_frmFakeBanner != null) _frmFakeBanner.Visible = !WindowManager.IsOpened(WindowId.PRELOAD);
    }

    protected override void OnDestroy()
    {
        _char?.RemoveListener(CharEvent.LEVEL_UPDATE, OnCharLevelUpdate);
        _char = null;
        Message.RemoveListener(MsgType.PRELOAD_FINISH, OnPreloadFinish);
        _frmFakeBanner?.Dispose();
        _frmFakeBanner = null;
    }
}
