using System.Net.Http.Headers;
using System.Text;
using Ponder.Engine.Logging;

namespace Kestro;

/// <summary>A blocking POST of a JSON text, for callers off the main thread. It blocks for up to the time-out.</summary>
public static class HttpUtil
{
    static HttpClient _client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Replaces the transport, as tests do.</summary>
    public static void UseTransport(HttpMessageHandler handler) => _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The reply body, or null (logged) on any failure: connection, time-out or an error status.</summary>
    public static string? Post(string url, string json, int timeOut)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(json);
            using var content = new ByteArrayContent(bytes);
            content.Headers.ContentLength = bytes.Length;
            using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
            using var cancel = new CancellationTokenSource(TimeSpan.FromMilliseconds(timeOut * 1000.0));
            using var response = _client.Send(request, cancel.Token);
            response.EnsureSuccessStatusCode();
            using var reader = new StreamReader(response.Content.ReadAsStream(cancel.Token), Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException or InvalidOperationException or UriFormatException
            or NotSupportedException or ArgumentOutOfRangeException)
        {
            Log.Info("error : " + e.Message);
            return null;
        }
    }
}
