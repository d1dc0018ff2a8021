using Ponder.Engine.Logging;
using Ponder.Game.Framework.Events;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Puzzles.Shapes.Shikaku.Level;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Shikaku.Rules;

/// <summary>
/// Shikaku: painted cells of one colour that touch are linked into a region; each target asks its region for a
/// cell count, a full rectangle or a line whose turns follow a shape of the shared table.
/// </summary>
public sealed class ShikakuGameModel : ModelBase
{
    public static ShikakuGameModel inst { get; } = new();

    /// <summary>The neighbours in painting order: offset, the flag on the painted cell, the flag on the neighbour.</summary>
    static readonly (int dLine, int dColumn, int flag, int opposite)[] Neighbours =
    [
        (-1, 0, 1, 2), (1, 0, 2, 1), (0, -1, 4, 8), (0, 1, 8, 4),
        (-1, -1, 16, 128), (-1, 1, 64, 32), (1, -1, 32, 64), (1, 1, 128, 16),
    ];

    const int TARGET_BIT = (int)ShikakuGridLinkFlag.IS_TARGET_GRID;

    public List<ShikakuShapeData>? lstShapeData;
    public ShikakuLevelData? levelData;

    /// <summary>Mode and level of the level, set by the entry object before <see cref="Init"/>.</summary>
    public GameMode gameMode;
    public int gameLevel = 1;

    /// <summary>[line][column].</summary>
    public List<List<ShikakuGridModel>> lstGridModel = [];
    public List<ShikakuTargetGridModel> lstTargetGrid = [];
    public int fillCompleteCount;
    public int currSelectColor = -1;
    public bool isGuideLevel;
    public int guideIndex;
    public bool isGridColorTipLevel;

    /// <summary>Called each time a satisfied target is broken: one failed try for the reward wheel.</summary>
    public Action? onTargetBroken = () => RouletteModel.inst.tryCount += 1;

    int[,] _boardMatrix = new int[0, 0];
    int[,] _shapeMatrix = new int[0, 0];

    ShikakuLevelData Level => levelData ?? throw new InvalidOperationException("No Shikaku level is loaded.");

    /// <summary>
    /// Reads the shape table once; a missing or unreadable table is logged and an empty one used, so that only
    /// line targets (which need it) can never be satisfied.
    /// </summary>
    public void LoadShapeData(string? text)
    {
        try
        {
            lstShapeData = ShapeJson.Parse<List<ShikakuShapeData>>(text);
        }
        catch (System.Text.Json.JsonException e)
        {
            Log.Error($"{ShikakuDefine.SHAPE_DATA} can't be read: {e.Message}");
        }
        if (lstShapeData is not null) return;
        if (string.IsNullOrWhiteSpace(text)) Log.Error($"{ShikakuDefine.SHAPE_DATA} is missing");
        lstShapeData = [];
    }

    public void Init()
    {
        var level = Level;
        fillCompleteCount = 0;
        lstGridModel = [.. Enumerable.Range(0, level.height).Select(l => Enumerable.Range(0, level.width)
            .Select(c => new ShikakuGridModel(new ShikakuGridPosition(l, c))).ToList())];
        lstTargetGrid = [];
        for (int i = 0; i < level.lstTargetGrid.Count; i++)
        {
            var target = level.lstTargetGrid[i];
            var cell = Grid(target.gridPos)!;
            cell.fillColor = i;
            cell.linkFlag |= TARGET_BIT;
            bool complete = IsCompleteFromStart(target);
            lstTargetGrid.Add(new ShikakuTargetGridModel { fillComplete = complete });
            if (complete) fillCompleteCount++;
            foreach (var p in target.lstTipGrid)
                if (Grid(p) is { } tip) tip.tipColor = i;
        }
        currSelectColor = -1;
        var shapes = lstShapeData ?? [];
        _boardMatrix = new int[level.height, level.width];
        _shapeMatrix = new int[shapes.Count == 0 ? 0 : shapes.Max(s => s.height), shapes.Count == 0 ? 0 : shapes.Max(s => s.width)];
        isGuideLevel = level.lstGuideData is { Count: > 0 };
        guideIndex = 0;
        isGridColorTipLevel = gameMode == GameMode.EASY && gameLevel <= ShikakuDefine.GRID_COLOR_TIP_LEVEL_COUNT;
    }

    static bool IsCompleteFromStart(ShikakuTargetGridData target) =>
        target.type == ShikakuTargetGridType.SPECIFIED_NUMBER && target.number == 1;

