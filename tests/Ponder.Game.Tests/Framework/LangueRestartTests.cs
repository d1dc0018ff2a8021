using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;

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
        _stage = GameEntry.Start(new TestHost(_data), new GameOptions(), AssetLocator.FindSourceAssets());
        RunUntilLobby();
        CharModel.inst.AddGold(123);
        var gold = CharModel.inst.gold;
        var listeners = ListenerCounts();
        Assert.Contains("Colorful Snakes", Texts());

        LangueModel.inst.ChangeLangue(LangueCode.de);
        LobbyUtils.RestartGame();
        RunUntilLobby();

        Assert.Equal(LangueCode.de, LangueModel.inst.langueCode);
        Assert.Equal("Keine Lösung gefunden!", GameText.ESCAPE_1);
        Assert.Contains("Bunte Schlangen", Texts());
        Assert.DoesNotContain("Colorful Snakes", Texts());
        Assert.Equal(gold, CharModel.inst.gold);
        Assert.Equal(listeners, ListenerCounts());
    }

    void RunUntilLobby()
    {
        // The start-up scene shows its bar for two seconds; a restart goes through it again.
        for (int frame = 0; frame < 60 * 6; frame++)
        {
            _stage.BeginFrame(1 / 60.0);
            _stage.EndFrame();
        }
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
