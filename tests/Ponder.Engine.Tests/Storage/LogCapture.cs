/*
 * Subscribes to the engine's log event when created and unsubscribes on Dispose, keeping the
 * messages that contain the given text in exact case. Receive and Entries lock the same list, and
 * Entries returns a copy that later messages do not change.
 */
using Ponder.Engine.Logging;

namespace Ponder.Engine.Tests.Storage;

/// <summary>The log entries that mention a text (a test's own folder), while it lives.</summary>
sealed class LogCapture : IDisposable
{
    readonly string _about;
    readonly List<(LogType Type, string Message)> _entries = [];

    public LogCapture(string about)
    {
        _about = about;
        Log.MessageReceived += Receive;
    }

    public IReadOnlyList<(LogType Type, string Message)> Entries
    {
        get { lock (_entries) return _entries.ToArray(); }
    }

    public void Dispose() => Log.MessageReceived -= Receive;

    void Receive(string message, string stackTrace, LogType type)
    {
        if (!message.Contains(_about, StringComparison.Ordinal)) return;
        lock (_entries) _entries.Add((type, message));
    }
}
