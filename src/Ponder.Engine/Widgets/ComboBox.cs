/*
 * Keeps the item texts, an optional parallel list of values and one selected index, from which the
 * title and Value are derived. A click builds the popup afresh: a screen-sized blocker under the
 * stage's UI, holding a card with a button per item. Clicking an item runs Choose, which closes
 * the popup, moves the index and raises OnChanged; setting SelectedIndex or Value directly raises
 * nothing. Items must be set before either, because an index outside them becomes -1.
 */
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;

namespace Ponder.Engine.Widgets;

/// <summary>
/// A drop-down list: it shows the chosen item's text as its title, and a tap opens the items in a card below
/// it (above when there is no room), scrolling past <see cref="VisibleItemCount"/>. Choosing one closes the card.
/// </summary>
public class ComboBox : LabelComponent
{
    const float CardRadius = 16, CardPadding = 8, ItemFontSize = 26;
    string[] _items = [], _values = [];
    int _selected = -1;
    Node? _popup;

    public ComboBox(string name = "") : base(name)
    {
        Opaque = true;
        OnClick.Add(_ => { if (_popup == null) ShowPopup(); else HidePopup(); });
    }

    public IReadOnlyList<string> Items
    {
        get => _items;
        set
        {
            _items = [.. value];
            // A shorter list pulls the selection back to its last item: index 5 becomes 2 with
            // three items, and -1 with none.
            if (_selected >= _items.Length) _selected = _items.Length - 1;
            UpdateTitle();
        }
    }

    /// <summary>The value behind each item (defaults to nothing: <see cref="Value"/> is then the item's text).</summary>
    public IReadOnlyList<string> Values { get => _values; set => _values = [.. value]; }

    public int VisibleItemCount { get; set; } = 8;

    public int SelectedIndex
    {
        get => _selected;
        set
        {
            _selected = value < 0 || value >= _items.Length ? -1 : value;
            UpdateTitle();
        }
    }

    public string? Value
    {
        get => _selected < 0 ? null : _selected < _values.Length ? _values[_selected] : _items[_selected];
        set
        {
            // Duplicates select the first match; null or an unknown value gives -1, which empties
            // the title.
            int i = value == null ? -1 : Array.IndexOf(_values.Length > 0 ? _values : _items, value);
            SelectedIndex = i;
        }
    }

    public bool IsPopupShown => _popup != null;

    /// <summary>Raised when the player chose another item.</summary>
    public EventListener OnChanged => On(Events.Changed);

    void UpdateTitle() => Title = _selected >= 0 ? _items[_selected] : "";

    void ShowPopup()
    {
        if (Stage is not { } stage || _items.Length == 0) return;
        float itemHeight = MathF.Max(48, Height);
        int shown = Math.Min(_items.Length, Math.Max(1, VisibleItemCount));
        // With 10 items, a Height of 60 and 8 visible, this is 8 * 60 + 16 = 496.
        float height = shown * itemHeight + 2 * CardPadding;
        var below = LocalToGlobal(new(0, Height + 4));
        var above = LocalToGlobal(new(0, -4 - height));
        // Above is used only when the card would cross the bottom of the screen and its top still
        // fits on it; when neither side has room it stays below.
        var at = below.Y + height <= Stage.ScreenHeight || above.Y < 0 ? below : above;

        // A clear screen behind the card closes it when tapped outside.
        var blocker = new Node("comboBlocker") { Opaque = true, SortingOrder = int.MaxValue };
        blocker.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        blocker.OnClick.Add(_ => HidePopup());

        var card = new Component("comboPopup");
        card.SetPosition(at.X, at.Y);
        card.SetSize(Width, height);
        var back = card.AddChild(new Shape("back"));
        back.SetSize(Width, height);
        back.DrawRect(0, ColorRef.None, ColorRef.Parse("card"), CardRadius);
        back.ShadowColor = ColorRef.Parse("ink:0.18");
        back.ShadowOffset = 6;
        var list = card.AddChild(new Component("items"));
        list.SetPosition(0, CardPadding);
        list.SetSize(Width, height - 2 * CardPadding);
        // Attached before the items are made, because AddContent puts them in the scroll pane's
        // content only once there is one.
        if (_items.Length > shown) ScrollPane.Attach(list, ScrollDirection.Vertical);
        for (int i = 0; i < _items.Length; i++) list.AddContent(MakeItem(i, itemHeight));
        blocker.AddChild(card);
        card.X -= blocker.X;
        _popup = stage.UI.AddChild(blocker);
    }

    Node MakeItem(int index, float height)
    {
        var item = new Button($"item{index}") { SinkWhenPressed = false };
        item.SetPosition(0, index * height);
        item.SetSize(Width, height);
        if (index == _selected)
        {
            var mark = item.AddChild(new Shape("selected"));
            mark.SetPosition(CardPadding, 2);
            mark.SetSize(Width - 2 * CardPadding, height - 4);
            mark.DrawRect(0, ColorRef.None, ColorRef.Parse("accent:0.14"), CardRadius - CardPadding / 2);
        }
        // Added before Title is set, since that setter passes the text to a child named "title" at
        // that moment only.
        var title = item.AddChild(new Label("title") { FontSize = ItemFontSize, VerticalAlign = VerticalAlign.Middle, SingleLine = true });
        title.SetPosition(2 * CardPadding + 8, 0);
        title.SetSize(Width - 4 * CardPadding - 16, height);
        title.AutoSize = AutoSize.Shrink;
        item.Title = _items[index];
        item.OnClick.Add(context =>
        {
            // The item lies inside the blocker, so its click is kept from the blocker's own
            // handler.
            context.StopPropagation();
            Choose(index);
        });
        return item;
    }

    void Choose(int index)
    {
        // Closing first lets OnChanged handlers run with the popup gone; choosing the current item
        // again only closes it.
        HidePopup();
        if (index == _selected) return;
        SelectedIndex = index;
        DispatchEvent(Events.Changed);
    }

    public void HidePopup()
    {
        _popup?.Dispose();
        _popup = null;
    }

    public override void Dispose()
    {
        // The popup hangs under the stage's UI, not under this node, so it has to be closed here
        // or it would outlive the combo box.
        HidePopup();
        base.Dispose();
    }
}
