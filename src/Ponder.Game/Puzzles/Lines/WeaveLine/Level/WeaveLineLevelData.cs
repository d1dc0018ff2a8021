using System.Text.Json;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Lines.WeaveLine.Level;

/// <summary>One WeaveLine level on the 5 × 5 lattice; a point is 5 × line + column.</summary>
public sealed class WeaveLineLevelData
{
    public WeaveLineLevelMode levelMode { get; set; }

    /// <summary>Goal segments as pairs of points.</summary>
    public List<int[]> lstGoalLine { get; set; } = [];

    /// <summary>The segments on the board at the start.</summary>
    public List<int[]> lstInitLine { get; set; } = [];

    /// <summary>The solution: [a, b, p] pulls the segment between a and b through p.</summary>
    public List<int[]> lstTips { get; set; } = [];

    /// <summary>On guide levels, the guide mask page of each tip step.</summary>
    public List<int> lstGuideMask { get; set; } = [];

    static readonly JsonSerializerOptions Options = GameJson.Plain;

    /// <exception cref="FormatException">The text is not a WeaveLine level.</exception>
    public static WeaveLineLevelData Parse(string text)
    {
        try
        {
            var data = Options.Read<WeaveLineLevelData>(text) ?? throw new FormatException("the level is empty");
            if (!Enum.IsDefined(data.levelMode)) throw new FormatException($"an unknown mode {data.levelMode}");
            if (data.lstGoalLine is null || data.lstInitLine is null || data.lstTips is null || data.lstGuideMask is null)
                throw new FormatException("a list of the level is missing");
            bool bad = data.lstGoalLine.Concat(data.lstInitLine).Any(l => l.Length != 2 || l.Any(p => p is < 0 or > 24))
                || data.lstTips.Any(t => t.Length != 3 || t.Any(p => p is < 0 or > 24));
            return bad ? throw new FormatException("a segment or tip names a point off the lattice") : data;
        }
        catch (JsonException e)
        {
            throw new FormatException("the level is not a WeaveLine level", e);
        }
    }

    public string ToJson() => Options.Write(this);
}
