/*
 * Shows the shared copy of the FakeUI_BrainDesc template and wires its single close button, which
 * the base class also gets as the back button.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Lobby.FakeUI;

namespace Ponder.Game.Lobby.Views;

/// <summary>The popup that explains the five brain values.</summary>
public sealed class MonoFakeUI_BrainDesc : ReopenableView
{
    public const string TEMPLATE = "FakeUI_BrainDesc";

    public static MonoFakeUI_BrainDesc Instance => FakeUIViews.Single<MonoFakeUI_BrainDesc>(TEMPLATE);

    public Button button_close_dialog = null!;

    protected override Button? BackButton => button_close_dialog;

    public override void GetElement() => button_close_dialog = GetElement<Button>("button_close_dialog");

    public override void RegisterEvent()
    {
        // Clearing first leaves one handler however often this runs, so a press closes once.
        button_close_dialog.OnClick.Clear();
        button_close_dialog.OnClick.Add(_ => Close(false));
    }

    public override void OnShow() { }
}
