/*
 * Turns random swipes into a finished board. The constructor places the starts, Carve tries
 * directions in random order, and Swipe slides each snake from its head while PickStopper and
 * TryPlaceItem decide the cells it reaches. They share the grid, items, relations, pending keys
 * and must-fill set, which Save copies before a try and Restore puts back when the swipe did
 * nothing. Finish checks what was left open and writes the level data. The fields are not reset,
 * so one carver makes one level.
 */
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using static Ponder.Game.Puzzles.Maze.MazeDash.Level.MazeDashShippedConfig;

namespace Ponder.Levels.Maze;

/// <summary>Mechanics a MazeDash level may use.</summary>
[Flags]
enum DashFeature
{
    None = 0,
    Breakable = 1,
    Direction = 2,
    Portal = 4,
    Lock = 8,
    TwoSnakes = 16,
}

/// <summary>
/// Carves a MazeDash level by playing it: every swipe slides each snake over undecided cells, deciding as it goes
/// where a wall (or breakable wall, or lock) stops it and which items it meets. Cells never reached become holes
/// (outside) or walls (inside). The swipes are the answer; the caller proves them with the real rules.
/// </summary>
sealed class MazeDashCarver
{
    /// <summary>
    /// Body and Wall are final, so earlier swipes still stop where they did when later ones decide
    /// more cells. A Lock goes back to Unknown once its last key is placed.
    /// </summary>
    enum Cell : byte { Unknown, Body, Wall, Breakable, Lock }

    static readonly MazeDashDirection[] All = [MazeDashDirection.RIGHT, MazeDashDirection.DOWN, MazeDashDirection.LEFT, MazeDashDirection.UP];

    readonly int _rows, _cols;
    readonly Random _rng;
    readonly DashFeature _features;
    Cell[] _cells;
    /// <summary>
    /// Cells in the order each snake covered them: the first is its start, the last its head. Cells
    /// are only added, since a snake never leaves what it has filled.
    /// </summary>
    List<int>[] _snakes;
    Dictionary<int, (uint id, MazeDashDirection dir)> _items = [];
    /// <summary>
    /// Maps a lock to its key cells, and each portal end to the other end.
    /// </summary>
    Dictionary<int, List<int>> _relations = [];
    Dictionary<int, int> _pendingKeys = []; // lock cell -> keys still to place
    /// <summary>
    /// Former breakable walls and locks that are passable now. They get no new stopper, and Finish
    /// rejects the carve unless a snake covers each one.
    /// </summary>
    HashSet<int> _mustFill = [];
    readonly List<MazeDashDirection> _answer = [];
    bool _portalUsed;

    public MazeDashCarver(int rows, int cols, DashFeature features, Random rng)
    {
        _rows = rows;
        _cols = cols;
        _features = features;
        _rng = rng;
        _cells = new Cell[rows * cols];
        int count = features.HasFlag(DashFeature.TwoSnakes) ? 2 : 1;
        _snakes = new List<int>[count];
        for (int s = 0; s < count; s++)
        {
            int start;
            // Draws again until the cell is free, so two snakes never share a start. The board
            // needs a cell for each snake, or the draw never ends.
            do start = rng.Next(rows * cols); while (_cells[start] != Cell.Unknown);
            _cells[start] = Cell.Body;
            _snakes[s] = [start];
        }
    }

    /// <summary>The carved level with its answer, or null when the carve did not use its mechanics or left cells undone.</summary>
    public MazeDashLevelData? Carve(MazeDashConfigData config, int maxMoves)
    {
        for (int move = 0; move < maxMoves; move++)
        {
            bool moved = false;
            foreach (var direction in All.OrderBy(_ => _rng.Next()))
            {
                // A failed try may already have pinned a wall or lock beside a snake, so the board
                // is copied first. _answer needs no copy, as it grows only after a swipe that
                // counts.
                var saved = Save();
                if (Swipe(direction))
                {
                    _answer.Add(direction);
                    moved = true;
                    break;
                }
                Restore(saved);
            }
            if (!moved) break;
        }
        return Finish(config);
    }

