/*
 * Carries an advert placement from request to close, while a network's subclass supplies the
 * actual load and show. Request marks the unit as loading and queues its code with AdReqCenter,
 * which later calls LoadAd; the subclass then answers through OnLoaded or OnError, and either one
 * reports back to the queue. A loaded unit is put up through GroupShow, after which the subclass
 * calls OnImpression and OnClose. Units live in a static registry by code, which BuildUnits
 * refills and the queue reads.
 */
using Ponder.Engine.Logging;
using static Ponder.Game.Services.Extended.ADExternalHandleDef;

namespace Ad;

/// <summary>
/// One placement of one advert network in one format: its state, its timing on the mediation clock, its reports
/// and the callbacks by which the groups and the request queue learn of it. Callbacks that reach them go through
/// the main-thread runner, since networks may answer on other threads.
/// </summary>
public abstract class ADUnitBase
{
    static readonly Dictionary<string, ADUnitBase> _dictUnit = new(StringComparer.Ordinal);

    /// <summary>The networks' names in reports, by channel.</summary>
    public static readonly string[] AD_CHANNEL_NAME = ["admob", "facebook", "engine", "adcolony", "mintegral", "chartboost", "baidu", "wmad", "iron"];

    protected AD_CHANNEL _ch;
    protected int _gameName = -1;
    protected AD_UNIT_STATE _curState = AD_UNIT_STATE.INIT;
    protected bool _abandoned;
    protected float _reqStartTime = -1;
    protected float _reqItvSec;
    protected bool _canBeRewared;
    protected float _lastErrorTime = -1;
    protected float _lastLoadedTime = -1;
    protected string _lastSceneShown = "";
    public calleeUnitBack? calleeClose;
    public calleeUnitBack? calleeFail;
    public calleeUnitBack? calleeLoadFeedback;
    public string? devLastError;
    public float devLoadSec;
    protected AD_TYPE _type;
    protected string _key = "";
    protected string _code = "";
    protected string _strCh = "";
    protected string _lastGroupShown = "";

    /// <summary>
    /// The old units are disposed before new ones are made, so their callbacks and network
    /// subscriptions end first. A record for which GenUnit returns null gets no entry, and
    /// AdReqCenter drops a queued code that has none.
    /// </summary>
    public static void BuildUnits(IEnumerable<AdUnitRawData> records)
    {
        ClearUnits();
        foreach (var record in records)
            if (ADUtil.GenUnit(record) is { } unit) _dictUnit[record.code] = unit;
    }

    public static void ClearUnits()
    {
        foreach (var unit in _dictUnit.Values) unit.Dispose();
        _dictUnit.Clear();
    }

    public static ADUnitBase? FetchUnit(string code) => _dictUnit.GetValueOrDefault(code);

    /// <summary>A new unit of a class, set up from its record (the classes' <c>GenUint</c>).</summary>
    protected static T Make<T>(AdUnitRawData record) where T : ADUnitBase, new()
    {
        var unit = new T();
        unit.InitUint(record);
        return unit;
    }

    public AD_UNIT_STATE state => _curState;
    public string code => _code;
    public string key => _key;
    public AD_TYPE type => _type;
    public AD_CHANNEL channel => _ch;
    public string lastGroupShown => _lastGroupShown;
    public string lastSceneShown => _lastSceneShown;
    public bool isInit => _curState == AD_UNIT_STATE.INIT;
    public bool isLoading => _curState == AD_UNIT_STATE.LOADING;
    public bool failed => _curState == AD_UNIT_STATE.ERROR;
    public bool invalidate => _curState is AD_UNIT_STATE.ERROR or AD_UNIT_STATE.CLOSED;
    public bool showing => _curState is AD_UNIT_STATE.SHOWUP or AD_UNIT_STATE.IMPRESSION;
    public bool isAvaiable => IsUnitAvaiable();
    public bool canVideoReward => _canBeRewared;
    /// <summary>
    /// A last error time of -1 means no failure so far. With an error at 100 and a reqcd of 30,
    /// this holds until the clock reaches 130.
    /// </summary>
    public bool onReqCD => _lastErrorTime != -1 && ADUtil.realtimeSinceStartup - _lastErrorTime < _reqItvSec;
    public bool isLoadOvertime => _curState == AD_UNIT_STATE.LOADING && ADUtil.IsUnitLoadOvertime(_reqStartTime);

    public virtual bool occupied => false;

    public void InitUint(AdUnitRawData record)
    {
        _curState = AD_UNIT_STATE.INIT;
        _ch = record.adChannel;
        // The channel's number indexes the names, so their order must follow the enum; a number
        // past the end gives an empty name.
        _strCh = (int)_ch < AD_CHANNEL_NAME.Length ? AD_CHANNEL_NAME[(int)_ch] : "";
        _type = record.adType;
        _code = record.code;
        _key = record.unit;
        _reqItvSec = record.reqcd;
    }

    public virtual void Dispose()
    {
        calleeClose = null;
        calleeFail = null;
        calleeLoadFeedback = null;
    }

