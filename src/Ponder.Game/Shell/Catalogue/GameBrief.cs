namespace Ponder.Game.Shell.Catalogue;

/// <summary>One game of the catalogue, read from "cfg/GameCfg" by member name.</summary>
public sealed class GameBrief
{
    public string strName = "";
    public GameName name;

    /// <summary>The game's extended variant, or the game itself when it has none.</summary>
    public GameName extendGame;

    public GameName recommendGame;
    public int recommendNeedLevel;
    public int recommendGameLevelMax;

    /// <summary>Recomputed at load as the sum of the modes' stage counts.</summary>
    public int totalNum;

    public LevelInfo[] arrInfos = [];
    public int expPerLevel;
    public int unlockLevel;
    public int unlockCoin;
    public BrainType brainType;
    public string[] arrAdLinks = [];
}
