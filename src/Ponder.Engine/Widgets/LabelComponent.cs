namespace Ponder.Engine.Widgets;

/// <summary>A component that shows a title and an icon through its children "title" and "icon" (badges, tags, buttons).</summary>
public class LabelComponent : Component, IHasText, IHasIcon
{
    string _title = "";
    string? _icon;

    public LabelComponent(string name = "") : base(name) { }

    public string Title
    {
        get => _title;
        set
        {
            _title = value ?? "";
            if (GetChildOfContent("title") is IHasText t) t.Text = _title;
        }
    }

    string IHasText.Text { get => Title; set => Title = value; }

    public string? Icon
    {
        get => _icon;
        set
        {
            _icon = value;
            if (GetChildOfContent("icon") is IHasIcon i) i.Icon = value;
        }
    }

    /// <summary>Takes the layout's own title when none was set.</summary>
    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        if (GetChildOfContent("title") is IHasText t && _title.Length == 0) _title = t.Text;
    }
}
