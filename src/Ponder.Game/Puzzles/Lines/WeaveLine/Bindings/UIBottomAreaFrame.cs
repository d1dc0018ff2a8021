using UI.Common;

namespace UI.WeaveLine;

/// <summary>The bar under the board: home, undo, reset and the hint button, placed for the screen's height.</summary>
public sealed class UIBottomAreaFrame : UndoBottomBar
{
    public static readonly string URL = WeaveLineBinder.Url("BottomAreaFrame");
}
