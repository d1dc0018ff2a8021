/*
 * Covers the facade's web requests: plain GET and POST, the time lookup and small configuration
 * downloads, beside the address, area and toast queries. Requests run through one KHttpClient
 * behaviour, whose callbacks come on the main thread. The time lookup chains requests, each
 * failure starting the next source, and a source read by ReadTimeService also leaves the address
 * that GetIp hands out.
 */
using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Services;

namespace Kestro;

public sealed partial class KestroSdk
{
    /// <summary>Seconds a time source may take.</summary>
    public const int TimeSourceTimeOut = 60;

    /// <summary>The address given when none has been learnt.</summary>
    public const string LocalAddress = "127.0.0.1";

    bool _hasCacheIp;
    string _ip = "";
    KHttpClient? _httpClient;

    /// <summary>
    /// Makes a new client on first use and again once the old one's object is destroyed, so take it
    /// from here for each request and don't hold on to it.
    /// </summary>
    internal KHttpClient HttpClient => _httpClient is { IsDestroyed: false } ? _httpClient : _httpClient = KHttpClient.CreateInstance();

    public void HttpGet(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail, IDictionary<string, string>? header, int timeOut) =>
        HttpClient.Get(url, success, fail, header, timeOut);

    public void HttpPost(string url, string data, Action<HttpPostSuccessResult>? success, Action<string>? fail, IDictionary<string, string>? header, int timeOut) =>
        HttpClient.Post(url, data, success, fail, header, timeOut);

    /// <summary>
    /// The time of the first source (a setting) that answers with a readable "Date" header, as whole seconds since
    /// 1970 UTC; fail once, with the last error, when none does. With no sources set, fail comes at once.
    /// </summary>
    public void GetNTP(Action<long>? success, Action<string>? fail) =>
        NextTimeSource(IsSeaApp(), success, fail, new Queue<string>(ServiceSettings.Current.TimeSources), "");

    /// <summary>
    /// Each call takes one source off the queue, so the chain ends after at most as many requests
    /// as there were sources. The error passed along is that of the latest failure: if the first
    /// source times out and the second has no "Date" header, fail gets the header message.
    /// </summary>
    void NextTimeSource(bool overseas, Action<long>? success, Action<string>? fail, Queue<string> sources, string error)
    {
        if (!sources.TryDequeue(out var source))
        {
            fail?.Invoke(error);
            return;
        }
        HttpGet(source, result =>
        {
            if (overseas) ReadDateHeader(result, overseas, success, fail, sources);
            else ReadTimeService(result, overseas, success, fail, sources);
        }, e => NextTimeSource(overseas, success, fail, sources, e), null, TimeSourceTimeOut);
    }

    void ReadDateHeader(HttpGetSuccessResult result, bool overseas, Action<long>? success, Action<string>? fail, Queue<string> sources)
    {
        // KHttpClient builds the header map ignoring case, so "date" is found as well.
        if (!result.Header.TryGetValue("Date", out var date))
        {
            NextTimeSource(overseas, success, fail, sources, "header no  key:Date");
            return;
        }
        // AssumeUniversal matters for a date that names no zone, which would otherwise be read as
        // local time. "Thu, 01 Jan 1970 00:01:00 GMT" gives 60.
        if (!DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment))
        {
            NextTimeSource(overseas, success, fail, sources, "header Date unreadable:" + date);
            return;
        }
        success?.Invoke(moment.ToUnixTimeSeconds());
    }

    void ReadTimeService(HttpGetSuccessResult result, bool overseas, Action<long>? success, Action<string>? fail, Queue<string> sources)
    {
        // Expects the address, a bar, then the seconds: "a|90.7" stores "a" and reports 90, since
        // the cast drops the fraction. Nothing is stored until the number has been read.
        var parts = result.Data.Split('|');
        if (parts.Length < 2 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
        {
            NextTimeSource(overseas, success, fail, sources, "time answer unreadable:" + result.Data);
            return;
        }
        _hasCacheIp = true;
        _ip = parts[0];
        success?.Invoke((long)seconds);
    }

    /// <summary>
    /// Answers before returning and sends no request; fail is not used.
    /// </summary>
    public void GetIp(Action<string>? success, Action? fail) => success?.Invoke(_hasCacheIp ? _ip : LocalAddress);

    public void GetArea(Action<AreaData>? success, Action? fail) =>
        success?.Invoke(new AreaData { country = "海外", ip = LocalAddress, code = 200, desc = "success" });

    /// <summary>Downloads a small configuration object; an error or a body that is no JSON object gives an empty one. The callback always comes.</summary>
    public void LoadCdnConfig(string url, Action<Dictionary<string, object?>>? complete, int timeOut) =>
        HttpGet(GetUrl(url), result =>
        {
            // Null marks a body that is no JSON object; it is logged and then replaced by an empty
            // map, so complete never receives null.
            var config = ParseConfig(result.Data);
            Ponder.Engine.Logging.Log.Info(config == null ? "load config error: the answer is no JSON object" : "load config done");
            complete?.Invoke(config ?? []);
        }, error =>
        {
            Ponder.Engine.Logging.Log.Warning("load config error " + error);
            complete?.Invoke([]);
        }, null, timeOut > 0 ? timeOut : 0);

    internal static Dictionary<string, object?>? ParseConfig(string body)
    {
        try
        {
            using var doc = JsonDocument.Parse(body);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            // Clone detaches each value from the document, which is disposed on return; without
            // it, reading a value later would throw. Values stay JsonElement, so callers convert
            // them, for instance with ToKInt.
            return doc.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => (object?)p.Value.Clone());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public int ShowToast(string text, bool blocksRaycasts, float duration) => CustomToast.Toast(text, blocksRaycasts, duration);

    public KestroSdkToast GetToast() => CustomToast.GetToast();

    public bool UseLocalHostCloudArchiveServer() => true;
}
