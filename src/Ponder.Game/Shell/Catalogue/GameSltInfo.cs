using Ponder.Engine.Logging;

namespace Ponder.Game.Shell.Catalogue;

/// <summary>The current selection: game, mode (0-based), extended mode name and stage (1-based).</summary>
public static class GameSltInfo
{
    public static GameName gameName;
    public static GameMode mode = GameMode.EASY;
    public static string extraModeName = "";
    public static int num;

    /// <summary>The game, written through a setter that logs each change.</summary>
    public static GameName name
    {
        get => gameName;
        set
        {
            Log.Info("GameSltInfo.name = " + value);
            gameName = value;
        }
    }

    /// <summary>Back to the state at start (tests).</summary>
    public static void Reset()
    {
        gameName = 0;
        mode = GameMode.EASY;
        extraModeName = "";
        num = 0;
    }
}
