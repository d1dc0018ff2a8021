using System.Numerics;
using System.Text.Json;
using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.GridFill.ColorFill.Level;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Window;
using SkiaSharp;
using static Ponder.Desktop.Tests.HomeScreen;

namespace Ponder.Desktop.Tests;

/// <summary>
/// A new player's first level, played by pointer in the real window from start-up to the finish window and back
/// home. <c>PONDER_PROGRAM</c> names another build of the program to play it with (the native one, in the tests'
/// script).
/// </summary>
public class FirstLevelTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    const string FirstLevel = "1_1";

    /// <summary>The empty cell's colour, and the finish window's Next button in the accent colour.</summary>
    static readonly SKColor Well = new(0xE7, 0xE2, 0xD6);
    static readonly SKColor Accent = new(0x4F, 0x5B, 0xD5);
    static readonly Vector2 OnTheNextButton = new(200, 617);

    /// <summary>The finish window's home button, below its card; and what the log says whenever the home screen opens.</summary>
    static readonly Vector2 OnTheFinishHomeButton = new(254, 898);
    const string HomeOpened = "【FakeUI_ViewMain】视图打开";

    /// <summary>
    /// Where the board is laid out: cells of <see cref="ColorFillDefine.ColorFillSize"/> scaled to fit, at most 0.8,
    /// into the 560 x 700 play area that starts 40 below and 40 right of the play frame, itself 150 down the screen.
    /// </summary>
    const float MaxScale = 0.8f, AreaWidth = 560, AreaHeight = 700, AreaTop = 150 + 40;

    static readonly TimeSpan TapAgainAfter = TimeSpan.FromSeconds(2);

    /// <summary>Longer than the finish window takes to open after the last move.</summary>
    static readonly TimeSpan DrawAgainAfter = TimeSpan.FromSeconds(GridPathWindow.FINISH_DELAY + 3);

    [XvfbFact]
    public void The_first_card_opens_colour_fill_1_1_whose_solution_drawn_by_mouse_opens_the_finish_window_and_home()
    {
        var level = ReadShippedLevel();
        using var data = new TempFolder();
        using var run = ProgramRun.Start(display.Name, "--data", data.Path);
        string Log() => data.ReadShared("ponder.log");
        run.WaitFor(() => Log().Contains("First frame on screen"), "the first frame");
        var window = ProgramWindow.Find(display);
        run.WaitFor(() => window.PixelAt(OnTheFirstCard) != Paper, "the home screen's first game");

        // A tap during the home screen's slide may go unheard: tap again until the level says it has begun.
        run.Repeat(() => window.Click(OnTheFirstCard), TapAgainAfter,
            () => Log().Contains($"ColorFill {FirstLevel} entered"), $"ColorFill {FirstLevel} to open from the first card");
        var board = new Board(level);
        var onTheLastCell = board.Centre(level.maxCol * level.maxRow - 1) - new Vector2(0, board.CellEdge * 0.4f);
        run.WaitFor(() => window.PixelAt(onTheLastCell) == Well, "the board's cells");

        // The board takes no touch for a moment after it opens, and a slow machine may stretch that moment:
        // draw the solution again while no finish window follows, as a player would.
        Thread.Sleep(TimeSpan.FromSeconds(GridPathWindow.OPEN_LOCK_SECONDS));
        run.Repeat(() => { foreach (var path in Paths(level)) window.Drag([.. path.Select(board.Centre)]); }, DrawAgainAfter,
            () => window.PixelAt(OnTheNextButton) == Accent && window.PixelAt(OnThePaper) != Paper, "the finish window after the solution is drawn");

        int homes = Count(Log(), HomeOpened);
        run.Repeat(() => window.Click(OnTheFinishHomeButton), TapAgainAfter,
            () => Count(Log(), HomeOpened) > homes && window.PixelAt(OnThePaper) == Paper && window.PixelAt(OnTheFirstCard) != Paper,
            "the home screen after the finish window's home button");

        window.Close();
        Assert.Equal(0, run.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Contains("Ponder ends", Log());
        Assert.Equal("", run.Errors.Trim());
    }

    static int Count(string text, string what) => (text.Length - text.Replace(what, "", StringComparison.Ordinal).Length) / what.Length;

    static LevelData ReadShippedLevel()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "assets", "GameLevelData", "ColorFill", "1.json");
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        return ColorFillLoadTool.Parse(entries[FirstLevel], 1, 1);
    }

    /// <summary>Each colour's cells in the order of its stored solution, the colours in the order they first appear.</summary>
    static IEnumerable<int[]> Paths(LevelData level) =>
        (level.lstGridData ?? [])
            .Where(g => g.colorType != ColorType.NONE)
            .GroupBy(g => g.colorType)
            .Select(colour => colour.OrderBy(g => g.pt).Select(g => g.idx).ToArray());

    sealed class Board
    {
        readonly LevelData _level;
        readonly Vector2 _topLeft;

        public Board(LevelData level)
        {
            _level = level;
            float width = ColorFillDefine.ColorFillSize * level.maxCol, height = ColorFillDefine.ColorFillSize * level.maxRow;
            float scale = MathF.Min(MaxScale, MathF.Min(AreaWidth / width, AreaHeight / height));
            CellEdge = ColorFillDefine.ColorFillSize * scale;
            _topLeft = new Vector2((Stage.ScreenWidth - width * scale) / 2, AreaTop + (AreaHeight - height * scale) / 2);
        }

        public float CellEdge { get; }

        public Vector2 Centre(int index) =>
            _topLeft + new Vector2(index % _level.maxCol + 0.5f, index / _level.maxCol + 0.5f) * CellEdge;
    }
}
