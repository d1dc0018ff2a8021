/*
 * Shows a question and reports the answer through two events, which the opener subscribes to
 * before a button is pressed. Each button raises its event and then closes the window; closing it
 * any other way raises neither.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Road;
using UI.Common;

namespace Ponder.Game.Progress.Dialogs;

/// <summary>A question with confirm and cancel; the opener listens to the two events.</summary>
public sealed class AskWindow : WindowExtend, IAskWindow
{
    const int SOFT_COLOR = 1;
    readonly string _content;

    public AskWindow(string ubbContent)
    {
        _content = ubbContent;
        useModal = true;
    }

    public event Action? onConfirm;

    public event Action? onCancel;

    protected override void OnInit()
    {
        base.OnInit();
        if (ContentPane is not UIAskWindow frame) return;
        if (frame.txtContent is IHasText t) t.Text = _content;
        frame.btnCancel.ctrlColor.SelectedIndex = SOFT_COLOR;
        frame.btnConfirm.OnClick.Add(OnConfirmClick);
        frame.btnCancel.OnClick.Add(OnCancelClick);
    }

    void OnConfirmClick(EventContext context)
    {
        onConfirm?.Invoke();
        Close();
    }

    void OnCancelClick(EventContext context)
    {
        onCancel?.Invoke();
        Close();
    }

    public override void Dispose()
    {
        // Drops the subscribers, so an event must be raised before this runs; the click handlers
        // therefore invoke first and close second.
        onConfirm = null;
        onCancel = null;
        base.Dispose();
    }
}
