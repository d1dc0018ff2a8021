namespace Ponder.Game.Puzzles.Maze.MazeDash.Level;

public enum MazeDashDirection
{
    RIGHT = 0,
    DOWN = 1,
    LEFT = 2,
    UP = 3,
}

public enum MazeDashMapState
{
    CAN_PASS = 0,

    /// <summary>A hole outside the maze.</summary>
    CANT_PASS = 1,
}

public enum MazeDashItemEffect
{
    NONE = 0,
    STOP = 1,
    DISAPPEAR = 2,
    CHANGE_DIRECTION = 3,
    TRANSFER = 4,
}

public enum MazeDashItemTriggerCondition
{
    NONE = 0,

    /// <summary>A snake is about to enter the item's cell.</summary>
    COLLISION = 1,

    /// <summary>A snake's head is on the item's cell.</summary>
    THROUGH = 2,

    /// <summary>Every related item is gone.</summary>
    RELATED_ITEM_ALL_DISAPPEAR = 3,
}

/// <summary>How an item's disappearance is shown.</summary>
public enum EffectType
{
    None = 0,
    UITransition = 1,
    Partical = 2,
}

/// <summary>Bit flags of what an effect acts on.</summary>
public static class MazeDashItemEffectObject
{
    public const uint PLAYER = 1;
    public const uint SELF = 2;
    public const uint RELATED_ITEM = 4;
}
