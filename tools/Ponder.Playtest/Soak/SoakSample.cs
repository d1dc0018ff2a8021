using System.Diagnostics;
using System.Runtime;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;

namespace Ponder.Playtest.Soak;

/// <summary>What the running game holds at one moment: memory and the counts of everything that can pile up.</summary>
public sealed record SoakSample(int Levels, IReadOnlyList<SoakMeasure> Measures)
{
    /// <summary>
    /// How long the runtime's shared array pool keeps a lent buffer that came back, once memory is scarce. It keeps
    /// them by the clock, so how much it held at a sample depended on how fast the machine ran, up to a few megabytes:
    /// the soak's process runs with memory counted as scarce (<see cref="ScarceMemory"/>), and a sample waits this
    /// long between two full collections, at the second of which the pool lets go of every buffer.
    /// </summary>
    static readonly TimeSpan PoolIdle = TimeSpan.FromSeconds(11);

    /// <summary>The runtime setting, a percentage in hexadecimal, above which the machine's memory counts as scarce.</summary>
    public static readonly (string Name, string Value) ScarceMemory = ("DOTNET_GCHighMemPercent", "1");

    /// <summary>
    /// Measures the game now, after full collections that also hand the collector's free memory back to the
    /// system, and after the C library's heap has done the same: resident memory then counts what is held.
    /// </summary>
    public static SoakSample Take(int levels, Stage stage)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Thread.Sleep(PoolIdle);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) NativeHeap.Trim();
        using var process = Process.GetCurrentProcess();
        var nodes = stage.Root.Descendants().ToList();
        return new SoakSample(levels,
        [
            SoakMeasure.Memory("managed memory (MB)", GC.GetTotalMemory(false) / 1e6),
            SoakMeasure.Memory("resident memory (MB)", process.WorkingSet64 / 1e6),
            SoakMeasure.Count("message listeners", Message.ListenerCount),
            SoakMeasure.Count("model and message listeners", ListenerTable.LiveListenerCount),
            SoakMeasure.Count("node event handlers", nodes.Sum(n => n.HandlerCount)),
            SoakMeasure.Count("timers", TimeManager.Count),
            SoakMeasure.Count("delayed actions", MonoAssist.Instance.OnceTimingActionList.Count),
            SoakMeasure.Count("tweens", TweenManager.Count),
            SoakMeasure.Count("sequences", Sequence.LiveCount),
            SoakMeasure.Count("transitions playing", Transition.PlayingCount),
            SoakMeasure.Count("routines", Routines.Count),
            SoakMeasure.Count("live behaviours", FrameLoop.LiveBehaviours),
            SoakMeasure.Count("live windows", WindowManager.LiveWindowCount),
            SoakMeasure.Count("nodes on the stage", nodes.Count),
        ]);
    }
}

/// <summary>One figure of a sample and how far it may grow between two samples.</summary>
public sealed record SoakMeasure(string Name, double Value, double Tolerance, bool Relative)
{
    /// <summary>Memory may grow by a tenth: caches fill and the collector keeps some slack.</summary>
    public const double MemoryGrowth = 0.10;

    /// <summary>A count may grow by this much: something in flight at the moment it is taken.</summary>
    public const int CountGrowth = 2;

    public static SoakMeasure Memory(string name, double megabytes) => new(name, megabytes, MemoryGrowth, true);

    public static SoakMeasure Count(string name, int count) => new(name, count, CountGrowth, false);

    /// <summary>The most this figure may be in a later sample.</summary>
    public double Allowed => Relative ? Value * (1 + Tolerance) : Value + Tolerance;

    public string ToleranceText => Relative ? FormattableString.Invariant($"+{Tolerance * 100:0} %") : FormattableString.Invariant($"+{Tolerance:0}");
}
