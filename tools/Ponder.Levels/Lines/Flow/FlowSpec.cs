namespace Ponder.Levels.Lines.Flow;

/// <summary>A run of Flow levels: board size and kind, holes, bridges and the number of colours.</summary>
public sealed record FlowSpec(int Stages, int Size, bool Hexes = false, int Holes = 0, int Bridges = 0, int MinColours = 3, int MaxColours = 5);
