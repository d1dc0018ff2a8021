namespace Kestro;

/// <summary>The answer to a pre-download: success, or a failure with its text, once.</summary>
public sealed class PreDownloadAudioFilesResultHandler(Action? success, Action<string>? fail) : CallBackHandler
{
    public readonly record struct ResultData(bool Success, string Error);

    readonly Action? _success = success;
    readonly Action<string>? _fail = fail;

    protected override void OnExecute(object? data)
    {
        if (data is ResultData { Success: true }) _success?.Invoke();
        else _fail?.Invoke(data is ResultData r ? r.Error : "");
    }
}

/// <summary>The answer to a cache-size query.</summary>
public sealed class GetCacheSizeResultHandler(Action<long>? complete) : CallBackHandler
{
    public readonly record struct ResultData(long Size);

    public readonly Action<long>? Complete = complete;

    protected override void OnExecute(object? data) => Complete?.Invoke(data is ResultData r ? r.Size : 0);
}
