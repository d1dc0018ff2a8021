using Ponder.Game.Boot;

namespace Ponder.Desktop;

/// <summary>What the program was asked: where its data lives, and what the game was asked.</summary>
/// <param name="DataFolder">Saved state, the log and editor files (a full path).</param>
public sealed record ProgramOptions(string DataFolder, GameOptions Game);
