/*
 * Runs the real start-up scene from scene 0 through the preload window to the lobby, and checks
 * when the preload counts as finished. Frames move the scenes on; the LOBBY_SHOW message then
 * stands for the lobby being ready, and PRELOAD_FINISH is counted by a listener.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using SkiaSharp;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class StartUpTests
{
    [Fact]
    public void The_start_runs_through_the_preload_window_into_the_lobby_scene()
    {
        using var game = new ShellFixture();
        // The fixture has already booted the models; dropping them lets the start scene begin
        // without them, though the store keeps what that boot wrote.
        ShellFixture.ResetModels();
        GameScenes.Register();
        int finished = 0;
        Listener onFinish = _ => finished++;
        Message.AddListener(MsgType.PRELOAD_FINISH, onFinish);
        try
        {
            SceneManager.LoadScene(0);
            game.Frames(3);
            Assert.True(WindowManager.IsOpened(WindowId.PRELOAD));
            using (var shot = game.Stage.Snapshot()) Save(shot, Path.Combine(Path.GetTempPath(), "shell-preload.png"));
            game.Frames(10);
            Assert.Equal(SceneDef.LOBBY, SceneManager.ActiveScene);
            // The ads manager that the start scene set up outlives that scene, with its settings.
            Assert.False(Abroad_Common.MyAdsManager.Instance.isSingleModeToPassAudit);
            Assert.True(PreferenceStore.HasKey("FirstAwakeTime"));
            Assert.Equal(1, PreferenceStore.GetInt("OldPlayerGameFreeUnlock"));

            Message.Send(MsgType.LOBBY_SHOW);
            game.Seconds(1);
            // One second after the lobby shows, the finish must not have been sent; after three
            // seconds in all it must have come exactly once.
            Assert.Equal(0, finished);
            // The start screen and its loading bar stay in front of the home that has shown behind them.
            Assert.True(Ponder.Game.Lobby.FakeUI.MyFakeUIManager.Instance.HasShownView);
            Assert.False(game.Stage.IsCanvasRaised);
            game.Seconds(2);
            Assert.Equal(1, finished);
            Assert.False(WindowManager.IsOpened(WindowId.PRELOAD));
        }
        finally
        {
            // The message hub is static, so a listener left behind would go on counting in later
            // tests.
            Message.RemoveListener(MsgType.PRELOAD_FINISH, onFinish);
        }
    }

    static void Save(SKBitmap image, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
