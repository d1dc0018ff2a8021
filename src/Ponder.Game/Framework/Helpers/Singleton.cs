/*
 * Provides two lazy singleton bases that differ in lifetime. Reading Instance returns the cached
 * behaviour while it is alive, otherwise searches the stage, and creates a node only when the
 * search finds nothing. Each concrete T has its own cache, which OnDestroy clears.
 */
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Helpers;

/// <summary>A behaviour of which one instance lives: found in the scene, or made on a node of its own name.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is { IsDestroyed: false }) return _instance;
            _instance = Stage.Current.Root.GetBehavioursInChildren<T>().FirstOrDefault(b => !b.IsDestroyed) ?? Create();
            return _instance;
        }
    }

    /// <summary>
    /// Checks the cache without searching or creating, so it stays false until Instance has been
    /// read, even if the scene already holds a T.
    /// </summary>
    public static bool HasInstance => _instance is { IsDestroyed: false };

    static T Create()
    {
        var node = new Node(typeof(T).Name);
        (SceneManager.SceneRoot ?? Stage.Current.World).AddChild(node);
        return node.AddBehaviour<T>();
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the reference to the registered instance.
        if (_instance == this) _instance = null;
    }
}

/// <summary>A single instance that survives scene loads.</summary>
public abstract class SingletonDontDestroy<T> : Behaviour where T : SingletonDontDestroy<T>, new()
{
    static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is { IsDestroyed: false }) return _instance;
            _instance = Stage.Current.Root.GetBehavioursInChildren<T>().FirstOrDefault(b => !b.IsDestroyed);
            if (_instance == null)
            {
                var node = new Node(typeof(T).Name);
                Stage.Current.World.AddChild(node);
                _instance = node.AddBehaviour<T>();
            }
            // Runs for a found instance as well as a created one, so one placed in a scene is also
            // kept across loads.
            SceneManager.DontDestroyOnLoad(_instance.Node);
            return _instance;
        }
    }

    public static bool HasInstance => _instance is { IsDestroyed: false };

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
