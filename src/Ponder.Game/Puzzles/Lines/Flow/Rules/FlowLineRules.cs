using System.Numerics;
using Ponder.Game.Puzzles.Lines.Flow.Level;

namespace Ponder.Game.Puzzles.Lines.Flow.Rules;

/// <summary>
/// The line rules of a Flow board: starting, extending, backing up and cutting lines, bridges, routing,
/// completion, hint and reset. As on the board, the rules learn which colour holds a cell from the two line
/// layers as last drawn (<see cref="RefreshLayers"/>), which the touch steps redraw where the board does.
/// </summary>
public sealed class FlowLineRules
{
    readonly FlowLevelData _level;
    readonly int[] _layer1;
    readonly int[] _layer2;
    bool _isUndidInCurrLink;

    public FlowLineRules(FlowLevelData level)
    {
        _level = level;
        Grid = new FlowGrid(level);
        CanLinkGridCount = level.lstGridData.Count(s => s == FlowGridState.Normal) + level.lstBridgeIndex.Count;
        Paths = level.lstAnswer.Select(_ => new List<int>()).ToList();
        _layer1 = new int[level.lstGridData.Count];
        _layer2 = new int[level.lstGridData.Count];
        RefreshLayers();
    }

    public FlowGrid Grid { get; }

    /// <summary>Completion target: every cell once and every bridge a second time.</summary>
    public int CanLinkGridCount { get; }

    /// <summary>One path per colour, from the endpoint it was started at; empty = no line.</summary>
    public List<List<int>> Paths { get; }

    public int SelectColorIndex { get; private set; } = -1;

    /// <summary>Colours laid by hints: locked for the rest of the level, also across resets.</summary>
    public List<int> TipLinked { get; } = [];

    public bool IsComplete { get; private set; }

    /// <summary>A backing-up was counted for the reward wheel (at most once a touch).</summary>
    public event Action? TryCounted;

    /// <summary>The drawn line crossed another colour's line in this step.</summary>
    public event Action? OtherLineCut;

    /// <summary>The colour shown on a cell's first layer (a bridge's vertical pass), −1 when hidden.</summary>
    public int Layer1Colour(int cell) => _layer1[cell];

    /// <summary>The colour on a bridge's horizontal layer, −1 when hidden.</summary>
    public int Layer2Colour(int cell) => _layer2[cell];

    (int A, int B) Ends(int colour) => (_level.lstAnswer[colour].lstGridIndex[0], _level.lstAnswer[colour].lstGridIndex[^1]);

    bool IsEndpointOf(int colour, int cell) => Ends(colour).A == cell || Ends(colour).B == cell;

    public bool IsLinkComplete(int colour)
    {
        var p = Paths[colour];
        int first = p.Count > 0 ? p[0] : -1, last = p.Count > 0 ? p[^1] : -1;
        var (a, b) = Ends(colour);
        return (first == a && last == b) || (first == b && last == a);
    }

    public int GetNotLinkCompleteColor()
    {
        for (int k = 0; k < Paths.Count; k++) if (!IsLinkComplete(k)) return k;
        return -1;
    }

    /// <summary>The last position of colour u's path still shown while the selected colour is drawn.</summary>
    public int GetTailIndex(int u)
    {
        var up = Paths[u];
        int s = SelectColorIndex;
        if (s < 0 || s == u) return up.Count - 1;
        var sp = Paths[s];
        for (int i = 0; i < up.Count; i++)
        {
            int j = sp.IndexOf(up[i]);
            if (j < 0) continue;
            if (!Grid.IsBridge(up[i])) return i - 1;
            if (j >= 1 && i >= 1 && Grid.IsSameDir(sp[j - 1], sp[j], up[i - 1], up[i])) return i - 1;
        }
        return up.Count - 1;
    }

    public int IsLineCut(int u)
    {
        int t = GetTailIndex(u);
        return t < Paths[u].Count - 1 ? t : -1;
    }

    /// <summary>Redraws the two line layers of every cell from the visible parts of the paths, as the board draws them.</summary>
    public void RefreshLayers()
    {
        Array.Fill(_layer1, -1);
        Array.Fill(_layer2, -1);
        for (int k = 0; k < Paths.Count; k++)
        {
            var p = Paths[k];
            var (a, b) = Ends(k);
            int t = GetTailIndex(k);
            if (p.Count == 0)
            {
                _layer1[a] = _layer1[b] = k;
                continue;
            }
            int other = p[0] == a ? b : a;
            if (t < 0 || p[Math.Max(t, 0)] != other) _layer1[other] = k;
            _layer1[p[0]] = k;
            for (int i = 1; i <= t; i++)
            {
                int cell = p[i];
                bool horizontal = Grid.IsBridge(cell) && !Grid.IsHexes && Grid.IsHorizontal(p[i - 1], cell);
                if (horizontal) _layer2[cell] = k;
                else _layer1[cell] = k;
            }
        }
    }

