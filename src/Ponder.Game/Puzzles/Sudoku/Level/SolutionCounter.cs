namespace Ponder.Game.Puzzles.Sudoku.Level;

/// <summary>
/// Counts the solutions of a board code by plain search, up to a limit: the proof that a level has exactly one.
/// Independent of the technique solver, so that each can judge the other.
/// </summary>
public static class SolutionCounter
{
    const int Size = 9;
    const int Cells = Size * Size;
    const int AllDigits = 0x1FF;

    static readonly int[][] PeerTable = BuildPeers();

    /// <summary>The number of solutions, counting no further than <paramref name="limit"/>; 0 for a contradictory code.</summary>
    public static int Count(string code, int limit = 2)
    {
        var cells = Parse(code);
        if (cells == null) return 0;
        int count = 0;
        Search(cells, limit, ref count, null);
        return count;
    }

    /// <summary>The first solution found, as 81 digits, or null when there is none.</summary>
    public static string? FirstSolution(string code)
    {
        var cells = Parse(code);
        if (cells == null) return null;
        int count = 0;
        int[]? solution = null;
        Search(cells, 1, ref count, found => solution = found);
        return solution == null ? null : string.Concat(solution.Select(d => (char)('0' + d)));
    }

    static int[]? Parse(string code)
    {
        if (code.Length != Cells) return null;
        var cells = new int[Cells];
        for (int i = 0; i < Cells; i++)
        {
            char ch = code[i];
            if (ch == '.') continue;
            if (ch < '1' || ch > '9') return null;
            cells[i] = ch - '0';
        }
        for (int i = 0; i < Cells; i++)
        {
            if (cells[i] == 0) continue;
            foreach (int p in PeerTable[i])
            {
                if (cells[p] == cells[i]) return null;
            }
        }
        return cells;
    }

    /// <summary>Fills the empty cell with the fewest options first; stops once <paramref name="limit"/> solutions are seen.</summary>
    static void Search(int[] cells, int limit, ref int count, Action<int[]>? onSolution)
    {
        int best = -1, bestMask = 0, bestCount = Size + 1;
        for (int i = 0; i < Cells; i++)
        {
            if (cells[i] != 0) continue;
            int mask = Options(cells, i);
            int n = int.PopCount(mask);
            if (n == 0) return;
            if (n >= bestCount) continue;
            (best, bestMask, bestCount) = (i, mask, n);
            if (n == 1) break;
        }
        if (best == -1)
        {
            count++;
            onSolution?.Invoke((int[])cells.Clone());
            return;
        }
        for (int d = 1; d <= Size && count < limit; d++)
        {
            if ((bestMask & (1 << (d - 1))) == 0) continue;
            cells[best] = d;
            Search(cells, limit, ref count, onSolution);
        }
        cells[best] = 0;
    }

    static int Options(int[] cells, int index)
    {
        int used = 0;
        foreach (int p in PeerTable[index])
        {
            if (cells[p] != 0) used |= 1 << (cells[p] - 1);
        }
        return AllDigits & ~used;
    }

    static int[][] BuildPeers()
    {
        var table = new int[Cells][];
        for (int i = 0; i < Cells; i++)
        {
            int r = i / Size, c = i % Size, b = r / 3 * 3 + c / 3;
            table[i] = Enumerable.Range(0, Cells)
                .Where(j => j != i && (j / Size == r || j % Size == c || (j / Size / 3 * 3 + j % Size / 3) == b))
                .ToArray();
        }
        return table;
    }
}
