namespace Kestro;

/// <summary>The relay between the facade and the channel's analytics sink.</summary>
public sealed class ShuShu(IShuShuDotEventCaller? caller)
{
    public readonly IShuShuDotEventCaller? Caller = caller;

    /// <summary>An empty value is sent as the number 1 at level 0, whatever level was asked: a bare event counts once.</summary>
    public void DotEvent(string eventName, string? field, string value, EventLevel level)
    {
        if (value.Length == 0) Caller?.ShuShuDotEvent(eventName, field, 1, EventLevel.Level_0);
        else Caller?.ShuShuDotEvent(eventName, field, value, level);
    }

    public void DotEvent(string eventName, string? field, int value, EventLevel level) => Caller?.ShuShuDotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, string? field, float value, EventLevel level) => Caller?.ShuShuDotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, object?[] values, EventLevel level) => Caller?.ShuShuDotEvent(eventName, values, level);
}
