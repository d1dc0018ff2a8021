using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Views;

/// <summary>The board: the grid list on its card, and the tutorial hand whose transitions "tzhiying1".."tzhiying4"
/// are made for the level when it opens.</summary>
public sealed class UIColorFillPlayFrame : GComponentExtend
{
    public const string URL = "ui://ColorFill/ColorFillPlayFrame";

    public ListView ListGrid = null!;
    public Shape board = null!;
    public UIGuideFrame frmGuide = null!;
}
