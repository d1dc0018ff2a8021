using System.Globalization;
using System.Numerics;
using Ponder.Game.Puzzles.Lines.Common;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Game.Puzzles.Lines.OneLine.Rules;

namespace Ponder.Levels.Lines.OneLine;

/// <summary>
/// Makes one OneLine level to a recipe of sizes and link kinds: a symmetric part of a drawn figure, made drawable in one stroke
/// (doubling links where the walk needs it), then link kinds read off a stroke that the real rules accept.
/// </summary>
public static class OneLineBuilder
{
    /// <summary>Points are drawn this far (graph units) at least from links that do not end at them.</summary>
    public const double Clearance = 0.5;
    const double BoxWidth = 5.0, BoxHeight = 6.2, MinSpacing = 1.05;

    static readonly FigureFamilies.Kind[] Kinds = Enum.GetValues<FigureFamilies.Kind>();

    public static OneLineCandidate? TryBuild(OneLineSpec spec, Random rng)
    {
        Figure? figure = spec.Transfer ? TwoFigures(spec, rng) : OneFigure(spec, rng, BoxWidth, BoxHeight);
        if (figure == null) return null;
        var multiplicity = figure.Edges.ToDictionary(e => e, _ => 1);
        if (!spec.Transfer && !MakeDrawable(figure, multiplicity, spec.Doubles + spec.DoubleArrows, rng)) return null;
        if (spec.Transfer && !MakeDrawableHalves(figure, multiplicity, spec.Doubles + spec.DoubleArrows, rng)) return null;

        var data = new PathData();
        var order = Enumerable.Range(0, figure.Points.Count)
            .OrderByDescending(i => Math.Round(figure.Points[i].Y, 2)).ThenBy(i => figure.Points[i].X).ToList();
        var id = new int[figure.Points.Count];
        for (int k = 0; k < order.Count; k++)
        {
            id[order[k]] = k;
            var p = figure.Points[order[k]];
            data.AddPoint(new Vector2((float)Math.Round(p.X, 3), (float)Math.Round(p.Y, 3)));
        }
        foreach (var (e, m) in multiplicity)
        {
            if (m == 2) data.DoubleLinkPoint(id[e.A], id[e.B]);
            else data.LinkPoint(id[e.A], id[e.B]);
        }
        if (spec.Transfer && !ChooseTransfer(figure, data, id, rng)) return null;

        var solver = new OneLineSolver(data, rng, 200_000);
        var stroke = solver.Solve();
        if (stroke == null) return null;
        if (!AssignKinds(data, stroke, spec, rng)) return null;

        string text = data.ParseToJson(OneLineSolver.AnswerOf(stroke, data));
        var shipped = new PathData();
        shipped.ParseFromJson(text);
        if (!MeetsRules(shipped)) return null;
        double effort = MeasureEffort(shipped, rng);
        if (effort < 0) return null;
        int links = multiplicity.Values.Sum();
        return new OneLineCandidate(text, shipped, CanonicalKey(shipped), effort, links);
    }

    static Figure? OneFigure(OneLineSpec spec, Random rng, double width, double height)
    {
        var kind = Kinds[rng.Next(Kinds.Length)];
        var whole = FigureFamilies.Make(kind, rng, spec.Size).FitInto(width, height, 1.25);
        if (whole.MinPointDistance() < MinSpacing) return null;
        var clear = whole.Edges.Where(e => whole.IsClear(e, Clearance)).ToList();
        return SymmetricPart(whole with { Edges = clear }, spec, rng);
    }

    /// <summary>Two figures above each other, one for each side of the transfer pair.</summary>
    static Figure? TwoFigures(OneLineSpec spec, Random rng)
    {
        var half = spec with { MinEdges = spec.MinEdges / 2, MaxEdges = spec.MaxEdges / 2, Size = Math.Max(3, spec.Size / 2) };
        var top = OneFigure(half, rng, BoxWidth, 2.3);
        var bottom = OneFigure(half, rng, BoxWidth, 2.3);
        if (top == null || bottom == null) return null;
        var pts = top.Points.Select(p => p + new Point2(0, 1.85)).Concat(bottom.Points.Select(p => p - new Point2(0, 1.85))).ToList();
        int n = top.Points.Count;
        var edges = top.Edges.Concat(bottom.Edges.Select(e => (e.A + n, e.B + n))).ToList();
        var both = new Figure(pts, edges);
        if (both.MinPointDistance() < MinSpacing || edges.Any(e => !both.IsClear(e, Clearance))) return null;
        return both;
    }

