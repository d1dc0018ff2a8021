using System.Text.Json;
using Ponder.Engine.Layouts;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Views;

/// <summary>
/// The board's sprite sheet: each sprite name gives the look of the named parts of an object (layout properties
/// such as fill, stroke and visible). An object shows a sprite by taking those properties.
/// </summary>
public sealed class OneLineCurveSheet
{
    readonly Dictionary<string, Dictionary<string, Dictionary<string, string>>> _sprites;

    OneLineCurveSheet(Dictionary<string, Dictionary<string, Dictionary<string, string>>> sprites) => _sprites = sprites;

    public static OneLineCurveSheet Empty { get; } = new([]);

    public IReadOnlyCollection<string> Names => _sprites.Keys;

    public bool Has(string name) => _sprites.ContainsKey(name);

    public sealed record SheetFile(Dictionary<string, Dictionary<string, Dictionary<string, string>>> sprites);

    /// <summary>Reads the sheet; an empty one (logged) when it is missing or unreadable.</summary>
    public static OneLineCurveSheet Load(string path)
    {
        var text = ResourceStore.LoadText(path);
        if (text == null)
        {
            Log.Error($"The sprite sheet {path} is missing");
            return Empty;
        }
        try
        {
            var file = GameJson.Plain.Read<SheetFile>(text);
            return file?.sprites == null ? Empty : new OneLineCurveSheet(file.sprites);
        }
        catch (JsonException e)
        {
            Log.Error($"The sprite sheet {path} cannot be read: {e.Message}");
            return Empty;
        }
    }

    /// <summary>Gives the object the sprite's look; a name not in the sheet leaves it as it was (false).</summary>
    public bool Apply(Node target, string spriteName)
    {
        if (!_sprites.TryGetValue(spriteName, out var parts)) return false;
        foreach (var (partName, properties) in parts)
        {
            var part = target is Component c ? c.GetChildOfContent(partName) : target.GetChild(partName);
            if (part == null) continue;
            foreach (var (name, value) in properties) NodeProperties.Set(part, name, value);
        }
        return true;
    }
}
