using System.Globalization;
using Abroad_Common;
using Kestro;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Helpers;

namespace Ponder.Game.Services;

/// <summary>
/// The live analytics reporter: screens name an event kind and give one field or key/value pairs; repeated clicks
/// within a second are dropped, and the event goes to the native layer at level 10.
/// </summary>
public sealed class MyUploadManager : SingletonDontDestroy<MyUploadManager>
{
    public enum UpLoadEventEnum
    {
        home = 0,
        brain = 1,
        shop = 2,
        install = 3,
        difficulty = 4,
        level_select = 5,
        game_play = 6,
        game_result = 7,
        @continue = 8,
        free_coin = 9,
        startAPP_loading = 10,
        model = 11,
    }

    public const string ACTION = "action";
    public const string VIEW_SHOW = "view_show";
    const string Click = "click";
    const EventLevel Level = EventLevel.Level_10;

    public bool isUpload = true;

    /// <summary>Milliseconds within which the same click event is dropped.</summary>
    public float MinSameClickEventUploadGap = 1000;

    public DateTime tempDateTime;

    readonly Dictionary<string, DateTime> antiRepeatDic = new(StringComparer.Ordinal);
    readonly Dictionary<int, string> eventNameDic = [];
    SO_GameCHNName? _soGameChnName;

    public SO_GameCHNName SoGameChnName => _soGameChnName ??= SO_GameCHNName.Load();

    public void DoEvent(UpLoadEventEnum eventEnum, string fieldName) => DoEvent(eventEnum, fieldName, "");

    public void DoEvent(UpLoadEventEnum eventEnum, string fieldName, string value)
    {
        var name = GetEnumName(eventEnum);
        if (isUpload && CheckRepeat(name, fieldName)) KestroSdk.Instance.DotEvent(name, fieldName, value, Level);
    }

    public void DoEvent(UpLoadEventEnum eventEnum, string fieldName, int value)
    {
        var name = GetEnumName(eventEnum);
        if (isUpload && CheckRepeat(name, fieldName)) KestroSdk.Instance.DotEvent(name, fieldName, value, Level);
    }

    public void DoEvent(UpLoadEventEnum eventEnum, string fieldName, float value)
    {
        var name = GetEnumName(eventEnum);
        if (isUpload && CheckRepeat(name, fieldName)) KestroSdk.Instance.DotEvent(name, fieldName, value, Level);
    }

    /// <summary>One event with alternating keys and values; dropped whole when one of its values is a repeated click.</summary>
    public void DoEventMultiple(UpLoadEventEnum eventEnum, object?[] objs)
    {
        if (!isUpload) return;
        if (objs.Length % 2 != 0) throw new ArgumentException("上报数量不为2的倍数！");
        var name = GetEnumName(eventEnum);
        for (int i = 0; i < objs.Length; i += 2)
            if (!CheckRepeat(name + Text(objs[i]), Text(objs[i + 1]))) return;
        KestroSdk.Instance.DoEventMultiple(name, ToKVItems(objs), Level);
    }

    public void InGameUpLoad_ViewShow() => InGameEvent(VIEW_SHOW);

    public void InGameUpLoad_TaskClick() => InGameEvent("task_click");

    public void InGameUpload_CoinClick() => InGameEvent("coin_click");

    public void InGameUpload_HomeClick() => InGameEvent("home_click");

    public void InGameUpload_UndoClick() => InGameEvent("undo_click");

    public void InGameUpload_RetryClick() => InGameEvent("retry_click");

    public void InGameUpload_BottomFreeCoinClick() => InGameEvent("base_coin_click");

    public void InGameUpload_FreeHintClick() => InGameEvent("free_hint_click");

    public void InGameUpload_CoinHintClick() => InGameEvent("coin_hint_click");

    /// <summary>A difficulty without an analytics name is a data error: that event is not sent, and the button works on.</summary>
    void InGameEvent(string action)
    {
        var (model, difficulty, level) = ServiceHooks.CurrentPlay?.Invoke() ?? ("", "", 0);
        if (difficulty == null)
        {
            Log.Error($"找不到当前难度！ The {action} event of {model} is not sent");
            return;
        }
        DoEventMultiple(UpLoadEventEnum.game_play, [ACTION, action, "model", model, "difficulty", difficulty, "level_number", level]);
    }

    /// <summary>Reports the play counted per game: "model_time" is the number of starts, "model_duration" whole seconds.</summary>
    public void UploadModeTimeAndCount(Dictionary<string, GameModePlayInfo> dic)
    {
        if (dic.Count == 0 || dic.Values.All(i => i.count == 0)) return;
        var lines = new List<string>();
        foreach (var (name, info) in dic)
        {
            DoEventMultiple(UpLoadEventEnum.model, ["model", name, "model_time", info.count, "model_duration", (int)info.time]);
            lines.Add(string.Format(CultureInfo.InvariantCulture, "模式：{0}  时间{1}  次数：{2}", name, (int)info.time, info.count));
        }
        Log.Info(string.Join("\r\n", lines));
    }

    public string GetEnumName(UpLoadEventEnum eventEnum)
    {
        if (!eventNameDic.TryGetValue((int)eventEnum, out var name)) eventNameDic[(int)eventEnum] = name = eventEnum.ToString();
        return name;
    }

    /// <summary>False when the field is a click and the same one passed less than the gap ago; the first time stays recorded.</summary>
    public bool CheckRepeat(string eventName, string field)
    {
        if (!field.Contains(Click, StringComparison.Ordinal)) return true;
        var key = eventName + field;
        var now = ServiceClock.Now;
        if (antiRepeatDic.TryGetValue(key, out var last) && (now - last).TotalMilliseconds < MinSameClickEventUploadGap) return false;
        antiRepeatDic[key] = now;
        return true;
    }

    public static KVItems ToKVItems(object?[] objs)
    {
        var items = new KVItems();
        for (int i = 0; i + 1 < objs.Length; i += 2) items.Add(objs[i] ?? "", objs[i + 1]);
        return items;
    }

    static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
