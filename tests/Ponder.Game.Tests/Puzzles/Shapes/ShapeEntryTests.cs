using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Effects;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Tests.Puzzles.Shapes;

/// <summary>Levels that cannot be played: each is logged by its name and no window opens on it.</summary>
public sealed class ShapeEntryTests : IDisposable
{
    readonly string _assets = Directory.CreateTempSubdirectory("ponder-shape-assets").FullName;
    readonly List<string> _errors = [];

    public ShapeEntryTests()
    {
        Copy(AssetLocator.FindSourceAssets()!, _assets);
        var block = File.ReadAllText(Path.Combine(_assets, "GameLevelData/Block/1.json"));
        var good = JsonDocument.Parse(block).RootElement.GetProperty("1_2").GetString()!;
        var bundle = new Dictionary<string, string>
        {
            ["1_1"] = "{\"levelType\": 0, \"mapWidth\": ",
            ["1_2"] = "",
            ["1_3"] = good.Replace("\"levelType\":0", "\"levelType\":2"),
            ["1_4"] = good.Replace("\"levelType\":0", "\"levelType\":1"),
            ["1_5"] = good,
        };
        File.WriteAllText(Path.Combine(_assets, "GameLevelData/Block/1.json"), JsonSerializer.Serialize(bundle));
        Log.MessageReceived += OnLog;
    }

    void OnLog(string message, string stack, LogType type)
    {
        if (type == LogType.Error) _errors.Add(message);
    }

    static void Copy(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories)) Directory.CreateDirectory(dir.Replace(from, to));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories)) File.Copy(file, file.Replace(from, to), true);
    }

    [Theory]
    [InlineData(1, "cannot be read", false)]
    [InlineData(2, "its entry is empty", false)]
    [InlineData(3, "Hexes", true)]
    [InlineData(4, "Triangle", true)]
    [InlineData(9, "no level 1_9", false)]
    public void A_level_that_cannot_be_played_is_named_in_the_log_and_opens_nothing(int level, string why, bool playerTold)
    {
        using var f = new ShapeWindowFixture(assets: _assets);
        f.Enter(GameName.BLOCK, GameMode.EASY, level);
        f.Wait(0.2);

        Assert.Contains(_errors, e => e.Contains(why) && (e.Contains($"1_{level}") || e.Contains("Block")));
        Assert.Empty(WindowManager.LiveWindows);
        Assert.Null(StageModel.inst.GetRecord(GameName.BLOCK, 1, level));
        // A sound level of a board kind without a window is the one the player is told about.
        var toasts = f.Stage.Root.Descendants().Select(n => n.GetBehaviour<VelFloatText>()).OfType<VelFloatText>().Where(t => t.Node.ActiveInHierarchy);
        Assert.Equal(playerTold, toasts.Any(t => t.floatText.Text == GameText.BLOCK_BOARD_KIND));
    }

    [Fact]
    public void A_sound_level_of_the_same_bundle_opens_its_window()
    {
        using var f = new ShapeWindowFixture(assets: _assets);
        f.Enter(GameName.BLOCK, GameMode.EASY, 5);
        Assert.True(WindowManager.IsOpened(WindowId.BLOCK_RECT));
    }

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        // The packages read from the copy go with it, so that later tests load the shipped ones.
        foreach (var package in Ponder.Game.Framework.Loading.UITool.LoadedPackages.ToList()) Ponder.Game.Framework.Loading.UITool.RemovePackage(package);
        try { Directory.Delete(_assets, true); } catch (IOException) { }
    }
}
