/*
 * Drives a numeric text from a repeating timer. SetNumberTween cancels any earlier count, shows
 * the start value and registers Tick, which advances the number until it removes the timer and
 * shows the exact end value. StopTime and Dispose leave the text at its last value.
 */
using System.Globalization;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Counts a text's number from one value to another in a fixed number of steps.</summary>
public sealed class TextNumTweenTool : IDisposable
{
    IHasText? _textField;
    int _frequency;
    float _startNum, _endNum;
    int _currUpdateTime;
    uint? _timerId;

    public void SetNumberTween(IHasText? textField, float startNum, float endNum, float second, int frequency)
    {
        // A null field returns before StopTime, so a count already running continues.
        if (textField == null) return;
        StopTime();
        _currUpdateTime = 0;
        _textField = textField;
        _startNum = startNum;
        _endNum = endNum;
        _frequency = Math.Max(1, frequency);
        Show(startNum);
        _timerId = TimeManager.Add(second / _frequency, Tick, true, this);
    }

    void Tick()
    {
        if (_currUpdateTime < _frequency)
        {
            // Counting 0 to 100 with frequency 4, the ticks show 0, 25, 50 and 75; the fifth shows
            // 100.
            Show(_startNum + (_endNum - _startNum) / _frequency * _currUpdateTime);
            _currUpdateTime++;
            return;
        }
        // StopTimer keeps _textField, which the final Show still needs; StopTime would clear it.
        StopTimer();
        Show(_endNum);
        _currUpdateTime = 0;
        _textField = null;
    }

    void Show(float value)
    {
        if (_textField != null) _textField.Text = ((long)value).ToString(CultureInfo.InvariantCulture);
    }

    public void StopTime()
    {
        StopTimer();
        _textField = null;
    }

    void StopTimer()
    {
        if (_timerId is { } id) TimeManager.Remove(id);
        _timerId = null;
    }

    public void Dispose() => StopTime();
}