    /// <summary>
    /// Slides the snakes one after the other, each to its stop, so the second meets cells the first
    /// has just filled. Returns true when a snake entered a cell or broke a wall; pinning a plain
    /// wall or a lock does not count.
    /// </summary>
    bool Swipe(MazeDashDirection direction)
    {
        bool valid = false;
        foreach (var snake in _snakes)
        {
            var dir = direction;
            int pos = snake[^1];
            int length = 0;
            while (true)
            {
                int next = Next(pos, dir);
                if (next < 0) break;
                var state = _cells[next];
                if (state is Cell.Body or Cell.Wall or Cell.Lock) break;
                if (state == Cell.Breakable)
                {
                    _cells[next] = Cell.Unknown;
                    _items[next] = (BREAKABLE_WALL, dir);
                    _mustFill.Add(next);
                    valid = true;
                    break;
                }
                // Must-fill cells are exempt, because a stopper there would block a cell that has
                // to be covered.
                if (!_mustFill.Contains(next) && ShouldStop(length))
                {
                    _cells[next] = PickStopper();
                    if (_cells[next] == Cell.Breakable)
                    {
                        // A breakable wall breaks on the bump that stops the snake: from now on it is a cell to fill.
                        _cells[next] = Cell.Unknown;
                        _items[next] = (BREAKABLE_WALL, dir);
                        _mustFill.Add(next);
                        valid = true;
                    }
                    if (_cells[next] == Cell.Lock)
                    {
                        _items[next] = (LOCK, dir);
                        // Starts empty; TryPlaceItem adds the one or two keys as snakes enter
                        // further cells.
                        _relations[next] = [];
                        _pendingKeys[next] = _rng.Next(2) + 1;
                    }
                    break;
                }
                _cells[next] = Cell.Body;
                snake.Add(next);
                length++;
                valid = true;
                pos = next;
                // The item may have changed dir and pos; either way the loop goes on from their
                // current values.
                if (TryPlaceItem(next, ref dir, snake, ref pos)) continue;
            }
        }
        return valid;
    }

    /// <summary>
    /// A stop before the first step would leave the snake unmoved, so it gets 12% instead of the
    /// 30% used after each cell.
    /// </summary>
    bool ShouldStop(int length) => _rng.NextDouble() < (length == 0 ? 0.12 : 0.3);

    /// <summary>
    /// One roll serves both tests, in bands that do not overlap: with both mechanics on, 40% give a
    /// breakable wall, 40% a lock and 20% a wall. No lock is offered while another still waits for
    /// keys.
    /// </summary>
    Cell PickStopper()
    {
        double roll = _rng.NextDouble();
        if (_features.HasFlag(DashFeature.Breakable) && roll < 0.4) return Cell.Breakable;
        if (_features.HasFlag(DashFeature.Lock) && _pendingKeys.Count == 0 && roll > 0.6) return Cell.Lock;
        return Cell.Wall;
    }

    /// <summary>Maybe puts an item on a cell just entered; true when the item moved the snake on (a portal or a turn).</summary>
    bool TryPlaceItem(int cell, ref MazeDashDirection dir, List<int> snake, ref int pos)
    {
        // A waiting lock has a 35% chance of getting a key on this cell. The method ends after a
        // key, so no turn or portal is tried on top of it.
        foreach (var (lockCell, left) in _pendingKeys.ToList())
        {
            if (_rng.NextDouble() > 0.35) continue;
            _items[cell] = (KEY, dir);
            _relations[lockCell].Add(cell);
            if (left > 1) _pendingKeys[lockCell] = left - 1;
            else
            {
                _pendingKeys.Remove(lockCell);
                _cells[lockCell] = Cell.Unknown; // the last key opens it at once
                _mustFill.Add(lockCell);
            }
            return false;
        }
        if (_features.HasFlag(DashFeature.Direction) && _rng.NextDouble() < 0.18)
        {
            // Three quarters one way equal one quarter the other way, so this turns to either side
            // at even odds.
            var turn = _rng.Next(2) == 0 ? Turn(dir, 1) : Turn(dir, 3);
            if (Next(cell, turn) >= 0 && _cells[Next(cell, turn)] == Cell.Unknown)
            {
                _items[cell] = (DIRECTION, turn);
                dir = turn;
                return true;
            }
        }
        if (_features.HasFlag(DashFeature.Portal) && !_portalUsed && _rng.NextDouble() < 0.25)
        {
            // A lambda cannot capture a ref parameter, hence the copy.
            var along = dir;
            // The far end must be undecided, free of any duty to be filled, at least three steps
            // away, and have an undecided cell ahead of it, so that nothing already placed blocks
            // the way out.
            var partners = Enumerable.Range(0, _cells.Length)
                .Where(c => _cells[c] == Cell.Unknown && !_mustFill.Contains(c) && Distance(c, cell) >= 3 && Next(c, along) >= 0 && _cells[Next(c, along)] == Cell.Unknown)
                .ToList();
            if (partners.Count > 0)
            {
                int partner = partners[_rng.Next(partners.Count)];
                _items[cell] = (TRANSFER, dir);
                _items[partner] = (TRANSFER, dir);
                _relations[cell] = [partner];
                _relations[partner] = [cell];
                // The snake covers both ends in one move: the entry is already in its list, and
                // the slide goes on from the partner.
                _cells[partner] = Cell.Body;
                snake.Add(partner);
                pos = partner;
                _portalUsed = true;
                return true;
            }
        }
        return false;
    }

    int Distance(int a, int b) => Math.Abs(a / _cols - b / _cols) + Math.Abs(a % _cols - b % _cols);

    /// <summary>
    /// Relies on the enum's values running from 0 to 3 in turning order.
    /// </summary>
    static MazeDashDirection Turn(MazeDashDirection d, int quarter) => (MazeDashDirection)(((int)d + quarter) % 4);

