/*
 * Measures elapsed game time per numbered counter, leaving out the time spent paused. A caller
 * gets an id from CreateTimeCounter, calls TimeStart to set the origin, brackets each pause with
 * TimePause and TimeContinue, and reads the result with GetTime. Nothing ticks here: every value
 * is worked out from the game clock at the moment of the call. A counter stays in the table until
 * RemoveTimeCounter.
 */
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Timing;

/// <summary>Pausable stopwatches by id, in seconds of game time. An id without a counter is ignored.</summary>
public sealed class ActiveTimeCounter
{
    public sealed class TimeCounter
    {
        public float startTime;

        /// <summary>The moment of the current pause; 0 while running.</summary>
        public float endTime;

        /// <summary>The total paused time.</summary>
        public float pauseTime;
    }

    uint _timeId;
    readonly Dictionary<uint, TimeCounter> _dicTimeCounter = [];

    public static ActiveTimeCounter inst { get; } = new();

    static float Now => (float)Time.GameTime;

    public uint CreateTimeCounter()
    {
        // Incremented before use, so the first id is 1 and 0 can serve callers as "no counter".
        _timeId++;
        _dicTimeCounter[_timeId] = new TimeCounter();
        return _timeId;
    }

    public void RemoveTimeCounter(uint timeId) => _dicTimeCounter.Remove(timeId);

    public void TimeStart(uint timeId)
    {
        if (_dicTimeCounter.TryGetValue(timeId, out var c)) c.startTime = Now;
    }

    public void TimePause(uint timeId)
    {
        // A second pause is ignored, which keeps the moment of the first one.
        if (_dicTimeCounter.TryGetValue(timeId, out var c) && c.endTime == 0) c.endTime = Now;
    }

    public void TimeContinue(uint timeId)
    {
        if (!_dicTimeCounter.TryGetValue(timeId, out var c) || c.endTime == 0) return;
        // Paused at 14 and continued at 20 adds 6; clearing endTime then marks the counter as
        // running.
        c.pauseTime += Now - c.endTime;
        c.endTime = 0;
    }

    /// <summary>
    /// While paused, the pause moment stands in for now, so the result is frozen. Started at 10,
    /// paused from 14 to 20 and read at 25, it gives 25 - 10 - 6 = 9.
    /// </summary>
    public float GetTime(uint timeId) =>
        _dicTimeCounter.TryGetValue(timeId, out var c) ? (c.endTime != 0 ? c.endTime : Now) - c.startTime - c.pauseTime : 0;
}
