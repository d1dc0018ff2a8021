using System.Globalization;
using System.Text;
using Ponder.Engine.Logging;

namespace Ponder.Desktop;

/// <summary>
/// Writes the log to a file in the data folder, one entry a line with its stack trace indented below.
/// The previous run's log is kept beside it.
/// </summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "ponder.log";
    public const string PreviousFileName = "ponder.previous.log";

    readonly StreamWriter _writer;

    LogFile(StreamWriter writer)
    {
        _writer = writer;
        Log.MessageReceived += Write;
    }

    public string Path { get; private init; } = "";

    public static LogFile Open(string dataFolder)
    {
        string path = System.IO.Path.Combine(dataFolder, FileName);
        if (File.Exists(path)) File.Move(path, System.IO.Path.Combine(dataFolder, PreviousFileName), overwrite: true);
        var writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
        {
            AutoFlush = true,
        };
        return new LogFile(writer) { Path = path };
    }

    // The log calls its listeners one at a time, so the writer needs no lock of its own.
    void Write(string message, string stackTrace, LogType type)
    {
        try
        {
            _writer.Write(DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
            _writer.Write(type switch
            {
                LogType.Log => "  ",
                _ => $" {type.ToString().ToUpperInvariant()} ",
            });
            _writer.WriteLine(message);
            foreach (var line in stackTrace.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                _writer.WriteLine("        " + line);
        }
        catch (IOException)
        {
            // A full disk must not take the game down with it; the entry is lost.
        }
    }

    public void Dispose()
    {
        Log.MessageReceived -= Write;
        _writer.Dispose();
    }
}
