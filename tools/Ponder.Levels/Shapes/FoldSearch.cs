/*
 * Walks depth-first through the boards reachable from a level's start, counting them, the won ones
 * and the losing first folds. Run tries each first fold; Fold and Explore then call each other,
 * and each fold is undone on the way back, so one model serves the whole walk. Results are
 * remembered by board, so a board reached by several orders of folds is explored once.
 */
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;

namespace Ponder.Levels.Shapes;

/// <summary>
/// Explores every board a FoldingBlocks level can reach, folding and undoing on the real board model.
/// A decoy is a first fold after which the level can no longer be won.
/// </summary>
public sealed class FoldSearch
{
    static readonly Direction[] Directions = [Direction.UP, Direction.DOWN, Direction.LEFT, Direction.RIGHT];

    readonly FoldingBlocksGameModel _model = new();
    readonly Dictionary<string, bool> _canWin = [];
    readonly int _stateCap;

    public int States => _canWin.Count;
    public int WinningStates { get; private set; }
    public int Decoys { get; private set; }
    public int FirstMoves { get; private set; }
    public bool Capped { get; private set; }

    public FoldSearch(FoldingBlocksLevelData level, int stateCap)
    {
        _stateCap = stateCap;
        _model.levelData = level;
        _model.Init();
    }

    public bool Run()
    {
        bool win = false;
        foreach (var (color, direction) in Moves())
        {
            FirstMoves++;
            bool branch = Fold(color, direction);
            if (!branch) Decoys++;
            win |= branch;
        }
        // Once capped, unexplored boards have been taken as lost, so a win or decoy count can't be
        // relied on and the level is refused.
        return win && !Capped;
    }

    List<(int color, Direction direction)> Moves()
    {
        // Collected in full before returning, because the callers fold the shared model while
        // looping over the moves.
        var moves = new List<(int, Direction)>();
        for (int c = 0; c < _model.ColorCount; c++)
            foreach (var d in Directions)
                if (_model.CanFoldBlocks(c, d, out _)) moves.Add((c, d));
        return moves;
    }

    bool Fold(int color, Direction direction)
    {
        _model.CanFoldBlocks(color, direction, out var added);
        _model.FoldBlocks(color, direction, added);
        bool win = Explore();
        _model.Undo(out _, out _);
        return win;
    }

    bool Explore()
    {
        var key = string.Join(",", _model.AllGrids().Select(g => g.color));
        if (_canWin.TryGetValue(key, out bool known)) return known;
        if (_canWin.Count >= _stateCap)
        {
            Capped = true;
            return false;
        }
        // Entered before going deeper, so the board counts towards States and the cap at once; the
        // real result replaces it below.
        _canWin[key] = false;
        bool win = _model.CheckGameComplete();
        // A won board is not folded further. Elsewhere the loop goes on after a win is found,
        // since States has to include the remaining branches too.
        if (win) WinningStates++;
        else
            foreach (var (c, d) in Moves())
                win |= Fold(c, d);
        _canWin[key] = win;
        return win;
    }
}
