namespace Ponder.Game.Puzzles.Shapes.Common.Window;

/// <summary>How every shape game holds a dragged piece.</summary>
public static class ShapeDrag
{
    /// <summary>
    /// How far above the finger a dragged piece floats, in screen pixels, measured to the piece's middle rather than
    /// to its bottom edge: a large piece stays under the finger and a small one floats just above it, clear of the
    /// fingertip, whatever the piece's size and however the board is scaled.
    /// </summary>
    public const float FLOAT_ABOVE_FINGER = 60;
}
