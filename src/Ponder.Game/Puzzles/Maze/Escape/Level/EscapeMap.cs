using System.Text.Json;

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

    static readonly JsonSerializerOptions Options = new() { IncludeFields = false };

    /// <summary>Reads a level text; malformed JSON throws <see cref="JsonException"/>.</summary>
    public static EscapeMap FromJson(string text) =>
        JsonSerializer.Deserialize<EscapeMap>(text, Options) ?? throw new JsonException("@EscapeMap empty level text");

    public string ToJson() => JsonSerializer.Serialize(this, Options);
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
