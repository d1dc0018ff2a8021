namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>Icon names of the arrow cells; the four straight arrows share one icon, turned.</summary>
public static class ArrowName
{
    public const string UP = "arrow";
    public const string DOWN = "arrow";
    public const string RIGHT = "arrow";
    public const string LEFT = "arrow";
    public const string DOWN_LEFT = "down-left";
    public const string DOWN_RIGHT = "down-right";
    public const string LEFT_DOWN = "left-down";
    public const string LEFT_UP = "left-up";
    public const string RIGHT_DOWN = "right-down";
    public const string RIGHT_UP = "right-up";
    public const string UP_LEFT = "up-left";
    public const string UP_RIGHT = "up-right";
}
