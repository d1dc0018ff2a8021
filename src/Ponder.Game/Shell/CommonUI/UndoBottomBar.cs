using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace UI.Common;

/// <summary>The bottom bar of a game that takes moves back: home, undo, reset, play and the hint button.</summary>
public abstract class UndoBottomBar : GameBottomBar
{
    public Button btnUndo = null!;

    protected override IEnumerable<(Node? button, float x, float y)> Places() =>
        [(btnHome, 23.3f, 12), (btnUndo, 140.9f, 14), (btnReset, 248, 14), (comPlay, 351, 15), (comAdTips, 479.4f, 18)];

    protected override IEnumerable<Node> Enlarged() => [btnReset, btnHome, comPlay, btnUndo];
}
