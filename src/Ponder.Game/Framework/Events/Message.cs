namespace Ponder.Game.Framework.Events;

/// <summary>The global message bus. Synchronous, main thread only.</summary>
public static class Message
{
    static readonly ListenerTable _list = new();

    /// <summary>The number of registrations under a message, for tests and leak checks.</summary>
    public static int CountOf(MsgType type) => _list.CountOf(type);

    /// <summary>The registrations under all messages, for leak checks.</summary>
    public static int ListenerCount => _list.ListenerCount;

    public static bool Has(MsgType type) => _list.Has(type);

    public static void Send(MsgType type, object? param = null) => _list.Send(type, param);

    /// <summary>Registers without looking for an earlier registration: added twice, called twice.</summary>
    public static void AddListener(MsgType type, Listener listener) => _list.Append(type, listener);

    public static void RemoveListener(MsgType type, Listener listener) => _list.RemoveLast(type, listener);

    /// <summary>Adds the listener when <paramref name="on"/>, removes it otherwise.</summary>
    public static void ToggleListener(MsgType type, Listener listener, bool on)
    {
        if (on) AddListener(type, listener);
        else RemoveListener(type, listener);
    }
}
