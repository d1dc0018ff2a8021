/*
 * Runs the level generators picked by folder name, ignoring case, or all of them when none is
 * named, and writes their bundles under the assets folder. Unknown names stop the run before
 * anything is generated.
 */
using Ponder.Levels;

// Usage: Ponder.Levels [--assets DIR] [FOLDER ...]   (no folder: every game)
var generators = GeneratorTable.All;
string assets = Ponder.Engine.Resources.AssetLocator.FindSourceAssets() ?? Path.GetFullPath("assets");
var wanted = new List<string>();
for (int i = 0; i < args.Length; i++)
{
    // A trailing --assets with no value fails the bounds test and lands in the wanted folders, so
    // the run ends with code 2.
    if (args[i] == "--assets" && i + 1 < args.Length) assets = Path.GetFullPath(args[++i]);
    else if (args[i] is "--help" or "-h")
    {
        Console.WriteLine("usage: Ponder.Levels [--assets DIR] [FOLDER ...]");
        Console.WriteLine("folders: " + string.Join(", ", generators.Select(g => g.Folder)));
        return 0;
    }
    else wanted.Add(args[i]);
}

var unknown = wanted.Where(w => generators.All(g => !g.Folder.Equals(w, StringComparison.OrdinalIgnoreCase))).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine("unknown folder: " + string.Join(", ", unknown));
    return 2;
}

foreach (var generator in generators.Where(g => wanted.Count == 0 || wanted.Contains(g.Folder, StringComparer.OrdinalIgnoreCase)))
{
    Console.WriteLine($"== {generator.Folder}");
    foreach (var bundle in generator.Generate(Console.Out)) bundle.Write(assets);
}
return 0;
