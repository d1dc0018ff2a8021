/*
 * Gives the shared GridBottomArea a package URL of Plumber's own, without added behaviour.
 */
using Ponder.Game.Puzzles.GridFill.Common.Views;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>Plumber's bottom bar.</summary>
public sealed class UIBottomAreaFrame : GridBottomArea
{
    public const string URL = "ui://Plumber/BottomAreaFrame";
}
