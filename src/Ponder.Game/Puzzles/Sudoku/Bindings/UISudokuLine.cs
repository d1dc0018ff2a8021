using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace UI.Sudoku;

/// <summary>An exclusion line of a hint, pivoted at its top end.</summary>
public sealed class UISudokuLine : Component
{
    public const string URL = "ui://Sudoku/SudokuLine";

    public Shape imgLine = null!;

    public static UISudokuLine CreateInstance() => (UISudokuLine)UIPackage.CreateObject(SudokuBinder.PACKAGE, "SudokuLine")!;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
    }
}
