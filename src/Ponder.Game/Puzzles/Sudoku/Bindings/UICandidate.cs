/*
 * Gives typed access to the parts of one note mark; UISudokuNode holds nine of these. The fields
 * are null until the component is built, despite their non-null types.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Sudoku;

/// <summary>One note of a cell, with its hint marks.</summary>
public sealed class UICandidate : GComponentExtend
{
    public const string URL = "ui://Sudoku/Candidate";

    public Controller ctrlTip = null!;
    public Shape imgBG = null!;
    public Image imgError = null!;
    public Label title = null!;
    public Transition tError = null!;

    public static UICandidate CreateInstance() => (UICandidate)UIPackage.CreateObject(SudokuBinder.PACKAGE, "Candidate")!;
}
