using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using SkiaSharp;

namespace Ponder.Engine.Text;

/// <summary>
/// A text field: text in one style laid out in the node's box. The text is shaped and broken into lines once
/// per change; drawing an unchanged label draws its cached glyphs.
/// </summary>
public class Label : Node, IHasText
{
    public const float DefaultFontSize = 24;

    /// <summary>The theme's ink, until the label is given its own colour.</summary>
    public static readonly ColorRef DefaultColor = new(SKColors.Black, "ink");

    string _text = "";
    ColorRef _color = DefaultColor, _strokeColor, _shadowColor;
    float _fontSize = DefaultFontSize;
    bool _bold = true;
    TextEffects _effects;
    bool _syncing;

    public Label(string name = "") : base(name)
    {
        Layout = new TextLayout();
    }

    /// <summary>The laid-out text, for measuring and for what derives from the label.</summary>
    protected TextLayout Layout { get; }

    public string Text
    {
        get => _text;
        set => SetContent(ref _text, value ?? "");
    }

    /// <summary>A literal colour or a role of the theme's palette.</summary>
    public ColorRef Color
    {
        get => _color;
        set => SetDrawn(ref _color, value);
    }

    public float FontSize
    {
        get => _fontSize;
        set => SetContent(ref _fontSize, Math.Max(1, value));
    }

    /// <summary>The game's one face is bold; a regular weight is there for the rare quiet text.</summary>
    public bool Bold
    {
        get => _bold;
        set => SetContent(ref _bold, value);
    }

    public HorizontalAlign Align { get => Layout.Align; set => LayoutChanged(Layout.Align == value, () => Layout.Align = value); }

    public VerticalAlign VerticalAlign { get => Layout.VerticalAlign; set => LayoutChanged(Layout.VerticalAlign == value, () => Layout.VerticalAlign = value); }

    public AutoSize AutoSize { get => Layout.AutoSize; set => LayoutChanged(Layout.AutoSize == value, () => Layout.AutoSize = value); }

    /// <summary>Lines break only at line breaks in the text.</summary>
    public bool SingleLine { get => Layout.SingleLine; set => LayoutChanged(Layout.SingleLine == value, () => Layout.SingleLine = value); }

    /// <summary>Extra pixels after each character.</summary>
    public float LetterSpacing { get => Layout.LetterSpacing; set => LayoutChanged(Layout.LetterSpacing == value, () => Layout.LetterSpacing = value); }

    /// <summary>Extra pixels between lines.</summary>
    public float Leading { get => Layout.Leading; set => LayoutChanged(Layout.Leading == value, () => Layout.Leading = value); }

    /// <summary>The least size shrinking to fit goes down to.</summary>
    public float MinFontSize { get => Layout.MinFontSize; set => LayoutChanged(Layout.MinFontSize == value, () => Layout.MinFontSize = value); }

    /// <summary>The outline's width in pixels; 0 for none.</summary>
    public float Stroke
    {
        get => _effects.OutlineWidth;
        set => SetEffects(_effects with { OutlineWidth = Math.Max(0, value) });
    }

    public ColorRef StrokeColor
    {
        get => _strokeColor;
        set => SetDrawn(ref _strokeColor, value);
    }

    /// <summary>A flat shadow under the text; none when transparent or without an offset.</summary>
    public ColorRef ShadowColor
    {
        get => _shadowColor;
        set => SetDrawn(ref _shadowColor, value);
    }

    public Vector2 ShadowOffset
    {
        get => new(_effects.ShadowOffset.X, _effects.ShadowOffset.Y);
        set => SetEffects(_effects with { ShadowOffset = new SKPoint(value.X, value.Y) });
    }

    /// <summary>The outline and shadow the text is drawn with, in the colours of the palette in force.</summary>
    protected TextEffects Effects =>
        _effects.OutlineWidth == 0 && _effects.ShadowOffset == default
            ? TextEffects.None
            : _effects with { OutlineColor = Resolve(_strokeColor), ShadowColor = Resolve(_shadowColor) };

    /// <summary>The width of the laid-out text (its widest line).</summary>
    public float TextWidth => Layout.TextWidth;

    public float TextHeight => Layout.TextHeight;

    /// <summary>How the text is placed now: its lines, glyph runs and the size it was shrunk to.</summary>
    public TextLayout TextLayout => Layout;

    /// <summary>Puts the text and its styles into the layout; rich text overrides it with its spans.</summary>
    protected virtual void ApplyContent() => Layout.SetText(_text, new TextStyle(_fontSize, _bold));

    /// <summary>Call when anything that changes the shaped text changed.</summary>
    protected void ContentChanged()
    {
        ApplyContent();
        SyncBox();
        Changed();
    }

    void SetDrawn<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }

    void SetContent<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        ContentChanged();
    }

    void LayoutChanged(bool same, Action change)
    {
        if (same) return;
        change();
        SyncBox();
        Changed();
    }

    void SetEffects(TextEffects effects)
    {
        if (_effects == effects) return;
        _effects = effects;
        Changed();
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        if (!_syncing) SyncBox();
    }

    /// <summary>Gives the layout the node's box, and the node the text's size where it follows the text.</summary>
    void SyncBox()
    {
        var mode = Layout.AutoSize;
        Layout.SetBox(mode == AutoSize.Both ? 0 : Width, mode is AutoSize.Both or AutoSize.Height ? 0 : Height);
        if (mode is not (AutoSize.Both or AutoSize.Height)) return;
        _syncing = true;
        try
        {
            if (mode == AutoSize.Both) SetSize(MathF.Ceiling(Layout.TextWidth), MathF.Ceiling(Layout.TextHeight));
            else SetSize(Width, MathF.Ceiling(Layout.TextHeight));
        }
        finally
        {
            _syncing = false;
        }
    }

    protected override void OnDraw(Painter painter) => Layout.Draw(painter, Resolve(_color), Effects);

    protected override SKRect DrawnArea => Layout.DrawnArea(Effects);

    /// <summary>Text takes the pointer only when something listens for it (or the label is opaque).</summary>
    protected override bool HitsContent(Vector2 local) =>
        HasListeners(Events.Click) || HasListeners(Events.TouchBegin) || HasListeners(Events.TouchEnd);

    public override void Dispose()
    {
        bool wasDisposed = IsDisposed;
        base.Dispose();
        if (!wasDisposed) Layout.Dispose();
    }
}
