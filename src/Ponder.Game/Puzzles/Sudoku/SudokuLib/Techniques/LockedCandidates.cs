namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// One locked-candidates pattern: the cells of a unit that hold the digit, all in one box and one line.
/// <paramref name="block"/>, <paramref name="row"/> and <paramref name="col"/> are the units they share, 0 where they don't.
/// </summary>
public sealed record LockedCandidates(int type, int candidate, int block, int row, int col, List<int> lstIndex);
