using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.Maze.Moonie.Level;

namespace Ponder.Game.Puzzles.Maze.Moonie.Rules;

/// <summary>Authoring helpers: joining the paths of successive replays and writing a found path into a level file.</summary>
public static class MoonieLevelUpdate
{
    /// <summary>Appends a replay to the path gathered so far, keeping the cell where they meet once.</summary>
    public static void AddPath(List<HintLatticeInfo> allPath, IReadOnlyList<HintLatticeInfo> movePath)
    {
        if (movePath.Count == 0) return;
        if (allPath.Count > 0 && allPath[^1].X == movePath[0].X && allPath[^1].Y == movePath[0].Y) allPath.RemoveAt(allPath.Count - 1);
        allPath.AddRange(movePath);
    }

    /// <summary>
    /// Gives the level the path as its stored solution and writes the whole record to "{mode + 1}_{level}.json"
    /// in <paramref name="folder"/>, replacing any file there.
    /// </summary>
    public static string UpDateLevelData(MoonieLevelData level, IReadOnlyList<HintLatticeInfo> path, string folder, int modeIndex, int stage)
    {
        level.pathInfo = [.. path.Select(c => new HintPathInfo(c.X, c.Y))];
        Log.Info(path.Count.ToString(CultureInfo.InvariantCulture));
        Log.Info((modeIndex + 1).ToString(CultureInfo.InvariantCulture));
        Log.Info(stage.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{modeIndex + 1}_{stage}.json"));
        File.WriteAllText(file, level.ToJson());
        return file;
    }
}
