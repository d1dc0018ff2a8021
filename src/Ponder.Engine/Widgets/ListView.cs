using Ponder.Engine.Layouts;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Widgets;

public enum ListLayout
{
    SingleColumn,
    SingleRow,
    /// <summary>Left to right, then the next row (grids).</summary>
    FlowHorizontal,
    /// <summary>Top to bottom, then the next column.</summary>
    FlowVertical,
}

public enum ListSelectionMode
{
    Single,
    Multiple,
    None,
}

/// <summary>
/// Items made from one template and laid out in a column, a row or a grid, with a renderer that fills each,
/// single or multiple selection, a pool of spare items, and scrolling when it overflows.
/// </summary>
public class ListView : Component
{
    readonly Stack<Node> _pool = new();
    readonly List<Node> _items = [];
    int _selected = -1;
    bool _layoutPending;

    public ListView(string name = "") : base(name) { }

    public ListLayout Layout { get; set; }

    public float LineGap { get; set; }

    public float ColumnGap { get; set; }

    /// <summary>Columns of a horizontal flow (0: as many as fit).</summary>
    public int Columns { get; set; }

    /// <summary>"center" centres a row or column of items that does not fill the list.</summary>
    public string Align { get; set; } = "left";

    /// <summary>The address of the template items are made from ("ui://Lobby/GameCell").</summary>
    public string? DefaultItem { get; set; }

    public ListSelectionMode SelectionMode { get; set; } = ListSelectionMode.Single;

    /// <summary>Fills an item for its index; called for every item when the count is set.</summary>
    public Action<int, Node>? ItemRenderer { get; set; }

    /// <summary>Per index, the template of that item when it differs from the default.</summary>
    public Func<int, string?>? ItemProvider { get; set; }

    public IReadOnlyList<Node> Items => _items;

    /// <summary>Raised when an item is clicked; the context's data is the item.</summary>
    public EventListener OnClickItem => On(Events.ClickItem);

    /// <summary>The number of items. Setting it makes or pools items and renders every one of them again.</summary>
    public int NumItems
    {
        get => _items.Count;
        set
        {
            value = Math.Max(0, value);
            while (_items.Count > value) RemoveChildToPool(_items[^1]);
            for (int i = _items.Count; i < value; i++)
            {
                var url = ItemProvider?.Invoke(i) ?? DefaultItem;
                var item = GetFromPool(url);
                if (item == null)
                {
                    Log.Error($"List {Name}: no item template '{url}'");
                    break;
                }
                AddItem(item);
            }
            if (ItemRenderer != null)
                for (int i = 0; i < _items.Count; i++) ItemRenderer(i, _items[i]);
            if (_selected >= _items.Count) _selected = -1;
            RefreshSelection();
            ArrangeNow();
        }
    }

    public int SelectedIndex
    {
        get => _selected;
        set
        {
            _selected = value >= 0 && value < _items.Count ? value : -1;
            RefreshSelection();
        }
    }

    public Node? GetFromPool(string? url)
    {
        if (_pool.Count > 0 && (url == null || url == DefaultItem)) return _pool.Pop();
        return url == null ? null : UIPackage.CreateObjectFromUrl(url);
    }

    public Node? AddItemFromPool(string? url = null)
    {
        var item = GetFromPool(url ?? DefaultItem);
        return item == null ? null : AddItem(item);
    }

    public Node AddItem(Node item)
    {
        item.Visible = true;
        _items.Add(item);
        AddContent(item);
        item.OnClick.Add(ItemClicked);
        RequestLayout();
        return item;
    }

    public void RemoveChildToPool(Node item)
    {
        if (!_items.Remove(item)) return;
        item.OnClick.Remove(ItemClicked);
        item.RemoveFromParent();
        if (item is Button b) b.Selected = false;
        _pool.Push(item);
        RequestLayout();
    }

    public void RemoveChildrenToPool()
    {
        for (int i = _items.Count - 1; i >= 0; i--) RemoveChildToPool(_items[i]);
    }

    public int ItemIndexOf(Node item) => _items.IndexOf(item);

    public void ClearSelection()
    {
        _selected = -1;
        foreach (var item in _items)
            if (item is Button b) b.Selected = false;
    }

