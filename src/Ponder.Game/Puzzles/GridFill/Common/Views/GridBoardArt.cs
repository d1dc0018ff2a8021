using Ponder.Engine.Drawing;
using SkiaSharp;
using static Ponder.Game.Puzzles.GridFill.Common.Views.GridArt;

namespace Ponder.Game.Puzzles.GridFill.Common.Views;

/// <summary>
/// The white path pieces of a one-line board, tinted by the views: a cap that joins left, a corner that joins below
/// and left, a straight line, and a lone blob. A piece runs <c>reach</c> past its cell into the next one's, at most
/// <see cref="BLEED"/>; a shadow under the band reaches less far than the band itself, so that where a later cell
/// is drawn over an earlier one its shadow stays under its own band and shows no seam across the join.
/// </summary>
public static class GridBoardArt
{
    /// <summary>How far a shadow piece runs past its cell: short of the band's bleed, still overlapping its neighbour.</summary>
    public const float SHADOW_REACH = BLEED - 2;

    public static Picture Cap(float size, float band, float reach = BLEED) =>
        GetBled($"gridfill/cap{reach}", size, (c, s) => DrawPiece(c, s, SKColors.White, band, Sides.Left, reach));

    public static Picture Corner(float size, float band, float reach = BLEED) =>
        GetBled($"gridfill/corner{reach}", size, (c, s) => DrawPiece(c, s, SKColors.White, band, Sides.Left | Sides.Down, reach));

    public static Picture Line(float size, float band, float reach = BLEED) =>
        GetBled($"gridfill/line{reach}", size, (c, s) => DrawPiece(c, s, SKColors.White, band, Sides.Left | Sides.Right, reach));

    public static Picture Blob(float size, float band) => GetBled("gridfill/blob", size, (c, s) => DrawPiece(c, s, SKColors.White, band, Sides.None));

    public static Picture Well(float size, float inset, float radius) => Get($"gridfill/well{inset}", size, (c, s) => DrawWell(c, s, inset, radius));
}
