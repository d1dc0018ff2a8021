using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Loading;

namespace Ponder.Game.Framework.Themes;

/// <summary>Where the theme setting file is read, once.</summary>
public sealed class MyThemeManager : SingletonDontDestroy<MyThemeManager>
{
    SO_AboutTheme? _SoAboutTheme;

    /// <summary>The theme settings; an empty set when the file is missing (logged).</summary>
    public SO_AboutTheme SoAboutTheme => _SoAboutTheme ??= AssetManager.Load<SO_AboutTheme>(SO_AboutTheme.PATH) ?? Missing();

    static SO_AboutTheme Missing()
    {
        Ponder.Engine.Logging.Log.Warning("Failed to load resource   " + SO_AboutTheme.PATH);
        return new SO_AboutTheme();
    }
}