    public ShikakuGridModel? Grid(ShikakuGridPosition p) => Grid(p.line, p.column);

    public ShikakuGridModel? Grid(int line, int column) =>
        line >= 0 && column >= 0 && line < lstGridModel.Count && column < lstGridModel[line].Count ? lstGridModel[line][column] : null;

    IEnumerable<ShikakuGridModel> AllGrids() => lstGridModel.SelectMany(row => row);

    /// <summary>
    /// Paints the cell with <see cref="currSelectColor"/>, cutting its links to its old colour and linking it to the
    /// new one. Painting a cell in the colour it already has changes nothing.
    /// </summary>
    public void FillSelectColor(ShikakuGridModel cell, out List<ShikakuGridModel> lstRedraw)
    {
        lstRedraw = [];
        int selected = currSelectColor;
        if (selected < 0 || cell.fillColor == selected) return;
        int old = cell.fillColor;
        cell.fillColor = selected;
        cell.linkFlag = 0;
        var oldSide = new List<ShikakuGridModel>();
        var newSide = new List<ShikakuGridModel> { cell };
        foreach (var (dLine, dColumn, flag, opposite) in Neighbours)
        {
            var neighbour = Grid(cell.gridPos.line + dLine, cell.gridPos.column + dColumn);
            if (neighbour is null) continue;
            if (old >= 0 && neighbour.fillColor == old && (neighbour.linkFlag & opposite) != 0)
            {
                neighbour.linkFlag &= ~opposite;
                oldSide.Add(neighbour);
            }
            else if (neighbour.fillColor == selected)
            {
                neighbour.linkFlag |= opposite;
                cell.linkFlag |= flag;
                newSide.Add(neighbour);
            }
        }
        if (old >= 0) lstRedraw.AddRange(Judge(old, oldSide));
        lstRedraw.AddRange(Judge(selected, newSide));
        if (isGuideLevel) guideIndex = GetGuideIndex();
    }

    /// <summary>Re-tests a colour; when its target changes state every cell of it is redrawn, else only the noted ones.</summary>
    List<ShikakuGridModel> Judge(int color, List<ShikakuGridModel> noted)
    {
        var target = lstTargetGrid[color];
        if (CheckFillComplete(color) == target.fillComplete) return noted;
        if (target.fillComplete)
        {
            target.fillComplete = false;
            fillCompleteCount--;
            onTargetBroken?.Invoke();
        }
        else
        {
            target.fillComplete = true;
            fillCompleteCount++;
        }
        return [.. AllGrids().Where(g => g.fillColor == color)];
    }

    /// <summary>Whether the region grown from the target of colour c holds every cell of c and meets the target's demand.</summary>
    public bool CheckFillComplete(int colorIndex)
    {
        var target = Level.lstTargetGrid[colorIndex];
        int count = 0;
        foreach (var g in AllGrids())
        {
            g.searched = false;
            if (g.fillColor == colorIndex) count++;
        }
        var region = Region(Grid(target.gridPos)!);
        if (region.Count != count) return false;
        switch (target.type)
        {
            case ShikakuTargetGridType.SPECIFIED_NUMBER:
                return region.Count == target.number;
            case ShikakuTargetGridType.FULL_RECT_RANGE:
                int minC = region.Min(g => g.gridPos.column), maxC = region.Max(g => g.gridPos.column);
                int minL = region.Min(g => g.gridPos.line), maxL = region.Max(g => g.gridPos.line);
                return maxC > minC && maxL > minL && (maxC - minC + 1) * (maxL - minL + 1) == region.Count;
            case ShikakuTargetGridType.LINE_SPECIFIED_SHAPE:
                return CheckLineShape(colorIndex, target);
            default:
                return false;
        }
    }

    /// <summary>The cells reached from the start through side links.</summary>
    List<ShikakuGridModel> Region(ShikakuGridModel start)
    {
        var region = new List<ShikakuGridModel> { start };
        start.searched = true;
        for (int i = 0; i < region.Count; i++)
        {
            var g = region[i];
            foreach (var (dLine, dColumn, flag, _) in Neighbours.Take(4))
            {
                if ((g.linkFlag & flag) == 0) continue;
                var n = Grid(g.gridPos.line + dLine, g.gridPos.column + dColumn);
                if (n is null || n.searched) continue;
                n.searched = true;
                region.Add(n);
            }
        }
        return region;
    }

