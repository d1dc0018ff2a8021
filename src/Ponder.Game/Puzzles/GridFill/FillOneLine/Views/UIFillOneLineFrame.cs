using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>The FillOneLine window's content: the top bar, the board, the bottom bar and the dead end's sign.</summary>
public sealed class UIFillOneLineFrame : GComponentExtend
{
    public const string URL = "ui://FillOneLine/FillOneLineFrame";

    public UIFillOneLinePlayFrame frmPlay = null!;
    public UIBottomAreaFrame bottomAreaFrame = null!;

    /// <summary>The dead end's sign: "No way on: start again" and a hand on the reset button.</summary>
    public Ponder.Engine.Widgets.Component frmGuide2 = null!;
    public Ponder.Engine.Animation.Transition tResetGuide = null!;

    /// <summary>The common top bar; null until the common package is loaded.</summary>
    [NotAPart] public Node? frmTopArea;

    protected override void OnBound()
    {
        frmTopArea = GetChildOfContent("frmTopArea");
        Common.Window.GridShell.LiftBottom(bottomAreaFrame);
    }

    public static UIFillOneLineFrame CreateInstance() => Create<UIFillOneLineFrame>("FillOneLine", "FillOneLineFrame");
}
