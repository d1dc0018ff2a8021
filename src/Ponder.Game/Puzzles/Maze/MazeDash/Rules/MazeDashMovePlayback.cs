using Ponder.Game.Puzzles.Maze.MazeDash.Level;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Rules;

/// <summary>
/// A move as the board plays it: planned on the live snakes with a copy of the items, then committed cell by cell
/// while the item effects are replayed on the live item list.
/// </summary>
public static class MazeDashMovePlayback
{
    /// <summary>Plans a swipe; true when some snake planned a cell. Every snake sets out in the swiped direction.</summary>
    public static bool StartMove(MazeDashModel model, MazeDashDirection direction)
    {
        MazeDashModelTool.AchievePlayerMoveInfo(model, direction, model.listPlayerModel, [.. model.lstItem], out _);
        foreach (var snake in model.listPlayerModel) snake.direction = direction;
        return model.listPlayerModel.Exists(s => s.lstPlayerBodyTemp.Count > 0);
    }

    /// <summary>
    /// One step of a snake's move: the effects at its head and ahead of it, then the next planned cell is committed.
    /// False when nothing was left to commit, which ends the snake's move.
    /// </summary>
    /// <remarks>On a portal jump the snake collides only beyond the partner, as planned, never behind the entry.</remarks>
    public static bool StepCell(MazeDashModel model, MazeDashPlayerModel snake)
    {
        int head = snake.lstPlayerBody[^1];
        MazeDashModelTool.UseItemHandle(model, snake, model.lstItem, head, MazeDashItemTriggerCondition.THROUGH,
            out _, out _, out int partner, out _);
        if (partner >= 0)
        {
            model.listPassedTransfer.Add(head);
            model.listPassedTransferDirection.Add(snake.direction);
            model.listPassedTransfer.Add(partner);
            model.listPassedTransferDirection.Add(MazeDashModelTool.GetReverseDirection(snake.direction));
        }
        else
        {
            int next = MazeDashModelTool.GetNextPos(model, snake.direction, head, out bool outRange);
            if (!outRange)
            {
                MazeDashModelTool.UseItemHandle(model, snake, model.lstItem, next, MazeDashItemTriggerCondition.COLLISION,
                    out _, out _, out _, out _);
            }
        }

        if (snake.lstPlayerBodyTemp.Count == 0) return false;
        snake.lstPlayerBody.Add(snake.lstPlayerBodyTemp[0]);
        snake.lstPlayerBodyTemp.RemoveAt(0);
        snake.lstDirection.Add(snake.lstDirectionTemp[0]);
        snake.lstDirectionTemp.RemoveAt(0);
        model.needFillCount--;
        return true;
    }

    /// <summary>Plays a whole move at once; true when some snake moved.</summary>
    public static bool PlayMove(MazeDashModel model, MazeDashDirection direction)
    {
        bool moved = StartMove(model, direction);
        foreach (var snake in model.listPlayerModel)
        {
            while (StepCell(model, snake)) { }
        }
        return moved;
    }
}
