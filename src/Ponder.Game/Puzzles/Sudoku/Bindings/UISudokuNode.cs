/*
 * Gives typed access to the controllers, shapes, labels and transitions of one board cell. It only
 * exposes the parts and holds no rule for when a mark shows, so the code that owns the cell has to
 * drive them.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Sudoku;

/// <summary>One board cell: its digit or nine notes, relation and hint marks, and the pause cover.</summary>
public sealed class UISudokuNode : GButtonExtend
{
    public const string URL = "ui://Sudoku/SudokuNode";

    public Controller ctrlRelate = null!;
    public Controller ctrlNum = null!;
    public Controller ctrlTips = null!;
    public Shape imgBorder = null!;
    public Shape imgSelected = null!;
    /// <summary>
    /// The nine note fields are typed UICandidate, so SudokuBinder.BindAll has to have registered
    /// that class before a cell is built.
    /// </summary>
    public UICandidate lblCdd1 = null!;
    public UICandidate lblCdd2 = null!;
    public UICandidate lblCdd3 = null!;
    public UICandidate lblCdd4 = null!;
    public UICandidate lblCdd5 = null!;
    public UICandidate lblCdd6 = null!;
    public UICandidate lblCdd7 = null!;
    public UICandidate lblCdd8 = null!;
    public UICandidate lblCdd9 = null!;
    public Label txtNum = null!;
    public Shape imgExclude = null!;
    public Image txtExclude = null!;
    public Shape imgElicit = null!;
    public Shape imgStop = null!;
    public Shape imgWrong = null!;
    public Transition tCompletArea = null!;
    public Transition tCompleteAll = null!;
    public Transition tStart = null!;

    public static UISudokuNode CreateInstance() => (UISudokuNode)UIPackage.CreateObject(SudokuBinder.PACKAGE, "SudokuNode")!;
}
