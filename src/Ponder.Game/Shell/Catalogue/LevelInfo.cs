namespace Ponder.Game.Shell.Catalogue;

/// <summary>One mode of a game in the catalogue.</summary>
public sealed class LevelInfo
{
    public GameMode mode;
    public int stageNum;

    /// <summary>The mode's display key; a few special words are shown translated, anything else gives the mode's standard name.</summary>
    public string name = "";

    /// <summary>Coins to unlock the mode; 0 keeps it always open.</summary>
    public int unlockCoin;

    /// <summary>Stages playable before the mode is bought.</summary>
    public int freeUnlock;
}
