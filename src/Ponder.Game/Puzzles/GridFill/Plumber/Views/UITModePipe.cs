/*
 * Supplies PipeView with the TMODE pipe type and keeps the base's default for ReportsTurns.
 */
using Ponder.Game.Puzzles.GridFill.Plumber.Level;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>A T piece.</summary>
public sealed class UITModePipe : PipeView
{
    public const string URL = "ui://Plumber/TModePipe";
    protected override PipeType Type => PipeType.TMODE;
}
