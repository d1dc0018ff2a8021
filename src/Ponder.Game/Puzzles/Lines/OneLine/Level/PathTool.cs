using System.Numerics;
using Ponder.Engine.Logging;

namespace Ponder.Game.Puzzles.Lines.OneLine.Level;

/// <summary>Shortest routes over the plain links of a graph, as stored (from each key to the indices of its list).</summary>
public static class PathTool
{
    /// <summary>The point nearest the position (the first in map order on ties); −1 for a graph without points.</summary>
    public static int GetTheClosestIndex(PathData pathData, Vector2 pos)
    {
        int best = -1;
        float bestDistance = float.MaxValue;
        foreach (var (index, p) in pathData.dicPointPos)
        {
            float d = Vector2.Distance(new Vector2(p.X, p.Y), pos);
            if (d >= bestDistance) continue;
            best = index;
            bestDistance = d;
        }
        return best;
    }

    public static List<int>? FindPath(PathData pathData, Vector2 startPos, Vector2 endPos) =>
        FindPath(pathData, GetTheClosestIndex(pathData, startPos), GetTheClosestIndex(pathData, endPos));

    /// <summary>The shortest route from start to end; null, with a warning, when there is none.</summary>
    public static List<int>? FindPath(PathData pathData, int startIndex, int endIndex)
    {
        if (startIndex == endIndex)
        {
            Log.Warning("startIndex equal endIndex!");
            return null;
        }
        if (!pathData.dicPointPos.ContainsKey(startIndex))
        {
            Log.Warning("unfind startIndex!");
            return null;
        }
        if (!pathData.dicPointPos.ContainsKey(endIndex))
        {
            Log.Warning("unfind endIndex!");
            return null;
        }
        if (Links(pathData, startIndex).Contains(endIndex)) return [startIndex, endIndex];
        var dicPath = new Dictionary<int, List<int>>();
        FindNextPath(pathData, [startIndex], endIndex, dicPath, null);
        if (dicPath.TryGetValue(endIndex, out var path)) return path;
        Log.Warning("unfind path!");
        return null;
    }

    /// <summary>
    /// One layer after another from the start: each point keeps its shortest known route in <paramref name="dicPath"/>;
    /// a point of an earlier layer is visited again only when the new route to it beats a stored route through it.
    /// </summary>
    public static void FindNextPath(PathData pathData, List<int> lstStartIndex, int endIndex,
        Dictionary<int, List<int>> dicPath, List<int>? lstCheckedIndex)
    {
        lstCheckedIndex ??= [];
        var layer = lstStartIndex;
        // Every layer but those that improve a route ends the search; the bound only stops a graph that keeps
        // offering equal routes, which the strict comparisons should never allow.
        int layersLeft = Math.Max(1, pathData.dicPointPos.Count * pathData.dicPointPos.Count);
        while (layer.Count > 0 && layersLeft-- > 0)
        {
            lstCheckedIndex.InsertRange(0, layer);
            var next = new List<int>();
            foreach (int s in layer)
            {
                if (!dicPath.TryGetValue(s, out var toS)) dicPath[s] = toS = [s];
                var links = Links(pathData, s);
                if (links.Contains(endIndex))
                {
                    var candidate = ConnectPath(toS, endIndex);
                    if (!dicPath.TryGetValue(endIndex, out var known) || CalPathDistance(pathData, candidate) < CalPathDistance(pathData, known))
                        dicPath[endIndex] = candidate;
                    continue;
                }
                foreach (int n in links)
                {
                    if (toS.Contains(n)) continue;
                    if (lstCheckedIndex.Contains(n) && !IsTheBestPath(pathData, toS, n, dicPath)) continue;
                    var candidate = ConnectPath(toS, n);
                    if (!dicPath.TryGetValue(n, out var known) || CalPathDistance(pathData, candidate) < CalPathDistance(pathData, known))
                        dicPath[n] = candidate;
                    if (!next.Contains(n)) next.Add(n);
                }
            }
            layer = next;
        }
        lstCheckedIndex.Clear();
    }

    public static List<int> ConnectPath(List<int> basePath, int nextIndex) => [.. basePath, nextIndex];

    /// <summary>The length of the route in graph units; 0 below two points.</summary>
    public static float CalPathDistance(PathData pathData, List<int> path)
    {
        float sum = 0;
        for (int i = 0; i + 1 < path.Count; i++) sum += Distance(pathData, path[i], path[i + 1]);
        return sum;
    }

    /// <summary>Whether some stored route passes the point by a longer way than the base route and one step to it.</summary>
    public static bool IsTheBestPath(PathData pathData, List<int> basePath, int linkIndex, Dictionary<int, List<int>> dicPath)
    {
        float candidate = CalPathDistance(pathData, ConnectPath(basePath, linkIndex));
        foreach (var route in dicPath.Values)
        {
            int at = route.IndexOf(linkIndex);
            if (at < 0) continue;
            if (CalPathDistance(pathData, route.GetRange(0, at + 1)) > candidate) return true;
        }
        return false;
    }

    public static List<Vector3> GetMovePath(PathData pathData, List<int> path) => [.. path.Select(i => pathData.dicPointPos[i])];

    static List<int> Links(PathData pathData, int index) => pathData.dicPointLink.TryGetValue(index, out var list) ? list : [];

    static float Distance(PathData pathData, int a, int b)
    {
        var pa = pathData.dicPointPos[a];
        var pb = pathData.dicPointPos[b];
        return Vector2.Distance(new Vector2(pa.X, pa.Y), new Vector2(pb.X, pb.Y));
    }
}