    public void AddSelection(int index, bool scrollItToView = false)
    {
        if (index < 0 || index >= _items.Count) return;
        if (SelectionMode == ListSelectionMode.Single) _selected = index;
        if (_items[index] is Button b) b.Selected = true;
        if (SelectionMode == ListSelectionMode.Single) RefreshSelection();
        if (scrollItToView) ScrollToView(index);
    }

    public void ScrollToView(int index, bool animate = false)
    {
        if (index < 0 || index >= _items.Count) return;
        ArrangeNow();
        ScrollPane?.ScrollToView(_items[index], animate);
    }

    void ItemClicked(EventContext context)
    {
        var item = context.Sender;
        int index = _items.IndexOf(item);
        if (index < 0) return;
        if (SelectionMode == ListSelectionMode.Single)
        {
            _selected = index;
            RefreshSelection();
        }
        else if (SelectionMode == ListSelectionMode.Multiple && item is Button b) b.Selected = !b.Selected;
        DispatchEvent(Events.ClickItem, item);
    }

    void RefreshSelection()
    {
        if (SelectionMode != ListSelectionMode.Single) return;
        for (int i = 0; i < _items.Count; i++)
            if (_items[i] is Button b) b.Selected = i == _selected;
    }

    void RequestLayout() => _layoutPending = true;

    protected override void OnDraw(Drawing.Painter painter)
    {
        if (_layoutPending) ArrangeNow();
        base.OnDraw(painter);
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        RequestLayout();
    }

    /// <summary>Lays the items out now (normally before the next drawing).</summary>
    public void ArrangeNow()
    {
        _layoutPending = false;
        float x = 0, y = 0, rowHeight = 0, colWidth = 0, maxRight = 0, maxBottom = 0;
        int inLine = 0;
        var visible = _items.Where(i => i.Visible).ToList();
        int columns = Columns;
        if (Layout == ListLayout.FlowHorizontal && columns <= 0 && visible.Count > 0)
            columns = Math.Max(1, (int)((Width + ColumnGap) / (visible[0].Width + ColumnGap)));
        foreach (var item in visible)
        {
            switch (Layout)
            {
                case ListLayout.SingleColumn:
                    item.SetPosition(Align == "center" ? (Width - item.Width) / 2 : item.PivotAsAnchor ? item.X : 0, y);
                    y += item.Height + LineGap;
                    break;
                case ListLayout.SingleRow:
                    item.SetPosition(x, Align == "center" ? (Height - item.Height) / 2 : 0);
                    x += item.Width + ColumnGap;
                    break;
                case ListLayout.FlowHorizontal:
                    if (inLine == columns) { inLine = 0; x = 0; y += rowHeight + LineGap; rowHeight = 0; }
                    item.SetPosition(x, y);
                    x += item.Width + ColumnGap;
                    rowHeight = MathF.Max(rowHeight, item.Height);
                    inLine++;
                    break;
                case ListLayout.FlowVertical:
                    if (y + item.Height > Height && inLine > 0) { inLine = 0; y = 0; x += colWidth + ColumnGap; colWidth = 0; }
                    item.SetPosition(x, y);
                    y += item.Height + LineGap;
                    colWidth = MathF.Max(colWidth, item.Width);
                    inLine++;
                    break;
            }
            maxRight = MathF.Max(maxRight, item.X + item.Width);
            maxBottom = MathF.Max(maxBottom, item.Y + item.Height);
        }
        if (Layout == ListLayout.FlowHorizontal && Align == "center" && visible.Count > 0)
        {
            float shift = (Width - maxRight) / 2;
            if (shift > 0)
                foreach (var item in visible) item.X += shift;
        }
        ScrollPane?.SetContentSize(maxRight, maxBottom);
    }

    /// <summary>Resizes the list to show this many items without scrolling.</summary>
    public void ResizeToFit(int count)
    {
        ArrangeNow();
        if (count <= 0 || _items.Count == 0) return;
        var last = _items[Math.Min(count, _items.Count) - 1];
        if (Layout == ListLayout.SingleRow) Width = last.X + last.Width;
        else Height = last.Y + last.Height;
    }

    public override void Dispose()
    {
        while (_pool.Count > 0) _pool.Pop().Dispose();
        base.Dispose();
    }
}
