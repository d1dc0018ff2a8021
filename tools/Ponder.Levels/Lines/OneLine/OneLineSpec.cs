namespace Ponder.Levels.Lines.OneLine;

/// <summary>What a run of levels is made of: size of the figure and how many links of each kind.</summary>
public sealed record OneLineSpec(
    int Stages,
    int MinEdges,
    int MaxEdges,
    int Arrows = 0,
    int Doubles = 0,
    int DoubleArrows = 0,
    int Dynamic = 0,
    bool Transfer = false,
    int Size = 6);
