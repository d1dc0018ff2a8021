/*
 * Builds LevelData from rows of text for the rule, window and format tests, filling in the size,
 * the grid and the list of blocked cells, and leaving keys, locks, arrows and limits for the
 * caller to set.
 */
using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Tests.Puzzles.GridFill;

/// <summary>Small grid levels drawn as text: each cell is a colour letter and its place in the path ("A0"), or "#".</summary>
static class GridFixture
{
    /// <summary>
    /// A letter missing here makes Level throw.
    /// </summary>
    static readonly Dictionary<char, ColorType> Letters = new()
    {
        ['A'] = ColorType.RED, ['B'] = ColorType.BLUE, ['C'] = ColorType.GREEN, ['X'] = ColorType.YELLOW,
    };

    public static ColorType Color(char letter) => Letters[letter];

    public static LevelData Level(params string[] rows)
    {
        var cells = rows.Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        // The first row sets the width, so rows should be equally long.
        int cols = cells[0].Length;
        var grid = new List<Grid>();
        foreach (var cell in cells.SelectMany(r => r))
        {
            // Indices run row by row from the top left: in a 3-wide level the second row starts at
            // 3.
            int idx = grid.Count;
            grid.Add(cell == "#" ? new Grid(idx, ColorType.NONE, 0) : new Grid(idx, Letters[cell[0]], int.Parse(cell[1..])));
        }
        return new LevelData
        {
            level = 1,
            stage = 1,
            maxCol = cols,
            maxRow = cells.Count,
            lstGridData = grid,
            lstUnusePoint = grid.Where(g => g.colorType == ColorType.NONE).Select(g => g.idx).ToList(),
        };
    }
}
