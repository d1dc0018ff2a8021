/*
 * Forwards audio operations to a web host's script through IH5AudioEngineToJs. Commands become a
 * method name plus JSON text, while volume, time, length and size queries call the bridge directly
 * and return its result. A request answered later sends the id of a callback handler; the host's
 * message returns that id, Answer parses it and CallBackHandler.Run passes the result on.
 * Instances come from the CreateInstance factories, which set the bridge before the first call.
 * The concrete players share all of this, and only VivoH5Audio changes how the cache size is
 * fetched.
 */
using System.Text.Json;
using Ponder.Engine.Scene;

namespace Kestro;

/// <summary>
/// A player inside a web host: each operation is a named call with a JSON argument to the host's script, and the
/// host answers by messages to this object. The host's answers carry no error text of their own.
/// </summary>
public abstract class HostBridgedH5Audio : Behaviour, IKestroH5Audio
{
    public const string ObjectName = "_KESTRO_H5_AUDIO";
    /// <summary>
    /// Passed with each pre-download result, but the handler hands it on only when that result is a
    /// failure.
    /// </summary>
    public const string HostErrorText = "js 端发生错误，请留意console 信息";

    /// <summary>
    /// Null until Create assigns it, because AddBehaviour builds the component without arguments;
    /// no bridge call may run before then.
    /// </summary>
    protected IH5AudioEngineToJs _engineToJs = null!;

    protected static T Create<T>(IH5AudioEngineToJs engineToJs) where T : HostBridgedH5Audio, new()
    {
        var node = new Node(ObjectName);
        Stage.Current.World.AddChild(node);
        var audio = node.AddBehaviour<T>();
        audio._engineToJs = engineToJs;
        // Must follow the assignment above, since Init already calls through the bridge.
        audio.Init();
        return audio;
    }

    void Init() => _engineToJs.JS_CallMethod(H5AudioStrings.INIT, "");

    /// <summary>
    /// Null arguments are sent as an empty string, not as "{}"; StopBgm relies on this because it
    /// has no URL to name.
    /// </summary>
    protected void Call(string method, KJsonObject? args) => _engineToJs.JS_CallMethod(method, args?.ToJson() ?? "");

    static KJsonObject Url(string url) => new() { [H5AudioStrings.URL] = url };

    public void PreDownloadAudioFiles(string[] urls, Action? success, Action<string>? fail)
    {
        // The handler keeps both callbacks until OnPreDownloadAudioFilesCallBack receives the id
        // sent here.
        var handler = new PreDownloadAudioFilesResultHandler(success, fail);
        Call(H5AudioStrings.PRE_DOWNLOAD_AUDIO_FILES, new() { [H5AudioStrings.URLS] = urls, [H5AudioStrings.CALL_BACK_ID] = handler.GetCallBackID() });
    }

    public void PrepareAudioInstance(H5AudioPrepareData[] arr) =>
        Call(H5AudioStrings.PREPARE_AUDIO_INSTANCE, new()
        {
            [H5AudioStrings.OPTIONS] = arr.Select(a => new KJsonObject { [H5AudioStrings.URL] = a.url, ["isLong"] = a.isLong }).ToArray(),
        });

    /// <summary>
    /// Runs the callback before returning. With a null callback the argument is not evaluated
    /// either, so the host is not asked.
    /// </summary>
    public virtual void GetCacheSizeAsync(Action<long>? callback) => callback?.Invoke(GetCacheSize());

    public long GetCacheSize() => _engineToJs.JS_GetCacheSize();

    /// <summary>
    /// A null list is sent as an empty array, so the member is present in the JSON either way.
    /// </summary>
    public void ClearCacheAudioFiles(string[]? ignores) => Call(H5AudioStrings.CLEAR_CACHE_AUDIO, new() { [H5AudioStrings.IGNORES] = ignores ?? [] });

    public float GetVolume(string url) => _engineToJs.JS_GetVolume(url);

    public float GetCurrentTime(string url) => _engineToJs.JS_GetCurrentTime(url);

    public float GetClipLength(string url) => _engineToJs.JS_GetClipLength(url);

