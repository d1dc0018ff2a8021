using System.Security.Cryptography;
using System.Text;
using Ponder.Engine.Audio;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Kestro;

/// <summary>
/// Web audio on the engine's own mixer. Each URL has one player; its file is downloaded once into a cache folder
/// under the MD5 of the URL, then loaded from there. One looping background track plays at a time.
/// </summary>
/// <remarks>
/// MP3, WAV and AAC files are played; a long track is streamed from its cached file as it plays. A file that
/// cannot be decoded, or a kind that this machine has no decoder for, leaves its player without sound and its
/// loading logs why.
/// </remarks>
public sealed class KestroH5AudioEngine : Behaviour, IKestroH5Audio
{
    public const string CACHE_FOLDER_NAME = "_kestro_h5_audio";
    public const string ObjectName = "KestroH5AudioEngine";
    public const string UnsupportedFormat = "只支持格式：mp3,wav,aac";
    const string TempSuffix = ".part";

    static HttpClient _client = new();

    public readonly Dictionary<string, H5AudioInstance> Audios = new(StringComparer.Ordinal);
    readonly Dictionary<string, H5AudioDownloadTask> _downloadTask = new(StringComparer.Ordinal);
    public readonly HashSet<string> Bgms = new(StringComparer.Ordinal);

    /// <summary>Replaces the transport, as tests do.</summary>
    public static void UseTransport(HttpMessageHandler handler) => _client = new HttpClient(handler);

    public static KestroH5AudioEngine CreateInstance()
    {
        Directory.CreateDirectory(GetCacheFolderPath());
        var node = new Node(ObjectName);
        Stage.Current.World.AddChild(node);
        SceneManager.DontDestroyOnLoad(node);
        return node.AddBehaviour<KestroH5AudioEngine>();
    }

    /// <summary>The kind of a URL's sound by its extension, or null for one that is not supported.</summary>
    public static AudioFormat? GetAudioType(string url) =>
        Path.GetExtension(Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url).ToLowerInvariant() switch
        {
            ".mp3" => AudioFormat.Mp3,
            ".wav" => AudioFormat.Wav,
            ".aac" => AudioFormat.Aac,
            _ => null,
        };

    static string PersistentDataPath => HostServices.HasHost ? HostServices.Current.DataFolder : Path.GetTempPath();

    public static string GetCacheFolderPath() => PersistentDataPath + "/" + CACHE_FOLDER_NAME;

