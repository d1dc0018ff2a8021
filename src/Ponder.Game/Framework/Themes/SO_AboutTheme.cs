using Ponder.Game.Progress.Char;

namespace Ponder.Game.Framework.Themes;

/// <summary>The theme setting file: per theme its preview picture's path and its English name.</summary>
public sealed class SO_AboutTheme
{
    public const string PATH = "scriptableObject/SO_AboutTheme";

    public Dictionary<GameTheme, string> GameThemeShowImageDic { get; set; } = [];

    public Dictionary<GameTheme, string> GameThemeENGNameDic { get; set; } = [];
}
