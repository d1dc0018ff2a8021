/*
 * Looks in each unit for two to four digits that form a naked or hidden subset and stops at the
 * first that removes a candidate. CheckSubsets lists the unit's open digits and feeds sets of them
 * to Test, where FindSubsets picks the cells and HandleSubsets records the removals. Each subset
 * found overwrites chain and solutionName, even if it removes nothing, so both describe a step
 * only once Solve returns true.
 */
using Ponder.Engine.Logging;

namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// Naked and hidden pairs, triples and quadruples: n cells of a unit that between them hold exactly n digits.
/// The digits leave the other cells of every unit the cells share; a hidden subset's cells lose their other digits.
/// </summary>
public sealed class SubsetsSolution() : SolutionBase(SolutionType.SUBSETS, "", false)
{
    const int Pair = 2;
    const int Triple = 3;
    const int Quadruple = 4;

    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        foreach (var unit in Unit.All(rawSudoku))
        {
            if (!CheckSubsets(unit.nodes)) continue;
            // The chain marked here is the one HandleSubsets has just built, so this cannot move
            // ahead of CheckSubsets.
            unit.SetCheck(chain);
            HandleChain();
            return true;
        }
        return false;
    }

    /// <summary>Tries the unit's digit sets with sizes interleaved: pair (0, 1), triple (0, 1, 2), its quadruples, ...</summary>
    bool CheckSubsets(List<SudokuNode> nodes)
    {
        // Digits stay in the order they are first met, not sorted, and that order decides which of
        // several subsets is reported.
        var digits = new List<int>();
        foreach (var node in nodes.Where(n => n.num == 0))
        {
            foreach (int c in node.lstCandidate)
            {
                if (!digits.Contains(c)) digits.Add(c);
            }
        }
        int n = digits.Count;
        if (n < Pair) return false;
        // With digits a, b, c, d the order is ab, abc, abcd, abd, ac, acd, ad, bc, bcd, bd, cd, so
        // a larger subset can be reported before a smaller one.
        for (int i = 0; i < n; i++)
        {
            for (int j = i + 1; j < n; j++)
            {
                if (Test(nodes, [digits[i], digits[j]])) return true;
                if (n <= Pair) continue;
                for (int k = j + 1; k < n; k++)
                {
                    if (Test(nodes, [digits[i], digits[j], digits[k]])) return true;
                    if (n < Quadruple) continue;
                    for (int l = k + 1; l < n; l++)
                    {
                        if (Test(nodes, [digits[i], digits[j], digits[k], digits[l]])) return true;
                    }
                }
            }
        }
        return false;
    }

    bool Test(List<SudokuNode> nodes, List<int> set)
    {
        var subset = FindSubsets(nodes, set);
        return subset != null && HandleSubsets(subset);
    }

    /// <summary>
    /// Sorts the empty cells that hold a set digit into pure (set digits only) and mixed (others
    /// too). For {3, 7}, cells {3,7}, {3,7}, {3,5} give two pure cells, a naked pair; cells {3,7}
    /// and {3,7,9} alone give one pure and one mixed, a hidden pair.
    /// </summary>
    static Subsets? FindSubsets(List<SudokuNode> nodes, List<int> set)
    {
        var pure = new List<int>();
        var mixed = new List<int>();
        var seen = new bool[Sudoku.PLACE + 1];
        foreach (var node in nodes)
        {
            if (node.num != 0) continue;
            int inSet = 0;
            bool outside = false;
            foreach (int c in node.lstCandidate)
            {
                if (set.Contains(c))
                {
                    inSet++;
                    seen[c] = true;
                }
                else outside = true;
            }
            if (inSet == 0) continue;
            (outside ? mixed : pure).Add(node.index);
        }
        // A digit with no place in the unit would make the set count one digit too many for its
        // cells.
        if (set.Any(c => !seen[c])) return null;
        if (pure.Count == set.Count) return new Subsets(false, pure, set);
        if (pure.Count + mixed.Count == set.Count) return new Subsets(true, [.. pure, .. mixed], set);
        return null;
    }

    bool HandleSubsets(Subsets subset)
    {
        string? name = (subset.lstIndex.Count, subset.isHidden) switch
        {
            (Pair, false) => StepNames.SUDOKU_S_NAKED_PAIR,
            (Triple, false) => StepNames.SUDOKU_S_NAKED_TRIPLE,
            (Quadruple, false) => StepNames.SUDOKU_S_NAKED_QUADRUPLE,
            (Pair, true) => StepNames.SUDOKU_S_HIDDEN_PAIR,
            (Triple, true) => StepNames.SUDOKU_S_HIDDEN_TRIPLE,
            (Quadruple, true) => StepNames.SUDOKU_S_HIDDEN_QUADRUPLE,
            _ => null,
        };
        // FindSubsets returns as many cells as digits and CheckSubsets passes two to four digits,
        // so this only guards against a change in either.
        if (name == null)
        {
            Log.Error("@SubsetsSolution error subsets!");
            return false;
        }
        solutionName = name;
        chain = new SolutionChain();
        chain.AddElicitCandidate(subset.lstCandidate);
        var cells = subset.lstIndex.Select(rawSudoku.GetNode).ToList();
        foreach (var cell in cells)
        {
            // Cells of a naked subset hold nothing outside the set, so exclusions arise here only
            // for hidden ones.
            foreach (int c in cell.lstCandidate)
            {
                if (subset.lstCandidate.Contains(c)) chain.AddElicitCandidate(cell.index, c);
                else chain.AddExcludeCandidate(cell.index, c);
            }
        }
        // The cells may share more than the searched unit: a pair found in a row that also lies in
        // one box clears the box as well.
        foreach (var unit in SharedUnits.Of(cells).Units(rawSudoku))
        {
            foreach (var node in unit.nodes)
            {
                if (node.num != 0 || subset.lstIndex.Contains(node.index)) continue;
                foreach (int c in node.lstCandidate.Where(subset.lstCandidate.Contains))
                {
                    chain.AddExcludeCandidate(node.index, c);
                    unit.AddKey(chain);
                }
            }
        }
        // False sends CheckSubsets on to the next digit set.
        return chain.dicExcludeCandidate.Count > 0;
    }
}
