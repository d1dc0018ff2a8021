/*
 * Lists the themes on offer and puts the tapped one in use. Init does the setup once and
 * subscribes Refresh to the model's theme change. A tap only writes the theme to CharModel; the
 * marks are redrawn through Refresh, not by the tap handler. Rendering and tapping both use the
 * row index as an index into _lstGameTheme.
 */
using Ponder.Engine.Host;
using Ponder.Engine.Scene;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using static Ponder.Game.Services.MyUploadManager;

namespace UI.Common;

/// <summary>The theme page: one row per offered theme, the one in use marked; a row puts its theme in use.</summary>
public partial class UIGameThemePurchaseFrame
{
    const string ARABIC = "ar";

    List<GameTheme> _lstGameTheme = [];
    bool _inited;
    CharModel? _charModel;

    public IReadOnlyList<GameTheme> Themes => _lstGameTheme;

    public void Init()
    {
        if (_inited) return;
        _inited = true;
        _lstGameTheme = [.. Enum.GetValues<GameTheme>().OrderBy(t => (int)t)];
        // Removal shifts later themes up one row, so a row index must be looked up in the list,
        // not cast to GameTheme.
        if (IsArabic()) _lstGameTheme.Remove(GameTheme.CHRISTMAS);
        lstTheme.ItemRenderer = RenderRow;
        lstTheme.OnClickItem.Add(OnClickItem);
        _charModel = CharModel.inst;
        _charModel.AddListener(CharEvent.GAME_THEME_CHANGE, Refresh);
        Refresh(null);
    }

    /// <summary>
    /// Matches by prefix, ignoring case, so "ar" and "AR-EG" both count; without a host the answer
    /// is false.
    /// </summary>
    static bool IsArabic() =>
        HostServices.HasHost && HostServices.Current.Device.Language.StartsWith(ARABIC, StringComparison.OrdinalIgnoreCase);

    void Refresh(object? _) => lstTheme.NumItems = _lstGameTheme.Count;

    void RenderRow(int index, Node item)
    {
        if (item is not UIGameThemePurchaseRender row) return;
        var theme = _lstGameTheme[index];
        // The page is chosen by the enum member's name, so page names must match it.
        row.ctrlThemeSelect.SelectedPage = theme.ToString();
        if (row.btnUse.GetController("ctrlUse") is { } use) use.SelectedIndex = CharModel.inst.gameTheme == theme ? 1 : 0;
    }

    void OnClickItem(EventContext context)
    {
        if (context.Data is not Node item) return;
        int index = lstTheme.ItemIndexOf(item);
        if (index < 0) return;
        CharModel.inst.gameTheme = _lstGameTheme[index];
        MyUploadManager.Instance.DoEvent(UpLoadEventEnum.shop, "skin_click", "");
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // The model is null if Init never ran.
        _charModel?.RemoveListener(CharEvent.GAME_THEME_CHANGE, Refresh);
        _lstGameTheme = [];
        base.Dispose();
    }
}
