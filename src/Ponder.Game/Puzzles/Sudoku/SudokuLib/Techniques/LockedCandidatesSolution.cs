/*
 * Searches the units in order, and in each the digits from 1 up, for the first locked pattern that
 * removes a candidate. CheckCandidates passes each pattern to HandleLockedCandidates, which
 * replaces chain and solvedSudoku, and accepts it only if the new chain holds exclusions. The
 * removals are made here on a clone, so Solve does not call HandleChain. After a false result both
 * fields can still hold the last rejected try.
 */
using Ponder.Engine.Logging;

namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// A digit whose places in a box lie in one line (type 1) or whose places in a line lie in one box (type 2):
/// it leaves the rest of that line or box.
/// </summary>
public sealed class LockedCandidatesSolution() : SolutionBase(SolutionType.LOCKED_CANDIDATES, "", false)
{
    public const int TYPE_1 = 1;
    public const int TYPE_2 = 2;

    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        chain = new SolutionChain();
        foreach (var unit in Unit.All(rawSudoku))
        {
            var pattern = CheckCandidates(unit.nodes, unit.kind == UnitKind.Block ? TYPE_1 : TYPE_2);
            if (pattern == null) continue;
            // Must follow CheckCandidates: each pattern tried replaces the chain, so marks set
            // earlier would be lost.
            unit.SetCheck(chain);
            return true;
        }
        return false;
    }

    LockedCandidates? CheckCandidates(List<SudokuNode> nodes, int type)
    {
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            var cells = nodes.Where(n => n.Holds(d)).ToList();
            if (cells.Count == 0) continue;
            var shared = SharedUnits.Of(cells);
            // A 5 at r1c1 and r1c3 shares box and row and passes; at r1c1 and r2c2 it shares only
            // the box and is skipped. A lone cell shares all three units and passes too.
            if (shared.block == 0 || (shared.row == 0 && shared.col == 0)) continue;
            var pattern = new LockedCandidates(type, d, shared.block, shared.row, shared.col, cells.Select(n => n.index).ToList());
            HandleLockedCandidates(pattern);
            if (chain.dicExcludeCandidate.Count > 0) return pattern;
        }
        return null;
    }

    void HandleLockedCandidates(LockedCandidates pattern)
    {
        solutionName = pattern.type switch
        {
            TYPE_1 => StepNames.SUDOKU_S_LOCKED_CANDIDATE_TYPE_1,
            TYPE_2 => StepNames.SUDOKU_S_LOCKED_CANDIDATE_TYPE_2,
            _ => LogBadType(),
        };
        solvedSudoku = rawSudoku.Clone();
        chain = new SolutionChain();
        int d = pattern.candidate;
        chain.AddElicitCandidate(d);
        foreach (int index in pattern.lstIndex) chain.AddElicitCandidate(index, d);

        var shared = new SharedUnits(pattern.block, pattern.row, pattern.col);
        foreach (var unit in shared.Units(solvedSudoku))
        {
            foreach (var node in unit.nodes)
            {
                if (pattern.lstIndex.Contains(node.index) || !node.Holds(d)) continue;
                chain.AddExcludeCandidate(node.index, d);
                unit.AddKey(chain);
            }
        }
        // Removal waits until all shared units are scanned, so Holds reads unchanged candidates
        // throughout the scan.
        foreach (var (index, digits) in chain.dicExcludeCandidate)
        {
            foreach (int c in digits) solvedSudoku.GetNode(index).RemoveCandidate(c);
        }
    }

    string LogBadType()
    {
        Log.Error("@LockedCandidatesSolution error locked candidates type!");
        return solutionName;
    }
}
