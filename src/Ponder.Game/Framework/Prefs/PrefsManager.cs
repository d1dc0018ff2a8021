/*
 * Keeps typed values in memory as one PrefsModel and mirrors them to a single file. The model is
 * read on first use through Data, and the setters and deleters change it and then call Changed,
 * which rewrites the whole file when automatic saving is on. Values of each type live in a list of
 * their own, so one key may exist once per type, and arrays share the list of the strings.
 * Settings come from the assets when the single instance is created; Initialize can replace them
 * and makes the next access read the file again.
 */
using System.Text;
using System.Text.Json;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Framework.Prefs;

/// <summary>
/// A preference store in one JSON file of the data folder, optionally scrambled. The game keeps its state in the
/// engine's preference store; this one is for tools and experiments that want a file of their own.
/// </summary>
/// <remarks>
/// The scramble is an exclusive-or of each UTF-16 character with the codeword's characters in turn: it hides the
/// text from a casual look, nothing more. The codeword is a setting ("cfg/PrefsManagerCfg"), never written in code.
/// Arrays are kept as JSON text among the strings.
/// </remarks>
public sealed class PrefsManager
{
    public const string SETTINGS_PATH = "cfg/PrefsManagerCfg";

    /// <summary>The settings file: the defaults of <see cref="Initialize"/>.</summary>
    public sealed class Settings
    {
        /// <summary>
        /// These values apply when the settings file gives none, and also when no settings could be
        /// loaded.
        /// </summary>
        public string saveFileName { get; set; } = "prefs_manager";
        public bool scrambleSaveData { get; set; }
        public string encryptionCodeword { get; set; } = "";
    }

    static readonly JsonSerializerOptions Json = GameJson.Plain;

    bool _autoSaveData = true;
    string _saveFileName;
    bool _scrambleSaveData;
    string _encryptionCodeword;
    /// <summary>
    /// The loaded store, or null while nothing has been read since creation or the last Initialize.
    /// Go through Data, which fills it.
    /// </summary>
    PrefsModel? _latestData;

    public static PrefsManager inst { get; } = new();

    /// <summary>
    /// Set by Initialize alone. The store also works without that call, on the values the
    /// constructor took from the settings.
    /// </summary>
    public bool hasInit { get; private set; }

    PrefsManager()
    {
        var settings = AssetManager.Load<Settings>(SETTINGS_PATH) ?? new Settings();
        _saveFileName = settings.saveFileName;
        _scrambleSaveData = settings.scrambleSaveData;
        _encryptionCodeword = settings.encryptionCodeword;
    }

    public void Initialize(bool autoSaveData, string saveFileName, bool scrambleSaveData, string encryptionCodeword)
    {
        _autoSaveData = autoSaveData;
        _saveFileName = saveFileName;
        _scrambleSaveData = scrambleSaveData;
        _encryptionCodeword = encryptionCodeword;
        // Drops the model in memory so that the next access reads the newly named file. With
        // automatic saving off, changes not yet written by ManualySave are lost here.
        _latestData = null;
        hasInit = true;
    }

    static string DataFolder => HostServices.Current.DataFolder;

    string SavePath => Path.Combine(DataFolder, _saveFileName);

    /// <summary>
    /// An empty codeword turns the scramble off even when the flag is set. Reading and writing both
    /// ask this property, so they agree on the file's form: raw UTF-16 when scrambled, UTF-8
    /// otherwise. A file has to be read under the settings it was written with.
    /// </summary>
    bool Scrambles => _scrambleSaveData && _encryptionCodeword.Length > 0;

    // ---- typed values ------------------------------------------------------------------------------

    public void SetString(string key, string value) => Set(Data.StringData, key, value, (i, v) => i.Value = v, k => new() { Key = k });
    public string GetString(string key, string defaultValue = "") => Find(Data.StringData, key)?.Value ?? defaultValue;
    public void SetInt(string key, int value) => Set(Data.IntData, key, value, (i, v) => i.Value = v, k => new() { Key = k });
    /// <summary>
    /// The default stands in only for a missing key; a stored 0 is returned as 0. The other getters
    /// of number and bool values work the same way.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => Find(Data.IntData, key)?.Value ?? defaultValue;
    public void SetUint(string key, uint value) => Set(Data.UintData, key, value, (i, v) => i.Value = v, k => new() { Key = k });
    public uint GetUint(string key, uint defaultValue = 0) => Find(Data.UintData, key)?.Value ?? defaultValue;
    public void SetFloat(string key, float value) => Set(Data.FloatData, key, value, (i, v) => i.Value = v, k => new() { Key = k });
    public float GetFloat(string key, float defaultValue = 0) => Find(Data.FloatData, key)?.Value ?? defaultValue;
    public void SetBool(string key, bool value) => Set(Data.BoolData, key, value, (i, v) => i.Value = v, k => new() { Key = k });
    public bool GetBool(string key, bool defaultValue = false) => Find(Data.BoolData, key)?.Value ?? defaultValue;

