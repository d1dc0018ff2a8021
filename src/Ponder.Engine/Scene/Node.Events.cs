using System.Numerics;
using Ponder.Engine.Input;

namespace Ponder.Engine.Scene;

/// <summary>The names of the events the stage raises.</summary>
public static class Events
{
    public const string Click = "onClick";
    public const string TouchBegin = "onTouchBegin";
    public const string TouchMove = "onTouchMove";
    public const string TouchEnd = "onTouchEnd";
    public const string RollOver = "onRollOver";
    public const string RollOut = "onRollOut";
    public const string Wheel = "onMouseWheel";
    public const string KeyDown = "onKeyDown";
    public const string DragStart = "onDragStart";
    public const string DragMove = "onDragMove";
    public const string DragEnd = "onDragEnd";
    public const string Changed = "onChanged";
    public const string Scroll = "onScroll";
    public const string ScrollEnd = "onScrollEnd";
    public const string ClickItem = "onClickItem";
    public const string Submit = "onSubmit";
    public const string FocusIn = "onFocusIn";
    public const string FocusOut = "onFocusOut";
}

public partial class Node
{
    Dictionary<string, EventListener>? _listeners;

    /// <summary>The listener for an event type, made on first use.</summary>
    public EventListener On(string type)
    {
        _listeners ??= [];
        if (!_listeners.TryGetValue(type, out var l)) _listeners[type] = l = new EventListener(this, type);
        return l;
    }

    public bool HasListeners(string type) => _listeners != null && _listeners.TryGetValue(type, out var l) && !l.IsEmpty;

    /// <summary>The handlers held under all of this node's event types, for leak checks.</summary>
    public int HandlerCount => _listeners?.Values.Sum(l => l.Count) ?? 0;

    public EventListener OnClick => On(Events.Click);
    public EventListener OnTouchBegin => On(Events.TouchBegin);
    public EventListener OnTouchMove => On(Events.TouchMove);
    public EventListener OnTouchEnd => On(Events.TouchEnd);
    public EventListener OnRollOver => On(Events.RollOver);
    public EventListener OnRollOut => On(Events.RollOut);
    public EventListener OnWheel => On(Events.Wheel);
    public EventListener OnKeyDown => On(Events.KeyDown);
    public EventListener OnDragStart => On(Events.DragStart);
    public EventListener OnDragMove => On(Events.DragMove);
    public EventListener OnDragEnd => On(Events.DragEnd);

    /// <summary>Calls this node's own handlers of the type; returns whether one stopped the event.</summary>
    public bool DispatchEvent(string type, object? data = null) =>
        _listeners != null && _listeners.TryGetValue(type, out var l) && l.Call(data);

    /// <summary>Calls the handlers of this node and then of each ancestor, until one stops the event.</summary>
    public void BubbleEvent(string type, InputEvent input, object? data = null)
    {
        var context = EventPool.Take();
        try
        {
            context.Reset(type, this, input, data);
            for (var n = this; n != null && !context.Stopped; n = n._parent)
                if (n._listeners != null && n._listeners.TryGetValue(type, out var l)) l.Invoke(context);
        }
        finally
        {
            EventPool.Give(context);
        }
    }

    /// <summary>Whether the pointer can reach this node: it and every ancestor active, visible and touchable.</summary>
    public bool IsTouchableInHierarchy
    {
        get
        {
            for (var n = this; n != null; n = n._parent)
                if (!n._touchable || !n._visible || !n._active) return false;
            return true;
        }
    }

    /// <summary>Whether the node draws something a pointer should hit at this local point.</summary>
    protected virtual bool HitsContent(Vector2 local) => false;

    /// <summary>The topmost node under a local point, or null.</summary>
    internal Node? HitTest(Vector2 local)
    {
        if (!_active || !_visible || !_touchable) return null;
        bool inside = local.X >= 0 && local.Y >= 0 && local.X < _width && local.Y < _height;
        if ((_clipChildren && !inside) || (Mask != null && !Mask.Contains(local, this))) return null;
        var order = DrawOrder();
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var child = order[i];
            if (!child._active || !child._visible || !child._touchable) continue;
            if (!Matrix3x2.Invert(child.LocalMatrix, out var inv)) continue;
            var hit = child.HitTest(Vector2.Transform(local, inv));
            if (hit != null) return hit;
        }
        if (HitArea != null) return HitArea.Contains(local, this) ? this : null;
        if (inside && (Opaque || HitsContent(local))) return this;
        return null;
    }
}

public partial class Node
{
    /// <summary>The pointer drags this node once a press on it travels past the drag threshold.</summary>
    public bool Draggable { get; set; }

    /// <summary>Where a dragged node may go, in screen pixels; null for anywhere.</summary>
    public Geometry.Rect? DragBounds { get; set; }
}
