using Ponder.Engine.Logging;

namespace Ponder.Game.Framework.Timing;

/// <summary>
/// Frame-driven timers identified by number. Identifiers come from a free stack filled in blocks of 50;
/// only a timer that ends by itself gives its identifier back, so a removed timer's id is never reused.
/// </summary>
public static class TimeManager
{
    const int StackBlock = 50;

    static readonly Dictionary<uint, TimerStruct> _dicTimer = [];
    static readonly Stack<uint> idStack = new();
    static float _playingTime;
    static uint currentMax;

    static TimeManager() => ExpendStack();

    /// <summary>Live timers, for leak checks.</summary>
    public static int Count => _dicTimer.Count;

    /// <summary>Seconds of frame time before the next timer fires (0 for one due at the next update); infinity when none is live.</summary>
    public static double NextDueIn
    {
        get
        {
            double soonest = double.PositiveInfinity;
            foreach (var timer in _dicTimer.Values) soonest = Math.Min(soonest, Math.Max(0, timer.curTime));
            return soonest;
        }
    }

    public static uint Add(float interval, Action callBack, int repeatCount, object? target)
    {
        var id = GetTimeID();
        _dicTimer[id] = new TimerStruct
        {
            timerId = id,
            timerDelay = interval,
            callBack = callBack,
            repeatCount = repeatCount,
            target = target,
            curTime = interval,
        };
        return id;
    }

    public static uint Add(float delaySecond, Action callBack, bool isLoop, object? target) =>
        Add(delaySecond, callBack, isLoop ? 0 : 1, target);

    /// <summary>Fires once at the next update with a non-zero frame time.</summary>
    public static uint CallLater(Action callback, object? target) => Add(0.001f, callback, 1, target);

    /// <summary>Removes the timers calling this callback: all, or only the one enumerated last. Returns how many were found.</summary>
    public static int Remove(Action callback, bool removeAll)
    {
        var found = _dicTimer.Values.Where(t => t.callBack.Equals(callback)).Select(t => t.timerId).ToList();
        if (found.Count == 0) return 0;
        if (removeAll)
            foreach (var id in found) _dicTimer.Remove(id);
        else _dicTimer.Remove(found[^1]);
        return found.Count;
    }

    public static void Remove(uint timerId) => _dicTimer.Remove(timerId);

    /// <summary>
    /// Removes the timer only while it still belongs to the owner. An id kept after its one-shot timer fired
    /// may have been handed out again; this form never cancels the new holder's timer.
    /// </summary>
    public static void Remove(uint timerId, object owner)
    {
        if (_dicTimer.TryGetValue(timerId, out var t) && ReferenceEquals(t.target, owner)) _dicTimer.Remove(timerId);
    }

    public static void Remove(object? target)
    {
        if (target == null) return;
        foreach (var id in _dicTimer.Values.Where(t => ReferenceEquals(t.target, target)).Select(t => t.timerId).ToList())
            _dicTimer.Remove(id);
    }

    public static void ClearInvoke() => _dicTimer.Clear();

    /// <summary>Back to the state of a new process: no timers, no playing time, identifiers from the start.</summary>
    internal static void Reset()
    {
        _dicTimer.Clear();
        idStack.Clear();
        currentMax = 0;
        _playingTime = 0;
        ExpendStack();
    }

    public static bool Has(uint timerId) => _dicTimer.ContainsKey(timerId);

    public static float GetPlayingTime() => _playingTime;

    public static uint GetTimeID()
    {
        if (idStack.Count == 0) ExpendStack();
        return idStack.Pop();
    }

    public static void ExpendStack()
    {
        for (uint i = 0; i < StackBlock; i++) idStack.Push(currentMax + i);
        currentMax += StackBlock;
    }

    /// <summary>Advances every timer; each fires at most once per update. Called once per frame by <see cref="Core"/>.</summary>
    public static void Update(float deltaTime)
    {
        if (deltaTime == 0) return;
        _playingTime += deltaTime;
        var due = new List<Action>();
        var finished = new List<uint>();
        foreach (var timer in _dicTimer.Values)
        {
            timer.curTime -= deltaTime;
            if (timer.curTime > 0) continue;
            due.Add(timer.callBack);
            if (timer.repeatCount <= 0) Rearm(timer);
            else if (--timer.repeatCount > 0) Rearm(timer);
            else finished.Add(timer.timerId);
        }
        foreach (var id in finished)
        {
            _dicTimer.Remove(id);
            idStack.Push(id);
        }
        foreach (var callback in due)
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                Remove(callback, true);
                Log.Error(e.ToString());
            }
        }
    }

    static void Rearm(TimerStruct timer)
    {
        timer.curTime += timer.timerDelay;
        if (timer.curTime < 0) timer.curTime = 0;
    }
}
