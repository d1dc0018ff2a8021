namespace Ponder.Levels.Sudoku;

using Ponder.Game.Puzzles.Sudoku.Level;

/// <summary>Seeded full grids and the carving of givens out of them while one solution remains.</summary>
static class SudokuGrids
{
    const int Size = 9;
    const int Cells = Size * Size;

    /// <summary>A random complete grid: cells in order, digits tried in a shuffled order at each cell.</summary>
    public static string FullGrid(Random rng)
    {
        var cells = new int[Cells];
        if (!Fill(cells, 0, rng)) throw new InvalidOperationException("A full grid always exists.");
        return string.Concat(cells.Select(d => (char)('0' + d)));
    }

    static bool Fill(int[] cells, int index, Random rng)
    {
        if (index == Cells) return true;
        var digits = Enumerable.Range(1, Size).ToArray();
        rng.Shuffle(digits);
        foreach (int d in digits)
        {
            if (!Fits(cells, index, d)) continue;
            cells[index] = d;
            if (Fill(cells, index + 1, rng)) return true;
        }
        cells[index] = 0;
        return false;
    }

    static bool Fits(int[] cells, int index, int d)
    {
        int r = index / Size, c = index % Size;
        for (int k = 0; k < Size; k++)
        {
            if (cells[r * Size + k] == d || cells[k * Size + c] == d) return false;
        }
        int br = r / 3 * 3, bc = c / 3 * 3;
        for (int dr = 0; dr < 3; dr++)
        {
            for (int dc = 0; dc < 3; dc++)
            {
                if (cells[(br + dr) * Size + bc + dc] == d) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Takes givens away in a random order, each cell together with its partner under a half turn, and keeps each
    /// removal only while the board still has exactly one solution; stops at <paramref name="minGivens"/>.
    /// </summary>
    public static string Carve(string grid, Random rng, int minGivens)
    {
        var code = grid.ToCharArray();
        var order = Enumerable.Range(0, Cells / 2 + 1).ToArray();
        rng.Shuffle(order);
        int givens = Cells;
        foreach (int i in order)
        {
            int j = Cells - 1 - i;
            int taken = i == j ? 1 : 2;
            if (givens - taken < minGivens) continue;
            char a = code[i], b = code[j];
            code[i] = code[j] = '.';
            if (SolutionCounter.Count(new string(code)) == 1)
            {
                givens -= taken;
                continue;
            }
            code[i] = a;
            code[j] = b;
        }
        return new string(code);
    }

    /// <summary>The same key for a board and its turns and mirrors, so that no two levels are alike.</summary>
    public static string ShapeKey(string code)
    {
        string best = code;
        var current = code;
        for (int turn = 0; turn < 4; turn++)
        {
            current = Rotate(current);
            var mirrored = Mirror(current);
            if (string.CompareOrdinal(current, best) < 0) best = current;
            if (string.CompareOrdinal(mirrored, best) < 0) best = mirrored;
        }
        return best;
    }

    static string Rotate(string code) =>
        string.Create(Cells, code, (span, src) =>
        {
            for (int r = 0; r < Size; r++)
            {
                for (int c = 0; c < Size; c++) span[c * Size + (Size - 1 - r)] = src[r * Size + c];
            }
        });

    static string Mirror(string code) =>
        string.Create(Cells, code, (span, src) =>
        {
            for (int r = 0; r < Size; r++)
            {
                for (int c = 0; c < Size; c++) span[r * Size + (Size - 1 - c)] = src[r * Size + c];
            }
        });
}
