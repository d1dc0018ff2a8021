namespace Kestro;

/// <summary>Sounds addressed by their URL: downloaded and cached, prepared, played, paused, sought and destroyed, with one looping background track.</summary>
public interface IKestroH5Audio
{
    void PreDownloadAudioFiles(string[] urls, Action? success, Action<string>? fail);

    void PrepareAudioInstance(H5AudioPrepareData[] arr);

    void GetCacheSizeAsync(Action<long>? callback);

    void ClearCacheAudioFiles(string[]? ignores);

    float GetVolume(string url);

    float GetCurrentTime(string url);

    float GetClipLength(string url);

    void SetVolume(string url, float volume);

    void SetLoop(string url, bool loop);

    void Play(string url);

    void Pause(string url);

    void Stop(string url);

    void Seek(string url, float position);

    void Destroy(string url);

    void PlayBgm(string url);

    void StopBgm();
}

/// <summary>The functions of a web host's script that a host-bridged player calls.</summary>
public interface IH5AudioEngineToJs
{
    float JS_GetVolume(string url);

    float JS_GetCurrentTime(string url);

    float JS_GetClipLength(string url);

    int JS_GetCacheSize();

    void JS_CallMethod(string method, string json);
}

/// <summary>A sound to prepare: a long one is streamed rather than loaded whole.</summary>
public readonly record struct H5AudioPrepareData(string url, bool isLong);

/// <summary>The member and method names of the web host's audio calls.</summary>
public static class H5AudioStrings
{
    public const string URLS = "urls";
    public const string CALL_BACK_ID = "call_back_id";
    public const string SUCCESS = "success";
    public const string ERROR = "error";
    public const string OPTIONS = "options";
    public const string URL = "url";
    public const string POSITION = "position";
    public const string LOOP = "loop";
    public const string VOLUME = "volume";
    public const string IGNORES = "ignores";
    public const string SIZE = "size";

    public const string INIT = "INIT";
    public const string PRE_DOWNLOAD_AUDIO_FILES = "PRE_DOWNLOAD_AUDIO_FILES";
    public const string PREPARE_AUDIO_INSTANCE = "PREPARE_AUDIO_INSTANCE";
    public const string SET_VOLUME = "SET_VOLUME";
    public const string SET_LOOP = "SET_LOOP";
    public const string PLAY = "PLAY";
    public const string STOP = "STOP";
    public const string PAUSE = "PAUSE";
    public const string SEEK = "SEEK";
    public const string DESTROY = "DESTROY";
    public const string PLAY_BGM = "PLAY_BGM";
    public const string STOP_BGM = "STOP_BGM";
    public const string GET_CACHE_SIZE = "GET_CACHE_SIZE";
    public const string CLEAR_CACHE_AUDIO = "CLEAR_CACHE_AUDIO";
}
