using Ponder.Desktop;
using Ponder.Engine.Logging;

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

InstanceLock? instance;
LogFile log;
try
{
    Directory.CreateDirectory(options.DataFolder);
    instance = InstanceLock.TryTake(options.DataFolder);
    if (instance == null)
    {
        Console.Error.WriteLine($"Ponder is already running with the data folder {options.DataFolder}.");
        return ExitCode.AlreadyRunning;
    }
    log = LogFile.Open(options.DataFolder);
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"Ponder cannot use the data folder {options.DataFolder}: {e.Message}");
    return ExitCode.Failed;
}

using (instance)
using (log)
{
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
}
