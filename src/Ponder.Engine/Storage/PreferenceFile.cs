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
/// A file that cannot be read is set aside under a new name and never written over, and so is one that reads
/// but holds a value that cannot be what it was: the store writes nothing but ints, floats and strings, and
/// never changes the kind of a key, so a key whose kind differs from the backup's, or an empty file beside a
/// backup that holds values, is damage too. The backup is never replaced by a file that lost values it
/// held. A save that fails (read-only folder, full disk) is logged and tried again; the state stays in
/// memory until it lands, and <see cref="SavingFails"/> tells whoever shows it to the player.
/// When prefs.json is a symbolic link, the state is saved at its target, with the backup beside it.
/// </remarks>
public sealed class PreferenceFile : IDisposable
{
    public const string DefaultFileName = "prefs.json";

    /// <summary>Real seconds between tries of a save that failed.</summary>
    public const double RetryDelaySeconds = 1;

    /// <summary>Real seconds between looks at whether the folder's lock file is still the one this process holds.</summary>
    public const double LockCheckSeconds = 1;

    const string BackupSuffix = ".bak";
    const string TempSuffix = ".tmp";
    const string LockSuffix = ".lock";
    const string DamagedSuffix = ".damaged-";

    readonly Lock _gate = new();
    readonly Dictionary<string, object> _values;
    readonly string _lockPath;
    FileStream? _folderLock;
    Loaded _loaded;
    readonly HashSet<string> _misread = new(StringComparer.Ordinal);
    bool _changed;
    double _retryAt = double.NegativeInfinity;
    double _lockCheckAt = double.NegativeInfinity;
    int _failedTries;
    bool _failing;
    bool _folderTaken;
    bool _disposed;

    PreferenceFile(string path, string lockPath, FileStream? folderLock, Loaded loaded)
    {
        FilePath = path;
        StatePath = SavedAt(path);
        _lockPath = lockPath;
        _folderLock = folderLock;
        _loaded = loaded;
        _values = loaded.Values;
    }

    /// <summary>The main file.</summary>
    public string FilePath { get; }

    /// <summary>Where the main file's bytes are: the file itself, or the target when it is a symbolic link.</summary>
    public string StatePath { get; }

    /// <summary>The state before the last save, used when the main file is missing or damaged.</summary>
    public string BackupPath => StatePath + BackupSuffix;

    public string TempPath => StatePath + TempSuffix;

    public string Folder => Path.GetDirectoryName(FilePath)!;

    /// <summary>Whether saves fail now: the last one did not land, or another copy took the folder.</summary>
    public bool SavingFails
    {
        get { lock (_gate) return _failing; }
    }

    /// <summary>
    /// Raised at the end of a frame when <see cref="SavingFails"/> turns, with its new value: once when saves
    /// start failing and once when one lands again.
    /// </summary>
    public event Action<bool>? SavingFailsChanged;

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
        var lockPath = path + LockSuffix;
        var folderLock = DataFolderLock.Take(Path.GetDirectoryName(path)!, lockPath);
        return new PreferenceFile(path, lockPath, folderLock, Load(SavedAt(path)));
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
        bool wasFailing, failing;
        lock (_gate)
        {
            if (_disposed) return;
            wasFailing = _failing;
            if (realSeconds >= _lockCheckAt)
            {
                _lockCheckAt = realSeconds + LockCheckSeconds;
                KeepFolder();
            }
            if (_changed && realSeconds >= _retryAt && !TryWrite()) _retryAt = realSeconds + RetryDelaySeconds;
            failing = _failing;
        }
        if (failing != wasFailing) SavingFailsChanged?.Invoke(failing);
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

    /// <summary>Writes what is left and lets go of the folder. Returns whether the disk holds the last state.</summary>
    public bool Close()
    {
        lock (_gate)
        {
            if (_disposed) return !_changed;
            KeepFolder();
            bool saved = !_changed || TryWrite();
            if (!saved) Log.Error($"Preferences not saved before closing {FilePath}; the changes since the last save are lost.");
            _disposed = true;
            _folderLock?.Dispose();
            return saved;
        }
    }

    public void Dispose() => Close();

    T Get<T>(string key, T defaultValue)
    {
        lock (_gate)
        {
            if (!_values.TryGetValue(key, out var value)) return defaultValue;
            if (value is T typed) return typed;
            Misread(key, value, defaultValue!);
            return defaultValue;
        }
    }

