using Ponder.Engine.Logging;

namespace Ponder.Engine.Resources;

/// <summary>
/// The packaged resources, found by path below the assets folder. Paths ignore case on every system and
/// carry no file ending ("cfg/GameCfg" finds assets/cfg/GameCfg.json); a path with an ending must match it.
/// </summary>
public static class ResourceStore
{
    static string _root = AssetLocator.FindAssetsRoot();
    static Dictionary<string, List<string>>? _index;
    static readonly Dictionary<(Type, string), object?> _cache = [];
    static readonly Dictionary<Type, Func<string, object?>> _loaders = new()
    {
        [typeof(Drawing.Picture)] = Drawing.Picture.Load,
        [typeof(Template)] = Template.Load,
        [typeof(Audio.AudioClip)] = Audio.AudioClipLoader.Load,
    };

    /// <summary>The assets folder in use.</summary>
    public static string Root => _root;

    /// <summary>Points the store at another assets folder (a new bundle being tried, a test's fixture).</summary>
    public static void SetRoot(string root)
    {
        _root = Path.GetFullPath(root);
        _index = null;
        _cache.Clear();
        FirstUnusable = null;
    }

    /// <summary>
    /// The first file of the assets that was found missing or damaged, with what is wrong with it ("missing",
    /// "damaged (...)"): what a start that cannot go on names.
    /// </summary>
    public static (string File, string Problem)? FirstUnusable { get; private set; }

    /// <summary>The problem of a file that a reader could not make sense of, as <see cref="NoteUnusable"/> takes it.</summary>
    public static string DamagedBy(Exception e) => $"damaged ({e.Message.TrimEnd('.')})";

    /// <summary>Notes a file that a reader needed and could not use (a full path, or a path below the root).</summary>
    public static void NoteUnusable(string file, string problem)
    {
        lock (_cache) FirstUnusable ??= (Path.GetFullPath(file, _root), problem);
    }

    /// <summary>Teaches the store to make a resource type from a file (pictures, sounds, templates ...).</summary>
    public static void RegisterLoader<T>(Func<string, T?> load) where T : class => _loaders[typeof(T)] = load;

    /// <summary>Whether a type has a loader (text always has).</summary>
    public static bool HasLoader<T>() => typeof(T) == typeof(string) || _loaders.ContainsKey(typeof(T));

    /// <summary>Forgets loaded resources and the file index (after files were written below the root).</summary>
    public static void Refresh()
    {
        _index = null;
        _cache.Clear();
    }

    /// <summary>The full path of every file that a resource path names, whatever its ending; empty when none.</summary>
    public static IReadOnlyList<string> Resolve(string path)
    {
        var index = _index ??= BuildIndex();
        var key = Normalise(path);
        if (index.TryGetValue(key, out var files)) return files;
        return [];
    }

    /// <summary>The first file for the path whose ending is one of the given ones (in that order of preference).</summary>
    public static string? Find(string path, params string[] endings)
    {
        var files = Resolve(path);
        if (files.Count == 0)
        {
            // A path that names its ending.
            var exact = _index!.GetValueOrDefault(NormaliseFull(path));
            return exact?.FirstOrDefault();
        }
        if (endings.Length == 0) return files[0];
        foreach (var ending in endings)
            foreach (var f in files)
                if (f.EndsWith(ending, StringComparison.OrdinalIgnoreCase)) return f;
        return null;
    }

    public static bool Exists(string path, params string[] endings) => Find(path, endings) != null;

    /// <summary>The text of a text resource (.json, .txt, .xml, .csv), or null.</summary>
    public static string? LoadText(string path)
    {
        var file = Find(path, ".json", ".txt", ".xml", ".csv", ".bytes");
        return file == null ? null : File.ReadAllText(file);
    }

    /// <summary>A resource of the type through its registered loader, cached; null when there is none.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), Normalise(path));
        if (_cache.TryGetValue(key, out var cached)) return cached as T;
        object? value;
        if (typeof(T) == typeof(string)) value = LoadText(path);
        else if (_loaders.TryGetValue(typeof(T), out var loader)) value = loader(path);
        else throw new InvalidOperationException($"No loader for {typeof(T).Name}.");
        _cache[key] = value;
        return value as T;
    }

    /// <summary>A resource that must exist: a missing one logs a warning naming the path.</summary>
    public static T? LoadOrWarn<T>(string path) where T : class
    {
        var value = Load<T>(path);
        if (value == null) Log.Warning("Failed to load resource   " + path);
        return value;
    }

    /// <summary>The resource paths (without ending) directly below a folder, in name order.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var index = _index ??= BuildIndex();
        var prefix = Normalise(folder).TrimEnd('/') + "/";
        return [.. index.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal) && k.IndexOf('/', prefix.Length) < 0
                                   && !Path.HasExtension(k))
                   .Order(StringComparer.Ordinal)];
    }

    static string Normalise(string path)
    {
        var p = path.Replace('\\', '/').Trim('/').ToLowerInvariant();
        int dot = p.LastIndexOf('.');
        if (dot > p.LastIndexOf('/') && KnownEnding(p[dot..])) p = p[..dot];
        return p;
    }

    static string NormaliseFull(string path) => path.Replace('\\', '/').Trim('/').ToLowerInvariant();

    static bool KnownEnding(string ending) => ending is ".json" or ".txt" or ".xml" or ".svg" or ".png" or ".wav" or ".csv"
        or ".bytes" or ".jpg" or ".ogg" or ".mp3";

    static Dictionary<string, List<string>> BuildIndex()
    {
        var index = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        if (!Directory.Exists(_root)) return index;
        foreach (var file in Directory.EnumerateFiles(_root, "*", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(_root, file).Replace('\\', '/');
            Add(index, Normalise(rel), file);
            Add(index, NormaliseFull(rel), file);
        }
        foreach (var list in index.Values) list.Sort(StringComparer.Ordinal);
        return index;
    }

    static void Add(Dictionary<string, List<string>> index, string key, string file)
    {
        if (!index.TryGetValue(key, out var list)) index[key] = list = [];
        if (!list.Contains(file)) list.Add(file);
    }
}
