/*
 * Runs start-up as a chain of callbacks instead of one method. OnInit prepares the data, starts
 * listening for the lobby and requests the packages; the last finished package leads to the lobby,
 * whose LOBBY_SHOW message starts the loading bar, and the end of the bar closes the window.
 * Between the steps only loadCount and loadBeginTime carry state.
 */
using Ponder.Engine.Logging;
using Ponder.Engine.Host;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Abroad_Common;
using Kestro;
using Ponder.Game.Services;
using ThirdSdk;
using Ponder.Game.Shell.Catalogue;
using UI.Preload;

namespace Ponder.Game.Boot;

/// <summary>
/// The first screen: prepares the saved progress, loads the "Common" and "Lobby" packages, goes to the lobby,
/// and closes once the lobby has shown and the two-second loading bar has run.
/// </summary>
public sealed class PreloadWindow : WindowExtend
{
    public const int PRELOAD_COUNT = 2;
    const float FAKE_LOAD_SECONDS = 2;

    int loadCount;
    UIPreloadFrame? _uiPanel;
    DateTime loadBeginTime;

    public PreloadWindow()
    {
        fitType = FitScreen.FullScreen;
        staysOverLobbyViews = true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = ContentPane as UIPreloadFrame;
        loadBeginTime = HostServices.Now;
        MyUploadManager.Instance.DoEvent(MyUploadManager.UpLoadEventEnum.startAPP_loading, "view_state", "fast");
        InitData();
        InitControl();
        LoadUiRes();
    }

    static void InitData() => SaveRepair.InitData();

    /// <summary>
    /// Must come before LoadUiRes: a load that finishes at once could bring up the lobby while
    /// nobody listens, and the window would stay open.
    /// </summary>
    void InitControl() => Message.AddListener(MsgType.LOBBY_SHOW, OnLobbyShow);

    void ReleaseControl() => Message.RemoveListener(MsgType.LOBBY_SHOW, OnLobbyShow);

    void LoadUiRes()
    {
        UITool.LoadUIPackage(UIPackageName.COMMON, OnLoadUiResComplete, false, "");
        UITool.LoadUIPackage(UIPackageName.LOBBY, OnLoadUiResComplete, false, "");
    }

    void OnLoadUiResComplete()
    {
        // The first package makes the count 1 and returns; the second makes it 2 and goes on.
        // PRELOAD_COUNT must equal the number of loads in LoadUiRes: a larger value never reaches
        // the lobby, a smaller one goes there before both are loaded.
        loadCount++;
        if (loadCount < PRELOAD_COUNT) return;
        MyUploadManager.Instance.DoEvent(MyUploadManager.UpLoadEventEnum.startAPP_loading, "view_state", "end");
        LobbyUtils.GoToLobby();
    }

    void OnLobbyShow(object? param)
    {
        MyAdsManager.Instance.CallFakeLoad(FAKE_LOAD_SECONDS, OnPreLoadFinish);
        // Time from OnInit to the lobby showing, to a tenth of a second: 3.27 is reported as 3.3.
        float seconds = (float)Math.Round((HostServices.Now - loadBeginTime).TotalSeconds, 1);
        MyUploadManager.Instance.DoEvent(MyUploadManager.UpLoadEventEnum.startAPP_loading, "loading_time", seconds);
    }

    void OnPreLoadFinish()
    {
        // Stops listening first, so a later LOBBY_SHOW cannot start a second bar.
        ReleaseControl();
        Close();
        Message.Send(MsgType.PRELOAD_FINISH);
        Log.Info(GameEntry.HomeShown);
        OpenOnStart.OpenRequested(GameOptions.Current.OpenWindow);
    }

    public override void Dispose()
    {
        // Covers a window disposed before the bar ends, which would otherwise stay referenced by
        // the message listener.
        ReleaseControl();
        base.Dispose();
    }
}
