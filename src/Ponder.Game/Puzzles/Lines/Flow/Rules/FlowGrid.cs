using Ponder.Game.Puzzles.Lines.Flow.Level;

namespace Ponder.Game.Puzzles.Lines.Flow.Rules;

/// <summary>Board geometry of a level: cell numbering, neighbours and straightness, square or hexagonal.</summary>
public sealed class FlowGrid(FlowLevelData level)
{
    public FlowLevelData Level { get; } = level;
    public int Width => Level.width;
    public int Height => Level.height;
    public bool IsHexes => Level.IsHexes;

    public void GetColumnAndLine(int index, out int column, out int line)
    {
        column = index % Width;
        line = index / Width;
    }

    public int GetGridIndex(int column, int line) =>
        column < 0 || line < 0 || column >= Width || line >= Height ? -1 : column + Width * line;

    public bool IsCell(int index) => index >= 0 && index < Level.lstGridData.Count && Level.lstGridData[index] != FlowGridState.None;

    public bool IsBridge(int index) => Level.lstBridgeIndex.Contains(index);

    /// <summary>The neighbours inside the board, in the order the rules try them; missing cells are not removed here.</summary>
    public List<int> GetAroundGridList(int index)
    {
        GetColumnAndLine(index, out int c, out int l);
        var around = new List<int> { GetGridIndex(c - 1, l), GetGridIndex(c + 1, l) };
        if (IsHexes)
        {
            int dl = c % 2 == 0 ? 1 : -1;
            around.Add(GetGridIndex(c - 1, l + dl));
            around.Add(GetGridIndex(c + 1, l + dl));
        }
        around.Add(GetGridIndex(c, l + 1));
        around.Add(GetGridIndex(c, l - 1));
        around.RemoveAll(i => i == -1);
        return around;
    }

    /// <summary>Whether two steps run the same way: both in one column or both in one line. Never on hexagons.</summary>
    public bool IsSameDir(int line1Grid1, int line1Grid2, int line2Grid1, int line2Grid2)
    {
        if (IsHexes) return false;
        GetColumnAndLine(line1Grid1, out int c1, out int l1);
        GetColumnAndLine(line1Grid2, out int c2, out int l2);
        GetColumnAndLine(line2Grid1, out int c3, out int l3);
        GetColumnAndLine(line2Grid2, out int c4, out int l4);
        return (c1 == c2 && c3 == c4) || (l1 == l2 && l3 == l4);
    }

    /// <summary>Whether a step between the two cells is horizontal (same line).</summary>
    public bool IsHorizontal(int a, int b) => a / Width == b / Width;

    /// <summary>Manhattan distance in grid coordinates, also used on hexagonal boards.</summary>
    public int GridDistance(int a, int b)
    {
        GetColumnAndLine(a, out int c1, out int l1);
        GetColumnAndLine(b, out int c2, out int l2);
        return Math.Abs(c1 - c2) + Math.Abs(l1 - l2);
    }

    /// <summary>Direction of a step between neighbouring hexagons; even columns sit half a line lower.</summary>
    public FlowHexesDirection GetDirection(int startColumn, int startLine, int endColumn, int endLine)
    {
        bool even = startColumn % 2 == 0;
        if (endColumn == startColumn) return endLine == startLine + 1 ? FlowHexesDirection.DOWN : FlowHexesDirection.UP;
        if (endColumn == startColumn - 1)
        {
            if (even) return endLine == startLine ? FlowHexesDirection.LEFT_UP : endLine == startLine + 1 ? FlowHexesDirection.LEFT_DOWN : FlowHexesDirection.UP;
            return endLine == startLine ? FlowHexesDirection.LEFT_DOWN : endLine == startLine - 1 ? FlowHexesDirection.LEFT_UP : FlowHexesDirection.UP;
        }
        if (endColumn == startColumn + 1)
        {
            if (even) return endLine == startLine ? FlowHexesDirection.RIGHT_UP : endLine == startLine + 1 ? FlowHexesDirection.RIGHT_DOWN : FlowHexesDirection.UP;
            return endLine == startLine ? FlowHexesDirection.RIGHT_DOWN : endLine == startLine - 1 ? FlowHexesDirection.RIGHT_UP : FlowHexesDirection.UP;
        }
        return FlowHexesDirection.UP;
    }
}
