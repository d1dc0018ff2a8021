/*
 * Gives the common GridBottomArea the address of ColorFill's own layout, adding no behaviour.
 */
using Ponder.Game.Puzzles.GridFill.Common.Views;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Views;

/// <summary>ColorFill's bottom bar.</summary>
public sealed class UIBottomAreaFrame : GridBottomArea
{
    public const string URL = "ui://ColorFill/BottomAreaFrame";
}
