/*
 * Turns rows of characters into an initialised MazeDash model for the rule tests. Model joins the
 * rows into one string, so a character's position is also its cell index, then fills cell states,
 * items and snake starts, links portals and locks to their partners, and calls Init last, once the
 * level data is complete.
 */
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>Small MazeDash boards drawn as text: '.' floor, '_' hole, 'S' snake (in reading order), '#' wall,
/// 'b' breakable wall, 'o' portal (the two are partners), 'k' key, 'L' lock of every key.</summary>
static class MazeDashBoards
{
    /// <summary>
    /// One configuration serves all boards, so a test must not alter it.
    /// </summary>
    public static readonly MazeDashConfigData Config = MazeDashShippedConfig.Create();

    public static MazeDashModel Model(params string[] rows)
    {
        // The first row sets the width, and the others must match it for index = row * colCount +
        // column to hold.
        var level = new MazeDashLevelData { rowCount = rows.Length, colCount = rows[0].Length };
        var portals = new List<int>();
        var keys = new List<int>();
        var locks = new List<int>();
        string cells = string.Concat(rows);
        for (int i = 0; i < cells.Length; i++)
        {
            level.lstMapData.Add(cells[i] == '_' ? MazeDashMapState.CANT_PASS : MazeDashMapState.CAN_PASS);
            uint? id = cells[i] switch
            {
                '#' => MazeDashShippedConfig.NORMAL_WALL,
                'b' => MazeDashShippedConfig.BREAKABLE_WALL,
                'o' => MazeDashShippedConfig.TRANSFER,
                'k' => MazeDashShippedConfig.KEY,
                'L' => MazeDashShippedConfig.LOCK,
                _ => null,
            };
            if (id is uint type) level.dicItemData[i] = MazeDashItemFactory.Create(Config.dicItemData[type], MazeDashDirection.RIGHT);
            // Starts are added by rising index, which fixes the order in which tests find the
            // snakes.
            if (cells[i] == 'S') level.lstPlayerData.Add(new MazeDashLevelPlayerData { initIndex = i });
            if (cells[i] == 'o') portals.Add(i);
            if (cells[i] == 'k') keys.Add(i);
            if (cells[i] == 'L') locks.Add(i);
        }
        // Portals are linked only when there are exactly two; any other number leaves them without
        // a relation.
        if (portals.Count == 2)
        {
            level.dicPosRelation[portals[0]] = [portals[1]];
            level.dicPosRelation[portals[1]] = [portals[0]];
        }
        foreach (int l in locks) level.dicPosRelation[l] = [.. keys];
        var model = new MazeDashModel { configData = Config, levelData = level };
        model.Init();
        return model;
    }
}
