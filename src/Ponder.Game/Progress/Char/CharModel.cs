using Ponder.Game.Services.Extended;
using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Services;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Progress.Char;

/// <summary>
/// The player's own record: coins, player level and experience, free hints spent, theme, the seven-day reward
/// bookkeeping, a device identifier and a stored split flag. Every change is written at once.
/// </summary>
/// <remarks>Level and experience are never stored: the start-up rebuilds them from the pass counts.</remarks>
public sealed class CharModel : ModelBase
{
    public const string LEVEL_DATA_PATH = "bundle/levelData";
    public const int MAX_ADD_GOLD = 999_999;
    public const int MAX_GOLD_TO_ADD_TO = 100_000_000;
    /// <summary>Keeps the year beside the stored day of the last reward, so that a day is a calendar date.</summary>
    public const string LAST_REWARD_YEAR = "lastRewardYear";
    const int LEGACY_TIP_PRICE = 50;
    const int HACK_RICH_GOLD = 9_999_999;

    static CharModel? _inst;

    int _level;
    int _exp;
    GameTheme _gameTheme;

    CharModel()
    {
        useRouletteBeta = true;
        InitModel();
    }

    public static CharModel inst => _inst ??= new CharModel();

    /// <summary>Forgets the instance, so that the next use reads the store again (tests, a new profile).</summary>
    public static void Reset()
    {
        _inst?.ClearAllEventListener();
        _inst = null;
    }

    public int rewardDayCount { get; private set; }

    public bool useRouletteBeta { get; }

    public bool showFinishRoulette { get; private set; }

    public Dictionary<string, CharLevelData> dicLevelData { get; private set; } = [];

    public int maxLevel { get; private set; }

    public int level
    {
        get => _level;
        set => SetAndSend(ref _level, value, CharEvent.LEVEL_UPDATE);
    }

    public int exp
    {
        get => _exp;
        set => SetAndSend(ref _exp, value, CharEvent.EXP_UPDATE);
    }

    public GameTheme gameTheme
    {
        get => _gameTheme;
        set
        {
            if (_gameTheme == value) return;
            _gameTheme = value;
            PreferenceStore.SetInt(PrefsDef.GAME_THEME, (int)value);
            SendEvent(CharEvent.GAME_THEME_CHANGE);
        }
    }

    /// <summary>When set, theme followers show the wasteland pages where the normal theme is chosen.</summary>
    public bool gameThemeWastelandReplaceNormal { get; set; }

    public bool isFirstAwake { get; set; }

    public int lastRewardDay { get; private set; }

    /// <summary>The year of <see cref="lastRewardDay"/>; 0 when an older save has none.</summary>
    public int lastRewardYear { get; private set; }

    public uint onlineRewardTime { get; private set; }

    public bool isLoginRwded { get; private set; }

    public string uuid { get; private set; } = "";

    public bool useBetaData { get; private set; }

    public bool useSettleCoinBeta { get; private set; }

    public int gold { get; private set; }

    /// <summary>The number of free hints used so far.</summary>
    public int FreeTipCnt => PreferenceStore.GetInt(PrefsDef.FREE_TIPS_USED_CNT, 0);

    /// <summary>The level table row of a level, or null.</summary>
    public CharLevelData? GetLevelData(int lv) =>
        dicLevelData.GetValueOrDefault(lv.ToString(CultureInfo.InvariantCulture));

    void InitModel()
    {
        if (PreferenceStore.HasKey(PrefsDef.UUID)) uuid = PreferenceStore.GetString(PrefsDef.UUID);
        else
        {
            uuid = Guid.NewGuid().ToString("D");
            PreferenceStore.SetString(PrefsDef.UUID, uuid);
        }
        gold = PreferenceStore.GetInt(PrefsDef.GOLD, 0);
        int legacyTips = PreferenceStore.GetInt(PrefsDef.TIPS_CNT, 0);
        if (legacyTips > 0)
        {
            // A very large legacy count overflows to a refused amount rather than to a negative one.
            AddGold((int)Math.Min(int.MaxValue, (long)legacyTips * LEGACY_TIP_PRICE));
            PreferenceStore.DeleteKey(PrefsDef.TIPS_CNT);
        }
        lastRewardDay = PreferenceStore.GetInt(PrefsDef.LAST_REWARD_TIME, 0);
        lastRewardYear = PreferenceStore.GetInt(LAST_REWARD_YEAR, 0);
        rewardDayCount = PreferenceStore.GetInt(PrefsDef.REWARD_DAY_COUNT, 0);
        onlineRewardTime = unchecked((uint)PreferenceStore.GetInt(PrefsDef.ONLINE_REWARD_TIME, 0));
        isLoginRwded = PreferenceStore.GetInt(PrefsDef.LB_LOGIN_RWD, 0) > 0;
        LoadLevelData();
        gameTheme = ReadTheme();
    }

    /// <summary>The saved theme, read without making the model (the start screen is drawn in it).</summary>
    public static GameTheme ReadTheme()
    {
        int stored = PreferenceStore.GetInt(PrefsDef.GAME_THEME, 0);
        return Enum.IsDefined((GameTheme)stored) ? (GameTheme)stored : GameTheme.NORMAL;
    }

    void LoadLevelData()
    {
        var text = ResourceStore.LoadText(LEVEL_DATA_PATH);
        if (text == null)
        {
            Log.Warning("Failed to load resource   " + LEVEL_DATA_PATH);
            Log.Error("load level data error!!!");
            return;
        }
        try
        {
            dicLevelData = GameJson.Plain.Read<Dictionary<string, CharLevelData>>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Error("load level data error!!! " + e.Message);
            dicLevelData = [];
        }
        maxLevel = dicLevelData.Count == 0 ? 0 : dicLevelData.Values.Max(r => r.level);
    }

