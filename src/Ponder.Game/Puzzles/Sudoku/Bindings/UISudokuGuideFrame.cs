using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Sudoku;

/// <summary>The tutorial cover: a dim layer with a hole per step, and the list whose corners the outline follows.</summary>
public sealed class UISudokuGuideFrame : GComponentExtend
{
    public const string URL = "ui://Sudoku/SudokuGuideFrame";

    public Controller ctrlTip = null!;
    public Shape mask1 = null!;
    public Shape mask2 = null!;
    public Shape mask3 = null!;
    public Shape mask4 = null!;
    public Shape mask5 = null!;
    public Shape mask6 = null!;
    public ListView lstGuideNode = null!;
    public Transition t1 = null!;
    public Transition t2 = null!;
    public Transition t3 = null!;
    public Transition t4 = null!;
    public Transition t5 = null!;
    public Transition t6 = null!;

    public static UISudokuGuideFrame CreateInstance() => (UISudokuGuideFrame)UIPackage.CreateObject(SudokuBinder.PACKAGE, "SudokuGuideFrame")!;
}
