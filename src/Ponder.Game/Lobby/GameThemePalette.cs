using Ponder.Engine.Drawing;
using Ponder.Game.Progress.Char;

namespace Ponder.Game.Lobby;

/// <summary>The colours in force follow the player's theme: a theme is one palette file of the same name.</summary>
public static class GameThemePalette
{
    static bool _following;

    public static void Follow()
    {
        Apply(null);
        if (_following) return;
        _following = true;
        CharModel.inst.AddListener(CharEvent.GAME_THEME_CHANGE, Apply);
    }

    static void Apply(object? _)
    {
        if (Palette.Load(CharModel.inst.gameTheme.ToString()) is { } palette) Palette.Current = palette;
    }

    /// <summary>Forgets the subscription (the player model was made again).</summary>
    public static void Reset() => _following = false;
}
