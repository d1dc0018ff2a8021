using Ponder.Engine.Scene;

namespace Ponder.Engine.Storage;

/// <summary>
/// The game's saved state: ints, floats and strings under string keys, read with a default when absent.
/// A read sees a write at once; the changes of a frame reach the disk together at its end, so that a
/// passed level and its coins are saved both or neither.
/// </summary>
/// <remarks>
/// The program opens it once with its data folder before the first frame and closes it when it quits.
/// </remarks>
public static class PreferenceStore
{
    static PreferenceFile? _file;
    static bool _savesAtEndOfFrame;

    /// <summary>The open store's file.</summary>
    /// <exception cref="InvalidOperationException">The store has not been opened.</exception>
    public static PreferenceFile Current =>
        _file ?? throw new InvalidOperationException("The preference store is not open; open it with the data folder at start.");

    public static bool IsOpen => _file is not null;

    /// <summary>Reads the saved state of the data folder and saves its changes at the end of every frame.</summary>
    /// <exception cref="DataFolderInUseException">Another running copy of the game holds the folder.</exception>
    public static void Open(string dataFolder)
    {
        Close();
        _file = PreferenceFile.Open(dataFolder);
        _file.SavingFailsChanged += OnSavingFailsChanged;
        if (_savesAtEndOfFrame) return;
        FrameLoop.AddEndOfFrame(SaveAtEndOfFrame);
        _savesAtEndOfFrame = true;
    }

    /// <summary>Raised at the end of a frame when saves start failing (true) and when one lands again (false).</summary>
    public static event Action<bool>? SavingFailsChanged;

    /// <summary>Writes what is left and lets go of the folder (on quitting). Returns whether the disk holds the last state.</summary>
    public static bool Close()
    {
        if (_file is not { } file) return true;
        _file = null;
        file.SavingFailsChanged -= OnSavingFailsChanged;
        return file.Close();
    }

    public static int GetInt(string key, int defaultValue = 0) => Current.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Current.GetFloat(key, defaultValue);

    /// <exception cref="ArgumentOutOfRangeException">The value is not a finite number.</exception>
    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Current.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Current.SetString(key, value);

    public static bool HasKey(string key) => Current.HasKey(key);

    public static void DeleteKey(string key) => Current.DeleteKey(key);

    public static void DeleteAll() => Current.DeleteAll();

    /// <summary>
    /// Asks for the changes to be written at the end of this frame, with everything else the frame changes
    /// (an earlier write could save half of what belongs together), even while a failed save waits to be retried.
    /// </summary>
    public static void Save() => Current.SaveAtFrameEnd();

    /// <summary>Writes the changes now, without waiting for the frame's end. Returns whether they reached the disk.</summary>
    public static bool Flush() => Current.Flush();

    static void OnSavingFailsChanged(bool failing) => SavingFailsChanged?.Invoke(failing);

    static void SaveAtEndOfFrame() => _file?.SaveIfChanged(Time.RealTime);
}