    /// <summary>
    /// A value that cannot be read as what its reader asks for: logged once, and the file it came from is kept
    /// as it was read, since the next save writes over it.
    /// </summary>
    void Misread(string key, object value, object asked)
    {
        if (!_misread.Add(key)) return;
        string what = $"Preference '{key}' holds {PreferenceJson.KindName(value)} where {PreferenceJson.KindName(asked)} is read; the default is used";
        if (_loaded.Bytes is not { } bytes)
        {
            Log.Error(what + ".");
            return;
        }
        _loaded = _loaded with { Bytes = null, KeepBackup = true };
        Log.Error(KeepCopy(_loaded.Source, bytes) is { } kept ? $"{what}, and the file as read is kept as {kept}." : what + ".");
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
        if (_folderTaken) return false;
        var bytes = PreferenceJson.Write(_values);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(StatePath)!);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // The file written over becomes the backup only when it is whole and holds what the backup held.
            if (File.Exists(StatePath) && !_loaded.KeepBackup) File.Move(StatePath, BackupPath, overwrite: true);
            File.Move(TempPath, StatePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failedTries++ == 0) Log.Error($"Preferences could not be saved to {StatePath}: {e.Message} It is tried again.");
            TryDelete(TempPath);
            _failing = true;
            return false;
        }
        if (_failedTries > 0) Log.Info($"Preferences saved to {StatePath} after {_failedTries} failed tries.");
        _failedTries = 0;
        _failing = false;
        _retryAt = double.NegativeInfinity;
        _changed = false;
        // From now on the main file is this store's own writing.
        _loaded = _loaded with { Bytes = null, KeepBackup = false };
        return true;
    }

    /// <summary>
    /// Keeps the folder's lock when the folder or its lock file was removed while the game runs, so that a
    /// second copy cannot start on it; when one already has, this copy stops saving and says so.
    /// </summary>
    void KeepFolder()
    {
        if (_folderTaken || _folderLock == null || DataFolderLock.StillHeld(_folderLock, _lockPath)) return;
        try
        {
            var renewed = DataFolderLock.Take(Folder, _lockPath);
            _folderLock.Dispose();
            _folderLock = renewed;
            if (renewed != null) Log.Warning($"The lock of the data folder {Folder} was gone; it is taken again.");
            // What went with the folder is written again at once.
            if (!File.Exists(StatePath)) _changed = true;
        }
        catch (DataFolderInUseException)
        {
            _folderTaken = true;
            _failing = true;
            Log.Error($"Another copy of the game took the data folder {Folder} while this one ran; this copy saves no more.");
        }
    }

    /// <summary>What a load found: the values, the file they came from and its bytes as read.</summary>
    /// <param name="KeepBackup">The first save must not move the file it replaces onto the backup.</param>
    readonly record struct Loaded(Dictionary<string, object> Values, string Source, byte[]? Bytes, bool KeepBackup);

    static Loaded Load(string path)
    {
        var backupPath = path + BackupSuffix;
        var backup = TryRead(backupPath);
        if (File.Exists(path))
        {
            try
            {
                var bytes = File.ReadAllBytes(path);
                var values = PreferenceJson.Read(bytes);
                if (backup is { } known) CheckAgainstBackup(values, known.Values);
                // A file that lacks keys the backup holds (values deleted since, or a file cut down) is used,
                // but the backup stays until this store has written a file of its own.
                bool lostKeys = backup is { } held && held.Values.Keys.Any(k => !values.ContainsKey(k));
                return new Loaded(values, path, bytes, lostKeys);
            }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                SetAside(path, e.Message);
            }
        }
        if (backup is { Error: { } reason }) SetAside(backupPath, reason);
        else if (backup is { } fallback)
        {
            Log.Warning($"Preferences read from the backup {backupPath}.");
            return new Loaded(fallback.Values, backupPath, fallback.Bytes, false);
        }
        return new Loaded(new Dictionary<string, object>(StringComparer.Ordinal), path, null, false);
    }

    /// <summary>A file's values and bytes, the reason it cannot be read, or null when it is missing.</summary>
    static (Dictionary<string, object> Values, byte[]? Bytes, string? Error)? TryRead(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            return (PreferenceJson.Read(bytes), bytes, null);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return ([], null, e.Message);
        }
    }

    /// <exception cref="InvalidDataException">The main file holds a key in another kind than the backup, or nothing where the backup holds values.</exception>
    static void CheckAgainstBackup(Dictionary<string, object> values, Dictionary<string, object> backup)
    {
        if (values.Count == 0 && backup.Count > 0)
            throw new InvalidDataException($"It holds no values where the backup holds {backup.Count}.");
        foreach (var (key, value) in values)
            if (backup.TryGetValue(key, out var before) && before.GetType() != value.GetType())
                throw new InvalidDataException($"Preference '{key}' holds {PreferenceJson.KindName(value)} where the backup holds {PreferenceJson.KindName(before)}.");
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

    /// <summary>Writes bytes to the first free "name.damaged-N"; answers its name, or null when it cannot be written.</summary>
    static string? KeepCopy(string file, byte[] bytes)
    {
        for (int n = 1; ; n++)
        {
            var target = file + DamagedSuffix + n;
            try
            {
                using var stream = new FileStream(target, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                stream.Write(bytes);
                return target;
            }
            catch (IOException) when (File.Exists(target))
            {
                // Taken by an earlier one; try the next number.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    /// <summary>Where a save of this file goes: through a symbolic link to its final target.</summary>
    static string SavedAt(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException)
        {
            // A loop of links: saved as a plain file, which replaces the link.
            return path;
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