    public void AddGold(int n)
    {
        if (n < 0)
        {
            Log.Error("error add num:" + n.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (n > MAX_ADD_GOLD || gold > MAX_GOLD_TO_ADD_TO) return;
        gold = Math.Max(0, gold + n);
        GoldChangeHandle(true);
    }

    public void UseGold(int n)
    {
        gold = Math.Max(0, gold - n);
        GoldChangeHandle(true);
    }

    public void InitGoldFromRemote(int value)
    {
        gold = value;
        GoldChangeHandle(false);
    }

    public void HackMakeRich()
    {
        gold += HACK_RICH_GOLD;
        GoldChangeHandle(true);
    }

    /// <summary>Stores the gold, hands it to remote save when asked and announces it.</summary>
    public void GoldChangeHandle(bool saveToRemote)
    {
        PreferenceStore.SetInt(PrefsDef.GOLD, gold);
        if (saveToRemote) RemoteSaveManager.inst?.SaveGold(gold);
        SendEvent(CharEvent.GOLDEN_UPDATE, gold);
    }

    /// <summary>Adds experience; at most one level is gained per call. The caller pays the old level's coins.</summary>
    public void AddExp(int n)
    {
        int sum = exp + n;
        if (level < maxLevel && GetLevelData(level) is { } row && sum >= row.exp)
        {
            level += 1;
            sum -= row.exp;
        }
        exp = sum;
    }

    /// <summary>
    /// Sets level and experience from a total: levels are climbed while the table has a row for them, and the
    /// climb stops at the table's highest level, which keeps the surplus as experience.
    /// </summary>
    public void RebuildLevel(long totalExp)
    {
        int lv = 1;
        while (lv < maxLevel && GetLevelData(lv) is { } row && totalExp >= row.exp)
        {
            totalExp -= row.exp;
            lv++;
        }
        level = lv;
        exp = (int)Math.Min(int.MaxValue, totalExp);
    }

    public void CostFreeTipOnce() => PreferenceStore.SetInt(PrefsDef.FREE_TIPS_USED_CNT, FreeTipCnt + 1);

    /// <summary>Gives one free hint back, whatever the argument says.</summary>
    public void AddFreeTipCnt(int n) => PreferenceStore.SetInt(PrefsDef.FREE_TIPS_USED_CNT, FreeTipCnt - 1);

    public void UpdateLastRewardTime(int day, bool saveToRemote)
    {
        lastRewardDay = day;
        lastRewardYear = HostServices.Now.Year;
        PreferenceStore.SetInt(PrefsDef.LAST_REWARD_TIME, day);
        PreferenceStore.SetInt(LAST_REWARD_YEAR, lastRewardYear);
        if (saveToRemote) RemoteSaveManager.inst?.SaveLastRewardDay(day);
        SendEvent(CharEvent.LAST_REWARD_UPDATE, day);
    }

    public void UpdateRewardDayCount(int count, bool saveToRemote)
    {
        rewardDayCount = count;
        PreferenceStore.SetInt(PrefsDef.REWARD_DAY_COUNT, count);
        if (saveToRemote) RemoteSaveManager.inst?.SaveRewardDayCount(count);
        SendEvent(CharEvent.REWARD_DAY_COUNT, count);
    }

    public void UpdateOnlineRewardTime(uint time, bool saveToRemote)
    {
        onlineRewardTime = time;
        PreferenceStore.SetInt(PrefsDef.ONLINE_REWARD_TIME, unchecked((int)time));
        if (saveToRemote) RemoteSaveManager.inst?.SaveOnlineRewardTime(time);
        SendEvent(CharEvent.ONLINE_REWARD_UPDATE, time);
    }

    public void SaveLoginRwded(bool rewarded, bool saveToRemote)
    {
        if (rewarded == isLoginRwded) return;
        isLoginRwded = rewarded;
        PreferenceStore.SetInt(PrefsDef.LB_LOGIN_RWD, rewarded ? 1 : 0);
        if (saveToRemote) RemoteSaveManager.inst?.SaveLoginRwd(rewarded);
        SendEvent(CharEvent.LOGIN_RWD_UPDATE, rewarded);
    }

    public void InitLastRewardTimeFromRemote(int day) => UpdateLastRewardTime(day, false);

    public void InitRewardDayCountFromRemote(int count) => UpdateRewardDayCount(count, false);

    public void InitOnlineRewardTimeFromRemote(uint time) => UpdateOnlineRewardTime(time, false);

    /// <summary>Kept for remote save, which calls it; hints are no longer counted.</summary>
    public void UpdateTipsCnt(int value, bool saveToRemote) { }

    /// <summary>Draws the settle-coin split once, on the first start; later starts read it.</summary>
    public void InitBetaUser()
    {
        useBetaData = false;
        if (isFirstAwake && !PreferenceStore.HasKey(PrefsDef.BETA_SETTLE_COIN))
        {
            useSettleCoinBeta = HostServices.Current.Random.NextDouble() < 0.5;
            PreferenceStore.SetInt(PrefsDef.BETA_SETTLE_COIN, useSettleCoinBeta ? 1 : 0);
        }
        else useSettleCoinBeta = PreferenceStore.GetInt(PrefsDef.BETA_SETTLE_COIN, 0) == 1;
        showFinishRoulette = false;
    }
}
