using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;

namespace Ponder.Levels.Lines.WeaveLine;

/// <summary>
/// Measures a level by iterative deepening through the real model: moves to points on the goal only (a point once
/// added stays a corner), counting the moves tried before the goal is met.
/// </summary>
public static class WeaveLineSolver
{
    const long Cap = 60_000;

    /// <summary>Moves tried until a solution within the tips' length is found, counted up to a cap (the tips prove a solution).</summary>
    public static long Effort(WeaveLineLevelData level, int depth)
    {
        var model = new WeaveLineModel { levelData = level, random = new Random(1) };
        model.Init();
        var points = Enumerable.Range(0, 25).Where(p => !model.IsErrorPoint(p)).ToList();
        long nodes = 0;
        for (int limit = 1; limit <= depth; limit++)
        {
            if (Search(model, points, limit, ref nodes)) return nodes;
            if (nodes >= Cap) return Cap;
        }
        return Cap;
    }

    static bool Search(WeaveLineModel model, List<int> points, int left, ref long nodes)
    {
        if (left == 0 || nodes >= Cap) return false;
        int count = model.lstShowLine[0].Count;
        for (int i = 0; i < count; i++)
        {
            foreach (int p in points)
            {
                if (!model.CanAddLine(0, i, p)) continue;
                nodes++;
                model.AddLine(0, i, p);
                bool found = model.CheckComplete() || Search(model, points, left - 1, ref nodes);
                model.UndoOnce(false);
                if (found) return true;
                if (nodes >= Cap) return false;
            }
        }
        return false;
    }
}