    /// <summary>Keeps mirror pairs of edges at random until the edge count fits, all joined, without stray points.</summary>
    static Figure? SymmetricPart(Figure whole, OneLineSpec spec, Random rng)
    {
        if (Enumerable.Range(0, whole.Points.Count).Any(p => whole.MirrorOf(p) < 0)) return null;
        // Edges are matched with their mirror images as ordered pairs, so each is written lower end first.
        var edges = whole.Edges.Select(e => (Math.Min(e.A, e.B), Math.Max(e.A, e.B))).ToList();
        var orbits = new List<List<(int, int)>>();
        var seen = new HashSet<(int, int)>();
        foreach (var e in edges)
        {
            if (seen.Contains(e)) continue;
            int ma = whole.MirrorOf(e.Item1), mb = whole.MirrorOf(e.Item2);
            var m = (Math.Min(ma, mb), Math.Max(ma, mb));
            var orbit = new List<(int, int)> { e };
            if (ma >= 0 && mb >= 0 && m != e && edges.Contains(m)) orbit.Add(m);
            foreach (var o in orbit) seen.Add(o);
            orbits.Add(orbit);
        }
        int target = rng.Next(spec.MinEdges, spec.MaxEdges + 1);
        int total = orbits.Sum(o => o.Count);
        if (total < spec.MinEdges) return null;
        double keep = Math.Min(1.0, (double)target / total);
        var chosen = orbits.Where(_ => rng.NextDouble() < keep).SelectMany(o => o).ToList();
        if (chosen.Count < spec.MinEdges || chosen.Count > spec.MaxEdges) return null;
        var used = chosen.SelectMany(e => new[] { e.Item1, e.Item2 }).Distinct().Order().ToList();
        var remap = used.Select((p, i) => (p, i)).ToDictionary(x => x.p, x => x.i);
        var part = new Figure(used.Select(p => whole.Points[p]).ToList(),
            chosen.Select(e => (remap[e.Item1], remap[e.Item2])).ToList());
        return IsConnected(part) ? part.FitInto(BoxWidth, BoxHeight, 1.0) : null;
    }

    static bool IsConnected(Figure f)
    {
        var reached = new HashSet<int> { 0 };
        var todo = new Stack<int>([0]);
        while (todo.Count > 0)
        {
            int p = todo.Pop();
            foreach (var (a, b) in f.Edges)
            {
                int q = a == p ? b : b == p ? a : -1;
                if (q >= 0 && reached.Add(q)) todo.Push(q);
            }
        }
        return reached.Count == f.Points.Count;
    }

    static List<int> OddPoints(Figure f, Dictionary<(int A, int B), int> mult, IEnumerable<int>? only = null)
    {
        var degree = new int[f.Points.Count];
        foreach (var (e, m) in mult)
        {
            degree[e.A] += m;
            degree[e.B] += m;
        }
        var pts = only ?? Enumerable.Range(0, f.Points.Count);
        return pts.Where(p => degree[p] % 2 == 1).ToList();
    }

    /// <summary>Doubles links (between odd points first) until at most two points are odd and the wanted doubles exist.</summary>
    static bool MakeDrawable(Figure f, Dictionary<(int A, int B), int> mult, int doubles, Random rng)
    {
        var edges = f.Edges.OrderBy(_ => rng.Next()).ToList();
        for (int guard = 0; guard < 64; guard++)
        {
            var odd = OddPoints(f, mult);
            int doubled = mult.Values.Count(m => m == 2);
            if (odd.Count <= 2 && doubled == doubles) return true;
            if (doubled > doubles) return false;
            var pick = odd.Count > 2
                ? edges.FirstOrDefault(e => mult[e] == 1 && odd.Contains(e.A) && odd.Contains(e.B))
                : edges.FirstOrDefault(e => mult[e] == 1 && (odd.Count == 0 || odd.Contains(e.A) || odd.Contains(e.B)));
            if (pick == default) return false;
            mult[pick] = 2;
        }
        return false;
    }

