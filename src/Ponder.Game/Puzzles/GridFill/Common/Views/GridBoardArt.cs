using Ponder.Engine.Drawing;
using SkiaSharp;
using static Ponder.Game.Puzzles.GridFill.Common.Views.GridArt;

namespace Ponder.Game.Puzzles.GridFill.Common.Views;

/// <summary>The white path pieces of a one-line board, tinted by the views: a cap that joins left, a corner that joins
/// below and left, a straight line, and a lone blob.</summary>
public static class GridBoardArt
{
    public static Picture Cap(float size, float band) => GetBled("gridfill/cap", size, (c, s) => DrawPiece(c, s, SKColors.White, band, Sides.Left, BLEED));

    public static Picture Corner(float size, float band) => GetBled("gridfill/corner", size, (c, s) => DrawPiece(c, s, SKColors.White, band, Sides.Left | Sides.Down, BLEED));

    public static Picture Line(float size, float band) => GetBled("gridfill/line", size, (c, s) => DrawPiece(c, s, SKColors.White, band, Sides.Left | Sides.Right, BLEED));

    public static Picture Blob(float size, float band) => GetBled("gridfill/blob", size, (c, s) => DrawPiece(c, s, SKColors.White, band, Sides.None));

    public static Picture Well(float size, float inset, float radius) => Get($"gridfill/well{inset}", size, (c, s) => DrawWell(c, s, inset, radius));
}
