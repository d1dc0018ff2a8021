/*
 * Turns a time in seconds into one to three stars, and a star count into the time limit for it.
 */
namespace Ponder.Game.Puzzles.Lines.OneLine.Level;

/// <summary>Stars for a time taken.</summary>
public static class OneLineTool
{
    /// <summary>
    /// The limits are exclusive: 59.9 gives 3 stars, exactly 60 gives 2 and exactly 180 gives 1.
    /// GetStarNeedTime repeats 60 and 180, so change both together.
    /// </summary>
    public static short GetStar(float passSecond) => passSecond < 60 ? (short)3 : passSecond < 180 ? (short)2 : (short)1;

    public static uint GetStarNeedTime(int star) => star switch
    {
        >= 3 => 60,
        2 => 180,
        _ => uint.MaxValue,
    };
}
