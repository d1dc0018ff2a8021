using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;

namespace Ponder.Levels.Lines.WeaveLine;

/// <summary>
/// Makes one WeaveLine level by playing random legal moves through the real model; the goal is the merged drawing
/// (the mirror included) and the moves become the tips, naming each segment as it stands at that moment.
/// </summary>
public static class WeaveLineBuilder
{
    public sealed record Candidate(WeaveLineLevelData Level, string Key, long Effort);

    public static Candidate? TryBuild(WeaveLineSpec spec, Random rng, string levelKey)
    {
        var level = new WeaveLineLevelData { levelMode = spec.Mode };
        for (int i = 0; i < spec.InitLines; i++)
        {
            int a = rng.Next(25), b = rng.Next(25);
            var (ca, la) = WeaveLineModel.GetPointColumnAndLine(a);
            var (cb, lb) = WeaveLineModel.GetPointColumnAndLine(b);
            if (a == b || Math.Abs(ca - cb) + Math.Abs(la - lb) < 2 || !Octilinear(a, b)) return null;
            if (spec.Mode == WeaveLineLevelMode.COPY && (la > 2 || lb > 2)) return null;
            level.lstInitLine.Add([a, b]);
        }
        // The goal is not known yet: play against an empty goal, which no drawing meets.
        var model = new WeaveLineModel { levelData = level, random = new Random(1) };
        model.Init();
        if (!InitLinesLegal(model)) return null;
        int moves = rng.Next(spec.MinMoves, spec.MaxMoves + 1);
        var shapes = new List<string> { Shape(model) };
        for (int m = 0; m < moves; m++)
        {
            var group = model.lstShowLine[0];
            int index = rng.Next(group.Count);
            var line = model.GetLine(group[index]);
            var points = Enumerable.Range(0, 25)
                .Where(q => Octilinear(line[0], q) && Octilinear(line[1], q) && model.CanAddLine(0, index, q)).ToList();
            if (points.Count == 0) return null;
            int p = points[rng.Next(points.Count)];
            level.lstTips.Add([line[0], line[1], p]);
            model.AddLine(0, index, p);
            string shape = Shape(model);
            if (shapes.Contains(shape)) return null;
            shapes.Add(shape);
        }
        level.lstGoalLine = GoalOf(model);
        if (level.lstGoalLine.Count < Math.Min(3, moves + 1) || level.lstGoalLine.Count > 12) return null;
        Centre(level);
        if (spec.GuideMask != null) level.lstGuideMask = [.. spec.GuideMask.Take(level.lstTips.Count)];

        var shipped = WeaveLineLevelData.Parse(level.ToJson());
        if (!Replays(shipped, levelKey, byHints: false) || !Replays(shipped, levelKey, byHints: true)) return null;
        long effort = WeaveLineSolver.Effort(shipped, moves);
        if (effort < 0) return null;
        return new Candidate(shipped, CanonicalKey(shipped), effort);
    }

    /// <summary>Moves the whole level so that the goal sits in the middle of the lattice (across only when mirrored).</summary>
    static void Centre(WeaveLineLevelData level)
    {
        var pts = level.lstGoalLine.SelectMany(g => g).ToList();
        int dx = (4 - pts.Max(p => p % 5) - pts.Min(p => p % 5)) / 2;
        int dy = level.levelMode == WeaveLineLevelMode.COPY ? 0 : (4 - pts.Max(p => p / 5) - pts.Min(p => p / 5)) / 2;
        int Shift(int p) => p + dx + 5 * dy;
        foreach (var list in new[] { level.lstGoalLine, level.lstInitLine, level.lstTips })
            foreach (var entry in list) for (int i = 0; i < entry.Length; i++) entry[i] = Shift(entry[i]);
    }

    /// <summary>Across, down or at 45°: figures of such lines look drawn, not scribbled.</summary>
    static bool Octilinear(int a, int b)
    {
        int dx = Math.Abs(a % 5 - b % 5), dy = Math.Abs(a / 5 - b / 5);
        return dx == 0 || dy == 0 || dx == dy;
    }

    static bool InitLinesLegal(WeaveLineModel model)
    {
        var ids = model.lstShowLine.SelectMany(g => g).ToList();
        for (int i = 0; i < model.lstShowLine[0].Count; i++)
            for (int j = i + 1; j < model.lstShowLine[0].Count; j++)
                if (model.IsIntersection(model.lstShowLine[0][i], model.lstShowLine[0][j], out _)) return false;
        return ids.Count > 0;
    }

    /// <summary>The merged drawing of every group as point pairs.</summary>
    static List<int[]> GoalOf(WeaveLineModel model)
    {
        var segments = model.lstShowLine.SelectMany(g => g).Select(id => model.GetLine(id))
            .Select(l => new Ponder.Game.Puzzles.Lines.Common.Segment2(new(l[0] % 5, l[0] / 5), new(l[1] % 5, l[1] / 5))).ToList();
        WeaveLineModel.MergeSegments(segments);
        return segments.Select(s => new[] { (int)Math.Round(s.P0.X + 5 * s.P0.Y), (int)Math.Round(s.P1.X + 5 * s.P1.Y) }).ToList();
    }

    static string Shape(WeaveLineModel model) =>
        string.Join(";", GoalOf(model).Select(g => $"{Math.Min(g[0], g[1])}-{Math.Max(g[0], g[1])}").Order(StringComparer.Ordinal));

    /// <summary>
    /// Plays the tips through the real model: as a player would (crossing test on, not solved before the last move),
    /// or by hints, where pending tips skip the crossing test.
    /// </summary>
    public static bool Replays(WeaveLineLevelData level, string levelKey, bool byHints)
    {
        var model = new WeaveLineModel { levelData = level, levelKey = levelKey, random = new Random(1) };
        model.Init();
        if (model.CheckComplete()) return false;
        for (int t = 0; t < level.lstTips.Count; t++)
        {
            if (byHints && model.tipOperationStep >= model.tipStep)
            {
                if (!model.CanAddTipStep()) return false;
                model.TipOnce();
            }
            var tip = level.lstTips[t];
            int index = model.IndexOfLine(0, tip[0], tip[1]);
            if (index < 0 || !model.CanAddLine(0, index, tip[2])) return false;
            model.AddLine(0, index, tip[2]);
            bool done = model.CheckComplete();
            if (done != (t == level.lstTips.Count - 1)) return false;
        }
        return true;
    }

    public static string CanonicalKey(WeaveLineLevelData level)
    {
        string best = "";
        for (int t = 0; t < 8; t++)
        {
            int Map(int p)
            {
                int c = p % 5, l = p / 5;
                if ((t & 1) != 0) c = 4 - c;
                if ((t & 2) != 0) l = 4 - l;
                if ((t & 4) != 0) (c, l) = (l, c);
                return c + 5 * l;
            }
            string Pairs(List<int[]> list) => string.Join(";", list.Select(s => { int a = Map(s[0]), b = Map(s[1]); return $"{Math.Min(a, b)}-{Math.Max(a, b)}"; }).Order(StringComparer.Ordinal));
            string key = $"{level.levelMode}|{Pairs(level.lstGoalLine)}|{Pairs(level.lstInitLine)}";
            if (best.Length == 0 || string.CompareOrdinal(key, best) < 0) best = key;
        }
        return best;
    }
}
