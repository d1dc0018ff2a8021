using System.Globalization;
using System.Text.Json;
using Kestro;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Services;

/// <summary>
/// Asks the host once per run for the remote settings that shape the lobby (game order, whether a tap goes straight
/// into a game, level locks) and the interstitial delay, keeps their values for the run, and reports the raw values
/// back as user properties. Values that arrive change later reads only.
/// </summary>
public sealed class MyCloudControlManager : SingletonDontDestroy<MyCloudControlManager>
{
    public const string cloudGameSortKey = "model_list";
    public const string cloudIsSkipDiffcultyAndLevel = "model_click";
    public const string cloudGameDelayInters = "inters_delay";
    public const string cloudGameModeLockInfoListKey = "暂时等一手Key";
    public const string GameSortKeySaveToLocal = "LocalGameSortFromCloud";

    /// <summary>The game order of the home page; null until an answer gives one (the catalogue's order holds).</summary>
    public GameName[]? cloudGameSort;

    public bool isSkipDifficultyAndLevel = true;

    /// <summary>Extra wait before the level-end interstitial, in seconds.</summary>
    public float delayTime;

    public List<GameModeLockInfo> GameModeLockInfoList = [];

    bool _requested;

    /// <summary>Sends the one request of the run.</summary>
    public void Init()
    {
        if (_requested) return;
        _requested = true;
        KestroSdk.Instance.RequestRemoteConfig(OnAnswer, KestroSdk.RemoteConfigTimeOut);
    }

    /// <summary>
    /// Applies an answer step by step. A malformed answer or delay stops the handling where it stands, as a step
    /// that cannot be read would; it is logged and reports no user properties.
    /// </summary>
    public void OnAnswer(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Info("云控为空");
            return;
        }
        Log.Info("云控成功：" + Log.Excerpt(text));
        Dictionary<string, string>? answer;
        try
        {
            answer = GameJson.Plain.Read<Dictionary<string, string>>(text);
        }
        catch (JsonException e)
        {
            Log.Error("The remote configuration is not an object of texts: " + Log.Excerpt(e.Message));
            return;
        }
        if (answer == null)
        {
            Log.Error("The remote configuration is not an object of texts: " + Log.Excerpt(text));
            return;
        }
        // A member that is null counts as missing.
        string Value(string key) => answer.GetValueOrDefault(key) ?? "";
        var modelList = Value(cloudGameSortKey);
        var modelClick = Value(cloudIsSkipDiffcultyAndLevel);
        var intersDelay = Value(cloudGameDelayInters);
        ApplyGameOrder(modelList);
        ApplySkip(modelClick);
        ApplyLocks(Value(cloudGameModeLockInfoListKey));
        if (!ApplyDelay(intersDelay)) return;
        ReportUserProperties(modelList, modelClick, intersDelay);
    }

    void ApplyGameOrder(string modelList)
    {
        var local = SecurePrefs.GetString(GameSortKeySaveToLocal);
        if (local.Length > 0)
        {
            if (ParseOrder(local) is { Length: > 0 } stored)
            {
                cloudGameSort = stored;
                Log.Info("本地保存了的云控顺序：[" + Log.Excerpt(string.Join(",", stored)) + "]");
                return;
            }
            Log.Info("本地存放的云控玩法顺序有误！使用云控");
        }
        if (modelList.Length == 0)
        {
            Log.Info("云控并无子玩法控制，使用默认");
            return;
        }
        if (ParseOrder(modelList) is not { } order)
        {
            Log.Info("云控子玩法顺序无效，回归默认");
            cloudGameSort = null;
            return;
        }
        cloudGameSort = [.. order.Distinct()];
        SecurePrefs.SetString(GameSortKeySaveToLocal, GameJson.Plain.Write(cloudGameSort.Select(g => (int)g)));
        Log.Info("云控顺序成功");
    }

    static GameName[]? ParseOrder(string text)
    {
        try
        {
            return GameJson.Plain.Read<int[]>(text)?.Select(n => (GameName)n).ToArray();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void ApplySkip(string modelClick)
    {
        if (modelClick.Length == 0)
        {
            isSkipDifficultyAndLevel = true;
            Log.Info("云控中没有键名为【model_click】的键，默认跳过");
        }
        else if (modelClick.Equals("true", StringComparison.OrdinalIgnoreCase))
        {
            isSkipDifficultyAndLevel = true;
            Log.Info("云控中设置跳过难度和关卡视图");
        }
        else
        {
            isSkipDifficultyAndLevel = false;
            Log.Info("云控中设置进入难度和关卡视图");
        }
    }

    void ApplyLocks(string locks)
    {
        if (locks.Length == 0)
        {
            Log.Info("云控 并无 玩法锁定，转用本地设置");
            GameModeLockInfoList = [];
            return;
        }
        Log.Info("云控玩法锁定 成功");
        try
        {
            // A null entry locks nothing; it is dropped rather than handed to the home cells.
            GameModeLockInfoList = [.. (GameJson.Plain.Read<List<GameModeLockInfo?>>(locks) ?? []).OfType<GameModeLockInfo>()];
        }
        catch (JsonException)
        {
            Log.Info("云控玩法锁定 序列化失败，转用本地");
            GameModeLockInfoList = [];
        }
    }

    bool ApplyDelay(string intersDelay)
    {
        if (intersDelay.Length == 0)
        {
            delayTime = 0;
            return true;
        }
        if (float.TryParse(intersDelay, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds))
        {
            delayTime = seconds;
            return true;
        }
        Log.Error($"The remote interstitial delay \"{Log.Excerpt(intersDelay)}\" is not a number");
        return false;
    }

    static void ReportUserProperties(string modelList, string modelClick, string intersDelay)
    {
        if (modelClick.Length == 0 && modelList.Length == 0)
        {
            Log.Info("两项需要上报的都是空，直接不报");
            return;
        }
        Log.Info("上报用户属性：model_list：【" + Log.Excerpt(modelList) + "】,model_click:【" + Log.Excerpt(modelClick) + "】,inters_delay【" + Log.Excerpt(intersDelay) + "】");
        var items = new KVItems();
        items.Add(cloudGameSortKey, modelList);
        items.Add(cloudIsSkipDiffcultyAndLevel, modelClick);
        items.Add(cloudGameDelayInters, intersDelay);
        KestroSdk.Instance.SetUserProperty(items);
    }
}