    /// <summary>
    /// Cells are numbered row by row. On a 4 x 4 board cell 7 is row 1, column 3: DOWN gives 11,
    /// while RIGHT leaves the board and gives -1.
    /// </summary>
    int Next(int cell, MazeDashDirection dir)
    {
        int r = cell / _cols, c = cell % _cols;
        (r, c) = dir switch
        {
            MazeDashDirection.RIGHT => (r, c + 1),
            MazeDashDirection.DOWN => (r + 1, c),
            MazeDashDirection.LEFT => (r, c - 1),
            _ => (r - 1, c),
        };
        return r < 0 || c < 0 || r >= _rows || c >= _cols ? -1 : r * _cols + c;
    }

    /// <summary>
    /// Returns null for a lock still short of keys or a must-fill cell left open. Whether each
    /// requested mechanic turned up is tested by the generator's UsesAll, not here.
    /// </summary>
    MazeDashLevelData? Finish(MazeDashConfigData config)
    {
        if (_pendingKeys.Count > 0) return null;
        // An opened lock and a broken wall are cells to fill.
        if (_mustFill.Any(c => _cells[c] != Cell.Body)) return null;

        // Every cell begins as passable. Holes are then marked in the map itself, while walls are
        // items lying on passable cells.
        var data = new MazeDashLevelData { rowCount = _rows, colCount = _cols, lstMapData = [.. Enumerable.Repeat(MazeDashMapState.CAN_PASS, _cells.Length)] };
        var outside = Outside();
        for (int i = 0; i < _cells.Length; i++)
        {
            switch (_cells[i])
            {
                case Cell.Unknown when outside[i]:
                    data.lstMapData[i] = MazeDashMapState.CANT_PASS;
                    break;
                case Cell.Unknown:
                case Cell.Wall:
                case Cell.Breakable: // never bumped: it stops exactly like a wall
                case Cell.Lock:
                    data.dicItemData[i] = MazeDashItemFactory.Create(config.dicItemData[NORMAL_WALL], MazeDashDirection.RIGHT);
                    break;
            }
        }
        // Each cell in _items is Body by now, so this cannot replace a wall set above.
        foreach (var (cell, (id, dir)) in _items) data.dicItemData[cell] = MazeDashItemFactory.Create(config.dicItemData[id], dir);
        foreach (var (cell, related) in _relations) data.dicPosRelation[cell] = [.. related];
        foreach (var snake in _snakes) data.lstPlayerData.Add(new MazeDashLevelPlayerData { initIndex = snake[0] });
        // Pushed last move first, so the first swipe ends on top of the stack.
        foreach (var direction in Enumerable.Reverse(_answer)) data.staAnswer.Push(direction);
        return data;
    }

    /// <summary>Undecided cells joined to the board's edge through undecided cells: they become holes.</summary>
    bool[] Outside()
    {
        var outside = new bool[_cells.Length];
        var stack = new Stack<int>();
        for (int i = 0; i < _cells.Length; i++)
        {
            int r = i / _cols, c = i % _cols;
            bool edge = r == 0 || c == 0 || r == _rows - 1 || c == _cols - 1;
            if (edge && _cells[i] == Cell.Unknown && !outside[i])
            {
                // Marked when pushed rather than when popped, so a cell enters the stack only
                // once.
                outside[i] = true;
                stack.Push(i);
            }
        }
        while (stack.Count > 0)
        {
            int i = stack.Pop();
            foreach (var d in All)
            {
                int n = Next(i, d);
                if (n < 0 || outside[n] || _cells[n] != Cell.Unknown) continue;
                outside[n] = true;
                stack.Push(n);
            }
        }
        return outside;
    }

    sealed record Snapshot(Cell[] Cells, List<int>[] Snakes, Dictionary<int, (uint, MazeDashDirection)> Items,
        Dictionary<int, List<int>> Relations, Dictionary<int, int> Pending, bool PortalUsed, HashSet<int> MustFill);

    /// <summary>
    /// The lists inside _snakes and _relations are copied too, because Swipe adds to them in place
    /// and would otherwise change the snapshot.
    /// </summary>
    Snapshot Save() => new([.. _cells], [.. _snakes.Select(s => new List<int>(s))], new(_items),
        _relations.ToDictionary(p => p.Key, p => new List<int>(p.Value)), new(_pendingKeys), _portalUsed, [.. _mustFill]);

    /// <summary>
    /// Takes over the snapshot's collections without copying them, so a snapshot is good for one
    /// restore.
    /// </summary>
    void Restore(Snapshot s)
    {
        _cells = s.Cells;
        _snakes = s.Snakes;
        _items = s.Items;
        _relations = s.Relations;
        _pendingKeys = s.Pending;
        _portalUsed = s.PortalUsed;
        _mustFill = s.MustFill;
    }
}
