using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Ponder.Engine.Scene;
using Ponder.Game.Boot;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Playtest.Bench;

/// <summary>
/// Enters every game of the running program in turn, as a player would, by pointer and keys in its real window:
/// each home card in the home's order, and each game's variant from the second tab of that game's mode screen,
/// going back home after each. A game counts as entered only when the program's log says its level is on the screen.
/// </summary>
sealed class HomeTour
{
    // Where things lie on the game's screen, in its points (640 wide): the home's cards, one below the other,
    // and on a mode screen its variant tab, its first mode and then that mode's first level.
    const float CardX = 190, FirstCardY = 215, CardPitch = 194, LowestCardY = 880;
    const float WheelStep = 90;
    static readonly Vector2 ListMiddle = new(320, 568);
    static readonly Vector2 VariantTab = new(467, 151);
    static readonly Vector2 FirstMode = new(257, 268);
    static readonly Vector2 FirstLevel = new(98, 229);

    const string HomeOpened = "【FakeUI_ViewMain】视图打开";
    const string HomeClosed = "【FakeUI_ViewMain】视图关闭";
    const string ModesOpened = "【FakeUI_Difficulty】视图打开";
    const string LevelsOpened = "【FakeUI_Level】视图打开";
    const string RewardOpened = "【FakeUI_Sign_In】视图打开";
    const string RewardClosed = "【FakeUI_Sign_In】视图关闭";
    const string Selected = "GameSltInfo.name = ";

