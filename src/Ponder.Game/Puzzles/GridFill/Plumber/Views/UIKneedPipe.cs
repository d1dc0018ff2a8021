/*
 * Names the package item and pipe type of an elbow; PipeView supplies the rest.
 */
using Ponder.Game.Puzzles.GridFill.Plumber.Level;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>An elbow.</summary>
public sealed class UIKneedPipe : PipeView
{
    public const string URL = "ui://Plumber/KneedPipe";
    protected override PipeType Type => PipeType.KNEED;
}
