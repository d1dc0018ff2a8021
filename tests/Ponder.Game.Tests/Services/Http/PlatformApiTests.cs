/*
 * Drives the development form of the user API through sign-in and a request against a scripted
 * platform, and checks the response type and the test user name on their own. The first request on
 * a fresh stage triggers the sign-in, and its token and ids are then put into the request that was
 * waiting. A refused sign-in must fail that request without sending it. Logged messages are
 * collected to show that tokens stay out of them.
 */
using System.Text.Json.Nodes;
using Kestro;
using Ponder.Engine.Logging;
using Ponder.Game.Services;

namespace Ponder.Game.Tests.Services.Http;

/// <summary>The platform's user API in its development form, against a server on the loopback address.</summary>
[Collection("services")]
public sealed class PlatformApiTests
{
    /// <summary>
    /// The token and user_id sit inside "user", while account_id stands beside it; the request must
    /// carry all three.
    /// </summary>
    const string GoodLogin = """{"ret":"ok","data":{"open_id":"o","user":{"user_id":7,"token":"tok-123","name":"t"},"account_id":9}}""";

    /// <summary>
    /// The login path gets the given reply and every other path a fixed success. That success has a
    /// token of its own, "tok-456", so the log test can tell a leaked reply from a leaked request.
    /// The settings are replaced here, so call this before using the API.
    /// </summary>
    static LoopbackServer Platform(string loginReply, int loginStatus = 200)
    {
        var server = new LoopbackServer((path, _) => path.EndsWith("/login/platform_login")
            ? new Reply.Answer(loginStatus, loginReply)
            : Reply.Ok("""{"ret":"ok","n":5,"data":{"token":"tok-456"}}"""));
        ServiceSettings.Current = new ServiceSettings { PlatformDevelopmentAddress = server.Address, TestPassword = "pw", TestUserName = "tester" };
        return server;
    }

    [Fact]
    public void A_request_signs_in_first_then_carries_the_token_which_the_log_never_shows_nor_the_reply_s()
    {
        using var game = new ServiceStage();
        using var server = Platform(GoodLogin);
        var log = new List<string>();
        // The lock guards the list in case a message is logged from another thread.
        LogListener listen = (m, _, _) => { lock (log) log.Add(m); };
        Log.MessageReceived += listen;
        ZephApiResponse? response = null;

        try
        {
            ZephApiDevelopment.Instance.ZephApi_User("game/score", new JsonObject { ["score"] = 3 }, r => response = r, null);
            HttpWaits.Until(game, () => response != null);
        }
        finally
        {
            // Runs even if the request throws; otherwise the listener would go on collecting
            // during later tests.
            Log.MessageReceived -= listen;
        }

        // The path was given without a leading slash and must still be joined with one.
        Assert.Equal(["/zeph_user/login/platform_login", "/zeph_user/game/score"], server.Requests.Select(r => r.path));
        var login = JsonNode.Parse(server.Requests[0].body)!;
        Assert.Equal(("tester", "pw", 20L), ((string)login["data"]!["info"]!["username"]!, (string)login["data"]!["info"]!["password"]!, (long)login["channel_id"]!));
        var request = JsonNode.Parse(server.Requests[1].body)!;
        Assert.Equal(("tok-123", 7L, 9L, 3), ((string)request["user_token"]!, (long)request["user_id"]!, (long)request["account_id"]!, (int)request["data"]!["score"]!));
        Assert.True(response!.IsSuccess);
        Assert.Equal(5, response.ToResponse<JsonObject>().Body!["n"]!.GetValue<int>());
        lock (log)
        {
            Assert.Contains(log, m => m.Contains("[Zeph API] 请求:"));
            Assert.Contains(log, m => m.Contains("[Zeph API] 响应成功:") && m.Contains("\\u0022n\\u0022:5"));
            Assert.DoesNotContain(log, m => m.Contains("tok-123") || m.Contains("tok-456"));
        }
    }

    /// <summary>
    /// The rows are a "ret" other than ok, an empty token, text that is not JSON, a good body under
    /// status 201, and a server error. The 201 row shows that a good body alone does not sign in.
    /// </summary>
    [Theory]
    [InlineData("""{"ret":"fail","data":{"user":{"user_id":7,"token":"tok"}}}""", 200)]
    [InlineData("""{"ret":"ok","data":{"user":{"user_id":7,"token":""}}}""", 200)]
    [InlineData("not json", 200)]
    [InlineData(GoodLogin, 201)]
    [InlineData("nope", 500)]
    public void A_refused_sign_in_fails_the_waiting_request_once_and_signs_nobody_in(string loginReply, int status)
    {
        using var game = new ServiceStage();
        using var server = Platform(loginReply, status);
        var fails = new List<string>();
        int successes = 0;

        ZephApiDevelopment.Instance.ZephApi_User("/x", null, _ => successes++, fails.Add);
        HttpWaits.Until(game, () => fails.Count > 0);
        HttpWaits.Settle(game);

        Assert.Single(fails);
        Assert.Equal(0, successes);
        Assert.False(ZephApiDevelopment.Instance.IsSignedIn);
        // The login is the one request that arrived; the waiting call was never sent.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void Only_a_status_200_reply_fills_the_typed_body()
    {
        var ok = new ZephApiResponse(new HttpPostSuccessResult("""{"n":1}""", new Dictionary<string, string>(), 200));
        // Has the same body as the first and differs only in status, so the missing typed body
        // comes from the 201.
        var created = new ZephApiResponse(new HttpPostSuccessResult("""{"n":1}""", new Dictionary<string, string>(), 201));

        Assert.Equal(1, ok.ToResponse<JsonObject>().Body!["n"]!.GetValue<int>());
        Assert.Null(created.ToResponse<JsonObject>().Body);
        Assert.False(created.IsSuccess);
    }

    [Fact]
    public void A_test_user_made_from_the_device_ends_in_fourteen_digits_of_time()
    {
        using var game = new ServiceStage();

        // The exact ending can be checked because the stage supplies a fixed clock and device
        // name; the digits run from year down to second.
        var name = SdkPreference.ZephApiNewTestUser();

        Assert.Matches("^test_dev_device-1_[0-9]{14}$", name);
        Assert.EndsWith("20260301120000", name);
    }
}
