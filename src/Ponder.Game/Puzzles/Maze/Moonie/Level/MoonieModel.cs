namespace Ponder.Game.Puzzles.Maze.Moonie.Level;

/// <summary>The Moonie level being played and its paint colours.</summary>
public sealed class MoonieModel
{
    public static readonly MoonieModel inst = new();

    public MoonieLevelData? levelData;

    /// <summary>The sound of a finished roll, set once by the entry object; the sound model loads the clip on first play.</summary>
    public string? cilMove;
    public List<MoonieColor> allColorLattice = [];

    /// <summary>Replaces the colours by a level's table; false (logged) when the table cannot be used, and the level must not open.</summary>
    public bool LoadColorData(string? text, string name)
    {
        allColorLattice.Clear();
        if (!MoonieColorTable.TryParse(text, name, out var colors)) return false;
        allColorLattice.AddRange(colors);
        return true;
    }
}
