using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ponder.Engine.Host;
using Ponder.Engine.Scene;
using Ponder.Game.Services;
using Ponder.Game.Framework.Json;

namespace Kestro;

/// <summary>
/// The player's archive on the platform server: reads go to the server at once; writes are kept in memory and
/// sent by an automatic sync, one key per request, tied together by a work id. Nothing in the game starts it.
/// Every read ends in exactly one callback.
/// </summary>
public sealed class ZephCloudArchive : Behaviour, ICloudArchive, ISave64KWork, IZephArchiveSyncWorkListener
{
    public const string ROUTE_REQ_ALL_KEY = "/user/archive/req_allkey";
    public const string ROUTE_REQ_64K = "/user/archive/req_64k";
    public const string ROUTE_SAVE_64K_WORK = "/user/archive/save_64k_work";
    public const string UnLogin = "userUnLogin";
    public const string UnLoginToast = "unlogin,retry after login";
    public const int RequestTimeOut = 60;
    const float FirstSyncTime = 5;
    const float LaterSyncTime = 20;
    const float RetrySoonerBy = 3;
    const string EmptyKeysObject = "\"keys\":{}";
    const string EmptyKeysArray = "\"keys\":[]";

    static readonly JsonSerializerOptions ReplyOptions = GameJson.Fields;

    /// <summary>The archive's base address, a setting; its path ends in "/zeph_archive/".</summary>
    public static string SERVER_URL => ServiceSettings.Current.CloudArchiveServer;

    public static float AUTO_SYNC_TIME = FirstSyncTime;

    long _userid;
    string _userToken = "";
    public bool IsRunning;
    public float CurrentSyncTime;
    public readonly Dictionary<string, ZephArchiveKeyData> Modifies = new(StringComparer.Ordinal);
    ZephArchiveSyncWork? _syncWork;
    string _cacheWorkId = "";
    Action? _onSyncBegin;
    Action? _onSyncEnd;

    public static ZephCloudArchive CreateInstance()
    {
        var node = new Node("ZephCloudArchive");
        Stage.Current.World.AddChild(node);
        return node.AddBehaviour<ZephCloudArchive>();
    }

    /// <summary>Back to the first sync after 5 seconds, for another run in the same process.</summary>
    public static void ResetSyncTime() => AUTO_SYNC_TIME = FirstSyncTime;

    public bool IsSyncing => _syncWork != null;

    public void Initialize(long userid, string userToken, Action? onSyncBegin, Action? onSyncEnd)
    {
        _userid = userid;
        _userToken = userToken;
        _onSyncBegin = onSyncBegin;
        _onSyncEnd = onSyncEnd;
        IsRunning = true;
    }

    static void ToastUnLogin() => SdkToast.Toast(UnLoginToast, false, 1);

    /// <summary>One request: cb(ok, text) with the reply's text, or a failure text.</summary>
    /// <remarks>A status 200 reply that is not a JSON object fails, rather than reaching a reader that would throw.</remarks>
    void Api(string route, JsonObject data, Action<bool, string> cb)
    {
        if (!IsRunning)
        {
            cb(false, UnLogin);
            ToastUnLogin();
            return;
        }
        var body = new JsonObject { ["user_id"] = _userid, ["user_token"] = _userToken, ["data"] = data };
        KestroSdk.Instance.HttpPost(SERVER_URL + route, body.ToJsonString(), result =>
        {
            if (result.StateCode != 200)
            {
                cb(false, string.Format(CultureInfo.InvariantCulture, "httpStatusError:{0}", result.StateCode));
                return;
            }
            if (ReadRet(result.Data) is not { } ret)
            {
                cb(false, "jsonError " + result.Data);
                return;
            }
            cb(ret == "ok", result.Data);
        }, error => cb(false, "ajaxError " + error), null, RequestTimeOut);
    }

