namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>Two cells of a unit that are its only places for a digit (a strong link), in index order.</summary>
public readonly record struct LinkPair(int line, SudokuNode first, SudokuNode second)
{
    public SudokuNode this[int i] => i == 0 ? first : second;

    public SudokuNode Other(int i) => i == 0 ? second : first;

    public bool InOneBox => first.block == second.block;
}

/// <summary>Searches that several techniques share.</summary>
public static class Links
{
    const int Enough = 3;

    /// <summary>The rows, in ascending order, whose empty cells hold the digit exactly twice.</summary>
    public static List<LinkPair> ConjugateRows(Sudoku sudoku, int d) =>
        Conjugates(d, row => sudoku.GetRowNodes(row)!);

    /// <summary>The columns, in ascending order, whose empty cells hold the digit exactly twice.</summary>
    public static List<LinkPair> ConjugateCols(Sudoku sudoku, int d) =>
        Conjugates(d, col => sudoku.GetColNodes(col)!);

    /// <summary>The boxes, in ascending order, whose empty cells hold the digit exactly twice.</summary>
    public static List<LinkPair> ConjugateBlocks(Sudoku sudoku, int d) =>
        Conjugates(d, block => sudoku.GetBlockNodes(block)!);

    static List<LinkPair> Conjugates(int d, Func<int, List<SudokuNode>> unitOf)
    {
        var result = new List<LinkPair>();
        var found = new List<SudokuNode>(Enough);
        for (int line = 1; line <= Sudoku.PLACE; line++)
        {
            found.Clear();
            foreach (var node in unitOf(line))
            {
                if (!node.Holds(d)) continue;
                found.Add(node);
                if (found.Count == Enough) break;
            }
            if (found.Count == 2) result.Add(new(line, found[0], found[1]));
        }
        return result;
    }

    /// <summary>
    /// The cells that see both <paramref name="b1"/> and <paramref name="b2"/>, none of the four pattern cells,
    /// in the order they come in b1's box, then row, then column.
    /// </summary>
    public static List<int> CommonPeers(Sudoku sudoku, SudokuNode a1, SudokuNode a2, SudokuNode b1, SudokuNode b2)
    {
        var result = new List<int>();
        foreach (var node in PeersInOrder(sudoku, b1))
        {
            if (node == a1 || node == a2 || node == b1 || node == b2 || result.Contains(node.index)) continue;
            if (node.Sees(b2)) result.Add(node.index);
        }
        return result;
    }

    static IEnumerable<SudokuNode> PeersInOrder(Sudoku sudoku, SudokuNode node) =>
        sudoku.GetBlockNodes(node.block)!.Concat(sudoku.GetRowNodes(node.row)!).Concat(sudoku.GetColNodes(node.col)!);

    /// <summary>Records the removal of <paramref name="d"/> from each listed cell that still holds it; returns how many.</summary>
    public static int ExcludeFrom(Sudoku sudoku, SolutionChain chain, IEnumerable<int> targets, int d)
    {
        int removed = 0;
        foreach (int index in targets)
        {
            if (!sudoku.GetNode(index).Holds(d)) continue;
            chain.AddExcludeCandidate(index, d);
            removed++;
        }
        return removed;
    }

    /// <summary>Whether <paramref name="check"/> holds for some pair of lines i &lt; j, tried in ascending order.</summary>
    public static bool AnyPair(List<LinkPair> lines, Func<LinkPair, LinkPair, bool> check)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            for (int j = i + 1; j < lines.Count; j++)
            {
                if (check(lines[i], lines[j])) return true;
            }
        }
        return false;
    }
}
