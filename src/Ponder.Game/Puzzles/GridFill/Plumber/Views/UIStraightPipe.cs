/*
 * Supplies PipeView with the STRAIGHT pipe type and keeps the base's default for ReportsTurns.
 */
using Ponder.Game.Puzzles.GridFill.Plumber.Level;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>A straight pipe.</summary>
public sealed class UIStraightPipe : PipeView
{
    public const string URL = "ui://Plumber/StraightPipe";
    protected override PipeType Type => PipeType.STRAIGHT;
}