    static int SideBitCount(int flags) => System.Numerics.BitOperations.PopCount((uint)(flags & 15));

    /// <summary>
    /// The line test: the region is a line without 2 × 2 blocks whose sequence of turns, walked from one of its ends,
    /// follows the shape's; the lengths of the straight runs do not matter, and shapes are not turned or mirrored.
    /// </summary>
    bool CheckLineShape(int color, ShikakuTargetGridData target)
    {
        var shapes = lstShapeData ?? [];
        if (target.shapeIndex < 0 || target.shapeIndex >= shapes.Count) return false;
        var shape = shapes[target.shapeIndex];
        var level = Level;
        for (int l = 0; l + 1 < level.height; l++)
            for (int c = 0; c + 1 < level.width; c++)
                if (lstGridModel[l][c].fillColor == color && lstGridModel[l][c + 1].fillColor == color
                    && lstGridModel[l + 1][c].fillColor == color && lstGridModel[l + 1][c + 1].fillColor == color) return false;
        (int line, int column)? shapeStart = null;
        for (int l = 0; l < shape.height && shapeStart is null; l++)
            for (int c = 0; c < shape.width; c++)
                if (shape.lstGridData[l][c] != 0 && SideBitCount(shape.lstGridLinkFlag[l][c]) == 1)
                {
                    shapeStart = (l, c);
                    break;
                }
        if (shapeStart is not { } start) return false;
        var ends = AllGrids().Where(g => g.fillColor == color && SideBitCount(g.linkFlag) == 1).ToList();
        foreach (var end in ends)
            if (MatchFrom(color, shape, target, start, (end.gridPos.line, end.gridPos.column))) return true;
        return false;
    }

    bool MatchFrom(int color, ShikakuShapeData shape, ShikakuTargetGridData target, (int line, int column) shapeStart, (int line, int column) boardEnd)
    {
        var level = Level;
        Array.Clear(_boardMatrix);
        (int line, int column) targetCell = (-1, -1);
        foreach (var g in AllGrids().Where(g => g.fillColor == color))
        {
            _boardMatrix[g.gridPos.line, g.gridPos.column] = g.SideLinks;
            if (g.IsTarget) targetCell = (g.gridPos.line, g.gridPos.column);
        }
        Array.Clear(_shapeMatrix);
        for (int l = 0; l < shape.height; l++)
            for (int c = 0; c < shape.width; c++) _shapeMatrix[l, c] = shape.lstGridData[l][c] != 0 ? 1 : 0;
        var shapeQueue = new Queue<(int line, int column)>([shapeStart]);
        var boardQueue = new Queue<(int line, int column)>([boardEnd]);
        while (shapeQueue.Count > 0 && boardQueue.Count > 0)
        {
            var s = shapeQueue.Dequeue();
            var b = boardQueue.Dequeue();
            // Links against links: the board side holds no target mark, so the shape's is left out too.
            int shapeFlag = shape.lstGridLinkFlag[s.line][s.column] & 15;
            if (shapeFlag != _boardMatrix[b.line, b.column]) return false;
            if (target.targetGridPos is { } pos && (pos.line == s.line && pos.column == s.column) != (b == targetCell)) return false;
            _shapeMatrix[s.line, s.column] = 0;
            _boardMatrix[b.line, b.column] = 0;
            foreach (var (dLine, dColumn, flag, _) in Neighbours.Take(4))
            {
                if ((shapeFlag & flag) == 0) continue;
                bool vertical = dLine != 0;
                var shapeTurn = Walk(s, dLine, dColumn, vertical,
                    p => p.line >= 0 && p.column >= 0 && p.line < shape.height && p.column < shape.width && _shapeMatrix[p.line, p.column] != 0,
                    p => shape.lstGridLinkFlag[p.line][p.column]);
                if (shapeTurn is { } st) shapeQueue.Enqueue(st);
                var boardTurn = Walk(b, dLine, dColumn, vertical,
                    p => p.line >= 0 && p.column >= 0 && p.line < level.height && p.column < level.width && _boardMatrix[p.line, p.column] != 0,
                    p => _boardMatrix[p.line, p.column]);
                if (boardTurn is { } bt) boardQueue.Enqueue(bt);
                if (shapeQueue.Count != boardQueue.Count) return false;
            }
        }
        return shapeQueue.Count == 0 && boardQueue.Count == 0;
    }

