using Ponder.Game.Framework.Helpers;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Level;

/// <summary>An item placed on a cell, with one parameter list per effect of its type, in effect order.</summary>
/// <remarks>A stop list holds the directions it stops; a direction change holds the new direction first.</remarks>
public sealed class MazeDashLevelItemData
{
    public uint itemId { get; set; }
    public List<List<int>> lstItemEffectParam { get; set; } = [];
}

/// <summary>A decoration: carried by the format, drawn by nothing.</summary>
public sealed class MazeDashLevelDecorationData
{
    public int decorationType { get; set; }
    public Position2D decorationPos { get; set; } = new();
}

/// <summary>A snake's start cell.</summary>
public sealed class MazeDashLevelPlayerData
{
    public int initIndex { get; set; }
}
