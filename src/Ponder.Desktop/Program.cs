using Ponder.Desktop;
using Ponder.Engine.Logging;
using Ponder.Engine.Host;
using Ponder.Engine.Storage;

StartupWarmUp.Begin(Ponder.Game.Boot.StartSplash.Pictures);

var parsed = CommandLine.Parse(args, CommandLine.DefaultDataFolder());
if (parsed.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return ExitCode.Ok;
}
if (parsed.Options is not { } options)
{
    Console.Error.WriteLine($"Ponder: {parsed.Error}.");
    Console.Error.WriteLine(CommandLine.Usage);
    return ExitCode.Usage;
}

using var log = new LogFile();
try
{
    Directory.CreateDirectory(options.DataFolder);
    // Opening the saved state takes the data folder for this process; only then is the log file ours to start.
    PreferenceStore.Open(options.DataFolder);
    log.Open(options.DataFolder);
}
catch (DataFolderInUseException)
{
    Console.Error.WriteLine($"Ponder is already running with the data folder {options.DataFolder}.");
    return ExitCode.AlreadyRunning;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"Ponder cannot use the data folder {options.DataFolder}: {e.Message}");
    PreferenceStore.Close();
    return ExitCode.Failed;
}

AppDomain.CurrentDomain.UnhandledException += (_, e) => { if (e.ExceptionObject is Exception ex) Log.Exception(ex); };
try
{
    return DesktopApp.Run(options);
}
catch (Exception e)
{
    Log.Exception(e);
    Console.Error.WriteLine($"Ponder stopped on a fault: {e.Message} (details in {log.Path}).");
    return ExitCode.Failed;
}
finally
{
    PreferenceStore.Close();
}
