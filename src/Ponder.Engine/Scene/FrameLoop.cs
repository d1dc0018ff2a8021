using Ponder.Engine.Logging;

namespace Ponder.Engine.Scene;

/// <summary>
/// The one loop: every live behaviour's steps and every registered system (tweens, timers, particles ...),
/// once per frame on the main thread. An exception in one handler is logged and the frame goes on.
/// </summary>
public static class FrameLoop
{
    static readonly List<Behaviour> _live = [];
    static readonly List<Behaviour> _pendingStart = [];
    static readonly SortedList<int, List<Action>> _systems = [];
    static readonly List<Action> _endOfFrame = [];
    static bool _paused;

    public static int LiveBehaviours => _live.Count;

    /// <summary>Raised after an exception is logged, so the host can record it to a file.</summary>
    public static event Action<Exception>? HandlerFailed;

    /// <summary>
    /// Adds a system that runs every frame after the behaviours' Update and before LateUpdate,
    /// in ascending order.
    /// </summary>
    public static void AddSystem(int order, Action update)
    {
        if (!_systems.TryGetValue(order, out var list)) _systems[order] = list = [];
        list.Add(update);
    }

    public static void RemoveSystem(int order, Action update)
    {
        if (_systems.TryGetValue(order, out var list)) list.Remove(update);
    }

    /// <summary>Work for the very end of the frame, after drawing (saving the preferences, for one).</summary>
    public static void AddEndOfFrame(Action action) => _endOfFrame.Add(action);

    internal static void Register(Behaviour b)
    {
        _live.Add(b);
        if (!b.Started) _pendingStart.Add(b);
    }

    internal static void Unregister(Behaviour b)
    {
        _live.Remove(b);
        _pendingStart.Remove(b);
    }

    /// <summary>
    /// What a frame steps through, taken before it starts: a handler may add or remove behaviours and systems.
    /// Kept from frame to frame, so a frame allocates nothing for it.
    /// </summary>
    static readonly List<Behaviour> _stepping = [];
    static readonly List<List<Action>> _steppingOrders = [];
    static readonly List<Action> _steppingSystems = [];

    /// <summary>The frame's steps up to drawing.</summary>
    internal static void RunFrame()
    {
        MainThread.RunQueued();
        StartPending();
        TakeLive();
        foreach (var b in _stepping)
            if (b.IsActiveAndEnabled && b.Started) Guard(b.Update);
        _steppingOrders.AddRange(_systems.Values);
        foreach (var list in _steppingOrders)
        {
            // Each order's systems as they stand when its turn comes.
            _steppingSystems.AddRange(list);
            foreach (var system in _steppingSystems) Guard(system);
            _steppingSystems.Clear();
        }
        _steppingOrders.Clear();
        Routines.StepAll(false);
        StartPending();
        TakeLive();
        foreach (var b in _stepping)
            if (b.IsActiveAndEnabled && b.Started) Guard(b.LateUpdate);
        _stepping.Clear();
    }

    static void TakeLive()
    {
        _stepping.Clear();
        _stepping.AddRange(_live);
    }

    internal static void RunEndOfFrame()
    {
        Routines.StepAll(true);
        foreach (var action in _endOfFrame.ToArray()) Guard(action);
    }

    static void StartPending()
    {
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var b in batch)
                if (b.IsActiveAndEnabled) Guard(b.RunStart);
        }
    }

    /// <summary>Tells every live behaviour that the program went to the background or came back.</summary>
    public static void Pause(bool paused)
    {
        if (_paused == paused) return;
        _paused = paused;
        foreach (var b in _live.ToArray()) Guard(() => b.OnApplicationPause(paused));
    }

    public static void Quit()
    {
        foreach (var b in _live.ToArray()) Guard(b.OnApplicationQuit);
    }

    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            HandlerFailed?.Invoke(e);
        }
    }

    /// <summary>Forgets every behaviour (systems and end-of-frame work stay), for a new run in the same process.</summary>
    public static void Reset()
    {
        _live.Clear();
        _pendingStart.Clear();
        _paused = false;
    }
}
