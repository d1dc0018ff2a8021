/*
 * Builds the bottom bars of the games and compares where their buttons stand on the screen. The
 * theory makes each package's bar alone and measures its buttons against the hint button; the fact
 * places whole play layouts at screen size and compares the bars with one another. Both measure
 * through OnScreen, so positions from different layouts share one coordinate space. The order is
 * fixed: fixture, ShellScreens.Prepare, package load, then object creation.
 */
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

    /// <summary>
    /// The theory looks up each button it finds here by name, so a button added to its list needs
    /// an entry too.
    /// </summary>
    static readonly Dictionary<string, string> Icons = new()
    {
        ["btnHome"] = "art/icons/home", ["btnReset"] = "art/icons/replay", ["btnUndo"] = "art/lines/undo",
    };

    /// <summary>
    /// Both corners are converted to global coordinates, so the width and height include the scale
    /// of the parents and not just the node's own size.
    /// </summary>
    static Rect OnScreen(Node node)
    {
        var a = node.LocalToGlobal(Vector2.Zero);
        var b = node.LocalToGlobal(new Vector2(node.Width, node.Height));
        return new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    /// <summary>
    /// Gives null if the button has no icon child or the child is no Loader, so the comparison
    /// fails with a plain message instead of a cast error.
    /// </summary>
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
        // OfType drops the nulls of buttons a bar lacks. A bar may do without one of the three,
        // hence the minimum of two.
        var buttons = new[] { "btnHome", "btnUndo", "btnReset" }.Select(n => bar.GetChildOfContent(n)).OfType<Button>().ToList();
        Assert.True(buttons.Count >= 2, "no home and reset buttons");
        foreach (var b in buttons)
        {
            var r = OnScreen(b);
            Assert.Equal(Icons[b.Name], Icon(b));
            // Both sides are held to the hint button's height, so these buttons must be square, to
            // within one unit.
            Assert.True(Math.Abs(r.Width - hint.Height) < 1 && Math.Abs(r.Height - hint.Height) < 1,
                $"{b.Name} is {r.Width} x {r.Height}, the hint button {hint.Height} high");
            Assert.True(Math.Abs(r.Bottom - hint.Bottom) <= 8, $"{b.Name} ends at {r.Bottom}, the hint button at {hint.Bottom}");
        }
        // Hidden and missing parts are left out, and the rest are sorted from left to right
        // because the gaps are taken between neighbours.
        var row = new[] { "btnHome", "btnUndo", "btnReset", "comPlay", "comAdTips" }.Select(n => bar.GetChildOfContent(n))
            .Where(n => n is { Visible: true }).Select(n => OnScreen(n!)).OrderBy(r => r.X).ToList();
        // Pairs each button with the next: one ending at x 100 before one starting at 120 gives a
        // gap of 20, and an overlap gives a negative gap. Five buttons give four gaps, which must
        // be equal to within one unit; shorter rows only have to keep clear of each other.
        var gaps = row.Zip(row.Skip(1), (a, b) => b.Left - a.Right).ToList();
        Assert.All(gaps, g => Assert.True(g > 0, $"buttons overlap in {package}'s bar"));
        if (row.Count == 5) Assert.True(gaps.Max() - gaps.Min() < 1, $"five buttons spaced {string.Join(", ", gaps)}");
        bar.Dispose();
    }

    /// <summary>
    /// Every game with a bar under its board (all but Sudoku, whose number row is its bar): the game, its package,
    /// its play layout and the bar in it.
    /// </summary>
    static readonly (string game, string package, string layout, string bar)[] Games =
    [
        ("COLOR_FILL", "ColorFill", "ColorFillFrame", "bottomAreaFrame"),
        ("FILL_ONE_LINE", "FillOneLine", "FillOneLineFrame", "bottomAreaFrame"),
        ("PLUMBER", "Plumber", "PlumberWindow", "bottomAreaFrame"),
        ("FLOW", "Flow", "FlowFrame", "frmBottom"), ("FLOW_EXTEND", "Flow", "FlowFrame", "frmBottom"),
        ("ONE_LINE", "OneLine", "PlayFrame", "frmBottomArea"), ("ONE_LINE_EXTEND", "OneLine", "PlayFrame", "frmBottomArea"),
        ("ONE_LINE_CURVE", "OneLineCurve", "OneLineCurveFrame", "frmBottom"),
        ("WEAVE_LINE", "WeaveLine", "WeaveLineFrame", "frmBottom"),
        ("MAZE_DASH", "MazeDash", "MazeDashFrame", "frmBottom"), ("MOONIE", "Moonie", "MooniePlayFrame", "frmBottomArea"),
        ("ESCAPE", "Escape", "EscapeFrame", "frmButtons"),
        ("TANGRAM", "Tangram", "TangramFrame", "frmBottom"), ("TANGRAM_SHAPES", "Tangram", "TangramFrame", "frmBottom"),
        ("TANGRAM_CLASSIC", "Tangram", "TangramFrame", "frmBottom"),
        ("BLOCK", "Block", "BlockFrame", "frmBottom"), ("TRIANGLE_BLOCK", "Block", "BlockFrame", "frmBottom"),
        ("FOLDING_BLOCKS", "FoldingBlocks", "FoldingBlocksGameFrame", "frmBottom"),
    ];

    /// <summary>Where one game's bar and its buttons stand on the screen, the buttons by name.</summary>
    static (Rect bar, Dictionary<string, Rect> buttons) Measure(ShellFixture game, string package, string layout, string barName)
    {
        UITool.LoadUIPackage(package, false);
        var frame = (Component)UIPackage.CreateObject(package, layout)!;
        // The frame gets the full screen size before anything is measured, since the bar's place
        // is compared as it stands in a layout of that size.
        frame.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        game.Stage.UI.AddChild(frame);
        try
        {
            var bar = (GameBottomBar)frame.GetChildOfContent(barName)!;
            var buttons = new[] { "btnHome", "btnUndo", "btnReset", "comPlay", "comAdTips" }
                .Select(n => bar.GetChildOfContent(n)).Where(n => n is { Visible: true })
                .ToDictionary(n => n!.Name, n => OnScreen(n!));
            return (OnScreen(bar), buttons);
        }
        finally
        {
            // Runs even when measuring throws, so that the next game is measured without this
            // frame on the stage. The rectangles were worked out before this point.
            frame.RemoveFromParent();
            frame.Dispose();
        }
    }

    [Fact]
    public void Every_games_bar_stands_on_one_baseline_with_the_same_buttons_in_the_same_places()
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        // All games are measured before any comparison, because each bar is checked against the
        // others. The first entry, COLOR_FILL, sets the top and height for the rest.
        var bars = Games.Select(g => (g.game, place: Measure(game, g.package, g.layout, g.bar))).ToList();
        var (first, (firstBar, firstButtons)) = bars[0];
        // Differences are gathered rather than asserted one by one, so a single run names every
        // game that is out of place.
        var faults = new List<string>();
        foreach (var (name, (bar, buttons)) in bars)
        {
            if (Math.Abs(bar.Top - firstBar.Top) > 0.5f || Math.Abs(bar.Height - firstBar.Height) > 0.5f)
                faults.Add($"{name}'s bar spans y {bar.Top}-{bar.Bottom}, {first}'s {firstBar.Top}-{firstBar.Bottom}");
            // The same button stands at the same height in every game; where the same buttons are shown, also at the same x.
            var alike = bars.First(b => b.place.buttons.Keys.ToHashSet().SetEquals(buttons.Keys));
            // The search for a bar with the same set of buttons cannot come up empty, as it
            // includes this bar itself. A game whose set is unique is thus compared in x with
            // itself.
            foreach (var (button, r) in buttons)
            {
                // Takes the first game in list order that shows this button; bars without it yield
                // the default rectangle and are skipped.
                var same = bars.Select(b => b.place.buttons.GetValueOrDefault(button)).First(x => x != default);
                // The rows' own steps of a few units (home 12, reset 14, hint 18 to 20 on a 1136 screen) are kept.
                if (Math.Abs(r.Bottom - same.Bottom) > 2.5f || Math.Abs(r.Width - same.Width) > 0.5f || Math.Abs(r.Height - same.Height) > 0.5f)
                    faults.Add($"{name}'s {button} spans y {r.Top}-{r.Bottom}, {r.Width} wide; elsewhere y {same.Top}-{same.Bottom}, {same.Width} wide");
                // The lookup cannot miss, since both bars have the same button names.
                var there = alike.place.buttons[button];
                if (Math.Abs(r.Left - there.Left) > 0.5f)
                    faults.Add($"{name}'s {button} stands at x {r.Left}, {alike.game}'s at {there.Left}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
