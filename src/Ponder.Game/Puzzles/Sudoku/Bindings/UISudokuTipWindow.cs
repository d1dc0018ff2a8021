using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Sudoku;

/// <summary>The hint screen: the board before or after the step, its name and its explanation.</summary>
public sealed class UISudokuTipWindow : GComponentExtend
{
    public const string URL = "ui://Sudoku/SudokuTipWindow";

    public Shape imgBG = null!;
    public ListView lstNode = null!;
    public Label txtName = null!;
    public Shape tipsCard = null!;
    public Label txtTips = null!;
    public Button btnPreStep = null!;
    public Button btnExecute = null!;

    public static UISudokuTipWindow CreateInstance() => (UISudokuTipWindow)UIPackage.CreateObject(SudokuBinder.PACKAGE, "SudokuTipWindow")!;
}
