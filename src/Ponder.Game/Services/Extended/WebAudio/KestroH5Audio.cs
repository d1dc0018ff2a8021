/*
 * Gives access to web audio through one lazily created instance that survives scene loads. The
 * first read of Instance builds the node and component, and Init then creates the
 * KestroH5AudioEngine that operations are forwarded to. OnDestroy clears the shared reference, and
 * a destroyed instance is also rejected on read, so the next read builds a new one.
 */
using Ponder.Engine.Scene;

namespace Kestro;

/// <summary>
/// The web-audio facade: every operation goes to the engine-side player. It also stands for the web host's
/// script functions, which a build without a web host lacks: each of those fails, naming the function.
/// Nothing in the game makes it.
/// </summary>
public sealed class KestroH5Audio : Behaviour, IKestroH5Audio, IH5AudioEngineToJs
{
    public const string ObjectName = "KestroH5Audio";

    static readonly object _lock = new();
    static KestroH5Audio? _instance;

    public static bool LOG_MODE = false;

    /// <summary>
    /// Null until Init has run, which Instance does right after adding the component.
    /// </summary>
    IKestroH5Audio _h5Audio = null!;

    public static KestroH5Audio Instance
    {
        get
        {
            if (_instance is { IsDestroyed: false }) return _instance;
            lock (_lock)
            {
                // Checked again because another thread may have created the instance while this
                // one waited for the lock.
                if (_instance is { IsDestroyed: false }) return _instance;
                var node = new Node(ObjectName);
                Stage.Current.World.AddChild(node);
                SceneManager.DontDestroyOnLoad(node);
                _instance = node.AddBehaviour<KestroH5Audio>();
                _instance.Init();
            }
            return _instance;
        }
    }

    /// <summary>The player the operations go to.</summary>
    public IKestroH5Audio Player => _h5Audio;

    void Init()
    {
        SceneManager.DontDestroyOnLoad(Node);
        // The engine player sits on a node of its own, not under this one.
        _h5Audio = KestroH5AudioEngine.CreateInstance();
    }

    /// <summary>
    /// Does nothing itself; reading Instance in order to call it is what creates the player.
    /// </summary>
    public void Build() { }

    public static void Log(string content)
    {
        if (LOG_MODE) Ponder.Engine.Logging.Log.Info("##KestroH5Audio:" + content);
    }

    /// <summary>
    /// When every URL is already cached, success runs before this returns.
    /// </summary>
    public void PreDownloadAudioFiles(string[] urls, Action? success, Action<string>? fail) => _h5Audio.PreDownloadAudioFiles(urls, success, fail);

    /// <summary>
    /// Has no effect at present, as the engine player's method body is empty.
    /// </summary>
    public void PrepareAudioInstance(H5AudioPrepareData[] arr) => _h5Audio.PrepareAudioInstance(arr);

    public void GetCacheSizeAsync(Action<long>? callback) => _h5Audio.GetCacheSizeAsync(callback);

    public void ClearCacheAudioFiles(string[]? ignores) => _h5Audio.ClearCacheAudioFiles(ignores);

    public float GetVolume(string url) => _h5Audio.GetVolume(url);

    /// <summary>
    /// Returns -1 until the sound is loaded. Asking about a new URL also creates its player and
    /// starts loading.
    /// </summary>
    public float GetCurrentTime(string url) => _h5Audio.GetCurrentTime(url);

    public float GetClipLength(string url) => _h5Audio.GetClipLength(url);

    public void SetVolume(string url, float volume) => _h5Audio.SetVolume(url, volume);

    public void SetLoop(string url, bool loop) => _h5Audio.SetLoop(url, loop);

    public void Play(string url) => _h5Audio.Play(url);

    public void Pause(string url) => _h5Audio.Pause(url);

    public void Stop(string url) => _h5Audio.Stop(url);

    public void Seek(string url, float position) => _h5Audio.Seek(url, position);

    public void Destroy(string url) => _h5Audio.Destroy(url);

    public void PlayBgm(string url) => _h5Audio.PlayBgm(url);

    public void StopBgm() => _h5Audio.StopBgm();

    /// <summary>
    /// Returns the exception instead of throwing it, so that each function below can be a single
    /// throw expression whatever its return type.
    /// </summary>
    static InvalidOperationException Missing(string function) => new("找不到：" + function);

    public float JS_GetVolume(string url) => throw Missing("KestroH5Audio_GetVolume");

    public float JS_GetCurrentTime(string url) => throw Missing("KestroH5Audio_GetCurrentTime");

    public float JS_GetClipLength(string url) => throw Missing("KestroH5Audio_GetClipLength");

    public int JS_GetCacheSize() => throw Missing("KestroH5Audio_GetCacheSize");

    /// <summary>
    /// Passing this object to a HostBridgedH5Audio factory therefore fails at once, on the INIT
    /// call.
    /// </summary>
    public void JS_CallMethod(string method, string json) => throw Missing("KestroH5Audio_CallMethod");

    protected override void OnDestroy()
    {
        // The comparison keeps an old instance that is destroyed late from clearing the reference
        // to its replacement.
        if (_instance == this) _instance = null;
    }
}
