namespace Ponder.Game.Services.Host;

/// <summary>
/// Delivers the host's messages to the named receivers of the game: an object name, a method name and one text.
/// A message for a receiver or method that does not exist is dropped, as a host's message to a missing object is.
/// </summary>
public static class HostMessages
{
    static readonly Dictionary<string, Dictionary<string, Action<string>>> _receivers = new(StringComparer.Ordinal);

    public static void Register(string objectName, IReadOnlyDictionary<string, Action<string>> methods) =>
        _receivers[objectName] = new Dictionary<string, Action<string>>(methods, StringComparer.Ordinal);

    public static void Unregister(string objectName) => _receivers.Remove(objectName);

    public static bool Has(string objectName) => _receivers.ContainsKey(objectName);

    /// <summary>Runs the receiver's method with the text; false when nobody took the message.</summary>
    public static bool Send(string objectName, string method, string? arg)
    {
        if (!_receivers.TryGetValue(objectName, out var methods)) return false;
        if (!methods.TryGetValue(method, out var handler)) return false;
        handler(arg ?? "");
        return true;
    }
}
