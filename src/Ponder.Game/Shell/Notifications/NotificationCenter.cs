/*
 * Ties local notifications to how a player re-enters a game. Init loads the stored switch, count
 * and times, then registers for taps and for the first lobby show; CheckNotification uses that
 * state to schedule. A tap only raises a flag while the lobby has not yet been shown, and
 * OnLobbyShow acts on the flag later; once it has been shown, a tap received in the lobby enters a
 * level at once. Both routes end in LobbyUtils.JoinGame with a level chosen from the player's pass
 * records.
 */
using System.Globalization;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Abroad_Common;
using Kestro;
using Ponder.Game.Services;
using ThirdSdk;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Shell.Notifications;

/// <summary>
/// The numbers are passed to ThirdSDK when scheduling and matched against the Id of a tapped
/// notification, so renumbering would misroute those already scheduled.
/// </summary>
public enum NotificationId
{
    FreeTips = 0,
    NewGame = 1,
}

/// <summary>
/// Brings the player back: schedules a free-hint and a new-game notification at every pause and quit, carries out
/// a tapped one, and at the first lobby show offers to continue a level that was left unfinished.
/// </summary>
public sealed class NotificationCenter
{
    public const float FREE_TIPS_TRIGER_MIN = 5.0f;
    public const float NEW_GAME_TRIGER_HOUR = 23.5f;
    /// <summary>
    /// 300 s is the 5 minutes and 84600 s the 23.5 hours (23.5 * 3600) of the constants above;
    /// scheduling reads only the seconds, so change each pair together.
    /// </summary>
    const int FREE_TIPS_SECONDS = 300;
    const int NEW_GAME_SECONDS = 84600;

    static NotificationCenter? _inst;
    /// <summary>
    /// Turns true at the first PRELOAD_FINISH and stays so for this instance; it decides whether a
    /// tap may act at once.
    /// </summary>
    bool _hasEnterGame;

    public static NotificationCenter inst => _inst ??= new NotificationCenter();

    public static void Reset()
    {
        if (_inst != null) Message.RemoveListener(MsgType.PRELOAD_FINISH, _inst.OnLobbyShow);
        _inst = null;
    }

    public bool OpenLocalNotification { get; set; }

    /// <summary>
    /// Free-hint notifications tapped on the local day of LastGetFreeTipsUtc; any value above 0
    /// stops further scheduling that day.
    /// </summary>
    public int NotiDailyFreeTipsCnt { get; set; }

    public uint LastGetFreeTipsUtc { get; set; }

    public uint LastNotiNewGameUtc { get; set; }

    public bool showTips { get; set; }

    public bool enterLastGame { get; set; }

    public bool enterNewGame { get; set; }

    static uint Now => (uint)new DateTimeOffset(HostServices.UtcNow).ToUnixTimeSeconds();

    public void Init()
    {
        InitModel();
        InitControl();
    }

    void InitModel()
    {
        showTips = enterLastGame = enterNewGame = false;
        OpenLocalNotification = PreferenceStore.GetInt(PrefsDef.OPEN_LOCAL_NOTIFICATION, 1) == 1;
        NotiDailyFreeTipsCnt = PreferenceStore.GetInt(PrefsDef.NOTI_DAILY_FREE_TIPS_CNT, 0);
        LastGetFreeTipsUtc = ReadUtc(PrefsDef.LAST_GET_FREE_TIPS_UTC, 0);
        // Without a stored time the fallback is the present, so a first run counts as just
        // scheduled; the free-hint time above falls back to 0, a day in 1970 that never matches
        // today.
        LastNotiNewGameUtc = ReadUtc(PrefsDef.LAST_NOTI_NEW_GAME_UTC, Now);
    }

    /// <summary>
    /// A missing key falls back silently, while malformed text is also logged. NumberStyles.None
    /// accepts digits only, so "-5" or " 12" yields the fallback.
    /// </summary>
    static uint ReadUtc(string key, uint fallback)
    {
        if (!PreferenceStore.HasKey(key)) return fallback;
        if (uint.TryParse(PreferenceStore.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var v)) return v;
        Log.Error($"@NotificationCenter {key} is not a time; it reads as {fallback}");
        return fallback;
    }

