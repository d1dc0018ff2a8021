namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>A pair, triple or quadruple: <paramref name="lstIndex"/> cells that between them take <paramref name="lstCandidate"/>.</summary>
public sealed record Subsets(bool isHidden, List<int> lstIndex, List<int> lstCandidate);
