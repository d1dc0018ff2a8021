/*
 * Solves and replays Escape boards in the simplest way, as a yardstick for the threaded solver. A
 * board is an array of cells, row after row, that holds each block's idx or -1 for empty, and
 * Start builds it from the map. Depth spreads from there through Moves, one layer per one-cell
 * move, while Frees plays a given answer through Move. Both ask EscapeTool.CanEscape whether the
 * way is free, and boards are copied before a change because a layer still needs the old ones.
 */
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Escape.Rules;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>A plain single-threaded breadth-first search over Escape boards, to check the solver against.</summary>
static class PlainSearch
{
    /// <summary>The fewest one-cell moves that free the target's way; -1 when none do.</summary>
    public static int Depth(EscapeMap map)
    {
        var start = Start(map);
        int target = map.cellData.Single(c => c.escape).idx;
        var seen = new HashSet<string> { Key(start) };
        var layer = new List<int[]> { start };
        // A layer holds the boards first reached after exactly depth moves, so the first one that
        // lets the target out gives the minimum; 0 means it is free from the start. An empty layer
        // means no new board is left.
        for (int depth = 0; layer.Count > 0; depth++)
        {
            if (layer.Exists(b => EscapeTool.CanEscape(b, target, map))) return depth;
            var next = new List<int[]>();
            foreach (var board in layer)
                foreach (var moved in Moves(map, board))
                    if (seen.Add(Key(moved))) next.Add(moved);
            layer = next;
        }
        return -1;
    }

    /// <summary>Whether playing the steps, cell by cell, keeps to empty cells and frees the target's way.</summary>
    public static bool Frees(EscapeMap map, List<SolveStep> steps)
    {
        var board = Start(map);
        foreach (var step in steps)
        {
            // Moving one cell at a time catches a block that would pass through another, which a
            // check of the final place alone would miss.
            for (int i = 0; i < step.moveStepCnt; i++)
            {
                var moved = Move(map, board, map.cellData.Single(c => c.idx == step.escaperIndex), step.direction);
                if (moved == null) return false;
                board = moved;
            }
        }
        return EscapeTool.CanEscape(board, map.cellData.Single(c => c.escape).idx, map);
    }

    static int[] Start(EscapeMap map)
    {
        var board = Enumerable.Repeat(-1, map.width * map.height).ToArray();
        foreach (var cell in map.cellData)
            foreach (int i in cell.data) board[i] = cell.idx;
        return board;
    }

    /// <summary>
    /// Arrays compare by reference, so the board is turned into a string that compares by content.
    /// Adding 2 turns the empty -1 into character 1 and keeps different blocks apart.
    /// </summary>
    static string Key(int[] board) => new(Array.ConvertAll(board, v => (char)(v + 2)));

    static IEnumerable<int[]> Moves(EscapeMap map, int[] board)
    {
        var first = new Dictionary<int, int>();
        var last = new Dictionary<int, int>();
        for (int i = 0; i < board.Length; i++)
        {
            if (board[i] < 0) continue;
            // Cells are scanned upwards, so TryAdd keeps a block's lowest index and the assignment
            // below ends on its highest.
            first.TryAdd(board[i], i);
            last[board[i]] = i;
        }
        foreach (var block in map.cellData)
        {
            int head = first[block.idx], tail = last[block.idx];
            int stride = block.direction == MoveDirection.Horizontal ? 1 : map.width;
            // The column test stops a horizontal block from slipping into the row above: on a
            // width of 6, head 6 has 6 % 6 = 0 and cannot go back.
            bool canBack = block.direction == MoveDirection.Horizontal ? head % map.width > 0 : head >= map.width;
            bool canOn = block.direction == MoveDirection.Horizontal ? tail % map.width < map.width - 1 : tail + map.width < board.Length;
            // Only two cells change when a straight block slides by one. A block on cells 7 and 8
            // that moves on enters 9 and leaves 7.
            if (canBack && board[head - stride] == -1) yield return Shift(board, block.idx, head - stride, tail);
            if (canOn && board[tail + stride] == -1) yield return Shift(board, block.idx, tail + stride, head);
        }
    }

    static int[] Shift(int[] board, int block, int enter, int leave)
    {
        var moved = (int[])board.Clone();
        moved[enter] = block;
        moved[leave] = -1;
        return moved;
    }

    static int[]? Move(EscapeMap map, int[] board, EscapeCell block, EscapeDirection d)
    {
        var cells = Enumerable.Range(0, board.Length).Where(i => board[i] == block.idx).ToList();
        var (dx, dy) = d switch
        {
            EscapeDirection.Left => (-1, 0),
            EscapeDirection.Right => (1, 0),
            EscapeDirection.Up => (0, -1),
            _ => (0, 1),
        };
        var moved = (int[])board.Clone();
        // The old cells are cleared before any new one is written; clearing as it goes could wipe
        // a cell the block has just entered.
        foreach (int c in cells) moved[c] = -1;
        foreach (int c in cells)
        {
            int x = c % map.width + dx, y = c / map.width + dy;
            if (x < 0 || y < 0 || x >= map.width || y >= map.height) return null;
            int n = y * map.width + x;
            // The check reads the unchanged board, where the block's own cells still stand, so
            // those count as passable.
            if (board[n] != -1 && board[n] != block.idx) return null;
            moved[n] = block.idx;
        }
        return moved;
    }
}
