using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Dialogs;
using Ponder.Game.Progress.Char;
using Abroad_Common;
using Ponder.Game.Shell.Catalogue;
using UI.Common;

namespace Ponder.Game.Tests.Framework;

/// <summary>The whole game, started headless: a change of language restarts it into the new language.</summary>
public sealed class LangueRestartTests : IDisposable
{
    readonly string _data = Directory.CreateTempSubdirectory("ponder-langue").FullName;
    Stage _stage = null!;

    public void Dispose()
    {
        // The game's packages go with it, so that later fixtures load their own.
        foreach (var package in UITool.LoadedPackages.ToList()) UITool.RemovePackage(package);
        ProcessReset.All();
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }

    [Fact]
    public void A_new_language_restarts_the_game_in_it_with_the_progress_and_no_extra_listener()
    {
        ProcessReset.All();
        // Fixtures of single windows take their rows of the window table out again; the whole game needs every row.
        foreach (var (binder, package, rows) in WindowTable.Rows())
        {
            if (rows.All(r => WindowManager.IsRegistered(r.windowId))) continue;
            foreach (var row in rows) WindowManager.Unregister(row.windowId);
            WinTool.InitWindowPackage(binder, package, rows);
        }
        _stage = GameEntry.Start(new TestHost(_data), new GameOptions(), AssetLocator.FindSourceAssets());
        RunUntilLobby();
        CharModel.inst.AddGold(123);
        var gold = CharModel.inst.gold;
        var listeners = ListenerCounts();
        int everyListener = LiveListeners();
        Assert.Contains("Colorful Snakes", Texts());

        ChooseByTap(LangueCode.de);

        Assert.Equal(LangueCode.de, LangueModel.inst.langueCode);
        Assert.Equal("Keine Lösung gefunden!", GameText.ESCAPE_1);
        Assert.Contains("Bunte Schlangen", Texts());
        Assert.DoesNotContain("Colorful Snakes", Texts());
        // The loading bar that the restart shows lives above the scenes; it speaks the new language as well.
        Assert.Equal("Lädt", ((IHasText)MyAdsManager.Instance.Overlay!.Find("fake_loading_slider/text_title")!).Text);
        Assert.Equal(gold, CharModel.inst.gold);
        Assert.Equal(listeners, ListenerCounts());
        // The models' own listeners too, and a second change adds none either.
        Assert.Equal(everyListener, LiveListeners());
        ChooseByTap(LangueCode.ar);
        Assert.Equal(LangueCode.ar, LangueModel.inst.langueCode);
        Assert.Equal(gold, CharModel.inst.gold);
        Assert.Equal(everyListener, LiveListeners());
    }

    /// <summary>Opens the language dialog as the settings do and taps the language's row, then waits for the restart.</summary>
    void ChooseByTap(string code)
    {
        WindowManager.Open(WindowId.LANGUE);
        LangueWindow? window = null;
        for (int frame = 0; frame < 600 && window == null; frame++)
        {
            Frames(1);
            window = WindowManager.LiveWindows.OfType<LangueWindow>().FirstOrDefault(w => w.IsShowing);
        }
        Assert.True(window != null, "the language dialog did not show: " + string.Join(", ", WindowManager.LiveWindows.Select(w => $"{w.windowId} {w.IsShowing}")) + $" opened {WindowManager.IsOpened(WindowId.LANGUE)}");
        var list = ((UILangueWindow)window.ContentPane!).lstLangue;
        int index = Array.IndexOf(LangueWindow.LANGUE_CODES, code);
        list.ScrollToView(index);
        Frames(2);
        var row = list.Items[index];
        var centre = row.LocalToGlobal(new(row.Width / 2, row.Height / 2));
        // The row itself must be what the finger lands on; say what lies over it when it is not.
        var hit = _stage.HitTest(centre);
        Assert.True(hit != null && Within(hit, row), $"the {code} row is covered by {Path(hit)}");
        _stage.Input.PointerDown(centre);
        Frames(1);
        _stage.Input.PointerUp(centre);
        Frames(1);
        RunUntilLobby();
    }

    static bool Within(Node node, Node ancestor)
    {
        for (var n = node; n != null; n = n.Parent) if (n == ancestor) return true;
        return false;
    }

    static string Path(Node? node)
    {
        var names = new List<string>();
        for (var n = node; n != null; n = n.Parent) names.Add($"{n.GetType().Name}:{n.Name}");
        return names.Count == 0 ? "nothing" : string.Join(" < ", names);
    }

    void Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            _stage.BeginFrame(1 / 60.0);
            _stage.EndFrame();
        }
    }

    /// <summary>Listeners of the message bus and of every model still alive, after a collection drops the old game's.</summary>
    static int LiveListeners()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return ListenerTable.LiveListenerCount;
    }

    void RunUntilLobby()
    {
        // The start-up scene shows its bar for two seconds; a restart goes through it again.
        Frames(60 * 6);
        Assert.Equal(SceneDef.LOBBY, SceneManager.ActiveScene);
    }

    static Dictionary<MsgType, int> ListenerCounts() =>
        Enum.GetValues<MsgType>().Distinct().ToDictionary(t => t, Message.CountOf);

    List<string> Texts()
    {
        var texts = new List<string>();
        void Walk(Node node)
        {
            if (node is IHasText t && node.Visible) texts.Add(t.Text);
            foreach (var child in node.Children) Walk(child);
        }
        Walk(_stage.Root);
        return texts;
    }
}
