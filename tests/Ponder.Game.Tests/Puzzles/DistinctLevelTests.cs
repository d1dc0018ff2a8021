using System.Globalization;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Tests.Puzzles.Shapes;
using Ponder.Levels.Shapes;

namespace Ponder.Game.Tests.Puzzles;

/// <summary>
/// Every shipped level is a puzzle of its own: no two levels of a game draw the same figure, no level is another
/// game's, and a mode's first levels are harder than the last level of the mode before.
/// </summary>
public class DistinctLevelTests
{
    /// <summary>A level's figure as text, and the figure of its difficulty that the level's own data gives.</summary>
    sealed record Figure(string Name, string Key, double Difficulty);

    /// <summary>The games, each with its level folders (one game may ship several sets) and how to read a level.</summary>
    static readonly Dictionary<string, (string[] folders, Func<string, (string key, double difficulty)> read)> Games = new()
    {
        ["Tangram"] = (["Tangram"], TangramPuzzle),
        ["Tangram Classic"] = (["TangramClassic"], TangramClassicPicture),
        ["Animal Tangram"] = (["TangramShapes"], TangramPicture),
        ["One Line"] = (["OneLineStage", "OneLineExtend"], OneLineGraph),
        ["One Line Curve"] = (["OneLineCurve"], CurveGraph),
    };

    static List<Figure> Levels(string folder, Func<string, (string key, double difficulty)> read) =>
        [.. ShippedLevels.Of(folder).Select(l => read(l.text) is var (key, difficulty) ? new Figure($"{folder} {l.name}", key, difficulty) : null!)];

    public static TheoryData<string> GameNames => [.. Games.Keys];