    /// <summary>Steps straight while the next cell is open; answers the first cell that turns, or null at a dead end.</summary>
    static (int line, int column)? Walk((int line, int column) from, int dLine, int dColumn, bool vertical,
        Func<(int line, int column), bool> open, Func<(int line, int column), int> flags)
    {
        int turnBits = vertical ? 4 | 8 : 1 | 2;
        var p = from;
        while (true)
        {
            p = (p.line + dLine, p.column + dColumn);
            if (!open(p)) return null;
            if ((flags(p) & turnBits) != 0) return p;
        }
    }

    public bool CheckGameComplete() =>
        fillCompleteCount >= lstTargetGrid.Count && AllGrids().All(g => g.fillColor >= 0);

    /// <summary>Paints the first target that is not right with its solution cells, displacing other colours there.</summary>
    public void Tip()
    {
        var level = Level;
        int picked = -1;
        for (int i = 0; i < level.lstTargetGrid.Count && picked < 0; i++)
        {
            var tips = level.lstTargetGrid[i].lstTipGrid;
            bool exact = AllGrids().Count(g => g.fillColor == i) == tips.Count && tips.All(p => Grid(p)?.fillColor == i);
            if (!lstTargetGrid[i].fillComplete || !exact) picked = i;
        }
        if (picked < 0) return;
        foreach (var g in AllGrids().Where(g => g.fillColor == picked))
        {
            g.fillColor = -1;
            g.linkFlag &= TARGET_BIT;
        }
        var displaced = new List<int>();
        foreach (var p in level.lstTargetGrid[picked].lstTipGrid)
        {
            if (Grid(p) is not { } g) continue;
            if (g.fillColor >= 0 && g.fillColor != picked && !displaced.Contains(g.fillColor)) displaced.Add(g.fillColor);
            g.fillColor = picked;
            g.isTipFill = true;
        }
        RecomputeLinks();
        lstTargetGrid[picked].fillComplete = true;
        foreach (int c in displaced) lstTargetGrid[c].fillComplete = CheckFillComplete(c);
        fillCompleteCount = lstTargetGrid.Count(t => t.fillComplete);
        if (isGuideLevel) guideIndex = GetGuideIndex();
    }

    /// <summary>
    /// Unpaints every cell a hint did not paint; target cells keep their colour. The links of the painted cells are
    /// rebuilt, so hint-painted cells keep none to cells the reset unpainted.
    /// </summary>
    public void Reset()
    {
        foreach (var g in AllGrids())
        {
            if (g.isTipFill) continue;
            if (g.IsTarget)
            {
                g.linkFlag = TARGET_BIT;
                continue;
            }
            g.fillColor = -1;
            g.linkFlag = 0;
        }
        RecomputeLinks();
        var level = Level;
        for (int i = 0; i < lstTargetGrid.Count; i++)
            lstTargetGrid[i].fillComplete = IsCompleteFromStart(level.lstTargetGrid[i]) || Grid(level.lstTargetGrid[i].gridPos)!.isTipFill;
        fillCompleteCount = lstTargetGrid.Count(t => t.fillComplete);
        if (isGuideLevel) guideIndex = GetGuideIndex();
    }

    /// <summary>Every painted cell keeps only its target bit and links to each of its eight neighbours of its colour.</summary>
    void RecomputeLinks()
    {
        foreach (var g in AllGrids())
        {
            if (g.fillColor < 0) continue;
            g.linkFlag &= TARGET_BIT;
            foreach (var (dLine, dColumn, flag, _) in Neighbours)
                if (Grid(g.gridPos.line + dLine, g.gridPos.column + dColumn)?.fillColor == g.fillColor) g.linkFlag |= flag;
        }
    }

    /// <summary>The first tutorial step with an unpainted cell, or the step count when all are painted.</summary>
    public int GetGuideIndex()
    {
        var steps = Level.lstGuideData ?? [];
        for (int i = 0; i < steps.Count; i++)
            if (steps[i].Any(p => Grid(p)?.fillColor < 0)) return i;
        return steps.Count;
    }

    public bool IsGuideGrid(ShikakuGridModel cell)
    {
        var steps = Level.lstGuideData ?? [];
        return guideIndex < steps.Count && steps[guideIndex].Any(p => p == cell.gridPos);
    }

    /// <summary>Drops the level and the board; the shape table stays for later levels.</summary>
    public override void Dispose()
    {
        levelData = null;
        lstGridModel = [];
        lstTargetGrid = [];
        base.Dispose();
    }
}
