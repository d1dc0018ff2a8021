/*
 * Follows the modal wait through a scene load: it covers the screen, takes taps, and is closed by
 * GAME_START or by loading the lobby, but not by another scene. The binder and UIFrameworkInit are
 * set up before the first wait is shown.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Events;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;
using UI.Preload;

namespace Ponder.Game.Tests.Boot;

[Collection(ShellCollection.Name)]
public sealed class ModalWaitTests
{
    [Fact]
    public void The_scene_load_wait_is_the_veil_that_takes_every_tap_until_a_game_starts_or_the_lobby_takes_over()
    {
        using var game = new ShellFixture();
        PreloadBinder.BindAll();
        game.Stage.World.AddChild(new Node("UIFrameworkInit")).AddBehaviour<UIFrameworkInit>();
        SceneManager.Register("Elsewhere", 7, _ => { });
        SceneManager.Register(SceneDef.LOBBY, 2, _ => { });
        var tapped = new Button("under");
        tapped.SetSize(640, 1136);
        // Put at the bottom and sized to fill the screen, so a tap on it gets through only when
        // nothing above takes it.
        game.Stage.UI.AddChildAt(tapped, 0);
        int taps = 0;
        tapped.OnClick.Add(_ => taps++);

        WindowRoot.ShowModalWait();
        // Above the button it veils (an earlier test's toast layer may still lie over both).
        var veil = Assert.Single(game.Stage.UI.Children.OfType<UIModalWaitingFrame>());
        Assert.True(IndexIn(game.Stage.UI, veil) > IndexIn(game.Stage.UI, tapped));
        game.Tap(tapped);
        Message.Send(MsgType.GAME_START);
        Assert.False(WindowRoot.ModalWaiting);

        WindowRoot.ShowModalWait();
        // The second wait reuses the first veil instead of stacking another.
        Assert.Same(veil, Assert.Single(game.Stage.UI.Children.OfType<UIModalWaitingFrame>()));
        SceneManager.LoadScene("Elsewhere");
        game.Frames(2);
        Assert.True(WindowRoot.ModalWaiting);
        SceneManager.LoadScene(SceneDef.LOBBY);
        game.Frames(2);
        Assert.False(WindowRoot.ModalWaiting);

        // No wait is open now, so this message has nothing to close.
        Message.Send(MsgType.GAME_START);
        game.Tap(tapped);
        // Of the two taps, the one under the veil was swallowed and only the last counted.
        Assert.Equal(1, taps);
    }

    static int IndexIn(Node parent, Node child) => parent.Children.ToList().IndexOf(child);
}
