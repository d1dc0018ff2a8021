namespace Ponder.Game.Services;

/// <summary>A level lock of a home-page cell: its position in the list, the player level and the coins it needs.</summary>
public sealed record GameModeLockInfo(int Index, int Level, int Gold);
