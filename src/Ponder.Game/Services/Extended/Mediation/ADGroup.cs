/*
 * Runs an ordered waterfall over ad units shared through ADUnitBase.FetchUnit. BuildGroups fills
 * the static registry and hooks each group to its units' fail and close events; Load requests one
 * unit, a failure moves on to a later one, and Show presents the first that is loaded. Since
 * several groups can hold the same unit, ADCenter's subscription table decides which of them
 * reacts to an event. The units must be built before the groups, because a unit that cannot be
 * found is left out of the group.
 */
using Ponder.Engine.Logging;
using static Ponder.Game.Services.Extended.ADExternalHandleDef;

namespace Ad;

/// <summary>
/// A group of units tried in their configured order. It loads the first unit that can load and shows the first
/// that is loaded; a unit's failure or close reaches it only while it is subscribed to that unit.
/// </summary>
public class ADGroup
{
    static readonly Dictionary<string, ADGroup> _dictGroup = new(StringComparer.Ordinal);

    protected AdGroupRawData _info = new();
    /// <summary>
    /// Null once the units are released; Units then reads as empty, so loads and shows find nothing
    /// to use.
    /// </summary>
    protected List<ADUnitBase>? _lstUnits;

    /// <summary>Set by the scene that shows the group; called once, with whether the reward was earned.</summary>
    public calleeBool2Void? calleeClose;

    public calleeStr2Void? calleeFailed;

    public static void BuildGroups(IEnumerable<AdGroupRawData> records)
    {
        // The old groups must unhook first, or they would go on hearing events from any unit that
        // outlives the rebuild.
        ClearGroups();
        foreach (var record in records)
        {
            // The type matters only on failure: InitUnits hooks the virtual OnUnitFail, so a
            // BannerGroup gets its own override.
            var group = ADUtil.ContainBanner(record) ? new BannerGroup() : new ADGroup();
            group._info = record;
            group.InitUnits();
            _dictGroup[record.code] = group;
            AdMonitor.OnGroupInit(record.cooldown);
        }
    }

    public static void ClearGroups()
    {
        foreach (var group in _dictGroup.Values)
        {
            group.calleeClose = null;
            group.ReleaseUnits();
        }
        _dictGroup.Clear();
    }

    public static ADGroup? FetchGroup(string code) => _dictGroup.GetValueOrDefault(code);

    public AdGroupRawData info => _info;

    public string code => _info.code;

    public bool isAvaiable => true;

    public IReadOnlyList<ADUnitBase> Units => _lstUnits ?? [];

    public void InitGroup(AdGroupRawData record)
    {
        _info = record;
        InitUnits();
    }

    public void Destroy()
    {
        calleeClose = null;
        ReleaseUnits();
    }

    public void InitUnits()
    {
        // Starts a new list without unhooking the previous units, so ReleaseUnits has to come
        // first when a group is initialised again.
        _lstUnits = [];
        foreach (var brief in _info.units)
        {
            var unit = ADUnitBase.FetchUnit(brief.unit);
            if (unit == null) continue;
            _lstUnits.Add(unit);
            unit.calleeFail += OnUnitFail;
            unit.calleeClose += OnUnitClose;
        }
    }

    public void ReleaseUnits()
    {
        foreach (var unit in _lstUnits ?? [])
        {
            unit.calleeFail -= OnUnitFail;
            unit.calleeClose -= OnUnitClose;
        }
        _lstUnits = null;
    }

    public void Load() => LoadSingleUnit();

    public void LoadSingleUnit()
    {
        // Stops when some unit is already loaded, loading or showing; the check has then
        // subscribed this group to that unit.
        if (!CheckGroup4Load(this)) return;
        foreach (var unit in Units)
        {
            // Units that are occupied, cooling down or past their loading time are passed over,
            // and the first one left gets the only request.
            if (unit.occupied || unit.onReqCD || unit.isLoadOvertime) continue;
            InvokeUnitLoad(unit);
            return;
        }
    }

    /// <summary>
    /// Requests every idle unit at once, without the check that LoadSingleUnit makes, so one loaded
    /// unit does not hold back the others.
    /// </summary>
    public void LoadAllUnits()
    {
        foreach (var unit in Units.ToList())
        {
            if (unit.occupied || unit.isAvaiable || unit.isLoading || unit.showing || unit.onReqCD || unit.isLoadOvertime) continue;
            InvokeUnitLoad(unit);
        }
    }

    /// <summary>Whether the group needs a load: no unit of it is loaded, loading in time or showing.</summary>
    public static bool CheckGroup4Load(ADGroup group)
    {
        // The check also has an effect: the first busy unit found gets this group as a subscriber,
        // so its later failure or close arrives here. With A occupied and B loading in time, the
        // group subscribes to B and the answer is false.
        foreach (var unit in group.Units)
        {
            if (unit.IsUnitAvaiable())
            {
                ADCenter.Subscribe(group.code, unit.code);
                return false;
            }
            if (unit.occupied) continue;
            if (unit.isLoading)
            {
                // A load that has run over time no longer counts as pending, so a later unit may
                // be tried.
                if (unit.isLoadOvertime) continue;
                ADCenter.Subscribe(group.code, unit.code);
                return false;
            }
            if (unit.showing)
            {
                ADCenter.Subscribe(group.code, unit.code);
                return false;
            }
        }
        return true;
    }

