/*
 * Holds the state of one board, tests and applies folds, and takes them back by undo, reset or
 * hint. A level must be assigned and Init called first, since Init builds the grid, the ranges and
 * the freeze flags. A caller asks CanFoldBlocks and hands the cells it returned to FoldBlocks.
 * Grid, ranges and fold list have to change together: a recorded fold holds just colour and
 * direction, and Undo works out its cells from the colour's range. Each change to the board ends
 * by recomputing the tutorial index from the folds and the freeze flags.
 */
using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;

/// <summary>
/// The FoldingBlocks board: a fold mirrors a colour's whole group across one edge of its range, onto empty board
/// cells only; the level is solved when no board cell is empty.
/// </summary>
public sealed class FoldingBlocksGameModel : ModelBase
{
    public static FoldingBlocksGameModel inst { get; } = new();

    public FoldingBlocksLevelData? levelData;

    /// <summary>Indexed [x][y]; null for a hole.</summary>
    public List<List<FoldingBlocksGridModel?>> lstGridModel = [];
    /// <summary>
    /// Per colour, the box around its cells with both bounds inclusive, so width and height are one
    /// less than the columns and rows: rows 2 to 3 have height 1.
    /// </summary>
    public List<IntRect> lstBlocksRange = [];

    /// <summary>The folds made, oldest first.</summary>
    public List<FoldingBlocksOperationModel> lstOperation = [];

    /// <summary>Per colour: a hint put it into its solution state and froze it.</summary>
    public List<bool> lstIsTipColor = [];
    public bool isGuideLevel;

    /// <summary>-1 without tutorial steps; the step count once every step is done.</summary>
    public int currGuideIndex = -1;

    /// <summary>
    /// Init sets this to PLAYING; CheckGameComplete only answers and leaves it as it is.
    /// </summary>
    GameState _gameState = GameState.READY;

    /// <summary>Every assignment, also of an unchanged value, raises <see cref="FoldingBlocksEvent.GAME_STATE_CHANGE"/>.</summary>
    public GameState gameState
    {
        get => _gameState;
        set => SetAndSend(ref _gameState, value, FoldingBlocksEvent.GAME_STATE_CHANGE);
    }

    FoldingBlocksLevelData Level => levelData ?? throw new InvalidOperationException("No FoldingBlocks level is loaded.");

    public int ColorCount => Level.lstStartGrids.Count;

    public void Init()
    {
        // The guide index computed last reads the freeze flags and the fold list, so both are
        // renewed before it.
        InitGridModelListAndRangeList();
        lstOperation = [];
        gameState = GameState.PLAYING;
        isGuideLevel = Level.lstGuideData is { Count: > 0 };
        currGuideIndex = GetCurrGuideIndex();
    }

    /// <summary>
    /// Null stands for a hole and for a position off the board alike, so a caller needs only one
    /// test.
    /// </summary>
    public FoldingBlocksGridModel? GetGrid(int x, int y) =>
        x >= 0 && y >= 0 && x < Level.width && y < Level.height ? lstGridModel[x][y] : null;

