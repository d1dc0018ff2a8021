namespace Ponder.Game.Puzzles.Maze.Escape.Level;

/// <summary>The board of the Escape level being played.</summary>
public sealed class EscapeModel
{
    public static readonly EscapeModel inst = new();

    string _rawMapKey = "";
    readonly List<int> _mapInfo = [];
    readonly Dictionary<int, Escaper> _dicEscaper = [];

    /// <summary>The sound played when a block stops, set once by the entry object.</summary>
    public string? moveEnd;

    public EscapeMap? map;

    /// <summary>Difficulty mode + 1.</summary>
    public int level;

    public int stage;
    public int escaperIndex;
    public MoveDirection escaperDirection;

    public void InitEscapeData(EscapeMap map, int level, int stage)
    {
        this.map = map;
        this.level = level;
        this.stage = stage;
        _dicEscaper.Clear();
        foreach (var cell in map.cellData)
        {
            var escaper = new Escaper
            {
                index = cell.idx,
                escape = cell.escape,
                rawBlockIdxs = [.. cell.data],
                curBlockIdxs = [.. cell.data],
                direction = cell.direction,
                color = cell.escape ? EscapeColor.Red
                    : cell.direction == MoveDirection.Horizontal ? EscapeColor.Yellow : EscapeColor.Green,
            };
            if (cell.escape)
            {
                escaperIndex = cell.idx;
                escaperDirection = cell.direction;
            }
            _dicEscaper[cell.idx] = escaper;
        }
        RefrehMapInfo();
        _rawMapKey = EscapeTool.GetMapKey(_mapInfo);
    }

    /// <summary>Rebuilds the board from every block's current cells.</summary>
    public void RefrehMapInfo()
    {
        var level = RequireMap();
        _mapInfo.Clear();
        _mapInfo.AddRange(Enumerable.Repeat(EscapeTool.EMPTY, level.width * level.height));
        foreach (var escaper in _dicEscaper.Values)
        {
            foreach (int cell in escaper.curBlockIdxs) _mapInfo[cell] = escaper.index;
        }
    }

    /// <summary>Puts every block back on its start cells; true when the board was not at its start.</summary>
    public bool Reset()
    {
        string before = EscapeTool.GetMapKey(_mapInfo);
        foreach (var escaper in _dicEscaper.Values) escaper.curBlockIdxs = [.. escaper.rawBlockIdxs];
        RefrehMapInfo();
        return before != _rawMapKey;
    }

    public List<Escaper> GetEscapers() => [.. _dicEscaper.Values];

    public Escaper GetEscaper(int index) => _dicEscaper[index];

    public int GetFirstBlockIndex(int index) => _dicEscaper[index].curBlockIdxs[0];

    public List<int> GetMapInfo() => _mapInfo;

    public bool CanEscape() => EscapeTool.CanEscape(_mapInfo, escaperIndex, RequireMap());

    /// <summary>
    /// The cells the block can occupy by sliding: its own cells and the empty cells next to them,
    /// up to the first other block or the board's edge on each side.
    /// </summary>
    public List<int> GetRectIndxs(int index)
    {
        var level = RequireMap();
        var escaper = _dicEscaper[index];
        var (row, col) = EscapeTool.GetRowCol(escaper.curBlockIdxs[0], level.width);
        IEnumerable<int> line = escaper.direction switch
        {
            MoveDirection.Horizontal => Enumerable.Range(1, level.width).Select(c => EscapeTool.GetIndex(row, c, level.width)),
            MoveDirection.Vertical => Enumerable.Range(1, level.height).Select(r => EscapeTool.GetIndex(r, col, level.width)),
            _ => [],
        };

        var run = new List<int>();
        bool found = false;
        foreach (int cell in line)
        {
            int value = _mapInfo[cell];
            if (value == EscapeTool.EMPTY) run.Add(cell);
            else if (value == index)
            {
                run.Add(cell);
                found = true;
            }
            else if (found) break;
            else run.Clear();
        }
        return run;
    }

    /// <summary>Moves a block to new cells (a snap of the window); the board is rebuilt by <see cref="RefrehMapInfo"/>.</summary>
    public void SetBlockCells(int index, IEnumerable<int> cells) => _dicEscaper[index].curBlockIdxs = [.. cells.Order()];

    public void Clear()
    {
        map = null;
        _dicEscaper.Clear();
        _mapInfo.Clear();
    }

    EscapeMap RequireMap() => map ?? throw new InvalidOperationException("@EscapeModel no level loaded");
}
