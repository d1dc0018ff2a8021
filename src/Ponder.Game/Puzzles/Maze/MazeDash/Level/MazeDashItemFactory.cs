using Ponder.Game.Puzzles.Maze.MazeDash.Rules;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Level;

/// <summary>Level items with one parameter list per effect of their type, as the rules expect them.</summary>
public static class MazeDashItemFactory
{
    /// <summary>
    /// A stop list holds every direction, except on a direction item, which stops only snakes travelling against
    /// its arrow; a direction item turns snakes to <paramref name="direction"/>.
    /// </summary>
    public static MazeDashLevelItemData Create(MazeDashItemData type, MazeDashDirection direction)
    {
        bool isDirection = type.itemName == "DIRECTION";
        var item = new MazeDashLevelItemData { itemId = type.itemId };
        foreach (var effect in type.lstItemEffectData)
        {
            item.lstItemEffectParam.Add(effect.itemEffect switch
            {
                MazeDashItemEffect.STOP when isDirection => [(int)MazeDashModelTool.GetReverseDirection(direction)],
                MazeDashItemEffect.STOP => [0, 1, 2, 3],
                MazeDashItemEffect.CHANGE_DIRECTION when isDirection => [(int)direction],
                _ => [],
            });
        }
        return item;
    }
}
