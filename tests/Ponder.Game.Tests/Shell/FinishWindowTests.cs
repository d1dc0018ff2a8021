/*
 * Checks how the finish window looks on screen: its parts draw in each theme, two buttons lie
 * inside the card, and the confetti falls until it is out of sight. Open puts up the window for
 * COLOR_FILL, EASY, level 3, and the tests then read the frame's content. OnScreen and Shown turn
 * a node's own values into what the player sees, so nodes under different parents can be compared.
 */
using System.Numerics;
using Ponder.Engine.Geometry;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Finish;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class FinishWindowTests
{
    /// <summary>
    /// Sets the static selection to the same level that the arguments name, with EASY passed as 1.
    /// </summary>
    static FinishWindow Open(ShellFixture game)
    {
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        GameSltInfo.num = 3;
        return (FinishWindow)ShellScreens.Open(game, WindowId.FINISH, GameName.COLOR_FILL, 12, 1L, 3L, 1, 0);
    }

    /// <summary>
    /// Maps two opposite corners to global coordinates, so the position and scale of the parents
    /// are included.
    /// </summary>
    static Rect OnScreen(Node node)
    {
        var a = node.LocalToGlobal(Vector2.Zero);
        var b = node.LocalToGlobal(new Vector2(node.Width, node.Height));
        return new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    /// <summary>
    /// Multiplies the alpha up the parent chain: 0.5 inside a parent of 0.5 gives 0.25. One hidden
    /// node anywhere in the chain makes the result 0.
    /// </summary>
    static float Shown(Node node)
    {
        float alpha = 1;
        for (Node? n = node; n != null; n = n.Parent) alpha *= n.Visible ? n.Alpha : 0;
        return alpha;
    }

    [Fact]
    public void The_finish_window_shows_the_level_bar_and_its_buttons()
    {
        using var game = new ShellFixture();
        var window = Open(game);
        ShellScreens.Shoot(game, "finish");
        var content = window.frame!.frmContent;
        var bottom = content.frmBottom;
        ShellScreens.AssertDrawInEachTheme(game, [content.frmLevel, content.btnHome, content.btnReplay, bottom.btnNextStage, bottom.btnWatchVideo, bottom.btnRoulette], "ink", "card", "accent");
    }

    /// <summary>
    /// The home and replay buttons stand on the card, so no text of the level below (a rule under the board) peeks
    /// out around them.
    /// </summary>
    [Fact]
    public void The_home_and_replay_buttons_stand_on_the_card()
    {
        using var game = new ShellFixture();
        var content = Open(game).frame!.frmContent;
        // The card moves in after opening, so positions are measured once it has had a second to
        // arrive.
        game.Seconds(1);
        var card = OnScreen(content.GetChildOfContent("card")!);
        foreach (var button in new Node[] { content.btnHome, content.btnReplay })
        {
            var r = OnScreen(button);
            Assert.True(card.Left <= r.Left && r.Right <= card.Right && card.Top <= r.Top && r.Bottom <= card.Bottom,
                $"{button.Name} at {r} lies outside the card {card}");
        }
    }

    /// <summary>The confetti keeps falling after the card is in, until every piece has left the screen.</summary>
    [Fact]
    public void The_confetti_falls_until_it_is_gone()
    {
        using var game = new ShellFixture();
        var content = Open(game).frame!.frmContent;
        // The list is fixed here so that an index means the same piece in both later samples.
        var pieces = ((Ponder.Engine.Widgets.Component)content.GetChildOfContent("confetti")!).Container.Children.ToList();
        Assert.NotEmpty(pieces);
        game.Seconds(1);
        var early = pieces.Select(p => OnScreen(p).Center).ToList();
        game.Seconds(2);
        var later = pieces.Select(p => OnScreen(p).Center).ToList();
        // Each piece must drop more than 40 units between the first and the third second; one that
        // hangs still fails even if the others fall.
        Assert.All(pieces.Select((p, i) => (p, i)), x => Assert.True(later[x.i].Y > early[x.i].Y + 40,
            $"piece {x.i} moved from {early[x.i]} to {later[x.i]} in two seconds"));
        game.Seconds(8);
        // After eleven seconds a piece may be gone in either of two ways: below the bottom edge,
        // or faded to an alpha of 0.01 or less.
        Assert.All(pieces, p => Assert.True(OnScreen(p).Top >= Stage.ScreenHeight || Shown(p) <= 0.01f,
            $"a piece still shows at {OnScreen(p)}"));
    }
}
