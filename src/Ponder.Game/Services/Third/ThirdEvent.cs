namespace ThirdSdk;

/// <summary>
/// The bus of the outside services' answers. Services would answer on their own threads, so an event reaches its
/// listeners only through the main-thread hook; without the hook it is dropped.
/// </summary>
public sealed class ThirdEvent
{
    public static readonly ThirdEvent inst = new();

    readonly Dictionary<THIRD_EVENT_TYPE, Action<object?>> _listeners = [];
    ThirdEventMainThread? _mainThread;

    public void Init(ThirdEventMainThread? mainThread) => _mainThread = mainThread;

    /// <summary>A listener is never registered twice for one type.</summary>
    public void AddListener(THIRD_EVENT_TYPE eventType, Action<object?> listener)
    {
        if (_listeners.TryGetValue(eventType, out var combined)) _listeners[eventType] = (combined - listener) + listener;
        else _listeners[eventType] = listener;
    }

    public void RemoveListener(THIRD_EVENT_TYPE eventType, Action<object?> listener)
    {
        if (!_listeners.TryGetValue(eventType, out var combined)) return;
        var rest = combined - listener;
        if (rest == null) _listeners.Remove(eventType);
        else _listeners[eventType] = rest;
    }

    public bool HasListener(THIRD_EVENT_TYPE eventType) => _listeners.ContainsKey(eventType);

    public void SendEvent(THIRD_EVENT_TYPE eventType, object? value) =>
        _mainThread?.Invoke(() =>
        {
            if (_listeners.TryGetValue(eventType, out var listeners)) listeners(value);
        });
}
