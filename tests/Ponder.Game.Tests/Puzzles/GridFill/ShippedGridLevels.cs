using System.Text.Json;
using Ponder.Engine.Resources;
using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Tests.Puzzles.GridFill;

/// <summary>The committed level bundles of a grid game, read as the game reads them.</summary>
static class ShippedGridLevels
{
    public const int MODES = 5;
    public const int STAGES = 40;

    public static IEnumerable<LevelData> Of(string folder)
    {
        string root = AssetLocator.FindSourceAssets() ?? throw new InvalidOperationException("no assets folder");
        for (int mode = 1; mode <= MODES; mode++)
        {
            var bundle = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(root, "GameLevelData", folder, $"{mode}.json")))!;
            Assert.Equal(Enumerable.Range(1, STAGES).Select(s => $"{mode}_{s}"), bundle.Keys);
            for (int stage = 1; stage <= STAGES; stage++)
                yield return ColorFillLoadTool.Parse(bundle[$"{mode}_{stage}"], mode, stage);
        }
    }

    /// <summary>The colours of the stored solution and their path lengths.</summary>
    public static Dictionary<ColorType, int> PathLengths(LevelData level) => level.lstGridData!
        .Where(g => g.colorType != ColorType.NONE)
        .GroupBy(g => g.colorType)
        .ToDictionary(g => g.Key, g => g.Count());
}
