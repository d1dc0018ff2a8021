using Ponder.Engine.Logging;

namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// A 9 x 9 board built from its 81-character code: "." for an empty cell, "1" to "9" for a given.
/// A code of the wrong length or with any other character gives a board without cells (<see cref="IsValid"/> false),
/// which must not be used.
/// </summary>
public sealed class Sudoku
{
    public const int PLACE = 9;
    public const int CELL_COUNT = PLACE * PLACE;
    const char EmptyMark = '.';

    readonly List<SudokuNode> _lstNode = [];
    readonly Dictionary<int, List<SudokuNode>> _dicRowNode = [];
    readonly Dictionary<int, List<SudokuNode>> _dicColNode = [];
    readonly Dictionary<int, List<SudokuNode>> _dicBlock = [];

    public Sudoku(string sudokuCode)
    {
        if (sudokuCode.Length != CELL_COUNT)
        {
            Log.Error("@Sudoku error sudoku code,beacause of the code length!");
            return;
        }
        // A zero or any other character would make a given that holds nothing and can never be filled.
        int bad = sudokuCode.AsSpan().IndexOfAnyExcept(".123456789");
        if (bad >= 0)
        {
            Log.Error($"@Sudoku error sudoku code,beacause of the char '{sudokuCode[bad]}' at {bad}!");
            return;
        }
        this.sudokuCode = sudokuCode;
        for (int i = 0; i < CELL_COUNT; i++)
        {
            char ch = sudokuCode[i];
            var node = ch == EmptyMark ? new SudokuNode(i, 0, false) : new SudokuNode(i, ch - '0', true);
            _lstNode.Add(node);
            Append(_dicRowNode, node.row, node);
            Append(_dicColNode, node.col, node);
            Append(_dicBlock, node.block, node);
        }
    }

    static void Append(Dictionary<int, List<SudokuNode>> map, int key, SudokuNode node)
    {
        if (!map.TryGetValue(key, out var list)) map[key] = list = new List<SudokuNode>(PLACE);
        list.Add(node);
    }

    /// <summary>The code the board was built from; clones are built from it again. Empty for a board without cells.</summary>
    public string sudokuCode { get; } = "";

    public bool IsValid => _lstNode.Count == CELL_COUNT;

    public IReadOnlyList<SudokuNode> Nodes => _lstNode;

    /// <summary>A deep copy with the same digits and the same candidates in the same order.</summary>
    public Sudoku Clone()
    {
        var clone = new Sudoku(sudokuCode);
        for (int i = 0; i < _lstNode.Count; i++)
        {
            var from = _lstNode[i];
            var to = clone._lstNode[i];
            to.num = from.num;
            foreach (int c in from.lstCandidate) to.AddCandidate(c);
        }
        return clone;
    }

    public SudokuNode GetNode(int index) => _lstNode[index];

    public List<SudokuNode>? GetRowNodes(int row) => _dicRowNode.GetValueOrDefault(row);

    public List<SudokuNode>? GetColNodes(int col) => _dicColNode.GetValueOrDefault(col);

    public List<SudokuNode>? GetBlockNodes(int block) => _dicBlock.GetValueOrDefault(block);

    /// <summary>The 21 cells that share a unit with the cell, the cell itself included, in index order.</summary>
    public List<SudokuNode> GetRelationNodes(int index)
    {
        var node = _lstNode[index];
        return _lstNode.Where(n => n.Sees(node)).ToList();
    }

    /// <summary>Whether no cell is empty; repeats are not checked.</summary>
    public bool IsFull() => _lstNode.All(n => n.num > 0);

    /// <summary>Same code, and cell by cell the same given flag, digit and set of candidates (in any order).</summary>
    public bool IsEqual(Sudoku other)
    {
        if (sudokuCode != other.sudokuCode || _lstNode.Count != other._lstNode.Count) return false;
        for (int i = 0; i < _lstNode.Count; i++)
        {
            var a = _lstNode[i];
            var b = other._lstNode[i];
            if (a.isRaw != b.isRaw || a.num != b.num || a.lstCandidate.Count != b.lstCandidate.Count) return false;
            if (a.lstCandidate.Any(c => !b.lstCandidate.Contains(c))) return false;
        }
        return true;
    }

    /// <summary>Whether no other cell of the cell's box, row or column holds <paramref name="num"/>.</summary>
    public bool CanFill(int index, int num) => CanFillInBlock(index, num) && CanFillInRow(index, num) && CanFillInCol(index, num);

    public bool CanFillInBlock(int index, int num) => NoOtherHolds(_dicBlock[_lstNode[index].block], index, num);

