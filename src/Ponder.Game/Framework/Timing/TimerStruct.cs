namespace Ponder.Game.Framework.Timing;

/// <summary>One frame timer, owned by <see cref="TimeManager"/>'s table.</summary>
public sealed class TimerStruct
{
    public uint timerId;

    /// <summary>Interval in seconds.</summary>
    public float timerDelay;

    public Action callBack = null!;

    /// <summary>Firings left: 0 or less means for ever; n &gt; 0 means n more.</summary>
    public int repeatCount;

    /// <summary>The owner key of <see cref="TimeManager.Remove(object?)"/>.</summary>
    public object? target;

    /// <summary>Seconds until the next firing.</summary>
    public float curTime;
}
