using Ponder.Engine.Logging;

namespace Ponder.Engine.Widgets;

/// <summary>
/// Named page states of a component ("ctrlTheme" with pages NORMAL, NIGHT …). Children follow the selected
/// page through their gears: shown or hidden, moved, recoloured, retexted.
/// </summary>
public sealed class Controller
{
    readonly List<string> _pages;
    int _selected;

    public Controller(string name, IEnumerable<string> pages, int selected = 0)
    {
        Name = name;
        _pages = [.. pages];
        _selected = _pages.Count == 0 ? -1 : Math.Clamp(selected, 0, _pages.Count - 1);
    }

    public string Name { get; }

    public Component? Owner { get; internal set; }

    public IReadOnlyList<string> Pages => _pages;

    public int PageCount => _pages.Count;

    public int PreviousIndex { get; private set; } = -1;

    /// <summary>Raised after the selection changed.</summary>
    public event Action<Controller>? Changed;

    public int SelectedIndex
    {
        get => _selected;
        set
        {
            if (value < -1 || value >= _pages.Count)
            {
                Log.Warning($"Controller {Name} has no page {value}");
                return;
            }
            if (_selected == value) return;
            PreviousIndex = _selected;
            _selected = value;
            Owner?.ApplyController(this);
            Changed?.Invoke(this);
        }
    }

    /// <summary>The selected page's name; setting an unknown name is ignored.</summary>
    public string? SelectedPage
    {
        get => _selected >= 0 ? _pages[_selected] : null;
        set
        {
            int i = value == null ? -1 : _pages.IndexOf(value);
            if (i >= 0) SelectedIndex = i;
        }
    }

    public bool HasPage(string name) => _pages.Contains(name);

    public int IndexOf(string page) => _pages.IndexOf(page);

    public string GetPageName(int index) => _pages[index];

    /// <summary>Selects a page without applying the gears or raising the event (layout construction).</summary>
    internal void SetSilently(int index) => _selected = index;
}

/// <summary>
/// How one child follows one controller: the pages on which it shows, and property values per page
/// (a property left out on a page keeps the value the layout gave it).
/// </summary>
public sealed class Gear(string controller)
{
    public string Controller { get; } = controller;

    /// <summary>Pages on which the child is shown; null: on every page.</summary>
    public HashSet<string>? ShowOn { get; set; }

    /// <summary>Per page, property name to value, as a layout writes them.</summary>
    public Dictionary<string, Dictionary<string, string>> Values { get; } = [];

    /// <summary>The values the layout gave the properties that pages change, restored on other pages.</summary>
    public Dictionary<string, string> Defaults { get; } = [];
}
