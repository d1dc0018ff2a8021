/*
 * Builds a fixed tree of shapes and labels from constants alone, with no input and no stored
 * state, so repeated calls give separate trees of the same content.
 */
using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;

namespace Ponder.Playtest.Bench;

/// <summary>
/// The bare scene every screen is measured against: 144 rounded cells, a few lines and five lines of
/// shaped text, the kind of screen the engine was chosen for.
/// </summary>
public static class ReferenceScene
{
    public static Node Build()
    {
        var root = new Node("Reference");
        root.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        var bg = root.AddChild(new Shape("bg"));
        bg.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        bg.DrawRect(0, ColorRef.None, ColorRef.Parse("paper"));
        for (int r = 0; r < 12; r++)
            for (int c = 0; c < 12; c++)
            {
                var cell = root.AddChild(new Shape($"cell{r}_{c}"));
                // A pitch of 48 leaves a gap of 4 between cells; the last column runs from 32 + 11
                // * 48 = 560 to 604.
                cell.SetPosition(32 + c * 48, 200 + r * 48);
                cell.SetSize(44, 44);
                // Accents fall on diagonals: columns 0, 3, 6, 9 in row 0, then 2, 5, 8, 11 in row
                // 1, 48 cells in all.
                cell.DrawRect(0, ColorRef.None, ColorRef.Parse((r + c) % 3 == 0 ? "accent" : "well"), 10);
            }
        for (int i = 0; i < 4; i++)
        {
            var line = root.AddChild(new Shape($"line{i}"));
            line.SetSize(640, 1136);
            // The offset is in the points, since the node gets no position; the last line bends
            // from y 590 to 620.
            line.DrawPolyline([new Vector2(60, 230 + i * 120), new Vector2(300, 260 + i * 120), new Vector2(580, 230 + i * 120)], 18, ColorRef.Parse("ink:0.6"));
        }
        for (int i = 0; i < 5; i++)
        {
            var text = root.AddChild(new Label($"text{i}") { Text = $"Level {i + 1} — shaped text, ไทย, 日本語, العربية", FontSize = 28 });
            text.SetPosition(32, 820 + i * 56);
            text.SetSize(576, 48);
        }
        return root;
    }
}
