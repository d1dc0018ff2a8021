using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Views;

/// <summary>The ColorFill window's content: the top bar, the board and the bottom bar.</summary>
public sealed class UIColorFillFrame : GComponentExtend
{
    public const string URL = "ui://ColorFill/ColorFillFrame";

    public UIColorFillPlayFrame frmPlay = null!;
    public UIBottomAreaFrame bottomAreaFrame = null!;

    /// <summary>The common top bar; null until the common package is loaded.</summary>
    [NotAPart] public Node? frmTopArea;

    protected override void OnBound()
    {
        frmTopArea = GetChildOfContent("frmTopArea");
        Common.Window.GridShell.LiftBottom(bottomAreaFrame);
    }

    public static UIColorFillFrame CreateInstance() => Create<UIColorFillFrame>("ColorFill", "ColorFillFrame");
}
