using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Shell.Road;

/// <summary>How an entry opens its game's play window once the level is ready.</summary>
public static class PlayWindows
{
    /// <summary>
    /// Opens the play window. A window of the game still open from an earlier level (a second road taken before the
    /// first ended) was built for a level that is gone: it is closed first, so that the new level gets a window of
    /// its own.
    /// </summary>
    public static void Open(WindowId window, params object?[] values)
    {
        WindowManager.Close(window, false);
        WindowManager.Open(window, values);
    }
}
