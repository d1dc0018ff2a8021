/*
 * Holds one instance of each level player, shared by the whole run. The order matters:
 * LevelsCommand plays in it, and LevelJobs queues its units by it, so long runs belong near the
 * top.
 */
namespace Ponder.Playtest.Levels;

/// <summary>Every game's level player. Add one line per game.</summary>
public static class LevelPlayers
{
    public static IReadOnlyList<ILevelPlayer> All { get; } =
    [
        new SudokuLevelPlayer(),
        new ColorFillLevelPlayer(),
        new FillOneLineLevelPlayer(),
        new PlumberLevelPlayer(),
        new TangramLevelPlayer(),
        new BlockLevelPlayer(),
        new FoldingBlocksLevelPlayer(),
        new MazeDashLevelPlayer(),
        new MoonieLevelPlayer(),
        new EscapeLevelPlayer(),
        new FlowLevelPlayer(),
        new WeaveLineLevelPlayer(),
        new OneLineLevelPlayer(),
        new OneLineCurveLevelPlayer(),
    ];
}
