/*
 * Works out where a swipe takes each snake and what happens to the items on the way.
 * AchievePlayerMoveInfo runs PlanSnake per snake, which alternates UseItemHandle and GetNextPos
 * and collects cells in the snake's Temp lists without committing them. MazeDashMovePlayback
 * commits those cells later and replays the effects on the live items, so it plans on a copy of
 * the item list; the answer search plans on clones instead. Overloads without a model parameter
 * act on the shared MazeDashModel.Instance.
 */
using Ponder.Game.Puzzles.Maze.MazeDash.Level;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Rules;

/// <summary>
/// The MazeDash rules: planning a move of every snake, item effects, the next cell, completion and the snapshot.
/// Every rule has a form that takes the model, for tools and searches that keep their own.
/// </summary>
public static class MazeDashModelTool
{
    static readonly MazeDashModel _modelMazeDash = MazeDashModel.Instance;

    public static void AchievePlayerMoveInfo(MazeDashDirection direction, List<MazeDashPlayerModel> lstPlayerModel,
        List<int> lstItem, out bool isValidOperation) =>
        AchievePlayerMoveInfo(_modelMazeDash, direction, lstPlayerModel, lstItem, out isValidOperation);

    /// <summary>Plans one move of every snake, in list order, applying item effects to <paramref name="lstItem"/>.</summary>
    public static void AchievePlayerMoveInfo(MazeDashModel model, MazeDashDirection direction,
        List<MazeDashPlayerModel> lstPlayerModel, List<int> lstItem, out bool isValidOperation)
    {
        // One snake that moves or uses an item is enough to make the swipe valid for all of them.
        isValidOperation = false;
        foreach (var snake in lstPlayerModel)
        {
            if (PlanSnake(model, snake, direction, lstPlayerModel, lstItem)) isValidOperation = true;
            // The snake leaves its last committed cell in the swiped direction; one that planned
            // no cell keeps its old entry.
            if (snake.lstPlayerBodyTemp.Count > 0) snake.lstDirection[^1] = direction;
        }
    }

    /// <summary>
    /// Walks one snake cell by cell until something stops it. The result is also true when an item
    /// was used but no cell was planned, as when a snake breaks the wall right in front of it.
    /// </summary>
    static bool PlanSnake(MazeDashModel model, MazeDashPlayerModel snake, MazeDashDirection direction,
        List<MazeDashPlayerModel> snakes, List<int> lstItem)
    {
        bool valid = false;
        snake.direction = direction;
        // Counts portal jumps, which add a planned cell without any distance travelled.
        int transfers = 0;
        while (true)
        {
            int head = snake.Head;
            // Effects under the head come first, because an arrow or portal there decides which
            // cell is next.
            UseItemHandle(model, snake, lstItem, head, MazeDashItemTriggerCondition.THROUGH,
                out bool stopHere, out bool turnedHere, out int partner, out bool usedHere);
            if (usedHere) valid = true;
            if (stopHere) break;
            if (partner >= 0)
            {
                // The partner is planned as a cell of its own and the walk goes on from it in the
                // same pass. With portals at 5 and 9 and the snake heading RIGHT, 9 is planned
                // here and 10 below, if it is free.
                snake.lstPlayerBodyTemp.Add(partner);
                snake.lstDirectionTemp.Add(snake.direction);
                transfers++;
                head = partner;
            }

            int next = GetNextPos(model, snake.direction, head, out bool outRange);
            if (outRange) break;

            UseItemHandle(model, snake, lstItem, next, MazeDashItemTriggerCondition.COLLISION,
                out bool blocked, out bool turnedAhead, out int partnerAhead, out bool usedAhead);
            if (partnerAhead >= 0) transfers++;
            // Noted before the blocked test, so a collision that uses up an item still counts when
            // the snake cannot advance.
            if (usedAhead) valid = true;
            if (blocked) break;
            if (partnerAhead >= 0 || turnedAhead)
            {
                // A turn caused by the item ahead is taken from the current cell, so the neighbour
                // is looked up again in the new direction.
                next = GetNextPos(model, snake.direction, head, out outRange);
                if (outRange) break;
            }

            if (IsOccupied(snakes, next)) break;

            // The cell being left must point towards its exit. A snake that entered an arrow cell
            // going RIGHT and turns DOWN has that cell's entry changed to DOWN; with no planned
            // cell yet, the last committed entry is changed.
            if (turnedHere || turnedAhead)
            {
                if (snake.lstDirectionTemp.Count > 0) snake.lstDirectionTemp[^1] = snake.direction;
                else snake.lstDirection[^1] = snake.direction;
            }
            snake.lstPlayerBodyTemp.Add(next);
            snake.lstDirectionTemp.Add(snake.direction);
            valid = true;
        }
        // Speed grows with distance, so moves of different lengths take the same moveTime: 6
        // planned cells with 1 jump and a moveTime of 0.1 give 50.
        snake.speed = (float)((snake.lstPlayerBodyTemp.Count - transfers) / model.configData.moveTime);
        return valid;
    }

