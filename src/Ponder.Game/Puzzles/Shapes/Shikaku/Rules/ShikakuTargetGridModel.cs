/*
 * A mutable completion flag for one target, false until other code sets it.
 */
namespace Ponder.Game.Puzzles.Shapes.Shikaku.Rules;

public sealed class ShikakuTargetGridModel
{
    public bool fillComplete;
}
