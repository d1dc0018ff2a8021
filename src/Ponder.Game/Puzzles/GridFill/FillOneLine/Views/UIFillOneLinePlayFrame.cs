/*
 * Gives the window typed access to the board's parts: the list holding the cells and the shape it
 * passes to InitColorList.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>The board: the grid list on its card.</summary>
public sealed class UIFillOneLinePlayFrame : GComponentExtend
{
    public const string URL = "ui://FillOneLine/FillOneLinePlayFrame";

    public ListView ListGrid = null!;
    public Shape board = null!;
}
