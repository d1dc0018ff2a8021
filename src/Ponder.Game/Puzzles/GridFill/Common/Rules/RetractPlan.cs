using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Puzzles.GridFill.Common.Rules;

/// <summary>
/// A retraction of one colour's path from position <paramref name="From"/> down to <paramref name="To"/>. The window
/// steps it over (From - To) × 0.03 s through <see cref="GridPathPlay.RetractStep"/>.
/// </summary>
public sealed record RetractPlan(ColorType Color, int From, int To)
{
    public const float SECONDS_PER_CELL = 0.03f;

    public float Duration => (From - To) * SECONDS_PER_CELL;
}
