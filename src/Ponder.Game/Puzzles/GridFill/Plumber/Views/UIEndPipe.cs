using Ponder.Game.Puzzles.GridFill.Plumber.Level;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>A sink: it never turns in play.</summary>
public sealed class UIEndPipe : PipeView
{
    public const string URL = "ui://Plumber/EndPipe";
    protected override PipeType Type => PipeType.END;
    protected override bool ReportsTurns => false;
}
