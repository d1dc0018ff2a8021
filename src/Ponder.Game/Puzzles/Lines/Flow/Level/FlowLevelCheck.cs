using Ponder.Game.Puzzles.Lines.Flow.Rules;

namespace Ponder.Game.Puzzles.Lines.Flow.Level;

/// <summary>
/// What a level must hold for the board to be built and played: a board of a known kind and size whose cells are all
/// listed, answers that run from cell to neighbouring cell over playable cells with distinct endpoints, and bridges
/// on playable cells of a square board that no answer ends on.
/// </summary>
public static class FlowLevelCheck
{
    const int MIN_SIDE = 5;
    const int MAX_SIDE = 9;

    /// <summary>What is wrong with the level, or null when it can be played.</summary>
    public static string? Problem(FlowLevelData level)
    {
        // The text may name a list as null, or a pair without its cells.
        if (level.lstGridData is null || level.lstBridgeIndex is null || level.lstAnswer is null || level.lstAnswer.Any(a => a?.lstGridIndex is null))
            return "a list is missing";
        if (!Enum.IsDefined(level.levelType)) return $"unknown board kind {(int)level.levelType}";
        if (level.width < 1 || level.height < 1 || level.width > MAX_SIDE || level.height > MAX_SIDE) return $"a board of {level.width} × {level.height}";
        int side = level.IsHexes ? level.width : Math.Max(level.width, level.height);
        if (side < MIN_SIDE) return $"a board of {level.width} × {level.height} is too small";
        if (level.lstGridData.Count != level.width * level.height) return $"{level.lstGridData.Count} cells listed for {level.width} × {level.height}";
        if (level.lstGridData.Any(s => !Enum.IsDefined(s))) return "a cell of unknown state";
        if (level.lstAnswer.Count == 0) return "no pairs";
        var grid = new FlowGrid(level);
        var ends = new HashSet<int>();
        for (int k = 0; k < level.lstAnswer.Count; k++)
        {
            var cells = level.lstAnswer[k].lstGridIndex;
            if (cells.Count < 2) return $"pair {k} has {cells.Count} cells";
            if (cells.Any(c => !grid.IsCell(c))) return $"pair {k} runs over a cell that is not on the board";
            if (cells.Distinct().Count() != cells.Count) return $"pair {k} passes a cell twice";
            for (int i = 1; i < cells.Count; i++)
                if (!grid.GetAroundGridList(cells[i - 1]).Contains(cells[i])) return $"pair {k} jumps from {cells[i - 1]} to {cells[i]}";
            if (!ends.Add(cells[0]) || !ends.Add(cells[^1])) return $"pair {k} shares an endpoint";
        }
        foreach (int bridge in level.lstBridgeIndex)
        {
            if (level.IsHexes) return "a bridge on a hexagonal board";
            if (!grid.IsCell(bridge)) return $"bridge {bridge} is not on the board";
            if (ends.Contains(bridge)) return $"bridge {bridge} is an endpoint";
        }
        return null;
    }
}
