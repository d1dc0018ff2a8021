using System.Globalization;
using System.Xml.Linq;
using Ponder.Game.Tests.Framework;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

/// <summary>Where a cell's notes stand against the marks drawn on the cell, read from the cell's layouts.</summary>
public sealed class SudokuCellLayoutTests
{
    /// <summary>Clear space between a note and a frame's inner edge, in pixels.</summary>
    const float GAP = 3;

    static XElement Load(string name) => XElement.Load(Path.Combine(ThemeContrast.Assets, "UI", "Sudoku", name + ".xml"));

    static (float x, float y) Pair(string? text, float fallback = 0)
    {
        if (text == null) return (fallback, fallback);
        var parts = text.Split(',');
        return (float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_notes_sit_centred_inside_every_frame_drawn_on_their_cell()
    {
        var cell = Load("SudokuNode");
        var (size, _) = Pair((string?)Load("Candidate").Attribute("size"));
        var notes = cell.Elements("component").Where(e => ((string?)e.Attribute("name"))?.StartsWith("lblCdd", StringComparison.Ordinal) == true)
            .Select(e => Pair((string?)e.Attribute("xy"))).ToList();
        Assert.Equal(9, notes.Count);
        float left = notes.Min(n => n.x), right = notes.Max(n => n.x) + size, top = notes.Min(n => n.y), bottom = notes.Max(n => n.y) + size;
        var (cellWidth, cellHeight) = Pair((string?)cell.Attribute("size"));
        Assert.Equal(left, cellWidth - right, 0.5);
        Assert.Equal(top, cellHeight - bottom, 0.5);

        // The selection, the hint's rings and its dashed frame are drawn on the cell; none may cross a note.
        foreach (var name in new[] { "imgSelected", "imgElicit", "imgExclude" })
        {
            var frame = cell.Elements("graph").Single(e => (string?)e.Attribute("name") == name);
            var (x, y) = Pair((string?)frame.Attribute("xy"));
            var (w, h) = Pair((string?)frame.Attribute("size"));
            float stroke = float.Parse((string?)frame.Attribute("strokeWidth") ?? "0", CultureInfo.InvariantCulture);
            Assert.Equal("rect", (string?)frame.Attribute("type"));
            Assert.True(left - (x + stroke / 2) >= GAP, $"{name} crowds the notes on the left");
            Assert.True(x + w - stroke / 2 - right >= GAP, $"{name} crowds the notes on the right");
            Assert.True(top - (y + stroke / 2) >= GAP, $"{name} crowds the notes at the top");
            Assert.True(y + h - stroke / 2 - bottom >= GAP, $"{name} crowds the notes at the bottom");
        }
    }
}
