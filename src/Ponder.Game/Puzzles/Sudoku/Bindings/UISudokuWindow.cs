/*
 * Gives typed access to the parts of the Sudoku play screen. Parts marked NotAPart sit inside the
 * gButton group, so ConstructFromXML looks them up there by name after the base class has done its
 * work.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Sudoku;

/// <summary>The play screen: clock, board frame, number pad, top area and tool buttons.</summary>
public sealed class UISudokuWindow : GComponentExtend
{
    public const string URL = "ui://Sudoku/SudokuWindow";

    public Button lblTimer = null!;
    public UISudokuPlayFrame frmPlay = null!;
    public ListView lstInputNum = null!;
    public Component frmTopArea = null!;
    [NotAPart] public Button btnNote = null!;
    [NotAPart] public Button btnReplay = null!;
    public Button comPlay = null!;
    [NotAPart] public UI.Common.UIAdGameTipsCom comAdTips = null!;
    [NotAPart] public Button btnClear = null!;
    public Component gButton = null!;

    public static UISudokuWindow CreateInstance() => (UISudokuWindow)UIPackage.CreateObject(SudokuBinder.PACKAGE, "SudokuWindow")!;

    /// <summary>
    /// A missing child and a child of another type both come out of the cast as null, so either one
    /// throws here instead of failing later at first use.
    /// </summary>
    T GroupPart<T>(string name) where T : Node =>
        gButton.GetChildOfContent(name) as T ?? throw new MissingPartException($"{URL} has no child '{name}' in gButton");

    public override void ConstructFromXML()
    {
        // Has to come first, because the lookups below read gButton. They use nameof, so renaming
        // one of these fields also changes the child name searched for.
        base.ConstructFromXML();
        // The tool buttons stand together in their group.
        btnNote = GroupPart<Button>(nameof(btnNote));
        btnReplay = GroupPart<Button>(nameof(btnReplay));
        btnClear = GroupPart<Button>(nameof(btnClear));
        comAdTips = GroupPart<UI.Common.UIAdGameTipsCom>(nameof(comAdTips));
    }
}
