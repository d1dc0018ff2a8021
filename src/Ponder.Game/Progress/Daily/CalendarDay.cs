namespace Ponder.Game.Progress.Daily;

/// <summary>Calendar dates from the day-of-year numbers the saved state keeps.</summary>
public static class CalendarDay
{
    /// <summary>
    /// The date of a day of the year. Without a stored year (older saves) it is the latest such day on or before
    /// today, which is what a day number written by an earlier start meant.
    /// </summary>
    public static DateOnly FromDayOfYear(int dayOfYear, int year, DateOnly today)
    {
        if (year <= 0) year = dayOfYear <= today.DayOfYear ? today.Year : today.Year - 1;
        year = Math.Clamp(year, 1, 9998);
        int days = DateTime.IsLeapYear(year) ? 366 : 365;
        return new DateOnly(year, 1, 1).AddDays(Math.Clamp(dayOfYear, 1, days) - 1);
    }
}
