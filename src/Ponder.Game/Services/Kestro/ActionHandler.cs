namespace Kestro;

/// <summary>A callback that runs at most once when every caller asks to clear it: whoever calls first wins.</summary>
public sealed class ActionHandler(Action? complete)
{
    public Action? Complete = complete;

    public void Invoke(bool clear)
    {
        var callback = Complete;
        if (clear) Complete = null;
        callback?.Invoke();
    }

    public void Clear() => Complete = null;
}

/// <summary>The same holder for a callback with one argument.</summary>
public sealed class ActionHandler<T>(Action<T>? complete)
{
    public Action<T>? Complete = complete;

    public void Invoke(T value, bool clear)
    {
        var callback = Complete;
        if (clear) Complete = null;
        callback?.Invoke(value);
    }

    public void Clear() => Complete = null;
}
