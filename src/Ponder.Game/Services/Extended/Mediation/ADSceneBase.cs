using static Ponder.Game.Services.Extended.ADExternalHandleDef;

namespace Ad;

/// <summary>
/// An advert scene: the groups it may use, in order of preference. It shows through the first group whose
/// cool-down is over, and calls its close callbacks once when that group's unit closes, or at once, with no
/// reward, when nothing could be shown.
/// </summary>
public class ADSceneBase
{
    static readonly Dictionary<string, ADSceneBase> _dictScene = new(StringComparer.Ordinal);

    protected AdSceneInfo? _info;
    public calleeVoid2Void? calleeClose;
    public calleeBool2Void? calleeVideoClose;

    /// <summary>Builds the scenes of a deployment in place of those of the one before.</summary>
    /// <remarks>The registry is emptied first, so a new deployment may reuse every scene name.</remarks>
    public static void BuildScenes(IEnumerable<AdSceneInfo> records)
    {
        ClearAllScenes();
        foreach (var record in records) _dictScene[record.code] = GenScene(record);
    }

    static ADSceneBase GenScene(AdSceneInfo record) => new() { _info = record };

    public static ADSceneBase? FetchScene(string? name) => name == null ? null : _dictScene.GetValueOrDefault(name);

    public static void ClearAllScenes()
    {
        foreach (var scene in _dictScene.Values) scene.Destroy();
        _dictScene.Clear();
    }

    public AdSceneInfo? info => _info;

    public string name => _info?.code ?? "";

    public void Init(AdSceneInfo record) => _info = record;

    public void Destroy()
    {
        _info = null;
        calleeClose = null;
        calleeVideoClose = null;
    }

    public void Load()
    {
        if (_info != null) LoadGroup();
    }

    public bool isAvaiable => FetchSuitGroup() != null;

    IEnumerable<AdGroupBrief> Briefs => _info?.groups ?? [];

    /// <summary>The group of the first brief that exists and is not cooling down.</summary>
    public ADGroup? FetchSuitGroup()
    {
        foreach (var brief in Briefs)
            if (ADGroup.FetchGroup(brief.group) is { } group && !AdMonitor.InGlobalGroupShowCD(group.info.cooldown)) return group;
        return null;
    }

    /// <summary>Loads each group in order; a daily-limited group still under its limit is loaded alone.</summary>
    public void LoadGroup()
    {
        foreach (var brief in Briefs)
        {
            var group = ADGroup.FetchGroup(brief.group);
            if (group == null) continue;
            group.LoadSingleUnit();
            if (brief.policy == GROUP_POLICY.DAILY_CNT_LIMIT && ADUtil.FetchDailyShowCntInScene(name, group.code) < brief.weight) return;
        }
    }

    public void Show()
    {
        var group = FetchSuitGroup();
        if (group != null)
        {
            group.calleeClose = OnGroupClose;
            if (group.Show(name))
            {
                OnShow(group.code);
                Report("show");
                return;
            }
            group.calleeClose = null;
        }
        Report("fail");
        calleeClose = null;
        OnGroupClose(false);
    }

    public void ShowNative(calleeFetchNative2Show calleeShowNative)
    {
        var unit = FetchSuitGroup()?.FetchAvaiableNativeUnit();
        Report(unit != null ? "show" : "fail");
        calleeShowNative(unit?.PopAsWrapper());
    }

    void Report(string reason) =>
        ADUtil.Collect(AD_UNIT_EVT.SCENE_SHOW, "", "", reason, -1, ADUtil.calleeLastGameName?.Invoke() ?? -1, name, "");

    public virtual void OnShow(string groupName)
    {
        var brief = Briefs.FirstOrDefault(b => b.group == groupName && b.policy == GROUP_POLICY.DAILY_CNT_LIMIT);
        if (brief != null) ADUtil.ShowOnceInScene4DailySave(name, groupName);
    }

    public void OnGroupClose(bool canVideoReward)
    {
        var close = calleeClose;
        calleeClose = null;
        close?.Invoke();
        var videoClose = calleeVideoClose;
        calleeVideoClose = null;
        videoClose?.Invoke(canVideoReward);
    }

    public void HideByChartBoost() => EachGroup(g => g.HideByChartBoost());

    public void AdjustPostionByChartBoost() => EachGroup(g => g.AdjustPostionByChartBoost());

    public void HideBanner() => EachGroup(g => g.HideBanner());

    public void ShowBanner() => EachGroup(g => g.ShowBanner());

    void EachGroup(Action<ADGroup> action)
    {
        foreach (var brief in Briefs)
            if (ADGroup.FetchGroup(brief.group) is { } group) action(group);
    }
}
