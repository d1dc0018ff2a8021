using System.Globalization;
using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;

namespace Ponder.Levels.GridFill;

/// <summary>
/// Plumber: five modes of forty. Loop-free networks are laid on the map as random walks: one source with one to
/// three sinks joined by T pieces, or two primaries meeting in a T that feeds their blend; walks may cross another
/// network's straight or complementary elbow, which makes a pair. The game's solver records the routes of the solved
/// map, the map is scrambled, refreshed and stored with the colours it shows, and it is kept only when the start is
/// unsolved and hints alone win. Levels are ordered by taps needed plus elbows, and twice the pairs of elbows and T pieces.
/// </summary>
public sealed class PlumberGenerator : ILevelGenerator
{
    public string Folder => "Plumber";

    const int MODES = 5;
    const int STAGES = 40;
    const int CANDIDATES = 4;
    static readonly int[] DR = [-1, 0, 1, 0];
    static readonly int[] DC = [0, 1, 0, -1];
    static readonly PipeColor[] Primaries = [PipeColor.RED, PipeColor.BLUE, PipeColor.GREEN];

    public enum Kind { Path, Tree, Blend }

    /// <summary>What one level is made of; <paramref name="Cross"/> lets walks cross other networks.</summary>
    public sealed record Slot(int Side, Kind[] Networks, bool Cross, double Fill);

