namespace Kestro;

/// <summary>A keyed, versioned archive of the player's data.</summary>
public interface ICloudArchive
{
    void GetArchiveKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail);

    void GetArchiveData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail);

    void SetArchiveData(string key, long version, string content);

    void UploadSyncArchive();
}

/// <summary>Saves one key of a batch; the last key of a batch ends it.</summary>
public interface ISave64KWork
{
    void Save64KWork(string key, long version, string content, bool isEnd, string workId, Action? success, Action? fail);
}

public interface IZephArchiveSyncWorkListener
{
    void OnSyncWorkSuccess(ZephArchiveSyncWork work);

    void OnSyncWorkFail(ZephArchiveSyncWork work);
}
