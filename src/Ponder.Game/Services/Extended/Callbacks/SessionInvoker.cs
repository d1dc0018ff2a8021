using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kestro;

public interface IParser
{
    void Parser(string json);
}

public interface IExecute
{
    void Execute();
}

public interface ISessionCallBackResult : IParser, IExecute
{
    long Session { get; }
}

/// <summary>An answer awaited under a session number: its text is read as a T and handed to the callback.</summary>
public sealed class SessionCallBackResult<T>(long session, JsonTypeInfo<T> contract, Action<T?>? onExecute) : ISessionCallBackResult
{
    readonly Action<T?>? _onExecute = onExecute;

    public long Session { get; } = session;

    public T? Rsp { get; private set; }

    public void Parser(string json) => Rsp = JsonSerializer.Deserialize(json, contract);

    public void Execute() => _onExecute?.Invoke(Rsp);
}

/// <summary>
/// Sessions of a host that first announces the session of an answer and then sends its text. At most one session
/// is announced at a time: the host calls <see cref="ReceiveSession"/> right before each <see cref="Invoke"/>.
/// </summary>
public static class SessionInvoker
{
    const long NoSession = -1;

    static long _session;
    static long _cacheSession = NoSession;
    static readonly Dictionary<long, ISessionCallBackResult> _sessionCallBackResults = [];

    /// <summary>Binds the next session; its answer is read by the contract (a source-generated one in the program).</summary>
    public static ISessionCallBackResult Bind<T>(JsonTypeInfo<T> contract, Action<T?> callback)
    {
        var result = new SessionCallBackResult<T>(++_session, contract, callback);
        _sessionCallBackResults[result.Session] = result;
        return result;
    }

    public static void ReceiveSession(long session) => _cacheSession = session;

    /// <summary>Answers the announced session; without one the text is only logged.</summary>
    /// <exception cref="InvalidOperationException">The announced session has no result bound: a fault of the host.</exception>
    public static void Invoke(string msg)
    {
        KestroSdk.Log("SessionInvoker:" + msg);
        if (_cacheSession < 0) return;
        if (!_sessionCallBackResults.TryGetValue(_cacheSession, out var result))
            throw new InvalidOperationException($"No result is bound to the session {_cacheSession}");
        _cacheSession = NoSession;
        result.Parser(msg);
        result.Execute();
        _sessionCallBackResults.Remove(result.Session);
    }

    public static void Reset()
    {
        _cacheSession = NoSession;
        _sessionCallBackResults.Clear();
    }
}
