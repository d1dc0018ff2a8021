using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Sudoku;

/// <summary>A marker ring over a cell: red for a digit being cleared or compared, blue for the cell a hint fills.</summary>
public sealed class UIAniNumTips : GComponentExtend
{
    public const string URL = "ui://Sudoku/AniNumTips";

    public Controller ctrlColor = null!;
    public Transition t0 = null!;

    public static UIAniNumTips CreateInstance() => (UIAniNumTips)UIPackage.CreateObject(SudokuBinder.PACKAGE, "AniNumTips")!;
}
