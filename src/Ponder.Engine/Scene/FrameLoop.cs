using System.Diagnostics.CodeAnalysis;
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

    /// <summary>The live behaviours that have steps of their own, in the order they came: most have none.</summary>
    static readonly List<Behaviour> _updating = [];
    static readonly List<Behaviour> _lateUpdating = [];
    static readonly Dictionary<Type, (bool update, bool late)> _stepsOfType = [];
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
        var (update, late) = StepsOf(b);
        if (update) _updating.Add(b);
        if (late) _lateUpdating.Add(b);
    }

    internal static void Unregister(Behaviour b)
    {
        _live.Remove(b);
        _pendingStart.Remove(b);
        _updating.Remove(b);
        _lateUpdating.Remove(b);
    }

    /// <summary>Whether the behaviour's type overrides <see cref="Behaviour.Update"/> and <see cref="Behaviour.LateUpdate"/>.</summary>
    static (bool update, bool late) StepsOf(Behaviour b)
    {
        var type = b.GetType();
        if (!_stepsOfType.TryGetValue(type, out var steps))
        {
            steps = (Overrides(type, nameof(Behaviour.Update)), Overrides(type, nameof(Behaviour.LateUpdate)));
            _stepsOfType[type] = steps;
        }
        return steps;
    }

    static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type, string step) =>
        type.GetMethod(step, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);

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
        TakeLive(_updating);
        foreach (var b in _stepping)
            if (b.IsActiveAndEnabled && b.Started) Step(b, late: false);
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
        TakeLive(_lateUpdating);
        foreach (var b in _stepping)
            if (b.IsActiveAndEnabled && b.Started) Step(b, late: true);
        _stepping.Clear();
    }

    static void TakeLive(List<Behaviour> stepped)
    {
        _stepping.Clear();
        _stepping.AddRange(stepped);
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
            Failed(e);
        }
    }

    /// <summary>A behaviour's step, guarded as <see cref="Guard"/> does but without a delegate made for it each frame.</summary>
    static void Step(Behaviour b, bool late)
    {
        try
        {
            if (late) b.LateUpdate();
            else b.Update();
        }
        catch (Exception e)
        {
            Failed(e);
        }
    }

    static void Failed(Exception e)
    {
        Log.Exception(e);
        HandlerFailed?.Invoke(e);
    }

    /// <summary>Forgets every behaviour (systems and end-of-frame work stay), for a new run in the same process.</summary>
    public static void Reset()
    {
        _live.Clear();
        _pendingStart.Clear();
        _updating.Clear();
        _lateUpdating.Clear();
        _paused = false;
    }
}