    /// <summary>
    /// Counts committed and planned cells of all snakes, the moving one included, so a snake is
    /// also stopped by its own trail and by cells an earlier snake has just planned.
    /// </summary>
    static bool IsOccupied(List<MazeDashPlayerModel> snakes, int cell) =>
        snakes.Exists(s => s.lstPlayerBody.Contains(cell) || s.lstPlayerBodyTemp.Contains(cell));

    public static void UseItemHandle(MazeDashPlayerModel modelPlayer, List<int> lstItem, int pos,
        MazeDashItemTriggerCondition triggerCondition, out bool hasStopItem, out bool dirChange, out int transferPos,
        out bool isValidUse) =>
        UseItemHandle(_modelMazeDash, modelPlayer, lstItem, pos, triggerCondition, out hasStopItem, out dirChange,
            out transferPos, out isValidUse);

    /// <summary>Applies the effects of the item at <paramref name="pos"/> that have the given trigger, in effect order.</summary>
    public static void UseItemHandle(MazeDashModel model, MazeDashPlayerModel modelPlayer, List<int> lstItem, int pos,
        MazeDashItemTriggerCondition triggerCondition, out bool hasStopItem, out bool dirChange, out int transferPos,
        out bool isValidUse)
    {
        hasStopItem = false;
        dirChange = false;
        // Cell 0 is a valid partner, so -1 stands for no transfer.
        transferPos = -1;
        isValidUse = false;
        // The level keeps its item entries after use; lstItem alone tells which items are still
        // present.
        if (!lstItem.Contains(pos)) return;

        var level = model.levelData;
        var levelItem = level.dicItemData[pos];
        var type = model.configData.dicItemData[levelItem.itemId];
        for (int i = 0; i < type.lstItemEffectData.Count; i++)
        {
            var effect = type.lstItemEffectData[i];
            if (effect.itemTriggerCondition != triggerCondition) continue;
            var param = levelItem.lstItemEffectParam[i];
            switch (effect.itemEffect)
            {
                case MazeDashItemEffect.STOP:
                    // Being stopped is not a use, so this case continues past the isValidUse
                    // assignment at the end of the loop.
                    if (param.Contains((int)modelPlayer.direction)) hasStopItem = true;
                    continue;
                case MazeDashItemEffect.DISAPPEAR:
                    Disappear(model, lstItem, pos, effect);
                    break;
                case MazeDashItemEffect.CHANGE_DIRECTION:
                    modelPlayer.direction = (MazeDashDirection)(param[0] % 90);
                    dirChange = true;
                    break;
                case MazeDashItemEffect.TRANSFER:
                    // Without a recorded partner transferPos stays -1, and the snake walks on as
                    // if over a plain cell.
                    if (level.dicPosRelation.TryGetValue(pos, out var partners) && partners.Count > 0) transferPos = partners[0];
                    break;
            }
            isValidUse = true;
        }
    }

    /// <summary>
    /// Removes the item and, if targeted, its related items, then opens each lock whose keys are
    /// all gone. With keys at 2 and 5, taking 2 leaves the lock in place and taking 5 removes it.
    /// </summary>
    static void Disappear(MazeDashModel model, List<int> lstItem, int pos, MazeDashItemEffectData effect)
    {
        var level = model.levelData;
        if (effect.Acts(MazeDashItemEffectObject.SELF)) lstItem.Remove(pos);
        if (effect.Acts(MazeDashItemEffectObject.RELATED_ITEM) && level.dicPosRelation.TryGetValue(pos, out var related))
        {
            foreach (int cell in related) lstItem.Remove(cell);
        }

        // The copy allows removal from lstItem during the loop and fixes what counts as present,
        // so a lock opened in this pass does not affect another lock until the next disappearance.
        var remaining = new List<int>(lstItem);
        foreach (int cell in remaining)
        {
            var type = model.configData.dicItemData[level.dicItemData[cell].itemId];
            bool opensWithRelated = type.lstItemEffectData.Exists(e => e.itemEffect == MazeDashItemEffect.DISAPPEAR
                && e.itemTriggerCondition == MazeDashItemTriggerCondition.RELATED_ITEM_ALL_DISAPPEAR
                && e.Acts(MazeDashItemEffectObject.SELF));
            // A lock without a relation entry stays shut, while one with an empty key list opens
            // at the first disappearance.
            if (!opensWithRelated || !level.dicPosRelation.TryGetValue(cell, out var keys)) continue;
            if (!keys.Exists(remaining.Contains)) lstItem.Remove(cell);
        }
    }

