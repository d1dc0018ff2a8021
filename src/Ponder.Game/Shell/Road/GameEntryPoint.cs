namespace Ponder.Game.Shell.Road;

/// <summary>
/// How a game is entered: its entry object is made once and kept. A restart entry is disposed and started
/// again on every entry; a create-once entry is only started again.
/// </summary>
/// <param name="create">Makes the entry object.</param>
/// <param name="start">Starts it: loads the game's packages and the selected level, opens the window, sends ENTER_GAME.</param>
/// <param name="dispose">Set for restart entries: releases what the last start loaded.</param>
public sealed record GameEntryPoint(Func<object> create, Action<object> start, Action<object>? dispose = null)
{
    public bool isRestart => dispose != null;

    /// <summary>A create-once entry of the class <typeparamref name="T"/>, started by <paramref name="start"/>.</summary>
    public static GameEntryPoint Kept<T>(Action<T> start) where T : new() => new(() => new T()!, o => start((T)o));

    /// <summary>A restart entry of the class <typeparamref name="T"/>, started and disposed by the two calls.</summary>
    public static GameEntryPoint Restart<T>(Action<T> start, Action<T> dispose) where T : new() =>
        new(() => new T()!, o => start((T)o), o => dispose((T)o));
}
