/*
 * Tests Routines.NextStepIn, the seconds until some running routine can go on. The routines are
 * static state, so the constructor and Dispose stop them all around each test. Frame moves time on
 * by running a whole stage frame of the given length.
 */
using System.Collections;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Tests.Scene;

/// <summary>How soon the running routines may take their next step, which a still screen's frames wait for.</summary>
[Collection("stage")]
public sealed class RoutineDueTests : IDisposable
{
    readonly Stage _stage = new();

    public RoutineDueTests() => Routines.StopAll();

    public void Dispose() => Routines.StopAll();

    /// <summary>
    /// Never ends and yields the same wait object each time, so the routine stays running until it
    /// is stopped.
    /// </summary>
    static IEnumerator Yielding(object? wait)
    {
        while (true) yield return wait;
    }

    static IEnumerator Awaiting(Routine other)
    {
        yield return other;
    }

    void Frame(double seconds)
    {
        _stage.BeginFrame(seconds);
        _stage.EndFrame();
    }

    [Fact]
    public void None_running_is_never_due()
    {
        Assert.Equal(double.PositiveInfinity, Routines.NextStepIn);
    }

    /// <summary>
    /// Each case holds a factory, so the wait is made inside the test. The numbers are what remains
    /// after a frame of 0.5 seconds: 2 - 0.5 = 1.5 and 1 - 0.5 = 0.5. Waits without a known length
    /// are due at once, as 0.
    /// </summary>
    public static TheoryData<string, Func<object?>, double> Waits => new()
    {
        { "every frame", () => null, 0 },
        { "a condition", () => new WaitUntil(() => false), 0 },
        { "the end of the frame", () => new WaitForEndOfFrame(), 0 },
        { "game seconds", () => new WaitForSeconds(2), 1.5 },
        { "real seconds", () => new WaitForSecondsRealtime(1), 0.5 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_routine_is_due_when_its_wait_can_end(string what, Func<object?> wait, double dueIn)
    {
        _ = what;
        Routines.Start(Yielding(wait()));
        Frame(0.5);
        Assert.Equal(dueIn, Routines.NextStepIn, 5);
    }

    [Fact]
    public void The_soonest_routine_counts_and_one_that_waits_for_another_follows_it()
    {
        var inner = Routines.Start(Yielding(new WaitForSecondsRealtime(3)));
        Routines.Start(Awaiting(inner));
        Routines.Start(Yielding(new WaitForSecondsRealtime(5)));
        // The waits are 3 and 5 seconds, and the awaiting routine is no sooner than the 3 it
        // follows.
        Assert.Equal(3, Routines.NextStepIn, 5);
        inner.Stop();
        Frame(0.1);
        // With the inner routine stopped, its 3 seconds no longer count, nor may the one awaiting
        // it report 0. What remains is 5 - 0.1 = 4.9.
        Assert.Equal(4.9, Routines.NextStepIn, 5);
    }
}