    public void SetStringArray(string key, string[] value) => SetArray(key, value);
    public string[] GetStringArray(string key, string[]? defaultValue = null) => GetArray(key, defaultValue);
    public void SetIntArray(string key, int[] value) => SetArray(key, value);
    public int[] GetIntArray(string key, int[]? defaultValue = null) => GetArray(key, defaultValue);
    public void SetUintArray(string key, uint[] value) => SetArray(key, value);
    public uint[] GetUintArray(string key, uint[]? defaultValue = null) => GetArray(key, defaultValue);
    public void SetFloatArray(string key, float[] value) => SetArray(key, value);
    public float[] GetFloatArray(string key, float[]? defaultValue = null) => GetArray(key, defaultValue);
    public void SetBoolArray(string key, bool[] value) => SetArray(key, value);
    public bool[] GetBoolArray(string key, bool[]? defaultValue = null) => GetArray(key, defaultValue);

    /// <summary>
    /// An array is stored as a string item, so it overwrites a string of the same key, GetString
    /// returns its JSON text, and HasKeyForString and DeleteString apply to it.
    /// </summary>
    void SetArray<T>(string key, T[] value) => SetString(key, Json.Write(value));

    T[] GetArray<T>(string key, T[]? defaultValue)
    {
        // A missing key, a text that is not an array of T and the JSON text null lead to the same
        // result: the caller's default, or an empty array when that is null.
        if (Find(Data.StringData, key)?.Value is not { } text) return defaultValue ?? [];
        try
        {
            return Json.Read<T[]>(text) ?? defaultValue ?? [];
        }
        catch (JsonException)
        {
            return defaultValue ?? [];
        }
    }

    // ---- keys --------------------------------------------------------------------------------------

    public bool HasKey(string key) => HasKeyForString(key) || HasKeyForInt(key) || HasKeyForUint(key) || HasKeyForFloat(key) || HasKeyForBool(key);
    public bool HasKeyForString(string key) => Find(Data.StringData, key) != null;
    public bool HasKeyForInt(string key) => Find(Data.IntData, key) != null;
    public bool HasKeyForUint(string key) => Find(Data.UintData, key) != null;
    public bool HasKeyForFloat(string key) => Find(Data.FloatData, key) != null;
    public bool HasKeyForBool(string key) => Find(Data.BoolData, key) != null;

    public void DeleteKey(string key)
    {
        // Clears the key from all five lists before one save, where calling the five typed
        // deleters would write the file five times.
        var d = Data;
        d.StringData.RemoveAll(i => i.Key == key);
        d.IntData.RemoveAll(i => i.Key == key);
        d.UintData.RemoveAll(i => i.Key == key);
        d.FloatData.RemoveAll(i => i.Key == key);
        d.BoolData.RemoveAll(i => i.Key == key);
        Changed();
    }

    public void DeleteString(string key) => Delete(Data.StringData, i => i.Key == key);
    public void DeleteInt(string key) => Delete(Data.IntData, i => i.Key == key);
    public void DeleteUint(string key) => Delete(Data.UintData, i => i.Key == key);
    public void DeleteFloat(string key) => Delete(Data.FloatData, i => i.Key == key);
    public void DeleteBool(string key) => Delete(Data.BoolData, i => i.Key == key);

    public void DeleteAll()
    {
        // Replaces the model without reading the old file. With automatic saving off, the file
        // keeps its contents until ManualySave.
        _latestData = new PrefsModel();
        Changed();
    }

    // ---- the file ----------------------------------------------------------------------------------

    public void ManualySave() => Write(Data);

    /// <summary>
    /// Plain JSON even when the file is scrambled; this is the form OverwriteLocalSaveFile expects
    /// back.
    /// </summary>
    public string GetSaveFileAsJson() => Json.Write(Data);

    /// <summary>Replaces the whole store with the JSON text of another (a copy kept elsewhere); unreadable text is refused.</summary>
    public bool OverwriteLocalSaveFile(string data)
    {
        // Parsed before anything is replaced, so refused text leaves both memory and file
        // untouched. Accepted text is written at once, whatever the automatic saving setting.
        var model = Parse(data);
        if (model == null) return false;
        _latestData = model;
        Write(model);
        return true;
    }

