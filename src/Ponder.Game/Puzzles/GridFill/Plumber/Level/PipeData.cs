namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>
/// One pipe of a level. <paramref name="pipecolor"/> is a source's or sink's colour, or the colour an ordinary pipe
/// shows before the first turn; <paramref name="defaultRotation"/> is degrees clockwise at the start.
/// </summary>
public sealed record PipeData(int index, PipeType pipetype, PipeColor pipecolor, int defaultRotation);
