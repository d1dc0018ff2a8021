namespace Ponder.Game.Puzzles.Lines.Flow.Views;

/// <summary>What a line layer of a cell shows; the names are the pages of its line-type controller.</summary>
public enum FlowLineType
{
    None = 0,
    RectBg = 1,
    RectInit = 2,
    RectHead = 3,
    RectBody = 4,
    RectTail = 5,
    RectBridge = 6,
    HexesBg = 7,
    HexesInit = 8,
    HexesHead = 9,
    HexesBody = 10,
    HexesTail = 11,
    Select = 12,
    LinkComplete = 13,
}
