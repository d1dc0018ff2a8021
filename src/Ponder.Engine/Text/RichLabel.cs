namespace Ponder.Engine.Text;

/// <summary>A label whose text is markup (<see cref="RichMarkup"/>): coloured, bold and sized stretches, and [br] line breaks.</summary>
public class RichLabel : Label
{
    string? _parsedFrom;
    List<RichSpan> _parsed = [];
    readonly List<TextSpan> _spans = [];

    public RichLabel(string name = "") : base(name)
    {
    }

    /// <summary>The text without its tags.</summary>
    public string PlainText => Layout.Text;

    protected override void ApplyContent()
    {
        if (_parsedFrom != Text)
        {
            _parsed = RichMarkup.Parse(Text);
            _parsedFrom = Text;
        }
        _spans.Clear();
        foreach (var span in _parsed)
            _spans.Add(new TextSpan(span.Text, new TextStyle(span.Size ?? FontSize, span.Bold ?? Bold, span.Color)));
        Layout.SetSpans(_spans);
    }
}
