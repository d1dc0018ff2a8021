using Ponder.Engine.Logging;

namespace Ponder.Engine.Storage;

/// <summary>
/// The saved state of one data folder: ints, floats and strings under string keys, held in memory so that
/// a read sees a write at once, and written to disk whole.
/// </summary>
/// <remarks>
/// A save writes the whole state to a temporary file, forces it to the disk, keeps the file it replaces
/// as the backup and renames the new one into place. Killed at any moment, the folder therefore holds
/// the state before the save or the one after it: the main file, or when that is missing the backup.
/// A file that cannot be read is set aside under a new name and never written over. A save that fails
/// (read-only folder, full disk) is logged and tried again; the state stays in memory until it lands.
/// </remarks>
public sealed class PreferenceFile : IDisposable
{
    public const string DefaultFileName = "prefs.json";

    /// <summary>Real seconds between tries of a save that failed.</summary>
    public const double RetryDelaySeconds = 1;

    const string BackupSuffix = ".bak";
    const string TempSuffix = ".tmp";
    const string LockSuffix = ".lock";
    const string DamagedSuffix = ".damaged-";

    readonly Lock _gate = new();
    readonly Dictionary<string, object> _values;
    readonly FileStream? _folderLock;
    bool _changed;
    double _retryAt = double.NegativeInfinity;
    int _failedTries;
    bool _disposed;

    PreferenceFile(string path, FileStream? folderLock, Dictionary<string, object> values)
    {
        FilePath = path;
        _folderLock = folderLock;
        _values = values;
    }

    /// <summary>The main file.</summary>
    public string FilePath { get; }

    /// <summary>The state before the last save, used when the main file is missing or damaged.</summary>
    public string BackupPath => FilePath + BackupSuffix;

    public string TempPath => FilePath + TempSuffix;

    public string Folder => Path.GetDirectoryName(FilePath)!;

    /// <summary>Whether the memory holds changes that have not reached the disk yet.</summary>
    public bool HasUnsavedChanges
    {
        get { lock (_gate) return _changed; }
    }

    /// <summary>Opens the saved state of a data folder, creating the folder when it is missing.</summary>
    /// <exception cref="DataFolderInUseException">Another running copy of the game holds the folder.</exception>
    public static PreferenceFile Open(string folder, string fileName = DefaultFileName)
    {
        var path = Path.Combine(Path.GetFullPath(folder), fileName);
        var folderLock = DataFolderLock.Take(Path.GetDirectoryName(path)!, path + LockSuffix);
        return new PreferenceFile(path, folderLock, Load(path));
    }

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    /// <exception cref="ArgumentOutOfRangeException">The value is not a finite number.</exception>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"Preference '{key}' must be a finite number.");
        Set(key, value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    /// <summary>Whether the key holds a value of any kind.</summary>
    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (_gate) _changed |= _values.Remove(key);
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _changed |= _values.Count > 0;
            _values.Clear();
        }
    }

    /// <summary>
    /// The end of a frame: writes the changes, unless the last save failed less than
    /// <see cref="RetryDelaySeconds"/> ago.
    /// </summary>
    /// <param name="realSeconds">The real time now, on the clock that the frames run on.</param>
    public void SaveIfChanged(double realSeconds)
    {
        lock (_gate)
        {
            if (!_changed || _disposed || realSeconds < _retryAt) return;
            if (!TryWrite()) _retryAt = realSeconds + RetryDelaySeconds;
        }
    }

    /// <summary>Lets the next <see cref="SaveIfChanged"/> write even while a failed save waits to be retried.</summary>
    public void SaveAtFrameEnd()
    {
        lock (_gate) _retryAt = double.NegativeInfinity;
    }

    /// <summary>Writes the changes now (on quitting). Returns whether the disk holds the current state.</summary>
    public bool Flush()
    {
        lock (_gate) return !_changed || TryWrite();
    }

    /// <summary>Writes what is left and lets go of the folder.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            if (_changed && !TryWrite()) Log.Error($"Preferences not saved before closing {FilePath}.");
            _disposed = true;
            _folderLock?.Dispose();
        }
    }

    T Get<T>(string key, T defaultValue)
    {
        lock (_gate) return _values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
    }

    void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (_values.TryGetValue(key, out var old) && SameValue(old, value)) return;
            _values[key] = value;
            _changed = true;
        }
    }

    // Floats compare by their bits, so that -0 replaces 0.
    static bool SameValue(object a, object b) => (a, b) switch
    {
        (float x, float y) => BitConverter.SingleToInt32Bits(x) == BitConverter.SingleToInt32Bits(y),
        _ => a.GetType() == b.GetType() && a.Equals(b),
    };

    bool TryWrite()
    {
        var bytes = PreferenceJson.Write(_values);
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(FilePath)) File.Move(FilePath, BackupPath, overwrite: true);
            File.Move(TempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failedTries++ == 0) Log.Error($"Preferences could not be saved to {FilePath}: {e.Message} It is tried again.");
            TryDelete(TempPath);
            return false;
        }
        if (_failedTries > 0) Log.Info($"Preferences saved to {FilePath} after {_failedTries} failed tries.");
        _failedTries = 0;
        _retryAt = double.NegativeInfinity;
        _changed = false;
        return true;
    }

    static Dictionary<string, object> Load(string path)
    {
        foreach (var candidate in new[] { path, path + BackupSuffix })
        {
            if (!File.Exists(candidate)) continue;
            try
            {
                var values = PreferenceJson.Read(File.ReadAllBytes(candidate));
                if (candidate != path) Log.Warning($"Preferences read from the backup {candidate}.");
                return values;
            }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                SetAside(candidate, e.Message);
            }
        }
        return new Dictionary<string, object>(StringComparer.Ordinal);
    }

    /// <summary>Renames an unreadable file to the first free "name.damaged-N", so that nothing writes over it.</summary>
    static void SetAside(string file, string reason)
    {
        for (int n = 1; ; n++)
        {
            var target = file + DamagedSuffix + n;
            if (File.Exists(target)) continue;
            try
            {
                File.Move(file, target, overwrite: false);
                Log.Error($"Preferences in {file} could not be read ({reason}); the file is kept as {target}.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Preferences in {file} could not be read ({reason}) nor set aside ({e.Message}).");
            }
            return;
        }
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is written over by the next save.
        }
    }
}
