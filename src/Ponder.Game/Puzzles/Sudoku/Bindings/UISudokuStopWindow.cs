/*
 * Gives typed access to the background and the continue button of the pause screen; what the
 * button does is left to the code using it.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Sudoku;

/// <summary>The pause screen.</summary>
public sealed class UISudokuStopWindow : GComponentExtend
{
    public const string URL = "ui://Sudoku/SudokuStopWindow";

    public Shape imgBG = null!;
    public Button btnContinue = null!;

    public static UISudokuStopWindow CreateInstance() => (UISudokuStopWindow)UIPackage.CreateObject(SudokuBinder.PACKAGE, "SudokuStopWindow")!;
}