    public bool CanFillInRow(int index, int num) => NoOtherHolds(_dicRowNode[_lstNode[index].row], index, num);

    public bool CanFillInCol(int index, int num) => NoOtherHolds(_dicColNode[_lstNode[index].col], index, num);

    static bool NoOtherHolds(List<SudokuNode> unit, int index, int num)
    {
        foreach (var node in unit)
        {
            if (node.index != index && node.num == num) return false;
        }
        return true;
    }

    /// <summary>Places a digit without checking it against the others, then prunes the candidates it rules out.</summary>
    public bool FillNum(int index, int num)
    {
        var node = _lstNode[index];
        if (node.isRaw)
        {
            Log.Error("@Sudoku raw node can not fill num!");
            return false;
        }
        if (node.num == num) return false;
        node.num = num;
        AmendCandidate();
        return true;
    }

    public bool ClearNode(int index)
    {
        if (!CanClear(index)) return false;
        var node = _lstNode[index];
        node.num = 0;
        node.ClearCandidate();
        return true;
    }

    public bool CanClear(int index)
    {
        var node = _lstNode[index];
        if (node.isRaw) return false;
        return node.num > 0 || node.lstCandidate.Count > 0;
    }

    /// <summary>Clears every entry; the givens stay.</summary>
    public void Reset()
    {
        for (int i = 0; i < _lstNode.Count; i++) ClearNode(i);
    }

    public bool FillCandidate(int index, int c)
    {
        var node = _lstNode[index];
        if (!CanEditCandidates(node, "fill")) return false;
        if (node.lstCandidate.Contains(c)) return false;
        node.AddCandidate(c);
        return true;
    }

    public bool RemoveCandidate(int index, int c)
    {
        var node = _lstNode[index];
        if (!CanEditCandidates(node, "remove")) return false;
        if (!node.lstCandidate.Contains(c)) return false;
        node.RemoveCandidate(c);
        return true;
    }

    static bool CanEditCandidates(SudokuNode node, string verb)
    {
        if (node.isRaw)
        {
            Log.Error($"@Sudoku raw node can not {verb} candidate!");
            return false;
        }
        if (node.num > 0)
        {
            Log.Error($"@Sudoku num node can not {verb} candidate!");
            return false;
        }
        return true;
    }

    public bool HasCandidate(int index, int c)
    {
        var node = _lstNode[index];
        return !node.isRaw && node.num == 0 && node.lstCandidate.Contains(c);
    }

    public void AutoCandidate()
    {
        for (int i = 0; i < _lstNode.Count; i++) AutoCandidate(i);
    }

    /// <summary>Gives an empty cell every digit its units allow, in ascending order; other cells end with none.</summary>
    public void AutoCandidate(int index)
    {
        var node = _lstNode[index];
        node.ClearCandidate();
        if (node.num != 0) return;
        for (int d = 1; d <= PLACE; d++)
        {
            if (CanFill(index, d)) node.AddCandidate(d);
        }
    }

    /// <summary>Removes the candidates that placed digits rule out; adds none.</summary>
    public void AmendCandidate()
    {
        foreach (var node in _lstNode)
        {
            if (node.num > 0)
            {
                node.ClearCandidate();
                continue;
            }
            var list = node.lstCandidate;
            for (int k = list.Count - 1; k >= 0; k--)
            {
                if (!CanFill(node.index, list[k])) list.RemoveAt(k);
            }
        }
    }

    /// <summary>A bit mask of <see cref="NodeRelation"/> positions; 0 when either index is -1.</summary>
    public int GetRelation(int index, int selectedIndex)
    {
        if (index == -1 || selectedIndex == -1) return 0;
        var a = _lstNode[index];
        var b = _lstNode[selectedIndex];
        int relation = 0;
        if (a.num > 0 && a.num == b.num) relation |= 1 << NodeRelation.SAME_NUM;
        if (a.row == b.row) relation |= 1 << NodeRelation.SAME_ROW;
        if (a.col == b.col) relation |= 1 << NodeRelation.SAME_COL;
        if (a.block == b.block) relation |= 1 << NodeRelation.SAME_BLOCK;
        return relation;
    }

    public int GetRemainNumCnt(int num) => PLACE - _lstNode.Count(n => n.num == num);

    /// <summary>The copies of the digit that conflict with no other copy.</summary>
    public int GetLegalNumCnt(int num) => _lstNode.Count(n => n.num == num && CanFill(n.index, num));

    /// <summary>The 81 cells as the code writes them: the digit, or "." for an empty cell.</summary>
    public string ToCode() => string.Concat(_lstNode.Select(n => n.num == 0 ? EmptyMark : (char)('0' + n.num)));
}