    public bool DoesSaveFileExist() => File.Exists(SavePath);

    public void WriteStringAsJson(string fileName, string text)
    {
        Directory.CreateDirectory(DataFolder);
        // A separate file, never scrambled. The ending is added here but not in SavePath, so the
        // name prefs_manager gives prefs_manager.json beside the store's own prefs_manager.
        File.WriteAllText(Path.Combine(DataFolder, fileName + ".json"), text);
    }

    public string ReadFileAsString(string fileName)
    {
        var path = Path.Combine(DataFolder, fileName + ".json");
        // A missing file and an empty one both give an empty string.
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    /// <summary>Exclusive-or of each character with the codeword's; applying it twice gives the text back.</summary>
    public static string Scramble(string text, string codeword)
    {
        if (codeword.Length == 0) return text;
        var chars = text.ToCharArray();
        // The codeword repeats through the remainder: with three characters, the text's index 4
        // uses the codeword's index 1. For example H (0x48) with k (0x6B) gives 0x23, and 0x23
        // with k gives H again.
        for (int i = 0; i < chars.Length; i++) chars[i] = (char)(chars[i] ^ codeword[i % codeword.Length]);
        return new string(chars);
    }

    PrefsModel Data => _latestData ??= Read();

    PrefsModel Read()
    {
        // No file yet is the normal first run, so it starts empty without a log entry.
        if (!File.Exists(SavePath)) return new PrefsModel();
        try
        {
            var bytes = File.ReadAllBytes(SavePath);
            var text = Scrambles ? Scramble(FromUtf16(bytes), _encryptionCodeword) : Encoding.UTF8.GetString(bytes);
            // Text that Parse refuses gives an empty store, which the next save writes over the
            // file.
            return Parse(text) ?? new PrefsModel();
        }
        catch (IOException e)
        {
            Log.Error($"@PrefsManager cannot read {_saveFileName}: {e.Message}");
            return new PrefsModel();
        }
    }

    static PrefsModel? Parse(string text)
    {
        try
        {
            return Json.Read<PrefsModel>(text);
        }
        catch (JsonException e)
        {
            Log.Error("@PrefsManager save file cannot be read: " + e.Message);
            return null;
        }
    }

    void Write(PrefsModel model)
    {
        // Serialized before the file is touched, so a failure here leaves the previous save
        // intact.
        var json = Json.Write(model);
        Directory.CreateDirectory(DataFolder);
        // A scrambled text may hold characters that no text encoding keeps, so it is written as raw UTF-16.
        File.WriteAllBytes(SavePath, Scrambles ? ToUtf16(Scramble(json, _encryptionCodeword)) : Encoding.UTF8.GetBytes(json));
    }

    static byte[] ToUtf16(string s)
    {
        // Two bytes per character, low byte first: 0x20AC becomes AC, 20. FromUtf16 relies on the
        // same order.
        var bytes = new byte[s.Length * 2];
        for (int i = 0; i < s.Length; i++) (bytes[2 * i], bytes[2 * i + 1]) = ((byte)s[i], (byte)(s[i] >> 8));
        return bytes;
    }

    static string FromUtf16(byte[] bytes)
    {
        // The halving rounds down, so an odd last byte is ignored: five bytes give two characters.
        var chars = new char[bytes.Length / 2];
        for (int i = 0; i < chars.Length; i++) chars[i] = (char)(bytes[2 * i] | bytes[2 * i + 1] << 8);
        return new string(chars);
    }

    void Changed()
    {
        if (_autoSaveData) Write(Data);
    }

    /// <summary>
    /// Updates the item with this key or appends a new one, so a key stays unique within its list.
    /// IKeyed cannot set a key, which is why make has to create the item with its key already in
    /// place.
    /// </summary>
    void Set<TItem, TValue>(List<TItem> items, string key, TValue value, Action<TItem, TValue> assign, Func<string, TItem> make) where TItem : class, IKeyed
    {
        var item = Find(items, key);
        if (item == null) items.Add(item = make(key));
        assign(item, value);
        Changed();
    }

    void Delete<TItem>(List<TItem> items, Predicate<TItem> match)
    {
        // Saves even when nothing matched.
        items.RemoveAll(match);
        Changed();
    }

    static TItem? Find<TItem>(List<TItem> items, string key) where TItem : class, IKeyed =>
        items.FirstOrDefault(i => i.Key == key);
}