    public virtual void Request(bool isBackUp, int gameName)
    {
        // State and game are set first because the queue may start the load before LoadAd returns,
        // and LOADING must not overwrite a network's immediate answer.
        OnRequest(isBackUp, gameName);
        AdReqCenter.inst.LoadAd(_code);
    }

    public void OnRequest(bool isBackUp, int gameName)
    {
        _gameName = gameName;
        _curState = AD_UNIT_STATE.LOADING;
    }

    public virtual void LoadAd()
    {
        _reqStartTime = ADUtil.realtimeSinceStartup;
        ADUtil.Collect(AD_UNIT_EVT.REQUEST, _strCh, _code, ((int)AdReachability.Current()).ToString(System.Globalization.CultureInfo.InvariantCulture), -1, _gameName, "", "");
    }

    public virtual void RebuildRawUnit() => _curState = AD_UNIT_STATE.INIT;

    public virtual void DisposeRawUnit() { }

    /// <summary>Puts the advert up; false when the network had nothing to show, and the unit has failed instead.</summary>
    public virtual bool Show()
    {
        // A reward earned in an earlier show must not count for this one.
        _canBeRewared = false;
        _curState = AD_UNIT_STATE.SHOWUP;
        AdMonitor.OnUnitShow(_type);
        return true;
    }

    public virtual bool IsUnitAvaiable() => _curState == AD_UNIT_STATE.LOADED;

    public virtual void HideByChartBoost() { }

    public virtual void AdjustPostionByChartBoost() { }

    public virtual void HideBanner() { }

    public virtual void ShowBanner() { }

    public bool GroupShow(string group, string sceneName)
    {
        Log.Info("GroupShow with group name" + group);
        // Both names are stored before Show, since ImpressionUnit reports its impression, names
        // included, inside that call.
        _lastGroupShown = group;
        _lastSceneShown = sceneName;
        return Show();
    }

    public void OnError(string errorMsg)
    {
        devLastError = errorMsg;
        _curState = AD_UNIT_STATE.ERROR;
        _lastErrorTime = ADUtil.realtimeSinceStartup;
        OnLoadFeedback();
        // An empty message sends no report, yet the error state, the request cool-down and the
        // queue's feedback are the same.
        if (!string.IsNullOrEmpty(errorMsg)) ADUtil.Collect(AD_UNIT_EVT.ERROR, _strCh, _code, errorMsg, -1, -1, "", "");
        if (_abandoned) Dispose();
        var fail = calleeFail;
        if (fail != null) ADUtil.OnMainThread(() => fail(this));
    }

    public void OnLoaded()
    {
        _curState = AD_UNIT_STATE.LOADED;
        OnLoadFeedback();
        _lastLoadedTime = ADUtil.realtimeSinceStartup;
        // A start of -1 means no timed load is pending, so no load time is reported. A load begun
        // at 40 and filled at 42.5 reports 2.5 seconds.
        if (_reqStartTime != -1)
        {
            devLoadSec = ADUtil.realtimeSinceStartup - _reqStartTime;
            ADUtil.Collect(AD_UNIT_EVT.LOADED, _strCh, _code, "", devLoadSec, -1, "", "");
        }
        _reqStartTime = -1;
        if (_abandoned) Dispose();
    }

    void OnLoadFeedback()
    {
        // The local copy keeps the answer alive if Dispose clears the field before the main thread
        // runs it; otherwise the queue's count of running loads would stay too high.
        var feedback = calleeLoadFeedback;
        if (feedback != null) ADUtil.OnMainThread(() => feedback(this));
    }

    public void OnImpression()
    {
        _curState = AD_UNIT_STATE.IMPRESSION;
        // The time sent is the wait from load to impression, and the game is the one current now,
        // not the one that requested.
        ADUtil.Collect(AD_UNIT_EVT.SHOWED, _strCh, _code, "", ADUtil.realtimeSinceStartup - _lastLoadedTime,
            ADUtil.calleeLastGameName?.Invoke() ?? -1, _lastSceneShown, _lastGroupShown);
    }

    public void OnClick() => ADUtil.Collect(AD_UNIT_EVT.CLICK, _strCh, _code, "", -1, _gameName, "", "");

    public void OnVideoReward() => _canBeRewared = true;

    public void OnClose()
    {
        _curState = AD_UNIT_STATE.CLOSED;
        AdMonitor.OnUnitClose(_type);
        var close = calleeClose;
        if (close == null) return;
        ADUtil.OnMainThread(() =>
        {
            // The callback runs before the reset so that it can still read canVideoReward and the
            // scene and group names.
            close(this);
            _lastGroupShown = "";
            _canBeRewared = false;
            _lastSceneShown = "";
            if (_abandoned) Dispose();
        });
    }

    public void DetectRequestConflict()
    {
        // This only reports; the running load and the state stay as they are.
        if (_curState == AD_UNIT_STATE.LOADING)
            ADUtil.Collect(AD_UNIT_EVT.ERROR, _strCh, _code, "Request On Loading", -1, _gameName, "", "");
    }

    public void DetectAbandoned()
    {
        if (_abandoned) Dispose();
    }
}
