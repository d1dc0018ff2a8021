using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Sudoku;

/// <summary>The board with the tutorial guide over it and the tutorial sentences above it.</summary>
public sealed class UISudokuPlayFrame : GComponentExtend
{
    public const string URL = "ui://Sudoku/SudokuPlayFrame";

    public Controller ctrlTip = null!;
    public ListView lstNode = null!;
    public UISudokuGuideFrame frmGuide = null!;
    public Shape imgStop = null!;
    [NotAPart] public Label lblTips1 = null!;
    [NotAPart] public Label lblTips2 = null!;
    [NotAPart] public Label lblTips3 = null!;
    [NotAPart] public Label lblTips4 = null!;
    [NotAPart] public Label lblTips5 = null!;
    [NotAPart] public Label lblTips6 = null!;
    public Component gTipLabel = null!;
    public Transition tG1 = null!;
    public Transition tG2 = null!;
    public Transition tG3 = null!;
    public Transition tG4 = null!;
    public Transition tG5 = null!;
    public Transition tG6 = null!;

    public const int TIP_COUNT = 6;

    /// <summary>The sentences of the tutorial steps 1 to 6, in order.</summary>
    [NotAPart] public Label[] lblTips = [];

    Label TipLabel(int step) =>
        gTipLabel.GetChildOfContent("lblTips" + step) as Label ?? throw new MissingPartException($"{URL} has no label 'lblTips{step}' in gTipLabel");

    public static UISudokuPlayFrame CreateInstance() => (UISudokuPlayFrame)UIPackage.CreateObject(SudokuBinder.PACKAGE, "SudokuPlayFrame")!;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        // The tutorial sentences stand together in their group, so that one switch hides them all.
        lblTips = [.. Enumerable.Range(1, TIP_COUNT).Select(TipLabel)];
        (lblTips1, lblTips2, lblTips3, lblTips4, lblTips5, lblTips6) = (lblTips[0], lblTips[1], lblTips[2], lblTips[3], lblTips[4], lblTips[5]);
    }
}
