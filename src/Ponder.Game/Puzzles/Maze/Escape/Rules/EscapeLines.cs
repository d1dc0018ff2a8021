using Ponder.Game.Puzzles.Maze.Escape.Level;

namespace Ponder.Game.Puzzles.Maze.Escape.Rules;

/// <summary>
/// The blocks of a starting board as the search sees them: each block that can slide keeps its line and length,
/// so a position is just one offset per block along its line, packed into a key of <see cref="keyBits"/> bits.
/// </summary>
/// <remarks>
/// A block of neither axis never moves and stays on <see cref="walls"/>, with any other value of the board that is
/// not a block of the level.
/// </remarks>
sealed class EscapeLines
{
    /// <summary>One sliding block: its cells are origin + (offset + i) × stride for i below length.</summary>
    public readonly record struct Line(int idx, int origin, int stride, int length, int limit, int shift, int bits,
        EscapeDirection back, EscapeDirection forward);


    /// <summary>The starting board with the sliding blocks lifted off.</summary>
    public readonly int[] walls;

    /// <summary>The sliding blocks, in level order.</summary>
    public readonly Line[] lines;

    /// <summary>Each block's offset on the starting board.</summary>
    public readonly int[] startOffsets;

    public readonly int keyBits;

    /// <summary>The target's number, and its place among <see cref="lines"/> (-1 when it cannot slide).</summary>
    public readonly int escaperIndex, target;

    /// <summary>The target's way to the exit at each of its offsets (a single one when it cannot slide); null where there is none.</summary>
    readonly (int lo, int hi, int stride)?[] _ways;

    public EscapeLines(IReadOnlyList<int> mapInfo, EscapeMap map, int escaperIndex)
    {
        int width = map.width, mapOut = map.mapOut;
        this.escaperIndex = escaperIndex;
        walls = [.. mapInfo];
        target = -1;
        var found = new List<Line>();
        var offsets = new List<int>();
        int shift = 0;
        int fixedFirst = -1, fixedLast = -1;
        foreach (var cell in map.cellData)
        {
            int first = walls.AsSpan().IndexOf(cell.idx);
            if (first < 0) continue;
            int last = walls.AsSpan().LastIndexOf(cell.idx);
            if (cell.idx == escaperIndex) (fixedFirst, fixedLast) = (first, last);
            if (cell.direction is not (MoveDirection.Horizontal or MoveDirection.Vertical)) continue;

            bool horizontal = cell.direction == MoveDirection.Horizontal;
            int stride = horizontal ? 1 : width;
            int length = (last - first) / stride + 1;
            int offset = horizontal ? first % width : first / width;
            int limit = (horizontal ? width : map.height) - length;
            int bits = limit <= 0 ? 0 : 32 - int.LeadingZeroCount(limit);
            if (cell.idx == escaperIndex) target = found.Count;
            found.Add(new Line(cell.idx, first - offset * stride, stride, length, limit, shift, bits,
                horizontal ? EscapeDirection.Left : EscapeDirection.Up,
                horizontal ? EscapeDirection.Right : EscapeDirection.Down));
            offsets.Add(offset);
            shift += bits;
            for (int i = 0; i < length; i++) walls[first + i * stride] = EscapeTool.EMPTY;
        }
        lines = [.. found];
        startOffsets = [.. offsets];
        keyBits = shift;
        if (target < 0)
        {
            _ways = [fixedFirst < 0 ? null : EscapeTool.GetWay(fixedFirst, fixedLast, mapOut, width)];
            return;
        }
        var line = lines[target];
        _ways = [.. Enumerable.Range(0, line.limit + 1).Select(offset =>
        {
            int first = line.origin + offset * line.stride;
            return EscapeTool.GetWay(first, first + (line.length - 1) * line.stride, mapOut, width);
        })];
    }

    /// <summary>Whether the target's way is free on <paramref name="board"/>, the target being at <paramref name="targetOffset"/>.</summary>
    public bool IsFree(ReadOnlySpan<int> board, int targetOffset) =>
        _ways[target < 0 ? 0 : targetOffset] is { } way && EscapeTool.IsWayFree(board, escaperIndex, way);
}
