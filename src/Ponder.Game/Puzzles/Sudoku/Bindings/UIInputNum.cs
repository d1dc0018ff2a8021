using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;

namespace UI.Sudoku;

/// <summary>One key of the number pad.</summary>
public sealed class UIInputNum : Button
{
    public const string URL = "ui://Sudoku/InputNum";

    public Label txtNum = null!;
    public Label txtRemain = null!;
    public Transition tDown = null!;

    public static UIInputNum CreateInstance() => (UIInputNum)UIPackage.CreateObject(SudokuBinder.PACKAGE, "InputNum")!;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
    }
}
