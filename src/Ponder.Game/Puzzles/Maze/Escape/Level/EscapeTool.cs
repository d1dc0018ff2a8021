using System.Runtime.InteropServices;

namespace Ponder.Game.Puzzles.Maze.Escape.Level;

/// <summary>Board queries shared by the model, the solver and the views.</summary>
public static class EscapeTool
{
    public const int EMPTY = -1;

    static readonly Dictionary<EscapeDirection, EscapeDirection> _dicMutexDirection = new()
    {
        [EscapeDirection.None] = EscapeDirection.None,
        [EscapeDirection.Up] = EscapeDirection.Down,
        [EscapeDirection.Down] = EscapeDirection.Up,
        [EscapeDirection.Left] = EscapeDirection.Right,
        [EscapeDirection.Right] = EscapeDirection.Left,
    };

    /// <summary>The board values joined with "|"; equal keys are the same position.</summary>
    public static string GetMapKey(IReadOnlyList<int> mapInfo) => string.Join('|', mapInfo);

    /// <summary>1-based row and column of a cell.</summary>
    public static (int row, int col) GetRowCol(int index, int width) => (index / width + 1, index % width + 1);

    /// <summary>The cell of a 1-based row and column.</summary>
    public static int GetIndex(int row, int col, int width) => (row - 1) * width + col - 1;

    public static EscapeDirection GetMutexDirection(EscapeDirection direction) => _dicMutexDirection[direction];

    /// <summary>Whether the target's way to the exit is free on this board.</summary>
    /// <remarks>An exit off the target's line can never be reached, so it is never free.</remarks>
    public static bool CanEscape(IReadOnlyList<int> mapInfo, int escaperIndex, EscapeMap map)
    {
        int first = -1, last = -1;
        for (int i = 0; i < mapInfo.Count; i++)
        {
            if (mapInfo[i] != escaperIndex) continue;
            if (first < 0) first = i;
            last = i;
        }
        if (first < 0) return false;
        return mapInfo switch
        {
            int[] array => IsWayFree(array, escaperIndex, first, last, map.mapOut, map.width),
            List<int> list => IsWayFree(CollectionsMarshal.AsSpan(list), escaperIndex, first, last, map.mapOut, map.width),
            _ => IsWayFree([.. mapInfo], escaperIndex, first, last, map.mapOut, map.width),
        };
    }

    /// <summary>
    /// Whether the target, whose lowest cell is <paramref name="first"/> and highest <paramref name="last"/>, has
    /// only empty cells or its own between it and the exit.
    /// </summary>
    public static bool IsWayFree(ReadOnlySpan<int> mapInfo, int escaperIndex, int first, int last, int mapOut, int width) =>
        GetWay(first, last, mapOut, width) is { } way && IsWayFree(mapInfo, escaperIndex, way);

    /// <summary>
    /// The cells from the target to the exit, every <c>stride</c>-th from <c>lo</c> to <c>hi</c>; null when the
    /// exit is off the target's line.
    /// </summary>
    public static (int lo, int hi, int stride)? GetWay(int first, int last, int mapOut, int width)
    {
        int lo = Math.Min(first, mapOut), hi = Math.Max(last, mapOut);
        if (lo / width == hi / width) return (lo, hi, 1);
        if (lo % width == hi % width) return (lo, hi, width);
        return null;
    }

    /// <summary>Whether every cell of the way is empty or the target's.</summary>
    public static bool IsWayFree(ReadOnlySpan<int> mapInfo, int escaperIndex, (int lo, int hi, int stride) way)
    {
        for (int i = way.lo; i <= way.hi; i += way.stride)
        {
            if (mapInfo[i] != EMPTY && mapInfo[i] != escaperIndex) return false;
        }
        return true;
    }
}
