/*
 * Turns typed calls into named analytics events for the ThirdSDK facade. The reporting methods
 * pack their arguments into a dictionary, or pass null when there are none, and Send is the single
 * point where events leave. Starting or ending a game also tells the facade that a level began or
 * finished, under a name both sides build with LevelName. Nothing is remembered between calls, so
 * callers must supply the same game, level and stage at both ends. Some methods also write a log
 * line after sending.
 */
using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Shell.Catalogue;
using ThirdSdk;

namespace Ponder.Game.Services;

/// <summary>
/// The typed analytics events. Each operation builds one event of named parameters and hands it to the outside
/// services' facade, which is where a real sink would receive it.
/// </summary>
public sealed class GameAnalytics
{
    public static readonly GameAnalytics inst = new();

    /// <summary>The network state sent with a finished level, as the device reaches it now: 0 none, 1 mobile data, 2 a local network.</summary>
    public static long NetState() => (long)Ad.AdReachability.Current();

    static void Send(string eventName, Dictionary<string, object>? parameters) => ThirdSDK.inst.SendAnalyticsEvent(eventName, parameters);

    /// <summary>
    /// Joins the three parts with hyphens, so level 3 and stage 12 give a name ending in "-3-12".
    /// The game appears here as its enum name, while the event parameters carry its number.
    /// </summary>
    static string LevelName(GameName gameName, long gameLevel, long gameStage) =>
        string.Format(CultureInfo.InvariantCulture, "{0}-{1}-{2}", gameName, gameLevel, gameStage);

    public void SendGameStartEvent(GameName gameName, long gameLevel, long gameStage)
    {
        // Enums are cast to numbers before sending, so renumbering a member changes what the
        // reported value means.
        Send("game_start", new() { ["game_name"] = (long)gameName, ["game_level"] = gameLevel, ["game_stage"] = gameStage });
        ThirdSDK.inst.StartAnalyticsLevel(LevelName(gameName, gameLevel, gameStage));
    }

    public void SendGameEndEvent(GameName gameName, long gameLevel, long gameStage, long gameTime, long gameTip, long resetCount, long undoCount)
    {
        Send("game_end", new()
        {
            ["game_name"] = (long)gameName, ["game_level"] = gameLevel, ["game_stage"] = gameStage, ["game_time"] = gameTime,
            ["game_tip"] = gameTip, ["reset_count"] = resetCount, ["undo_count"] = undoCount, ["net_state"] = NetState(),
        });
        // Must produce the same text as the start call, or the finish names a different level from
        // the one started.
        ThirdSDK.inst.FinishAnalyticsLevel(LevelName(gameName, gameLevel, gameStage));
    }

    /// <summary>
    /// The gameMode argument is reported under "game_level", and gameTime goes out as a float where
    /// the end event sends a whole number.
    /// </summary>
    public void SendGameExistEvent(GameName gameName, long gameMode, long gameStage, float gameTime, long gameTip, long resetCount, long undoCount, string type) =>
        Send("game_exit", new()
        {
            ["game_name"] = (long)gameName, ["game_level"] = gameMode, ["game_stage"] = gameStage, ["game_time"] = gameTime,
            ["game_tip"] = gameTip, ["reset_count"] = resetCount, ["undo_count"] = undoCount, ["exist_type"] = type,
        });

    public void SendObtainGoldEvent(ObtainType obtainType, long goldNum, long rewardScale) =>
        Send("obtain_gold", new() { ["obtain_type"] = (long)obtainType, ["gold_num"] = goldNum, ["reward_scale"] = rewardScale });

    public void SendUseGoldEvent(UseGoldType useType, long goldNum) =>
        Send("use_gold", new() { ["use_type"] = (long)useType, ["gold_num"] = goldNum });

    public void SendBuyTipEvent(long goldNum, long tipCnt)
    {
        Send("buy_tip", new() { ["gold_num"] = goldNum, ["tip_cnt"] = tipCnt });
        // A tip purchase also counts as coin spending: 50 coins give a buy_tip and a use_gold
        // event, each with gold_num 50. A caller that reports the spending itself as well would
        // count it twice.
        SendUseGoldEvent(UseGoldType.UGT_BUY_TIP, goldNum);
    }

    public void SendGameResetEvent(GameName gameName, long gameLevel, long gameStage) => SendStageEvent("game_reset", gameName, gameLevel, gameStage);

