/*
 * Signs in a test user at the platform's development server and posts requests in that user's
 * name. Instance creates the behaviour on its own node at first use. ZephApi_User sends at once
 * when a token is held; otherwise it goes through ZephLogin, which stores the token and ids that
 * later requests carry, and then calls itself again. Results come back through the success and
 * fail callbacks. Request and reply bodies pass through Redacted before they are logged.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Ponder.Engine.Scene;
using Ponder.Game.Services;
using Ponder.Game.Framework.Json;

namespace Kestro;

/// <summary>The platform's user API: sign in, then requests on the user's behalf.</summary>
public interface IZephApi
{
    void ZephLogin(Action? success, Action<string>? fail);

    void ZephApi_User(string route, JsonNode? body, Action<ZephApiResponse>? success, Action<string>? fail);
}

/// <summary>
/// The development access to the platform's user API: it signs in the test user and sends requests with its
/// token. A request made while signed out signs in first and is repeated after; a failed sign-in fails it.
/// The token never reaches the log.
/// </summary>
public sealed class ZephApiDevelopment : Behaviour, IZephApi
{
    public const string LoginPath = "/login/platform_login";
    public const long _development_channel_id = 20;
    public const int RequestTimeOut = 60;
    const string RequestColor = "#26b2f3";
    const string SuccessColor = "#50d67c";
    const string ErrorColor = "#e84033";
    const string TokenMember = "user_token";

    static readonly object _lock = new();
    static ZephApiDevelopment? _instance;

    KHttpClient? _httpClient;
    long user_id;
    /// <summary>
    /// Empty means signed out. The token and both ids are set together by a successful sign-in, and
    /// nothing here clears them again.
    /// </summary>
    string user_token = "";
    long account_id;

    static string _user_api_base_address => ZephSetting.DevelopmentAddress.UserApiBaseAddress;

    static string _login_url => _user_api_base_address + LoginPath;

    public static ZephApiDevelopment Instance
    {
        get
        {
            if (_instance is { IsDestroyed: false }) return _instance;
            lock (_lock)
            {
                // Checked again under the lock, since another caller may have created the instance
                // while this one waited. The pattern also rejects an instance whose node was
                // destroyed, so a new one is made then.
                if (_instance is { IsDestroyed: false }) return _instance;
                var node = new Node("ZephApiDevelopment");
                Stage.Current.World.AddChild(node);
                _instance = node.AddBehaviour<ZephApiDevelopment>();
                _instance.Init();
            }
            return _instance;
        }
    }

    public bool IsSignedIn => user_token.Length > 0;

    void Init()
    {
        _httpClient = KHttpClient.CreateInstance();
        // The client lives on a node of its own, so both nodes must be kept across scene changes.
        SceneManager.DontDestroyOnLoad(_httpClient.Node);
        SceneManager.DontDestroyOnLoad(Node);
    }

    /// <summary>
    /// Replaces a client that was destroyed, so callers should go through this property and not the
    /// field.
    /// </summary>
    KHttpClient Http => _httpClient is { IsDestroyed: false } ? _httpClient : _httpClient = KHttpClient.CreateInstance();

    /// <summary>Signs in; success only for a status 200 reply whose "ret" is "ok" and that carries a token.</summary>
    public void ZephLogin(Action? success, Action<string>? fail)
    {
        var body = new JsonObject
        {
            ["channel_id"] = _development_channel_id,
            ["data"] = new JsonObject
            {
                ["plug"] = 1,
                ["info"] = new JsonObject { ["username"] = SdkPreference.GetZephApiUserName(), ["password"] = ServiceSettings.Current.TestPassword },
            },
        };
        Http.Post(_login_url, body.ToJsonString(), result =>
        {
            if (result.StateCode != 200)
            {
                var text = string.Format(CultureInfo.InvariantCulture, "登录失败 state code:{0}", result.StateCode);
                LogInDevelopmentError(text);
                fail?.Invoke(text);
                return;
            }
            var reply = ReadLogin(result.Data);
            // The pattern also fails when the reply, its data or its user is null, so the
            // assignments below can read them without checks. A reply of {"ret":"ok","data":{}}
            // ends here because user is null.
            if (reply is not { ret: "ok", data.user.token.Length: > 0 })
            {
                var text = "登录失败 " + Redacted(result.Data);
                LogInDevelopmentError(text);
                fail?.Invoke(text);
                return;
            }
            account_id = reply.data.account_id;
            user_id = reply.data.user.user_id;
            user_token = reply.data.user.token;
            // Called only after the token is stored: the callback may be a waiting ZephApi_User,
            // which would otherwise find itself signed out and sign in again.
            success?.Invoke();
            LogInDevelopmentSuccess("登录成功:" + Redacted(result.Data));
        }, error =>
        {
            LogInDevelopmentError("登录失败 " + error);
            fail?.Invoke(error);
        }, null, RequestTimeOut);
    }

    static LoginRspData? ReadLogin(string body)
    {
        try
        {
            return ZephApiResponse.Options.Read<LoginRspData>(body);
        }
        catch (JsonException)
        {
            // Text that is not valid JSON becomes null and so takes the same failure path as a
            // refused sign-in, instead of throwing inside the HTTP callback.
            return null;
        }
    }

    public void ZephApi_User(string route, JsonNode? body, Action<ZephApiResponse>? success, Action<string>? fail)
    {
        if (!IsSignedIn)
        {
            // This cannot loop, because success runs only with a token that is not empty. Requests
            // made before the first sign-in finishes each start a sign-in of their own.
            ZephLogin(() => ZephApi_User(route, body, success, fail), fail);
            return;
        }
        // "info" and "/info" lead to the same address.
        if (!route.StartsWith('/')) route = "/" + route;
        var url = _user_api_base_address + route;
        // The body is cloned because a JsonNode can have only one parent; the caller's node stays
        // usable, also for the repeat after a sign-in. A null body is sent as a null "data".
        var request = new JsonObject
        {
            ["channel_id"] = _development_channel_id,
            ["user_id"] = user_id,
            [TokenMember] = user_token,
            ["account_id"] = account_id,
            ["data"] = body?.DeepClone(),
        };
        var requestText = request.ToJsonString();
        LogInDevelopment("请求:" + url + " " + Redacted(requestText));
        Http.Post(url, requestText, result =>
        {
            LogInDevelopmentSuccess("响应成功:" + Redacted(requestText) + " " + new JsonObject { ["Data"] = Redacted(result.Data), ["StateCode"] = result.StateCode }.ToJsonString());
            // The status is not judged here, so the receiver has to look at IsSuccess.
            success?.Invoke(new ZephApiResponse(result));
        }, error =>
        {
            LogInDevelopmentError("响应失败：" + error);
            fail?.Invoke(error);
        }, null, RequestTimeOut);
    }

    /// <summary>The JSON text with every "user_token" and "token" member taken out; text that is not JSON stays as it is.</summary>
    internal static string Redacted(string json)
    {
        try
        {
            var node = JsonNode.Parse(json);
            Strip(node);
            // The JSON text "null" parses to a null node and is returned unchanged.
            // {"user_token":"x","data":{"token":"y","n":1}} becomes {"data":{"n":1}}.
            return node?.ToJsonString() ?? json;
        }
        catch (JsonException)
        {
            return json;
        }
    }

    static void Strip(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject o:
                // Members are removed before the loop, because an object must not change while it
                // is enumerated; the recursion alters only the children.
                o.Remove(TokenMember);
                o.Remove("token");
                foreach (var (_, child) in o) Strip(child);
                break;
            case JsonArray a:
                foreach (var child in a) Strip(child);
                break;
        }
    }

    public static void LogInDevelopment(string text) => Ponder.Engine.Logging.Log.Info(Colored(RequestColor, text));

    public static void LogInDevelopmentSuccess(string text) => Ponder.Engine.Logging.Log.Info(Colored(SuccessColor, text));

    public static void LogInDevelopmentError(string text) => Ponder.Engine.Logging.Log.Info(Colored(ErrorColor, text));

    static string Colored(string color, string text) => $"<color={color}>[Zeph API] {text}</color>";

    protected override void OnDestroy()
    {
        // Clears the field only for the current instance, so an older one destroyed late does not
        // drop its replacement.
        if (_instance == this) _instance = null;
    }

    public sealed class LoginRspData
    {
        /// <summary>
        /// A member missing from the reply keeps its default, so a reply without "ret" fails the
        /// check for "ok".
        /// </summary>
        [JsonInclude] public string ret = "";
        [JsonInclude] public LoginData? data;
    }

    public sealed class LoginData
    {
        [JsonInclude] public string open_id = "";
        [JsonInclude] public Zeph.Model.User? user;
        [JsonInclude] public long account_id;
        [JsonInclude] public Zeph.Model.Account? account_info;
    }
}
