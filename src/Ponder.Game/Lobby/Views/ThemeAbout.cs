/*
 * Loads two theme-keyed dictionaries from a JSON resource on the first use of Current and keeps
 * the result in a static field.
 */
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Game.Progress.Char;

namespace Ponder.Game.Lobby.Views;

/// <summary>The themes' English names and their pictures, from "scriptableObject/SO_AboutTheme".</summary>
public sealed class ThemeAbout
{
    public const string RESOURCE_PATH = "scriptableObject/SO_AboutTheme";

    public Dictionary<GameTheme, string> GameThemeENGNameDic { get; init; } = [];
    public Dictionary<GameTheme, string> GameThemeShowImageDic { get; init; } = [];

    static ThemeAbout? _loaded;

    /// <summary>
    /// An empty result is kept too: after a missing or unreadable resource, later reads get the
    /// same empty dictionaries without another load.
    /// </summary>
    public static ThemeAbout Current => _loaded ??= Load();

    static ThemeAbout Load()
    {
        var text = ResourceStore.LoadText(RESOURCE_PATH);
        if (text == null) return new ThemeAbout();
        try
        {
            // The JSON text "null" deserializes to null and is replaced by an empty instance, so
            // Current is not null.
            return JsonSerializer.Deserialize<ThemeAbout>(text, new JsonSerializerOptions { Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() } }) ?? new ThemeAbout();
        }
        catch (JsonException e)
        {
            Log.Error($"{RESOURCE_PATH} cannot be read: {e.Message}");
            return new ThemeAbout();
        }
    }
}
