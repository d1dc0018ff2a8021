namespace Ponder.Engine.Resources;

/// <summary>Finds the assets folder from the program's own folder, never from the working directory.</summary>
public static class AssetLocator
{
    /// <summary>
    /// The "assets" folder beside the program (where a build or a publish puts it), else the one at the root
    /// of the source tree above it, which is where tools and tests find it.
    /// </summary>
    public static string FindAssetsRoot()
    {
        var start = new DirectoryInfo(AppContext.BaseDirectory);
        var beside = Path.Combine(start.FullName, "assets");
        if (Directory.Exists(beside)) return beside;
        return FindSourceAssets() ?? beside;
    }

    /// <summary>The assets folder of the source tree above the program, or null outside one.</summary>
    public static string? FindSourceAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Ponder.sln")) && Directory.Exists(Path.Combine(dir.FullName, "assets")))
                return Path.Combine(dir.FullName, "assets");
        }
        return null;
    }
}
