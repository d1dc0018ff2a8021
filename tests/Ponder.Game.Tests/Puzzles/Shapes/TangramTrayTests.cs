using System.Globalization;
using System.Numerics;
using Ponder.Engine.Geometry;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Tangram.Views;
using Ponder.Game.Puzzles.Shapes.Tangram.Window;
using Ponder.Game.Shell.Catalogue;
using Xunit.Abstractions;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class TangramTrayTests(ITestOutputHelper output)
{
    static Rect ScreenBox(Node node, float extraBottom = 0)
    {
        var min = node.LocalToGlobal(Vector2.Zero);
        var max = node.LocalToGlobal(new Vector2(node.Width, node.Height + extraBottom));
        return new Rect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
    }

    /// <summary>What is wrong with the tray of the open level: pieces over the board, the bar or one another.</summary>
    static List<string> TrayFaults(TangramWindow w)
    {
        var faults = new List<string>();
        var board = w.Content.frmPlay.frmCanPlaceBg;
        var card = ScreenBox(board.GetChildOfContent("card") ?? board, TangramWindow.CARD_SHADOW);
        var bar = ScreenBox(w.Content.frmBottom);
        // Less half a pixel each way, for the rounding of positions and scales.
        var boxes = w.ShapeFrames.Select(f => ScreenBox(f).Inflate(-0.5f)).ToList();
        for (int i = 0; i < boxes.Count; i++)
        {
            var b = boxes[i];
            if (b.Overlaps(card)) faults.Add($"piece {i} lies over the board");
            if (b.Overlaps(bar)) faults.Add($"piece {i} lies over the bottom bar");
            if (b.Left < TangramWindow.MARGIN || b.Right > 640 - TangramWindow.MARGIN) faults.Add($"piece {i} leaves the side margin ({b.Left:0.0} to {b.Right:0.0})");
            for (int j = 0; j < i; j++)
                if (b.Overlaps(boxes[j])) faults.Add($"pieces {j} and {i} overlap");
        }
        return faults;
    }

    [Theory]
    [InlineData(GameName.TANGRAM, "Tangram")]
    [InlineData(GameName.TANGRAM_CLASSIC, "TangramClassic")]
    [InlineData(GameName.TANGRAM_SHAPES, "TangramShapes")]
    public void Every_shipped_level_lays_its_waiting_pieces_apart_below_the_board(GameName game, string folder)
    {
        using var f = new ShapeWindowFixture();
        var faults = new List<string>();
        float smallest = float.MaxValue;
        foreach (var (name, _) in ShippedLevels.Of(folder))
        {
            var parts = name.Split('_');
            f.Enter(game, (GameMode)(int.Parse(parts[0], CultureInfo.InvariantCulture) - 1), int.Parse(parts[1], CultureInfo.InvariantCulture));
            var w = f.Window<TangramWindow>(WindowId.TANGRAM);
            faults.AddRange(TrayFaults(w).Select(fault => $"{name}: {fault}"));
            smallest = MathF.Min(smallest, w.NOT_PLACED_SIZE);
        }
        output.WriteLine($"{folder}: smallest tray scale {smallest:0.000}");
        Assert.Empty(faults);
    }
}
