namespace Ponder.Game.Progress.Daily;

/// <summary>The player's per-day counters and the run of playing days, stored as one JSON text.</summary>
public sealed class DailyData
{
    public const int DAILY_VIDEO = 5;

    public int dayOfYear { get; set; }

    public int dailyVideo { get; set; } = DAILY_VIDEO;

    public int consecutiveDay { get; set; }

    public int totalDay { get; set; }

    public bool isShowedScoreAuto { get; set; }

    public int inGameWatchVideoCnt { get; set; }

    public int adNativeInterstitialTrapCnt { get; set; }

    public int fbNativeAdTrapCnt { get; set; }

    public int rouletteCoinNotWatchAd { get; set; }

    /// <summary>The year of <see cref="dayOfYear"/>; 0 in records written before it was kept.</summary>
    public int year { get; set; }

    /// <summary>The calendar date of the last reset.</summary>
    public DateOnly Date(DateOnly today) => CalendarDay.FromDayOfYear(dayOfYear, year, today);

    /// <summary>Starts a new day: the run grows after yesterday, breaks after a longer gap, the counters restart.</summary>
    public void Reset(DateOnly today)
    {
        int gap = today.DayNumber - Date(today).DayNumber;
        if (gap >= 2) consecutiveDay = 0;
        else if (gap == 1) consecutiveDay += 1;
        totalDay += 1;
        dayOfYear = today.DayOfYear;
        year = today.Year;
        dailyVideo = DAILY_VIDEO;
        isShowedScoreAuto = false;
        inGameWatchVideoCnt = 0;
        adNativeInterstitialTrapCnt = 0;
        fbNativeAdTrapCnt = 0;
        rouletteCoinNotWatchAd = 0;
    }
}
