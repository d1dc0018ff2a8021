namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// Why a step holds, as the hint window draws and words it. Every list holds each value once, and the maps keep
/// their cells in the order the technique added them, which is the order the hint names them in.
/// </summary>
public sealed class SolutionChain
{
    public int elicitIndex = -1;
    public int elicitNum = -1;
    public int checkBlock;
    public int checkRow;
    public int checkCol;

    public List<int> lstKeyBlock { get; } = [];
    public List<int> lstKeyRow { get; } = [];
    public List<int> lstKeyCol { get; } = [];

    /// <summary>A cell that cannot take the digit, to the placed digits that rule it out.</summary>
    public OrderedDictionary<int, List<int>> dicExcludeIndex { get; } = [];

    public List<int> lstElicitCandidate { get; } = [];
    public OrderedDictionary<int, List<int>> dicElicitCandidate { get; } = [];
    public OrderedDictionary<int, List<int>> dicExcludeCandidate { get; } = [];
    public OrderedDictionary<int, List<int>> dicKeyCandidate { get; } = [];

    public void AddKeyBlock(int block) => AddOnce(lstKeyBlock, block);

    public void AddKeyRow(int row) => AddOnce(lstKeyRow, row);

    public void AddKeyCol(int col) => AddOnce(lstKeyCol, col);

    public void AddElicitCandidate(int c) => AddOnce(lstElicitCandidate, c);

    public void AddElicitCandidate(IEnumerable<int> candidates)
    {
        foreach (int c in candidates) AddOnce(lstElicitCandidate, c);
    }

    public void AddElicitCandidate(int index, int c) => AddToMap(dicElicitCandidate, index, c);

    public void AddExcludeCandidate(int index, int c) => AddToMap(dicExcludeCandidate, index, c);

    public void AddKeyCandidate(int index, int c) => AddToMap(dicKeyCandidate, index, c);

    public void AddExcludeIndex(int index, int reasonIndex) => AddToMap(dicExcludeIndex, index, reasonIndex);

    public bool IsInCheck(int block, int row, int col) => checkBlock == block || checkRow == row || checkCol == col;

    public bool IsKeyArea(int block, int row, int col) => IsKeyBlock(block) || IsKeyRow(row) || IsKeyCol(col);

    public bool IsKeyBlock(int block) => lstKeyBlock.Contains(block);

    public bool IsKeyRow(int row) => lstKeyRow.Contains(row);

    public bool IsKeyCol(int col) => lstKeyCol.Contains(col);

    public bool IsElicitCandidate(int index, int c) => MapHolds(dicElicitCandidate, index, c);

    public bool IsExcludeCandidate(int index, int c) => MapHolds(dicExcludeCandidate, index, c);

    public bool IsKeyCandidate(int index, int c) => MapHolds(dicKeyCandidate, index, c);

    /// <summary>Whether the cell is ruled out by placed digits.</summary>
    public bool IsExcludeNode(int index) => dicExcludeIndex.ContainsKey(index);

    /// <summary>Whether the cell's digit rules another cell out.</summary>
    public bool IsElicitNode(int index) => dicExcludeIndex.Values.Any(list => list.Contains(index));

    static void AddOnce(List<int> list, int value)
    {
        if (!list.Contains(value)) list.Add(value);
    }

    static void AddToMap(OrderedDictionary<int, List<int>> map, int index, int value)
    {
        if (!map.TryGetValue(index, out var list)) map.Add(index, list = []);
        AddOnce(list, value);
    }

    static bool MapHolds(OrderedDictionary<int, List<int>> map, int index, int c) =>
        map.TryGetValue(index, out var list) && list.Contains(c);
}
