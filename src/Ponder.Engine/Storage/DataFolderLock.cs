using Ponder.Engine.Logging;

namespace Ponder.Engine.Storage;

/// <summary>
/// Holds a data folder for this process through an exclusive lock on a file in it. The system frees the
/// lock when the process ends in any way, so a crash never leaves the folder locked.
/// </summary>
static class DataFolderLock
{
    // What "locked by someone else" looks like: EWOULDBLOCK on Linux and on macOS, sharing and lock
    // violations on Windows.
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;
    const int WindowsSharingViolation = unchecked((int)0x80070020);
    const int WindowsLockViolation = unchecked((int)0x80070021);

    /// <summary>The held lock, or null when the folder cannot take one (read-only media): then it is not guarded.</summary>
    /// <exception cref="DataFolderInUseException">Another process holds the folder.</exception>
    public static FileStream? Take(string folder, string lockPath)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation or WindowsLockViolation)
        {
            throw new DataFolderInUseException(folder, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder {folder} cannot be locked ({e.Message}); a second copy of the game would not be noticed.");
            return null;
        }
    }

    /// <summary>
    /// Whether the lock file at the path is still the one held: false once it, or the folder, was removed.
    /// </summary>
    public static bool StillHeld(FileStream held, string lockPath)
    {
        if (!File.Exists(lockPath)) return false;
        // Linux names a held file that was removed, even when a new one took its place, "... (deleted)".
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            var link = $"/proc/self/fd/{held.SafeFileHandle.DangerousGetHandle()}";
            return File.ResolveLinkTarget(link, returnFinalTarget: false)?.FullName is not { } target || target == lockPath;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
