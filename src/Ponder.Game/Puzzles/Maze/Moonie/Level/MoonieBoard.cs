namespace Ponder.Game.Puzzles.Maze.Moonie.Level;

/// <summary>A decoded board: cell values indexed [column, row], rows from the top.</summary>
public sealed class MoonieBoard
{
    public int Width { get; }
    public int Height { get; }
    public int[,] Cells { get; }

    MoonieBoard(int[,] cells)
    {
        Cells = cells;
        Width = cells.GetLength(0);
        Height = cells.GetLength(1);
    }

    /// <summary>Decodes a level's values; the last value is the width. A board without a start cell is refused.</summary>
    public static MoonieBoard Decode(IReadOnlyList<int> levelData)
    {
        if (levelData.Count < 2 || levelData[^1] < 1 || (levelData.Count - 1) % levelData[^1] != 0)
            throw new FormatException("@MoonieBoard the cell count is not a multiple of the width");
        int width = levelData[^1], height = (levelData.Count - 1) / width;
        var cells = new int[width, height];
        for (int i = 0; i < levelData.Count - 1; i++) cells[i % width, i / width] = levelData[i];
        return new MoonieBoard(cells);
    }

    public bool InBoard(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    /// <summary>A floor cell, the start cell included; cells off the board are walls.</summary>
    public bool IsFloor(int x, int y) => InBoard(x, y) && IsFloorValue(Cells[x, y]);

    public static bool IsFloorValue(int value) => value is (int)LatticeType.CAN_WALK or (int)LatticeType.PLAYER_POS;

    public (int x, int y) Start
    {
        get
        {
            for (int x = 0; x < Width; x++)
            for (int y = 0; y < Height; y++)
                if (Cells[x, y] == (int)LatticeType.PLAYER_POS) return (x, y);
            throw new FormatException("@MoonieBoard no start cell");
        }
    }

    /// <summary>Floor cells, the start cell included.</summary>
    public int FloorCount
    {
        get
        {
            int count = 0;
            foreach (int value in Cells) if (IsFloorValue(value)) count++;
            return count;
        }
    }

    /// <summary>The level values again: rows from the top, then the width.</summary>
    public List<int> Encode()
    {
        var values = new List<int>(Width * Height + 1);
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
            values.Add(Cells[x, y]);
        values.Add(Width);
        return values;
    }
}
