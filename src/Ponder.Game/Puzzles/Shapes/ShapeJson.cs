using System.Text.Json;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Shapes;

/// <summary>
/// How the shape games read and write their level texts: members by their exact names, enumerations as numbers,
/// absent members left at their defaults.
/// </summary>
public static class ShapeJson
{
    public static readonly JsonSerializerOptions Options = GameJson.Fields;

    /// <summary>The record of a level text, or null for an empty text. Malformed text raises the reader's error.</summary>
    public static T? Parse<T>(string? text) where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : Options.Read<T>(text);

    public static string Write<T>(T record) => Options.Write(record);
}
