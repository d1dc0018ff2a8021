using System.Diagnostics;

namespace Ponder.Engine.Logging;

/// <summary>The five kinds of log entry, in the order of their values.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>A log listener: the message, the stack trace (may be empty) and the kind.</summary>
public delegate void LogListener(string message, string stackTrace, LogType type);

/// <summary>
/// The process-wide log. Entries go to every listener; the desktop adds one that writes the log file.
/// Safe to call from any thread: listeners are called under a lock, in the order entries arrive.
/// </summary>
public static class Log
{
    static readonly Lock _gate = new();
    static LogListener? _listeners;

    public static event LogListener MessageReceived
    {
        add { lock (_gate) _listeners += value; }
        remove { lock (_gate) _listeners -= value; }
    }

    public static void Info(string message) => Write(message, "", LogType.Log);

    public static void Warning(string message) => Write(message, "", LogType.Warning);

    public static void Error(string message) => Write(message, "", LogType.Error);

    public static void Assert(bool condition, string message)
    {
        if (!condition) Write(message, new StackTrace(1, true).ToString(), LogType.Assert);
    }

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);

    public static void Write(string message, string stackTrace, LogType type)
    {
        lock (_gate) _listeners?.Invoke(message, stackTrace, type);
    }
}
