/*
 * Turns the command line into one call: the first word picks the command, and the remaining words
 * go to it with the folder of the assets. That folder is settled here, before the choice, so the
 * commands receive it ready and don't see a complete --assets pair among their words. The number a
 * command returns is passed on unchanged, while 2 answers a missing or unknown command.
 */
using Ponder.Engine.Resources;

namespace Ponder.Playtest;

/// <summary>The command line: run, levels, screens, monkey, fuzz, bench, startup, soak, kill.</summary>
public static class Commands
{
    const string Usage = """
        usage: Ponder.Playtest COMMAND [--assets DIR] ...
          run SCRIPT [--theme T] [--language L]   plays a text script (in a theme and language)
          screens DIR [--theme T] [--language L]   writes a PNG of every screen
          levels [--jobs N] [FOLDER[:MODE] ...]   wins each shipped level by pointer and by hints (N processes side by side)
          monkey --seed S --steps N [--game FOLDER] [--remote-config FILE]   random taps, drags and keys (in one game)
          fuzz [FOLDER ...] [--seed S] [--per N]   opens damaged levels of each game and plays at them
          bench                           frame cost per screen against a bare reference scene
          startup [--runs N] [--game PATH] [--bare PATH] [--peer PATH]   first frame, memory and still-screen CPU beside a bare window and a peer program, and memory at home after entering every game
          soak [--levels N] [--first M] [--here] [FOLDER ...]   N levels (500) in one process, games in turn; memory and counts after M (50) and after N must stay level (--here: in this process, methods compiled as usual)
          kill [--kills N] [--seed S]     kills a playing game N times (200) at random moments; each restart must reach home with all progress
        """;

    public static int Run(string[] args)
    {
        // The length is tested first, as args[0] would throw on an empty array. Only the first
        // word counts as a request for help, and asking for it returns 0.
        if (args.Length == 0 || args[0] is "--help" or "-h")
        {
            Console.WriteLine(Usage);
            return args.Length == 0 ? 2 : 0;
        }
        var rest = args.Skip(1).ToList();
        // Take removes the pair from rest; an --assets without a value stays there and the locator
        // decides. The path is made absolute because a command may look beside it: startup takes
        // its parent, which for a bare "assets" would be empty.
        var assets = CommandOptions.Take(rest, "--assets") is { } folder ? Path.GetFullPath(folder) : AssetLocator.FindAssetsRoot();
        switch (args[0])
        {
            case "run":
                return Script.ScriptCommand.Run(rest, assets);
            case "screens":
                return Screens.ScreensCommand.Run(rest, assets);
            case "levels":
                return Levels.LevelsCommand.Run(rest, assets);
            case "monkey":
                return Monkey.MonkeyCommand.Run(rest, assets);
            case "fuzz":
                return Fuzz.FuzzCommand.Run(rest, assets);
            case "bench":
                return Bench.BenchCommand.Run(rest, assets);
            case "startup":
                return Bench.StartupCommand.Run(rest, assets);
            case "soak":
                return Soak.SoakCommand.Run(rest, assets);
            case "kill":
                return Kill.KillCommand.Run(rest, assets);
            default:
                Console.Error.WriteLine($"unknown command '{args[0]}'");
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
