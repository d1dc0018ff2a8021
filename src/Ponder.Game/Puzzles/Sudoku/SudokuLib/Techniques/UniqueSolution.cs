/*
 * Finds two test cells that hold only the same digit pair on one row or column, completes the
 * rectangle with two check cells, and derives removals from it. FindUnique locates the check
 * cells, and CheckUnique chooses the types to try by what those cells hold. Each type starts a
 * fresh chain through StartChain and succeeds only if it records an exclusion. Solve passes the
 * first success to HandleChain. uniqueType, solutionName and chain are set while a type is still
 * being tried, so they describe a step only after Solve returns true.
 */
namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// Unique rectangles of types 1 to 4. A puzzle with one solution never ends with four empty corners of a rectangle
/// over two boxes holding only the same two digits, since those could be swapped; two corners (the test cells)
/// that already hold only the pair force removals on the other two (the check cells) or on cells beside them.
/// </summary>
public sealed class UniqueSolution() : SolutionBase(SolutionType.UNIQUE, "", false)
{
    /// <summary>
    /// Limits the whole digit set of a type 3 subset, extras plus added digits, so at most three
    /// further cells join the check cells.
    /// </summary>
    const int MaxExtras = 4;

    /// <summary>
    /// Written before a type is proved, so after a failed search it can name the last type tried.
    /// </summary>
    public int uniqueType { get; private set; } = UniqueType.TYPE_NONE;

    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        for (int c1 = 1; c1 <= Sudoku.PLACE; c1++)
        {
            for (int c2 = c1 + 1; c2 <= Sudoku.PLACE; c2++)
            {
                var cells = rawSudoku.Nodes.Where(n => IsExactPair(n, c1, c2)).ToList();
                for (int i = 0; i < cells.Count; i++)
                {
                    for (int j = i + 1; j < cells.Count; j++)
                    {
                        var t1 = cells[i];
                        var t2 = cells[j];
                        // Rows and columns count from 1, which leaves 0 free to mean not shared.
                        // Two different cells share at most one of them.
                        int sameRow = t1.row == t2.row ? t1.row : 0;
                        int sameCol = t1.col == t2.col ? t1.col : 0;
                        if (sameRow == 0 && sameCol == 0) continue;
                        if (!FindUnique(t1, t2, c1, c2, sameRow, sameCol)) continue;
                        HandleChain();
                        return true;
                    }
                }
            }
        }
        return false;
    }

    static bool IsExactPair(SudokuNode node, int c1, int c2) =>
        node.num == 0 && node.lstCandidate.Count == 2 && node.lstCandidate.Contains(c1) && node.lstCandidate.Contains(c2);

    /// <summary>Uses the test cells only when exactly one other line completes a rectangle with them.</summary>
    bool FindUnique(SudokuNode t1, SudokuNode t2, int c1, int c2, int sameRow, int sameCol)
    {
        if (sameRow > 0)
        {
            var corners = OnlyRectangle(sameRow, line => (Cell(line, t1.col), Cell(line, t2.col)), c1, c2);
            // The pattern does not match null, so a missing or ambiguous rectangle simply falls
            // through.
            if (corners is var (k1, k2) && CheckUnique(t1, t2, k1, k2, c1, c2)) return true;
        }
        if (sameCol > 0)
        {
            var corners = OnlyRectangle(sameCol, line => (Cell(t1.row, line), Cell(t2.row, line)), c1, c2);
            if (corners is var (k1, k2) && CheckUnique(t1, t2, k1, k2, c1, c2)) return true;
        }
        return false;
    }

    SudokuNode Cell(int row, int col) => rawSudoku.GetNode(SudokuTool.GetNodeIndex(row, col));

    (SudokuNode, SudokuNode)? OnlyRectangle(int ownLine, Func<int, (SudokuNode k1, SudokuNode k2)> checkCellsOn, int c1, int c2)
    {
        (SudokuNode, SudokuNode)? found = null;
        for (int line = 1; line <= Sudoku.PLACE; line++)
        {
            if (line == ownLine) continue;
            var (k1, k2) = checkCellsOn(line);
            if (k1.num != 0 && k2.num != 0) continue;
            if (!CheckValidPair(k1, k2, c1, c2)) continue;
            // The two-box rule is applied later, in CheckUnique, so a line whose rectangle covers
            // four boxes also counts as a second match here.
            if (found != null) return null;
            found = (k1, k2);
        }
        return found;
    }

    /// <summary>
    /// Each check cell needs a digit of the pair and at least one needs both. For {2, 6}, cells
    /// {2,6,9} and {6,8} pass, while {2,5} and {6,8} do not.
    /// </summary>
    static bool CheckValidPair(SudokuNode k1, SudokuNode k2, int c1, int c2) =>
        (k1.Holds(c1) || k1.Holds(c2)) && (k2.Holds(c1) || k2.Holds(c2)) && (HoldsBoth(k1, c1, c2) || HoldsBoth(k2, c1, c2));

    static bool HoldsBoth(SudokuNode node, int c1, int c2) => node.Holds(c1) && node.Holds(c2);

    /// <summary>
    /// Chooses types by the check cells. For the pair {2, 6}: {2,6} with {2,6,9} tries type 1;
    /// {2,6,9} twice gives type 2; {2,6,8} with {2,6,9} gives type 3. Type 4 is tried whenever
    /// these do not apply or remove nothing.
    /// </summary>
    bool CheckUnique(SudokuNode t1, SudokuNode t2, SudokuNode k1, SudokuNode k2, int c1, int c2)
    {
        // Rows 1 and 2 with columns 1 and 4 touch two boxes; rows 1 and 4 with columns 1 and 4
        // touch four and are refused.
        if (!SpansTwoBoxes(t1, t2, k1, k2)) return false;
        bool both1 = HoldsBoth(k1, c1, c2), both2 = HoldsBoth(k2, c1, c2);
        int size1 = k1.lstCandidate.Count, size2 = k2.lstCandidate.Count;
        // All four corners already hold the bare pair, so no extra digit is left to force
        // anything.
        if (both1 && both2 && size1 == 2 && size2 == 2) return false;
        bool type1 = (both1 && size1 == 2 && both2 && size2 > 2) || (both2 && size2 == 2 && both1 && size1 > 2);
        if (type1 && FindUniqueType1(t1, t2, k1, k2, c1, c2)) return true;
        bool type23 = both1 && size1 > 2 && both2 && size2 > 2;
        if (type23 && FindUniqueType23(t1, t2, k1, k2, c1, c2)) return true;
        return FindUniqueType4(t1, t2, k1, k2, c1, c2);
    }

    /// <summary>Whether the four corners lie in exactly two boxes.</summary>
    /// <remarks>Over four boxes the digits cannot be swapped, so uniqueness proves nothing; in one box there is no rectangle.</remarks>
    static bool SpansTwoBoxes(params SudokuNode[] corners) => corners.Select(c => c.block).Distinct().Count() == 2;

    /// <summary>
    /// Replacing the chain drops marks left by a type that failed before. The test cells must hold
    /// both digits, as IsExactPair ensures.
    /// </summary>
    void StartChain(SudokuNode t1, SudokuNode t2, int c1, int c2)
    {
        chain = new SolutionChain();
        chain.AddElicitCandidate(c1);
        chain.AddElicitCandidate(c2);
        foreach (var t in new[] { t1, t2 })
        {
            chain.AddElicitCandidate(t.index, c1);
            chain.AddElicitCandidate(t.index, c2);
        }
    }

    bool FindUniqueType1(SudokuNode t1, SudokuNode t2, SudokuNode k1, SudokuNode k2, int c1, int c2)
    {
        uniqueType = UniqueType.TYPE_1;
        solutionName = StepNames.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_1;
        StartChain(t1, t2, c1, c2);
        // Both orders are tried because either check cell may be the bare one. With {2,6} and
        // {2,6,9}, the second cell loses 2 and 6 and keeps 9, or the four corners could be
        // swapped.
        foreach (var (pairCell, other) in new[] { (k1, k2), (k2, k1) })
        {
            if (!HoldsBoth(pairCell, c1, c2) || pairCell.lstCandidate.Count != 2) continue;
            chain.AddElicitCandidate(pairCell.index, c1);
            chain.AddElicitCandidate(pairCell.index, c2);
            if (other.Holds(c1)) chain.AddExcludeCandidate(other.index, c1);
            if (other.Holds(c2)) chain.AddExcludeCandidate(other.index, c2);
        }
        return chain.dicExcludeCandidate.Count > 0;
    }

    bool FindUniqueType23(SudokuNode t1, SudokuNode t2, SudokuNode k1, SudokuNode k2, int c1, int c2)
    {
        StartChain(t1, t2, c1, c2);
        chain.AddElicitCandidate(k1.index, c1);
        chain.AddElicitCandidate(k1.index, c2);
        chain.AddElicitCandidate(k2.index, c1);
        chain.AddElicitCandidate(k2.index, c2);
        var shared = SharedUnits.Of([k1, k2]);
        if (!shared.Any) return false;
        // Both check cells have more than two candidates here, so there is at least one extra. A
        // single one, as in {2,6,9} twice, is in both cells and leads to type 2.
        var extras = k1.lstCandidate.Concat(k2.lstCandidate).Where(c => c != c1 && c != c2).Distinct().ToList();
        if (extras.Count == 1) return FindUniqueType2(k1, k2, extras[0], shared);

        uniqueType = UniqueType.TYPE_3;
        solutionName = StepNames.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_3;
        // The check cells share their line and perhaps a box. Both units are searched, and their
        // removals gather in one chain.
        foreach (var unit in shared.Units(rawSudoku))
        {
            if (CheckSubsets(unit.nodes, extras, k1, k2)) unit.AddKey(chain);
        }
        return chain.dicExcludeCandidate.Count > 0;
    }

    /// <summary>One of the check cells must be the extra digit, so cells seeing both lose it.</summary>
    bool FindUniqueType2(SudokuNode k1, SudokuNode k2, int x, SharedUnits shared)
    {
        uniqueType = UniqueType.TYPE_2;
        solutionName = StepNames.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_2;
        foreach (var unit in shared.Units(rawSudoku))
        {
            foreach (var node in unit.nodes)
            {
                // The check cells are the places for x, so they keep it.
                if (node == k1 || node == k2 || !node.Holds(x)) continue;
                unit.AddKey(chain);
                chain.AddExcludeCandidate(node.index, x);
            }
        }
        if (chain.dicExcludeCandidate.Count == 0) return false;
        if (k1.Holds(x)) chain.AddKeyCandidate(k1.index, x);
        if (k2.Holds(x)) chain.AddKeyCandidate(k2.index, x);
        return true;
    }

    /// <summary>
    /// The check cells act as one cell that takes one of the extra digits; with further cells of the unit holding
    /// only digits of a set that contains the extras, they form a naked subset.
    /// </summary>
    bool CheckSubsets(List<SudokuNode> nodes, List<int> extras, SudokuNode k1, SudokuNode k2)
    {
        // At least two extras arrive here, so adding up to two digits reaches the limit of four.
        // Extras {8, 9} are tried as they are, then with 1, then with 1 and 2, and so on; three
        // extras get one added digit at most.
        if (extras.Count > MaxExtras) return false;
        if (TestSubset(nodes, extras, k1, k2)) return true;
        if (extras.Count == MaxExtras) return false;
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            if (extras.Contains(d)) continue;
            List<int> withD = [.. extras, d];
            if (TestSubset(nodes, withD, k1, k2)) return true;
            if (withD.Count >= MaxExtras) continue;
            for (int e = 1; e <= Sudoku.PLACE; e++)
            {
                if (withD.Contains(e)) continue;
                if (TestSubset(nodes, [.. withD, e], k1, k2)) return true;
            }
        }
        return false;
    }

    bool TestSubset(List<SudokuNode> nodes, List<int> set, SudokuNode k1, SudokuNode k2)
    {
        var subset = FindSubsets(nodes, set, k1, k2);
        return subset != null && HandleSubsets(subset, k1, k2);
    }

    /// <summary>
    /// Looks for the cells that complete a naked subset with the check cells counted as one. For
    /// {8, 9} it needs one other cell {8,9}. A cell {5,8,9} spoils the find, while {5,8} has only
    /// one set digit, is passed over and can lose its 8 later.
    /// </summary>
    static Subsets? FindSubsets(List<SudokuNode> nodes, List<int> set, SudokuNode k1, SudokuNode k2)
    {
        var pure = new List<int>();
        bool anyMixed = false;
        var seen = new bool[Sudoku.PLACE + 1];
        foreach (var node in nodes)
        {
            if (node == k1 || node == k2) continue;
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
            if (inSet < 2) continue;
            if (outside) anyMixed = true;
            else pure.Add(node.index);
        }
        if (set.Any(c => !seen[c]) || pure.Count != set.Count - 1 || anyMixed) return null;
        // The list has one cell more than the set has digits, because both check cells stand for a
        // single place.
        return new Subsets(false, [.. pure, k1.index, k2.index], set);
    }

    /// <summary>
    /// Adds to the chain that FindUniqueType23 started and leaves the name alone. Only units shared
    /// by all the subset's cells, both check cells included, can lose digits.
    /// </summary>
    bool HandleSubsets(Subsets subset, SudokuNode k1, SudokuNode k2)
    {
        var cells = subset.lstIndex.Select(rawSudoku.GetNode).ToList();
        foreach (var unit in SharedUnits.Of(cells).Units(rawSudoku))
        {
            foreach (var node in unit.nodes)
            {
                if (node.num != 0 || subset.lstIndex.Contains(node.index)) continue;
                foreach (int c in node.lstCandidate.Where(subset.lstCandidate.Contains)) chain.AddExcludeCandidate(node.index, c);
            }
        }
        if (chain.dicExcludeCandidate.Count == 0) return false;
        // Key marks wait until a removal is certain, so a rejected set leaves none in the chain
        // that the next set goes on using.
        foreach (var cell in cells)
        {
            foreach (int c in cell.lstCandidate.Where(subset.lstCandidate.Contains)) chain.AddKeyCandidate(cell.index, c);
        }
        return true;
    }

    bool FindUniqueType4(SudokuNode t1, SudokuNode t2, SudokuNode k1, SudokuNode k2, int c1, int c2)
    {
        uniqueType = UniqueType.TYPE_4;
        solutionName = StepNames.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_4;
        // Starting again clears what a failed type 1, 2 or 3 recorded, which would otherwise count
        // as this type's removals.
        StartChain(t1, t2, c1, c2);
        foreach (var unit in SharedUnits.Of([k1, k2]).Units(rawSudoku))
        {
            if (!HandleLockedCandidates(unit.nodes, k1, k2, c1, c2)) continue;
            unit.AddKey(chain);
            return true;
        }
        return false;
    }

    /// <summary>
    /// True when the unit's only places for d are the two check cells, and both hold it, so one of
    /// them must take it.
    /// </summary>
    static bool CanLockedCandidate(List<SudokuNode> nodes, SudokuNode k1, SudokuNode k2, int d) =>
        k1.Holds(d) && k2.Holds(d) && !nodes.Any(n => n != k1 && n != k2 && n.Holds(d));

    /// <summary>One pair digit confined to the check cells within their unit: the other digit leaves both.</summary>
    bool HandleLockedCandidates(List<SudokuNode> nodes, SudokuNode k1, SudokuNode k2, int c1, int c2)
    {
        bool lock1 = CanLockedCandidate(nodes, k1, k2, c1);
        bool lock2 = CanLockedCandidate(nodes, k1, k2, c2);
        // With both digits confined, the check cells need the two of them, so neither can be
        // removed.
        if (lock1 && lock2) return false;
        if (lock1) LockPair(k1, k2, c1, c2);
        if (lock2) LockPair(k1, k2, c2, c1);
        return chain.dicExcludeCandidate.Count > 0;
    }

    /// <summary>
    /// One check cell takes the locked digit; if the other cell took the second digit, the corners
    /// could be swapped. For {2, 6} with 2 locked, {2,6,8} and {2,6,9} become {2,8} and {2,9}.
    /// </summary>
    void LockPair(SudokuNode k1, SudokuNode k2, int locked, int other)
    {
        // CanFill judges by placed digits, not candidates. If one of them bars the second digit
        // from a check cell, the swap is impossible and proves nothing.
        if (!rawSudoku.CanFill(k1.index, other) || !rawSudoku.CanFill(k2.index, other)) return;
        if (k1.Holds(locked)) chain.AddElicitCandidate(k1.index, locked);
        if (k2.Holds(locked)) chain.AddElicitCandidate(k2.index, locked);
        if (k1.Holds(other)) chain.AddExcludeCandidate(k1.index, other);
        if (k2.Holds(other)) chain.AddExcludeCandidate(k2.index, other);
    }
}