    /// <summary>Tests a fold without changing the board; on success the list holds the cells it would cover.</summary>
    public bool CanFoldBlocks(int foldColor, Direction foldDirection, out List<FoldingBlocksGridModel> lstAddedGrid)
    {
        lstAddedGrid = [];
        if (foldColor < 0 || foldColor >= lstBlocksRange.Count) return false;
        var r = lstBlocksRange[foldColor];
        int w = r.width, h = r.height;
        Func<int, int, (int x, int y)> mirror;
        switch (foldDirection)
        {
            // Each case needs the whole mirrored box to lie on the board. For rows 2 to 3 the
            // height is 1, so UP needs row 3 + 1 + 1 = 5 to exist; a row y then maps to 7 - y,
            // which puts row 3 on row 4 and row 2 on row 5.
            case Direction.UP when r.MaxY + h + 1 < Level.height: mirror = (x, y) => (x, 2 * r.MaxY + 1 - y); break;
            case Direction.DOWN when r.MinY - h - 1 >= 0: mirror = (x, y) => (x, 2 * r.MinY - 1 - y); break;
            case Direction.LEFT when r.MinX - w - 1 >= 0: mirror = (x, y) => (2 * r.MinX - 1 - x, y); break;
            case Direction.RIGHT when r.MaxX + w + 1 < Level.width: mirror = (x, y) => (2 * r.MaxX + 1 - x, y); break;
            default: return false;
        }
        // Sets the order of the returned cells: line by line along the fold edge, by rising source
        // coordinate. UP on rows 2 to 3 therefore lists row 5 before row 4.
        bool rowsOuter = foldDirection is Direction.UP or Direction.DOWN;
        foreach (var (x, y) in ScanRange(r, rowsOuter))
        {
            // The box may also hold holes, empty cells and other colours, which do not fold along.
            if (lstGridModel[x][y]?.color != foldColor) continue;
            var (mx, my) = mirror(x, y);
            var target = GetGrid(mx, my);
            // A hole or outside position (null) fails this pattern just as a covered cell does.
            // Cells found earlier stay in the list, so its content counts only when the result is
            // true.
            if (target is not { color: -1 }) return false;
            lstAddedGrid.Add(target);
        }
        return true;
    }

    /// <summary>Carries out a fold that <see cref="CanFoldBlocks"/> accepted, with the cells it produced.</summary>
    public void FoldBlocks(int foldColor, Direction foldDirection, List<FoldingBlocksGridModel> lstAddedGrid)
    {
        var r = lstBlocksRange[foldColor];
        int minX = r.MinX, minY = r.MinY, maxX = r.MaxX, maxY = r.MaxY;
        // The box doubles along the fold's axis: rows 2 to 3 folded UP become rows 2 to 5. Undo
        // depends on this doubling to find the half to remove.
        switch (foldDirection)
        {
            case Direction.UP: maxY += r.height + 1; break;
            case Direction.DOWN: minY -= r.height + 1; break;
            case Direction.LEFT: minX -= r.width + 1; break;
            case Direction.RIGHT: maxX += r.width + 1; break;
        }
        lstBlocksRange[foldColor] = IntRect.FromBounds(minX, minY, maxX, maxY);
        foreach (var grid in lstAddedGrid) grid.color = foldColor;
        // Recorded before the guide index is recomputed, because that matches the tutorial steps
        // against this list.
        lstOperation.Add(new FoldingBlocksOperationModel(foldColor, foldDirection));
        currGuideIndex = GetCurrGuideIndex();
    }

    /// <summary>Takes back the last fold; null (and nothing changed) when there is none.</summary>
    public FoldingBlocksOperationModel? Undo(out List<FoldingBlocksGridModel> lstRemovedGrid, out IntRect oldBlocksRange)
    {
        lstRemovedGrid = [];
        oldBlocksRange = default;
        if (lstOperation.Count == 0) return null;
        var op = lstOperation[^1];
        lstOperation.RemoveAt(lstOperation.Count - 1);
        int c = op.operationColor;
        var old = lstBlocksRange[c];
        // The caller gets the box as it stood before the undo shrinks it.
        oldBlocksRange = old;
        int minX = old.MinX, minY = old.MinY, maxX = old.MaxX, maxY = old.MaxY;
        // The last fold made up half of the box, on the side it went to. Rows 2 to 5 after UP are
        // 4 rows, so maxY drops by 2 to 3 and the strip to clear is rows 4 to 5.
        int rows = maxY - minY + 1, columns = maxX - minX + 1;
        (int x0, int x1, int y0, int y1) strip;
        switch (op.operationDirection)
        {
            case Direction.UP: maxY -= rows / 2; strip = (minX, maxX, maxY + 1, old.MaxY); break;
            case Direction.DOWN: minY += rows / 2; strip = (minX, maxX, old.MinY, minY - 1); break;
            case Direction.LEFT: minX += columns / 2; strip = (old.MinX, minX - 1, minY, maxY); break;
            case Direction.RIGHT: maxX -= columns / 2; strip = (maxX + 1, old.MaxX, minY, maxY); break;
            // A direction with no case still leaves the fold list, but no cell or range changes.
            default: currGuideIndex = GetCurrGuideIndex(); return op;
        }
        lstBlocksRange[c] = IntRect.FromBounds(minX, minY, maxX, maxY);
        for (int x = strip.x0; x <= strip.x1; x++)
            for (int y = strip.y0; y <= strip.y1; y++)
            {
                var grid = lstGridModel[x][y];
                // The strip is a full rectangle, so it can contain holes and cells of other
                // colours; those must stay untouched.
                if (grid is null || grid.color != c) continue;
                grid.color = -1;
                lstRemovedGrid.Add(grid);
            }
        currGuideIndex = GetCurrGuideIndex();
        return op;
    }

