using System.Collections;
using Kestro;
using Ponder.Engine.Logging;

namespace Ponder.Game.Services;

/// <summary>GET and POST with callbacks keyed by address: a second request to the same address before the first ends replaces its callbacks.</summary>
public static class WebTool
{
    static readonly Dictionary<string, Action<string>> _callBackList = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Action<string>> _errorBackList = new(StringComparer.Ordinal);

    public static void Get(string url, Action<string> callBack, Action<string>? errorBack)
    {
        _callBackList[url] = callBack;
        if (errorBack != null) _errorBackList[url] = errorBack;
        KestroSdk.Instance.HttpClient.GetKeepingErrorBody(url, result =>
        {
            _errorBackList.Remove(url);
            if (_callBackList.Remove(url, out var success)) success(result.Data);
        }, (error, body) =>
        {
            Log.Error("获取PHP数据失败： " + url + "  " + error);
            _callBackList.Remove(url);
            if (_errorBackList.Remove(url, out var failed)) failed(body);
        }, null, 0);
    }

    /// <summary>Posts the form and logs the answer; a caller waits on the routine.</summary>
    public static IEnumerator SendPost(string url, string form)
    {
        bool done = false;
        KestroSdk.Instance.HttpPost(url, form, r =>
        {
            Log.Info(r.Data);
            done = true;
        }, e =>
        {
            Log.Info(e);
            done = true;
        }, null, 0);
        while (!done) yield return null;
    }
}
