/*
 * Keeps one day record in memory and writes it to the preferences as JSON. Init loads it, rolls it
 * over when its date is not today, and then announces the login; the counting methods later change
 * one number, store the whole record and, for the video counts, send an event. Init has to come
 * first, since without it the counters start from a default record, and storing that replaces the
 * saved one.
 */
using System.Text.Json;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Shell.Records;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Progress.Daily;

public enum DailyEvent
{
    DAILY_VIDEO_UPDATE = 0,
    DAILY_LOGIN = 1,
    IN_GAME_WATCH_VIDEO_UPDATE = 2,
}

/// <summary>The per-day counters and the run of playing days, reset on the first start of each new calendar day.</summary>
public sealed class DailyDataModel : ModelBase
{
    static DailyDataModel? _inst;

    DailyData? _dailyData;

    DailyDataModel() { }

    public static DailyDataModel inst => _inst ??= new DailyDataModel();

    public static void Reset() => _inst = null;

    static DateOnly Today => DateOnly.FromDateTime(HostServices.Now);

    public void Init()
    {
        var today = Today;
        _dailyData = Read();
        if (_dailyData != null && _dailyData.Date(today) == today) return;
        // A first record is dated today so that Reset sees a gap of 0 and keeps the run at 1,
        // while totalDay goes from 0 to 1.
        _dailyData ??= new DailyData { consecutiveDay = 1, dayOfYear = today.DayOfYear, year = today.Year };
        _dailyData.Reset(today);
        Store();
        DailyLogin();
    }

    static DailyData? Read()
    {
        if (!PreferenceStore.HasKey(PrefsDef.DAILY_DATA)) return null;
        var text = PreferenceStore.GetString(PrefsDef.DAILY_DATA);
        try
        {
            return GameJson.Plain.Read<DailyData>(text);
        }
        catch (JsonException e)
        {
            Log.Error($"@DailyDataModel {PrefsDef.DAILY_DATA} cannot be read ({e.Message}); a new day record is made");
            // Keeps the unreadable text under a second key, because Init then stores a new record
            // over the first.
            PreferenceStore.SetString(PrefsDef.DAILY_DATA + StageModel.DAMAGED_SUFFIX, text);
            return null;
        }
    }

    void DailyLogin()
    {
        int run = _dailyData!.consecutiveDay;
        // Only a run longer than the stored best is saved and sent with the event: with 3 stored,
        // a run of 4 sends 4, while a run of 1 sends no number.
        if (run > PreferenceStore.GetInt(PrefsDef.CONSECUTIVE_DAY, 0))
        {
            PreferenceStore.SetInt(PrefsDef.CONSECUTIVE_DAY, run);
            SendEvent(DailyEvent.DAILY_LOGIN, run);
        }
        else SendEvent(DailyEvent.DAILY_LOGIN);
    }

    void Store()
    {
        if (_dailyData != null) PreferenceStore.SetString(PrefsDef.DAILY_DATA, GameJson.Plain.Write(_dailyData));
    }

    DailyData Data => _dailyData ??= new DailyData();

    public int dailyVideoCount => Data.dailyVideo;

    /// <summary>
    /// Reads the field directly, so asking before Init gives 0 without creating a record.
    /// </summary>
    public int TotalLoginDay => _dailyData?.totalDay ?? 0;

    public int ConsecutiveDay => Data.consecutiveDay;

    public int WatchVideoCntInGame => Data.inGameWatchVideoCnt;

    public int NativeInterstitialDailyCnt => Data.adNativeInterstitialTrapCnt;

    public int fbNativeAdTrapCnt => Data.fbNativeAdTrapCnt;

    public int rouletteCoinNotWatchAd
    {
        get => Data.rouletteCoinNotWatchAd;
        set
        {
            Data.rouletteCoinNotWatchAd = value;
            Store();
        }
    }

    public void WatchedDailyVideo()
    {
        // Counts down the videos left today from DAILY_VIDEO and stops at 0.
        Data.dailyVideo = Math.Max(0, Data.dailyVideo - 1);
        Store();
        SendEvent(DailyEvent.DAILY_VIDEO_UPDATE);
    }

    public void WatchOneVideoInGame()
    {
        Data.inGameWatchVideoCnt += 1;
        Store();
        SendEvent(DailyEvent.IN_GAME_WATCH_VIDEO_UPDATE);
    }

    public bool IsShowedScoreAuto() => Data.isShowedScoreAuto;

    /// <summary>Marks today's automatic rating prompt as shown, in memory only.</summary>
    public void ShowedScoreAuto() => Data.isShowedScoreAuto = true;

    public void OnNativeInterstitialDailyTrap()
    {
        Data.adNativeInterstitialTrapCnt += 1;
        Store();
    }

    public void OnFbNativeAdDailyTrap()
    {
        Data.fbNativeAdTrapCnt += 1;
        Store();
    }
}
