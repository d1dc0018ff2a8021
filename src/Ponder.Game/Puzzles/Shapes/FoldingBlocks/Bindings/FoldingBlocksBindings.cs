using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Shapes.Common.Bindings;
using UI.Common;

namespace UI.FoldingBlocks;

/// <summary>The window's content over the board: the common top bar and the bottom bar; the rest lets presses through.</summary>
public sealed class UIFoldingBlocksGameFrame : ShapeBinding
{
    public const string URL = "ui://FoldingBlocks/FoldingBlocksGameFrame";

    /// <summary>How far the bottom bar rises where the ads manager asks for it.</summary>
    public const float OPPO_SHIFT = -50;

    public UIBottomAreaFrame frmBottom = null!;

    /// <summary>The common top bar; absent while the common package has none.</summary>
    [NotAPart] public Node? frmTop;

    protected override void OnBound()
    {
        frmTop = GetChildOfContent("frmTop");
        if (Abroad_Common.MyAdsManager.Instance is { IsOppoSpecial: true }) frmBottom.Y += OPPO_SHIFT;
    }

    public static UIFoldingBlocksGameFrame CreateInstance() => Create<UIFoldingBlocksGameFrame>(FoldingBlocksBinder.PACKAGE, "FoldingBlocksGameFrame");
}

/// <summary>
/// The bar under the board: home, undo, reset, the free-coin button and the hint button, all five shown and so
/// spread evenly along the row.
/// </summary>
public sealed class UIBottomAreaFrame : UndoBottomBar
{
    public const string URL = "ui://FoldingBlocks/BottomAreaFrame";

    protected override IEnumerable<(Node? button, float x, float y)> Places() => BottomBarLayout.Spread(base.Places());

    public static UIBottomAreaFrame CreateInstance() => Create<UIBottomAreaFrame>(FoldingBlocksBinder.PACKAGE, "BottomAreaFrame");
}

/// <summary>Makes the two bound items of the FoldingBlocks package as their own classes.</summary>
public static class FoldingBlocksBinder
{
    public const string PACKAGE = "FoldingBlocks";

    public static void BindAll()
    {
        ShapeBinding.Bind<UIFoldingBlocksGameFrame>(PACKAGE, "FoldingBlocksGameFrame");
        ShapeBinding.Bind<UIBottomAreaFrame>(PACKAGE, "BottomAreaFrame");
    }
}
