/*
 * Pins down the timing rules of TimeManager: when timers fire, how their numbers are reused, how
 * they are removed and what a throwing callback costs. Time moves only through explicit Update
 * calls, so each result follows from the frame lengths given. The manager is static, and both the
 * constructor and Dispose reset it so that no timer or number carries over between tests.
 */
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Timing;

namespace Ponder.Game.Tests.Framework;

public sealed class TimeManagerTests : IDisposable
{
    public TimeManagerTests() => TimeManager.Reset();

    public void Dispose() => TimeManager.Reset();

    /// <summary>The updates (counted from 1) at which the timer fired.</summary>
    static List<int> Firings(float interval, int repeat, float frame, int updates)
    {
        var fired = new List<int>();
        int update = 0;
        // The lambda captures the variable update, not its value, so each firing records the
        // loop's current count.
        TimeManager.Add(interval, () => fired.Add(update), repeat, null);
        for (update = 1; update <= updates; update++) TimeManager.Update(frame);
        return fired;
    }

    /// <summary>
    /// In the first row the timer is due at 1, 2 and 3 seconds; frames of 0.4 reach those at 1.2,
    /// 2.0 and 3.2, which are updates 3, 5 and 8. A fourth firing would fall on update 10, but the
    /// repeat count of 3 has ended it.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 3, 0.4f, 12, new[] { 3, 5, 8 })]          // re-armed by adding the interval to the overshoot
    [InlineData(0.2f, 1, 1.0f, 5, new[] { 1 })]                 // one shot, however long the frame
    [InlineData(0.1f, 0, 0.35f, 4, new[] { 1, 2, 3, 4 })]       // behind by more than an interval: once per update
    [InlineData(0.5f, -1, 0.25f, 6, new[] { 2, 4, 6 })]         // below 0 repeats for ever too
    public void Timers_fire_at_most_once_per_update(float interval, int repeat, float frame, int updates, int[] expected)
    {
        Assert.Equal(expected, Firings(interval, repeat, frame, updates));
    }

    [Fact]
    public void The_next_due_timer_is_the_nearest_and_a_frame_timer_is_due_at_once()
    {
        // With no timers there is nothing to wait for, so the answer is infinity rather than zero.
        Assert.Equal(double.PositiveInfinity, TimeManager.NextDueIn);
        TimeManager.Add(2f, () => { }, 1, null);
        TimeManager.Add(0.5f, () => { }, 0, null);
        TimeManager.Update(0.2f);
        // The nearer timer has 0.5 - 0.2 = 0.3 seconds left. The next update overshoots it by 0.1,
        // which leaves 0.5 - 0.1 = 0.4.
        Assert.Equal(0.3, TimeManager.NextDueIn, 5);
        TimeManager.Update(0.4f);
        Assert.Equal(0.4, TimeManager.NextDueIn, 5);   // re-armed from its overshoot
        TimeManager.Add(0.001f, () => { }, 0, null);
        TimeManager.Update(0.1f);
        // The 0.001 timer is due on the next frame, so it reports 0 although the other two still
        // have 0.3 and 1.3 seconds left.
        Assert.Equal(0, TimeManager.NextDueIn);
    }

    [Fact]
    public void A_still_frame_changes_nothing()
    {
        int calls = 0;
        TimeManager.Add(0.001f, () => calls++, 1, null);
        // A zero frame must not fire even a 0.001 timer, nor move the playing time.
        TimeManager.Update(0);
        Assert.Equal(0, calls);
        Assert.Equal(0, TimeManager.GetPlayingTime());
        TimeManager.Update(0.5f);
        Assert.Equal(1, calls);
        Assert.Equal(0.5f, TimeManager.GetPlayingTime());
    }

    [Fact]
    public void Identifiers_come_down_each_block_and_only_a_spent_timer_gives_its_back()
    {
        // Numbers are handed out in blocks of 50, highest first: 49 down to 0, then 99. The 51st
        // timer is therefore the first of the second block.
        var ids = Enumerable.Range(0, 51).Select(_ => TimeManager.Add(1, () => { }, true, null)).ToList();
        Assert.Equal([49u, 48u, 47u], ids.Take(3));
        Assert.Equal(99u, ids[50]);
        TimeManager.ClearInvoke();

        var once = TimeManager.CallLater(() => { }, null);
        TimeManager.Update(0.01f);
        Assert.False(TimeManager.Has(once));
        // A timer that has run out frees its number for the very next one. One removed by hand, as
        // below, does not, so a stale number is not at once shared with a new timer.
        Assert.Equal(once, TimeManager.Add(1, () => { }, true, null));

        var removed = TimeManager.Add(1, () => { }, true, null);
        TimeManager.Remove(removed);
        Assert.NotEqual(removed, TimeManager.Add(1, () => { }, true, null));
    }

    [Fact]
    public void Removal_by_callback_counts_all_found_and_by_owner_takes_only_the_owners()
    {
        Action f = () => { };
        object owner = new();
        var ids = Enumerable.Range(0, 3).Select(_ => TimeManager.Add(1, f, true, null)).ToList();
        var owned = TimeManager.Add(1, () => { }, true, owner);

        // With false, one timer is removed but the return value still counts the three that
        // matched. With true, the remaining two go.
        Assert.Equal(3, TimeManager.Remove(f, false));
        Assert.Equal(2, ids.Count(TimeManager.Has));
        Assert.Equal(2, TimeManager.Remove(f, true));
        Assert.Equal(0, TimeManager.Remove(f, true));

        // The cast picks the overload that removes by owner. A null owner leaves the owned timer
        // alone.
        TimeManager.Remove((object?)null);
        Assert.True(TimeManager.Has(owned));
        TimeManager.Remove(owner);
        Assert.False(TimeManager.Has(owned));
    }

    [Fact]
    public void A_failing_callback_loses_its_timers_and_the_others_still_run()
    {
        var errors = new List<string>();
        LogListener listen = (message, _, type) => { if (type == LogType.Error) errors.Add(message); };
        Log.MessageReceived += listen;
        try
        {
            var calls = new List<string>();
            // Declared ahead because the first callback needs the number of a timer that is added
            // after it.
            uint second = 0;
            Action bad = () => throw new InvalidOperationException("broken timer");
            TimeManager.Add(0.1f, () => { calls.Add("first"); TimeManager.Remove(second); }, true, null);
            TimeManager.Add(0.1f, bad, true, null);
            second = TimeManager.Add(0.1f, () => calls.Add("second"), true, null);
            TimeManager.Add(5, bad, true, null);

            TimeManager.Update(0.1f);

            // The first callback removes "second" during the update, yet "second" still runs in
            // that same update; the removal shows in the count afterwards.
            Assert.Equal(["first", "second"], calls);
            // Only "first" is left. The exception took away both timers of the bad callback,
            // including the five-second one that was not yet due.
            Assert.Equal(1, TimeManager.Count);
            Assert.Contains(errors, e => e.Contains("broken timer"));
        }
        finally
        {
            Log.MessageReceived -= listen;
        }
    }
}
