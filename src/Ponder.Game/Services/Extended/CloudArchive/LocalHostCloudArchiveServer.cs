/*
 * Serves archive reads and writes from one in-memory archive, loaded from a single preferences
 * entry by StartServer and written back whole as JSON by Save. Instance creates the behaviour on
 * its own persistent node on first use, and StartServer must run before stored data is visible,
 * since until then the archive is empty. SetData saves on every write, so reads and key lists come
 * straight from memory. Callbacks run before the call returns, and fail is never invoked.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;

namespace Kestro;

/// <summary>
/// The cloud archive kept on the device itself, in the preferences: every write is stored at once and survives a
/// restart.
/// </summary>
public sealed class LocalHostCloudArchiveServer : Behaviour
{
    public const string KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY = "KESTRO_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";
    public const string ObjectName = "本地云存档模拟";
    const float MinAutoSyncTime = 1;
    const float FallbackAutoSyncTime = 5;

    static LocalHostCloudArchiveServer? _instance;

    public LocalHostCloudArchive Cloud = new();
    public LocalHostCloudArchive Cache = new();
    public float AutoSyncTime = 30;
    public bool IsRunning;
    public bool Modify;
    public float CurrentTime;

    public static LocalHostCloudArchiveServer Instance
    {
        // The node can be destroyed while the static field still refers to its behaviour, so a
        // destroyed one counts as absent and a new node is built.
        get
        {
            if (_instance is { IsDestroyed: false }) return _instance;
            var node = new Node(ObjectName);
            Stage.Current.World.AddChild(node);
            SceneManager.DontDestroyOnLoad(node);
            _instance = node.AddBehaviour<LocalHostCloudArchiveServer>();
            return _instance;
        }
    }

    public void StartServer(int autoSyncTime)
    {
        // Starting again replaces the archive with what is stored; with the preferences closed it
        // starts empty.
        Cloud = LocalHostCloudArchive.FromJson(PreferenceStore.IsOpen ? PreferenceStore.GetString(KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY) : "");
        Cache = Cloud.Copy();
        // The interval is in whole units with a floor of 1: passing 0 or -3 gives 5, while 1 stays
        // 1 and 30 stays 30.
        AutoSyncTime = autoSyncTime < MinAutoSyncTime ? FallbackAutoSyncTime : autoSyncTime;
        CurrentTime = 0;
        IsRunning = true;
        Modify = false;
    }

    public void SetData(string key, long version, string content)
    {
        Cloud.Data[key] = new LocalHostCloudArchive.DataItem { Key = key, Version = version, Content = content };
        Modify = false;
        Save();
    }

    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        // An absent key is reported as success with version 0, so a caller tells "no entry" by the
        // version and not by a failure.
        var result = Cloud.Data.TryGetValue(key, out var item)
            ? new CloudArchiveGetDateResult { Key = item.Key, Version = item.Version, Content = item.Content }
            : new CloudArchiveGetDateResult { Key = key, Version = 0, Content = "" };
        success?.Invoke(result);
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        success?.Invoke(new CloudArchiveGetKeysResult { KeyVersion = [.. Cloud.Data.Values.Select(i => new ArchiveKeyInfo(i.Key, i.Version))] });

    public void UploadSync()
    {
        Save();
        Modify = false;
    }

    public void TryAutoUploadSync()
    {
        if (Modify) UploadSync();
    }

    void Save()
    {
        // With the preferences closed, the change lives only in memory.
        if (!PreferenceStore.IsOpen) return;
        PreferenceStore.SetString(KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY, Cloud.ToJson());
        PreferenceStore.Flush();
    }

    protected override void OnDestroy()
    {
        // Only the current instance clears the field, so a late destroy of an older one cannot
        // drop its replacement.
        if (_instance == this) _instance = null;
    }
}
