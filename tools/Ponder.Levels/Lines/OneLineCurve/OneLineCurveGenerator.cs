using System.Globalization;
using Ponder.Engine.Resources;
using Ponder.Game.Puzzles.Lines.Common;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;
using Ponder.Levels.Lines.Common;
using Ponder.Levels.Lines.OneLine;

namespace Ponder.Levels.Lines.OneLineCurve;

/// <summary>
/// OneLineCurve levels: the OneLine figures and strokes, with links bent outwards in mirror pairs; each level is
/// kept only when a simulated finger that traces the solution draws exactly the solution's strokes. Every level bends
/// at least one link, none is a OneLine figure, and a mode opens with levels of more strokes than the mode before ended.
/// </summary>
public sealed class OneLineCurveGenerator : ILevelGenerator
{
    public string Folder => "OneLineCurve";

    sealed record Candidate(OneLineCurveLevelData Level, string Key, double Effort);

    static readonly OneLineSpec[][] Modes =
    [
        // 1_1 is the guided level.
        [new(1, 4, 6, Size: 4), new(39, 5, 10, Size: 4)],
        // 2_36 is the first double curve.
        [new(35, 8, 13, Size: 6), new(1, 6, 9, Doubles: 1, Size: 4), new(4, 9, 13, Doubles: 1, Size: 6)],
        [new(40, 11, 16, Doubles: 2, Size: 8)],
        // 4_1 is the first one-way curve.
        [new(1, 16, 20, Arrows: 1, Size: 8), new(39, 13, 18, Arrows: 2, Doubles: 1, Size: 8)],
        [new(40, 16, 22, Arrows: 3, Doubles: 2, DoubleArrows: 1, Size: 10)],
    ];

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var rng = new Random(1116);
        // The OneLine figures, turned and mirrored, are taken: a curve level is never one of them.
        var seen = OneLineFigures().ToHashSet();
        var bundles = new List<LevelBundle>();
        int floor = 0;
        for (int mode = 0; mode < Modes.Length; mode++)
        {
            var bundle = new LevelBundle(Folder, mode);
            var efforts = new List<double>();
            var curves = new List<int>();
            int least = floor + 1;
            foreach (var spec in Modes[mode])
            {
                bool guided = mode == 0 && bundle.Count == 0;
                int opening = mode == 0 ? 0 : Math.Clamp(OneLineGenerator.OPENING_LEVELS - bundle.Count, 0, spec.Stages);
                List<Candidate> run = opening == 0 ? [] : LevelRun.Collect(opening, () => Build(spec, rng, false, least), c => c.Key, c => c.Effort, seen, spec + " opening", 20_000);
                run.AddRange(LevelRun.Collect(spec.Stages - opening, () => Build(spec, rng, guided, 0), c => c.Key, c => c.Effort, seen, spec.ToString(), 20_000));
                foreach (var c in run)
                {
                    bundle.Add(c.Level.ToJson());
                    efforts.Add(c.Effort);
                    curves.Add(c.Level.lstCurve.Count);
                    floor = c.Level.lstTip.Count;
                }
            }
            bundles.Add(bundle);
            report.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"mode {mode + 1}: {bundle.Count} levels, curves {curves.Min()}-{curves.Max()}, search steps first {efforts.Take(10).Average():0} last {efforts.TakeLast(10).Average():0} mean {efforts.Average():0}"));
        }
        return bundles;
    }

    /// <summary>A level of the recipe with at least <paramref name="leastStrokes"/> strokes, or null.</summary>
    static Candidate? Build(OneLineSpec spec, Random rng, bool guided, int leastStrokes)
    {
        var line = OneLineBuilder.TryBuild(spec, rng);
        if (line == null || line.Data.Answer.Count - 1 < leastStrokes) return null;
        return FromOneLine(line, rng, guided);
    }

    /// <summary>The keys of the committed OneLine levels of both sets.</summary>
    static IEnumerable<string> OneLineFigures()
    {
        string? root = AssetLocator.FindSourceAssets();
        if (root == null) yield break;
        foreach (string folder in new[] { "OneLineStage", "OneLineExtend" })
            for (int mode = 0; LevelBundle.Read(root, folder, mode) is { } texts; mode++)
                foreach (var text in texts) yield return OneLineBuilder.Read(text, 0).Key;
    }

    static Candidate? FromOneLine(OneLineCandidate line, Random rng, bool guided)
    {
        var data = line.Data;
        var answer = data.Answer;
        var level = new OneLineCurveLevelData();
        var index = new Dictionary<(int, int), int>();
        double bend = 0.18 + 0.12 * rng.NextDouble();
        void Add(Dictionary<int, List<int>> table, bool oneWay, bool twice)
        {
            foreach (var (a, ends) in table)
            {
                foreach (int b in ends)
                {
                    index[(a, b)] = level.lstCurve.Count;
                    if (!oneWay) index[(b, a)] = level.lstCurve.Count;
                    level.lstCurve.Add(Curve(data, a, b, oneWay, twice, bend));
                }
            }
        }
        Add(data.dicPointLink, false, false);
        Add(data.dicDoublePointLink, false, true);
        Add(data.dicArrowPointLink, true, false);
        Add(data.dicDoublicArrowPointLink, true, true);
        for (int i = 0; i + 1 < answer.Count; i++)
        {
            int c = index[(answer[i], answer[i + 1])];
            var p1 = level.lstCurve[c].point1;
            var from = data.dicPointPos[answer[i]];
            bool reverse = Math.Abs(p1.x - from.X) > 1e-6 || Math.Abs(p1.y - from.Y) > 1e-6;
            level.lstTip.Add(new OneLineCurveTipData { curveIndex = c, isReverse = reverse });
        }
        var shipped = OneLineCurveLevelData.Parse(level.ToJson());
        if (!shipped.lstCurve.Any(c => c.isBezier) || !KeepsClear(shipped) || !TracedByFinger(shipped, guided ? "1_1" : "")) return null;
        return new Candidate(shipped, line.Key, line.Effort);
    }

    /// <summary>A straight link, or one bent outwards (away from the figure's centre) so that mirror pairs bend alike.</summary>
    static OneLineCurveCurveData Curve(PathData data, int a, int b, bool oneWay, bool twice, double bend)
    {
        var pa = new Point2(data.dicPointPos[a].X, data.dicPointPos[a].Y);
        var pb = new Point2(data.dicPointPos[b].X, data.dicPointPos[b].Y);
        var mid = Point2.Lerp(pa, pb, 0.5);
        var normal = new Point2(-(pb - pa).Y, (pb - pa).X).Normalized();
        if (normal.Dot(mid) < 0) normal = normal * -1;
        bool bent = bend > 0 && mid.Length > 0.3 && ((int)Math.Round(Math.Abs(mid.X) * 7 + mid.Y * 3) & 1) == 0;
        double off = pa.DistanceTo(pb) * bend;
        var c1 = Point2.Lerp(pa, pb, 1 / 3.0) + normal * off;
        var c2 = Point2.Lerp(pa, pb, 2 / 3.0) + normal * off;
        static OneLineCurvePoint Pt(Point2 p) => new() { x = Math.Round(p.X, 3), y = Math.Round(p.Y, 3) };
        return new OneLineCurveCurveData
        {
            isBezier = bent,
            point1 = Pt(pa),
            point2 = Pt(pb),
            controlPoint1 = bent ? Pt(c1) : new(),
            controlPoint2 = bent ? Pt(c2) : new(),
            isOneWay = oneWay,
            isDoubleLink = twice,
        };
    }

    /// <summary>Every curve keeps half a unit from the points it does not end at, so a touch on a point is never on a curve.</summary>
    static bool KeepsClear(OneLineCurveLevelData level)
    {
        var model = new OneLineCurveModel { levelData = level };
        model.Init();
        for (int c = 0; c < level.lstCurve.Count; c++)
        {
            for (int p = 0; p < model.lstAllPoint.Count; p++)
            {
                if (p == model.StartOf(c, false) || p == model.StartOf(c, true)) continue;
                if (model.GetDistanceSquared(model.lstAllPoint[p], c, out _) < 0.25) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// A finger put on the start point and slid along each solution curve in turn: the drawn strokes must be the
    /// solution's, and the level complete at the end. Nothing checks distance, so a curve that the finger would
    /// complete by itself (short, or leaving at a sharp angle) shows up here.
    /// </summary>
    public static bool TracedByFinger(OneLineCurveLevelData level, string levelKey)
    {
        var model = new OneLineCurveModel { levelData = level, levelKey = levelKey, clock = () => 0 };
        model.Init();
        var stroke = new OneLineCurveStroke(model);
        if (level.lstTip.Count == 0) return false;
        var first = level.lstTip[0];
        if (!stroke.TouchBegin(model.lstAllPoint[model.StartOf(first.curveIndex, first.isReverse)])) return false;
        for (int i = 0; i < level.lstTip.Count; i++)
        {
            var tip = level.lstTip[i];
            for (int k = 1; k <= 50; k++)
            {
                double progress = k / 50.0;
                stroke.TouchMove(model.GetPosition(tip.curveIndex, tip.isReverse ? 1 - progress : progress));
            }
            if (model.lstDrawModel.Count != i + 1 || !model.IsTipDraw(i)) return false;
        }
        stroke.TouchEnd();
        return stroke.IsComplete && model.lstDrawModel.Count == level.lstTip.Count;
    }
}
