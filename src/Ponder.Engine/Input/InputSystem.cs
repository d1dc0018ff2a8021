using System.Numerics;
using Ponder.Engine.Geometry;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Input;

/// <summary>
/// Turns the host's raw pointer, wheel and key input into node events, and answers polls
/// (where the pointer is, which key went down this frame). Mouse and touch are one pointer.
/// </summary>
public sealed class InputSystem
{
    /// <summary>How far a press may travel before it becomes a drag, in screen pixels.</summary>
    public const float DragThreshold = 10;

    const float DoubleClickSeconds = 0.35f;
    const float DoubleClickDistance = 20;

    readonly Stage _stage;
    readonly Queue<Action> _queue = new();
    readonly HashSet<Key> _held = [], _downThisFrame = [], _upThisFrame = [];
    readonly List<Node> _pressChain = [];
    readonly List<Node> _captured = [];
    readonly List<Node> _hovered = [];
    Node? _pressTarget;
    Vector2 _pressPos;
    bool _clickCancelled;
    Node? _dragging;
    Vector2 _dragGrab;
    double _lastClickTime = -1;
    Vector2 _lastClickPos;
    int _clickCount;
    bool _pressedThisFrame, _releasedThisFrame;

    internal InputSystem(Stage stage) => _stage = stage;

    /// <summary>The pointer's position in screen pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>The input of the event being delivered, or of the last one.</summary>
    public InputEvent LastEvent { get; private set; } = new();

    /// <summary>The node that gets typed keys first (a text field), or null.</summary>
    public Node? Focus { get; set; }

    /// <summary>Raised for every key going down, after the focused node had it.</summary>
    public event Action<Key>? KeyPressed;

    /// <summary>Raised for typed text, after the focused node had it.</summary>
    public event Action<string>? TextTyped;

    public bool GetKeyDown(Key key) => _downThisFrame.Contains(key);

    public bool GetKeyUp(Key key) => _upThisFrame.Contains(key);

    public bool GetKey(Key key) => _held.Contains(key);

    /// <summary>Whether the pointer was pressed during this frame.</summary>
    public bool PointerPressedThisFrame => _pressedThisFrame;

    public bool PointerReleasedThisFrame => _releasedThisFrame;

    /// <summary>The node under the pointer now.</summary>
    public Node? NodeUnderPointer => _stage.HitTest(PointerPosition);

    /// <summary>Whether the pointer is over anything that takes it in the given layer (default: the windows).</summary>
    public bool IsPointerOver(Node? layer = null)
    {
        var n = NodeUnderPointer;
        layer ??= _stage.UI;
        return n != null && (n == layer || layer.IsAncestorOf(n));
    }

    // ---- from the host (queued, handled at the start of the next frame) -------------------------

    public void PointerDown(Vector2 screen, int touchId = 0, int button = 0) =>
        _queue.Enqueue(() => HandleDown(screen, touchId, button));

    public void PointerMove(Vector2 screen, int touchId = 0) => _queue.Enqueue(() => HandleMove(screen, touchId));

    public void PointerUp(Vector2 screen, int touchId = 0, int button = 0) =>
        _queue.Enqueue(() => HandleUp(screen, touchId, button));

    public void Wheel(Vector2 screen, float delta) => _queue.Enqueue(() => HandleWheel(screen, delta));

    public void KeyDown(Key key, bool shift = false, bool ctrl = false) => _queue.Enqueue(() => HandleKey(key, true, shift, ctrl));

    public void KeyUp(Key key) => _queue.Enqueue(() => HandleKey(key, false, false, false));

    public void Text(string text) => _queue.Enqueue(() => HandleText(text));

    /// <summary>Whether input waits to be handled (the host may then run a frame at once).</summary>
    public bool HasQueued => _queue.Count > 0;

    // ---- for nodes ------------------------------------------------------------------------------

    /// <summary>The current press ends without a click (a scroll view took it as a drag).</summary>
    public void CancelClick() => _clickCancelled = true;

