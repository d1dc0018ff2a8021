using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Rules;

/// <summary>
/// The placement rules of Tangram. Shrinking a candidate before the outline test lets it lie flush with the outline;
/// shrinking both pieces (by different margins) before the overlap test lets two pieces share an edge, while two
/// identical pieces on top of each other are still caught by the containment tests.
/// </summary>
public sealed class TangramModelProxy(TangramModel model)
{
    public static TangramModelProxy inst { get; } = new(TangramModel.inst);

    public const double OUTLINE_SHRINK = -0.05;
    public const double FIRST_SHRINK = -0.049;
    public const double SECOND_SHRINK = -0.051;

    /// <summary>How far a tutorial piece's box corner may lie from its place in the solution, per axis.</summary>
    public const double GUIDE_TOLERANCE = 0.1;

    public TangramModel Model => model;

    TangramLevelData Level => model.levelData ?? throw new InvalidOperationException("No Tangram level is loaded.");

    /// <summary>Whether the piece <see cref="TangramModel.selectIndex"/>, already translated, may lie there.</summary>
    public bool CanPlaceShape(TangramPolygon polygon)
    {
        var level = Level;
        if (level.IsGuideLevel)
        {
            var s = level.lstStandardPos![model.selectIndex];
            var b = PolygonGeometry.Bounds(polygon);
            if (Math.Abs(b.minX - s.x) > GUIDE_TOLERANCE || Math.Abs(b.minY - s.y) > GUIDE_TOLERANCE) return false;
        }
        var shrunk = PolygonGeometry.Offset(polygon, OUTLINE_SHRINK);
        try
        {
            if (level.canPlaceContainer is null || !PolygonGeometry.Contains(level.canPlaceContainer, shrunk)) return false;
            foreach (var hole in level.lstHollowedPolygon ?? [])
                if (IsShapeOverlap(polygon, hole)) return false;
            foreach (var (index, placed) in model.dicPlacedPolygon)
                if (index != model.selectIndex && IsShapeOverlap(polygon, placed)) return false;
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"mode = {level.mode} level = {level.level}selectIndex = {model.selectIndex} "
                + $"{ShapeJson.Options.Write(shrunk)} {e}");
            return false;
        }
    }

    public bool IsShapeOverlap(TangramPolygon polygon1, TangramPolygon polygon2)
    {
        var a = PolygonGeometry.Offset(polygon1, FIRST_SHRINK);
        var b = PolygonGeometry.Offset(polygon2, SECOND_SHRINK);
        return PolygonGeometry.Intersects(a, b)
            || PolygonGeometry.Contains(polygon1, b)
            || PolygonGeometry.Contains(polygon2, a);
    }

    public bool IsGameFinish() => model.dicPlacedPolygon.Count >= (Level.lstPolygon?.Count ?? 0);

    /// <summary>The editor's random-piece button; it makes nothing.</summary>
    public void RandomShapeHandle(int shapeCount) { }

    /// <summary>The lowest piece index not on the board, or -1 when every piece is.</summary>
    public int GetUnplacedShapeIndex()
    {
        int count = Level.lstPolygon?.Count ?? 0;
        for (int i = 0; i < count; i++)
            if (!model.dicPlacedPolygon.ContainsKey(i)) return i;
        return -1;
    }

    /// <summary>
    /// The hint: puts the lowest piece not on the board at its place in the solution, after sending every placed piece
    /// that overlaps that place back to the tray, and locks it. Answers the piece placed (-1 when all are on the board).
    /// </summary>
    public int TipHandle(out List<int> lstReturned)
    {
        lstReturned = [];
        int i = GetUnplacedShapeIndex();
        if (i < 0) return -1;
        var polygon = GetStandardPolygon(i);
        foreach (var (other, placed) in model.dicPlacedPolygon.ToList())
        {
            if (!IsShapeOverlap(polygon, placed)) continue;
            model.dicPlacedPolygon.Remove(other);
            lstReturned.Add(other);
        }
        model.dicPlacedPolygon[i] = polygon;
        if (!model.lstTipPlacedShape.Contains(i)) model.lstTipPlacedShape.Add(i);
        return i;
    }

    /// <summary>
    /// The reset: every piece a hint did not place leaves the board, and the tutorial goes back to the lowest piece
    /// not on the board (step 0 may be a hinted piece, which is locked and could never move). Answers the pieces sent back.
    /// </summary>
    public List<int> ResetHandle()
    {
        var returned = model.dicPlacedPolygon.Keys.Where(i => !model.lstTipPlacedShape.Contains(i)).Order().ToList();
        foreach (int i in returned) model.dicPlacedPolygon.Remove(i);
        int next = GetUnplacedShapeIndex();
        model.currGuideIndex = next < 0 ? Level.lstPolygon?.Count ?? 0 : next;
        return returned;
    }

    /// <summary>Piece i's polygon moved to its place in the solution.</summary>
    public TangramPolygon GetStandardPolygon(int shapeIndex) =>
        PolygonGeometry.Translate(Level.lstPolygon![shapeIndex], Level.lstStandardPos![shapeIndex]);
}