    public static string EncryptMD5(string url) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(url)));

    public static string GetCacheFilePath(string url) => GetCacheFolderPath() + "/" + EncryptMD5(url);

    /// <summary>A desktop loads a cached file by its plain path.</summary>
    public static string GetCacheFileLoadPath(string url) => GetCacheFilePath(url);

    public static bool HasCacheFilePath(string url) => File.Exists(GetCacheFilePath(url));

    public H5AudioInstance CreateOrGetAudio(string url, bool isLong)
    {
        if (Audios.TryGetValue(url, out var existing)) return existing;
        var instance = H5AudioInstance.CreateInstance(url, isLong, Node);
        Audios[url] = instance;
        if (HasCacheFilePath(url)) LoadAudioClip(url, isLong);
        else CreateOrGetDownloadTask(url).OnSuccessEvent += () => LoadAudioClip(url, isLong);
        return instance;
    }

    /// <summary>One task per URL. Every task reports, after its caller has had the chance to listen, also for an unsupported URL.</summary>
    public H5AudioDownloadTask CreateOrGetDownloadTask(string url)
    {
        if (_downloadTask.TryGetValue(url, out var existing)) return existing;
        var task = new H5AudioDownloadTask(url);
        _downloadTask[url] = task;
        if (GetAudioType(url) == null)
        {
            MainThread.Enqueue(() => OnDownloadTaskComplete(url, false, UnsupportedFormat));
            return task;
        }
        _ = Task.Run(() => Download(url));
        return task;
    }

    async Task Download(string url)
    {
        try
        {
            using var response = await _client.GetAsync(url);
            if ((int)response.StatusCode != 200)
            {
                var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "下载失败：url:{0}  responseCode：{1}", url, (int)response.StatusCode);
                Log.Error(text);
                MainThread.Enqueue(() => OnDownloadTaskComplete(url, false, text));
                return;
            }
            var bytes = await response.Content.ReadAsByteArrayAsync();
            MainThread.Enqueue(() => WriteByteToFileAsync(GetCacheFilePath(url), bytes,
                () => OnDownloadTaskComplete(url, true, ""),
                () =>
                {
                    var text = "下载失败：url:" + url + "  error:缓存到本地失败：" + GetCacheFilePath(url);
                    Log.Error(text);
                    OnDownloadTaskComplete(url, false, text);
                }));
        }
        // An address that is no URL or names another scheme fails here too, so that its waiters always hear.
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException or InvalidOperationException
            or UriFormatException or NotSupportedException)
        {
            Log.Error("下载失败：url:" + url + "  error:" + e.Message);
            MainThread.Enqueue(() => OnDownloadTaskComplete(url, false, e.Message));
        }
    }

    /// <summary>Writes a temporary file and renames it into place, so that a failed write never leaves a file that counts as cached.</summary>
    public static void WriteByteToFileAsync(string fileName, byte[] bytes, Action? success, Action? fail)
    {
        var temp = fileName + TempSuffix;
        _ = Task.Run(async () =>
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(fileName)!);
                await File.WriteAllBytesAsync(temp, bytes);
                File.Move(temp, fileName, overwrite: true);
                MainThread.Enqueue(() => success?.Invoke());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                try
                {
                    File.Delete(temp);
                }
                catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
                {
                }
                MainThread.Enqueue(() => fail?.Invoke());
            }
        });
    }

    public void OnDownloadTaskComplete(string url, bool success, string error)
    {
        if (!_downloadTask.Remove(url, out var task)) return;
        task.InvokeComplete(success, error);
    }

    public void LoadAudioClip(string url, bool isLong)
    {
        var kind = GetAudioType(url);
        if (kind == null)
        {
            OnAudioClipLoadComplete(url, false, null, UnsupportedFormat);
            return;
        }
        var path = GetCacheFileLoadPath(url);
        _ = Task.Run(async () =>
        {
            try
            {
                // A long track is only checked and measured now, and decoded as it plays.
                var clip = isLong ? AudioFiles.Stream(url, kind.Value, path) : AudioFiles.Decode(url, kind.Value, await File.ReadAllBytesAsync(path));
                MainThread.Enqueue(() => OnAudioClipLoadComplete(url, true, clip, ""));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or NotSupportedException)
            {
                MainThread.Enqueue(() => OnAudioClipLoadComplete(url, false, null, e.Message));
            }
        });
    }

    public void OnAudioClipLoadComplete(string url, bool success, AudioClip? clip, string error)
    {
        if (!success || clip == null)
        {
            Log.Error("音频加载失败..." + url + " error:" + error);
            return;
        }
        if (Audios.TryGetValue(url, out var instance)) instance.BindClip(clip);
    }

    H5AudioInstance Audio(string url) => CreateOrGetAudio(url, true);

    public float GetVolume(string url) => Audio(url).GetVolume();

    public float GetCurrentTime(string url) => Audio(url).GetCurrentTime();

    public float GetClipLength(string url) => Audio(url).GetClipLength();

    public void SetVolume(string url, float volume) => Audio(url).SetVolume(volume);

    public void SetLoop(string url, bool loop) => Audio(url).SetLoop(loop);

    public void Play(string url) => Audio(url).Play();

    public void Pause(string url) => Audio(url).Pause();

    public void Stop(string url) => Audio(url).Stop();

    public void Seek(string url, float position) => Audio(url).Seek(position);

    public void PlayBgm(string url)
    {
        var audio = Audio(url);
        if (Bgms.Add(url)) audio.SetLoop(true);
        foreach (var bgm in Bgms)
        {
            if (!Audios.TryGetValue(bgm, out var instance)) continue;
            if (bgm != url && instance.IsPlaying) instance.Stop();
            else if (bgm == url && !instance.IsPlaying) instance.Play();
        }
    }

    public void StopBgm()
    {
        foreach (var bgm in Bgms)
            if (Audios.TryGetValue(bgm, out var instance)) instance.Stop();
    }

    public void Destroy(string url)
    {
        Bgms.Remove(url);
        if (!Audios.Remove(url, out var instance)) return;
        instance.DestroyInstance();
    }

    public void PreDownloadAudioFiles(string[] urls, Action? success, Action<string>? fail)
    {
        var missing = urls.Where(u => !HasCacheFilePath(u)).ToList();
        if (missing.Count == 0)
        {
            success?.Invoke();
            return;
        }
        var pre = new H5AudioPreDownloadInstance(success, fail, missing);
        foreach (var url in missing)
        {
            var task = CreateOrGetDownloadTask(url);
            task.OnSuccessEvent += () => pre.OnDownloaded(url);
            task.OnFailEvent += pre.OnFailed;
        }
    }

    public void PrepareAudioInstance(H5AudioPrepareData[] arr) { }

    public static long GetCacheSize()
    {
        var folder = GetCacheFolderPath();
        if (!Directory.Exists(folder)) return 0;
        return new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length);
    }

    public void GetCacheSizeAsync(Action<long>? callback) => callback?.Invoke(GetCacheSize());

    public void ClearCacheAudioFiles(string[]? ignores)
    {
        var folder = GetCacheFolderPath();
        if (!Directory.Exists(folder)) return;
        var keep = (ignores ?? []).Select(EncryptMD5).ToHashSet(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToList())
            if (!keep.Contains(Path.GetFileName(file))) File.Delete(file);
    }
}
