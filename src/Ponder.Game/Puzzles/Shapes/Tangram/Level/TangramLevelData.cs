using System.Text.Json.Serialization;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Level;

/// <summary>
/// One Tangram level, in grid units with y down: the board outline and its holes, the pieces (each with its box at
/// (0, 0)), the translation of each piece into the solution, the snap points and a tutorial's guide animations.
/// </summary>
public sealed class TangramLevelData
{
    /// <summary>Mode + 1; set by the loader's caller, never read from or written to the file.</summary>
    [JsonIgnore] public int mode = 1;

    /// <summary>Set by the loader's caller, never read from or written to the file.</summary>
    [JsonIgnore] public int level = 1;

    public int lineCount = 10;
    public int columnCount = 10;
    public TangramPolygon? canPlaceContainer;
    public List<TangramPolygon>? lstHollowedPolygon;
    public List<TangramPoint>? basePoint;
    public List<TangramPolygon>? lstPolygon = [];
    public List<TangramPoint>? lstStandardPos = [];
    public List<string>? lstGuideTransition;

    /// <summary>A tutorial level is one with guide transitions.</summary>
    [JsonIgnore] public bool IsGuideLevel => lstGuideTransition is { Count: > 0 };

    public void Dispose()
    {
        lstPolygon?.Clear();
        lstPolygon = null;
        lstStandardPos?.Clear();
        lstStandardPos = null;
    }
}