    static bool MakeDrawableHalves(Figure f, Dictionary<(int A, int B), int> mult, int doubles, Random rng)
    {
        if (!MakeDrawable(f, mult, doubles, rng)) return OddPointsPerHalfOk(f, mult);
        return OddPointsPerHalfOk(f, mult);
    }

    static bool OddPointsPerHalfOk(Figure f, Dictionary<(int A, int B), int> mult)
    {
        var top = Enumerable.Range(0, f.Points.Count).Where(p => f.Points[p].Y > 0).ToList();
        var bottom = Enumerable.Range(0, f.Points.Count).Where(p => f.Points[p].Y < 0).ToList();
        return OddPoints(f, mult, top).Count <= 2 && OddPoints(f, mult, bottom).Count <= 2;
    }

    /// <summary>One transfer point in each figure; an odd point where there is one, so that a walk can end and start there.</summary>
    static bool ChooseTransfer(Figure f, PathData data, int[] id, Random rng)
    {
        var degree = data.dicPointPos.Keys.ToDictionary(p => p, _ => 0);
        foreach (var (a, ends) in data.dicPointLink) foreach (int b in ends) { degree[a]++; degree[b]++; }
        foreach (var (a, ends) in data.dicDoublePointLink) foreach (int b in ends) { degree[a] += 2; degree[b] += 2; }
        int Pick(bool upper)
        {
            var side = Enumerable.Range(0, f.Points.Count).Where(p => f.Points[p].Y > 0 == upper).Select(p => id[p]).ToList();
            var odd = side.Where(p => degree[p] % 2 == 1).ToList();
            var pool = odd.Count > 0 ? odd : side;
            return pool[rng.Next(pool.Count)];
        }
        data.SetTransfer(Pick(true));
        data.SetTransfer(Pick(false));
        return true;
    }

    /// <summary>Turns links into one-way, double one-way and switching arrows in the directions the stroke uses them.</summary>
    static bool AssignKinds(PathData data, List<int> stroke, OneLineSpec spec, Random rng)
    {
        var uses = new Dictionary<(int, int), List<(int From, int Step)>>();
        for (int i = 0; i + 1 < stroke.Count; i++)
        {
            int a = stroke[i], b = stroke[i + 1];
            if (data.lstTransferPoint.Contains(a) && data.lstTransferPoint.Contains(b)) continue;
            var key = (Math.Min(a, b), Math.Max(a, b));
            if (!uses.TryGetValue(key, out var list)) uses[key] = list = [];
            list.Add((a, i));
        }
        var singles = uses.Where(u => u.Value.Count == 1).Select(u => u.Key).OrderBy(_ => rng.Next()).ToList();
        var doubles = uses.Where(u => u.Value.Count == 2).Select(u => u.Key).OrderBy(_ => rng.Next()).ToList();

        int dynamic = 0;
        foreach (var key in singles.ToList())
        {
            if (dynamic == spec.Dynamic) break;
            var (from, step) = uses[key][0];
            int to = from == key.Item1 ? key.Item2 : key.Item1;
            int trigger = DynamicTrigger(stroke, from, to, step);
            if (trigger < 0) continue;
            data.RemoveLink(key.Item1, key.Item2, false);
            data.DynamicArrowLinkPoint(trigger, trigger == from ? to : from);
            singles.Remove(key);
            dynamic++;
        }
        if (dynamic < spec.Dynamic) return false;

        if (singles.Count < spec.Arrows) return false;
        foreach (var key in singles.Take(spec.Arrows))
        {
            var (from, _) = uses[key][0];
            data.RemoveLink(key.Item1, key.Item2, false);
            data.ArrowLinkPoint(from, from == key.Item1 ? key.Item2 : key.Item1);
        }

        var sameWay = doubles.Where(k => uses[k][0].From == uses[k][1].From).ToList();
        if (sameWay.Count < spec.DoubleArrows) return false;
        foreach (var key in sameWay.Take(spec.DoubleArrows))
        {
            int from = uses[key][0].From;
            data.RemoveLink(key.Item1, key.Item2, false);
            data.DoubleArrowLinkPoint(from, from == key.Item1 ? key.Item2 : key.Item1);
        }
        return true;
    }

