using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Rules;
using SkiaSharp;
using UI.Moonie;

namespace Ponder.Game.Puzzles.Maze.Moonie.Editor;

/// <summary>
/// The Moonie level editor on its own canvas screen: creates an empty walled board, turns cells into walls, floor
/// or the start by click, searches a painting path, and saves the board with that path as a level file below the
/// data folder. A cell's colour is its state.
/// </summary>
public sealed class CreateMoonieLevel : Behaviour
{
    public static readonly SKColor Red = new(255, 0, 0, 255);

    /// <summary>Board width in canvas units; cells are this divided by the width, in whole units.</summary>
    const int BOARD_UNITS = 980;
    const float ROW0_Y = 860;
    const int MIN_SIZE = 3;
    const int MAX_SIZE = 20;
    const int EDITOR_ROUTE_BOUND = 100;

    public SKColor CanWalk = new(188, 188, 188, 255);
    public SKColor NoWalk = new(255, 255, 255, 255);
    public SKColor HintNoWalk = new(100, 100, 100, 255);

    UIMoonieEditor? _screen;
    UIMapl[,] mapData = new UIMapl[0, 0];
    bool OnSetPlayerState;
    List<HintLatticeInfo> _lisMovePath = [];
    int _intWidth, _intHeight;
    HintLatticeInfo[,] _arrMapData = new HintLatticeInfo[0, 0];
    int _intAllOnMoveNum;
    HintLatticeInfo? _latPlayer;

    /// <summary>The level values of the board that the last search covered completely; null when it did not.</summary>
    List<int>? _passedLevel;

    /// <summary>Where the editor writes its levels and reads them first: below the data folder, never read by the game.</summary>
    public static string Folder => Path.Combine(HostServices.Current.DataFolder, "bundle", "Moonie");

    /// <summary>The resource folder the loader falls back to.</summary>
    public const string RESOURCE_FOLDER = "bundle/Moonie/";

    public UIMoonieEditor? Screen => _screen;

    public int Width => _intWidth;

    public int Height => _intHeight;

    /// <summary>The cell views, [column, row].</summary>
    public UIMapl Cell(int x, int y) => mapData[x, y];

    /// <summary>The path found by the last search, as saved.</summary>
    public IReadOnlyList<HintLatticeInfo> MovePath => _lisMovePath;

    protected override void Start() => UITool.LoadUIPackage(UIPackageName.MOONIE, OnPackageLoaded, true, "");

    void OnPackageLoaded()
    {
        _screen = UIMoonieEditor.CreateInstance();
        Stage.Current.Canvas.AddChild(_screen);
        _screen.CreateMapBtn.OnClick.Add(_ => OnClickButtonCreateMap());
        _screen.SetPlayerBtn.OnClick.Add(_ => OnClickButtonSetPlayer());
        _screen.FindPathBtn.OnClick.Add(_ => OnClickButtonFindPath());
        _screen.SaveLevelBtn.OnClick.Add(_ => OnClickButtonSaveLevel());
        _screen.LoadLevelBtn.OnClick.Add(_ => OnClickButtonLoadLevel());
        _screen.SetPlayerFace.FillColor = SKColors.White;
        SetLog("输入宽高，创建地图");
    }

    void SetLog(string text)
    {
        if (_screen != null) _screen.TextLog.Text = text;
    }

