/*
 * Splits second counts into padded parts for a caller's format string, and converts between Unix
 * seconds and local time. Both the current time and the time zone come from the host's clock, so
 * those conversions need a running host.
 */
using System.Globalization;
using Ponder.Engine.Host;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Times in whole seconds written with at least two digits per part.</summary>
public static class TimeTool
{
    /// <summary>
    /// Parts reach the format as strings already padded to two digits, so timeText needs only plain
    /// placeholders such as {0}.
    /// </summary>
    static string F(string timeText, params long[] parts) =>
        string.Format(CultureInfo.InvariantCulture, timeText, [.. parts.Select(p => p.ToString("D2", CultureInfo.InvariantCulture))]);

    /// <summary>
    /// 93784 seconds gives 01, 02 and 03; the remaining 4 seconds are dropped.
    /// </summary>
    public static string FormatSecondToDHM(long second, string timeText) =>
        F(timeText, second / 86400, second % 86400 / 3600, second % 3600 / 60);

    /// <summary>
    /// Hours do not wrap at 24: 90000 seconds gives 25 and 00.
    /// </summary>
    public static string FormatSecondToHM(long second, string timeText) => F(timeText, second / 3600, second % 3600 / 60);

    public static string FormatSecondToHMS(long second, string timeText) =>
        F(timeText, second / 3600, second % 3600 / 60, second % 60);

    public static string FormatSecondToMMSS(long second, string timeText) => F(timeText, second / 60, second % 60);

    /// <summary>The current Unix time in whole seconds.</summary>
    public static uint GetUtcSecond() => (uint)HostServices.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// Takes the offset in force at that date, so daylight saving is respected; a DateTime of kind
    /// Utc throws unless that offset is zero.
    /// </summary>
    public static uint GetUtcSecond(DateTime localDateTime) =>
        (uint)new DateTimeOffset(localDateTime, HostServices.Current.Clock.LocalTimeZone.GetUtcOffset(localDateTime)).ToUnixTimeSeconds();

    public static DateTime GetDatetimeFromUtcsecond(uint utcSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(utcSeconds), HostServices.Current.Clock.LocalTimeZone).DateTime;

    public static string UtcsecondToMDYHMS(uint utcSecond, string format) =>
        GetDatetimeFromUtcsecond(utcSecond).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Compares the dates as given, without converting time zones.
    /// </summary>
    public static bool IsSameDay(DateTime dt1, DateTime dt2) => dt1.Year == dt2.Year && dt1.DayOfYear == dt2.DayOfYear;
}
