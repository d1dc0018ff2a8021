/*
 * Builds the item types and settings that the move rules interpret, expressing each item as an
 * ordered list of effects with a trigger and a target. The position of an effect in that list is a
 * contract: a level item's parameter lists are matched to it by index, so reordering effects
 * changes the meaning of stored levels. Create assembles a fresh configuration on each call
 * through the small helpers below it.
 */
namespace Ponder.Game.Puzzles.Maze.MazeDash.Level;

/// <summary>The configuration the game ships: six item types, two tutorial levels.</summary>
public static class MazeDashShippedConfig
{
    /// <summary>
    /// Levels store these ids as itemId, so renumbering one would change the items in saved levels.
    /// </summary>
    public const uint NORMAL_WALL = 1;
    public const uint BREAKABLE_WALL = 2;
    public const uint DIRECTION = 3;
    public const uint TRANSFER = 4;
    public const uint KEY = 5;
    public const uint LOCK = 6;

    public static MazeDashConfigData Create()
    {
        const uint player = MazeDashItemEffectObject.PLAYER, self = MazeDashItemEffectObject.SELF;
        const uint related = MazeDashItemEffectObject.RELATED_ITEM;
        // PlanSnake divides by moveTime to get a snake's speed, so it must not be zero.
        var config = new MazeDashConfigData
        {
            decorationTypeCount = 5,
            colorCount = 5,
            moveTime = 0.1,
            tipStep = 2,
            firstEnterRewardTip = "1_6",
        };
        config.dicGuide["1_1"] = [Guide(1, 0)];
        config.dicGuide["1_2"] = [Guide(2, 0), Guide(2, 3), Guide(2, 2)];

        // STOP alone does not count as a use, so running into this wall does not make a swipe
        // valid.
        Add(config, NORMAL_WALL, "NORMAL_WALL", "", "", EffectType.None, "",
            Effect(MazeDashItemEffect.STOP, MazeDashItemTriggerCondition.COLLISION, player));
        // Both effects fire on one collision: the snake halts in front and the wall is gone for
        // the next move.
        Add(config, BREAKABLE_WALL, "BREAKABLE_WALL", "", "baoz", EffectType.Partical, "breakable_wall_disappear",
            Effect(MazeDashItemEffect.STOP, MazeDashItemTriggerCondition.COLLISION, player),
            Effect(MazeDashItemEffect.DISAPPEAR, MazeDashItemTriggerCondition.COLLISION, self));
        // MazeDashItemFactory recognises this type by its name and gives it a one-direction stop
        // list, so the name must stay in step.
        Add(config, DIRECTION, "DIRECTION", "jiantou", "", EffectType.UITransition, "direction_disappear",
            Effect(MazeDashItemEffect.STOP, MazeDashItemTriggerCondition.COLLISION, player),
            Effect(MazeDashItemEffect.CHANGE_DIRECTION, MazeDashItemTriggerCondition.THROUGH, player),
            Effect(MazeDashItemEffect.DISAPPEAR, MazeDashItemTriggerCondition.THROUGH, self));
        // Removing both ends at once keeps the snake from being sent back from the partner.
        Add(config, TRANSFER, "TRANSFER", "chuansongmen", "", EffectType.UITransition, "transfer_disappear",
            Effect(MazeDashItemEffect.TRANSFER, MazeDashItemTriggerCondition.THROUGH, player),
            Effect(MazeDashItemEffect.DISAPPEAR, MazeDashItemTriggerCondition.THROUGH, self | related));
        Add(config, KEY, "KEY", "yaoshi", "yaoshi_xiaoshi", EffectType.UITransition, "key_disappear",
            Effect(MazeDashItemEffect.DISAPPEAR, MazeDashItemTriggerCondition.THROUGH, self));
        // Disappear looks for the second trigger itself, once the related keys are gone.
        Add(config, LOCK, "LOCK", "suo", "lock_baoza", EffectType.UITransition, "lock_disappear",
            Effect(MazeDashItemEffect.STOP, MazeDashItemTriggerCondition.COLLISION, player),
            Effect(MazeDashItemEffect.DISAPPEAR, MazeDashItemTriggerCondition.RELATED_ITEM_ALL_DISAPPEAR, self));
        return config;
    }

    static MazeDashGuideData Guide(int text, int hand) => new() { guideTextId = text, guideTransitionId = hand };

    static MazeDashItemEffectData Effect(MazeDashItemEffect effect, MazeDashItemTriggerCondition trigger, uint target) =>
        new() { itemEffect = effect, itemTriggerCondition = trigger, itemEffectObject = target };

    static void Add(MazeDashConfigData config, uint id, string name, string idle, string disappear, EffectType type,
        string sound, params MazeDashItemEffectData[] effects) =>
        config.dicItemData[id] = new MazeDashItemData
        {
            itemId = id,
            itemName = name,
            idleTransition = idle,
            disappearEffect = disappear,
            disappearEffectType = type,
            disappearSound = sound,
            lstItemEffectData = [.. effects],
        };
}
