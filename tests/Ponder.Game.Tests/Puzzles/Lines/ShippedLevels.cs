/*
 * Supplies level texts to tests from the source assets: Of walks a game's JSON files and yields
 * each property's name and string value, while ModeCount counts the same files so that a test can
 * work out how many levels to expect.
 */
using System.Text.Json;
using Ponder.Engine.Resources;

namespace Ponder.Game.Tests.Puzzles.Lines;

/// <summary>Reads every level of a game folder from the committed bundles.</summary>
static class ShippedLevels
{
    public static IEnumerable<(string Key, string Text)> Of(string folder)
    {
        var dir = Path.Combine(AssetLocator.FindSourceAssets() ?? throw new DirectoryNotFoundException("assets"), "GameLevelData", folder);
        // Sorted as numbers, so 10 comes after 2; a file name that is not an integer makes
        // int.Parse throw.
        var files = Directory.GetFiles(dir, "*.json").OrderBy(f => int.Parse(Path.GetFileNameWithoutExtension(f)));
        foreach (var file in files)
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in doc.RootElement.EnumerateObject()) yield return (entry.Name, entry.Value.GetString()!);
        }
    }

    public static int ModeCount(string folder) =>
        Directory.GetFiles(Path.Combine(AssetLocator.FindSourceAssets()!, "GameLevelData", folder), "*.json").Length;
}
