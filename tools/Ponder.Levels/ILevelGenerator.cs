namespace Ponder.Levels;

/// <summary>Makes the bundles of one game folder from fixed seeds and reports each mode's sizes and difficulty.</summary>
public interface ILevelGenerator
{
    /// <summary>The folder under GameLevelData, which is also the name the command line takes.</summary>
    string Folder { get; }

    /// <summary>Generates every mode; returns the bundles in mode order and writes one report line per mode.</summary>
    IReadOnlyList<LevelBundle> Generate(TextWriter report);
}
