using System.Diagnostics;
using System.Globalization;
using System.Text;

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

    /// <summary>How much of an outside text <see cref="Excerpt"/> keeps.</summary>
    public const int ExcerptLength = 300;

    /// <summary>
    /// Outside text as the log shows it: at most <see cref="ExcerptLength"/> characters, then its full length;
    /// control characters and broken surrogates as \u escapes, so no byte of it can stir a terminal or split a line.
    /// </summary>
    public static string Excerpt(string text)
    {
        var shown = new StringBuilder();
        int i = 0;
        for (; i < text.Length && shown.Length < ExcerptLength; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) shown.Append(c).Append(text[++i]);
            else if (char.IsControl(c) || char.IsSurrogate(c)) shown.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else shown.Append(c);
        }
        if (i < text.Length) shown.Append(CultureInfo.InvariantCulture, $"… ({text.Length} characters)");
        return shown.ToString();
    }

    public static void Write(string message, string stackTrace, LogType type)
    {
        lock (_gate) _listeners?.Invoke(message, stackTrace, type);
    }
}
