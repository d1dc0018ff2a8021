using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;

namespace Ponder.Game.Framework.Loading;

/// <summary>
/// What keeps the game from reaching a usable home screen: a file of the assets that is missing or damaged. The
/// game ends instead of leaving the start screen up, and the program says why in one line.
/// </summary>
public static class StartFailure
{
    /// <summary>Why the game could not start, or null while nothing has stopped it.</summary>
    public static string? Reason { get; private set; }

    /// <summary>Ends the game for the reason (the first one holds).</summary>
    public static void Report(string reason)
    {
        if (Reason != null) return;
        Reason = reason;
        Log.Error("The game cannot start: " + reason);
        if (HostServices.HasHost) HostServices.Current.Quit();
    }

    /// <summary>Ends the game for a file below the assets (a path with its ending) and what is wrong with it.</summary>
    public static void Unusable(string path, string problem)
    {
        ResourceStore.NoteUnusable(path, problem);
        ReportFirstUnusable(path);
    }

    /// <summary>
    /// Ends the game for the first file of the assets found missing or damaged, which is what broke the step that
    /// failed; when none was found, for the step itself.
    /// </summary>
    public static void ReportFirstUnusable(string step)
    {
        if (ResourceStore.FirstUnusable is { } first) Report($"{first.File} is {Log.Excerpt(first.Problem)}");
        else Report($"{step} failed (the assets in {ResourceStore.Root} are incomplete)");
    }

    /// <summary>Forgets the reason (a new start in the same process: the tests).</summary>
    public static void Reset() => Reason = null;
}
