/*
 * Checks that a time counter grows with the stage's frames only between start or continue and
 * pause.
 */
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Timing;

namespace Ponder.Game.Tests.Framework;

public sealed class ActiveTimeCounterTests
{
    readonly Stage _stage = new();

    void Run(double seconds)
    {
        _stage.BeginFrame(seconds);
        _stage.EndFrame();
    }

    [Fact]
    public void A_paused_counter_keeps_its_first_pause_and_stops_growing()
    {
        var counters = ActiveTimeCounter.inst;
        var id = counters.CreateTimeCounter();
        Run(0.5);
        counters.TimeStart(id);
        Run(1);
        counters.TimePause(id);
        Run(1);
        counters.TimePause(id);
        Run(2);
        // Only the second between TimeStart and the first pause counts; the second pause changes
        // nothing.
        Assert.Equal(1f, counters.GetTime(id), 3);

        counters.TimeContinue(id);
        Run(0.5);
        Assert.Equal(1.5f, counters.GetTime(id), 3);

        counters.RemoveTimeCounter(id);
        Assert.Equal(0f, counters.GetTime(id));
        // A removed counter reads 0 and its id is not handed out again.
        Assert.Equal(id + 1, counters.CreateTimeCounter());
    }
}
