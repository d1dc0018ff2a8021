using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Maze.Moonie.Rules;

/// <summary>How a drag becomes a roll, and the tutorial of the first two levels.</summary>
public static class MoonieInput
{
    /// <summary>Units a drag must exceed along its main axis to roll.</summary>
    public const float DRAG_THRESHOLD = 10f;

    /// <summary>
    /// The roll of a drag vector d = reference point − gesture offset: a positive x rolls LEFT and a negative x
    /// RIGHT; a positive y rolls UP and a negative y DOWN; <see cref="MoveDirection.NULL"/> within the threshold.
    /// </summary>
    public static MoveDirection FromDrag(float dx, float dy)
    {
        if (Math.Abs(dx) > Math.Abs(dy))
        {
            if (dx > DRAG_THRESHOLD) return MoveDirection.LEFT;
            if (dx < -DRAG_THRESHOLD) return MoveDirection.RIGHT;
            return MoveDirection.NULL;
        }
        if (dy > DRAG_THRESHOLD) return MoveDirection.UP;
        if (dy < -DRAG_THRESHOLD) return MoveDirection.DOWN;
        return MoveDirection.NULL;
    }

    /// <summary>The tutorial's directions, steps 1 to 4; step 5 means done.</summary>
    public static readonly MoveDirection[] GuideSteps = [MoveDirection.RIGHT, MoveDirection.UP, MoveDirection.LEFT, MoveDirection.DOWN];

    public const int GUIDE_DONE = 5;

    public static bool HasTutorial(GameMode mode, int level) => mode == GameMode.EASY && level is 1 or 2;

    /// <summary>Whether a roll is accepted at a tutorial step (1 to 4); any roll is accepted once done.</summary>
    public static bool AcceptedAt(int guideStep, MoveDirection direction) =>
        guideStep >= GUIDE_DONE || GuideSteps[guideStep - 1] == direction;
}
