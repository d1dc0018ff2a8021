/*
 * Reads and parses the whole script before the game starts, so a malformed line is reported
 * without playing anything. ScriptPlayer then carries out the steps in order on one Playthrough,
 * each acting on the screen the previous one left. Failure travels as an exception: Play throws,
 * and Run prints it with the script's line number and stops. A solve step relies on an earlier
 * enter step, whose game the player remembers.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Playtest.Driver;
using Ponder.Playtest.Levels;

namespace Ponder.Playtest.Script;

/// <summary>
/// Plays a text script in the real game from an empty profile, line by line, and stops at the first line that fails.
/// Exit codes: 0 played through, 1 a line failed, 2 the script cannot be read.
/// </summary>
public static class ScriptCommand
{
    public static int Run(IReadOnlyList<string> args, string assets)
    {
        // The same words as "screens": the script file, then the theme and language of the profile it plays in.
        var options = Screens.ScreensOptions.Parse(args, out _);
        if (options == null)
        {
            Console.Error.WriteLine("run needs one script file [--theme T] [--language L]; its lines are:");
            Console.Error.WriteLine(ScriptReader.Help);
            return 2;
        }
        // Folder holds the script's full path here, since the parser takes the first plain word
        // whatever it names.
        var file = options.Folder;
        List<ScriptStep> steps;
        try
        {
            steps = ScriptReader.Read(File.ReadAllText(file));
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"{file}: {e.Message}");
            return 2;
        }
        catch (UnauthorizedAccessException e)
        {
            Console.Error.WriteLine($"{file}: {e.Message}");
            return 2;
        }
        catch (ScriptException e)
        {
            Console.Error.WriteLine($"{file}:{e.Line}: {e.Message}");
            return 2;
        }
        // A new folder for each run keeps progress from an earlier run out of this one. The theme
        // and language must be stored in it before Start, so that the game comes up with them.
        var data = Directory.CreateTempSubdirectory("ponder-run").FullName;
        Screens.ScreensCommand.ChooseThemeAndLanguage(data, options);
        using var game = Playthrough.Start(dataFolder: data, assets: assets);
        var player = new ScriptPlayer(game);
        foreach (var step in steps)
        {
            try
            {
                player.Play(step);
            }
            catch (Exception e)
            {
                // These three types carry messages that read well alone, such as those Play throws
                // itself. Others get their type name in front, since their message may say little
                // without it.
                var why = e is InvalidOperationException or IOException or UnauthorizedAccessException ? e.Message : $"{e.GetType().Name}: {e.Message}";
                Console.Error.WriteLine($"{file}:{step.Line}: {why}");
                return 1;
            }
        }
        return 0;
    }
}

/// <summary>Plays the steps of a script on one game.</summary>
public sealed class ScriptPlayer(Playthrough game)
{
    const double START_SECONDS = 15;
    const double FINISH_SECONDS = 10;

    /// <summary>
    /// Set only once a level has opened, and left unchanged by taps and keys, so it names the last
    /// game entered by a step, not necessarily the one on screen.
    /// </summary>
    GameName? _entered;

    public void Play(ScriptStep step)
    {
        switch (step)
        {
            case ScriptStep.Enter e:
                // The other steps do not wait for the start, so a script that taps before its
                // first enter acts on whatever is showing.
                if (!game.WaitUntil(() => game.PreloadDone, START_SECONDS)) throw new InvalidOperationException("the start did not reach the home screen");
                if (!GameManager.inst.HasEntry(e.Game)) throw new InvalidOperationException($"{e.Game} cannot be played yet");
                // The mode is printed one above its enum value: value 0 with stage 3 reads "1_3".
                if (!game.Enter(e.Game, e.Mode, e.Stage)) throw new InvalidOperationException($"{e.Game} {(int)e.Mode + 1}_{e.Stage} did not open");
                _entered = e.Game;
                break;
            case ScriptStep.TapNode t:
                game.Tap(t.Name);
                break;
            case ScriptStep.TapPoint t:
                game.Tap(t.At);
                break;
            case ScriptStep.Drag d:
                game.Drag(d.From, d.To, d.Frames);
                break;
            case ScriptStep.PressKey k:
                game.Key(k.Key);
                break;
            case ScriptStep.Wait w:
                game.Wait(w.Seconds);
                break;
            case ScriptStep.Solve s:
                Solve(s.ByHints);
                break;
            case ScriptStep.Screenshot s:
                game.Screenshot(s.File);
                Console.WriteLine($"wrote {s.File}");
                break;
            case ScriptStep.Tree t:
                // Without a name, Tree gets null. A name that is not found throws instead of
                // becoming null, which would print as if no name had been given.
                var from = t.From == null ? null : game.Find(t.From) ?? throw new InvalidOperationException($"Nothing named '{t.From}' on the screen");
                Console.Write(game.Tree(from));
                break;
        }
    }

    void Solve(bool byHints)
    {
        if (_entered is not { } name) throw new InvalidOperationException("solve needs a level entered first");
        var player = LevelPlayers.All.FirstOrDefault(p => p.Games.Contains(name)) ?? throw new InvalidOperationException($"nothing knows how to win {name} yet");
        // Hints cost coins, so the purse is filled before the player starts asking for them.
        if (byHints) game.TopUpCoins(10_000);
        if (byHints) player.WinByHints(game);
        else player.WinByPointer(game);
        // Making the moves does not count as a win; the step passes only if the finish window
        // opens within FINISH_SECONDS.
        if (!game.WaitUntil(() => WindowManager.IsOpened(WindowId.FINISH), FINISH_SECONDS)) throw new InvalidOperationException("the level was played but no finish window came");
    }
}
