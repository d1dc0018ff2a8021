namespace Ponder.Game.Lobby;

/// <summary>The lobby's sound effects, by resource path; the sound model of the game plays them.</summary>
public static class LobbySound
{
    /// <summary>Plays an effect; the game's sound model sets it at start-up.</summary>
    public static Action<string>? Player;

    /// <summary>Whether all sound is off, and the switch that turns it on and off.</summary>
    public static Func<bool>? IsMute;
    public static Action? SwitchMute;

    public static void Play(string path) => Player?.Invoke(path);
}