    static void StoreUtc(string key, uint value) => PreferenceStore.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    void InitControl()
    {
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK, OnNotificationClick);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_MESSAGE, OnNotificationMessage);
        Message.AddListener(MsgType.PRELOAD_FINISH, OnLobbyShow);
    }

    public void CheckNotification()
    {
        if (!OpenLocalNotification) return;
        SendFreeTipsNotification();
        SendNewGameNotification();
    }

    /// <summary>
    /// Applies the clock's present UTC offset, not the one in force at that past moment, so a
    /// stored time is placed on a calendar day by today's offset.
    /// </summary>
    static DateTime LocalOf(uint utc) => DateTimeOffset.FromUnixTimeSeconds(utc).ToOffset(HostServices.Current.Clock.GetLocalNow().Offset).DateTime;

    /// <summary>
    /// Schedules nothing more once a hint was tapped today: after a tap at 09:00, a call at 10:00
    /// returns, and one on the next day zeroes the count and schedules again. The zero is kept in
    /// memory only; after a restart the same date test discards the old stored count.
    /// </summary>
    void SendFreeTipsNotification()
    {
        var now = HostServices.Now;
        if (DateOnly.FromDateTime(LocalOf(LastGetFreeTipsUtc)) == DateOnly.FromDateTime(now))
        {
            if (NotiDailyFreeTipsCnt > 0) return;
        }
        else NotiDailyFreeTipsCnt = 0;
        ThirdSDK.inst.ScheduleNotification((int)NotificationId.FreeTips, now.AddSeconds(FREE_TIPS_SECONDS), GameText.NOTIFICATION_1, GameText.NOTIFICATION_2, null);
    }

    void SendNewGameNotification()
    {
        // Records the moment of scheduling, not of delivery; OnLobbyShow measures elapsed time
        // from it.
        LastNotiNewGameUtc = Now;
        StoreUtc(PrefsDef.LAST_NOTI_NEW_GAME_UTC, LastNotiNewGameUtc);
        ThirdSDK.inst.ScheduleNotification((int)NotificationId.NewGame, HostServices.Now.AddSeconds(NEW_GAME_SECONDS), GameText.NOTIFICATION_3, GameText.NOTIFICATION_4, null);
    }

    public void OnNotificationClick(object? payload)
    {
        if (payload is not UTNotifyData data) return;
        switch (data.Id)
        {
            case (int)NotificationId.FreeTips: HandleFreeTipsNotification(); break;
            case (int)NotificationId.NewGame: HandleNewGameNotification(); break;
            default:
                // Gives the enum name for a declared id that has no case above, otherwise the bare
                // number.
                var name = Enum.IsDefined((NotificationId)data.Id) ? ((NotificationId)data.Id).ToString() : data.Id.ToString(CultureInfo.InvariantCulture);
                Log.Warning("@NotificationCenter->OnNotificationClick unhandle notificationId:" + name);
                break;
        }
    }

    public void OnNotificationMessage(object? payload) { }

    void HandleFreeTipsNotification()
    {
        showTips = true;
        // Set before the lobby test, so that a tap arriving during start-up is still there for
        // OnLobbyShow to consume.
        enterLastGame = true;
        NotiDailyFreeTipsCnt += 1;
        PreferenceStore.SetInt(PrefsDef.NOTI_DAILY_FREE_TIPS_CNT, NotiDailyFreeTipsCnt);
        LastGetFreeTipsUtc = Now;
        StoreUtc(PrefsDef.LAST_GET_FREE_TIPS_UTC, LastGetFreeTipsUtc);
        if (_hasEnterGame && LobbyUtils.IsInLobby()) EnterLastPlayGame();
        Message.Send(MsgType.FREE_USE_TIP);
    }

    void HandleNewGameNotification()
    {
        enterNewGame = true;
        if (_hasEnterGame && LobbyUtils.IsInLobby()) EnterNewGame();
    }

    public void OnLobbyShow(object? param)
    {
        // Later lobby shows do nothing. On the first, a tapped free hint wins over a tapped new
        // game, and either one suppresses the offer to continue.
        if (_hasEnterGame) return;
        _hasEnterGame = true;
        if (enterLastGame)
        {
            EnterLastPlayGame();
            return;
        }
        if (enterNewGame)
        {
            EnterNewGame();
            return;
        }
        // The unsigned difference wraps if the clock was set back: 100 - 160 gives 4294967236,
        // which exceeds 84600, so a stored time in the future is also replaced by the present.
        if (unchecked(Now - LastNotiNewGameUtc) > NEW_GAME_SECONDS)
        {
            LastNotiNewGameUtc = Now;
            StoreUtc(PrefsDef.LAST_NOTI_NEW_GAME_UTC, LastNotiNewGameUtc);
        }
        // A player who tapped into a level while the start was still loading is already playing: no offer to go on.
        if (!LobbyUtils.CheckShowGameOpen() && IsAtHome()) CheckEnterLastPlayGame();
    }

    /// <summary>The home view, or a framework window of the lobby over it, is what the player sees.</summary>
    static bool IsAtHome() => LobbyUtils.IsInLobby() || LobbyViews.IsHomeShown?.Invoke() == true;

    public static void CheckEnterLastPlayGame()
    {
        var lobby = LobbyModel.Instance;
        if (lobby.IsLastPlayComplete()) return;
        if (lobby.GetLastPlayGame() == GameName.DEF)
        {
            Log.Error("@NotificationCenter->CheckEnterLastPlayGame un save last play game.");
            return;
        }
        // Marked complete before the window opens, so a further call stops at the first check
        // until something marks a level unfinished again.
        lobby.SetLastPlayComplete(true);
        WindowManager.Open(WindowId.LB_CONTINUE_GAME);
    }

    /// <summary>
    /// Falls back to the first game in show order on EASY when no last game is stored, and to EASY
    /// when the mode is DEF.
    /// </summary>
    void EnterLastPlayGame()
    {
        enterLastGame = false;
        var lobby = LobbyModel.Instance;
        var game = lobby.GetLastPlayGame();
        GameMode mode;
        if (game == GameName.DEF)
        {
            if (lobby.arrGameShowOrder.Length == 0) return;
            game = lobby.arrGameShowOrder[0];
            mode = GameMode.EASY;
        }
        else mode = lobby.GetLastPlayMode();
        if (mode == GameMode.DEF) mode = GameMode.EASY;
        int stageNum = lobby.GetLevelInfo(mode, game)?.stageNum ?? 0;
        // Picks the lowest unpassed stage: with 20 stages and 1 to 7 passed it is 8, and with all
        // passed it is 20. Missing level info gives 0, which the Math.Max below raises to 1.
        int stage = Enumerable.Range(1, Math.Max(0, stageNum)).FirstOrDefault(s => !StageModel.inst.HasPassed(game, mode, s), stageNum);
        LobbyUtils.JoinGame(Math.Max(1, stage), mode, game, false);
    }

    void EnterNewGame()
    {
        enterNewGame = false;
        var lobby = LobbyModel.Instance;
        if (lobby.lstGames.Count == 0) return;
        // Candidates are the games sharing the lowest pass count, and a random pick breaks the
        // tie.
        int least = lobby.lstGames.Min(lobby.FetchPassCount);
        var candidates = lobby.lstGames.Where(g => lobby.FetchPassCount(g) == least).ToList();
        var game = candidates[HostServices.Current.Random.Next(candidates.Count)];
        var (mode, stage) = (GameMode.EASY, 1);
        // Walks the modes upwards to the first unpassed stage: if mode 0 is finished and mode 1
        // has stages 1 to 3 passed, the result is mode 1, stage 4. Each finished mode leaves its
        // last stage as the fallback, so a fully passed game reopens at the last stage of its last
        // usable mode.
        for (int m = 0; m <= (int)GameMode.MODE15; m++)
        {
            var info = lobby.GetLevelInfo((GameMode)m, game);
            if (m >= lobby.ModeCount(game) || info == null || info.stageNum < 1) break;
            // Stages count from 1, so the default 0 means that none is open.
            int open = Enumerable.Range(1, info.stageNum).FirstOrDefault(s => !StageModel.inst.HasPassed(game, (GameMode)m, s));
            if (open > 0)
            {
                (mode, stage) = ((GameMode)m, open);
                break;
            }
            (mode, stage) = ((GameMode)m, info.stageNum);
        }
        LobbyUtils.JoinGame(stage, mode, game, false);
    }

    /// <summary>
    /// Stored as 1 or 0, the form InitModel reads back, with a missing value counting as on; the
    /// message carries the new state to listeners.
    /// </summary>
    public void SwitchNotification()
    {
        OpenLocalNotification = !OpenLocalNotification;
        PreferenceStore.SetInt(PrefsDef.OPEN_LOCAL_NOTIFICATION, OpenLocalNotification ? 1 : 0);
        Message.Send(MsgType.NOTIFICATION_SWITCH, OpenLocalNotification);
    }
}
