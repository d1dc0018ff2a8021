using System.Text.Json;
using Ponder.Engine.Resources;

namespace Ponder.Game.Tests.Puzzles.Shapes;

/// <summary>Reads the committed level bundles of a game folder.</summary>
public static class ShippedLevels
{
    /// <summary>Every level text of the folder, with its "{mode+1}_{stage}" name, mode by mode.</summary>
    public static List<(string name, string text)> Of(string folder)
    {
        var dir = Path.Combine(AssetLocator.FindSourceAssets() ?? throw new DirectoryNotFoundException("assets"), "GameLevelData", folder);
        var levels = new List<(string, string)>();
        for (int mode = 1; File.Exists(Path.Combine(dir, $"{mode}.json")); mode++)
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, $"{mode}.json")));
            foreach (var entry in doc.RootElement.EnumerateObject()) levels.Add((entry.Name, entry.Value.GetString()!));
        }
        return levels;
    }
}
