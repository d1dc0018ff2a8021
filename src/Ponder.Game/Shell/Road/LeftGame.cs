namespace Ponder.Game.Shell.Road;

/// <summary>
/// What games keep between their levels (pooled board cells and the like) and let go once the player goes back to
/// the lobby, so that every game played stays in memory no longer than it is shown.
/// </summary>
public static class LeftGame
{
    static readonly HashSet<Action> _releases = [];

    /// <summary>Adds a release; the same method given again is kept once.</summary>
    public static void OnLeave(Action release) => _releases.Add(release);

    /// <summary>Runs every release (on the roads from a level back to the lobby).</summary>
    public static void Release()
    {
        foreach (var release in _releases) release();
    }
}
