/*
 * Holds the editor's grid and its scale, and looks nodes up by cell.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>The editor's map: a list of editor nodes, scaled by "ctrlMapScale".</summary>
public sealed class UIPlumberEditorMap : GComponentExtend
{
    public const string URL = "ui://Plumber/PlumberEditorMap";

    public Controller ctrlMapScale = null!;
    public ListView lstMap = null!;

    /// <summary>
    /// A click sets the node's index from its list position, so both agree after nodes were
    /// swapped.
    /// </summary>
    protected override void OnBound() => lstMap.OnClickItem.Add(context =>
    {
        if (context.Data is UIPipeNodeEditor node) node.ChangeIndex(lstMap.ItemIndexOf(node));
    });

    /// <summary>
    /// Null for an index outside the list, which lets callers probe freely.
    /// </summary>
    public UIPipeNodeEditor? NodeAt(int index) => index >= 0 && index < lstMap.Items.Count ? lstMap.Items[index] as UIPipeNodeEditor : null;
}
