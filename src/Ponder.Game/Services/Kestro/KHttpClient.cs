using Ponder.Engine.Scene;

namespace Kestro;

/// <summary>The answer of a GET: body text, response headers and status.</summary>
public readonly record struct HttpGetSuccessResult(string Data, IReadOnlyDictionary<string, string> Header, long StatusCode);

/// <summary>The answer of a POST (its status field is spelled so by the layer's callers).</summary>
public readonly record struct HttpPostSuccessResult(string Data, IReadOnlyDictionary<string, string> Header, long StateCode);

/// <summary>
/// One GET or POST per call. The transfer runs in the background; the callbacks run on the main thread. A network
/// error, a time-out or a status of 400 and above goes to fail. Only settings name addresses, so with the default
/// settings nothing here is ever called.
/// </summary>
public sealed class KHttpClient : Behaviour
{
    static HttpClient _client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Replaces the transport under every request, as tests and tools do to answer without a network.</summary>
    public static void UseTransport(HttpMessageHandler handler) => _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };

    public static KHttpClient CreateInstance()
    {
        var node = new Node("KHttpClient");
        Stage.Current.World.AddChild(node);
        SceneManager.DontDestroyOnLoad(node);
        return node.AddBehaviour<KHttpClient>();
    }

    public void Get(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail, IDictionary<string, string>? header, int timeOut) =>
        GetKeepingErrorBody(url, success, fail == null ? null : (error, _) => fail(error), header, timeOut);

    /// <summary>A GET whose fail also receives the body of an error reply: empty when no reply came.</summary>
    public void GetKeepingErrorBody(string url, Action<HttpGetSuccessResult>? success, Action<string, string>? fail,
        IDictionary<string, string>? header, int timeOut) =>
        Send(() => new HttpRequestMessage(HttpMethod.Get, url), header, timeOut,
            (body, headers, status) => success?.Invoke(new HttpGetSuccessResult(body, headers, status)), fail);

    public void Post(string url, string postData, Action<HttpPostSuccessResult>? success, Action<string>? fail, IDictionary<string, string>? header, int timeOut) =>
        Send(() => new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(System.Text.Encoding.UTF8.GetBytes(postData)) },
            header, timeOut, (body, headers, status) => success?.Invoke(new HttpPostSuccessResult(body, headers, status)),
            fail == null ? null : (error, _) => fail(error));

    static void Send(Func<HttpRequestMessage> makeRequest, IDictionary<string, string>? header, int timeOut,
        Action<string, IReadOnlyDictionary<string, string>, long> success, Action<string, string>? fail)
    {
        HttpRequestMessage request;
        try
        {
            request = makeRequest();
        }
        catch (UriFormatException e)
        {
            MainThread.Enqueue(() => fail?.Invoke(e.Message, ""));
            return;
        }
        foreach (var (name, value) in header ?? new Dictionary<string, string>())
            if (!request.Headers.TryAddWithoutValidation(name, value)) request.Content?.Headers.TryAddWithoutValidation(name, value);
        var cancel = timeOut >= 1 ? new CancellationTokenSource(TimeSpan.FromSeconds(timeOut)) : new CancellationTokenSource();
        _ = Task.Run(async () =>
        {
            try
            {
                using var response = await _client.SendAsync(request, cancel.Token);
                var body = await response.Content.ReadAsStringAsync(cancel.Token);
                var headers = response.Headers.Concat(response.Content.Headers)
                    .GroupBy(h => h.Key, StringComparer.OrdinalIgnoreCase)
                    .ToDictionary(g => g.Key, g => string.Join(", ", g.SelectMany(h => h.Value)), StringComparer.OrdinalIgnoreCase);
                var status = (long)response.StatusCode;
                if (status >= 400) MainThread.Enqueue(() => fail?.Invoke($"HTTP/1.1 {status} {response.ReasonPhrase}", body));
                else MainThread.Enqueue(() => success(body, headers, status));
            }
            // A reply cut off or garbled mid-body fails as an IOException, a scheme other than HTTP as NotSupportedException;
            // every failure must reach fail exactly once.
            catch (Exception e) when (e is HttpRequestException or OperationCanceledException or InvalidOperationException or IOException or NotSupportedException)
            {
                var message = e is OperationCanceledException ? "Request timeout" : e.Message;
                MainThread.Enqueue(() => fail?.Invoke(message, ""));
            }
            finally
            {
                request.Dispose();
                cancel.Dispose();
            }
        });
    }
}