    static bool TryParseSize(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value is >= MIN_SIZE and <= MAX_SIZE;

    /// <summary>Creates an empty board; sizes that are missing, not whole numbers or out of range are ignored.</summary>
    public void OnClickButtonCreateMap()
    {
        if (_screen == null || !TryParseSize(_screen.Field_X.Text, out int w) || !TryParseSize(_screen.Field_Y.Text, out int h)) return;
        _screen.SetMapBG.Visible = false;
        CreateMap(w, h);
    }

    /// <summary>Lays out a W × H board: the ring is wall and takes no clicks, the inside is floor. The old board goes.</summary>
    public void CreateMap(int x, int y)
    {
        if (_screen == null) return;
        foreach (var old in _screen.MapPar.Children.ToList()) old.Dispose();
        _intWidth = x;
        _intHeight = y;
        mapData = new UIMapl[x, y];
        float s = BOARD_UNITS / x;
        for (int i = 0; i < x; i++)
        for (int j = 0; j < y; j++)
        {
            var cell = UIMapl.CreateInstance();
            cell.Name = string.Create(CultureInfo.InvariantCulture, $"{i}_{j}");
            _screen.MapPar.AddChild(cell);
            cell.SetSize(s, s);
            float cx = -x * s / 2 + s / 2 + i * s, cy = ROW0_Y - j * s;
            cell.SetPosition(cx - s / 2, -cy - s / 2);
            mapData[i, j] = cell;
            bool ring = i == 0 || i == x - 1 || j == 0 || j == y - 1;
            cell.Color = ring ? NoWalk : CanWalk;
            if (ring) continue;
            int ci = i, cj = j;
            cell.OnClick.Add(_ => OnClickML(ci, cj));
        }
        SetLog("创建地图完成，可以布置关卡");
    }

    public void OnClickML(int x, int y)
    {
        var cell = mapData[x, y];
        if (OnSetPlayerState) cell.Color = cell.Color == Red ? CanWalk : Red;
        else cell.Color = cell.Color == CanWalk ? NoWalk : CanWalk;
    }

    public void OnClickButtonSetPlayer()
    {
        if (_screen == null) return;
        OnSetPlayerState = !OnSetPlayerState;
        _screen.SetPlayerFace.FillColor = OnSetPlayerState ? Red : SKColors.White;
    }

    public void OnClickButtonFindPath()
    {
        if (mapData.Length == 0) return;
        InitMapHintColor();
        SetLog("运算中");
        _passedLevel = null;
        _arrMapData = Snapshot(out _intAllOnMoveNum, out _latPlayer);
        if (_latPlayer == null)
        {
            SetLog("没有设置起点");
            return;
        }
        StartRoutine(HintStart());
    }

    void InitMapHintColor()
    {
        foreach (var cell in mapData)
            if (cell.Color == HintNoWalk) cell.Color = CanWalk;
    }

    /// <summary>
    /// The board as a search sees it, column by column: floor 2, wall 1, the start cell floor; with several red
    /// cells the last is the start. Without a red cell there is no start, whatever an earlier search found.
    /// </summary>
    HintLatticeInfo[,] Snapshot(out int floorCount, out HintLatticeInfo? start)
    {
        var grid = new HintLatticeInfo[_intWidth, _intHeight];
        floorCount = 0;
        start = null;
        for (int x = 0; x < _intWidth; x++)
        for (int y = 0; y < _intHeight; y++)
        {
            var color = mapData[x, y].Color;
            var record = new HintLatticeInfo { X = x, Y = y };
            if (color == CanWalk || color == HintNoWalk || color == Red)
            {
                record.type = (int)LatticeType.CAN_WALK;
                floorCount++;
                if (color == Red) start = record;
            }
            else if (color == NoWalk) record.type = (int)LatticeType.NO_WALK;
            grid[x, y] = record;
        }
        return grid;
    }

    IEnumerator HintStart()
    {
        yield return null;
        _lisMovePath = [];
        var start = _latPlayer!;
        bool done = false;
        var search = new AutomaticFindPath(_intWidth, _intHeight, _intAllOnMoveNum, start, 1, _arrMapData, path =>
        {
            _lisMovePath = [.. path];
            done = true;
        })
        {
            RouteBound = EDITOR_ROUTE_BOUND,
            OnFail = OnSearchFailed,
        };
        search.Start();
        if (done) StartMove(true);
    }

    void OnSearchFailed(MoonieSearchFailure failure)
    {
        if (failure.Kind == MoonieSearchFailureKind.TooLarge)
        {
            SetLog("运算量过大，无法判断");
            return;
        }
        if (failure.Target is [int x, int y]) mapData[x, y].Color = HintNoWalk;
        StartMove(false);
    }

    void StartMove(bool OnPass)
    {
        SetLog(OnPass ? "可过关卡" : "不可过关卡");
        _passedLevel = OnPass ? LevelValues(_arrMapData, _latPlayer!) : null;
    }

    /// <summary>A board as level values: rows from the top, 9 at the start, then the width.</summary>
    List<int> LevelValues(HintLatticeInfo[,] grid, HintLatticeInfo start)
    {
        var values = new List<int>(_intWidth * _intHeight + 1);
        for (int y = 0; y < _intHeight; y++)
        for (int x = 0; x < _intWidth; x++)
            values.Add(x == start.X && y == start.Y ? (int)LatticeType.PLAYER_POS : grid[x, y].type);
        values.Add(_intWidth);
        return values;
    }

    /// <summary>Saves the searched board and its path; only a board as it is now, and one the search covered.</summary>
    public void OnClickButtonSaveLevel()
    {
        if (_screen == null) return;
        string name = _screen.LevelName.Text;
        if (name.Length == 0)
        {
            SetLog("没有关卡名字");
            return;
        }
        if (!IsPlainFileName(name))
        {
            SetLog("关卡名字只能是文件名");
            return;
        }
        if (_passedLevel == null || mapData.Length == 0 || !IsCurrentBoard(_passedLevel))
        {
            SetLog("先进行运算，再保存关卡");
            return;
        }
        var level = new MoonieLevelData
        {
            levelData = [.. _passedLevel],
            pathInfo = [.. _lisMovePath.Select(c => new HintPathInfo(c.X, c.Y))],
            hintType = 1,
        };
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, name + ".json"), level.ToJson(), new UTF8Encoding(false));
        SetLog("保存成功");
    }

    bool IsCurrentBoard(List<int> searched)
    {
        var now = Snapshot(out _, out var start);
        return start != null && LevelValues(now, start).SequenceEqual(searched);
    }

    /// <summary>A name that stays a file inside the editor's folder: no folders, no parent, nothing the system refuses.</summary>
    public static bool IsPlainFileName(string name) =>
        name.Trim() == name && name is not ("." or "..")
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name.IndexOfAny(['/', '\\', ':']) < 0;

    /// <summary>Loads chapter_level from the editor's folder, else from the resources.</summary>
    public void OnClickButtonLoadLevel()
    {
        if (_screen == null) return;
        if (!int.TryParse(_screen.Field_X.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int chapter)
            || !int.TryParse(_screen.Field_Y.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
        {
            SetLog("宽=章节，高=关卡，输入章节和关卡");
            return;
        }
        string name = string.Create(CultureInfo.InvariantCulture, $"{chapter}_{number}");
        string file = Path.Combine(Folder, name + ".json");
        if (File.Exists(file))
        {
            OnLoaded(File.ReadAllText(file, Encoding.UTF8), name);
            return;
        }
        AssetManager.LoadResource<string>(RESOURCE_FOLDER + name, text => OnLoaded(text, name), false);
    }

    void OnLoaded(string? text, string name)
    {
        MoonieBoard board;
        try
        {
            board = text == null ? throw new FileNotFoundException(name) : MoonieBoard.Decode(MoonieLevelData.FromJson(text).levelData);
        }
        catch (Exception e) when (e is JsonException or FormatException or FileNotFoundException)
        {
            if (text != null) Log.Error($"@CreateMoonieLevel level {name} cannot be read: {e.Message}");
            SetLog("没有这个关卡");
            return;
        }
        if (board.Width is < MIN_SIZE or > MAX_SIZE || board.Height is < MIN_SIZE or > MAX_SIZE)
        {
            SetLog("没有这个关卡");
            return;
        }
        CreateMap(board.Width, board.Height);
        LoadLevel(board);
        _screen!.SetMapBG.Visible = false;
    }

    void LoadLevel(MoonieBoard board)
    {
        for (int x = 0; x < board.Width; x++)
        for (int y = 0; y < board.Height; y++)
        {
            switch (board.Cells[x, y])
            {
                case (int)LatticeType.PLAYER_POS: mapData[x, y].Color = Red; break;
                case (int)LatticeType.CAN_WALK: mapData[x, y].Color = CanWalk; break;
                case (int)LatticeType.NO_WALK: mapData[x, y].Color = NoWalk; break;
            }
        }
    }

    /// <summary>The resource folder of the text grids that <see cref="CreateLevels"/> converts.</summary>
    public const string TEXT_GRID_FOLDER = RESOURCE_FOLDER + "TextAsset";

    /// <summary>
    /// Converts every text grid of <see cref="TEXT_GRID_FOLDER"/>, the i-th (from 1, in name order) into the level file
    /// "3_i.json" of the editor's folder; a grid with no board is logged and skipped. Returns the files written.
    /// </summary>
    public int CreateLevels()
    {
        var grids = ResourceStore.List(TEXT_GRID_FOLDER);
        int written = 0;
        for (int i = 0; i < grids.Count; i++)
        {
            var level = ResourceStore.LoadText(grids[i]) is { } text ? MoonieTextGrid.Convert(text) : null;
            if (level == null)
            {
                Log.Error("@CreateMoonieLevel no board in " + grids[i]);
                continue;
            }
            Directory.CreateDirectory(Folder);
            string file = Path.Combine(Folder, string.Create(CultureInfo.InvariantCulture, $"3_{i + 1}.json"));
            File.WriteAllText(file, level.ToJson(), new UTF8Encoding(false));
            written++;
        }
        return written;
    }

    protected override void OnDestroy()
    {
        _screen?.Dispose();
        _screen = null;
    }
}
