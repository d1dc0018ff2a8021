namespace Ponder.Game.Puzzles.Lines.OneLine.Views;

/// <summary>Sizes of the board's drawing.</summary>
public static class OneLineDefineView
{
    /// <summary>How far from a point's centre the marks on a link begin, so that the point never covers them.</summary>
    public const float POINT_CLEAR = 30;

    /// <summary>Sorting orders that keep the stroke above the links and the points above both.</summary>
    public const int PASS_LINE_ORDER = 501;
    public const int POINT_ORDER = 502;
}
