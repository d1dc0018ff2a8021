namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// The step of an XY- or XYZ-wing: z leaves the target cells; the explanation marks x, y and z, each cell's digits
/// of the pattern, and z as the key in every cell of it that holds z (the XYZ pivot holds it too).
/// </summary>
static class WingChain
{
    /// <summary>The step, or null when no target holds z.</summary>
    public static SolutionChain? Exclude(Sudoku sudoku, List<int> targets, SudokuNode p, SudokuNode w1, SudokuNode w2,
        int x, int y, int z, bool pivotHoldsZ)
    {
        var chain = new SolutionChain();
        if (Links.ExcludeFrom(sudoku, chain, targets, z) == 0) return null;
        chain.AddElicitCandidate(x);
        chain.AddElicitCandidate(y);
        chain.AddElicitCandidate(z);
        chain.AddElicitCandidate(p.index, x);
        chain.AddElicitCandidate(p.index, y);
        if (pivotHoldsZ) chain.AddElicitCandidate(p.index, z);
        chain.AddElicitCandidate(w1.index, x);
        chain.AddElicitCandidate(w1.index, z);
        chain.AddElicitCandidate(w2.index, y);
        chain.AddElicitCandidate(w2.index, z);
        if (pivotHoldsZ) chain.AddKeyCandidate(p.index, z);
        chain.AddKeyCandidate(w1.index, z);
        chain.AddKeyCandidate(w2.index, z);
        return chain;
    }
}
