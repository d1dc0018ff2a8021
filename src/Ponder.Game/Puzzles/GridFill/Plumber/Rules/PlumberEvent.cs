namespace Ponder.Game.Puzzles.GridFill.Plumber.Rules;

/// <summary>Events of <see cref="PipeModel"/> and <see cref="PlumberModel"/>.</summary>
public enum PlumberEvent
{
    PIPE_COLOR_CHANGE = 0,
    PIPE_ROTATE = 1,
    ONE_PIPE_ROTATE_OVER = 2,
    ACCESS_ALL_ANSWER = 3,
}
