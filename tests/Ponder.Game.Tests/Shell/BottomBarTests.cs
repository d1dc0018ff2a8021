using System.Numerics;
using Ponder.Engine.Geometry;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;
using UI.Common;

namespace Ponder.Game.Tests.Shell;

/// <summary>The bar under every game's board is one bar: the same buttons, sizes, icons and line.</summary>
[Collection(ShellCollection.Name)]
public sealed class BottomBarTests
{
    /// <summary>Every game's bar: its package and item.</summary>
    public static TheoryData<string, string> Bars => new()
    {
        { "ColorFill", "BottomAreaFrame" }, { "FillOneLine", "BottomAreaFrame" }, { "Plumber", "BottomAreaFrame" },
        { "Flow", "BottomAreaFrame" }, { "OneLine", "BottomAreaFrame" }, { "OneLineCurve", "BottomAreaFrame" },
        { "WeaveLine", "BottomAreaFrame" }, { "MazeDash", "BottomAreaFrame" }, { "Moonie", "BottomAreaFrame" },
        { "Escape", "EscapeButtons" }, { "Tangram", "BottomAreaFrame" }, { "Block", "BottomAreaFrame" },
        { "FoldingBlocks", "BottomAreaFrame" },
    };

    static readonly Dictionary<string, string> Icons = new()
    {
        ["btnHome"] = "art/icons/home", ["btnReset"] = "art/icons/replay", ["btnUndo"] = "art/lines/undo",
    };

    static Rect OnScreen(Node node)
    {
        var a = node.LocalToGlobal(Vector2.Zero);
        var b = node.LocalToGlobal(new Vector2(node.Width, node.Height));
        return new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    static string? Icon(Node button) => button is Component c && c.GetChildOfContent("icon") is Loader l ? l.Url : null;

    [Theory]
    [MemberData(nameof(Bars))]
    public void Every_games_bar_has_the_same_buttons_sizes_icons_and_line(string package, string item)
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        UITool.LoadUIPackage(package, false);
        var bar = (GameBottomBar)UIPackage.CreateObject(package, item)!;
        game.Stage.UI.AddChild(bar);
        var hint = OnScreen(bar.comAdTips);
        var buttons = new[] { "btnHome", "btnUndo", "btnReset" }.Select(n => bar.GetChildOfContent(n)).OfType<Button>().ToList();
        Assert.True(buttons.Count >= 2, "no home and reset buttons");
        foreach (var b in buttons)
        {
            var r = OnScreen(b);
            Assert.Equal(Icons[b.Name], Icon(b));
            Assert.True(Math.Abs(r.Width - hint.Height) < 1 && Math.Abs(r.Height - hint.Height) < 1,
                $"{b.Name} is {r.Width} x {r.Height}, the hint button {hint.Height} high");
            Assert.True(Math.Abs(r.Bottom - hint.Bottom) <= 8, $"{b.Name} ends at {r.Bottom}, the hint button at {hint.Bottom}");
        }
        var row = new[] { "btnHome", "btnUndo", "btnReset", "comPlay", "comAdTips" }.Select(n => bar.GetChildOfContent(n))
            .Where(n => n is { Visible: true }).Select(n => OnScreen(n!)).OrderBy(r => r.X).ToList();
        var gaps = row.Zip(row.Skip(1), (a, b) => b.Left - a.Right).ToList();
        Assert.All(gaps, g => Assert.True(g > 0, $"buttons overlap in {package}'s bar"));
        if (row.Count == 5) Assert.True(gaps.Max() - gaps.Min() < 1, $"five buttons spaced {string.Join(", ", gaps)}");
        bar.Dispose();
    }
}