    /// <summary>The cell under the finger: the nearest centre, with the head of the drawn line favoured near borders.</summary>
    public int GetSelectGridIndex(Vector2 p, IReadOnlyDictionary<int, Vector2> centres, float gridWidth, float gridHeight)
    {
        int best = -1;
        float bestScore = float.MaxValue;
        int head = SelectColorIndex >= 0 && Paths[SelectColorIndex].Count > 0 ? Paths[SelectColorIndex][^1] : -1;
        foreach (var (index, centre) in centres)
        {
            float score = Vector2.DistanceSquared(p, centre);
            if (index == head) score -= 0.1f * gridWidth * gridHeight;
            if (score < bestScore)
            {
                bestScore = score;
                best = index;
            }
        }
        return best;
    }

    public bool GridCanLink(int g)
    {
        if (!Grid.IsCell(g)) return false;
        int s = SelectColorIndex;
        var path = Paths[s];
        int h = path.Count > 0 ? path[^1] : -1;
        int shown = _layer1[g];
        if (shown >= 0 && shown != s && IsEndpointOf(shown, g)) return false;
        bool horizontalOntoBridge = Grid.IsBridge(g) && h >= 0 && Grid.IsHorizontal(h, g);
        int layer = horizontalOntoBridge ? _layer2[g] : _layer1[g];
        if (layer >= 0 && TipLinked.Contains(layer)) return false;
        if (h < 0 || !Grid.IsBridge(h)) return true;
        return path.Count >= 2 && Grid.IsSameDir(path[^2], h, h, g);
    }

    public bool StartLink(int g)
    {
        _isUndidInCurrLink = false;
        if (IsComplete || !Grid.IsCell(g)) return false;
        int colour = _layer2[g] >= 0 ? _layer2[g] : _layer1[g];
        // The lock is tested on the layer actually picked: a locked horizontal line on a bridge stays locked.
        if (colour < 0 || TipLinked.Contains(colour)) return false;
        SelectColorIndex = colour;
        var p = Paths[colour];
        if (!IsEndpointOf(colour, g))
        {
            int i = p.IndexOf(g);
            if (i >= p.Count - 1) return true;
            CountTry();
            p.RemoveRange(i + 1, p.Count - i - 1);
            return true;
        }
        if (p.Count > 0) CountTry();
        p.Clear();
        p.Add(g);
        return true;
    }

    void CountTry()
    {
        if (_isUndidInCurrLink) return;
        _isUndidInCurrLink = true;
        TryCounted?.Invoke();
    }

    public bool OnLink(int g)
    {
        int s = SelectColorIndex;
        if (s < 0) return false;
        var p = Paths[s];
        int at = p.IndexOf(g);
        if (at >= 0)
        {
            if (at < p.Count - 1) CountTry();
            p.RemoveRange(at + 1, p.Count - at - 1);
            return true;
        }
        var (a, b) = Ends(s);
        int target = p.Count > 0 && p[0] == a ? b : a;
        int head = p[^1];
        if (head == target) return false;
        int before = p.Count;
        var candidates = Grid.GetAroundGridList(g).OrderBy(n => Grid.GridDistance(n, head)).Prepend(g).ToList();
        bool routed = false;
        foreach (int candidate in candidates)
        {
            if (candidate == head) return false;
            if (AStarAutoLink(candidate))
            {
                routed = true;
                break;
            }
        }
        if (!routed) return false;
        int k = p.IndexOf(target, 1);
        if (k >= 1) p.RemoveRange(k + 1, p.Count - k - 1);
        for (int u = 0; u < Paths.Count; u++)
        {
            if (u == s) continue;
            int tail = IsLineCut(u);
            if (tail == -1) continue;
            int firstHidden = Paths[u][tail + 1];
            if (p.IndexOf(firstHidden, Math.Min(before, p.Count)) >= 0)
            {
                OtherLineCut?.Invoke();
                break;
            }
        }
        return true;
    }

