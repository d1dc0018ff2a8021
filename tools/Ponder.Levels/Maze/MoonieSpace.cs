using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Rules;

namespace Ponder.Levels.Maze;

/// <summary>
/// Every state a Moonie board can reach (ball cell and painted cells), by the game's own rolls: the fewest rolls
/// that solve it, and how many states are traps, from which no roll sequence paints everything.
/// </summary>
sealed class MoonieSpace
{
    static readonly MoveDirection[] Rolls = [MoveDirection.UP, MoveDirection.DOWN, MoveDirection.RIGHT, MoveDirection.LEFT];

    public int States { get; private set; }
    public int Traps { get; private set; }
    public int Fewest { get; private set; } = -1;

    readonly record struct State(int X, int Y, UInt128 Painted);

    /// <summary>False when the board has more than <paramref name="cap"/> states or more than 128 floor cells.</summary>
    public bool Explore(MoonieBoard board, int cap)
    {
        var number = new int[board.Width, board.Height];
        int floors = 0;
        for (int x = 0; x < board.Width; x++)
        for (int y = 0; y < board.Height; y++)
            number[x, y] = board.IsFloor(x, y) ? floors++ : -1;
        if (floors > 128) return false;
        UInt128 all = floors == 128 ? UInt128.MaxValue : (UInt128.One << floors) - 1;

        var (sx, sy) = board.Start;
        var start = new State(sx, sy, UInt128.One << number[sx, sy]);
        var index = new Dictionary<State, int> { [start] = 0 };
        var states = new List<State> { start };
        var parents = new List<List<int>> { new() };
        var depth = new List<int> { 0 };
        for (int i = 0; i < states.Count; i++)
        {
            var s = states[i];
            if (s.Painted == all)
            {
                if (Fewest < 0) Fewest = depth[i];
                continue;
            }
            foreach (var roll in Rolls)
            {
                var cells = MoonieGame.Slide(board, (s.X, s.Y), roll);
                if (cells.Count < 2) continue;
                var painted = s.Painted;
                foreach (var (x, y) in cells) painted |= UInt128.One << number[x, y];
                var next = new State(cells[^1].x, cells[^1].y, painted);
                if (!index.TryGetValue(next, out int j))
                {
                    if (states.Count >= cap) return false;
                    j = states.Count;
                    index[next] = j;
                    states.Add(next);
                    parents.Add([]);
                    depth.Add(depth[i] + 1);
                }
                parents[j].Add(i);
            }
        }
        // Back from every solved state: whatever cannot reach one is a trap.
        var live = new bool[states.Count];
        var stack = new Stack<int>();
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].Painted != all) continue;
            live[i] = true;
            stack.Push(i);
        }
        while (stack.Count > 0)
        {
            foreach (int p in parents[stack.Pop()])
            {
                if (live[p]) continue;
                live[p] = true;
                stack.Push(p);
            }
        }
        States = states.Count;
        Traps = live.Count(l => !l);
        return true;
    }
}
