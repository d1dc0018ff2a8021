namespace Ad;

/// <summary>
/// The shared group cool-downs (one stamp per cool-down length, on the mediation clock) and the counts of
/// adverts shown per format.
/// </summary>
public static class AdMonitor
{
    static readonly Dictionary<int, float> _dictGlobalGroupLastShowSec = [];
    static int _totalCntVideo;
    static int _totalCntInterstitial;
    static int _totalCntNative;

    public static int VideoShowingCnt { get; private set; }

    public static int InterstitialShowingCnt { get; private set; }

    public static int InterstitialShowedCnt => _totalCntInterstitial;

    public static int VideoShowedCnt => _totalCntVideo;

    public static int NativeShowedCnt => _totalCntNative;

    /// <summary>A length is first stamped with itself, so its groups first show when the clock reaches twice the length.</summary>
    public static void OnGroupInit(int itvSec)
    {
        if (itvSec >= 1) _dictGlobalGroupLastShowSec[itvSec] = itvSec;
    }

    public static void OnGroupShow(int itvSec) => Stamp(itvSec);

    public static void OnGroupClose(int itvSec) => Stamp(itvSec);

    static void Stamp(int itvSec)
    {
        if (itvSec >= 1) _dictGlobalGroupLastShowSec[itvSec] = ADUtil.realtimeSinceStartup;
    }

    public static bool InGlobalGroupShowCD(int itvSec)
    {
        if (itvSec < 1) return false;
        return _dictGlobalGroupLastShowSec.TryGetValue(itvSec, out var stamp)
            ? ADUtil.realtimeSinceStartup - stamp < itvSec
            : ADUtil.realtimeSinceStartup < itvSec;
    }

    /// <summary>Restamps every cool-down length; −1 stands for the current clock.</summary>
    public static void SetGlobalGroupShowSec(float startupTimeInSec)
    {
        var value = startupTimeInSec == -1 ? ADUtil.realtimeSinceStartup : startupTimeInSec;
        foreach (var length in _dictGlobalGroupLastShowSec.Keys.Where(k => k >= 1).ToList()) _dictGlobalGroupLastShowSec[length] = value;
    }

    public static void OnUnitShow(AD_TYPE type)
    {
        switch (type)
        {
            case AD_TYPE.INTERSTITIAL:
                InterstitialShowingCnt++;
                _totalCntInterstitial++;
                break;
            case AD_TYPE.VIDEO:
                VideoShowingCnt++;
                _totalCntVideo++;
                break;
            case AD_TYPE.NATIVE:
                _totalCntNative++;
                break;
        }
    }

    public static void OnUnitClose(AD_TYPE type)
    {
        if (type == AD_TYPE.INTERSTITIAL) InterstitialShowingCnt--;
        else if (type == AD_TYPE.VIDEO) VideoShowingCnt--;
    }

    public static void Reset()
    {
        _totalCntVideo = _totalCntInterstitial = _totalCntNative = 0;
        VideoShowingCnt = InterstitialShowingCnt = 0;
        _dictGlobalGroupLastShowSec.Clear();
    }
}
