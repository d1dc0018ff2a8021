/*
 * Backtracking search for one stroke that the game's own rules accept as complete. The constructor
 * flattens the five link tables into neighbour lists that ignore direction and kind, so these
 * lists only propose moves and TryPassPoint decides on each. Solve tries the starts in turn with a
 * fresh stroke for each, and Search extends that shared stroke in place, undoing every move that
 * leads nowhere. With a random source, starts and neighbours are shuffled, so the step count
 * varies with the seed.
 */
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Game.Puzzles.Lines.OneLine.Rules;

namespace Ponder.Levels.Lines.OneLine;

/// <summary>Searches a full stroke depth first through the real rules, counting the steps it tries.</summary>
public sealed class OneLineSolver
{
    readonly PathData _data;
    readonly Dictionary<int, List<int>> _neighbours = [];
    readonly Random? _rng;
    readonly long _cap;
    OneLineStroke _stroke = null!;

    /// <summary>
    /// Counts only moves the rules accepted, and is not reset between starts or calls to Solve, so
    /// the cap covers the solver's whole life.
    /// </summary>
    public long Nodes { get; private set; }
    public bool HitCap => Nodes >= _cap;

    public OneLineSolver(PathData data, Random? rng = null, long cap = 2_000_000)
    {
        _data = data;
        _rng = rng;
        _cap = cap;
        foreach (int p in data.dicPointPos.Keys) _neighbours[p] = [];
        foreach (var table in new[] { data.dicPointLink, data.dicDoublePointLink, data.dicArrowPointLink, data.dicDynamicArrowPointLink, data.dicDoublicArrowPointLink })
        {
            foreach (var (a, ends) in table)
            {
                foreach (int b in ends)
                {
                    // The check keeps a neighbour from being tried twice when a pair is listed in
                    // more than one table.
                    if (!_neighbours[a].Contains(b)) _neighbours[a].Add(b);
                    if (!_neighbours[b].Contains(a)) _neighbours[b].Add(a);
                }
            }
        }
    }

    /// <summary>The first full stroke found from the given start (every start when −1), or null.</summary>
    public List<int>? Solve(int onlyStart = -1)
    {
        var starts = onlyStart >= 0 ? [onlyStart] : LikelyStarts();
        if (_rng != null) Shuffle(starts);
        foreach (int start in starts)
        {
            _stroke = new OneLineStroke(_data, new OneLineModel());
            if (Search(start)) return _stroke.PassIndices.ToList();
            if (HitCap) return null;
        }
        return null;
    }

    /// <summary>The odd points when there are any (a stroke must start at one of them), else every point.</summary>
    List<int> LikelyStarts()
    {
        // Only parity matters: links 0-1, 0-2, 1-2, 1-3, 2-4 and 3-4 give points 1 and 2 degree 3,
        // so just those two are returned. With transfer points the odd points are no longer the
        // only possible starts, so all are tried.
        var degree = _data.dicPointPos.Keys.ToDictionary(p => p, _ => 0);
        void Count(Dictionary<int, List<int>> t, int m)
        {
            foreach (var (a, ends) in t) foreach (int b in ends) { degree[a] += m; degree[b] += m; }
        }
        Count(_data.dicPointLink, 1);
        Count(_data.dicArrowPointLink, 1);
        Count(_data.dicDynamicArrowPointLink, 1);
        Count(_data.dicDoublePointLink, 2);
        Count(_data.dicDoublicArrowPointLink, 2);
        var odd = degree.Where(d => d.Value % 2 == 1).Select(d => d.Key).ToList();
        return odd.Count > 0 && _data.lstTransferPoint.Count == 0 ? odd : _data.dicPointPos.Keys.ToList();
    }

    bool Search(int start)
    {
        if (_stroke.IsComplete) return true;
        if (Nodes >= _cap) return false;
        if (_stroke.BeginPtIndex < 0) _stroke.SelectStart(start);
        // A copy, because a deeper call can return to this point and shuffle its neighbours while
        // this loop still runs.
        var next = _neighbours[_stroke.BeginPtIndex].ToList();
        if (_rng != null) Shuffle(next);
        foreach (int p in next)
        {
            // Undoing the first move can leave no current point, so the start is selected again
            // before the next neighbour.
            if (_stroke.BeginPtIndex < 0) _stroke.SelectStart(start);
            if (!_stroke.TryPassPoint(p)) continue;
            Nodes++;
            if (Search(start)) return true;
            _stroke.Undo();
        }
        return false;
    }

    void Shuffle<T>(List<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = _rng!.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>The answer of a stroke: the partner after each transfer jump is left out.</summary>
    public static List<int> AnswerOf(IReadOnlyList<int> stroke, PathData data)
    {
        // With transfer points 3 and 7, the stroke 0, 3, 7, 5 becomes 0, 3, 5.
        var answer = new List<int>();
        for (int i = 0; i < stroke.Count; i++)
        {
            bool jumpTarget = i > 0 && data.lstTransferPoint.Contains(stroke[i]) && data.lstTransferPoint.Contains(stroke[i - 1]);
            if (!jumpTarget) answer.Add(stroke[i]);
        }
        return answer;
    }
}
