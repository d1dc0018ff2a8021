using System.Globalization;
using System.Numerics;
using System.Text;
using Ponder.Engine.Drawing;
using Ponder.Engine.Input;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Engine.Text;

/// <summary>
/// A text field the player types into: a click gives it the keyboard, typed text goes in at the caret, and
/// Backspace, Delete, Left, Right, Home, End and Enter edit it. Raises <see cref="Events.Changed"/> after each
/// edit and <see cref="Events.Submit"/> on Enter (in a single-line field; a multi-line one starts a new line).
/// </summary>
public class TextInput : Label
{
    /// <summary>The characters of a field for whole numbers.</summary>
    public const string Digits = "0123456789";

    /// <summary>The theme's muted ink, for the prompt.</summary>
    public static readonly ColorRef DefaultPromptColor = new(SKColors.Gray, "muted");

    const float CaretWidth = 2;
    const double BlinkSeconds = 0.53;

    readonly TextLayout _prompt = new();
    string _promptText = "";
    int _caret;
    bool _caretShown;
    float _scroll;

    public TextInput(string name = "") : base(name)
    {
        SingleLine = true;
        Opaque = true;
        OnTouchBegin.Add(OnPress);
        OnKeyDown.Add(OnKey);
        AddBehaviour(new CaretBlink(this));
    }

    /// <summary>Shown in the prompt colour while the field is empty.</summary>
    public string PromptText
    {
        get => _promptText;
        set
        {
            value ??= "";
            if (_promptText == value) return;
            _promptText = value;
            Changed();
        }
    }

    public ColorRef PromptColor { get; set; } = DefaultPromptColor;

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>The only characters the field takes (<see cref="Digits"/> for a number); null takes any.</summary>
    public string? Restrict { get; set; }

    /// <summary>The caret's place: the index of the character it stands before.</summary>
    public int CaretIndex
    {
        get => Math.Min(_caret, Text.Length);
        set
        {
            value = Math.Clamp(value, 0, Text.Length);
            if (_caret == value) return;
            _caret = value;
            Changed();
        }
    }

    /// <summary>Whether the field has the keyboard of the stage it is on.</summary>
    public bool Focused => Stage?.Input.Focus == this;

    /// <summary>Takes the keyboard, with the caret at the end of the text.</summary>
    public void Focus()
    {
        var input = Stage?.Input;
        if (input == null || input.Focus == this) return;
        input.Focus = this;
        DispatchEvent(Events.FocusIn);
        CaretIndex = Text.Length;
        Changed();
    }

    /// <summary>Inserts text at the caret, as typing does: characters outside the allowed set and beyond the limit are dropped.</summary>
    public void Insert(string typed)
    {
        var accepted = Accept(typed);
        if (accepted.Length == 0) return;
        int at = CaretIndex;
        Text = Text.Insert(at, accepted);
        _caret = at + accepted.Length;
        RaiseChanged();
    }

    string Accept(string typed)
    {
        var sb = new StringBuilder(typed.Length);
        int room = MaxLength > 0 ? MaxLength - new StringInfo(Text).LengthInTextElements : int.MaxValue;
        var elements = StringInfo.GetTextElementEnumerator(typed);
        while (elements.MoveNext() && room > 0)
        {
            var element = (string)elements.Current;
            if (element is "\r" or "\n" or "\r\n")
            {
                if (SingleLine) continue;
                element = "\n";
            }
            else if (element.Length == 1 && char.IsControl(element[0])) continue;
            if (Restrict != null && !element.All(Restrict.Contains)) continue;
            sb.Append(element);
            room--;
        }
        return sb.ToString();
    }

    void OnPress(EventContext context)
    {
        Focus();
        CaretIndex = Layout.IndexAt(GlobalToLocal(context.Input.Position) + new Vector2(_scroll, 0));
        _caretShown = true;
    }

