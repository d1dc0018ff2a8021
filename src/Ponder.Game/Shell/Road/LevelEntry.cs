using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Shell.Road;

/// <summary>
/// The entry of a game that needs nothing but its packages and its level: once the packages are in, the selected
/// level is read by the game's own reader (see <see cref="LevelText"/>), handed to the game's model, and the play
/// window opens.
/// </summary>
public abstract class LevelEntry<TLevel> : PackageEntry
{
    /// <summary>The game's name in the log when its level cannot be read.</summary>
    protected abstract string GameLabel { get; }

    protected abstract WindowId PlayWindow { get; }

    protected abstract TLevel ReadLevel(string text);

    /// <summary>Puts the level into the game's model; false when the entry was disposed meanwhile.</summary>
    protected abstract bool Accept(TLevel level);

    protected override void OnPackagesLoaded() =>
        GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelText);

    void OnLevelText(string text)
    {
        if (LevelText.TryRead(GameLabel, text, ReadLevel, out var level) && Accept(level)) OpenPlayWindow(PlayWindow);
    }
}
