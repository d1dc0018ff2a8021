namespace Ponder.Engine.Host;

/// <summary>What the program was asked to do when it started.</summary>
/// <param name="DataFolder">Where saved state, the log and editor files live (a full path).</param>
/// <param name="OpenWindow">A window to open by its identifier once the lobby shows, or null.</param>
/// <param name="Editor">A game whose editor to start in instead of the lobby, or null.</param>
/// <param name="Debug">Whether to place the debug console and viewers.</param>
public sealed record LaunchOptions(string DataFolder, string? OpenWindow = null, string? Editor = null, bool Debug = false);
