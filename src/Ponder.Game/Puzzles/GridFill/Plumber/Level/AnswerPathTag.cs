namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>The ends of a stored route. Compared by identity, as a key that is never looked up by value.</summary>
public sealed class AnswerPathTag(int startPos, int endPos)
{
    public int startPos = startPos;
    public int endPos = endPos;
}
