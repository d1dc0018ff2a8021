/*
 * Covers the loading of UI packages, single resources, global assets and resource paths, using
 * small files written into the fixture. Packages stay registered in static state, so Dispose
 * removes them by name before the fixture goes. Log entries are collected with their type, because
 * a failed load shows itself by a warning or an error and not by an exception.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Loading;

namespace Ponder.Game.Tests.Framework;

public sealed class ResourceLoadingTests : IDisposable
{
    readonly FrameworkFixture _f = new();
    readonly List<(LogType type, string message)> _log = [];

    public ResourceLoadingTests()
    {
        _f.Write("UI/Kept/Kept.xml", "<component size=\"10,10\"/>");
        _f.Write("UI/Dropped/Dropped.xml", "<component size=\"10,10\"/>");
        _f.Write("cfg/table.json", "{\"a\":1}");
        Log.MessageReceived += OnLog;
    }

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        // The list names the packages of all the tests here, whether or not the current one loaded
        // them.
        foreach (var name in new[] { "Kept", "Dropped", "Late" }) UITool.RemovePackage(name);
        _f.Dispose();
    }

    void OnLog(string message, string stackTrace, LogType type) => _log.Add((type, message));

    [Fact]
    public void A_package_is_added_once_and_a_restart_removes_only_those_marked_for_it()
    {
        var calls = new List<string>();
        UITool.LoadUIPackage("Kept", () => calls.Add("first"), false, "");
        var added = UIPackage.GetByName("Kept");
        // A repeated request still runs its callback, but the package object stays the one added
        // first.
        UITool.LoadUIPackage("Kept", () => calls.Add("second"), false, "");
        UITool.LoadUIPackage("Dropped", true);

        Assert.Equal(["first", "second"], calls);
        Assert.Same(added, UIPackage.GetByName("Kept"));

        // The flag given at loading decides: "Dropped" was loaded with true and goes, "Kept" with
        // false and stays.
        UITool.RemoveAllPackage();
        Assert.True(UITool.IsLoaded("Kept"));
        Assert.False(UITool.IsLoaded("Dropped"));
        Assert.Null(UIPackage.GetByName("Dropped"));

        UITool.LoadUIPackage("Dropped", () => calls.Add("again"), true, "");
        Assert.NotNull(UIPackage.GetByName("Dropped"));
        Assert.Equal("again", calls[^1]);
    }

    [Fact]
    public void A_package_that_cannot_be_added_is_reported_and_a_later_request_tries_again()
    {
        int calls = 0;
        // On failure the callback isn't run and the name isn't kept as loaded, which is what lets
        // the same request succeed once the file exists.
        UITool.LoadUIPackage("Late", () => calls++, true, "");
        Assert.Equal(0, calls);
        Assert.False(UITool.IsLoaded("Late"));
        Assert.Contains(_log, e => e.type == LogType.Error && e.message.Contains("Late"));

        _f.Write("UI/Late/Late.xml", "<component size=\"10,10\"/>");
        UITool.LoadUIPackage("Late", () => calls++, true, "");
        Assert.Equal(1, calls);
        Assert.True(UITool.IsLoaded("Late"));
    }

    [Fact]
    public void A_missing_resource_is_warned_and_called_back_with_null()
    {
        string? text = "unset";
        // With false the answer comes within the call, so text can be checked at once. It starts
        // as "unset" to tell a callback with null from no callback.
        AssetManager.LoadResource<string>("cfg/nothing", t => text = t, false);
        Assert.Null(text);
        Assert.Contains((LogType.Warning, "Failed to load resource   cfg/nothing"), _log);
    }

    [Fact]
    public void The_global_assets_name_their_templates_and_a_missing_file_is_warned()
    {
        Assert.Null(GlobalAssets.Load());
        Assert.Contains((LogType.Warning, "Failed to load resource   Prefabs/GlobalAssets"), _log);

        _f.Write("Prefabs/Bg.xml", "<component size=\"1,1\"/>");
        _f.Write("Prefabs/GlobalAssets.json", "{\"gameBgPrefab\": \"Prefabs/Bg\"}");
        var assets = GlobalAssets.Load();
        Assert.Equal("Prefabs/Bg", assets?.gameBgPrefab?.Path);
        // A template that the JSON doesn't name is left null, without failing the load.
        Assert.Null(assets?.guideFinger);
    }

    [Fact]
    public void A_load_over_frames_answers_in_a_later_frame_with_its_path()
    {
        var answers = new List<(string? text, string url)>();
        // With true the callback must not run inside the call; the answer comes within the next
        // two frames and carries the requested path, so that a caller can tell its loads apart.
        AssetManager.LoadResource<string>("cfg/table", (t, url) => answers.Add((t, url)), true);
        Assert.Empty(answers);
        _f.Frames(2);
        Assert.Equal([("{\"a\":1}", "cfg/table")], answers);
    }

    [Fact]
    public void Paths_and_addresses_follow_the_editor_switch()
    {
        // The switch changes the prefix and its case: "assets/resources/" when off,
        // "Assets/Resources/" when on.
        GamePath.Init(false, "/data");
        Assert.Equal(("/data", "assets/resources/Prefabs/fx/", "assets/resources/bundle/pathdata/"), (GamePath.Release, GamePath.Fx, GamePath.PathData));
        GamePath.Init(true);
        Assert.Equal(("Assets/Resources/bundle/xmls/", "Ui/"), (GamePath.Xml, GamePath.UI));
        Assert.Equal("ui://ColorFill/cell", GamePath.GetUiResUrl("ColorFill", "cell"));
        Assert.Equal("base#cell", GamePath.GetUiExternalUrl("base", "cell"));
        // The paths are static, so the switch is turned off again before the assets are
        // initialised and for later tests.
        GamePath.Init(false);
        GameAssets.inst.Init();
        Assert.Equal(0, GameAssets.inst.coinMoveSoundId);
    }
}
