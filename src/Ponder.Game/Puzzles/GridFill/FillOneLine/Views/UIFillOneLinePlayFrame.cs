using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Views;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>The board: the grid list on its card.</summary>
public sealed class UIFillOneLinePlayFrame : BoundComponent
{
    public const string URL = "ui://FillOneLine/FillOneLinePlayFrame";

    public ListView ListGrid = null!;
    public Shape board = null!;
}
