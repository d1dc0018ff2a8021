/*
 * Checks tweens, sequences and transitions against a simulated clock: LayoutFixture advances time
 * by a given number of frames of a given length, so no test waits in real time. Setters and
 * callbacks write to local variables, which are compared with the value worked out for that
 * moment. Comparisons made in mid-flight are rounded, since steps of 0.1 s do not add up exactly.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Tests.Widgets;

namespace Ponder.Engine.Tests.Animation;

/// <summary>
/// xUnit does not run the tests of one collection in parallel with each other, which keeps tests
/// that use the stage apart.
/// </summary>
[Collection("stage")]
public class TweenTests
{
    [Fact]
    public void A_tween_reaches_its_end_after_its_delay_and_completes_once()
    {
        using var f = new LayoutFixture();
        // Starts at -1, outside the tween's range, so that the 0 expected after the delay proves
        // that the setter was called.
        float value = -1;
        int done = 0;
        Tween.To(0, 10, 1, v => value = v).SetDelay(0.5f).SetEase(EaseType.Linear).OnComplete(() => done++);

        f.Frames(5, 0.1);
        Assert.Equal(0, value, 3);
        // The clock is now at 1.0 s; less the 0.5 s delay, the tween is halfway from 0 to 10.
        f.Frames(5, 0.1);
        Assert.Equal(5, value, 1);
        // The tween ends at 1.5 s and the clock runs on to 2.0 s, so a second completion would
        // show in the count.
        f.Frames(10, 0.1);
        Assert.Equal(10, value);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Zero_length_tweens_complete_and_kill_with_completion_is_immediate()
    {
        using var f = new LayoutFixture();
        int zero = 0, killed = 0;
        float last = 0;
        Tween.To(0, 1, 0, _ => { }).OnComplete(() => zero++);
        var t = Tween.To(0, 8, 5, v => last = v).OnComplete(() => killed++);

        t.Kill(true);
        // No frame has run since the kill, so the end value and the completion must come from the
        // Kill call itself.
        Assert.Equal(8, last);
        Assert.Equal(1, killed);
        f.Frames(1);
        Assert.Equal(1, zero);
        // Further frames show that the killed tween does not complete a second time.
        f.Frames(3);
        Assert.Equal(1, killed);
    }

    [Fact]
    public void A_yoyo_loop_comes_back_and_a_sequence_runs_its_rest_when_killed_with_completion()
    {
        using var f = new LayoutFixture();
        float v = 0;
        Tween.To(0, 1, 1, x => v = x).SetEase(EaseType.Linear).SetLoops(1, true);
        f.Frames(15, 0.1);
        // The one loop is a pass on top of the first: at 1.5 s the value has gone up to 1 and is
        // halfway back. Without the yoyo it would be 1 here or climbing from 0 again, so the test
        // below is of the turn as well.
        Assert.Equal(0.5f, v, 2);

        var calls = new List<string>();
        float a = 0;
        var s = new Sequence()
            .Append(Tween.To(0, 1, 1, x => a = x))
            .AppendCallback(() => calls.Add("middle"))
            .AppendInterval(2)
            .AppendCallback(() => calls.Add("end"))
            .OnComplete(() => calls.Add("complete"));
        f.Frames(2, 0.1);
        // Only 0.2 s of the 3 s have passed. The kill has to set the tween to its end and call the
        // remaining callbacks in their order, with the sequence's own completion last.
        s.Kill(true);
        Assert.Equal(1, a);
        Assert.Equal(["middle", "end", "complete"], calls);
    }

    /// <summary>
    /// A sequence that loops plays its tweens on every loop, not only on the first, as a tutorial hand that traces
    /// a route again and again needs; a tween's own completion is called once per loop.
    /// </summary>
    [Fact]
    public void A_looping_sequence_plays_its_tweens_on_every_loop()
    {
        using var f = new LayoutFixture();
        float x = -1;
        int ends = 0;
        var s = new Sequence()
            .Append(Tween.To(0, 10, 1, v => x = v).SetEase(EaseType.Linear).OnComplete(() => ends++))
            .AppendInterval(0.5f)
            .SetLoops(-1);
        // One loop lasts 1.5 s: 1 s of tween and 0.5 s of pause. At 0.5 s the value is 5, and at
        // 1.2 s, in the pause, it rests at 10.
        f.Frames(5, 0.1);
        Assert.Equal(5, x, 1);
        f.Frames(7, 0.1);
        Assert.Equal(10, x, 1);
        foreach (int loop in new[] { 2, 3 })
        {
            // From 1.2 s, 8 frames lead to 2.0 s, which is 0.5 s into the second loop; 7 more lead
            // to 2.7 s, in its pause. The third loop is met at the same two places, 3.5 s and 4.2
            // s.
            f.Frames(8, 0.1);
            Assert.Equal(5, x, 1);
            f.Frames(7, 0.1);
            Assert.Equal(10, x, 1);
            Assert.Equal(loop, ends);
        }
        // A loop count of -1 has no end, so the sequence has to be stopped by hand.
        s.Kill();
    }

    [Fact]
    public void A_transition_fires_its_hooks_and_completion_in_time()
    {
        using var f = new LayoutFixture();
        var c = new Ponder.Engine.Widgets.Component("c");
        var child = c.AddChild(new Ponder.Engine.Scene.Node("dot"));
        var t = new Transition("t0");
        t.AddItem(new TransitionItem { Time = 0, Target = "dot", Action = TransitionAction.Alpha, Duration = 1, From = [0], To = [1], Ease = EaseType.Linear });
        t.AddItem(new TransitionItem { Time = 0.5f, Action = TransitionAction.Hook, Label = "half" });
        c.AddTransition(t);
        f.Stage.UI.AddChild(c);
        double hookAt = -1, doneAt = -1, clock = 0;
        t.SetHook("half", () => hookAt = clock);
        t.Play(() => doneAt = clock);

        // The clock moves before the frame runs, so a callback records the time at the end of its
        // frame. Twelve frames reach 1.2 s, past the transition's end at 1 s.
        for (int i = 0; i < 12; i++) { clock += 0.1; f.Frames(1, 0.1); }

        Assert.Equal(0.5, hookAt, 1);
        Assert.Equal(1.0, doneAt, 1);
        Assert.Equal(1, child.Alpha);
        Assert.False(t.Playing);
    }
}
