using System.Text.Json;
using System.Text.Json.Serialization;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Services;

/// <summary>
/// The names that analytics reports for games and difficulties, and the games' home icons, from the packaged
/// setting "scriptableObject/SO_GameCHNName". A missing or damaged setting gives empty tables.
/// </summary>
public sealed class SO_GameCHNName
{
    public const string ResourcePath = "scriptableObject/SO_GameCHNName";

    static readonly JsonSerializerOptions Options = EnumNameJsonContext.Default.Options;

    [JsonInclude] public Dictionary<GameName, string> GameNameDic = [];
    [JsonInclude] public Dictionary<GameMode, string> DifficultyNameDic = [];
    [JsonInclude] public Dictionary<string, string> ExtraDifficultyNameDic = [];

    /// <summary>Each game's home picture, by resource path.</summary>
    [JsonInclude] public Dictionary<GameName, string> GameModeIconDic = [];

    public static SO_GameCHNName Load()
    {
        var text = ResourceStore.LoadText(ResourcePath);
        if (text == null)
        {
            Log.Warning($"{ResourcePath} is missing: analytics names are empty");
            return new SO_GameCHNName();
        }
        try
        {
            return Options.Read<SO_GameCHNName>(text) ?? new SO_GameCHNName();
        }
        catch (JsonException e)
        {
            Log.Error($"{ResourcePath}: {e.Message}");
            return new SO_GameCHNName();
        }
    }
}
