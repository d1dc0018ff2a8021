using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;

namespace UI.Sudoku;

/// <summary>One note of a cell, with its hint marks.</summary>
public sealed class UICandidate : Component
{
    public const string URL = "ui://Sudoku/Candidate";

    public Controller ctrlTip = null!;
    public Shape imgBG = null!;
    public Image imgError = null!;
    public Label title = null!;
    public Transition tError = null!;

    public static UICandidate CreateInstance() => (UICandidate)UIPackage.CreateObject(SudokuBinder.PACKAGE, "Candidate")!;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
    }
}
