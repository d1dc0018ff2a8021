/*
 * Guards the level file formats by a round trip: each shipped level text is parsed, written again
 * and compared with the text it came from. Writers maps a folder to its round trip and also
 * supplies the theory's cases, so a new entry there is tested without further code. The test walks
 * a folder's bundles by mode and the levels in each by stage.
 */
using System.Text.Json;
using Ponder.Engine.Resources;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.Block.Level;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;

namespace Ponder.Game.Tests.Framework;

/// <summary>
/// Every shipped level text read by its game's reader and written again by its writer (as the level editors and
/// generators write) comes out byte for byte as it went in, so any change to how a level is read or written shows.
/// </summary>
public sealed class LevelTextFormatTests
{
    /// <summary>
    /// Each function takes the level text, the mode and the stage, and returns the rewritten text.
    /// The grid and Plumber readers need the two numbers; the others discard them.
    /// </summary>
    static readonly Dictionary<string, Func<string, int, int, string>> Writers = new()
    {
        ["ColorFill"] = (t, m, s) => GridLevelWriter.ToText(ColorFillLoadTool.Parse(t, m, s)),
        ["FillOneLine"] = (t, m, s) => GridLevelWriter.ToText(ColorFillLoadTool.Parse(t, m, s)),
        ["Plumber"] = PlumberEntry,
        ["Flow"] = (t, _, _) => FlowIOManager.inst.ToJson(FlowIOManager.inst.Parse(t)),
        ["FlowExtend"] = (t, _, _) => FlowIOManager.inst.ToJson(FlowIOManager.inst.Parse(t)),
        ["OneLineCurve"] = (t, _, _) => OneLineCurveLevelData.Parse(t).ToJson(),
        ["WeaveLine"] = (t, _, _) => WeaveLineLevelData.Parse(t).ToJson(),
        ["Escape"] = (t, _, _) => EscapeMap.FromJson(t).ToJson(),
        ["MazeDash"] = (t, _, _) => MazeDashLevelData.FromJson(t).ToJson(),
        ["Moonie"] = (t, _, _) => MoonieLevelData.FromJson(t).ToJson(),
        ["Block"] = (t, _, _) => ShapeJson.Write(ShapeJson.Parse<BlockLevelData>(t)!),
        ["FoldingBlocks"] = (t, _, _) => ShapeJson.Write(ShapeJson.Parse<FoldingBlocksLevelData>(t)!),
        ["Tangram"] = (t, _, _) => ShapeJson.Write(ShapeJson.Parse<TangramLevelData>(t)!),
        ["TangramClassic"] = (t, _, _) => ShapeJson.Write(ShapeJson.Parse<TangramLevelData>(t)!),
        ["TangramShapes"] = (t, _, _) => ShapeJson.Write(ShapeJson.Parse<TangramLevelData>(t)!),
    };

    /// <summary>
    /// The Plumber loader hands over its level and answer through a callback, which this captures
    /// so that both can be written back into one entry.
    /// </summary>
    static string PlumberEntry(string text, int mode, int stage)
    {
        PlumberLevelData? level = null;
        PlumberAnswerData? answer = null;
        var tool = new PlumberLoadTool();
        // Bundles count modes from 1 but the loader is given one less, so entry 3_7 is loaded as
        // mode 2, stage 7.
        tool.BeginLoad(mode - 1, stage, (l, a) => (level, answer) = (l, a));
        tool.OnEntryLoaded(text);
        // The callback must have run inside OnEntryLoaded, since both values are taken as set
        // here.
        return PlumberLoadTool.EntryText(level!, answer!);
    }

    public static TheoryData<string> Folders() => [.. Writers.Keys];

    [Theory]
    [MemberData(nameof(Folders))]
    public void Every_shipped_level_read_and_written_again_gives_the_same_bytes(string folder)
    {
        string root = AssetLocator.FindSourceAssets()!;
        int levels = 0;
        // Modes and stages are counted up from 1 until the first one missing, so numbering must
        // have no gaps: without 2_5, the walk of mode 2 ends at 2_4.
        for (int mode = 1; File.Exists(BundlePath(root, folder, mode)); mode++)
        {
            var bundle = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(BundlePath(root, folder, mode)))!;
            for (int stage = 1; bundle.TryGetValue($"{mode}_{stage}", out var text); stage++, levels++)
                Assert.True(Writers[folder](text, mode, stage) == text, $"{folder} {mode}_{stage} is written otherwise than it was read");
        }
        // A wrong folder name or an empty bundle would otherwise pass without a single comparison.
        Assert.NotEqual(0, levels);
    }

    static string BundlePath(string root, string folder, int mode) => Path.Combine(root, "GameLevelData", folder, $"{mode}.json");

}
