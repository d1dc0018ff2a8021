/*
 * Scrolls by moving a content node inside its owner: _pos is the scroll offset and Content sits at
 * its negative. Attach builds the pane and wires the owner's touch and wheel events to it.
 * Dragging sets _pos directly and measures a velocity, which Update then spends as inertia after
 * release; wheel steps and animated calls from code use a tween instead. Every movement ends in
 * SetPos, which raises Scroll. A new press stops both tween and inertia, so they do not pull
 * against the finger.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Input;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Widgets;

public enum ScrollDirection
{
    Vertical,
    Horizontal,
    Both,
}

/// <summary>
/// Scrolls a component's content inside its rectangle: drag with inertia and a soft edge, the wheel, and
/// positioning from code. A drag past the threshold cancels the tap that began it.
/// </summary>
public sealed class ScrollPane : Behaviour
{
    /// <summary>
    /// Distance for a wheel delta of 1, in content pixels.
    /// </summary>
    const float WheelStep = 90;
    /// <summary>
    /// Share of the velocity kept per sixtieth of a second.
    /// </summary>
    const float Deceleration = 0.92f;
    /// <summary>
    /// Limit the overscroll approaches but does not reach, in pixels.
    /// </summary>
    const float MaxOverscroll = 120;

    Component _owner = null!;
    /// <summary>
    /// _pos and _pressContent are scroll offsets, while _pressPointer and _lastPointer are raw
    /// pointer positions. _velocity follows the finger, so its sign is opposite to the change of
    /// _pos.
    /// </summary>
    Vector2 _pos, _velocity, _pressContent, _pressPointer, _lastPointer;
    double _lastMoveTime;
    bool _pressed, _dragging;
    Tween? _tween;
    float _contentWidth, _contentHeight;
    bool _contentSizeSet;

    public ScrollDirection Direction { get; set; } = ScrollDirection.Vertical;

    /// <summary>Whether the edge gives a little under the finger and springs back.</summary>
    public bool Bounce { get; set; } = true;

    /// <summary>The node holding the scrolled children.</summary>
    public Node Content { get; private set; } = null!;

    public bool IsDragging => _dragging;

    public float PosX => _pos.X;

    public float PosY => _pos.Y;

    public float ViewWidth => _owner.Width;

    public float ViewHeight => _owner.Height;

    /// <summary>
    /// Without a fixed size this walks the children on each read, and so do MaxX and PercX, which
    /// build on it.
    /// </summary>
    public float ContentWidth => _contentSizeSet ? _contentWidth : MeasureContent().X;

    public float ContentHeight => _contentSizeSet ? _contentHeight : MeasureContent().Y;

    float MaxX => MathF.Max(0, ContentWidth - ViewWidth);

    float MaxY => MathF.Max(0, ContentHeight - ViewHeight);

    /// <summary>
    /// Gives 0 when nothing can scroll, and stays within 0 to 1 even while the content is pulled
    /// past an edge.
    /// </summary>
    public float PercY => MaxY <= 0 ? 0 : Math.Clamp(_pos.Y / MaxY, 0, 1);

    public float PercX => MaxX <= 0 ? 0 : Math.Clamp(_pos.X / MaxX, 0, 1);

    /// <summary>Makes a component scroll; its content node becomes where its children live.</summary>
    public static ScrollPane Attach(Component owner, ScrollDirection direction)
    {
        var content = new Node("container");
        content.SetSize(owner.Width, owner.Height);
        owner.AddChild(content);
        owner.SetContainer(content);
        owner.ClipChildren = true;
        owner.Opaque = true;
        var pane = new ScrollPane { Direction = direction };
        pane._owner = owner;
        pane.Content = content;
        owner.ScrollPane = pane;
        owner.AddBehaviour(pane);
        owner.OnTouchBegin.Add(pane.TouchBegin);
        owner.OnTouchMove.Add(pane.TouchMove);
        owner.OnTouchEnd.Add(pane.TouchEnd);
        owner.OnWheel.Add(pane.WheelMoved);
        return pane;
    }

    /// <summary>Fixes the size of what scrolls (lists set it after laying out); otherwise it is measured.</summary>
    public void SetContentSize(float width, float height)
    {
        _contentWidth = width;
        _contentHeight = height;
        // From now on measuring is off: children added later do not extend the range until this is
        // called again.
        _contentSizeSet = true;
        // Content is kept at least as large as the view, while ContentWidth and ContentHeight
        // still report the sizes given.
        Content.SetSize(MathF.Max(width, ViewWidth), MathF.Max(height, ViewHeight));
        Clamp(false);
    }

    internal void OnOwnerResized() => Clamp(false);

    /// <summary>
    /// Finds the furthest right and bottom edges of the visible, active children. A child at Y 300
    /// with height 100 and ScaleY 1.5 reaches 450. Starting from 0, parts at negative positions add
    /// nothing.
    /// </summary>
    Vector2 MeasureContent()
    {
        float w = 0, h = 0;
        foreach (var c in Content.Children)
        {
            if (!c.Visible || !c.ActiveSelf) continue;
            w = MathF.Max(w, c.X + c.Width * c.ScaleX);
            h = MathF.Max(h, c.Y + c.Height * c.ScaleY);
        }
        return new Vector2(w, h);
    }

    public void SetPosY(float y, bool animate = false) => ScrollTo(new Vector2(_pos.X, y), animate);

    public void SetPosX(float x, bool animate = false) => ScrollTo(new Vector2(x, _pos.Y), animate);

    public void SetPercY(float p, bool animate = false) => SetPosY(p * MaxY, animate);

    public void ScrollTop(bool animate = false) => SetPosY(0, animate);

    public void ScrollBottom(bool animate = false) => SetPosY(MaxY, animate);

    /// <summary>Scrolls as little as needed to show the child whole.</summary>
    public void ScrollToView(Node child, bool animate = false)
    {
        // Child positions are compared with _pos directly, so the child must be a direct child of
        // Content. With a view of 400 at offset 0, a child at Y 500 and 100 high gives 500 + 100 -
        // 400 = 200. A child starting before the view is aligned by its leading edge, even if it
        // also ends beyond it.
        var target = _pos;
        if (Direction != ScrollDirection.Horizontal)
        {
            if (child.Y < _pos.Y) target.Y = child.Y;
            else if (child.Y + child.Height > _pos.Y + ViewHeight) target.Y = child.Y + child.Height - ViewHeight;
        }
        if (Direction != ScrollDirection.Vertical)
        {
            if (child.X < _pos.X) target.X = child.X;
            else if (child.X + child.Width > _pos.X + ViewWidth) target.X = child.X + child.Width - ViewWidth;
        }
        ScrollTo(target, animate);
    }

    void ScrollTo(Vector2 target, bool animate)
    {
        // Targets outside the range are pulled to the nearest edge, so callers may pass any finite
        // offset.
        target = new Vector2(Math.Clamp(target.X, 0, MaxX), Math.Clamp(target.Y, 0, MaxY));
        _tween?.Kill();
        // Left over inertia would otherwise move the content away from the target in Update.
        _velocity = Vector2.Zero;
        if (!animate)
        {
            SetPos(target);
            RaiseEnd();
            return;
        }
        _tween = Tween.To(_pos, target, 0.3f, SetPos).SetEase(EaseType.CubicOut).SetTarget(_owner).OnComplete(RaiseEnd);
    }

    void SetPos(Vector2 pos)
    {
        // No movement means no Scroll event, so a handler that sets the same position again does
        // not loop.
        if (_pos == pos) return;
        _pos = pos;
        // Moved before the event goes out, so handlers see the content in its new place.
        Content.SetPosition(-pos.X, -pos.Y);
        _owner.DispatchEvent(Events.Scroll);
    }

    void RaiseEnd() => _owner.DispatchEvent(Events.ScrollEnd);

    void TouchBegin(EventContext context)
    {
        _tween?.Kill();
        _pressed = true;
        _dragging = false;
        _velocity = Vector2.Zero;
        _pressPointer = _lastPointer = context.Input.Position;
        _lastMoveTime = Time.RealTime;
        _pressContent = _pos;
        context.CaptureTouch();
    }

    void TouchMove(EventContext context)
    {
        if (!_pressed) return;
        var p = context.Input.Position;
        var scale = ScreenScale();
        // Pointer travel is divided by the owner's scale, which makes the content keep pace with
        // the finger when the owner is drawn enlarged or reduced.
        var delta = (p - _pressPointer) / scale;
        if (!_dragging)
        {
            // Only travel along the scroll direction counts, so a sideways swipe does not start a
            // vertical pane.
            float along = Direction switch
            {
                ScrollDirection.Vertical => MathF.Abs(delta.Y),
                ScrollDirection.Horizontal => MathF.Abs(delta.X),
                _ => delta.Length(),
            };
            if (along < InputSystem.DragThreshold) return;
            _dragging = true;
            Stage.Current.Input.CancelClick();
        }
        // Measured from the press and not from the last move, so softening at the edge does not
        // accumulate. A finger 30 pixels further down lowers PosY by 30.
        var target = _pressContent - Mask(delta);
        SetPos(Soften(target));
        double now = Time.RealTime;
        // At least a millisecond, so two moves at the same time do not divide by zero.
        float dt = (float)Math.Max(1e-3, now - _lastMoveTime);
        var v = Mask((p - _lastPointer) / scale) / dt;
        // Blends 60% of the new reading with 40% of the old to even out jitter: from rest, two
        // readings of 1000 give 600, then 840.
        _velocity = Vector2.Lerp(_velocity, v, 0.6f);
        _lastPointer = p;
        _lastMoveTime = now;
    }

    void TouchEnd(EventContext context)
    {
        if (!_pressed) return;
        _pressed = false;
        if (!_dragging) return;
        _dragging = false;
        // A finger that rested for over a tenth of a second before lifting means no fling.
        if (Time.RealTime - _lastMoveTime > 0.1) _velocity = Vector2.Zero;
        // With no inertia to come, Update will not finish the scroll, so this springs back or
        // reports the end.
        if (_velocity == Vector2.Zero) Clamp(true);
    }

    void WheelMoved(EventContext context)
    {
        var step = Direction == ScrollDirection.Horizontal ? new Vector2(WheelStep, 0) : new Vector2(0, WheelStep);
        // Steps during a running tween add to its target and not to the position reached so far:
        // two quick steps of delta 1 from the top aim at 90, then 180.
        var basePos = _tween is { IsPlaying: true } ? TargetOfTween : _pos;
        TargetOfTween = new Vector2(Math.Clamp(basePos.X + step.X * context.Input.WheelDelta, 0, MaxX),
                                    Math.Clamp(basePos.Y + step.Y * context.Input.WheelDelta, 0, MaxY));
        ScrollTo(TargetOfTween, true);
        context.StopPropagation();
    }

    Vector2 TargetOfTween { get; set; }

    public override void Update()
    {
        if (_pressed || _velocity == Vector2.Zero) return;
        var dt = Time.UnscaledDeltaTime;
        if (dt <= 0) return;
        var next = _pos - _velocity * dt;
        // The power makes the slowdown independent of frame rate: 0.92 for a sixtieth of a second,
        // 0.8464 for a thirtieth. At 60 updates a second, 1000 falls below the stopping speed of
        // 20 after 47 updates.
        _velocity *= MathF.Pow(Deceleration, dt * 60);
        bool outside = next.X < 0 || next.Y < 0 || next.X > MaxX || next.Y > MaxY;
        // Past an edge the speed is also halved on each update, so a fling dies out quickly there.
        if (outside) _velocity *= 0.5f;
        SetPos(Soften(next));
        if (_velocity.Length() < 20)
        {
            _velocity = Vector2.Zero;
            Clamp(true);
        }
    }

    /// <summary>Brings the content back inside its bounds.</summary>
    void Clamp(bool animate)
    {
        // When already inside, only the animated form raises ScrollEnd, as it closes a drag or
        // fling; the plain form stays silent.
        var clamped = new Vector2(Math.Clamp(_pos.X, 0, MaxX), Math.Clamp(_pos.Y, 0, MaxY));
        if (clamped != _pos) ScrollTo(clamped, animate);
        else if (animate) RaiseEnd();
    }

    Vector2 Soften(Vector2 p)
    {
        if (!Bounce) return new Vector2(Math.Clamp(p.X, 0, MaxX), Math.Clamp(p.Y, 0, MaxY));
        return new Vector2(SoftAxis(p.X, MaxX), SoftAxis(p.Y, MaxY));
    }

    /// <summary>
    /// Bends overscroll towards MaxOverscroll. Just past the edge the content moves at half the
    /// finger's pace; pulled 120 beyond, it shows 40, and pulled 240 beyond, it shows 60.
    /// </summary>
    static float SoftAxis(float v, float max)
    {
        if (v < 0) return -MaxOverscroll * (1 - 1 / (1 - v / MaxOverscroll / 2));
        if (v > max) return max + MaxOverscroll * (1 - 1 / (1 + (v - max) / MaxOverscroll / 2));
        return v;
    }

    Vector2 Mask(Vector2 v) => Direction switch
    {
        ScrollDirection.Vertical => new Vector2(0, v.Y),
        ScrollDirection.Horizontal => new Vector2(v.X, 0),
        _ => v,
    };

    float ScreenScale()
    {
        // The root of the determinant is the mean scale of both axes and is unaffected by
        // rotation: doubling each axis gives 4, hence 2. The floor avoids dividing by zero for a
        // collapsed owner.
        var m = _owner.GlobalMatrix;
        return MathF.Max(1e-3f, MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21)));
    }
}
