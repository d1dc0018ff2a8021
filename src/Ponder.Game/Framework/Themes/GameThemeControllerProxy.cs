using Ponder.Engine.Drawing;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Progress.Char;

namespace Ponder.Game.Framework.Themes;

/// <summary>
/// Keeps one component on the player's theme: its controller "ctrlTheme" shows the theme's page, and the
/// component draws with that page's palette. A component without "ctrlTheme" is left alone.
/// Disposed with its component.
/// </summary>
public sealed class GameThemeControllerProxy : IDisposable
{
    public const string THEME_CONTROLLER = "ctrlTheme";

    Component? _gComponent;
    Controller? _controller;

    // The model listened to: disposal must not make a new one after the models were reset.
    CharModel? _charModel;

    public GameThemeControllerProxy(Component component)
    {
        _gComponent = component;
        _controller = component.GetController(THEME_CONTROLLER);
        if (_controller != null) _controller.Changed += FollowPage;
        RefreshGameTheme();
        ApplyPalette();
        _charModel = CharModel.inst;
        _charModel.AddListener(CharEvent.GAME_THEME_CHANGE, OnGameThemeChange);
        Message.AddListener(MsgType.THIRD_AD_IMPORT_LINK_UPDATE, OnAdImportLinkUpdate);
    }

    /// <summary>The theme that components show: wasteland stands in for normal when the player model asks so.</summary>
    public static GameTheme ShownTheme
    {
        get
        {
            var theme = CharModel.inst.gameTheme;
            return theme == GameTheme.NORMAL && CharModel.inst.gameThemeWastelandReplaceNormal ? GameTheme.WASTELAND : theme;
        }
    }

    public void RefreshGameTheme()
    {
        if (_controller == null) return;
        _controller.SelectedPage = ShownTheme.ToString();
    }

    public void OnGameThemeChange(object? param) => RefreshGameTheme();

    public void OnAdImportLinkUpdate(object? param) => RefreshGameTheme();

    void FollowPage(Controller controller) => ApplyPalette();

    void ApplyPalette()
    {
        if (_gComponent == null || _controller?.SelectedPage is not { } page) return;
        _gComponent.Palette = Palette.Load(page);
    }

    public void Dispose()
    {
        _charModel?.RemoveListener(CharEvent.GAME_THEME_CHANGE, OnGameThemeChange);
        _charModel = null;
        Message.RemoveListener(MsgType.THIRD_AD_IMPORT_LINK_UPDATE, OnAdImportLinkUpdate);
        if (_controller != null) _controller.Changed -= FollowPage;
        _controller = null;
        _gComponent = null;
    }
}
