using Ponder.Engine.Scene;

namespace Ponder.Engine.Widgets;

/// <summary>
/// Shows where a scroll pane stands: the child "grip" slides along the bar (or the child "bar", its track)
/// and is as long as the visible share of the content. Dragging the grip scrolls the pane.
/// Vertical when it is taller than wide.
/// </summary>
public class ScrollBar : Component
{
    const float MinGripLength = 20;
    Component? _target;
    bool _dragging;
    float _grabOffset;

    public ScrollBar(string name = "") : base(name) { }

    public bool Vertical => Height >= Width;

    /// <summary>The component whose scroll pane this bar follows.</summary>
    public Component? Target
    {
        get => _target;
        set
        {
            _target?.On(Events.Scroll).Remove(OnScroll);
            _target = value;
            _target?.On(Events.Scroll).Add(OnScroll);
            Refresh();
        }
    }

    Node Track => GetChildOfContent("bar") ?? this;

    float TrackStart => Track == this ? 0 : Vertical ? Track.Y : Track.X;

    float TrackLength => Vertical ? Track.Height : Track.Width;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        if (GetChildOfContent("grip") is { } grip)
        {
            grip.OnTouchBegin.Add(GripDown);
            grip.OnTouchMove.Add(GripMove);
            grip.OnTouchEnd.Add(_ => _dragging = false);
        }
    }

    void OnScroll(EventContext context) => Refresh();

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        Refresh();
    }

    /// <summary>Places the grip for the pane's position and content size (call after the content changed size).</summary>
    public void Refresh()
    {
        if (GetChildOfContent("grip") is not { } grip || _target?.ScrollPane is not { } pane) return;
        float view = Vertical ? pane.ViewHeight : pane.ViewWidth;
        float content = Vertical ? pane.ContentHeight : pane.ContentWidth;
        float share = content <= 0 ? 1 : Math.Clamp(view / content, 0, 1);
        float length = MathF.Min(TrackLength, MathF.Max(MinGripLength, TrackLength * share));
        float perc = Vertical ? pane.PercY : pane.PercX;
        float at = TrackStart + (TrackLength - length) * perc;
        grip.Visible = share < 1;
        if (Vertical)
        {
            grip.Height = length;
            grip.Y = at;
        }
        else
        {
            grip.Width = length;
            grip.X = at;
        }
    }

    void GripDown(EventContext context)
    {
        if (GetChildOfContent("grip") is not { } grip) return;
        var local = GlobalToLocal(context.Input.Position);
        _grabOffset = Vertical ? local.Y - grip.Y : local.X - grip.X;
        _dragging = true;
        context.CaptureTouch();
        context.StopPropagation();
    }

    void GripMove(EventContext context)
    {
        if (!_dragging || GetChildOfContent("grip") is not { } grip || _target?.ScrollPane is not { } pane) return;
        var local = GlobalToLocal(context.Input.Position);
        float room = TrackLength - (Vertical ? grip.Height : grip.Width);
        if (room <= 0) return;
        float p = Math.Clamp(((Vertical ? local.Y : local.X) - _grabOffset - TrackStart) / room, 0, 1);
        if (Vertical) pane.SetPercY(p);
        else pane.SetPosX(p * MathF.Max(0, pane.ContentWidth - pane.ViewWidth));
    }

    public override void Dispose()
    {
        _target?.On(Events.Scroll).Remove(OnScroll);
        _target = null;
        base.Dispose();
    }
}
