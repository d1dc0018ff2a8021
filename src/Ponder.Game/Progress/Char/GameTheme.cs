namespace Ponder.Game.Progress.Char;

/// <summary>The visual themes; components switch their "ctrlTheme" page by the member's name.</summary>
public enum GameTheme
{
    NORMAL = 0,
    CHRISTMAS = 1,
    NIGHT = 2,
    WASTELAND = 3,
}
