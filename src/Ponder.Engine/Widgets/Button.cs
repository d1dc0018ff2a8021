using Ponder.Engine.Scene;

namespace Ponder.Engine.Widgets;

public enum ButtonMode
{
    Common,
    /// <summary>Toggles its selection on each click.</summary>
    Check,
    /// <summary>Selects itself on click; a group's controller unselects the others.</summary>
    Radio,
}

/// <summary>
/// A component that answers a tap: it sinks while pressed, shows "title" and "icon", and follows its
/// "button" controller (pages up, down, selected ...) when it has one.
/// </summary>
public class Button : LabelComponent
{
    const float PressedScale = 0.95f;
    bool _selected, _down;

    public Button(string name = "") : base(name)
    {
        Opaque = true;
        OnTouchBegin.Add(TouchBegin);
        OnTouchEnd.Add(TouchEnd);
        OnClick.Add(Click);
        OnRollOut.Add(_ => SetDown(false));
    }

    /// <summary>What every button plays on a click unless it names its own sound; the framework sets it.</summary>
    public static Action<string?>? ClickSound { get; set; }

    /// <summary>Whether buttons make their click sounds at all (the sound settings switch them off).</summary>
    public static bool ClickSoundsOn { get; set; } = true;

    public ButtonMode Mode { get; set; }

    /// <summary>The sound of this button, or null for the common one; "" for none.</summary>
    public string? Sound { get; set; }

    /// <summary>Whether it sinks when pressed (the layout may turn it off for big panels).</summary>
    public bool SinkWhenPressed { get; set; } = true;

    public bool Selected
    {
        get => _selected;
        set
        {
            if (_selected == value) return;
            _selected = value;
            UpdateState();
        }
    }

    public bool IsDown => _down;

    /// <summary>Raised when a click changed the selection of a check or radio button.</summary>
    public EventListener OnChanged => On(Events.Changed);

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        UpdateState();
    }

    void TouchBegin(EventContext context)
    {
        if (context.Input.Button != 0) return;
        SetDown(true);
        context.CaptureTouch();
    }

    void TouchEnd(EventContext context) => SetDown(false);

    void Click(EventContext context)
    {
        if (Sound != "" && ClickSoundsOn) ClickSound?.Invoke(Sound);
        if (Mode == ButtonMode.Check)
        {
            Selected = !Selected;
            DispatchEvent(Events.Changed);
        }
        else if (Mode == ButtonMode.Radio && !Selected)
        {
            Selected = true;
            DispatchEvent(Events.Changed);
        }
    }

    (float X, float Y) _restScale = (1, 1);
    (float X, float Y)? _anchorPivot;

    void SetDown(bool down)
    {
        if (_down == down) return;
        _down = down;
        if (SinkWhenPressed)
        {
            // A button shown larger or mirrored sinks from its own scale and comes back to it.
            if (down)
            {
                _restScale = (ScaleX == 0 ? 1 : ScaleX, ScaleY == 0 ? 1 : ScaleY);
                PivotOnCentre();
            }
            float s = down ? PressedScale : 1;
            SetScale(s * _restScale.X, s * _restScale.Y);
            if (!down) RestoreAnchorPivot();
        }
        UpdateState();
    }

    /// <summary>
    /// Sinks about its centre without moving. A pivot that is also the anchor names the button's place, so it
    /// is moved to the centre only while pressed, with the place moved along, and restored on release: lists lay
    /// such buttons out by their anchor.
    /// </summary>
    void PivotOnCentre()
    {
        if (PivotX == 0.5f && PivotY == 0.5f) return;
        if (!PivotAsAnchor)
        {
            SetPivot(0.5f, 0.5f);
            return;
        }
        _anchorPivot = (PivotX, PivotY);
        SetPosition(X + (0.5f - PivotX) * Width * ScaleX, Y + (0.5f - PivotY) * Height * ScaleY);
        SetPivot(0.5f, 0.5f, true);
    }

    void RestoreAnchorPivot()
    {
        if (_anchorPivot is not var (px, py)) return;
        _anchorPivot = null;
        SetPivot(px, py, true);
        SetPosition(X - (0.5f - px) * Width * ScaleX, Y - (0.5f - py) * Height * ScaleY);
    }

    void UpdateState()
    {
        var c = GetController("button");
        if (c == null) return;
        string page = _selected ? (_down && c.HasPage("selectedDown") ? "selectedDown" : "down") : _down ? "down" : "up";
        if (_selected && c.HasPage("selected")) page = "selected";
        if (c.HasPage(page)) c.SelectedPage = page;
    }
}
