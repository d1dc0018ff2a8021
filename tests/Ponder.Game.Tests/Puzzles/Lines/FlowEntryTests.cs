/*
 * Joins Flow levels whose data is broken and checks the log, the windows and the records. The
 * constructor copies the source assets to a temporary folder, replaces one Flow bundle there and
 * starts collecting error messages. The test points `ResourceStore` at that copy, and `Dispose`
 * undoes these global changes.
 */
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

/// <summary>Flow levels that cannot be read: each is logged by its name, no board opens and nothing is recorded.</summary>
[Collection(ShellCollection.Name)]
public sealed class FlowEntryTests : IDisposable
{
    readonly string _assets = Directory.CreateTempSubdirectory("ponder-flow-assets").FullName;
    readonly List<string> _errors = [];

    public FlowEntryTests()
    {
        var source = AssetLocator.FindSourceAssets()!;
        // Folders are made first because `File.Copy` does not create them.
        foreach (var dir in Directory.GetDirectories(source, "*", SearchOption.AllDirectories)) Directory.CreateDirectory(dir.Replace(source, _assets));
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories)) File.Copy(file, file.Replace(source, _assets), true);
        var bundle = new Dictionary<string, string>
        {
            ["1_1"] = "{\"width\": 5, \"height\": ",
            ["1_2"] = "{\"width\": \"five\"}",
        };
        File.WriteAllText(Path.Combine(_assets, "GameLevelData/Flow/1.json"), JsonSerializer.Serialize(bundle));
        Log.MessageReceived += OnLog;
    }

    void OnLog(string message, string stack, LogType type)
    {
        if (type == LogType.Error) _errors.Add(message);
    }

    /// <summary>
    /// Level 1 is JSON cut off in the middle, level 2 has a word where a number belongs, and level
    /// 3 has no entry in the bundle at all.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_level_that_cannot_be_read_is_named_in_the_log_and_opens_no_board(int level)
    {
        using var f = new LineWindowFixture();
        // Switched once the fixture stands and before the join, so that the join reads the broken
        // bundle.
        ResourceStore.SetRoot(_assets);
        LobbyUtils.JoinGame(level, GameMode.EASY, GameName.FLOW, false);
        f.Wait(0.5);

        Assert.Contains(_errors, e => e.Contains($"1_{level}"));
        Assert.False(WindowManager.IsOpened(WindowId.FLOW_RECT) || WindowManager.IsOpened(WindowId.FLOW_HEXES));
        Assert.Null(StageModel.inst.GetRecord(GameName.FLOW, 1, level));
    }

    /// <summary>
    /// The log event is static and would go on calling this instance. The root is put back before
    /// the folder goes, and a folder that cannot be deleted is left behind rather than failing the
    /// test.
    /// </summary>
    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        ResourceStore.SetRoot(AssetLocator.FindSourceAssets()!);
        try { Directory.Delete(_assets, true); } catch (IOException) { }
    }
}
