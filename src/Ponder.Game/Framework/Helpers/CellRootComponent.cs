using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Framework.Helpers;

/// <summary>
/// The parts of a list that a slide-in animation works with: the list's node, its layout (the list lays out
/// its own cells and fits its content) and its group alpha and touchability.
/// </summary>
public sealed class CellRootComponent(ListView list)
{
    public ListView RectTransform { get; } = list;

    /// <summary>The list's own layout: arranging is switched on by laying the cells out now.</summary>
    public ListView LayoutGroup => RectTransform;

    public ListView SizeFitter => RectTransform;

    /// <summary>The node whose alpha and touchability stand for the whole list.</summary>
    public Node _canvasGroup => RectTransform;

    /// <summary>The gap between cells along the list's direction; 0 for grids.</summary>
    public float Spacing => RectTransform.Layout switch
    {
        ListLayout.SingleColumn => RectTransform.LineGap,
        ListLayout.SingleRow => RectTransform.ColumnGap,
        _ => 0,
    };

    /// <summary>The space above the first cell (lists start their cells at the top).</summary>
    public float TopPadding => 0;

    /// <summary>How far the list is scrolled along its direction, in pixels.</summary>
    public float ScrollOffset => RectTransform.ScrollPane is { } pane
        ? RectTransform.Layout == ListLayout.SingleRow ? pane.PosX : pane.PosY
        : 0;

    /// <summary>Lays the cells out and fits the content now (the list keeps its layout until it changes).</summary>
    public void SetLayoutEnabled(bool enabled)
    {
        if (enabled) RectTransform.ArrangeNow();
    }
}
