using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Wins one game's levels through its real window, acting only as a player can. It may read the window's
/// tree and model to know where to press. One class per game, listed in <see cref="LevelPlayers"/>.
/// </summary>
public interface ILevelPlayer
{
    /// <summary>The games it plays (a base game and its variants share a player).</summary>
    IReadOnlyList<GameName> Games { get; }

    /// <summary>Plays the open level to its win by pointer alone; the window is open and takes input.</summary>
    void WinByPointer(Playthrough game);

    /// <summary>Plays the open level to its win by pressing the hint button (and what the hints then ask for).</summary>
    void WinByHints(Playthrough game);
}