    public void SetVolume(string url, float volume)
    {
        var args = Url(url);
        // Widening to double keeps the float's exact value, so 0.1f goes out as roughly
        // 0.100000001 rather than 0.1.
        args[H5AudioStrings.VOLUME] = (double)volume;
        Call(H5AudioStrings.SET_VOLUME, args);
    }

    public void SetLoop(string url, bool loop)
    {
        var args = Url(url);
        args[H5AudioStrings.LOOP] = loop;
        Call(H5AudioStrings.SET_LOOP, args);
    }

    public void Play(string url) => Call(H5AudioStrings.PLAY, Url(url));

    public void Pause(string url) => Call(H5AudioStrings.PAUSE, Url(url));

    public void Stop(string url) => Call(H5AudioStrings.STOP, Url(url));

    public void Destroy(string url) => Call(H5AudioStrings.DESTROY, Url(url));

    public void PlayBgm(string url) => Call(H5AudioStrings.PLAY_BGM, Url(url));

    public void StopBgm() => Call(H5AudioStrings.STOP_BGM, null);

    public void Seek(string url, float position)
    {
        var args = Url(url);
        args[H5AudioStrings.POSITION] = (double)position;
        Call(H5AudioStrings.SEEK, args);
    }

    /// <summary>The host's answer to a pre-download; an id without a waiting handler is ignored.</summary>
    public void OnPreDownloadAudioFilesCallBack(string json) => Answer(json, answer =>
    {
        var id = answer[H5AudioStrings.CALL_BACK_ID]!.ToKLong();
        // A JSON true or false is read directly; a value of another kind goes through the ToKBool
        // conversion.
        var success = answer[H5AudioStrings.SUCCESS] is JsonElement { ValueKind: JsonValueKind.True or JsonValueKind.False } e ? e.GetBoolean() : answer[H5AudioStrings.SUCCESS]!.ToKBool();
        CallBackHandler.Run(id, new PreDownloadAudioFilesResultHandler.ResultData(success, HostErrorText));
    });

    /// <summary>Reads a host answer; one that is no JSON object or lacks a member is logged and ignored.</summary>
    protected static void Answer(string json, Action<KJsonObject> read)
    {
        try
        {
            // The reader runs inside the try, so a missing member or failed conversion is handled
            // like malformed JSON. A null parse result is skipped without a log entry.
            if (KJson.FromJson<KJsonObject>(json) is { } answer) read(answer);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or FormatException or OverflowException or InvalidCastException)
        {
            Ponder.Engine.Logging.Log.Error("A web host answer could not be read: " + json);
        }
    }
}

public sealed class WechatH5Audio : HostBridgedH5Audio
{
    public static WechatH5Audio CreateInstance(IH5AudioEngineToJs engineToJs) => Create<WechatH5Audio>(engineToJs);
}

public sealed class OppoH5Audio : HostBridgedH5Audio
{
    public static OppoH5Audio CreateInstance(IH5AudioEngineToJs engineToJs) => Create<OppoH5Audio>(engineToJs);
}

/// <summary>The vivo host answers the cache size by message instead of at once.</summary>
public sealed class VivoH5Audio : HostBridgedH5Audio
{
    public static VivoH5Audio CreateInstance(IH5AudioEngineToJs engineToJs) => Create<VivoH5Audio>(engineToJs);

    /// <summary>
    /// Unlike the base version, this sends the request even for a null callback, and the size
    /// arrives through OnGetCacheSizeCallBack.
    /// </summary>
    public override void GetCacheSizeAsync(Action<long>? callback)
    {
        var handler = new GetCacheSizeResultHandler(callback);
        Call(H5AudioStrings.GET_CACHE_SIZE, new() { [H5AudioStrings.CALL_BACK_ID] = handler.GetCallBackID() });
    }

    /// <summary>
    /// The returned id selects the waiting handler, which receives the size as a long.
    /// </summary>
    public void OnGetCacheSizeCallBack(string json) => Answer(json, answer =>
        CallBackHandler.Run(answer[H5AudioStrings.CALL_BACK_ID]!.ToKLong(), new GetCacheSizeResultHandler.ResultData(answer[H5AudioStrings.SIZE]!.ToKLong())));
}
