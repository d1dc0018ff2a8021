using System.Text.Json;
using Ponder.Game.Puzzles.Maze.Common;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Maze.Escape.Level;

/// <summary>One Escape level as stored in the level bundle.</summary>
public sealed class EscapeMap
{
    public int width { get; set; }
    public int height { get; set; }

    /// <summary>The exit cell: a border cell on the target's line.</summary>
    public int mapOut { get; set; }

    /// <summary>Carried in the file; the game does not read it.</summary>
    public int minMove { get; set; }

    public EscapeCell[] cellData { get; set; } = [];

    static readonly JsonSerializerOptions Options = GameJson.Plain;

    /// <summary>Reads a level text; malformed JSON throws <see cref="JsonException"/>.</summary>
    public static EscapeMap FromJson(string text)
    {
        var map = Options.Read<EscapeMap>(text) ?? throw new JsonException("@EscapeMap empty level text");
        map.Check();
        return map;
    }

    /// <summary>
    /// Throws <see cref="FormatException"/> unless the board holds straight blocks that do not overlap, one of them
    /// the escaper, and an exit on the border.
    /// </summary>
    public void Check()
    {
        LevelCheck.RequireSides(width, height);
        int cells = width * height;
        LevelCheck.RequireCell(mapOut, cells, "the exit");
        int x = mapOut % width, y = mapOut / width;
        LevelCheck.Require(x == 0 || y == 0 || x == width - 1 || y == height - 1, $"the exit at cell {mapOut} is not on the border");
        LevelCheck.Require(cellData is { Length: > 0 }, "no blocks");
        LevelCheck.Require(cellData.Count(c => c.escape) == 1, "not exactly one escaping block");
        var taken = new HashSet<int>();
        var indices = new HashSet<int>();
        foreach (var block in cellData)
        {
            LevelCheck.Require(indices.Add(block.idx), $"block number {block.idx} twice");
            LevelCheck.RequireDefined(block.direction, "block direction");
            LevelCheck.Require(block.data is { Length: > 0 }, $"block {block.idx} covers no cell");
            int step = block.direction == MoveDirection.Horizontal ? 1 : width;
            for (int i = 0; i < block.data.Length; i++)
            {
                int cell = block.data[i];
                LevelCheck.RequireCell(cell, cells, $"block {block.idx}");
                LevelCheck.Require(taken.Add(cell), $"two blocks on cell {cell}");
                if (i == 0) continue;
                bool straight = cell - block.data[i - 1] == step && (step == width || cell / width == block.data[0] / width);
                LevelCheck.Require(straight, $"block {block.idx} is not a straight line of cells");
            }
        }
    }

    public string ToJson() => Options.Write(this);
}

/// <summary>One block of a level: the cells it covers at the start, ascending.</summary>
public sealed class EscapeCell
{
    public int idx { get; set; }
    public MoveDirection direction { get; set; }
    public int[] data { get; set; } = [];
    public bool escape { get; set; }

    /// <summary>Carried in the file; the game does not read it.</summary>
    public bool isFixed { get; set; }
}
