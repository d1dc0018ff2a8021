using Ponder.Engine.Scene;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using UI.Common;

namespace Ponder.Game.Progress.Dialogs;

/// <summary>The sixteen languages; choosing another one stores it and starts the game again in it.</summary>
public sealed class LangueWindow : WindowExtend
{
    /// <summary>The codes in the order of the list.</summary>
    public static readonly string[] LANGUE_CODES =
        ["en_US", "zh_TW", "zh_CN", "pt", "ru", "ja", "es", "ko", "id", "de", "ms", "th", "vi", "ar", "it", "fr"];

    UILangueWindow? _frame;

    public LangueWindow() => useModal = true;

    protected override void OnInit()
    {
        base.OnInit();
        _frame = ContentPane as UILangueWindow;
        if (_frame == null) return;
        var list = _frame.lstLangue;
        list.NumItems = LANGUE_CODES.Length;
        for (int i = 0; i < list.Items.Count; i++)
            if (list.Items[i] is UILangueRender row && row.txtLangue is Ponder.Engine.Widgets.IHasText text)
                text.Text = LangueDef.GetLangueName(LANGUE_CODES[i]);
        int current = Array.IndexOf(LANGUE_CODES, LangueModel.inst.langueCode);
        if (current >= 0) list.AddSelection(current, true);
        list.OnClickItem.Add(OnClickItem);
    }

    void OnClickItem(EventContext context)
    {
        if (_frame == null || context.Data is not Node row) return;
        int index = _frame.lstLangue.ItemIndexOf(row);
        if (index < 0) return;
        Choose(LANGUE_CODES[index]);
    }

    /// <summary>Another language is stored and the game starts again; the current one changes nothing.</summary>
    public void Choose(string code)
    {
        if (code == LangueModel.inst.langueCode) return;
        LangueModel.inst.ChangeLangue(code);
        LobbyUtils.RestartGame();
        Close();
    }
}