    /// <summary>
    /// The end of the link that can be its trigger: a switching arrow points away from its trigger after an even
    /// number of arrivals there (starting on it is no arrival) and towards it after an odd number. −1 when neither end
    /// is a point that the stroke reaches at least twice.
    /// </summary>
    static int DynamicTrigger(List<int> stroke, int from, int to, int step)
    {
        int Arrivals(int p, int upTo) => Enumerable.Range(1, Math.Max(0, upTo)).Count(j => stroke[j] == p);
        int Total(int p) => stroke.Skip(1).Count(x => x == p);
        if (Total(from) >= 2 && Arrivals(from, step) % 2 == 0) return from;
        if (Total(to) >= 2 && Arrivals(to, step) % 2 == 1) return to;
        return -1;
    }

    /// <summary>A level read back from its text, with its steady effort.</summary>
    public static OneLineCandidate Read(string text, int seed)
    {
        var data = new PathData();
        data.ParseFromJson(text);
        int links = data.dicPointLink.Values.Sum(l => l.Count) + data.dicArrowPointLink.Values.Sum(l => l.Count)
            + data.dicDynamicArrowPointLink.Values.Sum(l => l.Count)
            + 2 * (data.dicDoublePointLink.Values.Sum(l => l.Count) + data.dicDoublicArrowPointLink.Values.Sum(l => l.Count));
        return new OneLineCandidate(text, data, CanonicalKey(data), SteadyEffort(data, seed), links);
    }

    /// <summary>What every level must meet, also one made before: links clear of other points, and the answer won by a drag.</summary>
    public static bool MeetsRules(PathData data) => PointSpacing.IsClear(data) && ReplayByFinger(data) && ReplayByHand(data);

