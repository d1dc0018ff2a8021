namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// Two rows with two places each for a digit, one place of each on a shared column (the base): one of the other two
/// places (the roofs) holds it, so cells seeing both roofs lose it. Likewise with columns.
/// </summary>
public sealed class SkyscraperSolution() : SolutionBase(SolutionType.SKYSCRAPER, StepNames.SUDOKU_S_SKYSCRAPER, false)
{
    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            if (FindRowSkyscraper(d)) return Found();
        }
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            if (FindColSkyscraper(d)) return Found();
        }
        return false;
    }

    bool Found()
    {
        HandleChain();
        return true;
    }

    bool FindRowSkyscraper(int d) =>
        Links.AnyPair(Links.ConjugateRows(rawSudoku, d), (p1, p2) => CheckRowSkyscraper(p1, p2, d));

    bool FindColSkyscraper(int d) =>
        Links.AnyPair(Links.ConjugateCols(rawSudoku, d), (p1, p2) => CheckColSkyscraper(p1, p2, d));

    bool CheckRowSkyscraper(LinkPair p1, LinkPair p2, int d) => CheckSkyscraper(p1, p2, d, n => n.col, isRow: true);

    bool CheckColSkyscraper(LinkPair p1, LinkPair p2, int d) => CheckSkyscraper(p1, p2, d, n => n.row, isRow: false);

    /// <summary><paramref name="across"/> is the line that must join the base: a column for row links, a row for column links.</summary>
    bool CheckSkyscraper(LinkPair p1, LinkPair p2, int d, Func<SudokuNode, int> across, bool isRow)
    {
        bool firstShare = across(p1.first) == across(p2.first);
        bool secondShare = across(p1.second) == across(p2.second);
        SudokuNode base1, base2, roof1, roof2;
        if (firstShare && !secondShare) (base1, base2, roof1, roof2) = (p1.first, p2.first, p1.second, p2.second);
        else if (secondShare && !firstShare) (base1, base2, roof1, roof2) = (p1.second, p2.second, p1.first, p2.first);
        else return false;

        chain = new SolutionChain();
        var targets = FindRoofIntersection(base1, base2, roof1, roof2);
        if (Links.ExcludeFrom(rawSudoku, chain, targets, d) == 0) return false;
        chain.AddElicitCandidate(d);
        if (isRow)
        {
            chain.AddKeyRow(base1.row);
            chain.AddKeyRow(base2.row);
        }
        else
        {
            chain.AddKeyCol(base1.col);
            chain.AddKeyCol(base2.col);
        }
        foreach (var cell in new[] { base1, base2, roof1, roof2 }) chain.AddElicitCandidate(cell.index, d);
        return true;
    }

    List<int> FindRoofIntersection(SudokuNode base1, SudokuNode base2, SudokuNode roof1, SudokuNode roof2) =>
        Links.CommonPeers(rawSudoku, base1, base2, roof1, roof2);
}
