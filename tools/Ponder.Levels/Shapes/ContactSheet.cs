/*
 * Draws each level's board, pieces and holes into a square tile of one PNG, eight tiles to a row.
 * WriteIfAsked does the whole job: it sizes the sheet from the level count, fits each level into
 * its tile, paints from back to front and writes the file. Without a folder in the environment it
 * returns before drawing anything, so callers need no check of their own.
 */
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using SkiaSharp;

namespace Ponder.Levels.Shapes;

/// <summary>
/// A picture of a mode's solved Tangram levels side by side, for judging them by eye. Written only when the
/// environment variable PONDER_SHEETS names a folder.
/// </summary>
public static class ContactSheet
{
    const int TILE = 160, COLUMNS = 8, MARGIN = 12;

    static readonly SKColor[] Colors =
    [
        new(0xE5, 0x6B, 0x5D), new(0xF2, 0xB1, 0x3C), new(0x5B, 0xB3, 0x7A), new(0x4F, 0x8F, 0xD5), new(0x9B, 0x6F, 0xD6),
        new(0xE0, 0x83, 0xB5), new(0x3F, 0xB8, 0xB6), new(0xB5, 0x8B, 0x5A), new(0x7C, 0x8C, 0x3A),
    ];

    public static void WriteIfAsked(string name, IReadOnlyList<TangramLevelData> levels)
    {
        var dir = Environment.GetEnvironmentVariable("PONDER_SHEETS");
        if (string.IsNullOrEmpty(dir)) return;
        // Rounds up, so a part-filled last row still gets its tiles: 20 levels give (20 + 7) / 8 =
        // 3 rows.
        int rows = (levels.Count + COLUMNS - 1) / COLUMNS;
        using var surface = SKSurface.Create(new SKImageInfo(COLUMNS * TILE, rows * TILE));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xF6, 0xF3, 0xEC));
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = new SKColor(0x22, 0x26, 0x3A) };
        for (int i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            // The longer side fills the 136 pixels inside the margins and the shorter one is
            // centred: a 4 × 3 level has scale 34, so ox gains 0 and oy gains (136 - 102) / 2 =
            // 17.
            float scale = (TILE - 2 * MARGIN) / (float)Math.Max(level.columnCount, level.lineCount);
            float ox = i % COLUMNS * TILE + MARGIN + (TILE - 2 * MARGIN - level.columnCount * scale) / 2;
            float oy = i / COLUMNS * TILE + MARGIN + (TILE - 2 * MARGIN - level.lineCount * scale) / 2;
            SKPath Path(TangramPolygon p, TangramPoint at)
            {
                using var builder = new SKPathBuilder();
                builder.AddPoly([.. p.vertices.Select(v => new SKPoint(ox + (float)(v.x + at.x) * scale, oy + (float)(v.y + at.y) * scale))], true);
                return builder.Detach();
            }
            fill.Color = new SKColor(0xE7, 0xE2, 0xD6);
            using (var board = Path(level.canPlaceContainer!, default)) canvas.DrawPath(board, fill);
            // The two lists run in parallel: the vertices of piece k are shifted by
            // lstStandardPos[k], while the board and the holes are drawn with no shift.
            for (int k = 0; k < level.lstPolygon!.Count; k++)
            {
                fill.Color = Colors[k % Colors.Length];
                using var piece = Path(level.lstPolygon[k], level.lstStandardPos![k]);
                canvas.DrawPath(piece, fill);
                canvas.DrawPath(piece, stroke);
            }
            // Holes come last, or the board's fill, which is painted from the outline alone, would
            // hide them.
            fill.Color = new SKColor(0x64, 0x6A, 0x7E);
            foreach (var hole in level.lstHollowedPolygon ?? [])
            {
                using var path = Path(hole, default);
                canvas.DrawPath(path, fill);
            }
        }
        Directory.CreateDirectory(dir);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(System.IO.Path.Combine(dir, name + ".png"), data.ToArray());
    }
}
