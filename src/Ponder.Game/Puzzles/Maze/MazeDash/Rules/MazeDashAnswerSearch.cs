using Ponder.Game.Puzzles.Maze.MazeDash.Level;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Rules;

/// <summary>
/// The answer generator: a depth-first search over moves in the order RIGHT, DOWN, LEFT, UP that writes the first
/// solution it meets into the level's answer stack, first move on top.
/// </summary>
/// <remarks>
/// Planned cells accumulate on clones along the search path, since clones are never committed. The search keeps no
/// memory of visited states; with the shipped items every path is finite, and <see cref="MaxTries"/> bounds the rest.
/// </remarks>
public sealed class MazeDashAnswerSearch(MazeDashModel model, int maxTries = MazeDashAnswerSearch.DEFAULT_MAX_TRIES)
{
    public const int DEFAULT_MAX_TRIES = 2_000_000;

    static readonly MazeDashDirection[] Order =
        [MazeDashDirection.RIGHT, MazeDashDirection.DOWN, MazeDashDirection.LEFT, MazeDashDirection.UP];

    public int MaxTries { get; } = maxTries;

    /// <summary>Moves tried so far: the search effort.</summary>
    public int Tries { get; private set; }

    /// <summary>True when the search stopped at <see cref="MaxTries"/>; the answer is then empty.</summary>
    public bool Exhausted { get; private set; }

    /// <summary>Searches from the model's live state; on failure the level's answer is emptied.</summary>
    public static bool AchieveAnsterStep(MazeDashModel model, int maxTries = DEFAULT_MAX_TRIES) =>
        new MazeDashAnswerSearch(model, maxTries).AchieveAnsterStep();

    public bool AchieveAnsterStep()
    {
        var answer = model.levelData.staAnswer;
        foreach (var direction in Order)
        {
            if (!TryAchievePlayerMoveInfo(direction, model.listPlayerModel, model.lstItem)) continue;
            answer.Push(direction);
            return true;
        }
        answer.Clear();
        return false;
    }

    public bool TryAchievePlayerMoveInfo(MazeDashDirection direction, List<MazeDashPlayerModel> lstPlayerModel, List<int> lstItem)
    {
        var answer = model.levelData.staAnswer;
        if (++Tries > MaxTries)
        {
            Exhausted = true;
            answer.Clear();
            return false;
        }

        var snakes = lstPlayerModel.ConvertAll(s => s.Clone());
        var items = new List<int>(lstItem);
        answer.Clear();
        MazeDashModelTool.AchievePlayerMoveInfo(model, direction, snakes, items, out bool valid);
        if (!valid) return false;
        if (snakes.Sum(s => s.lstPlayerBodyTemp.Count) >= model.needFillCount) return true;

        foreach (var next in Order)
        {
            if (Exhausted) return false;
            if (!TryAchievePlayerMoveInfo(next, snakes, items)) continue;
            answer.Push(next);
            return true;
        }
        return false;
    }
}
