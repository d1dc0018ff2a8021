using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Shapes.Common.Entry;

/// <summary>
/// The road into a shape game: its UI packages, then the selected level's text, parsed into the game's record. An
/// entry whose text is empty, unreadable or refused by the game is logged by the game's folder and the player goes
/// back to the lobby with progress untouched: no window opens on nothing.
/// </summary>
public abstract class ShapeGameEntry<TLevel> : LevelEntry<TLevel> where TLevel : class
{
    public virtual void Init() => LoadUI();

    protected override string GameLabel => LobbyUtils.GetGameLevelDataFolderName(GameSltInfo.gameName);

    protected sealed override TLevel ReadLevel(string text)
    {
        TLevel? level;
        try
        {
            level = Parse(text);
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException)
        {
            throw new FormatException(e.Message, e);
        }
        if (level == null) throw new FormatException("its entry is empty");
        if (Refuse(level) is { } refusal) throw new FormatException(refusal);
        return level;
    }

    /// <summary>The record of a level text; null for an empty one. Malformed text throws.</summary>
    protected virtual TLevel? Parse(string text) => ShapeJson.Parse<TLevel>(text);

    /// <summary>Why a read level cannot be played here, or null when it can.</summary>
    protected virtual string? Refuse(TLevel level) => null;

    public virtual void Dispose() => DropPackageList();
}
