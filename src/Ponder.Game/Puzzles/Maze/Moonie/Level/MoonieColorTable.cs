using System.Globalization;
using Ponder.Engine.Logging;

namespace Ponder.Game.Puzzles.Maze.Moonie.Level;

/// <summary>
/// A level's paint colours: one line per ball look, "id,r,g,b,a" with values 0 to 255; the id is ignored.
/// Lines end in LF or CRLF; empty lines are skipped.
/// </summary>
public static class MoonieColorTable
{
    /// <summary>Ball looks: a table must give at least this many colours.</summary>
    public const int BALL_COUNT = 5;

    /// <summary>The resource path of a level's table: mode + 1 and the level number.</summary>
    public static string ResourcePath(int modeIndex, int level) =>
        string.Create(CultureInfo.InvariantCulture, $"bundle/Moonie/AllColor{modeIndex + 1}_{level}");

    /// <summary>Parses a table; a missing, short or malformed one is logged with its name and gives false.</summary>
    public static bool TryParse(string? text, string name, out List<MoonieColor> colors)
    {
        colors = [];
        if (text == null)
        {
            Log.Error("@MoonieColorTable missing colour table " + name);
            return false;
        }
        int lineNumber = 0;
        foreach (string raw in text.Split('\n'))
        {
            lineNumber++;
            string line = raw.TrimEnd('\r').Trim();
            if (line.Length == 0) continue;
            if (!TryParseLine(line, out var color))
            {
                Log.Error($"@MoonieColorTable malformed line {lineNumber} of {name}: \"{line}\"");
                colors = [];
                return false;
            }
            colors.Add(color);
        }
        if (colors.Count >= BALL_COUNT) return true;
        Log.Error($"@MoonieColorTable {name} holds {colors.Count} colours, {BALL_COUNT} are needed");
        return false;
    }

    static bool TryParseLine(string line, out MoonieColor color)
    {
        color = default;
        var parts = line.Split(',');
        if (parts.Length < 5) return false;
        var values = new byte[4];
        for (int i = 0; i < 4; i++)
        {
            if (!byte.TryParse(parts[i + 1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i])) return false;
        }
        color = new MoonieColor(values[0], values[1], values[2], values[3]);
        return true;
    }

    public static string Format(IEnumerable<MoonieColor> colors) =>
        string.Concat(colors.Select((c, i) => string.Create(CultureInfo.InvariantCulture, $"{i},{c.R},{c.G},{c.B},{c.A}\n")));
}
