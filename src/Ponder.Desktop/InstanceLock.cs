namespace Ponder.Desktop;

/// <summary>
/// Holds a lock file in the data folder for as long as the program runs, so that a second copy on the
/// same folder cannot write over the first one's saved state. The system lets go of it when the process ends.
/// </summary>
sealed class InstanceLock : IDisposable
{
    public const string FileName = "ponder.lock";

    readonly FileStream _file;

    InstanceLock(FileStream file) => _file = file;

    /// <summary>The lock, or null when another copy holds it. A folder that cannot be written throws.</summary>
    public static InstanceLock? TryTake(string dataFolder)
    {
        try
        {
            return new InstanceLock(new FileStream(
                Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
