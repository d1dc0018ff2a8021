using System.Xml.Linq;
using Ponder.Engine.Drawing;
using Ponder.Game.Tests.Framework;
using static Ponder.Game.Tests.Framework.ThemeContrast;

namespace Ponder.Game.Tests.Puzzles.Shapes;

/// <summary>
/// The outlines a Tangram player fills, the board's shape and its holes, read from their layouts and drawn over the
/// board's card and the well inside, in every theme file: a line must stand at 3 : 1 on both to be seen.
/// </summary>
public sealed class TangramLegibilityTests
{
    const double LINE_CONTRAST = 3;
    [Theory]
    [MemberData(nameof(ThemeContrast.Themes), MemberType = typeof(ThemeContrast))]
    public void The_board_outline_and_the_holes_stand_at_three_to_one_on_the_card_and_the_well(string theme)
    {
        var palette = Load(theme);
        var failures = new List<string>();
        foreach (var (file, part) in new[] { ("CanPlaceFrame", "graphMask"), ("TangramHollowedFrame", "imgMask") })
        {
            var layout = XElement.Load(Path.Combine(Assets, "UI", "Tangram", file + ".xml"));
            var graph = layout.Descendants().Single(e => (string?)e.Attribute("name") == part);
            var stroke = ColorRef.Parse(graph.Attribute("stroke")!.Value);
            foreach (var ground in new[] { "card", "well", (string)graph.Attribute("fill")! })
            {
                var below = ColorRef.Parse(ground).Resolve(palette);
                double ratio = Contrast(Over(stroke, below, palette), below);
                if (ratio < LINE_CONTRAST) failures.Add($"{file}.{part}: {stroke} on {ground} stands at {ratio:0.00} : 1");
            }
        }
        Assert.Empty(failures);
    }
}