    static readonly TimeSpan ViewWait = TimeSpan.FromSeconds(3);
    static readonly TimeSpan EntryWait = TimeSpan.FromSeconds(15);
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.2);

    readonly string _log;
    readonly Vector2 _origin;
    readonly float _scale;

    HomeTour(string log, Vector2 origin, float scale)
    {
        _log = log;
        _origin = origin;
        _scale = scale;
    }

    /// <summary>The games in the order the tour enters them: the home's cards, then the variants their mode screens offer.</summary>
    public sealed record Plan(IReadOnlyList<string> Home, IReadOnlyDictionary<string, string> Variants)
    {
        public int Count => Home.Count + Variants.Count;

        /// <summary>Read from the game catalogue of the assets folder, as the program reads it.</summary>
        public static Plan Read(string assets)
        {
            using var catalogue = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(assets, "cfg", "GameCfg.json")));
            var root = catalogue.RootElement;
            string Name(int number) => Enum.GetName((GameName)number) ?? number.ToString(CultureInfo.InvariantCulture);
            var home = root.GetProperty("dicGameOrder").GetProperty("main").EnumerateArray().Select(n => n.GetInt32()).ToList();
            var variants = new Dictionary<string, string>();
            foreach (var brief in root.GetProperty("arrGameBrief").EnumerateArray())
            {
                int name = brief.GetProperty("name").GetInt32(), extend = brief.GetProperty("extendGame").GetInt32();
                if (home.Contains(name) && extend != name && extend != 0) variants[Name(name)] = Name(extend);
            }
            return new Plan([.. home.Select(Name)], variants);
        }
    }

    /// <summary>
    /// Tours the program whose log is given, resting at home when it is called; it ends at home. The games entered,
    /// in the order they were first entered.
    /// </summary>
    public static List<string> Run(string log, Plan plan)
    {
        var window = Tool("search", "--name", "^Ponder$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        var geometry = Tool("getwindowgeometry", "--shell", window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l.Split('=')).ToDictionary(kv => kv[0], kv => int.Parse(kv[1], CultureInfo.InvariantCulture));
        var (scale, offset) = Stage.Fit(geometry["WIDTH"], geometry["HEIGHT"]);
        var tour = new HomeTour(log, new Vector2(geometry["X"], geometry["Y"]) + offset, scale);
        return tour.Go(plan);
    }

    List<string> Go(Plan plan)
    {
        var entered = new List<string>();
        if (WaitFor(0, l => l.EndsWith(GameEntry.HomeShown, StringComparison.Ordinal), EntryWait) == null)
            throw new InvalidOperationException("the program showed no home screen");
        CloseDailyReward(0);
        for (int card = 0; card < plan.Home.Count; card++)
        {
            string? game = EnterCard(card);
            if (game == null)
            {
                Console.Error.WriteLine($"the tour's tap on home card {card + 1} ({plan.Home[card]}) entered no game");
                GoHome();
                continue;
            }
            if (!entered.Contains(game)) entered.Add(game);
            if (plan.Variants.ContainsKey(game) && EnterVariant() is { } other && !entered.Contains(other)) entered.Add(other);
            GoHome();
        }
        return entered;
    }

    /// <summary>Scrolls the home's list so that the card shows, taps it, and follows the road into its first level.</summary>
    string? EnterCard(int card)
    {
        float y = FirstCardY + CardPitch * card;
        int notches = (int)MathF.Ceiling(MathF.Max(0, y - LowestCardY) / WheelStep);
        Wheel(-40);
        Wheel(notches);
        Thread.Sleep(TimeSpan.FromSeconds(0.8));
        int mark = Mark();
        Tap(new Vector2(CardX, y - notches * WheelStep));
        if (WaitFor(mark, l => l.Contains(HomeClosed), ViewWait) == null) return null;
        var line = WaitFor(mark, l => l.Contains(GameManager.EnteredLine) || l.Contains(ModesOpened), EntryWait);
        if (line == null) return null;
        // A game played before opens on its mode screen: its first mode's first level then.
        return line.Contains(ModesOpened) ? EnterFromModes(variantTab: false) : GameOf(line);
    }

    /// <summary>From a level, back to its game's mode screen, then into the variant's first level.</summary>
    string? EnterVariant()
    {
        for (int i = 0; i < 4; i++)
        {
            int mark = Mark();
            Key("Escape");
            var line = WaitFor(mark, l => l.Contains(ModesOpened) || l.Contains(LevelsOpened), ViewWait);
            if (line?.Contains(ModesOpened) == true) return EnterFromModes(variantTab: true);
            if (line != null) Thread.Sleep(Settle);
        }
        return null;
    }

    string? EnterFromModes(bool variantTab)
    {
        Thread.Sleep(Settle);
        if (variantTab)
        {
            int picked = Mark();
            Tap(VariantTab);
            if (WaitFor(picked, l => l.Contains(Selected), ViewWait) == null) return null;
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }
        int mark = Mark();
        Tap(FirstMode);
        if (WaitFor(mark, l => l.Contains(LevelsOpened), ViewWait) == null) return null;
        Thread.Sleep(Settle);
        mark = Mark();
        Tap(FirstLevel);
        return WaitFor(mark, l => l.Contains(GameManager.EnteredLine), EntryWait) is { } line ? GameOf(line) : null;
    }

    /// <summary>Escape, as often as it takes, from a level through its lists to the home; the day's reward put away.</summary>
    void GoHome()
    {
        for (int i = 0; i < 6; i++)
        {
            int mark = Mark();
            Key("Escape");
            if (WaitFor(mark, l => l.Contains(HomeOpened), ViewWait) != null)
            {
                CloseDailyReward(mark);
                return;
            }
        }
        throw new InvalidOperationException("the tour found no way back home");
    }

    /// <summary>The day's reward, which the home shows when it opens, closed if it is open.</summary>
    void CloseDailyReward(int since)
    {
        Thread.Sleep(TimeSpan.FromSeconds(0.6));
        var lines = Lines();
        int opened = lines.FindLastIndex(l => l.Contains(RewardOpened));
        if (opened < since || lines.FindLastIndex(l => l.Contains(RewardClosed)) > opened) return;
        Thread.Sleep(Settle);
        int mark = Mark();
        Key("Escape");
        WaitFor(mark, l => l.Contains(RewardClosed), ViewWait);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
    }

    static string GameOf(string line)
    {
        var rest = line[(line.IndexOf(GameManager.EnteredLine, StringComparison.Ordinal) + GameManager.EnteredLine.Length)..];
        return rest.Split(' ')[0];
    }

    int Mark() => Lines().Count;

    /// <summary>The first line written after the mark that matches, waiting up to the limit; null if none came.</summary>
    string? WaitFor(int mark, Func<string, bool> match, TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        do
        {
            var found = Lines().Skip(mark).FirstOrDefault(match);
            if (found != null) return found;
            Thread.Sleep(50);
        }
        while (watch.Elapsed < limit);
        return null;
    }

    /// <summary>The log's whole lines so far (a line still being written is left for the next read).</summary>
    List<string> Lines()
    {
        string text = StartupCommand.ReadShared(_log) ?? "";
        return [.. text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    void Tap(Vector2 point)
    {
        var p = _origin + point * _scale;
        Tool("mousemove", Coord(p.X), Coord(p.Y), "click", "1");
    }

    /// <summary>Wheel notches over the home's list: positive towards its end.</summary>
    void Wheel(int notches)
    {
        if (notches == 0) return;
        var p = _origin + ListMiddle * _scale;
        Tool(["mousemove", Coord(p.X), Coord(p.Y), "click", "--repeat", Math.Abs(notches).ToString(CultureInfo.InvariantCulture), "--delay", "15", notches > 0 ? "5" : "4"]);
    }

    static void Key(string key) => Tool("key", key);

    static string Coord(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);

    static string Tool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool would not start");
        string output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed");
        return output;
    }
}