    void OnKey(EventContext context)
    {
        if (!Focused) return;
        var input = context.Input;
        if (!string.IsNullOrEmpty(input.Text))
        {
            Insert(input.Text);
            return;
        }
        switch (input.Key)
        {
            case Key.Backspace when CaretIndex > 0:
                DeleteRange(Layout.StepCaret(CaretIndex, -1), CaretIndex);
                break;
            case Key.Delete when CaretIndex < Text.Length:
                DeleteRange(CaretIndex, Layout.StepCaret(CaretIndex, 1));
                break;
            case Key.Left:
                CaretIndex = Layout.StepCaret(CaretIndex, -1);
                break;
            case Key.Right:
                CaretIndex = Layout.StepCaret(CaretIndex, 1);
                break;
            case Key.Home:
                CaretIndex = 0;
                break;
            case Key.End:
                CaretIndex = Text.Length;
                break;
            case Key.Enter when SingleLine:
                DispatchEvent(Events.Submit);
                break;
            case Key.Enter:
                Insert("\n");
                break;
            default:
                return;
        }
        _caretShown = true;
        context.StopPropagation();
    }

    void DeleteRange(int from, int to)
    {
        if (to <= from) return;
        Text = Text.Remove(from, to - from);
        _caret = from;
        RaiseChanged();
    }

    void RaiseChanged()
    {
        _caretShown = true;
        Changed();
        DispatchEvent(Events.Changed);
    }

    protected override void OnDraw(Painter painter)
    {
        if (Text.Length == 0 && _promptText.Length > 0)
        {
            _scroll = 0;
            _prompt.SetText(_promptText, new TextStyle(FontSize, Bold));
            _prompt.Align = Align;
            _prompt.VerticalAlign = VerticalAlign;
            _prompt.SingleLine = SingleLine;
            _prompt.AutoSize = AutoSize == AutoSize.Shrink ? AutoSize.Shrink : AutoSize.None;
            _prompt.SetBox(Width, Height);
            _prompt.Draw(painter, Resolve(PromptColor), TextEffects.None);
        }
        else
        {
            KeepCaretInView();
            painter.Save();
            painter.ClipRect(LocalBounds);
            Layout.Draw(painter, Resolve(Color), Effects, -_scroll);
            painter.Restore();
        }
        if (!Focused || !_caretShown) return;
        var place = Layout.CaretAt(CaretIndex);
        float x = Math.Clamp(place.X - _scroll, 0, Math.Max(0, Width - CaretWidth));
        painter.FillRect(new Geometry.Rect(x, place.Top, CaretWidth, place.Height), Resolve(Color));
    }

    /// <summary>A single line longer than the field slides sideways so that the caret stays in view.</summary>
    void KeepCaretInView()
    {
        if (!SingleLine || Layout.TextWidth <= Width)
        {
            _scroll = 0;
            return;
        }
        float x = Layout.CaretAt(CaretIndex).X;
        if (x - _scroll > Width - CaretWidth) _scroll = x - (Width - CaretWidth);
        if (x - _scroll < 0) _scroll = x;
    }

    public override void Dispose()
    {
        bool wasDisposed = IsDisposed;
        base.Dispose();
        if (!wasDisposed) _prompt.Dispose();
    }

    /// <summary>Blinks the caret while the field has the keyboard, and redraws when it gains or loses it.</summary>
    sealed class CaretBlink(TextInput field) : Behaviour
    {
        bool _wasFocused;
        double _since;

        public override void Update()
        {
            bool focused = field.Focused;
            if (focused != _wasFocused)
            {
                _wasFocused = focused;
                _since = Time.RealTime;
                field.Blink(true);
                if (!focused) field.DispatchEvent(Events.FocusOut);
                return;
            }
            if (!focused || Time.RealTime - _since < BlinkSeconds) return;
            _since = Time.RealTime;
            field.Blink(!field._caretShown);
        }
    }

    void Blink(bool shown)
    {
        _caretShown = shown;
        Changed();
    }
}
