using Ponder.Engine.Logging;

namespace Ponder.Engine.Scene;

/// <summary>A scene being loaded: it waits at 90 % until activation is allowed, then becomes the scene.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>Held back: while false the load stops at 0.9.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public event Action<SceneLoad>? Completed;

    internal void Complete()
    {
        IsDone = true;
        Progress = 1;
        Completed?.Invoke(this);
    }
}

/// <summary>
/// Named scenes made by code. Loading one destroys the objects of the last (but those kept across loads),
/// then builds the new one with its root inactive, so every object exists before any wakes, and every
/// behaviour gets its first frame after all are awake.
/// </summary>
public static class SceneManager
{
    static readonly Dictionary<string, (int index, Action<Node> build)> _scenes = new(StringComparer.Ordinal);
    static readonly List<SceneLoad> _loads = [];
    static Node? _persistent;
    static Node? _current;
    static bool _registered;

    public static string? ActiveScene { get; private set; }

    /// <summary>The root of the current scene's objects (in the world layer).</summary>
    public static Node? SceneRoot => _current;

    public static event Action<string>? SceneLoaded;

    public static void Register(string name, int buildIndex, Action<Node> build) => _scenes[name] = (buildIndex, build);

    public static bool Has(string name) => _scenes.ContainsKey(name);

    public static string? NameOf(int buildIndex) => _scenes.FirstOrDefault(s => s.Value.index == buildIndex).Key;

    /// <summary>Keeps a node (and its subtree) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(Node node)
    {
        var holder = Persistent;
        if (node.Parent == holder) return;
        holder.AddChild(node);
    }

    static Node Persistent
    {
        get
        {
            if (_persistent == null || _persistent.IsDisposed)
                _persistent = Stage.Current.World.AddChild(new Node("DontDestroyOnLoad"));
            return _persistent;
        }
    }

    /// <summary>Loads a scene now.</summary>
    public static void LoadScene(string name)
    {
        if (!_scenes.TryGetValue(name, out var scene))
        {
            Log.Error($"Scene '{name}' does not exist");
            return;
        }
        Activate(name, scene.build);
    }

    public static void LoadScene(int buildIndex)
    {
        var name = NameOf(buildIndex);
        if (name == null) Log.Error($"Scene {buildIndex} does not exist");
        else LoadScene(name);
    }

    /// <summary>Loads over the next frames; the new scene waits for <see cref="SceneLoad.AllowSceneActivation"/>.</summary>
    public static SceneLoad LoadSceneAsync(string name)
    {
        var load = new SceneLoad(name);
        if (!_scenes.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' does not exist");
            return load;
        }
        if (!_registered)
        {
            _registered = true;
            FrameLoop.AddSystem(10, Step);
        }
        _loads.Add(load);
        return load;
    }

    static void Step()
    {
        foreach (var load in _loads.ToArray())
        {
            if (load.Progress < 0.9f)
            {
                load.Progress = MathF.Min(0.9f, load.Progress + 0.3f);
                continue;
            }
            if (!load.AllowSceneActivation) continue;
            _loads.Remove(load);
            Activate(load.Name, _scenes[load.Name].build);
            load.Complete();
        }
    }

    static void Activate(string name, Action<Node> build)
    {
        var stage = Stage.Current;
        foreach (var layer in new[] { stage.World, stage.Canvas })
            foreach (var child in layer.Children.ToArray())
                if (child != _persistent) child.Dispose();
        // The left scene's art is drawn no more; what the new one draws is rasterised again as it is drawn.
        Drawing.Picture.ReleaseRasters();
        _current = new Node("Scene " + name);
        _current.SetActive(false);
        stage.World.AddChild(_current);
        ActiveScene = name;
        build(_current);
        _current.SetActive(true);
        SceneLoaded?.Invoke(name);
    }

    /// <summary>Forgets every scene object, for a new run in the same process.</summary>
    public static void Reset()
    {
        _loads.Clear();
        _persistent = null;
        _current = null;
        ActiveScene = null;
    }
}
