namespace Kestro;

public interface ICallBackHandler
{
    void Execute(object? data);
}

public interface IGetCallBackID
{
    long GetCallBackID();
}

/// <summary>
/// A numbered callback for a host that answers through one message entry: the request carries the handler's id,
/// the answer names it again, and the handler runs once and is gone.
/// </summary>
public abstract class CallBackHandler : ICallBackHandler, IGetCallBackID
{
    static readonly Dictionary<long, CallBackHandler> _handlers = [];
    static long _callBackId;

    readonly long _id;

    protected CallBackHandler()
    {
        _id = ++_callBackId;
        _handlers[_id] = this;
    }

    public virtual long GetCallBackID() => _id;

    public virtual void Execute(object? data)
    {
        _handlers.Remove(_id);
        OnExecute(data);
    }

    protected abstract void OnExecute(object? data);

    /// <summary>Runs the handler of an id; an id without one (unknown or answered) is ignored.</summary>
    public static void Run(long callbackId, object? data)
    {
        if (_handlers.TryGetValue(callbackId, out var handler)) handler.Execute(data);
    }

    public static bool IsWaiting(long callbackId) => _handlers.ContainsKey(callbackId);

    /// <summary>Forgets every waiting handler, for another run in the same process; ids keep counting.</summary>
    public static void Reset() => _handlers.Clear();
}

/// <summary>The answer to a read of one archive key.</summary>
public sealed class GetCloudArchiveDataHandler(Action<CloudArchiveGetDateResult>? success, Action<string>? fail) : CallBackHandler
{
    public readonly record struct ResultData(bool IsSuccess, string Key, long Version, string Content, string Ret);

    readonly Action<CloudArchiveGetDateResult>? _success = success;
    readonly Action<string>? _fail = fail;

    protected override void OnExecute(object? data)
    {
        if (data is ResultData { IsSuccess: true } r) _success?.Invoke(new CloudArchiveGetDateResult { Key = r.Key, Version = r.Version, Content = r.Content });
        else _fail?.Invoke(data is ResultData failed ? failed.Ret : "");
    }
}

/// <summary>The answer to a read of the archive's keys.</summary>
public sealed class GetCloudArchiveKeysHandler(Action<CloudArchiveGetKeysResult>? onSuccess, Action<string>? onFail) : CallBackHandler
{
    public readonly record struct ResultData(bool IsSuccess, ArchiveKeyInfo[] Keys, string Ret);

    readonly Action<CloudArchiveGetKeysResult>? _onSuccess = onSuccess;
    readonly Action<string>? _onFail = onFail;

    protected override void OnExecute(object? data)
    {
        if (data is ResultData { IsSuccess: true } r) _onSuccess?.Invoke(new CloudArchiveGetKeysResult { KeyVersion = r.Keys });
        else _onFail?.Invoke(data is ResultData failed ? failed.Ret : "");
    }
}
