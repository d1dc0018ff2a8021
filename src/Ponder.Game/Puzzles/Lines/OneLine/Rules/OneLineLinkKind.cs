namespace Ponder.Game.Puzzles.Lines.OneLine.Rules;

/// <summary>The five kinds of link, in the order in which a move asks them.</summary>
public enum OneLineLinkKind
{
    Arrow,
    DynamicArrow,
    DoubleArrow,
    Plain,
    Double,
}
