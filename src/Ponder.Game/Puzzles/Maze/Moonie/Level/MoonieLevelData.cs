using System.Text.Json;
using Ponder.Game.Puzzles.Maze.Common;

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
        JsonSerializer.Deserialize<MoonieLevelData>(text, NestedJson.Options) ?? throw new JsonException("@MoonieLevelData empty level");

    public string ToJson() => JsonSerializer.Serialize(this, NestedJson.Options);
}
