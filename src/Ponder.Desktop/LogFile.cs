using System.Globalization;
using System.Text;
using Ponder.Engine.Logging;
using Ponder.Game.Boot;

namespace Ponder.Desktop;

/// <summary>
/// Writes the log to a file in the data folder, one entry a line with its stack trace indented below.
/// Entries made before the folder is known to be ours are held and written first. The log of the last
/// earlier run that reached the home screen is kept beside the new one, so that starts which failed (no
/// display) do not push it out.
/// </summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "ponder.log";
    public const string PreviousFileName = "ponder.previous.log";

    readonly List<string> _early = [];
    StreamWriter? _writer;

    public LogFile() => Log.MessageReceived += Write;

    public string Path { get; private set; } = "";

    /// <summary>Starts the file. Call only while holding the data folder, so no other copy's log is moved.</summary>
    public void Open(string dataFolder)
    {
        string path = System.IO.Path.Combine(dataFolder, FileName);
        if (ReachedHome(path)) File.Move(path, System.IO.Path.Combine(dataFolder, PreviousFileName), overwrite: true);
        var writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false));
        lock (_early)
        {
            foreach (var entry in _early) writer.Write(entry);
            _early.Clear();
            writer.Flush();
            writer.AutoFlush = true;
            _writer = writer;
        }
        Path = path;
    }

    /// <summary>Whether the log at the path is of a run that reached the home screen.</summary>
    static bool ReachedHome(string path)
    {
        if (!File.Exists(path)) return false;
        try
        {
            using var reader = new StreamReader(path, Encoding.UTF8);
            for (string? line; (line = reader.ReadLine()) != null;)
                if (line.EndsWith(GameEntry.HomeShown, StringComparison.Ordinal)) return true;
        }
        catch (IOException)
        {
            // An unreadable log is no run worth keeping.
        }
        return false;
    }

    void Write(string message, string stackTrace, LogType type)
    {
        var entry = new StringBuilder();
        entry.Append(DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
        entry.Append(type == LogType.Log ? "  " : $" {type.ToString().ToUpperInvariant()} ");
        entry.Append(message).Append('\n');
        foreach (var line in stackTrace.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            entry.Append("        ").Append(line).Append('\n');
        lock (_early)
        {
            if (_writer == null)
            {
                _early.Add(entry.ToString());
                return;
            }
            try
            {
                _writer.Write(entry);
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it; the entry is lost.
            }
        }
    }

    public void Dispose()
    {
        Log.MessageReceived -= Write;
        lock (_early) _writer?.Dispose();
    }
}