    /// <summary>Extends the drawn line from its head to the cell along a shortest free route (grid-distance guided).</summary>
    public bool AStarAutoLink(int e)
    {
        var p = Paths[SelectColorIndex];
        int n = _level.lstGridData.Count;
        var g = new int[n];
        var f = new int[n];
        var pre = new int[n];
        var hcost = new int[n];
        for (int i = 0; i < n; i++)
        {
            g[i] = -1;
            f[i] = -1;
            pre[i] = -1;
            hcost[i] = Grid.GridDistance(i, e);
        }
        int head = p[^1];
        var open = new List<int>();
        var closed = new HashSet<int> { head };
        g[head] = 0;
        hcost[head] = 0;
        f[head] = 0;
        int length = p.Count;
        int current = head;
        while (true)
        {
            foreach (int nb in Grid.GetAroundGridList(current))
            {
                if (!GridCanLink(nb) || p.Contains(nb) || closed.Contains(nb)) continue;
                if (!open.Contains(nb))
                {
                    g[nb] = g[current] + 1;
                    f[nb] = hcost[nb] + g[nb];
                    pre[nb] = current;
                    open.Add(nb);
                }
                else if (f[current] + 1 < f[nb])
                {
                    g[nb] = g[current] + 1;
                    f[nb] = hcost[nb] + g[nb];
                    pre[nb] = current;
                }
            }
            p.RemoveRange(length, p.Count - length);
            if (open.Count == 0) return false;
            int best = open[0];
            foreach (int o in open) if (f[o] < f[best]) best = o;
            open.Remove(best);
            closed.Add(best);
            var route = new List<int>();
            for (int c = best; c != head && c >= 0; c = pre[c]) route.Add(c);
            route.Reverse();
            p.InsertRange(length, route);
            if (best == e) return true;
            current = best;
        }
    }

    public void EndLink()
    {
        int s = SelectColorIndex;
        if (s < 0) return;
        var p = Paths[s];
        if (p.Count == 1) p.Clear();
        if (p.Count > 0)
        {
            var (a0, aN) = Ends(s);
            var around = Grid.GetAroundGridList(p[^1]);
            if (p[0] == a0 && p[^1] != aN && around.Contains(aN) && GridCanLink(aN)) p.Add(aN);
            else if (p[0] == aN && p[^1] != a0 && around.Contains(a0) && GridCanLink(a0)) p.Add(a0);
        }
        for (int u = 0; u < Paths.Count; u++)
        {
            if (u == s || Paths[u].Count == 0) continue;
            int t = GetTailIndex(u);
            if (t <= 0) Paths[u].Clear();
            else Paths[u].RemoveRange(t + 1, Paths[u].Count - t - 1);
        }
        SelectColorIndex = -1;
    }

    /// <summary>Whether every cell and every bridge's second pass is covered; counted once.</summary>
    public bool CheckComplete()
    {
        if (IsComplete) return true;
        if (Paths.Sum(p => p.Count) < CanLinkGridCount) return false;
        IsComplete = true;
        return true;
    }

    /// <summary>The touch begins on a cell: true when a line is now selected.</summary>
    public bool TouchBegin(int g)
    {
        if (!StartLink(g)) return false;
        RefreshLayers();
        return true;
    }

    /// <summary>The finger moved onto a cell: true when the line changed.</summary>
    public bool TouchMove(int g)
    {
        if (SelectColorIndex < 0 || !OnLink(g)) return false;
        RefreshLayers();
        return true;
    }

    /// <summary>The finger lifted: crossings become permanent; answers the colour that was drawn, or −1.</summary>
    public int TouchEnd()
    {
        int s = SelectColorIndex;
        if (s < 0) return -1;
        EndLink();
        RefreshLayers();
        CheckComplete();
        return s;
    }

    /// <summary>
    /// The hint: lays the lowest colour that is not connected and locks it. False when every colour is
    /// connected (also with cells still empty) or the level is solved, so no hint is charged.
    /// </summary>
    public bool TipHandle()
    {
        int c = GetNotLinkCompleteColor();
        if (IsComplete || c < 0) return false;
        var answer = _level.lstAnswer[c].lstGridIndex;
        StartLink(answer[0]);
        for (int i = 1; i < answer.Count; i++) OnLink(answer[i]);
        EndLink();
        if (!TipLinked.Contains(c)) TipLinked.Add(c);
        RefreshLayers();
        CheckComplete();
        return true;
    }

    /// <summary>Clears every line that no hint laid.</summary>
    public void ResetHandle()
    {
        if (IsComplete) return;
        for (int k = 0; k < Paths.Count; k++) if (!TipLinked.Contains(k)) Paths[k].Clear();
        RefreshLayers();
    }
}
