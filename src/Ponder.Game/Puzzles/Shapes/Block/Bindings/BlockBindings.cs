using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Shapes.Common.Bindings;

namespace UI.Block;

/// <summary>The play window's content: background, play frame, the common top bar and the bottom bar.</summary>
public sealed class UIBlockFrame : ShapeBinding
{
    public const string URL = "ui://Block/BlockFrame";

    public Node imgBg = null!;
    public UIBlockPlayFrame frmPlay = null!;
    public UIBottomAreaFrame frmBottom = null!;

    /// <summary>The common top bar; absent while the common package has none.</summary>
    [NotAPart] public Node? frmTop;

    protected override void OnBound() => frmTop = GetChildOfContent("frmTop");

    public static UIBlockFrame CreateInstance() => Create<UIBlockFrame>(BlockBinder.PACKAGE, "BlockFrame");
}

/// <summary>The board's area, the layer of the pieces, the tray and the tutorial hand.</summary>
public sealed class UIBlockPlayFrame : ShapeBinding
{
    public const string URL = "ui://Block/BlockPlayFrame";

    public Shape boardCard = null!;
    public Shape gpMapArea = null!;
    public Component frmShapesLayer = null!;
    public UINotPlacedPosFrame frmNotPlacedPos = null!;
    public UIGuideHand frmGuide = null!;

    /// <summary>The common finish effect over the play frame: its shine runs over the pieces alone.</summary>
    public UI.Common.UIFinishEffectFrame frmFinish = null!;

    public static UIBlockPlayFrame CreateInstance() => Create<UIBlockPlayFrame>(BlockBinder.PACKAGE, "BlockPlayFrame");
}

/// <summary>A placeable board cell, in a checkerboard of two tones.</summary>
public sealed class UIBlockMapGridFrame : ShapeBinding
{
    public const string URL = "ui://Block/BlockMapGridFrame";

    public Controller ctrlGridType = null!;
    public Shape imgMap = null!;

    public static UIBlockMapGridFrame CreateInstance() => Create<UIBlockMapGridFrame>(BlockBinder.PACKAGE, "BlockMapGridFrame");
}

/// <summary>The ground under a board cell.</summary>
public sealed class UIBlockMapGridBgFrame : ShapeBinding
{
    public const string URL = "ui://Block/BlockMapGridBgFrame";

    public Shape imgMapBg = null!;

    public static UIBlockMapGridBgFrame CreateInstance() => Create<UIBlockMapGridBgFrame>(BlockBinder.PACKAGE, "BlockMapGridBgFrame");
}

/// <summary>A piece: its cells, and a larger touch area while it lies in the tray.</summary>
public sealed class UIBlockShapeFrame : ShapeBinding
{
    public const string URL = "ui://Block/BlockShapeFrame";

    public Shape imgTouchRange = null!;

    public static UIBlockShapeFrame CreateInstance() => Create<UIBlockShapeFrame>(BlockBinder.PACKAGE, "BlockShapeFrame");
}

/// <summary>One cell of a piece, in the piece's colour, with the mark of a hint.</summary>
public sealed class UIBlockGridFrame : ShapeBinding
{
    public const string URL = "ui://Block/BlockGridFrame";

    public Controller ctrlGridColor = null!;
    public Shape imgIcon = null!;
    public Shape imgTip = null!;

    public static UIBlockGridFrame CreateInstance() => Create<UIBlockGridFrame>(BlockBinder.PACKAGE, "BlockGridFrame");
}

/// <summary>One shaded cell of a drop shadow or of the drop preview.</summary>
public sealed class UIBlockGridShadowFrame : ShapeBinding
{
    public const string URL = "ui://Block/BlockGridShadowFrame";

    public Shape imgShadow = null!;

    public static UIBlockGridShadowFrame CreateInstance() => Create<UIBlockGridShadowFrame>(BlockBinder.PACKAGE, "BlockGridShadowFrame");
}

/// <summary>The tray: 18 slots, placed per piece count; slot i is child i.</summary>
public sealed class UINotPlacedPosFrame : ShapeTray
{
    public const string URL = "ui://Block/NotPlacedPosFrame";

    public static UINotPlacedPosFrame CreateInstance() => Create<UINotPlacedPosFrame>(BlockBinder.PACKAGE, "NotPlacedPosFrame");
}

/// <summary>The tutorial hand with its press and release.</summary>
public sealed class UIGuideHand : ShapeBinding
{
    public const string URL = "ui://Block/GuideHand";
    public const string FINGER = "art/shapes/finger";

    public Image imgHand = null!;
    public Transition tClick = null!;
    public Transition tClick1 = null!;

    protected override void OnBound() => imgHand.Picture ??= Picture.Get(FINGER);

    public static UIGuideHand CreateInstance() => Create<UIGuideHand>(BlockBinder.PACKAGE, "GuideHand");
}

/// <summary>The bar under the board: home, reset, the free-coin button and the hint button.</summary>
public sealed class UIBottomAreaFrame : ShapeBottomBar
{
    public const string URL = "ui://Block/BottomAreaFrame";

    public static UIBottomAreaFrame CreateInstance() => Create<UIBottomAreaFrame>(BlockBinder.PACKAGE, "BottomAreaFrame");
}

/// <summary>Makes every bound item of the Block package as its own class.</summary>
public static class BlockBinder
{
    public const string PACKAGE = "Block";

    public static void BindAll()
    {
        ShapeBinding.Bind<UIBlockFrame>(PACKAGE, "BlockFrame");
        ShapeBinding.Bind<UIBlockPlayFrame>(PACKAGE, "BlockPlayFrame");
        ShapeBinding.Bind<UIBlockMapGridFrame>(PACKAGE, "BlockMapGridFrame");
        ShapeBinding.Bind<UIBlockMapGridBgFrame>(PACKAGE, "BlockMapGridBgFrame");
        ShapeBinding.Bind<UIBlockShapeFrame>(PACKAGE, "BlockShapeFrame");
        ShapeBinding.Bind<UIBlockGridFrame>(PACKAGE, "BlockGridFrame");
        ShapeBinding.Bind<UIBlockGridShadowFrame>(PACKAGE, "BlockGridShadowFrame");
        ShapeBinding.Bind<UINotPlacedPosFrame>(PACKAGE, "NotPlacedPosFrame");
        ShapeBinding.Bind<UIGuideHand>(PACKAGE, "GuideHand");
        ShapeBinding.Bind<UIBottomAreaFrame>(PACKAGE, "BottomAreaFrame");
    }
}
