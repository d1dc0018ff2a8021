namespace Ponder.Game.Shell.Catalogue;

/// <summary>The catalogue: one brief per game number (0 a placeholder), the named show orders and the theme advert links.</summary>
public sealed class GameConfig
{
    public GameBrief[] arrGameBrief = [];
    public Dictionary<string, int[]> dicGameOrder = [];
    public string[] wastelandThemeAdLinkList = [];
}
