namespace Ponder.Game.Framework.Events;

/// <summary>Base of every model that publishes events keyed by its own event enumeration.</summary>
public abstract class ModelBase : IDisposable
{
    protected readonly ListenerTable eventDic = new();

    /// <summary>Adds the listener at the end of the order; a listener is never held twice.</summary>
    public void AddListener(Enum modelEvent, Listener listener)
    {
        eventDic.RemoveLast(modelEvent, listener);
        eventDic.Append(modelEvent, listener);
    }

    public void RemoveListener(Enum modelEvent, Listener listener) => eventDic.RemoveLast(modelEvent, listener);

    /// <summary>Adds the listener when <paramref name="on"/>, removes it otherwise.</summary>
    public void ToggleListener(Enum modelEvent, Listener listener, bool on)
    {
        if (on) AddListener(modelEvent, listener);
        else RemoveListener(modelEvent, listener);
    }

    public void SendEvent(Enum modelEvent, object? param = null) => eventDic.Send(modelEvent, param);

    /// <summary>Stores a property's value and publishes its event, also when the value is the same.</summary>
    protected void SetAndSend<T>(ref T field, T value, Enum modelEvent)
    {
        field = value;
        SendEvent(modelEvent);
    }

    public int ListenerCount(Enum modelEvent) => eventDic.CountOf(modelEvent);

    public void ClearAllEventListener() => eventDic.Clear();

    public virtual void Dispose()
    {
        ClearAllEventListener();
        GC.SuppressFinalize(this);
    }
}