    public void InvokeUnitLoad(ADUnitBase unit)
    {
        // Subscribing comes before the request, so that a failure raised during Request already
        // passes the check in OnUnitFail.
        ADCenter.Subscribe(code, unit.code);
        unit.Request(false, -1);
    }

    /// <summary>Shows the first loaded unit; true when one was shown.</summary>
    public bool Show(string sceneName)
    {
        var unit = Units.FirstOrDefault(u => u.IsUnitAvaiable());
        if (unit == null) return false;
        ADCenter.Subscribe(code, unit.code);
        // The unit can still refuse, and then no other unit is tried and the group's show is not
        // reported to AdMonitor.
        if (!unit.GroupShow(code, sceneName)) return false;
        AdMonitor.OnGroupShow(_info.cooldown);
        return true;
    }

    public virtual void OnUnitFail(ADUnitBase unit)
    {
        if (!ADCenter.HasSubscribe(code, unit.code)) return;
        // One subscription covers one outcome; another request or show subscribes again.
        ADCenter.UnSubscribe(code, unit.code);
        OnUnitLoadFail(unit);
    }

    public void OnUnitLoadFail(ADUnitBase unit)
    {
        var units = Units;
        int at = units.ToList().IndexOf(unit);
        if (at < 0) return;
        // The search only goes forward from the failed unit. In [A, B, C], when A fails and B is
        // cooling down, C is requested; if B is already loaded, loading or showing, nothing is
        // requested. When C itself fails, the search does not return to A and the group counts as
        // failed.
        for (int i = at + 1; i < units.Count; i++)
        {
            var next = units[i];
            if (next.IsUnitAvaiable() || next.isLoading || next.showing) return;
            if (next.onReqCD) continue;
            InvokeUnitLoad(next);
            return;
        }
        CheckGroupFailed();
    }

    public void OnUnitClose(ADUnitBase unit)
    {
        if (!ADCenter.HasSubscribe(code, unit.code)) return;
        ADCenter.UnSubscribe(code, unit.code);
        // A shared unit may have been shown by another group; its close then ends the subscription
        // here but does not run this group's callback.
        if (unit.lastGroupShown != code) return;
        AdMonitor.OnGroupClose(_info.cooldown);
        // The callback is taken and cleared before it runs, so it fires once and may itself set a
        // new one for the next show.
        var close = calleeClose;
        calleeClose = null;
        close?.Invoke(unit.canVideoReward);
    }

    public void OnUnitCloseOnOtherGroup(ADUnitBase unit) { }

    public void CheckGroupFailed() => Log.Info("All unit Failed");

    public void HideByChartBoost() => EachShowing(u => u.HideByChartBoost());

    public void AdjustPostionByChartBoost() => EachShowing(u => u.AdjustPostionByChartBoost());

    public void HideBanner() => EachShowing(u => u.HideBanner());

    public void ShowBanner() => EachShowing(u => u.ShowBanner());

    void EachShowing(Action<ADUnitBase> action)
    {
        // Only units on screen are touched, so a loaded but hidden unit ignores these calls.
        foreach (var unit in Units)
            if (unit.showing) action(unit);
    }

    /// <summary>The first loaded unit when it is a native one.</summary>
    public INativeUnit? FetchAvaiableNativeUnit() => Units.FirstOrDefault(u => u.IsUnitAvaiable()) as INativeUnit;

    public AD_UNIT_STATE DevFetchState()
    {
        // A single loaded unit decides the answer. Otherwise the last unit speaks for the group,
        // as the waterfall ends there: [A failed, B loading] gives LOADING, and an empty group
        // gives INIT.
        if (Units.Any(u => u.IsUnitAvaiable())) return AD_UNIT_STATE.LOADED;
        var last = Units.LastOrDefault();
        if (last == null) return AD_UNIT_STATE.INIT;
        return last.isLoading ? AD_UNIT_STATE.LOADING : last.failed ? AD_UNIT_STATE.ERROR : AD_UNIT_STATE.INIT;
    }

    public ADUnitBase? DevFetchUnit(string unitCode) => Units.FirstOrDefault(u => u.code == unitCode);
}

/// <summary>A group that holds a banner: a failing unit is rebuilt before the next one is tried.</summary>
public sealed class BannerGroup : ADGroup
{
    public override void OnUnitFail(ADUnitBase unit)
    {
        // The rebuild comes before the base method's subscription check, so it happens even when
        // this group is not waiting for the unit. A lone unit is not rebuilt.
        if (Units.Count >= 2) unit.RebuildRawUnit();
        base.OnUnitFail(unit);
    }
}
