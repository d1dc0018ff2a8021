namespace Ponder.Desktop.Tests;

public class FramePacingTests
{
    /// <summary>A refresh every eighth of a second (exact in binary), one frame each.</summary>
    const double Period = 0.125;

    /// <summary>
    /// Plays frames: '.' is still, 'm' drew or moved, 'e' is an event between frames. Each frame has nothing due
    /// unless <paramref name="dueIn"/> says so. Returns the refreshes the last frame asked for.
    /// </summary>
    static (FramePacing pacing, int refreshes) Play(string frames, double dueIn = double.PositiveInfinity)
    {
        var pacing = new FramePacing();
        int refreshes = 0, frame = 0;
        foreach (char c in frames)
        {
            if (c == 'e') pacing.Woken();
            else refreshes = pacing.AfterFrame(frame++ * Period, moving: c == 'm', dueIn, Period);
        }
        return (pacing, refreshes);
    }

    [Theory]
    [InlineData("m", 1)]
    [InlineData("....", 1)]
    [InlineData(".....", FramePacing.StillRefreshes)]
    [InlineData("m.....", FramePacing.StillRefreshes)]
    [InlineData(".........m", 1)]
    [InlineData(".........m....", 1)]
    [InlineData(".........e.", 1)]
    [InlineData(".........e....", 1)]
    [InlineData(".........e.....", FramePacing.StillRefreshes)]
    [InlineData("....m....m....m", 1)]
    public void Frames_come_less_often_only_after_half_a_second_without_anything_moving(string frames, int refreshes) =>
        Assert.Equal(refreshes, Play(frames).refreshes);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.01, 1)]
    [InlineData(Period, 1)]
    [InlineData(Period + 0.01, 2)]
    [InlineData(2 * Period, 2)]
    [InlineData(2 * Period + 0.01, FramePacing.StillRefreshes)]
    [InlineData(60, FramePacing.StillRefreshes)]
    public void A_still_screen_wakes_at_the_refresh_where_a_routine_or_timer_falls_due(double dueIn, int refreshes) =>
        Assert.Equal(refreshes, Play("......", dueIn).refreshes);

    [Fact]
    public void Something_due_soon_does_not_count_as_moving()
    {
        var (pacing, _) = Play("......", dueIn: 0);

        Assert.True(pacing.Still);
        Assert.Equal(1, pacing.AfterFrame(6 * Period, moving: false, 0, Period));
    }

    [Theory]
    [InlineData(".....", true)]
    [InlineData("....", false)]
    [InlineData(".....m", false)]
    public void An_event_says_whether_it_ended_a_still_spell(string frames, bool wasStill) =>
        Assert.Equal(wasStill, Play(frames).pacing.Woken());
}
