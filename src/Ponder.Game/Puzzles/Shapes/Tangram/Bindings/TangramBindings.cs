using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Shapes.Common.Bindings;

namespace UI.Tangram;

/// <summary>The play window's content: background, play frame, the common top bar and the bottom bar.</summary>
public sealed class UITangramFrame : ShapeBinding
{
    public const string URL = "ui://Tangram/TangramFrame";

    public Node frmBg = null!;
    public UITangramPlayFrame frmPlay = null!;
    public UIBottomAreaFrame frmBottom = null!;
    public Transition t0 = null!;

    /// <summary>The common top bar; absent while the common package has none.</summary>
    [Ponder.Engine.Layouts.NotAPart] public Node? frmTop;

    protected override void OnBound() => frmTop = GetChildOfContent("frmTop");

    public static UITangramFrame CreateInstance() => Create<UITangramFrame>(TangramBinder.PACKAGE, "TangramFrame");
}

/// <summary>The board, the tray, the drop preview, the pieces' place in the drawing order and the tutorial steps.</summary>
public sealed class UITangramPlayFrame : ShapeBinding
{
    public const string URL = "ui://Tangram/TangramPlayFrame";

    public UICanPlaceFrame frmCanPlaceBg = null!;
    public UINotPlacedPosFrame frmNotPlacedPos = null!;
    public UITangramShapeShadowFrame frmShadow = null!;
    public Shape graphShapes = null!;
    public Image imgGuideHand = null!;
    public Transition tGuide0 = null!, tGuide1 = null!, tGuide2 = null!, tGuide3 = null!, tGuide4 = null!;
    public Transition tGuide5 = null!, tGuide6 = null!, tGuide7 = null!, tGuide8 = null!, tGuide10 = null!;

    /// <summary>The common finish effect: sized with the board, its shine runs inside the outline.</summary>
    public UI.Common.UIFinishEffectFrame frmFinish = null!;

    protected override void OnBound() => imgGuideHand.Picture ??= Picture.Get(FINGER);

    public const string FINGER = "art/shapes/finger";

    public static UITangramPlayFrame CreateInstance() => Create<UITangramPlayFrame>(TangramBinder.PACKAGE, "TangramPlayFrame");
}

/// <summary>The board: a card under the outline, which its mask graph draws.</summary>
public sealed class UICanPlaceFrame : ShapeBinding
{
    public const string URL = "ui://Tangram/CanPlaceFrame";

    public Controller ctrlTheme = null!;
    public Loader imgPlacedBg = null!;
    public Shape graphMask = null!;

    public static UICanPlaceFrame CreateInstance() => Create<UICanPlaceFrame>(TangramBinder.PACKAGE, "CanPlaceFrame");
}

/// <summary>The tray: 18 slots, placed per piece count; slot i is child i.</summary>
public sealed class UINotPlacedPosFrame : ShapeTray
{
    public const string URL = "ui://Tangram/NotPlacedPosFrame";

    public static UINotPlacedPosFrame CreateInstance() => Create<UINotPlacedPosFrame>(TangramBinder.PACKAGE, "NotPlacedPosFrame");
}

/// <summary>One piece: its polygon drawn by the mask graph in the colour of its page.</summary>
public sealed class UITangramShapeFrame : ShapeBinding
{
    public const string URL = "ui://Tangram/TangramShapeFrame";

    public Controller ctrlImage = null!;
    public Shape graphMask = null!;
    public Loader imgIcon = null!;
    public Transition tAmplification = null!;
    public Transition tNarrow = null!;
    public Transition tFlashing = null!;

    public static UITangramShapeFrame CreateInstance() => Create<UITangramShapeFrame>(TangramBinder.PACKAGE, "TangramShapeFrame");
}

/// <summary>The drop preview: a shade where the dragged piece would land, cut by its mask graph.</summary>
public sealed class UITangramShapeShadowFrame : ShapeBinding
{
    public const string URL = "ui://Tangram/TangramShapeShadowFrame";

    public Controller ctrlCanPlace = null!;
    public Loader imgShadow = null!;
    public Shape imgShadowFill = null!;
    public Shape graphMask = null!;

    public static UITangramShapeShadowFrame CreateInstance() => Create<UITangramShapeShadowFrame>(TangramBinder.PACKAGE, "TangramShapeShadowFrame");
}

/// <summary>A hole of the board.</summary>
public sealed class UITangramHollowedFrame : ShapeBinding
{
    public const string URL = "ui://Tangram/TangramHollowedFrame";

    public Shape imgMask = null!;

    public static UITangramHollowedFrame CreateInstance() => Create<UITangramHollowedFrame>(TangramBinder.PACKAGE, "TangramHollowedFrame");
}

/// <summary>The bar under the board: home, reset, the free-coin button and the hint button.</summary>
public sealed class UIBottomAreaFrame : ShapeBottomBar
{
    public const string URL = "ui://Tangram/BottomAreaFrame";

    public static UIBottomAreaFrame CreateInstance() => Create<UIBottomAreaFrame>(TangramBinder.PACKAGE, "BottomAreaFrame");
}
