namespace Ponder.Game.Puzzles.Maze.MazeMore.Level;

/// <summary>The MazeMore level that was loaded, and the sounds a future game will play.</summary>
public sealed class MazeMoreModel
{
    public static readonly MazeMoreModel inst = new();

    public readonly string SOUND_PLAYER_BACK_PATH = "Sound/MazeMore/frog_back";
    public readonly string SOUND_PLAYER_MOVE_PATH = "Sound/MazeMore/frog_move";
    public readonly string SOUND_WIN = "Sound/MazeMore/frog_win";

    public MazeMoreLevelData? levelData;

    public void Init() { }

    /// <summary>Reads a level entry into the model; a malformed entry throws and leaves the previous level.</summary>
    public void OnLevelDataLoaded(string text) => levelData = MazeMoreLevelData.FromJson(text);
}
