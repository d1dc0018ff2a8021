namespace Ponder.Engine.Scene;

/// <summary>The frame clock. The frame loop sets it at the start of each frame from the host's clock.</summary>
public static class Time
{
    /// <summary>Game seconds of this frame: real seconds times <see cref="TimeScale"/>.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>0 pauses game time; real-time waits go on.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Game seconds since start.</summary>
    public static double GameTime { get; private set; }

    /// <summary>Real seconds since start.</summary>
    public static double RealTime { get; private set; }

    public static long FrameCount { get; private set; }

    internal static void Advance(double realSeconds)
    {
        UnscaledDeltaTime = (float)realSeconds;
        DeltaTime = (float)(realSeconds * TimeScale);
        RealTime += realSeconds;
        GameTime += DeltaTime;
        FrameCount++;
    }

    /// <summary>Back to the start, for a new run in the same process.</summary>
    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = 0;
        TimeScale = 1;
        GameTime = RealTime = 0;
        FrameCount = 0;
    }
}
