namespace Ponder.Game.Puzzles.Shapes;

/// <summary>Where the development editors write one level file: below a root, in the game's bundle folder.</summary>
public static class LevelFiles
{
    public const string BUNDLE_FOLDER = "Assets/Resources/bundle";

    /// <summary>Writes the text to {root}/Assets/Resources/bundle/{folder}/{mode}_{level}.json, creating the folder first.</summary>
    /// <returns>The path written.</returns>
    public static string Write(string root, string folder, int mode, int level, string text)
    {
        var dir = Path.Combine(root, BUNDLE_FOLDER, folder);
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, $"{mode}_{level}.json");
        File.WriteAllText(path, text);
        return path;
    }
}