    /// <summary>Puts every colour that a hint has not frozen back to its start cells.</summary>
    public void Reset()
    {
        var lists = GetColorGridModelList();
        for (int c = 0; c < ColorCount; c++)
        {
            if (lstIsTipColor[c]) continue;
            ClearToStart(c, lists[c]);
        }
        // The whole list goes, so Undo cannot reach back past a reset.
        lstOperation.Clear();
        currGuideIndex = GetCurrGuideIndex();
    }

    /// <summary>Puts the lowest colour not in its solution state there and freezes it, clearing colours in its way.</summary>
    public void Tip()
    {
        // A snapshot of who covers what before the hint; the clearing below works from it.
        var lists = GetColorGridModelList();
        int target = GetFirstNotStandardColor(lists);
        // Every colour is frozen or already in its solution state, so nothing is changed or
        // frozen.
        if (target < 0) return;
        // Must run before SetTipGrids, which paints its cells whatever they hold: a colour painted
        // over without being cleared would keep a range and folds that no longer fit the board.
        ResetConflictColor(target, lists);
        SetTipGrids(target);
        lstIsTipColor[target] = true;
        currGuideIndex = GetCurrGuideIndex();
    }

    /// <summary>Any full cover wins, whether or not the colours cover their own tip cells.</summary>
    public bool CheckGameComplete() => AllGrids().All(g => g.color != -1);

    public override void Dispose()
    {
        // The instance is shared and outlives this call; from here on Level throws until another
        // level is assigned.
        levelData = null;
        lstGridModel = [];
        lstBlocksRange = [];
        lstOperation = [];
        base.Dispose();
    }

    /// <summary>
    /// OfType drops the nulls that mark holes, so the win check and the colour lists see board
    /// cells only.
    /// </summary>
    public IEnumerable<FoldingBlocksGridModel> AllGrids() => lstGridModel.SelectMany(column => column).OfType<FoldingBlocksGridModel>();

    void InitGridModelListAndRangeList()
    {
        var level = Level;
        // Each column starts with level.height nulls, because cells are set by index and an empty
        // list would throw.
        lstGridModel = [.. Enumerable.Range(0, level.width).Select(_ => new List<FoldingBlocksGridModel?>(new FoldingBlocksGridModel?[level.height]))];
        lstBlocksRange = [];
        lstIsTipColor = [];
        for (int c = 0; c < level.lstStartGrids.Count; c++)
        {
            foreach (var p in level.lstStartGrids[c]) lstGridModel[p.x][p.y] = new FoldingBlocksGridModel(p, c, true);
            lstBlocksRange.Add(StartRange(c));
            lstIsTipColor.Add(false);
        }
        foreach (var tips in level.lstTipGrids)
            foreach (var p in tips) lstGridModel[p.x][p.y] = new FoldingBlocksGridModel(p, -1, false);
    }

    IntRect StartRange(int color)
    {
        // The minimums start past the board and the maximums at 0, so the first cell inside the
        // board replaces them. Cells (1, 2) and (3, 2) give x from 1 to 3 and y from 2 to 2.
        int minX = Level.width, minY = Level.height, maxX = 0, maxY = 0;
        foreach (var p in Level.lstStartGrids[color])
        {
            minX = Math.Min(minX, p.x);
            minY = Math.Min(minY, p.y);
            maxX = Math.Max(maxX, p.x);
            maxY = Math.Max(maxY, p.y);
        }
        return IntRect.FromBounds(minX, minY, maxX, maxY);
    }

