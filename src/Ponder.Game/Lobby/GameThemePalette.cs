using Ponder.Engine.Drawing;
using Ponder.Game.Framework.Themes;
using Ponder.Game.Progress.Char;

namespace Ponder.Game.Lobby;

/// <summary>
/// The colours in force follow the theme that components show (the page of every themed component's "ctrlTheme"
/// names the same palette): a theme is one palette file of the same name.
/// </summary>
public static class GameThemePalette
{
    // The model listened to: a player model made anew (a restart of the process's state) is listened to afresh.
    static CharModel? _model;

    public static void Follow()
    {
        Apply(null);
        if (_model == CharModel.inst) return;
        _model = CharModel.inst;
        _model.AddListener(CharEvent.GAME_THEME_CHANGE, Apply);
    }

    static void Apply(object? _)
    {
        if (Palette.Load(GameThemeControllerProxy.ShownTheme.ToString()) is { } palette) Palette.Current = palette;
    }
}