    public static int GetNextPos(MazeDashDirection direction, int currPos, out bool outRange) =>
        GetNextPos(_modelMazeDash, direction, currPos, out outRange);

    /// <summary>The neighbouring cell; <paramref name="outRange"/> when it is off the board or a hole.</summary>
    public static int GetNextPos(MazeDashModel model, MazeDashDirection direction, int currPos, out bool outRange)
    {
        var level = model.levelData;
        int cells = level.CellCount, cols = level.colCount;
        outRange = false;
        int next;
        switch (direction)
        {
            case MazeDashDirection.RIGHT:
                next = currPos + 1;
                // A step off the right edge lands on column 0 of the next row: with 5 columns, 4
                // leads to 5, and 5 % 5 is 0.
                outRange = next >= cells || next % cols == 0;
                break;
            case MazeDashDirection.DOWN:
                next = currPos + cols;
                outRange = next >= cells;
                break;
            case MazeDashDirection.LEFT:
                next = currPos - 1;
                // The sign test is needed on its own, because -1 % 5 is -1 in C# and would not
                // match column 4.
                outRange = next < 0 || next % cols == cols - 1;
                break;
            case MazeDashDirection.UP:
                next = currPos - cols;
                outRange = next < 0;
                break;
            default:
                return 0;
        }
        // The range is tested first so that the map is not indexed outside the board.
        if (!outRange && level.lstMapData[next] == MazeDashMapState.CANT_PASS) outRange = true;
        return next;
    }

    public static MazeDashDirection GetReverseDirection(MazeDashDirection direction) => direction switch
    {
        MazeDashDirection.DOWN => MazeDashDirection.UP,
        MazeDashDirection.LEFT => MazeDashDirection.RIGHT,
        MazeDashDirection.UP => MazeDashDirection.DOWN,
        _ => MazeDashDirection.LEFT,
    };

    public static bool IsGameEnd() => IsGameEnd(_modelMazeDash);

    /// <summary>
    /// StepCell lowers the count for each committed cell. Init starts it without holes, permanent
    /// blockers and start cells, so 16 cells with 2 holes, 1 blocker and 1 snake need 12.
    /// </summary>
    public static bool IsGameEnd(MazeDashModel model) => model.needFillCount < 1;

    public static void BackUpModel() => BackUpModel(_modelMazeDash);

    /// <summary>Takes the snapshot that hints go back to.</summary>
    public static void BackUpModel(MazeDashModel model)
    {
        foreach (var snake in model.listPlayerModelTemp) snake.Dispose();
        // Snakes are cloned because later moves change their lists in place.
        model.listPlayerModelTemp = [.. model.listPlayerModel.Select(s => s.Clone())];
        model.listItemTemp = [.. model.lstItem];
        model.needFillCountTemp = model.needFillCount;
        model.listPassedTransferTemp = [.. model.listPassedTransfer];
        model.listPassedTransferDirectionTemp = [.. model.listPassedTransferDirection];
        // A stack enumerates from its top, so copying it without Reverse would turn the moves
        // upside down.
        model.answerTempStack = new Stack<MazeDashDirection>(model.answerStack.Reverse());
    }

    public static void ResetModel() => ResetModel(_modelMazeDash);

    /// <summary>Restores the snapshot; it stays and can be restored again.</summary>
    public static void ResetModel(MazeDashModel model)
    {
        // The live snakes are disposed and replaced, so references to them must be fetched again
        // afterwards.
        foreach (var snake in model.listPlayerModel) snake.Dispose();
        model.listPlayerModel = [.. model.listPlayerModelTemp.Select(s => s.Clone())];
        model.lstItem = [.. model.listItemTemp];
        model.needFillCount = model.needFillCountTemp;
        model.listPassedTransfer = [.. model.listPassedTransferTemp];
        model.listPassedTransferDirection = [.. model.listPassedTransferDirectionTemp];
        model.answerStack = new Stack<MazeDashDirection>(model.answerTempStack.Reverse());
    }

    /// <summary>
    /// Leaves its result in the level's staAnswer; the model's answerStack is not updated.
    /// </summary>
    public static bool AchieveAnsterStep() => MazeDashAnswerSearch.AchieveAnsterStep(_modelMazeDash);

    /// <summary>
    /// Each call starts a new search with a full budget of tries.
    /// </summary>
    public static bool TryAchievePlayerMoveInfo(MazeDashDirection direction, List<MazeDashPlayerModel> lstPlayerModel,
        List<int> lstItem) =>
        new MazeDashAnswerSearch(_modelMazeDash).TryAchievePlayerMoveInfo(direction, lstPlayerModel, lstItem);
}
