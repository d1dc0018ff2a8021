using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;

/// <summary>
/// A hint under way: cells 1 to <paramref name="Drawn"/> of the solution are drawn at once, then the window reveals
/// one more every <see cref="SECONDS_PER_CELL"/> until <paramref name="Target"/>.
/// </summary>
public sealed record FillOneLineHint(ColorType Color, int Drawn, int Target)
{
    public const float SECONDS_PER_CELL = 0.01f;

    public int Ticks => Target - Drawn;
}
