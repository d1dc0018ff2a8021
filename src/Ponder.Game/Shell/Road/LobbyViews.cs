namespace Ponder.Game.Shell.Road;

/// <summary>
/// The canvas views of the lobby that the shell opens. The lobby sets these when its scene is built; until it
/// does, a request is logged by the caller's road and nothing opens.
/// </summary>
/// <remarks>
/// A request may come in the frame the lobby scene is loaded, before the lobby's own start-up has run: the
/// lobby keeps it and shows the view once it is ready.
/// </remarks>
public static class LobbyViews
{
    /// <summary>The home view's initialisation: shows it and refreshes its data.</summary>
    public static Action? OpenHome;

    /// <summary>Closes the home view; true destroys it, false keeps it for later.</summary>
    public static Action<bool>? CloseHome;

    /// <summary>The difficulty list of the selected game.</summary>
    public static Action? OpenModeList;

    /// <summary>The stage list of the selected game and mode.</summary>
    public static Action? OpenStageList;

    /// <summary>The seven-day sign-in view.</summary>
    public static Action? OpenSignIn;

    /// <summary>The free-coin popup, where a rewarded video earns coins.</summary>
    public static Action? OpenFreeCoin;

    /// <summary>The coin flight into the coin counter, for an amount.</summary>
    public static Action<int>? PlayCoinFlight;

    /// <summary>The daily-mission view.</summary>
    public static Action? OpenTask;

    /// <summary>The continue-last-game view.</summary>
    public static Action? OpenContinue;

    /// <summary>Whether the home view is on the screen (the player is not in a level).</summary>
    public static Func<bool>? IsHomeShown;

    /// <summary>Forgets every hook (a new scene, a test).</summary>
    public static void Clear()
    {
        OpenHome = OpenModeList = OpenStageList = OpenSignIn = OpenFreeCoin = OpenTask = OpenContinue = null;
        CloseHome = null;
        PlayCoinFlight = null;
        IsHomeShown = null;
    }
}
