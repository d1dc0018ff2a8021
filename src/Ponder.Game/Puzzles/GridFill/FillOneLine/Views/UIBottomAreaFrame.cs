using Ponder.Game.Puzzles.GridFill.Common.Views;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>FillOneLine's bottom bar.</summary>
public sealed class UIBottomAreaFrame : GridBottomArea
{
    public const string URL = "ui://FillOneLine/BottomAreaFrame";

    /// <summary>A single-game build under review drops the home button and keeps the rest where the layout has it.</summary>
    protected override bool HidesHome => Common.Window.GridShell.HidesHome;
}
