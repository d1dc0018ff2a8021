using Ponder.Game.Puzzles.Shapes.Tangram.Level;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Rules;

/// <summary>
/// Where a dragged piece may land, best first: positions that put one of its vertices exactly onto a nearby snap
/// point, then the nearest whole grid position, then its eight neighbours towards the board's centre.
/// </summary>
public static class TangramSnap
{
    /// <summary>A vertex this close to a snap point along both axes may snap onto it.</summary>
    public const float SNAP_RANGE = 1.05f;

    /// <summary>
    /// The candidate positions of a piece's box corner for the drag position <paramref name="t"/> (grid units);
    /// <paramref name="pieceWidth"/> and <paramref name="pieceHeight"/> are the drawn piece's size in grid units.
    /// </summary>
    public static List<TangramPoint> GetAroundPos(TangramLevelData level, TangramPoint t, TangramPolygon piece,
        double pieceWidth, double pieceHeight, out TangramPoint rounded)
    {
        var snaps = new List<(float distance, TangramPoint candidate)>();
        foreach (var b in level.basePoint ?? [])
        {
            float best = float.MaxValue;
            TangramPoint? bestVertex = null;
            foreach (var v in piece.vertices)
            {
                float dx = (float)(b.x - t.x - v.x);
                float dy = (float)(b.y - t.y - v.y);
                if (Math.Abs(dx) >= SNAP_RANGE || Math.Abs(dy) >= SNAP_RANGE) continue;
                float distance = dx * dx + dy * dy;
                if (distance < best)
                {
                    best = distance;
                    bestVertex = v;
                }
            }
            if (bestVertex is not { } vertex) continue;
            int at = snaps.FindIndex(s => s.distance > best);
            snaps.Insert(at < 0 ? snaps.Count : at, (best, b - vertex));
        }
        var r = new TangramPoint(Math.Round(t.x), Math.Round(t.y));
        rounded = r;
        int sx = r.x + pieceWidth / 2 < level.columnCount / 2 ? 1 : -1;
        int sy = r.y + pieceHeight / 2 < level.lineCount / 2 ? 1 : -1;
        (int dx, int dy)[] around = [(sx, sy), (0, sy), (sx, 0), (-sx, sy), (sx, -sy), (-sx, 0), (0, -sy), (-sx, -sy)];
        var list = snaps.Select(s => s.candidate).ToList();
        list.Add(r);
        list.AddRange(around.Select(o => new TangramPoint(r.x + o.dx, r.y + o.dy)));
        return list;
    }

    /// <summary>The first candidate at which the selected piece fits, or null.</summary>
    public static TangramPoint? FindPlace(TangramModelProxy proxy, TangramPoint t, double pieceWidth, double pieceHeight)
    {
        var level = proxy.Model.levelData!;
        var piece = level.lstPolygon![proxy.Model.selectIndex];
        foreach (var c in GetAroundPos(level, t, piece, pieceWidth, pieceHeight, out _))
            if (proxy.CanPlaceShape(PolygonGeometry.Translate(piece, c))) return c;
        return null;
    }
}