    /// <summary>Keeps delivering the current press's moves and end to the node, wherever the pointer goes.</summary>
    public void Capture(Node node)
    {
        if (!_captured.Contains(node)) _captured.Add(node);
    }

    public void ReleaseCapture(Node node) => _captured.Remove(node);

    /// <summary>Starts dragging the node with the pointer, keeping the grab point under it.</summary>
    public void StartDrag(Node node) => StartDrag(node, PointerPosition);

    /// <summary>Starts a drag holding the node at a screen point: where the press began, for a drag the pointer starts.</summary>
    void StartDrag(Node node, Vector2 grab)
    {
        _dragging = node;
        _dragGrab = node.GlobalToLocal(grab);
        node.DispatchEvent(Events.DragStart);
    }

    /// <summary>Stops a drag without raising drag-end.</summary>
    public void StopDrag(Node node)
    {
        if (_dragging == node) _dragging = null;
    }

    public Node? Dragging => _dragging;

    // ---- handling -------------------------------------------------------------------------------

    internal void ProcessQueued()
    {
        while (_queue.Count > 0) _queue.Dequeue()();
    }

    internal void EndFrame()
    {
        _downThisFrame.Clear();
        _upThisFrame.Clear();
        _pressedThisFrame = _releasedThisFrame = false;
    }

    InputEvent Make(Vector2 pos, int touchId, int button) => LastEvent = new InputEvent
    {
        Position = pos,
        TouchId = touchId,
        Button = button,
        ClickCount = _clickCount,
    };

    void HandleDown(Vector2 pos, int touchId, int button)
    {
        if (IsPointerDown) HandleUp(PointerPosition, touchId, button);
        PointerPosition = pos;
        IsPointerDown = true;
        _pressedThisFrame = true;
        _clickCancelled = false;
        _pressPos = pos;
        bool near = Vector2.Distance(pos, _lastClickPos) < DoubleClickDistance;
        _clickCount = near && Time.RealTime - _lastClickTime < DoubleClickSeconds ? _clickCount + 1 : 1;
        var target = _stage.HitTest(pos);
        _pressTarget = target;
        _pressChain.Clear();
        _captured.Clear();
        UpdateHover(target, pos);
        if (target == null) return;
        for (var n = target; n != null; n = n.Parent) _pressChain.Add(n);
        if (Focus != null && Focus != target && !Focus.IsAncestorOf(target)) Focus = null;

        var input = Make(pos, touchId, button);
        var context = new EventContext();
        context.Reset(Events.TouchBegin, target, input, null);
        foreach (var n in _pressChain.ToArray())
        {
            if (context.Stopped) break;
            if (n.IsDisposed) continue;
            if (!n.HasListeners(Events.TouchBegin)) continue;
            n.On(Events.TouchBegin).Invoke(context);
            if (context.CaptureRequested) Capture(n);
        }
    }

    void HandleMove(Vector2 pos, int touchId)
    {
        PointerPosition = pos;
        var input = Make(pos, touchId, 0);
        UpdateHover(_stage.HitTest(pos), pos);
        if (!IsPointerDown) return;

        if (_dragging == null && _pressTarget != null && Vector2.Distance(pos, _pressPos) >= DragThreshold)
        {
            for (var n = _pressTarget; n != null; n = n.Parent)
                if (n.Draggable && n.IsTouchableInHierarchy) { StartDrag(n, _pressPos); _clickCancelled = true; break; }
        }
        if (_dragging != null) MoveDragged(pos);

        foreach (var n in _captured.ToArray())
        {
            if (n.IsDisposed) continue;
            var context = new EventContext();
            context.Reset(Events.TouchMove, n, input, null);
            n.On(Events.TouchMove).Invoke(context);
        }
    }

