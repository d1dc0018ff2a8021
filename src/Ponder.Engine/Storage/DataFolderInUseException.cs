namespace Ponder.Engine.Storage;

/// <summary>Another running copy of the game holds the data folder; two writers would undo each other's saves.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException($"Another copy of the game is using the data folder {folder}.", inner)
{
    public string Folder { get; } = folder;
}
