using System.Collections;
using Ponder.Engine.Logging;

namespace Ponder.Engine.Scene;

/// <summary>Waits a routine can yield. Yielding null waits one frame.</summary>
public abstract class Wait
{
    internal abstract bool Done();

    /// <summary>Seconds before the wait can be over: 0 for one that may end at any frame.</summary>
    internal virtual double SecondsLeft => 0;
}

/// <summary>Game seconds: paused while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    readonly double _until = Time.GameTime + seconds;

    internal override bool Done() => Time.GameTime >= _until;

    internal override double SecondsLeft => Math.Max(0, _until - Time.GameTime);
}

public sealed class WaitForSecondsRealtime(float seconds) : Wait
{
    readonly double _until = Time.RealTime + seconds;

    internal override bool Done() => Time.RealTime >= _until;

    internal override double SecondsLeft => Math.Max(0, _until - Time.RealTime);
}

public sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override bool Done() => condition();
}

/// <summary>Resumes after every node of this frame has updated and the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    internal override bool Done() => true;
}

/// <summary>A running routine: a sequence of steps, one per resumption.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _stack = new();
    object? _waiting;

    internal Routine(IEnumerator body, object? owner)
    {
        _stack.Push(body);
        Owner = owner;
    }

    public object? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal bool WaitsForEndOfFrame => _waiting is WaitForEndOfFrame;

    /// <summary>Seconds before the routine may take its next step; one that waits for another follows that one.</summary>
    internal double SecondsLeft => _waiting switch
    {
        Wait w => w.SecondsLeft,
        Routine r when r.IsRunning => double.PositiveInfinity,
        _ => 0,
    };

    /// <summary>Runs until the next wait; returns false when finished.</summary>
    internal bool Step(bool endOfFrame)
    {
        if (!IsRunning) return false;
        switch (_waiting)
        {
            case WaitForEndOfFrame when !endOfFrame: return true;
            case Wait w when w is not WaitForEndOfFrame && !w.Done(): return true;
            case Routine r when r.IsRunning: return true;
        }
        _waiting = null;
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e);
                IsRunning = false;
                return false;
            }
            if (!more)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case null:
                    _waiting = null;
                    return true;
                default:
                    _waiting = top.Current;
                    return true;
            }
        }
        IsRunning = false;
        return false;
    }
}

/// <summary>All running routines. Each is first stepped when started, then once per frame.</summary>
public static class Routines
{
    static readonly List<Routine> _running = [];

    public static int Count => _running.Count;

    /// <summary>
    /// Seconds before a running routine may take its next step: 0 while one steps every frame or waits on a
    /// condition, infinity when none runs.
    /// </summary>
    public static double NextStepIn
    {
        get
        {
            double soonest = double.PositiveInfinity;
            foreach (var r in _running)
                if (r.IsRunning) soonest = Math.Min(soonest, r.SecondsLeft);
            return soonest;
        }
    }

    /// <summary>Starts a routine; its first step runs now, as a routine started in code expects.</summary>
    public static Routine Start(IEnumerator body, object? owner = null)
    {
        var routine = new Routine(body, owner);
        if (routine.Step(false)) _running.Add(routine);
        return routine;
    }

    public static void StopOwnedBy(object owner)
    {
        foreach (var r in _running)
            if (r.Owner == owner) r.Stop();
    }

    public static void StopAll()
    {
        foreach (var r in _running) r.Stop();
        _running.Clear();
    }

    internal static void StepAll(bool endOfFrame)
    {
        int count = _running.Count;
        for (int i = 0; i < count && i < _running.Count; i++)
        {
            var r = _running[i];
            if (endOfFrame != r.WaitsForEndOfFrame) continue;
            r.Step(endOfFrame);
        }
        _running.RemoveAll(r => !r.IsRunning);
    }
}
