namespace Ad;

/// <summary>
/// Deploys a configuration into the three registries (units, groups, scenes) and keeps the subscription table:
/// which groups wait for a unit's events.
/// </summary>
public static class ADCenter
{
    static readonly Dictionary<string, AdUnitRawData> _dictUnitInfo = new(StringComparer.Ordinal);
    static readonly Dictionary<string, List<string>> _dictUnitSubscribe = new(StringComparer.Ordinal);

    public static void DeployAd(AdCfg cfg)
    {
        _dictUnitInfo.Clear();
        foreach (var unit in cfg.units) _dictUnitInfo[unit.code] = unit;
        ADUnitBase.BuildUnits(cfg.units);
        ADGroup.BuildGroups(cfg.groups);
        ADSceneBase.BuildScenes(cfg.scenes);
    }

    public static AdUnitRawData? FetchUnitInfo(string unitCode) => _dictUnitInfo.GetValueOrDefault(unitCode);

    public static void Subscribe(string groupName, string unitName)
    {
        if (!_dictUnitSubscribe.TryGetValue(unitName, out var groups)) _dictUnitSubscribe[unitName] = groups = [];
        if (!groups.Contains(groupName)) groups.Add(groupName);
    }

    public static void UnSubscribe(string groupName, string unitName)
    {
        if (_dictUnitSubscribe.TryGetValue(unitName, out var groups)) groups.Remove(groupName);
    }

    public static bool HasSubscribe(string groupName, string unitName) =>
        _dictUnitSubscribe.TryGetValue(unitName, out var groups) && groups.Contains(groupName);

    /// <summary>The request queue's order: −1 when key1 weighs more than key2, else 1 (also for equal weights).</summary>
    public static int SortReq(string key1, string key2) =>
        (FetchUnitInfo(key1)?.weight ?? 0) > (FetchUnitInfo(key2)?.weight ?? 0) ? -1 : 1;

    /// <summary>Forgets the deployment and the subscriptions, for another run in the same process.</summary>
    public static void Reset()
    {
        _dictUnitInfo.Clear();
        _dictUnitSubscribe.Clear();
    }
}
