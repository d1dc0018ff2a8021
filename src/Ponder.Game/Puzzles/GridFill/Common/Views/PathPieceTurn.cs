using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Puzzles.GridFill.Common.Views;

/// <summary>
/// How the picture of a cell's piece of path stands: turned to follow the path and, for a start, mirrored by the
/// half of the board it lies in. Every grid game's board and editor draw their pieces with it.
/// </summary>
public static class PathPieceTurn
{
    /// <summary>How a cell's piece of path is turned (null: left as it is) and whether it is mirrored vertically.</summary>
    public static (float? rotation, bool mirror) Of(PointStruct p, ShapeType shape, LevelData level)
    {
        static (int dr, int dc) Delta(PointStruct a, PointStruct? b) => b is null ? (0, 0) : (b.row - a.row, b.col - a.col);
        switch (shape)
        {
            case ShapeType.START:
            {
                var (dr, dc) = Delta(p, p.nextPoint);
                bool rightHalf = p.col > level.maxCol / 2, upperHalf = p.row <= level.maxRow / 2;
                return (dr, dc) switch
                {
                    (1, 0) => (-90, rightHalf),
                    (-1, 0) => (90, !rightHalf),
                    (0, 1) => (180, upperHalf),
                    _ => (0, !upperHalf),
                };
            }
            case ShapeType.END:
                return (Delta(p, p.lastPoint) switch { (-1, 0) => -90, (1, 0) => 90, (0, -1) => 180, _ => 0 }, false);
            case ShapeType.LINE:
                return (p.nextPoint is { } n && n.row == p.row ? 0 : 90, false);
            case ShapeType.CORNER:
            {
                bool below = Has(p, 1, 0), above = Has(p, -1, 0), right = Has(p, 0, 1), left = Has(p, 0, -1);
                if (below && right) return (-90, false);
                if (above && left) return (90, false);
                if (above && right) return (180, false);
                return (0, false);
            }
            default:
                return (null, false);
        }
    }

    static bool Has(PointStruct p, int dr, int dc) =>
        new[] { p.lastPoint, p.nextPoint }.Any(n => n is not null && n.row - p.row == dr && n.col - p.col == dc);
}
