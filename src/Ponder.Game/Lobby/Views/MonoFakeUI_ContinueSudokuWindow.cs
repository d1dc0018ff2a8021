/*
 * Puts a question to the player and hands the answer to the caller's callbacks. DoShow stores both
 * callbacks before Init opens the view; the button handlers are added once and read the fields
 * only when pressed, so the shared window answers to its latest caller.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Lobby.FakeUI;

namespace Ponder.Game.Lobby.Views;

/// <summary>Asks whether to go on with an unfinished Sudoku; each answer runs its callback and closes.</summary>
public sealed class MonoFakeUI_ContinueSudokuWindow : ReopenableView
{
    public const string TEMPLATE = "FakeUI_ContinueSudokuWindow";

    public static MonoFakeUI_ContinueSudokuWindow Instance => FakeUIViews.Single<MonoFakeUI_ContinueSudokuWindow>(TEMPLATE);

    public Button button_cancel = null!, button_ok = null!;
    public Action? onOK, onCancel;
    bool _registered;

    public void DoShow(Action? onOK, Action? onCancel)
    {
        this.onOK = onOK;
        this.onCancel = onCancel;
        Init();
    }

    protected override Button? BackButton => button_cancel;

    public override void GetElement()
    {
        button_cancel = GetElement<Button>("button_cancel");
        button_ok = GetElement<Button>("button_ok");
    }

    public override void RegisterEvent()
    {
        if (_registered) return;
        _registered = true;
        button_ok.OnClick.Add(_ =>
        {
            // The callback runs while the window is still open; a null one is skipped and the
            // press only closes.
            onOK?.Invoke();
            Close(false);
        });
        button_cancel.OnClick.Add(_ =>
        {
            onCancel?.Invoke();
            Close(false);
        });
    }

    public override void OnShow() { }
}