    /// <summary>The reply's "ret" ("" when absent), or null when the reply is no JSON object.</summary>
    static string? ReadRet(string body)
    {
        try
        {
            if (JsonNode.Parse(body) is not JsonObject reply) return null;
            return reply["ret"] is JsonValue v && v.TryGetValue<string>(out var ret) ? ret : "";
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool TryRead<T>(string body, out ZephArchiveModel<T>? model, out string error) where T : class
    {
        try
        {
            model = ReplyOptions.Read<ZephArchiveModel<T>>(body);
            error = model?.data == null ? "jsonError " + body : "";
            return model?.data != null;
        }
        catch (JsonException e)
        {
            model = null;
            error = "jsonError " + e.Message;
            return false;
        }
    }

    public void GetArchiveKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Api(ROUTE_REQ_ALL_KEY, [], (ok, text) =>
        {
            if (!ok)
            {
                fail?.Invoke(text);
                return;
            }
            if (!TryRead<ZephArchiveReqAllKeyData>(text.Replace(EmptyKeysObject, EmptyKeysArray, StringComparison.Ordinal), out var model, out var error))
            {
                fail?.Invoke(error);
                return;
            }
            success?.Invoke(new CloudArchiveGetKeysResult { KeyVersion = model!.data!.keys ?? [] });
        });

    /// <summary>A key the server does not have reads version 0 and "".</summary>
    public void GetArchiveData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        Api(ROUTE_REQ_64K, new JsonObject { ["key"] = key }, (ok, text) =>
        {
            if (!ok)
            {
                fail?.Invoke(text);
                return;
            }
            if (!TryRead<ZephArchiveReq64KData>(text, out var model, out var error))
            {
                fail?.Invoke(error);
                return;
            }
            var d = model!.data!;
            success?.Invoke(d.version > 0
                ? new CloudArchiveGetDateResult { Key = d.key, Version = d.version, Content = d.content ?? "" }
                : new CloudArchiveGetDateResult { Key = key, Version = 0, Content = "" });
        });

    public void SetArchiveData(string key, long version, string content)
    {
        if (!IsRunning)
        {
            ToastUnLogin();
            return;
        }
        _cacheWorkId = "";
        if (Modifies.TryGetValue(key, out var item)) item.Set(version, content);
        else Modifies[key] = new ZephArchiveKeyData { key = key, version = version, content = content };
    }

    public void UploadSyncArchive() => TrySync();

    public override void Update()
    {
        if (!IsRunning) return;
        CurrentSyncTime += Time.UnscaledDeltaTime;
        if (CurrentSyncTime > AUTO_SYNC_TIME) TrySync();
    }

    void TrySync()
    {
        if (!IsRunning)
        {
            ToastUnLogin();
            return;
        }
        if (Modifies.Count > 0) NewSyncWork(Modifies.Values);
        CurrentSyncTime = 0;
        AUTO_SYNC_TIME = LaterSyncTime;
    }

    void NewSyncWork(IEnumerable<ZephArchiveKeyData> items)
    {
        _syncWork?.StopWork();
        _syncWork = null;
        var now = HostServices.HasHost ? HostServices.Current.Clock.GetUtcNow() : DateTimeOffset.UtcNow;
        var random = HostServices.HasHost ? HostServices.Current.Random : Random.Shared;
        var work = new ZephArchiveSyncWork([.. items.Select(i => i.Clone())], this, this, now, random);
        _syncWork = work;
        _cacheWorkId = work.GetWorkId();
        _onSyncBegin?.Invoke();
        work.StartWork();
    }

    public void Save64KWork(string key, long version, string content, bool isEnd, string workId, Action? success, Action? fail) =>
        Api(ROUTE_SAVE_64K_WORK, new JsonObject
        {
            ["key"] = key,
            ["version"] = version,
            ["content"] = content,
            ["work"] = isEnd ? "end" : "do",
            ["work_id"] = workId,
        }, (ok, _) =>
        {
            if (ok) success?.Invoke();
            else fail?.Invoke();
        });

    /// <summary>Clears the changes only when nothing changed since the batch began.</summary>
    public void OnSyncWorkSuccess(ZephArchiveSyncWork work)
    {
        if (work.GetWorkId() != _cacheWorkId) return;
        Modifies.Clear();
        _syncWork = null;
        _onSyncEnd?.Invoke();
    }

    /// <summary>The whole batch is tried again about 3 seconds later, with every change made up to then.</summary>
    public void OnSyncWorkFail(ZephArchiveSyncWork work)
    {
        if (work != _syncWork) return;
        CurrentSyncTime = Math.Max(CurrentSyncTime, AUTO_SYNC_TIME - RetrySoonerBy);
    }
}
