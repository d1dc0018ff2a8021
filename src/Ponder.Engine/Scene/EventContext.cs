using Ponder.Engine.Input;

namespace Ponder.Engine.Scene;

/// <summary>One event being delivered: its sender, the node it started at, its input and its data.</summary>
public sealed class EventContext
{
    public Node Sender { get; internal set; } = null!;

    /// <summary>The node the event started at (it bubbles upwards from there).</summary>
    public Node Initiator { get; internal set; } = null!;

    public string Type { get; internal set; } = "";

    public InputEvent Input { get; internal set; } = new();

    public object? Data { get; set; }

    internal bool Stopped { get; private set; }

    internal bool DefaultPrevented { get; private set; }

    internal bool CaptureRequested { get; private set; }

    /// <summary>Ends the bubbling after the current node's listeners.</summary>
    public void StopPropagation() => Stopped = true;

    public void PreventDefault() => DefaultPrevented = true;

    public bool IsDefaultPrevented => DefaultPrevented;

    /// <summary>Keeps delivering this touch's moves and its end to the sender, wherever the pointer goes.</summary>
    public void CaptureTouch() => CaptureRequested = true;

    internal void Reset(string type, Node initiator, InputEvent input, object? data)
    {
        Type = type;
        Initiator = initiator;
        Sender = initiator;
        Input = input;
        Data = data;
        Stopped = false;
        DefaultPrevented = false;
        CaptureRequested = false;
    }

    /// <summary>Lets go of the nodes and data of the delivery that ended, so that a pooled context keeps no window alive.</summary>
    internal void Release()
    {
        Sender = null!;
        Initiator = null!;
        Data = null;
    }
}

public delegate void EventHandler(EventContext context);

/// <summary>Handlers of one event type on one node. Handlers added during a delivery run from the next one.</summary>
public sealed class EventListener
{
    readonly List<EventHandler> _handlers = [];
    EventHandler[] _snapshot = [];
    bool _changed;

    public EventListener(Node owner, string type)
    {
        Owner = owner;
        Type = type;
    }

    public Node Owner { get; }

    public string Type { get; }

    public bool IsEmpty => _handlers.Count == 0;

    public int Count => _handlers.Count;

    /// <summary>Adds a handler; one that is already there is not added again.</summary>
    public void Add(EventHandler handler)
    {
        if (_handlers.Contains(handler)) return;
        _handlers.Add(handler);
        _changed = true;
    }

    public void Remove(EventHandler handler)
    {
        if (_handlers.Remove(handler)) _changed = true;
    }

    /// <summary>Adds the handler when <paramref name="on"/>, removes it otherwise: one list serves wiring and unwiring.</summary>
    public void Toggle(EventHandler handler, bool on)
    {
        if (on) Add(handler);
        else Remove(handler);
    }

    /// <summary>Replaces every handler with this one.</summary>
    public void Set(EventHandler? handler)
    {
        _handlers.Clear();
        if (handler != null) _handlers.Add(handler);
        _changed = true;
    }

    public void Clear()
    {
        _handlers.Clear();
        _changed = true;
    }

    /// <summary>Calls the handlers on this node only; returns whether the event was stopped.</summary>
    public bool Call(object? data = null)
    {
        var context = EventPool.Take();
        try
        {
            context.Reset(Type, Owner, Owner.Stage?.Input.LastEvent ?? new InputEvent(), data);
            Invoke(context);
            return context.Stopped;
        }
        finally
        {
            EventPool.Give(context);
        }
    }

    internal void Invoke(EventContext context)
    {
        if (_handlers.Count == 0) return;
        if (_changed)
        {
            _snapshot = [.. _handlers];
            _changed = false;
        }
        context.Sender = Owner;
        foreach (var handler in _snapshot) handler(context);
    }
}

static class EventPool
{
    static readonly Stack<EventContext> _free = new();

    public static EventContext Take() => _free.Count > 0 ? _free.Pop() : new EventContext();

    public static void Give(EventContext context)
    {
        context.Release();
        if (_free.Count < 16) _free.Push(context);
    }
}
