using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Sudoku;

/// <summary>An exclusion line of a hint, pivoted at its top end.</summary>
public sealed class UISudokuLine : GComponentExtend
{
    public const string URL = "ui://Sudoku/SudokuLine";

    public Shape imgLine = null!;

    public static UISudokuLine CreateInstance() => (UISudokuLine)UIPackage.CreateObject(SudokuBinder.PACKAGE, "SudokuLine")!;
}
