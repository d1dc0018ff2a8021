using Ponder.Engine.Logging;
using Ponder.Game.Framework.Helpers;

namespace Ponder.Game.Framework.Shapes;

/// <summary>
/// Cuts a rectangle of whole-number size into random quadrilaterals, and merges and splits such shapes.
/// A shape is the list of its corners in order; the last corner joins the first.
/// </summary>
public sealed class GraphLogicProxy
{
    /// <summary>Attempts at a cut before the last one is taken as it is.</summary>
    const int MaxCutAttempts = 64;
    const float SlopeEpsilon = 0.00001f;

    static Random Rng => GameRandom.Shared;

    public List<List<Position2D>> RandomShapeHandle(int shapeCount, int lineCount, int columnCount)
    {
        var shapes = GenerateSmallQuad(shapeCount, lineCount, columnCount);
        DeleteUselessVertex(shapes);
        return shapes;
    }

    /// <summary>min, then n - 1 ascending distinct cut positions strictly inside (for min 0), then max.</summary>
    /// <remarks>The cuts keep a distance of at least 1 whatever <paramref name="minDistance"/> asks.</remarks>
    public List<int> GetRandom(int min, int max, int n, int minDistance)
    {
        var list = new List<int> { min, max };
        if (n < 2) return list;
        int range = max - min - n;
        for (int i = 0; i < n - 1; i++) list.Add(range > 0 ? Rng.Next(0, range) : 0);
        list.Sort();
        for (int i = 0; i <= n - 2; i++) list[i + 1] += i + 1;
        list.Sort();
        return list;
    }

    /// <summary>
    /// About 0.6 x lineCount bands by 0.6 x columnCount columns of quadrilaterals that tile the rectangle,
    /// with straight boundaries one way and jagged ones the other. <paramref name="shapeCount"/> is not used.
    /// </summary>
    public List<List<Position2D>> GenerateSmallQuad(int shapeCount, int lineCount, int columnCount)
    {
        var shapes = new List<List<Position2D>>();
        for (int attempt = 0; attempt < MaxCutAttempts; attempt++)
        {
            shapes = CutOnce(lineCount, columnCount);
            if (shapes.Sum(GetArea) <= lineCount * columnCount) return shapes;
        }
        Log.Warning($"@GraphLogicProxy no tiling of {columnCount} x {lineCount} in {MaxCutAttempts} attempts");
        return shapes;
    }

    List<List<Position2D>> CutOnce(int lineCount, int columnCount)
    {
        int a = (int)Math.Round(lineCount * 0.6, MidpointRounding.ToEven);
        int b = (int)Math.Round(columnCount * 0.6, MidpointRounding.ToEven);
        int xDistance = SpacingOf(columnCount, b), yDistance = SpacingOf(lineCount, a);
        var xCuts = new List<List<int>>();
        for (int i = 0; i <= a; i++) xCuts.Add(GetRandom(0, columnCount, b, xDistance));
        var yCuts = new List<List<int>>();
        for (int j = 0; j <= b; j++) yCuts.Add(GetRandom(0, lineCount, a, yDistance));
        int mode = Rng.Next(0, 2);

        var shapes = new List<List<Position2D>>(a * b);
        for (int i = 0; i < a; i++)
        {
            for (int j = 0; j < b; j++)
            {
                if (mode == 0)
                {
                    var x = xCuts[0];
                    shapes.Add([P(x[j], yCuts[j][i]), P(x[j + 1], yCuts[j + 1][i]), P(x[j + 1], yCuts[j + 1][i + 1]), P(x[j], yCuts[j][i + 1])]);
                }
                else
                {
                    var y = yCuts[0];
                    shapes.Add([P(xCuts[i][j], y[i]), P(xCuts[i][j + 1], y[i]), P(xCuts[i + 1][j + 1], y[i + 1]), P(xCuts[i + 1][j], y[i + 1])]);
                }
            }
        }
        return shapes;
    }

    static int SpacingOf(int length, int parts)
    {
        if (parts <= 0) return 1;
        int d = length / parts;
        if (length % parts == 0) d--;
        return Math.Max(1, d);
    }

    static Position2D P(int x, int y) => new(x, y);

    public float GetArea(List<Position2D> lstVertex)
    {
        if (lstVertex.Count == 0) return 0;
        float sum = 0;
        for (int i = 0; i < lstVertex.Count; i++)
        {
            var p = lstVertex[i];
            var q = lstVertex[(i + 1) % lstVertex.Count];
            sum += p.x * q.y - q.x * p.y;
        }
        return MathF.Abs(sum * 0.5f);
    }

