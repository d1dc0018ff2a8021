using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Escape.Rules;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>
/// The hint search written the slow, obvious way, as the oracle for the game's solver: whole boards copied per
/// move, a text key of the whole board, a move text for every move, one thread. Layer after layer, each board in the
/// layer's order, blocks in level order, each block back before forward; a new board is kept the first time its
/// key is met. Every move that frees the target's way is a winner, in that order, and the answer is the winner
/// with the fewest merged steps, the first of equals.
/// </summary>
static class SlowEscapeSearch
{
    /// <summary>
    /// The answer from <paramref name="board"/>, or null when none is found within the layer bound; the number of
    /// positions kept in each layer goes to <paramref name="layerSizes"/>.
    /// </summary>
    public static List<SolveStep>? Answer(EscapeMap map, int[] board, List<int>? layerSizes = null)
    {
        int target = map.cellData.First(c => c.escape).idx;
        var reached = new HashSet<string> { Key(board) };
        var layer = new List<(string text, int[] board)> { ("", board) };
        for (int tryCnt = 1; tryCnt < EscapeSolver.MAX_TRY_CNT; tryCnt++)
        {
            layerSizes?.Add(layer.Count);
            var winners = new List<string>();
            var next = new List<(string, int[])>();
            foreach (var (text, from) in layer)
                foreach (var block in map.cellData)
                    foreach (var (direction, moved) in Moves(map, from, block))
                    {
                        bool free = EscapeTool.CanEscape(moved, target, map), fresh = reached.Add(Key(moved));
                        if (!free && !fresh) continue;
                        string moveText = (text.Length == 0 ? "" : text + "|") + block.idx + "-" + (int)direction;
                        if (free) winners.Add(moveText);
                        if (fresh) next.Add((moveText, moved));
                    }
            if (winners.Count > 0) return winners.Select(Steps).MinBy(steps => steps.Count);
            if (next.Count == 0) return null;
            layer = next;
        }
        layerSizes?.Add(layer.Count);
        return null;
    }

    /// <summary>The one-cell moves of a block, each with the board after it.</summary>
    static IEnumerable<(EscapeDirection, int[])> Moves(EscapeMap map, int[] board, EscapeCell block)
    {
        int first = Array.IndexOf(board, block.idx), last = Array.LastIndexOf(board, block.idx), w = map.width;
        if (first < 0) yield break;
        var tries = block.direction == MoveDirection.Vertical
            ? new[] { (EscapeDirection.Up, first >= w, first - w, last), (EscapeDirection.Down, last + w < board.Length, last + w, first) }
            : [(EscapeDirection.Left, first % w > 0, first - 1, last), (EscapeDirection.Right, last % w < w - 1, last + 1, first)];
        foreach (var (direction, inside, enter, leave) in tries)
        {
            if (!inside || board[enter] != EscapeTool.EMPTY) continue;
            var moved = (int[])board.Clone();
            moved[enter] = block.idx;
            moved[leave] = EscapeTool.EMPTY;
            yield return (direction, moved);
        }
    }

    /// <summary>One character a cell: equal keys are equal boards.</summary>
    static string Key(int[] board) => new(Array.ConvertAll(board, v => (char)(v + 2)));

    static List<SolveStep> Steps(string text)
    {
        var steps = new List<SolveStep>();
        foreach (var move in text.Split('|').Select(m => m.Split('-').Select(int.Parse).ToArray()))
        {
            if (steps.Count > 0 && steps[^1].escaperIndex == move[0] && (int)steps[^1].direction == move[1]) steps[^1].moveStepCnt++;
            else steps.Add(new SolveStep(move[0], 1, (EscapeDirection)move[1]));
        }
        return steps;
    }
}