    static IEnumerable<(int x, int y)> ScanRange(IntRect r, bool rowsOuter)
    {
        if (rowsOuter)
        {
            for (int y = r.MinY; y <= r.MaxY; y++)
                for (int x = r.MinX; x <= r.MaxX; x++) yield return (x, y);
        }
        else
        {
            for (int x = r.MinX; x <= r.MaxX; x++)
                for (int y = r.MinY; y <= r.MaxY; y++) yield return (x, y);
        }
    }

    /// <summary>Each colour's covered cells, column by column.</summary>
    List<List<FoldingBlocksGridModel>> GetColorGridModelList()
    {
        var lists = Enumerable.Range(0, ColorCount).Select(_ => new List<FoldingBlocksGridModel>()).ToList();
        foreach (var grid in AllGrids())
            if (grid.color >= 0 && grid.color < lists.Count) lists[grid.color].Add(grid);
        return lists;
    }

    int GetFirstNotStandardColor(List<List<FoldingBlocksGridModel>> lists)
    {
        for (int c = 0; c < ColorCount; c++)
        {
            if (lstIsTipColor[c]) continue;
            var tips = Level.lstTipGrids[c];
            // The count is compared as well as the tip cells, because a colour can cover all its
            // own tip cells and spread onto others. With 2 start and 2 tip cells, a colour
            // covering 8 cells is not in its solution state.
            bool standard = lists[c].Count == Level.lstStartGrids[c].Count + tips.Count
                && tips.All(p => lstGridModel[p.x][p.y]?.color == c);
            if (!standard) return c;
        }
        return -1;
    }

    void ResetConflictColor(int target, List<List<FoldingBlocksGridModel>> lists)
    {
        // The target is in the list too, since its own folds may have led it away from its
        // solution.
        var conflicts = new List<int> { target };
        foreach (var p in Level.lstTipGrids[target])
        {
            int color = lstGridModel[p.x][p.y]?.color ?? -1;
            if (color >= 0 && !conflicts.Contains(color)) conflicts.Add(color);
        }
        foreach (int c in conflicts)
        {
            ClearToStart(c, lists[c]);
            // A cleared colour's folds no longer exist on the board, and leaving them would let
            // Undo halve a range that is back at its start. The loop runs backwards so that a
            // removal does not shift entries still to be checked.
            for (int i = lstOperation.Count - 1; i >= 0; i--)
                if (lstOperation[i].operationColor == c) lstOperation.RemoveAt(i);
        }
    }

    void ClearToStart(int color, List<FoldingBlocksGridModel> cells)
    {
        // Start cells keep their colour, so a colour never leaves the board entirely.
        foreach (var grid in cells)
            if (!grid.isStart) grid.color = -1;
        lstBlocksRange[color] = StartRange(color);
    }

    void SetTipGrids(int target)
    {
        foreach (var p in Level.lstTipGrids[target])
            if (lstGridModel[p.x][p.y] is { } grid) grid.color = target;
    }

    /// <summary>
    /// Gives the first step that no recorded fold fulfils. Folds may come in another order than the
    /// steps, but each serves one step only: with the step (0, UP) listed twice and a single UP
    /// fold of colour 0, the result is 1.
    /// </summary>
    int GetCurrGuideIndex()
    {
        var steps = Level.lstGuideData;
        if (steps is not { Count: > 0 }) return -1;
        var used = new HashSet<int>();
        for (int s = 0; s < steps.Count; s++)
        {
            var step = steps[s];
            // A hint removed the folds of the colour it froze, so its steps would find no match;
            // they count as done instead.
            if (step.guideColor >= 0 && step.guideColor < lstIsTipColor.Count && lstIsTipColor[step.guideColor]) continue;
            int match = -1;
            for (int i = 0; i < lstOperation.Count; i++)
            {
                var op = lstOperation[i];
                if (used.Contains(i) || op.operationColor != step.guideColor || op.operationDirection != step.guideDirection) continue;
                match = i;
                break;
            }
            if (match < 0) return s;
            used.Add(match);
        }
        return steps.Count;
    }
}