    /// <summary>[minX, minY, maxX, maxY] over the corners.</summary>
    public float[] GetRect(List<Position2D> lstVertex)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in lstVertex)
        {
            minX = MathF.Min(minX, p.x);
            minY = MathF.Min(minY, p.y);
            maxX = MathF.Max(maxX, p.x);
            maxY = MathF.Max(maxY, p.y);
        }
        return [minX, minY, maxX, maxY];
    }

    /// <summary>Whether the two segments lie on one line, run in opposite directions and share a piece of positive length.</summary>
    public bool IsLineOverlap(Position2D a1, Position2D a2, Position2D b1, Position2D b2)
    {
        if ((a1.x - a2.x) * (b1.x - b2.x) > 0 || (a1.y - a2.y) * (b1.y - b2.y) > 0) return false;
        bool bVertical = b1.x == b2.x;
        if (a1.x == a2.x)
        {
            if (!bVertical || a1.x != b1.x) return false;
            float lo = MathF.Min(MathF.Min(a1.y, a2.y), MathF.Min(b1.y, b2.y));
            float hi = MathF.Max(MathF.Max(a1.y, a2.y), MathF.Max(b1.y, b2.y));
            return MathF.Abs(a1.y - a2.y) + MathF.Abs(b1.y - b2.y) > hi - lo;
        }
        if (bVertical) return false;
        float ka = (a1.y - a2.y) / (a1.x - a2.x), kb = (b1.y - b2.y) / (b1.x - b2.x);
        if (MathF.Abs(ka - kb) > SlopeEpsilon) return false;
        if (MathF.Abs(a1.y - a1.x * ka - (b1.y - b1.x * kb)) > SlopeEpsilon) return false;
        if (MathF.Min(a1.x, a2.x) >= MathF.Max(b1.x, b2.x)) return false;
        return MathF.Max(a1.x, a2.x) > MathF.Min(b1.x, b2.x);
    }

    public bool HasSameEdge(List<Position2D> lstVertex1, List<Position2D> lstVertex2) => FindSharedEdge(lstVertex1, lstVertex2) != null;

    (int i, int j)? FindSharedEdge(List<Position2D> p, List<Position2D> q)
    {
        for (int i = 0; i < p.Count; i++)
            for (int j = 0; j < q.Count; j++)
                if (IsLineOverlap(p[i], p[(i + 1) % p.Count], q[j], q[(j + 1) % q.Count])) return (i, j);
        return null;
    }

    /// <summary>
    /// Merges the smallest shapes into neighbours they share an edge with until shapeCount remain.
    /// Stops early when a pass finds no pair to merge (no shape among the first shapeCount touches a later one).
    /// </summary>
    public void MergeShape(List<List<Position2D>> lstShape, int shapeCount)
    {
        while (lstShape.Count > shapeCount)
        {
            lstShape.Sort((s, t) => GetArea(s).CompareTo(GetArea(t)));
            bool merged = false;
            for (int k = 0; k < shapeCount && k < lstShape.Count; k++)
            {
                var s = lstShape[k];
                var touching = new List<List<Position2D>>();
                for (int m = shapeCount; m < lstShape.Count; m++)
                    if (HasSameEdge(s, lstShape[m])) touching.Add(lstShape[m]);
                if (touching.Count == 0) continue;
                var it = touching[Rng.Next(0, touching.Count)];
                MergeShape(s, it);
                lstShape.Remove(it);
                merged = true;
            }
            if (!merged) return;
        }
    }

    /// <summary>Joins the second shape into the first along their first shared edge; nothing when they share none.</summary>
    public void MergeShape(List<Position2D> lstVertex1, List<Position2D> lstVertex2)
    {
        if (FindSharedEdge(lstVertex1, lstVertex2) is not var (i, j)) return;
        int p = (i + 1) % lstVertex1.Count, n = lstVertex2.Count;
        for (int k = 0; k < n; k++) lstVertex1.Insert(p + k, lstVertex2[(j + 1 + k) % n]);
        DeleteUselessVertex(lstVertex1);
    }

    /// <summary>Cuts every shape in two at its last corner that does not turn left (or a random one), adding the halves at the end.</summary>
    public void SplitQuad(List<List<Position2D>> lstShape)
    {
        for (int s = lstShape.Count - 1; s >= 0; s--)
        {
            var shape = lstShape[s];
            int n = shape.Count;
            int k = -1;
            for (int c = 0; c < n; c++)
            {
                var prev = shape[(c - 1 + n) % n];
                var cur = shape[c];
                var next = shape[(c + 1) % n];
                if ((cur.x - prev.x) * (next.y - cur.y) - (next.x - cur.x) * (cur.y - prev.y) <= 0) k = c;
            }
            if (k < 0) k = Rng.Next(0, n);
            int m = n / 2;
            var one = new List<Position2D>();
            for (int c = k; c <= k + m; c++) one.Add(shape[c % n]);
            var two = new List<Position2D>();
            for (int c = k + m; c <= k + 2 * m; c++) two.Add(shape[c % n]);
            lstShape.Add(one);
            lstShape.Add(two);
            lstShape.RemoveAt(s);
        }
    }

    public void DeleteUselessVertex(List<List<Position2D>> lstShape)
    {
        foreach (var shape in lstShape) DeleteUselessVertex(shape);
    }

    /// <summary>Drops corners that repeat a neighbour or lie on a straight run; one pass, so a corner that moves into a removed one's place waits for the next.</summary>
    public void DeleteUselessVertex(List<Position2D> lstVertex)
    {
        for (int i = 0; i < lstVertex.Count; i++)
        {
            int n = lstVertex.Count;
            var cur = lstVertex[i];
            var prev = lstVertex[(i - 1 + n) % n];
            var next = lstVertex[(i + 1) % n];
            if (IsUseless(prev, cur, next)) lstVertex.RemoveAt(i);
        }
    }

    static bool IsUseless(Position2D prev, Position2D cur, Position2D next)
    {
        if (cur.x == prev.x) return cur.x == next.x || cur.y == prev.y;
        if (cur.x == next.x) return cur.y == next.y;
        return (next.y - cur.y) / (next.x - cur.x) == (cur.y - prev.y) / (cur.x - prev.x);
    }
}
