using Ponder.Engine.Animation;

namespace Ponder.Engine.Widgets;

/// <summary>A bar whose child "bar" fills its width in proportion to the value, and whose "title" shows it.</summary>
public class ProgressBar : Component
{
    float _min, _max = 100, _value;
    float _barFullWidth = -1, _barFullHeight = -1;

    public ProgressBar(string name = "") : base(name) { }

    public float Min { get => _min; set { _min = value; Refresh(); } }

    public float Max { get => _max; set { _max = value; Refresh(); } }

    public float Value { get => _value; set { _value = value; Refresh(); } }

    /// <summary>The smallest width the bar keeps even when empty (a round cap stays round).</summary>
    public float MinimumBarWidth { get; set; }

    /// <summary>How the title reads: "{0}%" gives the percentage, "{1}/{2}" value and max.</summary>
    public string TitleFormat { get; set; } = "";

    public Tween TweenValue(float to, float duration) =>
        Tween.To(_value, to, duration, v => Value = v).SetTarget(this);

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        var bar = GetChildOfContent("bar");
        if (bar != null)
        {
            _barFullWidth = bar.Width;
            _barFullHeight = bar.Height;
        }
        Refresh();
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        if (_barFullWidth >= 0) _barFullWidth += dw;
        Refresh();
    }

    void Refresh()
    {
        float range = _max - _min;
        float p = range <= 0 ? 0 : Math.Clamp((_value - _min) / range, 0, 1);
        var bar = GetChildOfContent("bar");
        if (bar != null && _barFullWidth >= 0)
        {
            if (bar is Image img && img.FillMethod != FillMethod.None) img.FillAmount = p;
            else bar.Width = MathF.Max(MinimumBarWidth, _barFullWidth * p);
        }
        if (GetChildOfContent("bar_v") is { } barV && _barFullHeight >= 0) barV.Height = _barFullHeight * p;
        if (TitleFormat.Length > 0 && GetChildOfContent("title") is IHasText t)
            t.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, TitleFormat, MathF.Round(p * 100), _value, _max);
    }
}
