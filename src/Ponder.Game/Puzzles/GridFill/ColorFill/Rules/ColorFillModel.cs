using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Rules;

/// <summary>The ColorFill level in play. The game uses <see cref="inst"/>; generators and tests make their own.</summary>
public sealed class ColorFillModel : GridPathModel
{
    public static ColorFillModel inst { get; } = new();

    /// <summary>Arrow cells by cell index, filled when the level opens.</summary>
    public OrderedDictionary<int, Arrow> lstArrow = new();
}
