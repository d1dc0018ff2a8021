/*
 * Holds the parts of the level editor's layout and pairs its buttons with what they stand for.
 * ColorButtons, ToolButtons and Steppers turn the separate fields into tuples, so that a caller
 * can wire each group in one loop. They read the fields when called, so the layout must be bound
 * first. OnBound itself walks ToolButtons to give the tools their pictures, taking the names from
 * ToolIcon, which passes the arrows on to ArrowOf.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Views;

/// <summary>The level editor's content: the four numbers, load and save, the grid, the colours and the tools.</summary>
public sealed class UIColorFillEditor : GComponentExtend
{
    public const string URL = "ui://ColorFill/ColorFillEditor";

    /// <summary>
    /// The parts start as null whatever their types say; null! only quiets the compiler, so none
    /// may be read before binding.
    /// </summary>
    public Shape bg = null!;
    public ListView ListGrid = null!;
    public TextInput lblClass = null!, lblLevel = null!, lblColCount = null!, lblRowCount = null!;
    public Button BtnLoad = null!, BtnSave = null!;
    public Button BtnColorBlack = null!, BtnColorBlue = null!, BtnColorCyan = null!, BtnColorGreen1 = null!, BtnColorGreen = null!,
        BtnColorOrange = null!, BtnColorPink = null!, BtnColorPurple = null!, BtnColorRed = null!, BtnColorYellow = null!, BtnColorClear = null!;
    public Button btnLastClass = null!, BtnNextClass = null!, btnLastLevel = null!, BtnNextLevel = null!,
        btnLastCol = null!, BtnNextCol = null!, btnLastRow = null!, BtnNextRow = null!;
    public Button btnLock = null!, btnLimitNum = null!, btnGridKey1 = null!, btnGridLock1 = null!,
        btnArrowUp = null!, btnArrowDown = null!, btnArrowLeft = null!, btnArrowRight = null!,
        btnDownLeft = null!, btnDownRight = null!, btnLeftDown = null!, btnLeftUp = null!,
        btnRightDown = null!, btnRightUp = null!, btnUpLeft = null!, btnUpRight = null!;
    public Label lblSaveTip = null!, lblIndexTip = null!;

    public static UIColorFillEditor CreateInstance() => Create<UIColorFillEditor>("ColorFill", "ColorFillEditor");

    /// <summary>The colour buttons with their colours; "BtnColorClear" is the eraser.</summary>
    public IEnumerable<(Button button, ColorType color)> ColorButtons() =>
    [
        (BtnColorBlack, ColorType.BLACK), (BtnColorBlue, ColorType.BLUE), (BtnColorCyan, ColorType.CYAN),
        (BtnColorGreen1, ColorType.GREEN1), (BtnColorGreen, ColorType.GREEN), (BtnColorOrange, ColorType.ORANGE),
        (BtnColorPink, ColorType.PINK), (BtnColorPurple, ColorType.PURPLE), (BtnColorRed, ColorType.RED),
        (BtnColorYellow, ColorType.YELLOW), (BtnColorClear, ColorType.NONE),
    ];

    /// <summary>The tool buttons with their tools.</summary>
    public IEnumerable<(Button button, BrushState brush)> ToolButtons() =>
    [
        (btnLock, BrushState.SET_UN_USE), (btnLimitNum, BrushState.SET_LIMIT_NUM), (btnGridKey1, BrushState.SET_KEY),
        (btnGridLock1, BrushState.SET_LOCK), (btnArrowUp, BrushState.SET_ARROW_UP), (btnArrowDown, BrushState.SET_ARROW_DOWN),
        (btnArrowLeft, BrushState.SET_ARROW_LEFT), (btnArrowRight, BrushState.SET_ARROW_RIGHT),
        (btnDownLeft, BrushState.SET_DOWN_LEFT), (btnDownRight, BrushState.SET_DOWN_RIGHT), (btnLeftDown, BrushState.SET_LEFT_DOWN),
        (btnLeftUp, BrushState.SET_LEFT_UP), (btnRightDown, BrushState.SET_RIGHT_DOWN), (btnRightUp, BrushState.SET_RIGHT_UP),
        (btnUpLeft, BrushState.SET_UP_LEFT), (btnUpRight, BrushState.SET_UP_RIGHT),
    ];

    /// <summary>Each stepper with its input.</summary>
    public IEnumerable<(Button last, Button next, TextInput input)> Steppers() =>
    [
        (btnLastClass, BtnNextClass, lblClass), (btnLastLevel, BtnNextLevel, lblLevel),
        (btnLastCol, BtnNextCol, lblColCount), (btnLastRow, BtnNextRow, lblRowCount),
    ];

    /// <summary>
    /// Dresses the tool buttons once their fields are set. The key and arrow tools use the same
    /// icon names as empty cells on the board.
    /// </summary>
    protected override void OnBound()
    {
        foreach (var (button, brush) in ToolButtons())
        {
            // The number tool is skipped because it shows a digit as its title instead; a button
            // without a loader called "icon" is passed over as well.
            if (brush == BrushState.SET_LIMIT_NUM || button.GetChildOfContent("icon") is not Loader icon) continue;
            UIColorGridRender.ShowIcon(icon, ToolIcon(brush));
            // With the pivot in the middle, a turned arrow stays in place on its button.
            icon.SetPivot(0.5f, 0.5f);
            // The arrow picture points down at 0 degrees, so up needs a half turn; corner arrows
            // have pictures of their own and stay at 0.
            icon.Rotation = brush switch { BrushState.SET_ARROW_UP => 180, BrushState.SET_ARROW_RIGHT => -90, BrushState.SET_ARROW_LEFT => 90, _ => 0 };
        }
        btnLimitNum.Title = "3";
    }

    static string ToolIcon(BrushState brush) => brush switch
    {
        BrushState.SET_UN_USE => "lock",
        BrushState.SET_KEY => "icon_key1",
        BrushState.SET_LOCK => "editorLock",
        _ => ArrowOf(brush),
    };

    /// <summary>
    /// The suffix "1" picks the icon for an empty cell: SET_DOWN_LEFT gives "down-left1". The four
    /// straight arrows reach the default and share "arrow1", which OnBound turns. A brush that is
    /// no arrow would get that name too, so a new tool needs its own case in ToolIcon.
    /// </summary>
    static string ArrowOf(BrushState brush) => brush switch
    {
        BrushState.SET_DOWN_LEFT => ArrowName.DOWN_LEFT,
        BrushState.SET_DOWN_RIGHT => ArrowName.DOWN_RIGHT,
        BrushState.SET_LEFT_DOWN => ArrowName.LEFT_DOWN,
        BrushState.SET_LEFT_UP => ArrowName.LEFT_UP,
        BrushState.SET_RIGHT_DOWN => ArrowName.RIGHT_DOWN,
        BrushState.SET_RIGHT_UP => ArrowName.RIGHT_UP,
        BrushState.SET_UP_LEFT => ArrowName.UP_LEFT,
        BrushState.SET_UP_RIGHT => ArrowName.UP_RIGHT,
        _ => ArrowName.UP,
    } + "1";
}