    void MoveDragged(Vector2 pos)
    {
        var node = _dragging!;
        if (node.IsDisposed || node.Parent == null) { _dragging = null; return; }
        // Place the grab point under the pointer, in the parent's space.
        var grabInParent = Vector2.Transform(_dragGrab, node.LocalMatrix);
        var pointerInParent = node.Parent.GlobalToLocal(pos);
        var target = node.Position + (pointerInParent - grabInParent);
        if (node.DragBounds is Rect bounds)
        {
            var b = Rect.FromPoints(node.Parent.GlobalToLocal(bounds.Min), node.Parent.GlobalToLocal(bounds.Max));
            float maxX = MathF.Max(b.X, b.Right - node.Width), maxY = MathF.Max(b.Y, b.Bottom - node.Height);
            target = new Vector2(Math.Clamp(target.X, b.X, maxX), Math.Clamp(target.Y, b.Y, maxY));
        }
        node.Position = target;
        node.DispatchEvent(Events.DragMove);
    }

    void HandleUp(Vector2 pos, int touchId, int button)
    {
        if (!IsPointerDown) return;
        PointerPosition = pos;
        IsPointerDown = false;
        _releasedThisFrame = true;
        var input = Make(pos, touchId, button);

        if (_dragging != null)
        {
            var dragged = _dragging;
            _dragging = null;
            if (!dragged.IsDisposed) dragged.DispatchEvent(Events.DragEnd);
        }

        var receivers = new List<Node>(_pressChain);
        foreach (var n in _captured)
            if (!receivers.Contains(n)) receivers.Add(n);
        var context = new EventContext();
        context.Reset(Events.TouchEnd, _pressTarget ?? _stage.Root, input, null);
        foreach (var n in receivers)
        {
            if (context.Stopped) break;
            if (n.IsDisposed || !n.HasListeners(Events.TouchEnd)) continue;
            n.On(Events.TouchEnd).Invoke(context);
        }

        var target = _pressTarget;
        _pressTarget = null;
        _pressChain.Clear();
        _captured.Clear();
        if (target == null || target.IsDisposed || _clickCancelled) return;
        var now = _stage.HitTest(pos);
        if (now == null || (now != target && !target.IsAncestorOf(now) && !now.IsAncestorOf(target))) return;
        if (!target.IsTouchableInHierarchy) return;
        _lastClickTime = Time.RealTime;
        _lastClickPos = pos;
        target.BubbleEvent(Events.Click, input);
    }

    void HandleWheel(Vector2 pos, float delta)
    {
        PointerPosition = pos;
        var target = _stage.HitTest(pos);
        if (target == null) return;
        var input = Make(pos, 0, 0);
        input.WheelDelta = delta;
        target.BubbleEvent(Events.Wheel, input);
    }

    void HandleKey(Key key, bool down, bool shift, bool ctrl)
    {
        if (!down)
        {
            _held.Remove(key);
            _upThisFrame.Add(key);
            return;
        }
        _held.Add(key);
        _downThisFrame.Add(key);
        var input = Make(PointerPosition, 0, 0);
        input.Key = key;
        input.Shift = shift;
        input.Ctrl = ctrl;
        if (Focus != null && !Focus.IsDisposed) Focus.BubbleEvent(Events.KeyDown, input);
        KeyPressed?.Invoke(key);
    }

    void HandleText(string text)
    {
        var input = Make(PointerPosition, 0, 0);
        input.Text = text;
        if (Focus != null && !Focus.IsDisposed) Focus.BubbleEvent(Events.KeyDown, input);
        TextTyped?.Invoke(text);
    }

    void UpdateHover(Node? target, Vector2 pos)
    {
        var chain = new List<Node>();
        for (var n = target; n != null; n = n.Parent) chain.Add(n);
        var input = Make(pos, 0, 0);
        foreach (var old in _hovered.ToArray())
            if (!chain.Contains(old) && !old.IsDisposed) old.DispatchEvent(Events.RollOut);
        for (int i = chain.Count - 1; i >= 0; i--)
            if (!_hovered.Contains(chain[i])) chain[i].DispatchEvent(Events.RollOver);
        _hovered.Clear();
        _hovered.AddRange(chain);
        LastEvent = input;
    }

    internal void Forget(Node node)
    {
        _pressChain.Remove(node);
        _captured.Remove(node);
        _hovered.Remove(node);
        if (_pressTarget == node) _pressTarget = null;
        if (_dragging == node) _dragging = null;
        if (Focus == node) Focus = null;
    }
}
