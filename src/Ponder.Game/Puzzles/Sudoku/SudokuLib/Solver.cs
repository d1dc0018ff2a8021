using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// Finds the next step a person would take, trying the techniques from the easiest and keeping the first step
/// found. Never changes the board it is given, and finds the same step on the same board every time.
/// </summary>
/// <remarks>
/// The techniques assume that every empty cell still lists its answer among its candidates and that no candidate
/// clashes with a placed digit; <see cref="Sudoku.AutoCandidate()"/> gives such a board, and every step keeps it so.
/// </remarks>
public sealed class Solver
{
    const int LastIntuitionType = SolutionType.HIDDEN_SINGLE;

    bool _solveAll;
    Sudoku? _rawSudoku;

    /// <summary>The steps found by the last call, in the order found.</summary>
    public List<ISolution> lstSolution { get; } = [];

    /// <summary>The solver's own clone of the board it was last given.</summary>
    public Sudoku rawSudoku => _rawSudoku ?? throw new InvalidOperationException("The solver has not been given a board.");

    /// <summary>
    /// One step over the board's candidates, or with <paramref name="solveAll"/> every step until the board is full or
    /// no technique applies; true for a full solve only when the board ends full.
    /// </summary>
    public bool Solve(Sudoku sudoku, bool solveAll, bool autoCandidate)
    {
        _rawSudoku = sudoku.Clone();
        if (autoCandidate) _rawSudoku.AutoCandidate();
        _solveAll = solveAll;
        lstSolution.Clear();
        Solve(_rawSudoku, false);
        if (lstSolution.Count == 0) return false;
        return !_solveAll || lstSolution[^1].solvedSudoku.IsFull();
    }

    /// <summary>One full house or single judged from the placed digits alone; candidates are not read.</summary>
    public bool TryIntuitionSolve(Sudoku sudoku)
    {
        _rawSudoku = sudoku.Clone();
        _solveAll = false;
        lstSolution.Clear();
        Solve(_rawSudoku, true);
        return lstSolution.Count > 0;
    }

    /// <summary>The step search; every step places a digit or removes a candidate, so a full solve always ends.</summary>
    void Solve(Sudoku sudoku, bool isIntuition)
    {
        int last = isIntuition ? LastIntuitionType : SolutionType.MAX;
        var board = sudoku;
        while (true)
        {
            ISolution? found = null;
            for (int type = 1; type <= last && found == null; type++)
            {
                if (TrySolve(board.Clone(), type, out var solution, isIntuition)) found = solution;
            }
            if (found == null) return;
            lstSolution.Add(found);
            if (!_solveAll || found.solvedSudoku.IsFull()) return;
            board = found.solvedSudoku;
        }
    }

    static bool TrySolve(Sudoku sudoku, int solutionType, out ISolution? solution, bool isIntuition)
    {
        solution = Create(solutionType, isIntuition);
        if (solution == null)
        {
            Log.Error("@Solver un handle solution type!" + solutionType);
            return false;
        }
        return solution.Solve(sudoku);
    }

    static ISolution? Create(int solutionType, bool isIntuition) => solutionType switch
    {
        SolutionType.FULL_HOUSE => new FullHouseSolution(),
        SolutionType.NAKED_SINGLE => new NakedSingleSolution(isIntuition),
        SolutionType.HIDDEN_SINGLE => new HiddenSingleSolution(isIntuition),
        SolutionType.LOCKED_CANDIDATES => new LockedCandidatesSolution(),
        SolutionType.SUBSETS => new SubsetsSolution(),
        SolutionType.X_WING => new XWingSolution(),
        SolutionType.SKYSCRAPER => new SkyscraperSolution(),
        SolutionType.STRING_KITE => new StringKiteSolution(),
        SolutionType.TURBOT_FISH => new TurbotFishSolution(),
        SolutionType.EMPTY_RECTANGLE => new EmptyRectangleSolution(),
        SolutionType.W_WING => new WWingSolution(),
        SolutionType.XY_WING => new XYWingSolution(),
        SolutionType.XYZ_WING => new XYZWingSolution(),
        SolutionType.UNIQUE => new UniqueSolution(),
        _ => null,
    };
}
