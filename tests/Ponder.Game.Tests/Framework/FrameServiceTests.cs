/*
 * Drives the per-frame services through the fixture's stage: timed actions, the log view, the
 * write probe and the queue of deferred callbacks. Tests advance time by calling Frames and then
 * look at what ran, so nothing depends on a real frame loop.
 */
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Timing;

namespace Ponder.Game.Tests.Framework;

public sealed class FrameServiceTests : IDisposable
{
    readonly FrameworkFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_timing_action_runs_once_when_its_time_and_delay_have_passed()
    {
        var assist = MonoAssist.Instance;
        var frames = new List<int>();
        int frame = 0;
        assist.AddTimingAction(1, () => frames.Add(frame), 0.5f);
        // Due at 1 + 0.5 = 1.5 s, the action runs in frame 1.5 / 0.25 = 6. The lambda reads the
        // loop variable when it runs, and the four frames left over would show a second run.
        for (frame = 1; frame <= 10; frame++) _f.Frames(1, 0.25);
        Assert.Equal([6], frames);
        Assert.Empty(assist.OnceTimingActionList);
        Assert.Same(assist, MonoAssist.Instance);
    }

    [Fact]
    public void The_log_view_keeps_the_latest_entries_with_the_stack_of_an_exception()
    {
        var core = Core.inst!;
        for (int i = 0; i < 25; i++) core.HandleLog($"line {i}", "", LogType.Log);
        core.HandleLog("boom", "at Somewhere()", LogType.Exception);

        Assert.StartsWith("\n [Log] : line 5", core.LogInfo);
        Assert.EndsWith("\n [Exception] : boom\nat Somewhere()", core.LogInfo);
        Assert.DoesNotContain("line 4\n", core.LogInfo);
    }

    [Fact]
    public void Write_access_is_found_by_writing_a_file()
    {
        var before = Directory.GetFiles(_f.DataFolder);
        Assert.True(Core.HasWriteAccessToFolder(_f.DataFolder));
        // The probe must leave no file behind.
        Assert.Equal(before, Directory.GetFiles(_f.DataFolder));
        Assert.False(Core.HasWriteAccessToFolder(Path.Combine(_f.DataFolder, "missing", "deeper")));
    }

    [Fact]
    public void Queued_work_is_spread_over_frames_by_its_budget()
    {
        var ran = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            // A copy for each pass, since the lambdas would otherwise share the loop variable and
            // see its last value.
            int n = i;
            CodePipeline.Push4Invoke(() => { ran.Add(n); Thread.Sleep(20); });
        }
        // Each step of the ticker starts one callback and then finds its budget spent.
        CodePipeline.Init();
        // Counting starts after Init, so the limit of one callback applies to each later frame.
        var counts = new List<int> { ran.Count };
        for (int i = 0; i < 4; i++)
        {
            _f.Frames(1);
            counts.Add(ran.Count);
        }
        Assert.All(counts.Zip(counts.Skip(1)), p => Assert.InRange(p.Second - p.First, 0, 1));
        Assert.Equal([0, 1, 2], ran);
        Assert.Equal(0, CodePipeline.Pending);
    }
}
