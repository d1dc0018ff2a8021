using Ponder.Desktop;
using Ponder.Engine.Logging;
using Ponder.Engine.Host;
using Ponder.Engine.Storage;

var parsed = CommandLine.Parse(args, CommandLine.DefaultDataFolder());
if (parsed.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return ExitCode.Ok;
}
if (parsed.Options is not { } options)
{
    Console.Error.WriteLine($"Ponder: {parsed.Error}.");
    if (parsed.ShowUsage) Console.Error.WriteLine(CommandLine.Usage);
    return ExitCode.Usage;
}

StartupWarmUp.Begin(Ponder.Game.Boot.StartSplash.Pictures);
using var log = new LogFile();
// The folder opens on a worker while the display starts; the program goes no further than that without it.
var dataFolder = DataFolderOpening.Begin(options.DataFolder, log);

AppDomain.CurrentDomain.UnhandledException += (_, e) => { if (e.ExceptionObject is Exception ex) Log.Exception(ex); };
try
{
    return DesktopApp.Run(options, dataFolder);
}
catch (Exception e)
{
    dataFolder.Settle();
    Log.Exception(e);
    Console.Error.WriteLine($"Ponder stopped on a fault: {e.Message} (details in {log.Path}).");
    return ExitCode.Failed;
}
finally
{
    dataFolder.Settle();
    PreferenceStore.Close();
    // Its libraries tear down as the process exits, so it must not be inside them then.
    StartupWarmUp.End();
}
