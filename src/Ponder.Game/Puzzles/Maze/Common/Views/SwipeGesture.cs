using System.Numerics;
using Ponder.Engine.Scene;

namespace Ponder.Game.Puzzles.Maze.Common.Views;

/// <summary>
/// A swipe on a node: the press is captured, every move reports the offset from the press point, and the action
/// fires once per press when the offset first reaches <see cref="actionDistance"/>.
/// </summary>
/// <remarks>The offset can be set back to zero mid-press (<see cref="ResetOffset"/>), so one drag can act more than once.</remarks>
public sealed class SwipeGesture : IDisposable
{
    public const float ACTION_DISTANCE = 30;

    readonly Node _host;
    Vector2 _origin;
    bool _pressed;
    bool _acted;

    public SwipeGesture(Node host, float actionDistance = ACTION_DISTANCE)
    {
        _host = host;
        this.actionDistance = actionDistance;
        host.OnTouchBegin.Add(OnTouchBegin);
        host.OnTouchMove.Add(OnTouchMove);
        host.OnTouchEnd.Add(OnTouchEnd);
    }

    public float actionDistance;

    /// <summary>Offset of the pointer from the press point (or from where it was last reset), in the host's space.</summary>
    public Vector2 offset { get; private set; }

    /// <summary>Fired when a press starts.</summary>
    public event Action<SwipeGesture>? onBegin;

    public event Action<SwipeGesture>? onMove;

    /// <summary>Fired once per press when the offset first reaches the action distance.</summary>
    public event Action<SwipeGesture>? onAction;

    public event Action<SwipeGesture>? onEnd;

    public bool IsPressed => _pressed;

    /// <summary>Takes the current pointer as the new origin; the offset becomes zero.</summary>
    public void ResetOffset()
    {
        if (_host.Stage is { } stage) _origin = _host.GlobalToLocal(stage.Input.PointerPosition);
        offset = Vector2.Zero;
    }

    void OnTouchBegin(EventContext context)
    {
        context.CaptureTouch();
        _pressed = true;
        _acted = false;
        _origin = _host.GlobalToLocal(context.Input.Position);
        offset = Vector2.Zero;
        onBegin?.Invoke(this);
    }

    void OnTouchMove(EventContext context)
    {
        if (!_pressed) return;
        offset = _host.GlobalToLocal(context.Input.Position) - _origin;
        onMove?.Invoke(this);
        if (_acted || offset.Length() < actionDistance) return;
        _acted = true;
        onAction?.Invoke(this);
    }

    void OnTouchEnd(EventContext context)
    {
        if (!_pressed) return;
        _pressed = false;
        onEnd?.Invoke(this);
    }

    public void Dispose()
    {
        _host.OnTouchBegin.Remove(OnTouchBegin);
        _host.OnTouchMove.Remove(OnTouchMove);
        _host.OnTouchEnd.Remove(OnTouchEnd);
        onBegin = onMove = onAction = onEnd = null;
    }
}