    public void SendGameUndoEvent(GameName gameName, long gameLevel, long gameStage) => SendStageEvent("game_undo", gameName, gameLevel, gameStage);

    public void SendGameShareEvent(GameName gameName, long gameLevel, long gameStage) => SendStageEvent("game_share", gameName, gameLevel, gameStage);

    static void SendStageEvent(string eventName, GameName gameName, long gameLevel, long gameStage) =>
        Send(eventName, new() { ["game_name"] = (long)gameName, ["game_level"] = gameLevel, ["game_stage"] = gameStage });

    public void SendLoginEvent() => Send("login", null);

    /// <summary>The rating page is not reported.</summary>
    public void SendScorePageEvent() { }

    public void CollectGameFinishWindow() => Send("game_finish_view_show_up", null);

    public void CollectUIEvent(string type)
    {
        Send("UI_SHOW", new() { ["type"] = type });
        Log.Info("CollectUIEvent with type: [" + type + "]");
    }

    public void CollectRateEvent(string open, long star, long gameName)
    {
        Send("RATE", new() { ["open"] = open, ["star"] = star, ["game_name"] = gameName });
        Log.Info(string.Format(CultureInfo.InvariantCulture, "CollectRateEvent with type:{0}, star:{1}, game:{2}", open, star, gameName));
    }

    public void CollectNotiEvent(string type)
    {
        Send("noti_event", new() { ["type"] = type });
        Log.Info("CollectNotiEvent with type:" + type);
    }

    /// <summary>
    /// A null or empty code is sent as the text "null", so the country parameter is present in
    /// every such event.
    /// </summary>
    public void SendUserCountryCode(string countryCode) =>
        Send("USER_INFO", new() { ["country"] = string.IsNullOrEmpty(countryCode) ? "null" : countryCode });

    public void SendFacebookDeepLinkUrl(string url) => Send("from_ad", new() { ["source"] = url });

    public void SendGameUnlock(GameName gameName, UnlockType unlockType)
    {
        // The unlock type selects the event name rather than travelling as a parameter; a value
        // outside the three cases gives null, and nothing is sent.
        var eventName = unlockType switch
        {
            UnlockType.AD_FREE => "game_try",
            UnlockType.LEVEL => "game_unlock_level",
            UnlockType.COIN => "game_unlock_coin",
            _ => null,
        };
        if (eventName != null) Send(eventName, new() { ["game"] = (int)gameName });
    }

    /// <summary>
    /// The event is named "Quest" whatever the arguments; eventName becomes the parameter key.
    /// Mission "m1" at stage 3 is sent with the value "m1_3".
    /// </summary>
    public void SendMissionEvent(string eventName, string missionId, int stageId) =>
        Send("Quest", new() { [eventName] = missionId + "_" + stageId.ToString(CultureInfo.InvariantCulture) });

    /// <summary>An advert report; parameters that carry nothing are left out.</summary>
    public void CollectAdData(string strEvent, string source, string unit, string reason, double loadSec, long game, long fcnt, long ftotal, string scene, string group)
    {
        var p = new Dictionary<string, object> { ["source"] = source, ["unit"] = unit };
        if (!string.IsNullOrEmpty(reason)) p["reason"] = reason;
        // For loadSec and game, -1 means no value, so 0 is still reported.
        if (loadSec != -1) p["load_sec"] = loadSec;
        if (game != -1) p["game_name"] = game;
        // The two counters use 0 as their empty value instead, so a count of 0 never reaches the
        // event.
        if (fcnt != 0) p["fcnt"] = fcnt;
        if (ftotal != 0) p["ftotal"] = ftotal;
        if (!string.IsNullOrEmpty(scene)) p["scene"] = scene;
        if (!string.IsNullOrEmpty(group)) p["group"] = group;
        Send(strEvent, p);
        // Logs the full argument list, including values left out of the event, so a -1 or 0 here
        // can explain a missing parameter.
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "CollectAdInfo e : [{0}] source : [{1}] unit : [{2}] r : [{3}] loadSec : [{4}] game : [{5}] fcnt : [{6}] ftotal : [{7}] scene : [{8}] group : [{9}]",
            strEvent, source, unit, reason, loadSec, game, fcnt, ftotal, scene, group));
    }
}
