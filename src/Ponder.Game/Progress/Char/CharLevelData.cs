namespace Ponder.Game.Progress.Char;

/// <summary>One row of the player level table: the experience needed to leave the level and the coins paid then.</summary>
public sealed record CharLevelData(int level, int exp, int rewardCoin);