    readonly HashSet<string> _seen = [];

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        PlumberTool.inst.Init();
        PlumberSolver.Inst.Init();
        var bundles = new List<LevelBundle>();
        for (int mode = 0; mode < MODES; mode++)
        {
            var levels = new List<(int block, string entry, int dif, PlumberLevelData level)>();
            for (int stage = 1; stage <= STAGES; stage++)
            {
                var rng = new Random(60_000 + mode * 1000 + stage);
                var (entry, dif, level) = mode == 0 && stage == 1 ? Tutorial() : Best(SlotOf(mode, stage), rng);
                levels.Add((mode * 10 + (mode == 0 && stage == 1 ? -1 : (stage - 1) / 10), entry, dif, level));
            }
            var ordered = levels.GroupBy(l => l.block).SelectMany(b => b.OrderBy(l => l.dif)).ToList();
            var bundle = new LevelBundle(Folder, mode);
            for (int i = 0; i < ordered.Count; i++)
            {
                var l = ordered[i];
                var reread = Parse(l.entry, mode, i + 1);
                bundle.Add(PlumberLoadTool.EntryText(reread.level!, reread.answer!));
            }
            bundles.Add(bundle);
            var difs = ordered.Select(o => o.dif).Order().ToList();
            report.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  mode {mode + 1}: {ordered.Count} levels, sides {string.Join(" ", ordered.Select(o => o.level.mapLength).Distinct())}, " +
                $"pipes {ordered.Min(o => o.level.pipeList!.Count)}-{ordered.Max(o => o.level.pipeList!.Count)}, DIF min {difs[0]} median {difs[difs.Count / 2]} max {difs[^1]}; " +
                $"pairs in {ordered.Count(o => o.level.pipeList!.GroupBy(p => p.index).Any(g => g.Count() == 2))}, " +
                $"blends in {ordered.Count(o => o.level.pipeList!.Any(p => p.pipetype == PipeType.END && PlumberTool.IsBlendColor(p.pipecolor)))}, " +
                $"sink colours {string.Join(" ", ordered.SelectMany(o => o.level.pipeList!).Where(p => p.pipetype == PipeType.END).Select(p => p.pipecolor).Distinct().Order())}"));
        }
        return bundles;
    }

    public static Slot SlotOf(int mode, int stage)
    {
        int b = (stage - 1) / 10, i = (stage - 1) % 10;
        Kind[] Many(int n, params Kind[] kinds) => Enumerable.Range(0, n).Select(k => kinds[(k + i) % kinds.Length]).ToArray();
        return mode switch
        {
            0 => b switch
            {
                0 => new(5, Many(1 + i / 5, Kind.Path), false, 0.3),
                1 => new(5, Many(1 + i / 5, Kind.Tree, Kind.Path), false, 0.35),
                2 => new(6, Many(2, Kind.Path, Kind.Tree), true, 0.4),
                _ => new(6, Many(1 + i / 5, Kind.Blend, Kind.Path), false, 0.35),
            },
            1 => new(b < 2 ? 6 : 7, Many(2 + i / 5, Kind.Tree, Kind.Path, Kind.Blend), b % 2 == 1, 0.4),
            2 => new(7, Many(3, Kind.Tree, Kind.Blend, Kind.Path), true, 0.45),
            3 => new(8, Many(3 + i / 5, Kind.Tree, Kind.Blend, Kind.Tree, Kind.Path), true, 0.45),
            _ => new(9, Many(4 + i / 5, Kind.Tree, Kind.Blend, Kind.Tree, Kind.Blend, Kind.Path), true, 0.42),
        };
    }

    /// <summary>The first level: a red source, three straights that each need one tap, and a red sink.</summary>
    (string, int, PlumberLevelData) Tutorial()
    {
        var solved = new List<PipeData>
        {
            new(10, PipeType.START, PipeColor.RED, 270),
            new(11, PipeType.STRAIGHT, PipeColor.WHITE, 90),
            new(12, PipeType.STRAIGHT, PipeColor.WHITE, 90),
            new(13, PipeType.STRAIGHT, PipeColor.WHITE, 90),
            new(14, PipeType.END, PipeColor.RED, 90),
        };
        var scrambled = solved.Select(p => p.pipetype == PipeType.STRAIGHT ? p with { defaultRotation = 0 } : p).ToList();
        return Finish(5, solved, scrambled) ?? throw new InvalidOperationException("the first Plumber level does not prove");
    }

    (string, int, PlumberLevelData) Best(Slot slot, Random rng)
    {
        (string entry, int dif, PlumberLevelData level)? best = null;
        for (int found = 0, attempt = 0; found < CANDIDATES && attempt < 1500; attempt++)
        {
            if (Lay(slot, rng) is not { } solved) continue;
            var scrambled = Scramble(solved, rng);
            if (Finish(slot.Side, solved, scrambled) is not { } made) continue;
            if (!_seen.Add(string.Join(";", solved.Select(p => $"{p.index}:{(int)p.pipetype}:{p.defaultRotation}")))) continue;
            found++;
            if (best is null || made.Item2 > best.Value.dif) best = made;
        }
        return best ?? throw new InvalidOperationException($"no Plumber level for {slot}");
    }

    /// <summary>Records the routes of the solved map, stores the scrambled one with its colours, and proves it.</summary>
    (string, int, PlumberLevelData)? Finish(int side, List<PipeData> solved, List<PipeData> scrambled)
    {
        var model = PlumberModel.inst;
        var routes = new List<PlumberAnswerPath>();
        int wins = 0;
        Listener record = r => routes.Add(new PlumberAnswerPath { nodes = [.. (List<PlumberAnswerNodeData>)r!] });
        Listener won = _ => wins++;
        model.AddListener(PlumberEvent.ACCESS_ALL_ANSWER, won);
        try
        {
            model.InitMap(new PlumberLevelData { mapLength = side, pipeList = solved });
            Message.AddListener(MsgType.FIND_ONE_ANSWER_PATH, record);
            Message.Send(MsgType.REQUEST_REFRESH_MAP);
            Message.RemoveListener(MsgType.FIND_ONE_ANSWER_PATH, record);
            if (wins == 0) return null;

            model.InitMap(new PlumberLevelData { mapLength = side, pipeList = scrambled });
            wins = 0;
            Message.Send(MsgType.REQUEST_REFRESH_MAP);
            if (wins > 0) return null;
            // Ordinary pipes store the colour the scrambled map shows, since nothing refreshes before the first turn.
            var shown = model.pipes.Values.SelectMany(l => l).Select(p => p.pipeColor).ToList();
            var stored = scrambled.Select((s, i) => s with { pipecolor = s.pipetype is PipeType.START or PipeType.END ? s.pipecolor : shown[IndexInModel(model, scrambled, i)] }).ToList();

            var level = new PlumberLevelData { mapLength = side, pipeList = stored };
            var answer = new PlumberAnswerData { pathList = routes };
            string entry = PlumberLoadTool.EntryText(level, answer);
            if (!WinsByHints(entry)) return null;
            return (entry, Dif(solved, scrambled), level);
        }
        finally
        {
            model.RemoveListener(PlumberEvent.ACCESS_ALL_ANSWER, won);
            PlumberSolver.Inst.ClearMap();
        }
    }

    static int IndexInModel(PlumberModel model, List<PipeData> scrambled, int i)
    {
        int node = scrambled[i].index;
        int within = scrambled.Take(i).Count(s => s.index == node);
        int before = 0;
        foreach (var (key, list) in model.pipes)
        {
            if (key == node) return before + within;
            before += list.Count;
        }
        throw new InvalidOperationException("pipe not in model");
    }

    static (PlumberLevelData? level, PlumberAnswerData? answer) Parse(string entry, int mode, int stage)
    {
        PlumberLevelData? level = null;
        PlumberAnswerData? answer = null;
        var tool = new PlumberLoadTool();
        tool.BeginLoad(mode, stage, (l, a) => (level, answer) = (l, a));
        tool.OnEntryLoaded(entry);
        return (level, answer);
    }

    /// <summary>Loads the entry as the game does and presses hint until the level is won.</summary>
    static bool WinsByHints(string entry)
    {
        var (level, answer) = Parse(entry, 0, 1);
        var model = PlumberModel.inst;
        model.InitMap(level);
        model.InitAnswer(answer);
        int wins = 0;
        Listener won = _ => wins++;
        model.AddListener(PlumberEvent.ACCESS_ALL_ANSWER, won);
        for (int i = 0; i < 64 && wins == 0 && PlumberTool.inst.TrySetAnswer(); i++) { }
        model.RemoveListener(PlumberEvent.ACCESS_ALL_ANSWER, won);
        return wins > 0;
    }

    /// <summary>Taps needed plus single elbows, plus twice the elbow pairs and T pieces.</summary>
    static int Dif(List<PipeData> solved, List<PipeData> scrambled)
    {
        int taps = 0, kneed = 0, doubleKneed = 0, tmode = 0;
        foreach (var node in solved.GroupBy(p => p.index))
        {
            var first = node.First();
            if (first.pipetype is PipeType.START or PipeType.END) continue;
            var now = scrambled.First(s => s.index == node.Key);
            int d = ((first.defaultRotation - now.defaultRotation) % 360 + 360) % 360 / 90;
            int count = node.Count();
            taps += (first.pipetype, count) switch
            {
                (PipeType.STRAIGHT, 2) => 0,
                (PipeType.STRAIGHT, _) or (PipeType.KNEED, 2) => d % 2,
                _ => d,
            };
            if (first.pipetype == PipeType.KNEED) { if (count == 2) doubleKneed++; else kneed++; }
            if (first.pipetype == PipeType.TMODE) tmode++;
        }
        return taps + kneed + 2 * (doubleKneed + tmode);
    }

    /// <summary>Turns each ordinary node by a random quarter count; pairs turn together. Most nodes end out of place.</summary>
    static List<PipeData> Scramble(List<PipeData> solved, Random rng)
    {
        var turns = new Dictionary<int, int>();
        foreach (var node in solved.Where(p => p.pipetype is not (PipeType.START or PipeType.END)).GroupBy(p => p.index))
        {
            bool halfSymmetric = node.First().pipetype == PipeType.STRAIGHT || node.Count() == 2;
            int k = rng.Next(5) == 0 ? 0 : halfSymmetric ? (rng.Next(2) == 0 ? 1 : 3) : 1 + rng.Next(3);
            turns[node.Key] = k;
        }
        return solved.Select(p => turns.TryGetValue(p.index, out int k) ? p with { defaultRotation = (p.defaultRotation + 90 * k) % 360 } : p).ToList();
    }

    /// <summary>
    /// Lays the networks of a slot on an empty map. Each cell holds the exit sets of its pipes (one, or two for a
    /// pair). Null when the walks did not fit or cover too little of the map.
    /// </summary>
    static List<PipeData>? Lay(Slot slot, Random rng)
    {
        int n = slot.Side;
        var cells = new List<(int[] dirs, PipeColor color, PipeType type, int net)>[n * n];
        for (int i = 0; i < cells.Length; i++) cells[i] = [];
        var colours = Primaries.OrderBy(_ => rng.Next()).ToList();
        for (int net = 0; net < slot.Networks.Length; net++)
        {
            if (!LayNetwork(slot, net, slot.Networks[net], colours, cells, rng)) return null;
        }
        int used = cells.Count(c => c.Count > 0);
        if (used < slot.Fill * n * n) return null;
        var pipes = new List<PipeData>();
        for (int i = 0; i < cells.Length; i++)
            foreach (var (dirs, color, type, _) in cells[i])
                pipes.Add(new PipeData(i, type, type is PipeType.START or PipeType.END ? color : PipeColor.WHITE, RotationOf(type, dirs)));
        return pipes;
    }

    static bool LayNetwork(Slot slot, int net, Kind kind, List<PipeColor> colours, List<(int[] dirs, PipeColor color, PipeType type, int net)>[] cells, Random rng)
    {
        int n = slot.Side;
        var free = Enumerable.Range(0, n * n).Where(i => cells[i].Count == 0).OrderBy(_ => rng.Next()).ToList();
        if (free.Count == 0) return false;
        PipeColor a = colours[net % 3], b = colours[(net + 1) % 3];
        var walk = free.Take(12).Select(source => Walk(source, slot, net, cells, rng, minLength: 3, maxLength: n * 2)).FirstOrDefault(w => w is not null);
        if (walk is null) return false;
        var sinkColour = kind == Kind.Blend ? (PipeColor)((int)a + (int)b) : a;
        Commit(walk, a, sinkColour, PipeType.START, PipeType.END, net, cells);
        int branches = kind switch { Kind.Tree => 1 + rng.Next(2), Kind.Blend => 1, _ => 0 };
        for (int k = 0; k < branches; k++)
        {
            // A branch leaves from a single straight or elbow of this network, which becomes a T.
            var joints = Enumerable.Range(0, n * n).Where(i => cells[i] is [{ type: PipeType.STRAIGHT or PipeType.KNEED } only] && only.net == net).OrderBy(_ => rng.Next()).ToList();
            bool laid = false;
            foreach (int joint in joints)
            {
                var dirs = cells[joint][0].dirs;
                var sides = Enumerable.Range(0, 4).Where(d => !dirs.Contains(d)).ToList();
                int side = sides[rng.Next(sides.Count)];
                var branch = Walk(joint, slot, net, cells, rng, minLength: 2, maxLength: n * 2, firstDir: side);
                if (branch is null) continue;
                cells[joint][0] = (dirs.Append(side).ToArray(), a, PipeType.TMODE, net);
                if (kind == Kind.Blend) Commit(branch, b, b, PipeType.DEFAULT, PipeType.START, net, cells);
                else Commit(branch, a, a, PipeType.DEFAULT, PipeType.END, net, cells);
                laid = true;
                break;
            }
            if (!laid) return false;
        }
        return true;
    }

    /// <summary>
    /// A random self-avoiding walk from <paramref name="from"/> into free cells, which may cross another network's
    /// straight at right angles or its elbow the complementary way. The last cell is free.
    /// </summary>
    static List<(int cell, int inDir, int outDir)>? Walk(int from, Slot slot, int net, List<(int[] dirs, PipeColor color, PipeType type, int net)>[] cells,
        Random rng, int minLength, int maxLength, int firstDir = -1)
    {
        int n = slot.Side;
        int length = Math.Max(minLength, maxLength / 2 + rng.Next(Math.Max(1, maxLength / 2 + 1)));
        for (int attempt = 0; attempt < 40; attempt++)
        {
            // Long walks first; a crowded map gets shorter ones.
            int goal = Math.Max(minLength, length - attempt / 4);
            var steps = new List<(int cell, int inDir, int outDir)>();
            var visited = new HashSet<int> { from };
            int at = from, inDir = -1;
            bool ok = true;
            for (int s = 0; s < goal && ok; s++)
            {
                var options = Enumerable.Range(0, 4).Where(d => s > 0 || firstDir < 0 || d == firstDir).OrderBy(_ => rng.Next()).ToList();
                ok = false;
                foreach (int d in options)
                {
                    int r = at / n + DR[d], c = at % n + DC[d];
                    if (r < 0 || r >= n || c < 0 || c >= n) continue;
                    int next = r * n + c;
                    if (visited.Contains(next) || cells[next].Any(p => p.net == net)) continue;
                    if (cells[next].Count > 0 && !(slot.Cross && CanCross(cells[next], (d + 2) % 4))) continue;
                    steps.Add((at, inDir, d));
                    visited.Add(next);
                    inDir = (d + 2) % 4;
                    at = next;
                    ok = true;
                    break;
                }
            }
            if (!ok || cells[at].Count > 0) continue;
            steps.Add((at, inDir, -1));
            // Crossings must continue straight or turn the complementary way; fix each crossing's exit now.
            if (FixCrossings(steps, cells, n)) return steps;
        }
        return null;
    }

    static bool CanCross(List<(int[] dirs, PipeColor color, PipeType type, int net)> cell, int inDir)
    {
        if (cell.Count != 1 || cell[0].type is not (PipeType.STRAIGHT or PipeType.KNEED)) return false;
        return !cell[0].dirs.Contains(inDir);
    }

    /// <summary>At a crossing the walk must leave by the one exit that makes a pair: straight on across a straight, or
    /// the complementary turn across an elbow.</summary>
    static bool FixCrossings(List<(int cell, int inDir, int outDir)> steps, List<(int[] dirs, PipeColor color, PipeType type, int net)>[] cells, int n)
    {
        for (int s = 1; s < steps.Count - 1; s++)
        {
            var (cell, inDir, outDir) = steps[s];
            if (cells[cell].Count == 0) continue;
            var other = cells[cell][0].dirs;
            int wanted = Enumerable.Range(0, 4).First(d => d != inDir && !other.Contains(d));
            bool straight = cells[cell][0].type == PipeType.STRAIGHT;
            if (straight ? wanted != (inDir + 2) % 4 : wanted == (inDir + 2) % 4) return false;
            if (outDir != wanted) return false;
        }
        return true;
    }

    static void Commit(List<(int cell, int inDir, int outDir)> steps, PipeColor flow, PipeColor endColour, PipeType first, PipeType last, int net,
        List<(int[] dirs, PipeColor color, PipeType type, int net)>[] cells)
    {
        for (int s = 0; s < steps.Count; s++)
        {
            var (cell, inDir, outDir) = steps[s];
            if (s == 0)
            {
                if (first != PipeType.DEFAULT) cells[cell].Add(([outDir], flow, first, net));
                continue;
            }
            if (s == steps.Count - 1)
            {
                cells[cell].Add(([inDir], last == PipeType.END ? endColour : flow, last, net));
                continue;
            }
            var dirs = new[] { inDir, outDir };
            var type = (inDir + 2) % 4 == outDir ? PipeType.STRAIGHT : PipeType.KNEED;
            cells[cell].Add((dirs, flow, type, net));
        }
    }

    /// <summary>The rotation that turns a pipe's rotation-0 exits onto the given exits.</summary>
    static int RotationOf(PipeType type, int[] dirs)
    {
        int[] zero = type switch
        {
            PipeType.STRAIGHT => [0, 2],
            PipeType.KNEED => [0, 1],
            PipeType.TMODE => [0, 2, 3],
            _ => [2],
        };
        var want = dirs.Order().ToArray();
        for (int k = 0; k < 4; k++)
            if (zero.Select(d => (d + k) % 4).Order().SequenceEqual(want)) return k * 90;
        throw new InvalidOperationException($"no rotation of {type} has exits {string.Join(",", dirs)}");
    }
}