    [Theory]
    [MemberData(nameof(GameNames))]
    public void No_two_levels_of_a_game_draw_the_same_figure(string game)
    {
        var (folders, read) = Games[game];
        var levels = folders.SelectMany(f => Levels(f, read)).ToList();
        Assert.NotEmpty(levels);
        var twins = levels.GroupBy(l => l.Key).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(l => l.Name))).ToList();
        Assert.True(twins.Count == 0, $"{twins.Count} figures shipped more than once: {string.Join("; ", twins)}");
    }

    [Theory]
    [InlineData("Tangram", "Tangram Classic")]
    [InlineData("Tangram", "Animal Tangram")]
    [InlineData("Tangram Classic", "Animal Tangram")]
    [InlineData("One Line", "One Line Curve")]
    public void No_level_copies_another_games_figure(string game, string other)
    {
        // The board game's puzzle is its pieces as well as its board; another game copies it when it draws its board.
        static IEnumerable<Figure> Outlines(string game) => Games[game].folders.SelectMany(f => Levels(f, game == "Tangram" ? TangramPicture : Games[game].read));
        var theirs = Outlines(other).ToLookup(l => l.Key);
        var copies = Outlines(game).Where(l => theirs.Contains(l.Key)).Select(l => $"{l.Name} = {theirs[l.Key].First().Name}").ToList();
        Assert.True(copies.Count == 0, $"{copies.Count} copies: {string.Join("; ", copies)}");
    }

    [Theory]
    [MemberData(nameof(GameNames))]
    public void Each_mode_begins_harder_than_the_mode_before_ends(string game)
    {
        var (folders, read) = Games[game];
        foreach (var folder in folders)
        {
            var modes = Levels(folder, read).GroupBy(l => l.Name.Split(' ')[1].Split('_')[0]).Select(g => g.ToList()).ToList();
            for (int m = 1; m < modes.Count; m++)
            {
                var last = modes[m - 1][^1];
                var first = modes[m].Take(3).ToList();
                Assert.True(first.All(l => l.Difficulty > last.Difficulty),
                    $"{string.Join(", ", first.Select(l => $"{l.Name} ({l.Difficulty})"))} not above {last.Name} ({last.Difficulty})");
            }
        }
    }

    [Fact]
    public void Every_curve_level_bends_a_line()
    {
        var straight = ShippedLevels.Of("OneLineCurve").Where(l => !OneLineCurveLevelData.Parse(l.text).lstCurve.Any(c => c.isBezier)).Select(l => l.name).ToList();
        Assert.True(straight.Count == 0, $"no curve in {string.Join(", ", straight)}");
    }

    // ---- figures ----

    /// <summary>
    /// Points moved so that their box starts at the origin and scaled so that its longer side is 1, as text to a
    /// thousandth: a figure drawn larger or elsewhere reads the same.
    /// </summary>
    static Func<double, double, string> Normaliser(IReadOnlyCollection<(double x, double y)> points)
    {
        double minX = points.Min(p => p.x), minY = points.Min(p => p.y);
        double size = Math.Max(points.Max(p => p.x) - minX, points.Max(p => p.y) - minY);
        if (size <= 0) size = 1;
        return (x, y) => string.Create(CultureInfo.InvariantCulture, $"{Math.Round((x - minX) / size, 3):0.###},{Math.Round((y - minY) / size, 3):0.###}");
    }

    /// <summary>A ring of vertices read from its least vertex in the order of positive area; the game neither turns nor mirrors.</summary>
    static string Ring(TangramPolygon polygon, Func<double, double, string> at)
    {
        var v = polygon.vertices;
        double area = 0;
        for (int i = 0; i < v.Count; i++) area += v[i].x * v[(i + 1) % v.Count].y - v[(i + 1) % v.Count].x * v[i].y;
        var points = (area < 0 ? Enumerable.Reverse(v) : v).ToList();
        int start = points.IndexOf(points.OrderBy(p => p.y).ThenBy(p => p.x).First());
        return string.Join(" ", points.Skip(start).Concat(points.Take(start)).Select(p => at(p.x, p.y)));
    }

    /// <summary>The picture: the board's outline and holes, placed and sized away; the figure is its piece count.</summary>
    static (string, double) TangramPicture(string text)
    {
        var level = ShapeJson.Parse<TangramLevelData>(text)!;
        var at = Normaliser([.. level.canPlaceContainer!.vertices.Select(p => (p.x, p.y))]);
        var holes = (level.lstHollowedPolygon ?? []).Select(h => Ring(h, at)).Order(StringComparer.Ordinal);
        return (string.Join(" / ", holes.Prepend(Ring(level.canPlaceContainer, at))), level.lstPolygon!.Count);
    }

    /// <summary>
    /// Every classic figure lays the same seven pieces, so its figure of difficulty is the effort of laying them
    /// without turning: search steps per way of covering the outline.
    /// </summary>
    static (string, double) TangramClassicPicture(string text) =>
        (TangramPicture(text).Item1, TangramLevels.Difficulty(ShapeJson.Parse<TangramLevelData>(text)!) ?? double.NaN);

    /// <summary>
    /// The board game's boards are plain rectangles and cut rectangles, so its puzzle is the board with its pieces
    /// (each piece's own outline, in any order).
    /// </summary>
    static (string, double) TangramPuzzle(string text)
    {
        var level = ShapeJson.Parse<TangramLevelData>(text)!;
        var (board, pieces) = TangramPicture(text);
        var at = Normaliser([.. level.canPlaceContainer!.vertices.Select(p => (p.x, p.y))]);
        var shapes = level.lstPolygon!.Select((p, i) => Ring(PolygonAt(p, level.lstStandardPos![i]), at)).Order(StringComparer.Ordinal);
        return (board + " | " + string.Join(" | ", shapes), pieces);
    }

    static TangramPolygon PolygonAt(TangramPolygon p, TangramPoint offset) => new([.. p.vertices.Select(v => v + offset)]);

    /// <summary>The graph of points and links (both ways, twice, one way) placed and sized away; the figure is the answer's moves.</summary>
    static (string, double) OneLineGraph(string text)
    {
        var data = new PathData();
        data.ParseFromJson(text);
        var at = Normaliser([.. data.dicPointPos.Values.Select(p => ((double)p.X, (double)p.Y))]);
        string P(int i) => at(data.dicPointPos[i].X, data.dicPointPos[i].Y);
        var links = new List<string>();
        void Add(Dictionary<int, List<int>> table, string kind, bool directed)
        {
            foreach (var (a, ends) in table)
                foreach (int b in ends)
                    links.Add(kind + (directed || string.CompareOrdinal(P(a), P(b)) < 0 ? $"{P(a)}>{P(b)}" : $"{P(b)}>{P(a)}"));
        }
        Add(data.dicPointLink, "-", false);
        Add(data.dicDoublePointLink, "=", false);
        Add(data.dicArrowPointLink, "a", true);
        Add(data.dicDynamicArrowPointLink, "d", true);
        Add(data.dicDoublicArrowPointLink, "A", true);
        return (string.Join(" ", links.Order(StringComparer.Ordinal)), data.Answer.Count - 1);
    }

    /// <summary>The same graph read off the curves: a curve links its two ends, whatever its bend.</summary>
    static (string, double) CurveGraph(string text)
    {
        var level = OneLineCurveLevelData.Parse(text);
        var at = Normaliser([.. level.lstCurve.SelectMany(c => new[] { (c.point1.x, c.point1.y), (c.point2.x, c.point2.y) })]);
        var links = level.lstCurve.Select(c =>
        {
            string a = at(c.point1.x, c.point1.y), b = at(c.point2.x, c.point2.y);
            string kind = (c.isOneWay, c.isDoubleLink) switch { (false, false) => "-", (false, true) => "=", (true, false) => "a", _ => "A" };
            return kind + (c.isOneWay || string.CompareOrdinal(a, b) < 0 ? $"{a}>{b}" : $"{b}>{a}");
        });
        return (string.Join(" ", links.Order(StringComparer.Ordinal)), level.lstTip.Count);
    }
}