    /// <summary>
    /// Plays the answer as a hand does: the finger moves a few pixels at a time, every move sweeping from the
    /// stroke's end and then taking the point under the finger, as the board does. After a jump the finger goes
    /// on to the centre of the point it entered, lifts and touches the partner.
    /// </summary>
    public static bool ReplayByHand(PathData data)
    {
        const float StepPixels = 8;
        var stroke = new OneLineStroke(data, new OneLineModel());
        var answer = data.Answer;
        if (answer.Count < 2) return false;
        stroke.SelectStart(answer[0]);
        var finger = stroke.UiPosition(answer[0]);
        for (int i = 1; i < answer.Count && !stroke.IsComplete; i++)
        {
            var target = stroke.UiPosition(answer[i]);
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(finger, target) / StepPixels));
            for (int k = 1; k <= steps && !stroke.IsComplete; k++)
            {
                var at = Vector2.Lerp(finger, target, k / (float)steps);
                stroke.Sweep(at);
                int under = PointUnder(stroke, data, at);
                if (under >= 0 && under != stroke.BeginPtIndex) stroke.TryPassPoint(under);
            }
            int partner = data.TransferPartner(answer[i]);
            if (stroke.IsComplete) break;
            if (stroke.BeginPtIndex == answer[i]) finger = target;
            else if (partner >= 0 && stroke.BeginPtIndex == partner) finger = stroke.UiPosition(partner);
            else return false;
        }
        return stroke.IsComplete && OneLineSolver.AnswerOf(stroke.PassIndices, data).SequenceEqual(answer);
    }

    /// <summary>The point whose square holds the finger, or −1.</summary>
    static int PointUnder(OneLineStroke stroke, PathData data, Vector2 at)
    {
        foreach (int p in data.dicPointPos.Keys)
        {
            var d = at - stroke.UiPosition(p);
            if (MathF.Abs(d.X) <= OneLineDefine.RADIUS && MathF.Abs(d.Y) <= OneLineDefine.RADIUS) return p;
        }
        return -1;
    }

    /// <summary>Plays the answer with a finger dragged straight from point to point, through the sweep.</summary>
    public static bool ReplayByFinger(PathData data)
    {
        var stroke = new OneLineStroke(data, new OneLineModel());
        var answer = data.Answer;
        if (answer.Count < 2) return false;
        stroke.SelectStart(answer[0]);
        for (int i = 1; i < answer.Count; i++)
        {
            stroke.Sweep(stroke.UiPosition(answer[i]));
            if (stroke.BeginPtIndex != answer[i] && stroke.BeginPtIndex != data.TransferPartner(answer[i])) return false;
        }
        return stroke.IsComplete && OneLineSolver.AnswerOf(stroke.PassIndices, data).SequenceEqual(answer);
    }

    /// <summary>
    /// The mean steps of many blind depth-first searches, a search that gives up counting as its cap: the measure
    /// that grades candidates, taken over enough orders to set one finished level beside another.
    /// </summary>
    public static double SteadyEffort(PathData data, int seed)
    {
        const int Runs = 12, Cap = 150_000;
        var rng = new Random(seed);
        double sum = 0;
        for (int r = 0; r < Runs; r++)
        {
            var solver = new OneLineSolver(data, new Random(rng.Next()), Cap);
            sum += solver.Solve() == null ? Cap : solver.Nodes;
        }
        return sum / Runs;
    }

    /// <summary>Mean steps that a blind depth-first search tries before it finds a stroke, over a few orders; −1 when it gives up.</summary>
    public static double MeasureEffort(PathData data, Random rng)
    {
        const int Runs = 3;
        double sum = 0;
        for (int r = 0; r < Runs; r++)
        {
            var solver = new OneLineSolver(data, new Random(rng.Next()), 150_000);
            if (solver.Solve() == null) return -1;
            sum += solver.Nodes;
        }
        return sum / Runs;
    }

    /// <summary>The same text for a figure and its turned or mirrored copies.</summary>
    public static string CanonicalKey(PathData data)
    {
        var kinds = new List<(int A, int B, char K)>();
        void Add(Dictionary<int, List<int>> t, char k, bool ordered)
        {
            foreach (var (a, ends) in t) foreach (int b in ends) kinds.Add(ordered ? (a, b, k) : (Math.Min(a, b), Math.Max(a, b), k));
        }
        Add(data.dicPointLink, 'p', false);
        Add(data.dicDoublePointLink, 'd', false);
        Add(data.dicArrowPointLink, 'a', true);
        Add(data.dicDynamicArrowPointLink, 's', true);
        Add(data.dicDoublicArrowPointLink, 'w', true);
        string best = "";
        for (int t = 0; t < 8; t++)
        {
            string P(int i)
            {
                var v = data.dicPointPos[i];
                double x = v.X, y = v.Y;
                if ((t & 4) != 0) x = -x;
                for (int r = 0; r < (t & 3); r++) (x, y) = (-y, x);
                return string.Create(CultureInfo.InvariantCulture, $"{Math.Round(x, 1):0.0},{Math.Round(y, 1):0.0}");
            }
            var parts = kinds.Select(k =>
            {
                string a = P(k.A), b = P(k.B);
                bool directed = k.K is 'a' or 's' or 'w';
                if (!directed && string.CompareOrdinal(a, b) > 0) (a, b) = (b, a);
                return $"{a}>{b}:{k.K}";
            }).Order(StringComparer.Ordinal);
            string key = string.Join(";", parts) + "|" + string.Join(",", data.lstTransferPoint.Select(P).Order(StringComparer.Ordinal));
            if (best.Length == 0 || string.CompareOrdinal(key, best) < 0) best = key;
        }
        return best;
    }
}
