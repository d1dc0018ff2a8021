using Ponder.Engine.Storage;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Window;

/// <summary>How often the player was steered by the stuck guide; it picks the guide and, past its limit, ends it.</summary>
public static class MazeDashFailGuide
{
    public const string KEY = "ShowMazeDashFailGuide";

    public static int Counter
    {
        get => PreferenceStore.GetInt(KEY, 0);
        set => PreferenceStore.SetInt(KEY, value);
    }
}
