using Ponder.Game.Puzzles.GridFill.Common.Rules;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;

/// <summary>The FillOneLine level in play. The game uses <see cref="inst"/>; generators and tests make their own.</summary>
public sealed class FillOneLineModel : GridPathModel
{
    public static FillOneLineModel inst { get; } = new();

    /// <summary>Solution cells after the start revealed by hints so far; a reset keeps it.</summary>
    public int tipGridCount;

    public override void InitData()
    {
        base.InitData();
        tipGridCount = 0;
    }
}
