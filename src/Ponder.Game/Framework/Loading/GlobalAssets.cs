using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Framework.Loading;

/// <summary>The templates of the common game background and of the guiding finger, from "Prefabs/GlobalAssets".</summary>
public sealed class GlobalAssets
{
    public const string PATH = "Prefabs/GlobalAssets";

    public static GlobalAssets? inst { get; set; }

    public Template? gameBgPrefab { get; init; }

    public Template? guideFinger { get; init; }

    /// <summary>Reads the setting that names both templates; null when it is missing or cannot be read (both logged).</summary>
    public static GlobalAssets? Load()
    {
        string? text = null;
        AssetManager.LoadResource<string>(PATH, t => text = t, false);
        if (text == null) return null;
        Dictionary<string, string> paths;
        try
        {
            paths = GameJson.Plain.Read<Dictionary<string, string>>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Error($"{PATH} cannot be read: {e.Message}");
            return null;
        }
        return new GlobalAssets
        {
            gameBgPrefab = paths.TryGetValue("gameBgPrefab", out var bg) ? ResourceStore.Load<Template>(bg) : null,
            guideFinger = paths.TryGetValue("guideFinger", out var f) ? ResourceStore.Load<Template>(f) : null,
        };
    }
}
