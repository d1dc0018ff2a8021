/*
 * Keeps game data under string keys through the local archive server. Init calls
 * StartCloudArchiveServer, which stores the server and starts it with the sync interval; from then
 * on every archive call fetches it through Archive and forwards to it.
 */
using System.Globalization;
using Ponder.Engine.Scene;

namespace Kestro;

public sealed partial class KestroSdk
{
    /// <summary>The most one key may hold: 64,512 bytes of UTF-16, that is 32,256 units.</summary>
    public const int CloudArchiveMaxBytes = 64512;

    /// <summary>Seconds between automatic uploads of the local archive.</summary>
    public const int CloudArchiveAutoSyncTime = 30;

    LocalHostCloudArchiveServer? _localHostCloudArchiveServer;

    partial void StartCloudArchiveServer()
    {
        _localHostCloudArchiveServer = LocalHostCloudArchiveServer.Instance;
        _localHostCloudArchiveServer.StartServer(CloudArchiveAutoSyncTime);
    }

    /// <summary>
    /// Throws at the call itself, not through a fail callback, when the server field is still null;
    /// the operation name serves only the exception text.
    /// </summary>
    LocalHostCloudArchiveServer Archive(string operation) =>
        UseLocalHostCloudArchiveServer() && _localHostCloudArchiveServer != null
            ? _localHostCloudArchiveServer
            : throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "{0} 未实现：Channel:{1}", operation, Channel));

    public void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Archive(nameof(CloudArchive_GetKeys)).GetKeys(success, fail);

    public void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        Archive(nameof(CloudArchive_GetData)).GetData(key, success, fail);

    /// <summary>Stores one key; a version below 1 or content over 64,512 bytes is a programming error: split it over several keys.</summary>
    public void CloudArchive_SetData(string key, long version, string content)
    {
        if (version < 1) throw new ArgumentOutOfRangeException(null, string.Format(CultureInfo.InvariantCulture, "version 需要大于0，当前为：{0}", version));
        // A UTF-16 unit takes two bytes: 32,256 units make exactly 64,512 and pass, one more makes
        // 64,514 and throws. A character outside the basic plane, such as most emoji, counts as
        // two units.
        var bytes = System.Text.Encoding.Unicode.GetByteCount(content);
        if (bytes > CloudArchiveMaxBytes)
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture,
                "超出存储大小64k（size:{0}>64512），请拆分成多个key，key:{1} version:{2}   content:{3}", bytes, key, version, content));
        Archive(nameof(CloudArchive_SetData)).SetData(key, version, content);
    }

    public void CloudArchive_UploadSync() => Archive(nameof(CloudArchive_UploadSync)).UploadSync();
}
