using System.Globalization;
using Ponder.Game.Puzzles.Maze.Moonie.Level;

namespace Ponder.Game.Puzzles.Maze.Moonie.Editor;

/// <summary>
/// Turns a drawn text grid into a level: five leading lines and four trailing lines carry no cells, every line in
/// between holds comma-separated cells (0 a wall, anything else floor), and the first cell line ends with one field
/// more than the board has columns. The ball starts on the lowest floor cell of the leftmost column that has one.
/// </summary>
public static class MoonieTextGrid
{
    const int LEADING_LINES = 5;
    const int TRAILING_LINES = 4;

    /// <summary>The level of a grid text, without a stored path; null when the text holds no board with a floor cell.</summary>
    /// <remarks>Lines end in LF or CRLF alike.</remarks>
    public static MoonieLevelData? Convert(string text)
    {
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r')).ToArray();
        if (lines.Length <= LEADING_LINES + TRAILING_LINES) return null;
        int width = lines[LEADING_LINES].Split(',').Length - 1;
        if (width < 1) return null;
        var values = new List<int>();
        for (int i = LEADING_LINES; i < lines.Length - TRAILING_LINES; i++)
            foreach (var field in lines[i].Split(','))
                if (int.TryParse(field.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v))
                    values.Add(v == 0 ? (int)LatticeType.NO_WALK : (int)LatticeType.CAN_WALK);
        int height = values.Count / width;
        if (height < 1) return null;
        var cells = new int[width, height];
        for (int k = 0; k < width * height; k++) cells[k % width, k / width] = values[k];
        if (!PlaceStart(cells, width, height)) return null;
        var level = new List<int>(width * height + 1);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            level.Add(cells[x, y]);
        level.Add(width);
        return new MoonieLevelData { levelData = level, pathInfo = [], hintType = 1 };
    }

    /// <summary>Columns from the left, in each the rows from the bottom up to row 1: the first floor cell is the start.</summary>
    static bool PlaceStart(int[,] cells, int width, int height)
    {
        for (int x = 0; x < width; x++)
        for (int y = height - 1; y >= 1; y--)
        {
            if (cells[x, y] != (int)LatticeType.CAN_WALK) continue;
            cells[x, y] = (int)LatticeType.PLAYER_POS;
            return true;
        }
        return false;
    }
}
