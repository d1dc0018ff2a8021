/*
 * Declares typed components of the brain package, which the screens fill and animate. Each
 * concrete component class pairs the package URL, under which BrainBinder registers it, with a
 * CreateInstance that asks for the item of the same name; the two strings have to agree. The
 * fields start as null and are not set by these classes, so code may read them only once the
 * component has been constructed. The URLs are static and resolved once, when the class is
 * initialized.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using UI.Common;
using Ponder.Game.Framework.Themes;

namespace UI.Brain;

// The brain screens' components: the value effects, the ranking, the tip and the brain window's parts.

/// <summary>The package's name and how its items are made.</summary>
public static class BrainPackage
{
    public const string NAME = "Brain";

    public static string Url(string item) => UIPackage.GetItemUrl(NAME, item);

    /// <summary>
    /// The cast gives null when the package makes no object or one of another class, as it would
    /// for an unbound item; callers have to check.
    /// </summary>
    public static T? Create<T>(string item) where T : Component => UIPackage.CreateObject(NAME, item) as T;
}

public sealed class UIBrainAddEffectFrame : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainAddEffectFrame");
    public Component holder = null!;

    public static UIBrainAddEffectFrame? CreateInstance() => BrainPackage.Create<UIBrainAddEffectFrame>("BrainAddEffectFrame");
}

/// <summary>What the five value effects share: the "+N" text and the transition that plays them.</summary>
public abstract class UIBrainAddEffect : GComponentExtend
{
    /// <summary>
    /// Typed as Node, so the text can be written only after a test for IHasText, as
    /// BrainAddEffectWindow does before it plays t0.
    /// </summary>
    public Node txtBrainAdd = null!;
    public Transition t0 = null!;
}

public sealed class UILogicAddEffect : UIBrainAddEffect
{
    public static readonly string URL = BrainPackage.Url("LogicAddEffect");

    public static UILogicAddEffect? CreateInstance() => BrainPackage.Create<UILogicAddEffect>("LogicAddEffect");
}

public sealed class UIDigitalAddEffect : UIBrainAddEffect
{
    public static readonly string URL = BrainPackage.Url("DigitalAddEffect");

    public static UIDigitalAddEffect? CreateInstance() => BrainPackage.Create<UIDigitalAddEffect>("DigitalAddEffect");
}

public sealed class UICreativeAddEffect : UIBrainAddEffect
{
    public static readonly string URL = BrainPackage.Url("CreativeAddEffect");

    public static UICreativeAddEffect? CreateInstance() => BrainPackage.Create<UICreativeAddEffect>("CreativeAddEffect");
}

public sealed class UIAnalysisAddEffect : UIBrainAddEffect
{
    public static readonly string URL = BrainPackage.Url("AnalysisAddEffect");

    public static UIAnalysisAddEffect? CreateInstance() => BrainPackage.Create<UIAnalysisAddEffect>("AnalysisAddEffect");
}

public sealed class UIImaginationEffect : UIBrainAddEffect
{
    /// <summary>
    /// The item name breaks the pattern of the other four effects: it has no "Add", both here and
    /// in CreateInstance.
    /// </summary>
    public static readonly string URL = BrainPackage.Url("ImaginationEffect");

    public static UIImaginationEffect? CreateInstance() => BrainPackage.Create<UIImaginationEffect>("ImaginationEffect");
}

public sealed class UIBrainRankFrame : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainRankFrame");
    public UIWindowBase frame = null!;
    public UIBrainRankRenders frmRenders = null!;

    public static UIBrainRankFrame? CreateInstance() => BrainPackage.Create<UIBrainRankFrame>("BrainRankFrame");
}

public sealed class UIBrainRankRenders : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainRankRenders");
    /// <summary>
    /// BrainRankWindow goes by position in Rows: the first row has index 0 and the last,
    /// frmRender14, is the player's. Swapping two names there would change which row moves up.
    /// </summary>
    public UIBrainRankRender frmRender0 = null!, frmRender1 = null!, frmRender2 = null!, frmRender3 = null!, frmRender4 = null!;
    public UIBrainRankRender frmRender5 = null!, frmRender6 = null!, frmRender7 = null!, frmRender8 = null!, frmRender9 = null!;
    public UIBrainRankRender frmRender10 = null!, frmRender11 = null!, frmRender12 = null!, frmRender13 = null!, frmRender14 = null!;

    public static UIBrainRankRenders? CreateInstance() => BrainPackage.Create<UIBrainRankRenders>("BrainRankRenders");

    /// <summary>The fifteen rows in order.</summary>
    public UIBrainRankRender[] Rows =>
    [
        frmRender0, frmRender1, frmRender2, frmRender3, frmRender4, frmRender5, frmRender6, frmRender7,
        frmRender8, frmRender9, frmRender10, frmRender11, frmRender12, frmRender13, frmRender14,
    ];
}

public sealed class UIBrainRankRender : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainRankRender");
    /// <summary>
    /// Page 1 marks the player's own row, page 0 every other.
    /// </summary>
    public Controller ctrlIsSelf = null!;
    /// <summary>
    /// Pages 1 to 3 belong to ranks 1 to 3; page 0 serves the ranks below.
    /// </summary>
    public Controller ctrlRank = null!;
    /// <summary>
    /// Both rank texts get the same number, whichever page of ctrlRank is showing.
    /// </summary>
    public Node txtRank = null!;
    public Node txtRank2 = null!;
    public Node txtName = null!;
    public Node txtBrain = null!;

    public static UIBrainRankRender? CreateInstance() => BrainPackage.Create<UIBrainRankRender>("BrainRankRender");
}

public sealed class UIBrainTipFrame : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainTipFrame");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public Node txtBrainGames = null!;

    public static UIBrainTipFrame? CreateInstance() => BrainPackage.Create<UIBrainTipFrame>("BrainTipFrame");
}

public sealed class UIBrainAttributeRender : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainAttributeRender");
    /// <summary>
    /// Visible on even indices only, which stripes the list.
    /// </summary>
    public Shape imgBg = null!;
    public Node txtBrainType = null!;
    public Node txtBrainValue = null!;
    public Node txtBrainTop = null!;

    public static UIBrainAttributeRender? CreateInstance() => BrainPackage.Create<UIBrainAttributeRender>("BrainAttributeRender");
}

public sealed class UIBrainFriendRankRender : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainFriendRankRender");
    public Controller ctrlIsSelf = null!;
    public Node txtRank = null!;
    public Node txtName = null!;
    public Node txtBrain = null!;

    public static UIBrainFriendRankRender? CreateInstance() => BrainPackage.Create<UIBrainFriendRankRender>("BrainFriendRankRender");
}

public sealed class UIRadarChart : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("RadarChart");
    /// <summary>
    /// Holds two polygons: graphPolygon gets the shape of the values and graphMask the same shape
    /// grown outward.
    /// </summary>
    public UINoFillPolygon frmShape = null!;
    /// <summary>
    /// Line k lies on axis k of UIBrainRadarChart.AXES and shows only for a value whose two
    /// neighbours are 0, a spike that a polygon cannot draw.
    /// </summary>
    public Shape frmLine0 = null!, frmLine1 = null!, frmLine2 = null!, frmLine3 = null!, frmLine4 = null!;

    public static UIRadarChart? CreateInstance() => BrainPackage.Create<UIRadarChart>("RadarChart");

    /// <summary>
    /// A new array at each read, in axis order.
    /// </summary>
    public Shape[] Lines => [frmLine0, frmLine1, frmLine2, frmLine3, frmLine4];
}
