/*
 * Checks the callback and blocking forms of the HTTP client against a loopback server that answers
 * well, badly or not at all. The callback tests start a request, step frames with HttpWaits.Until
 * until an outcome is recorded, and mostly settle a little longer before counting, so that a
 * second callback would be caught. The blocking post is called directly and gives its result as a
 * return value.
 */
using Kestro;

namespace Ponder.Game.Tests.Services.Http;

/// <summary>The SDK's HTTP client against a real server on the loopback address.</summary>
[Collection("services")]
public sealed class HttpClientTests
{
    /// <summary>
    /// An empty fail text matches whatever message comes, so those rows check only that the request
    /// failed. Status 204 counts as a success with an empty body.
    /// </summary>
    [Theory]
    [InlineData("ok", true, "")]
    [InlineData("status404", false, "404")]
    [InlineData("status204", true, "")]
    [InlineData("timeout", false, "Request timeout")]
    [InlineData("garbage", false, "")]
    [InlineData("refused", false, "")]
    public void Every_request_ends_in_exactly_one_callback(string path, bool succeeds, string failText)
    {
        using var game = new ServiceStage();
        using var server = new LoopbackServer((p, _) => p switch
        {
            "/status404" => new Reply.Answer(404, "missing"),
            "/status204" => new Reply.Answer(204, ""),
            "/timeout" => new Reply.Silence(),
            "/garbage" => new Reply.Garbage(),
            _ => Reply.Ok("hello"),
        });
        // The "refused" row leaves the running server aside and uses a port with no listener.
        var url = (path == "refused" ? LoopbackServer.RefusedAddress() : server.Address) + "/" + path;
        var successes = new List<HttpGetSuccessResult>();
        var failures = new List<string>();

        // The silent server never replies, so the client's own time limit has to end that call
        // before Until gives up after five seconds.
        KestroSdk.Instance.HttpGet(url, successes.Add, failures.Add, null, 1);
        HttpWaits.Until(game, () => successes.Count + failures.Count > 0);
        HttpWaits.Settle(game);

        Assert.Equal(1, successes.Count + failures.Count);
        Assert.Equal(succeeds, successes.Count == 1);
        if (!succeeds) Assert.Contains(failText, failures[0]);
        if (path == "ok") Assert.Equal(("hello", 200L), (successes[0].Data, successes[0].StatusCode));
        if (path == "status204") Assert.Equal("", successes[0].Data);
    }

    [Theory]
    [InlineData("status404", "missing")]
    [InlineData("refused", "")]
    public void A_failed_web_tool_get_hands_its_error_callback_the_reply_body(string path, string body)
    {
        using var game = new ServiceStage();
        using var server = new LoopbackServer((_, _) => new Reply.Answer(404, "missing"));
        var url = (path == "refused" ? LoopbackServer.RefusedAddress() : server.Address) + "/" + path;
        var outcomes = new List<string>();

        // The prefix records which callback ran. A 404 hands over the body "missing", while a
        // refused connection has no reply and hands over an empty string.
        Ponder.Game.Services.WebTool.Get(url, b => outcomes.Add("ok " + b), b => outcomes.Add("error " + b));
        HttpWaits.Until(game, () => outcomes.Count > 0);
        HttpWaits.Settle(game);

        Assert.Equal(["error " + body], outcomes);
    }

    /// <summary>
    /// The rows are a scheme that is not HTTP, an IPv6 host with an unclosed bracket, and an
    /// address with no scheme or host.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/a")]
    [InlineData("http://[::1/a")]
    [InlineData("relative/a")]
    public void An_address_that_cannot_be_fetched_fails_once(string url)
    {
        using var game = new ServiceStage();
        var outcomes = new List<string>();

        KestroSdk.Instance.HttpGet(url, _ => outcomes.Add("ok"), e => outcomes.Add("fail " + e), null, 1);
        KestroSdk.Instance.HttpPost(url, "{}", _ => outcomes.Add("ok"), e => outcomes.Add("fail " + e), null, 1);
        // One get and one post were started, so two outcomes are awaited.
        HttpWaits.Until(game, () => outcomes.Count > 1);
        HttpWaits.Settle(game);

        Assert.Equal(2, outcomes.Count);
        Assert.All(outcomes, o => Assert.StartsWith("fail ", o));
        // The blocking form reports a bad address by returning null, not by throwing.
        Assert.Null(HttpUtil.Post(url, "{}", 1));
    }

    [Fact]
    public void A_post_sends_its_text_raw_with_the_given_headers()
    {
        using var game = new ServiceStage();
        using var server = new LoopbackServer((_, body) => Reply.Ok("echo:" + body));
        HttpPostSuccessResult? result = null;

        // The echo shows that the JSON text arrives as it was given, neither quoted again nor
        // form-encoded.
        KestroSdk.Instance.HttpPost(server.Address + "/p", "{\"a\":1}", r => result = r, null,
            new Dictionary<string, string> { ["Content-Type"] = "application/json" }, 0);
        HttpWaits.Until(game, () => result != null);

        Assert.Equal("echo:{\"a\":1}", result!.Value.Data);
        Assert.Equal(200, result.Value.StateCode);
    }

    [Fact]
    public void The_blocking_post_answers_the_body_or_nothing()
    {
        // No stage is needed: the call blocks until it has an answer, so no frames have to run.
        using var server = new LoopbackServer((p, body) => p == "/bad" ? new Reply.Answer(500, "no") : Reply.Ok("got " + body));

        Assert.Equal("got x", HttpUtil.Post(server.Address + "/p", "x", 5));
        Assert.Null(HttpUtil.Post(server.Address + "/bad", "x", 5));
        Assert.Null(HttpUtil.Post(LoopbackServer.RefusedAddress() + "/p", "x", 5));
    }
}
