using Ponder.Engine.Storage;
using Ponder.Game.Boot;

namespace Ponder.Desktop;

/// <summary>
/// Opens the data folder on a worker thread while the main thread starts the display: the saved state, which takes
/// the folder for this process, then the log file, then what the start screen reads (its language's texts and its
/// layout). The main thread touches none of these until <see cref="Wait"/> has returned.
/// </summary>
sealed class DataFolderOpening
{
    readonly Task<int?> _opening;

    DataFolderOpening(Task<int?> opening) => _opening = opening;

    public static DataFolderOpening Begin(string folder, LogFile log) =>
        new(Task.Factory.StartNew(() => Open(folder, log), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));

    /// <summary>
    /// Waits until the folder is open: null when it is this process's, else the exit code, with the reason told.
    /// Any other fault of the opening is thrown here, on the main thread.
    /// </summary>
    public int? Wait() => _opening.GetAwaiter().GetResult();

    /// <summary>Waits until the opening has ended, however it ended (on the way out after a fault).</summary>
    public void Settle()
    {
        try
        {
            _opening.Wait();
        }
        catch (AggregateException)
        {
            // Told by whoever waited first.
        }
    }

    static int? Open(string folder, LogFile log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Opening the saved state takes the data folder for this process; only then is the log file ours to start.
            PreferenceStore.Open(folder);
            log.Open(folder);
        }
        catch (DataFolderInUseException)
        {
            Console.Error.WriteLine($"Ponder is already running with the data folder {folder}.");
            return ExitCode.AlreadyRunning;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Ponder cannot use the data folder {folder}: {e.Message}");
            PreferenceStore.Close();
            return ExitCode.Failed;
        }
        GameEntry.Prepare();
        return null;
    }
}
