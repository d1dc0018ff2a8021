/*
 * Formats numbers in the current culture: whole below 10,000, then in thousands, and in millions
 * from 10,000,000.
 */
using System.Globalization;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Short forms of large numbers: 12.3K, 4.5M.</summary>
public static class NumberTool
{
    public const int THOUSAND = 1000;
    public const int MILLION = 1000000;

    public static string FormatShortNumber(long num)
    {
        var c = CultureInfo.CurrentCulture;
        if (num < 10000) return string.Format(c, "{0:N0}", num);
        // Flooring to one decimal first stops the format from rounding up: 12,999 gives 12.9K, not
        // 13.0K.
        if (num <= 9999999) return string.Format(c, "{0:N1}", Math.Floor(num * 10.0 / THOUSAND) / 10) + "K";
        return string.Format(c, "{0:N1}", Math.Floor(num * 10.0 / MILLION) / 10) + "M";
    }
}
