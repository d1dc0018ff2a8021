namespace Kestro;

/// <summary>The download of one URL into the cache, and who waits for it.</summary>
public sealed class H5AudioDownloadTask(string url)
{
    public string Url { get; } = url;

    public event Action? OnSuccessEvent;

    public event Action<string>? OnFailEvent;

    public void InvokeComplete(bool success, string error)
    {
        if (success) OnSuccessEvent?.Invoke();
        else OnFailEvent?.Invoke(error);
    }
}

/// <summary>A pre-download of several URLs: it reports once, success when all arrived or the first failure.</summary>
public sealed class H5AudioPreDownloadInstance(Action? success, Action<string>? fail, IEnumerable<string> urls)
{
    Action? _success = success;
    Action<string>? _fail = fail;
    readonly HashSet<string> _downloading = [.. urls];

    public void OnDownloaded(string url)
    {
        if (!_downloading.Remove(url) || _downloading.Count > 0) return;
        var success = _success;
        Drop();
        success?.Invoke();
    }

    public void OnFailed(string error)
    {
        _downloading.Clear();
        var fail = _fail;
        Drop();
        fail?.Invoke(error);
    }

    void Drop()
    {
        _success = null;
        _fail = null;
    }
}
