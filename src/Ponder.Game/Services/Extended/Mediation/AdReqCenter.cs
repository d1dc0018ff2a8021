namespace Ad;

/// <summary>
/// The one queue through which units load: heaviest first, no code twice, and at most a limit of loads running.
/// The test against the limit is "greater than", so with the limit 5 six loads can run. A limit reached while
/// the last start is overdue widens by one; each answer narrows it again while it is 6 or more.
/// </summary>
public sealed class AdReqCenter
{
    public const int STD_MAX_CNT = 5;

    public static readonly AdReqCenter inst = new();

    int _maxCnt = STD_MAX_CNT;
    readonly List<string> _lstPendingUnitCode = [];
    int _curLoadingCnt;
    float _lastReqTimeMark;
    float _lastProcessCheckTime;

    public int MaxCnt => _maxCnt;

    public int CurLoadingCnt => _curLoadingCnt;

    public IReadOnlyList<string> Pending => _lstPendingUnitCode;

    public void LoadAd(string unitCode)
    {
        if (_lstPendingUnitCode.Contains(unitCode)) return;
        _lstPendingUnitCode.Add(unitCode);
        SortPendingList();
        Process();
    }

    public void SortPendingList()
    {
        if (_lstPendingUnitCode.Count >= 2) _lstPendingUnitCode.Sort(ADCenter.SortReq);
    }

    public void Process()
    {
        if (_lstPendingUnitCode.Count == 0) return;
        if (_curLoadingCnt >= _maxCnt && ADUtil.IsUnitLoadOvertime(_lastReqTimeMark)) _maxCnt++;
        if (_curLoadingCnt > _maxCnt) return;
        var code = _lstPendingUnitCode[0];
        _lstPendingUnitCode.RemoveAt(0);
        var unit = ADUnitBase.FetchUnit(code);
        if (unit == null) return;
        unit.calleeLoadFeedback = OnUnitFeedback;
        unit.LoadAd();
        _curLoadingCnt++;
        _lastReqTimeMark = ADUtil.realtimeSinceStartup;
    }

    public void OnUnitFeedback(ADUnitBase unit)
    {
        _curLoadingCnt--;
        if (_maxCnt >= STD_MAX_CNT + 1) _maxCnt--;
        Process();
    }

    /// <summary>Moves the queue on at most once per load time-out, so that codes advance even when no load answers.</summary>
    public void OnTicker()
    {
        if (ADUtil.realtimeSinceStartup - _lastProcessCheckTime < ADUtil.UnitLoadOvertimeSec) return;
        _lastProcessCheckTime = ADUtil.realtimeSinceStartup;
        Process();
    }

    public void Reset()
    {
        _maxCnt = STD_MAX_CNT;
        _lstPendingUnitCode.Clear();
        _curLoadingCnt = 0;
        _lastReqTimeMark = 0;
        _lastProcessCheckTime = 0;
    }
}
