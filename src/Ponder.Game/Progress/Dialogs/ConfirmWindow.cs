/*
 * Shows a message whose single button runs the callback and then closes the window. A null
 * callback leaves a button that only closes.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using UI.Common;

namespace Ponder.Game.Progress.Dialogs;

/// <summary>A message with one button; the button runs the caller's action, then closes the box.</summary>
public sealed class ConfirmWindow : WindowExtend
{
    readonly string _content;
    readonly Action? _confirmCallback;

    public ConfirmWindow(string ubbContent, Action? confirmCallback)
    {
        _content = ubbContent;
        _confirmCallback = confirmCallback;
        useModal = true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (ContentPane is not UIConfirmWindow frame) return;
        if (frame.txtContent is IHasText t) t.Text = _content;
        frame.btnConfirm.OnClick.Add(OnConfirmClick);
    }

    void OnConfirmClick(EventContext context)
    {
        // The callback runs while the window is still open, and Close is reached only if it
        // returns without throwing.
        _confirmCallback?.Invoke();
        Close();
    }
}
