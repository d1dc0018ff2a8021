using System.Numerics;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Widgets;

/// <summary>
/// A value picked by dragging along a track: the child "bar" fills the track up to the value, the child "grip"
/// sits at its end, and "title" shows the value. Tapping the track jumps there.
/// </summary>
public class Slider : Component
{
    float _min, _max = 100, _value;
    float _barFullWidth = -1;
    bool _dragging;

    public Slider(string name = "") : base(name)
    {
        Opaque = true;
        OnTouchBegin.Add(TouchBegin);
        OnTouchMove.Add(TouchMove);
        OnTouchEnd.Add(_ => _dragging = false);
    }

    public float Min { get => _min; set { _min = value; Refresh(); } }

    public float Max { get => _max; set { _max = value; Refresh(); } }

    /// <summary>The value, kept between <see cref="Min"/> and <see cref="Max"/> (and whole when <see cref="WholeNumbers"/>).</summary>
    public float Value { get => _value; set { _value = Constrain(value); Refresh(); } }

    public bool WholeNumbers { get; set; }

    /// <summary>Whether a tap on the track moves the grip there.</summary>
    public bool ChangeOnClick { get; set; } = true;

    /// <summary>Raised when the player changed the value.</summary>
    public EventListener OnChanged => On(Events.Changed);

    float Fraction => _max <= _min ? 0 : Math.Clamp((_value - _min) / (_max - _min), 0, 1);

    float Constrain(float v)
    {
        v = Math.Clamp(v, _min, MathF.Max(_min, _max));
        return WholeNumbers ? MathF.Round(v) : v;
    }

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        if (GetChildOfContent("bar") is { } bar) _barFullWidth = bar.Width;
        Refresh();
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        if (_barFullWidth >= 0) _barFullWidth += dw;
        Refresh();
    }

    float TrackWidth => _barFullWidth >= 0 ? _barFullWidth : Width;

    void TouchBegin(EventContext context)
    {
        if (context.Input.Button != 0) return;
        bool onGrip = GetChildOfContent("grip") is { } grip && (grip == context.Initiator || grip.IsAncestorOf(context.Initiator));
        if (!onGrip && !ChangeOnClick) return;
        _dragging = true;
        context.CaptureTouch();
        SetFromPointer(context.Input.Position);
    }

    void TouchMove(EventContext context)
    {
        if (_dragging) SetFromPointer(context.Input.Position);
    }

    void SetFromPointer(Vector2 screen)
    {
        var local = GlobalToLocal(screen);
        float left = GetChildOfContent("bar")?.X ?? 0;
        float p = TrackWidth <= 0 ? 0 : Math.Clamp((local.X - left) / TrackWidth, 0, 1);
        float before = _value;
        Value = _min + p * (_max - _min);
        if (_value != before) DispatchEvent(Events.Changed);
    }

    void Refresh()
    {
        float p = Fraction;
        var bar = GetChildOfContent("bar");
        if (bar != null && _barFullWidth >= 0)
        {
            if (bar is Image img && img.FillMethod != FillMethod.None) img.FillAmount = p;
            else bar.Width = _barFullWidth * p;
        }
        if (GetChildOfContent("grip") is { } grip)
        {
            float left = bar?.X ?? 0;
            grip.X = left + TrackWidth * p - grip.Width / 2;
        }
        if (GetChildOfContent("title") is IHasText t)
            t.Text = (WholeNumbers ? MathF.Round(_value) : _value).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
    }
}
