namespace Ponder.Game.Services.Host;

/// <summary>
/// The host application that the game's native layer talks to: named calls out, named messages back.
/// Calls are made on the main thread and return at once; an answer, when there is one, comes later as a message
/// delivered through <see cref="HostMessages"/>, never inside the call.
/// </summary>
public interface IHostApplication
{
    /// <summary>Calls a method of the host that returns nothing.</summary>
    void Call(string method, params object?[] args);

    /// <summary>Calls a method of the host that answers at once; the default of R when the host has no answer.</summary>
    R? CallReturn<R>(string method, params object?[] args);
}
