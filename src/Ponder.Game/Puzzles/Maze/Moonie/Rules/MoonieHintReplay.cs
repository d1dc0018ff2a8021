namespace Ponder.Game.Puzzles.Maze.Moonie.Rules;

/// <summary>How far one hint replays the stored path: from where the previous hints ended, up to five stops on.</summary>
public static class MoonieHintReplay
{
    public const int STOPS_PER_HINT = 5;

    /// <summary>
    /// The cells one hint appends to the hint cells, given how many earlier hints appended. The replay list starts at
    /// that index of the path; cell i (from 1) is a stop when the line turns or turns back there, or when it is the last.
    /// </summary>
    public static List<(int x, int y)> NextSegment(IReadOnlyList<(int x, int y)> path, int hintCellCount)
    {
        var cells = new List<(int x, int y)>();
        if (hintCellCount >= path.Count) return cells;
        var roll = path.Skip(hintCellCount).ToList();
        int c = roll.Count, stops = 0;
        for (int i = 1; i < c; i++)
        {
            if (IsStop(roll, i)) stops++;
            cells.Add(roll[i]);
            if (stops >= STOPS_PER_HINT) break;
        }
        return cells;
    }

    static bool IsStop(List<(int x, int y)> roll, int i)
    {
        int c = roll.Count;
        if (i == c - 1) return true;
        if (i >= c - 2) return false;
        var (before, here, after) = (roll[i - 1], roll[i], roll[i + 1]);
        if (before.x == here.x && here.x != after.x) return true;
        if (before.y == here.y && here.y != after.y) return true;
        return before == after;
    }
}
