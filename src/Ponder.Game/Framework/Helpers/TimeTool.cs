using System.Globalization;
using Ponder.Engine.Host;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Times in whole seconds written with at least two digits per part.</summary>
public static class TimeTool
{
    static string F(string timeText, params long[] parts) =>
        string.Format(CultureInfo.InvariantCulture, timeText, [.. parts.Select(p => p.ToString("D2", CultureInfo.InvariantCulture))]);

    public static string FormatSecondToDHM(long second, string timeText) =>
        F(timeText, second / 86400, second % 86400 / 3600, second % 3600 / 60);

    public static string FormatSecondToHM(long second, string timeText) => F(timeText, second / 3600, second % 3600 / 60);

    public static string FormatSecondToHMS(long second, string timeText) =>
        F(timeText, second / 3600, second % 3600 / 60, second % 60);

    public static string FormatSecondToMMSS(long second, string timeText) => F(timeText, second / 60, second % 60);

    /// <summary>The current Unix time in whole seconds.</summary>
    public static uint GetUtcSecond() => (uint)HostServices.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static uint GetUtcSecond(DateTime localDateTime) =>
        (uint)new DateTimeOffset(localDateTime, HostServices.Current.Clock.LocalTimeZone.GetUtcOffset(localDateTime)).ToUnixTimeSeconds();

    public static DateTime GetDatetimeFromUtcsecond(uint utcSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(utcSeconds), HostServices.Current.Clock.LocalTimeZone).DateTime;

    public static string UtcsecondToMDYHMS(uint utcSecond, string format) =>
        GetDatetimeFromUtcsecond(utcSecond).ToString(format, CultureInfo.InvariantCulture);

    public static bool IsSameDay(DateTime dt1, DateTime dt2) => dt1.Year == dt2.Year && dt1.DayOfYear == dt2.DayOfYear;
}

public static class TimeHelper
{
    static readonly DateTime m_StartTime = HostServices.HasHost ? HostServices.Now : DateTime.Now;

    public static float realtimeSinceStartup =>
        (float)((HostServices.HasHost ? HostServices.Now : DateTime.Now) - m_StartTime).TotalSeconds;
}

public static class NumberTool
{
    public const int THOUSAND = 1000;
    public const int MILLION = 1000000;

    public static string FormatShortNumber(long num)
    {
        var c = CultureInfo.CurrentCulture;
        if (num < 10000) return string.Format(c, "{0:N0}", num);
        if (num <= 9999999) return string.Format(c, "{0:N1}", Math.Floor(num * 10.0 / THOUSAND) / 10) + "K";
        return string.Format(c, "{0:N1}", Math.Floor(num * 10.0 / MILLION) / 10) + "M";
    }
}

public static class MathTool
{
    public static int CalculateLCM(int a, int b)
    {
        int max = Math.Max(a, b), min = Math.Min(a, b);
        for (int k = 1; k < min; k++)
            if (max * k % min == 0) return max * k;
        return min * max;
    }
}

public static class Vector2Extension
{
    public static bool EpsilonEquals(this System.Numerics.Vector2 v, System.Numerics.Vector2 other, float epsilon) =>
        MathF.Abs(v.X - other.X) <= epsilon && MathF.Abs(v.Y - other.Y) <= epsilon;
}

public static class TextTool
{
    public static string FormatUbbColorText(string text, string color) => $"[color={color}]{text}[/color]";

    public static string FormatUbbGradientText(string text, string color1, string color2, string color3, string color4) =>
        $"[color={color1},{color2},{color3},{color4}]{text}[/color]";

    public static string FormatUbbGradientText(string text, string color1, string color2) =>
        FormatUbbGradientText(text, color1, color2, color1, color2);
}
