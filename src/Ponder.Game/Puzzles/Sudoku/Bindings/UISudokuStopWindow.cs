using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace UI.Sudoku;

/// <summary>The pause screen.</summary>
public sealed class UISudokuStopWindow : Component
{
    public const string URL = "ui://Sudoku/SudokuStopWindow";

    public Shape imgBG = null!;
    public Button btnContinue = null!;

    public static UISudokuStopWindow CreateInstance() => (UISudokuStopWindow)UIPackage.CreateObject(SudokuBinder.PACKAGE, "SudokuStopWindow")!;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
    }
}
