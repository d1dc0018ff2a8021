using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Services;
using Ponder.Game.Services.Extended;
using Ponder.Game.Shell.Road;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

/// <summary>
/// The free-coins video button of the games' bottom bars ("comPlay"). It is usable while today's videos from
/// games are within the limit and a video is there; a click opens the free-coin offer.
/// </summary>
public sealed class UIAdPlayCom : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("AdPlayCom");
    public const string SCENE = "scn_video_common";
    const float REFRESH_SECONDS = 2f;
    const int MAX_VIDEOS_IN_GAME = 5;
    const int VIDEO_COIN = 25;

    public Controller ctrlState = null!;
    public Controller ctrlTheme = null!;
    public Shape imgBg = null!;
    public Image imgPlay = null!;
    public Image imgTip = null!;
    public Node txtCnt = null!;
    public Shape imgTipMask = null!;
    public Component gTimes = null!;

    string _scenceName = SCENE;
    uint _refreshTimer;
    bool _wired;

    public static UIAdPlayCom? CreateInstance() => CommonPackage.Create<UIAdPlayCom>("AdPlayCom");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        AddedToStage += OnFirstOnStage;
    }

    void OnFirstOnStage(Node node)
    {
        AddedToStage -= OnFirstOnStage;
        _scenceName = SCENE;
        _wired = true;
        _refreshTimer = TimeManager.Add(REFRESH_SECONDS, Refresh, true, this);
        CharModel.inst.AddListener(CharEvent.GOLDEN_UPDATE, OnRefresh);
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, OnRefresh);
        DailyDataModel.inst.AddListener(DailyEvent.IN_GAME_WATCH_VIDEO_UPDATE, OnRefresh);
        OnClick.Add(OnPlayClick);
        Refresh();
    }

    void OnRefresh(object? param) => Refresh();

    bool HasVideo => ADTrader.IsAvaiable(_scenceName) && Kestro.KestroSdk.Instance.HasVideo();

    /// <summary>Whether the button can be used now (state 0).</summary>
    public bool IsUsable()
    {
        int watched = DailyDataModel.inst.WatchVideoCntInGame;
        if (NetworkState.HasNetwork()) return watched < MAX_VIDEOS_IN_GAME && HasVideo;
        return !HasVideo || watched < MAX_VIDEOS_IN_GAME;
    }

    public void Refresh() => ctrlState.SelectedIndex = IsUsable() ? 0 : 1;

    void OnPlayClick(EventContext context)
    {
        if (!NetworkState.HasNetwork() && !HasVideo)
        {
            Game.ShowConfirmWindow(GameText.COMMON_11, null);
            return;
        }
        MyUploadManager.Instance.InGameUpload_BottomFreeCoinClick();
        LobbyViews.OpenFreeCoin?.Invoke();
    }

    /// <summary>Coins a video would give by today's count (the offer shows a fixed amount instead).</summary>
    public static int CoinsForVideo(int videosToday, Random random) => videosToday switch
    {
        2 => 60,
        <= 3 => random.Next(40, 51),
        <= 6 => random.Next(30, 41),
        _ => random.Next(20, 31),
    };

    /// <summary>The other refresh policy: usable only while the balance is low, without the count badge.</summary>
    public void RefreshByBalance()
    {
        gTimes.Visible = false;
        ctrlState.SelectedIndex = CharModel.inst.gold < Ponder.Game.Progress.Wheels.RouletteDefine.MAX_GOLD ? 0 : 1;
    }

    /// <summary>A video watched from the button: its coins go through the coin window.</summary>
    public void OnVideoClose(bool rewarded)
    {
        if (!rewarded) return;
        WindowManager.Open(WindowId.COIN_ACHIEVE, VIDEO_COIN, ObtainType.OT_GAME_VIDEO);
        DailyDataModel.inst.WatchOneVideoInGame();
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        if (_wired)
        {
            TimeManager.Remove(_refreshTimer, this);
            CharModel.inst.RemoveListener(CharEvent.GOLDEN_UPDATE, OnRefresh);
            Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, OnRefresh);
            DailyDataModel.inst.RemoveListener(DailyEvent.IN_GAME_WATCH_VIDEO_UPDATE, OnRefresh);
        }
        base.Dispose();
    }
}
