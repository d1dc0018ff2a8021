/*
 * Checks small helpers for times, numbers, arithmetic, object reuse and clock conversion against
 * worked values. Only the clock test needs the framework fixture; the others call the helpers
 * directly. The test for short numbers changes the current culture and puts it back.
 */
using System.Globalization;
using Ponder.Game.Framework.Helpers;

namespace Ponder.Game.Tests.Framework;

public sealed class FormatHelperTests
{
    /// <summary>
    /// 3725 seconds are 1 h 2 min 5 s, and without an hour part the hour is folded into the
    /// minutes: 60 + 2 = 62. Likewise 90061 seconds are 1 day 1 h 1 min 1 s, shown as 25 hours
    /// unless days are split off.
    /// </summary>
    [Theory]
    [InlineData("MMSS", 3725, "{0}:{1}", "62:05")]
    [InlineData("HMS", 3725, "{0}:{1}:{2}", "01:02:05")]
    [InlineData("HM", 90061, "{0}:{1}", "25:01")]
    [InlineData("DHM", 90061, "{0}d{1}h{2}m", "01d01h01m")]
    [InlineData("HMS", 0, "{0}:{1}:{2}", "00:00:00")]
    public void Times_are_written_in_whole_parts_of_two_digits(string form, long seconds, string text, string shown)
    {
        var result = form switch
        {
            "MMSS" => TimeTool.FormatSecondToMMSS(seconds, text),
            "HMS" => TimeTool.FormatSecondToHMS(seconds, text),
            "HM" => TimeTool.FormatSecondToHM(seconds, text),
            _ => TimeTool.FormatSecondToDHM(seconds, text),
        };
        Assert.Equal(shown, result);
    }

    /// <summary>
    /// 12399 tells cutting from rounding: 12.399 is shown as 12.3, not 12.4. The K form lasts until
    /// 10,000,000.
    /// </summary>
    [Theory]
    [InlineData(9999, "9,999")]
    [InlineData(10000, "10.0K")]
    [InlineData(12399, "12.3K")]
    [InlineData(9999999, "9,999.9K")]
    [InlineData(10000000, "10.0M")]
    public void Large_numbers_are_shortened_rounding_down(long number, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(shown, NumberTool.FormatShortNumber(number));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(4, 6, 12)]
    [InlineData(5, 5, 5)]
    [InlineData(7, 3, 21)]
    [InlineData(1, 9, 9)]
    public void The_least_common_multiple(int a, int b, int lcm) => Assert.Equal(lcm, MathTool.CalculateLCM(a, b));

    [Fact]
    public void A_pool_makes_when_empty_and_resets_what_it_gives_back()
    {
        int made = 0;
        var reset = new List<int[]>();
        var pool = new ObjPool<int[]>(() => { made++; return new int[1]; }, a => reset.Add(a));
        var first = pool.Get();
        // A new object has not been through the reset action; only after one trip through Store
        // and Get has it run, exactly once.
        Assert.Equal((1, 0), (made, reset.Count));
        pool.Store(first);
        Assert.Same(first, pool.Get());
        Assert.Equal([first], reset);
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_unix_time_turns_into_the_same_local_moment_and_back()
    {
        using var host = new FrameworkFixture();
        var now = TimeTool.GetUtcSecond();
        var local = TimeTool.GetDatetimeFromUtcsecond(now);
        Assert.Equal(now, TimeTool.GetUtcSecond(local));
        // Taking off the hours stays within the day, while adding a year shows that the year
        // counts too.
        Assert.True(TimeTool.IsSameDay(local, local.AddHours(-local.Hour)));
        Assert.False(TimeTool.IsSameDay(local, local.AddYears(1)));
    }
}
