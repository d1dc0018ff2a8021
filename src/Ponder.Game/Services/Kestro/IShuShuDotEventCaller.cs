namespace Kestro;

/// <summary>Where analytics events go: a channel that hands them to the host.</summary>
public interface IShuShuDotEventCaller
{
    void ShuShuDotEvent(string eventName, string? data, string value, EventLevel level);

    void ShuShuDotEvent(string eventName, string? data, float value, EventLevel level);

    void ShuShuDotEvent(string eventName, string? data, int value, EventLevel level);

    void ShuShuDotEvent(string eventName, object?[] values, EventLevel level);
}
