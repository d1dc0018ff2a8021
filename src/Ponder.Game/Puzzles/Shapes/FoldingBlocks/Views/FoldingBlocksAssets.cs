using System.Text.Json;
using Ponder.Engine.Drawing;
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;

/// <summary>
/// The game's assets, named by the setting "Prefabs/FoldingBlocks/FoldingBlocksAssets": the holder with its "Shake",
/// the cell background, the block with its hidden "Tip", the colour of each colour number and the fold sound.
/// </summary>
public sealed class FoldingBlocksAssets
{
    public static FoldingBlocksAssets? inst { get; set; }

    public required Template gameHolder { get; init; }
    public required Template blockBgPrefab { get; init; }
    public required Template blockPrefab { get; init; }
    public required IReadOnlyList<ColorRef> arrBlockMat { get; init; }
    public required string foldSound { get; init; }

    public sealed record Setting(string gameHolder, string blockBgPrefab, string blockPrefab, List<string> arrBlockMat, string foldSound);

    /// <summary>Reads the setting and its templates; null when any is missing or unreadable.</summary>
    public static FoldingBlocksAssets? Load(string path)
    {
        var text = ResourceStore.LoadText(path);
        if (text == null) return null;
        Setting? s;
        try
        {
            s = GameJson.Plain.Read<Setting>(text);
        }
        catch (JsonException)
        {
            return null;
        }
        if (s == null) return null;
        var holder = ResourceStore.Load<Template>(s.gameHolder);
        var bg = ResourceStore.Load<Template>(s.blockBgPrefab);
        var block = ResourceStore.Load<Template>(s.blockPrefab);
        if (holder == null || bg == null || block == null || s.arrBlockMat.Count == 0) return null;
        return new FoldingBlocksAssets
        {
            gameHolder = holder,
            blockBgPrefab = bg,
            blockPrefab = block,
            arrBlockMat = [.. s.arrBlockMat.Select(ColorRef.Parse)],
            foldSound = s.foldSound,
        };
    }
}
