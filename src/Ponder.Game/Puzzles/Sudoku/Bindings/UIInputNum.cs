/*
 * Gives typed access to the parts of one number key, a button with two labels and a transition;
 * the parts are null until the component is built.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Sudoku;

/// <summary>One key of the number pad.</summary>
public sealed class UIInputNum : GButtonExtend
{
    public const string URL = "ui://Sudoku/InputNum";

    public Label txtNum = null!;
    public Label txtRemain = null!;
    public Transition tDown = null!;

    public static UIInputNum CreateInstance() => (UIInputNum)UIPackage.CreateObject(SudokuBinder.PACKAGE, "InputNum")!;
}
