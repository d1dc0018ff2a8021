namespace Ponder.Game.Boot;

/// <summary>What the program was asked at launch.</summary>
/// <param name="OpenWindow">A window to open once the lobby shows (its identifier's name, as "LANGUE").</param>
/// <param name="Editor">A game whose level editor to start in, instead of the game.</param>
/// <param name="Debug">Places the debug console and viewers.</param>
public sealed record GameOptions(string? OpenWindow = null, string? Editor = null, bool Debug = false)
{
    /// <summary>The options of the process, set by <see cref="GameEntry.Start"/>.</summary>
    public static GameOptions Current { get; internal set; } = new();
}
