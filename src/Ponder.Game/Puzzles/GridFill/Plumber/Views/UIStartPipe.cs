using Ponder.Game.Puzzles.GridFill.Plumber.Level;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>A source: it never turns in play.</summary>
public sealed class UIStartPipe : PipeView
{
    public const string URL = "ui://Plumber/StartPipe";
    protected override PipeType Type => PipeType.START;
    protected override bool ReportsTurns => false;
}
