using System.Text.Json;
using Ponder.Game.Puzzles.Maze.Common;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Maze.Moonie.Level;

/// <summary>One Moonie level: the board row by row followed by its width, and the stored solution path.</summary>
public sealed class MoonieLevelData
{
    public List<int> levelData { get; set; } = [];

    /// <summary>Every cell the ball passes, from the start cell on, repeats included.</summary>
    public List<HintPathInfo> pathInfo { get; set; } = [];

    /// <summary>Search mode handed to the automatic path search.</summary>
    public int hintType { get; set; } = 1;

    /// <summary>Reads a level text; malformed JSON throws <see cref="JsonException"/>.</summary>
    public static MoonieLevelData FromJson(string text) =>
        NestedJson.Options.Read<MoonieLevelData>(text) ?? throw new JsonException("@MoonieLevelData empty level");

    /// <summary>
    /// Throws <see cref="FormatException"/> unless the board decodes with one start cell and the stored path stays on it.
    /// </summary>
    public MoonieBoard Check()
    {
        LevelCheck.Require(levelData is { Count: >= 2 }, "no board");
        int width = levelData[^1];
        LevelCheck.RequireSides(width, width > 0 ? (levelData.Count - 1) / width : 0);
        var board = MoonieBoard.Decode(levelData);
        int starts = levelData.Take(levelData.Count - 1).Count(v => v == (int)LatticeType.PLAYER_POS);
        LevelCheck.Require(starts == 1, $"{starts} start cells");
        LevelCheck.Require(pathInfo is not null, "no stored path");
        foreach (var step in pathInfo!) LevelCheck.Require(board.InBoard(step.X, step.Y), $"a path step at {step.X}, {step.Y} off the board");
        return board;
    }

    public string ToJson() => NestedJson.Options.Write(this);
}
