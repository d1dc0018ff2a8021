/*
 * Gives the board a typed view of one maze item. The board creates one per item cell through
 * CreateInstance, selects the ctrlItem page by the item's configured name, and finds idle and
 * disappearance transitions by configured name rather than through these fields.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Framework.Themes;

namespace UI.MazeDash;

/// <summary>An item on a cell: its page of "ctrlItem" is the item type's name.</summary>
public sealed class UIMazeDashItemRender : GComponentExtend
{
    public Controller ctrlItem = null!;
    public Loader imgItemBg = null!;
    public Loader imgItemIcon = null!;
    public Transition jiesuo = null!;
    public Transition yaoshi = null!;
    public Transition suo = null!;
    public Transition jiantou = null!;
    public Transition chuansongmen = null!;
    public Transition yaoshi_xiaoshi = null!;
    public Transition lock_baoza = null!;

    public static UIMazeDashItemRender CreateInstance() => Create<UIMazeDashItemRender>(MazeDashBinder.PACKAGE, "MazeDashItemRender");
}
