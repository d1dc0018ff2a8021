namespace Ponder.Game.Services.Diagnostics;

/// <summary>One collected log message: its local time, its type label, the message and its stack trace.</summary>
public sealed record LogData(string time, string type, string message, string stackTrace);
