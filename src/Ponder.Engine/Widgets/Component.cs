using System.Diagnostics.CodeAnalysis;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Widgets;

/// <summary>A node whose text can be set by name (labels, buttons, inputs): what "title" and "text" properties reach.</summary>
public interface IHasText
{
    string Text { get; set; }
}

/// <summary>A node showing a picture or component by address (loaders, buttons): what "icon" properties reach.</summary>
public interface IHasIcon
{
    string? Icon { get; set; }
}

/// <summary>
/// A node built from a layout: children, controllers with their pages, transitions, relations and
/// an optional scroll pane. Bindings derive from it and fill their named parts in <see cref="ConstructFromXML"/>.
/// </summary>
// A binding class declares its parts as public fields, found by name (see PartBinder), so the program keeps them.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)]
public class Component : Node
{
    readonly List<Controller> _controllers = [];
    readonly List<Transition> _transitions = [];
    readonly List<(Node child, Gear gear)> _gears = [];
    readonly List<(Node child, Relation relation)> _relations = [];
    Node? _container;

    public Component(string name = "") : base(name) { }

    /// <summary>The package item this component was made from ("ui://Common/AskWindow"), or null.</summary>
    public string? Url { get; internal set; }

    public IReadOnlyList<Controller> Controllers => _controllers;

    public IReadOnlyList<Transition> Transitions => _transitions;

    /// <summary>Present when the component's content scrolls.</summary>
    public ScrollPane? ScrollPane { get; internal set; }

    /// <summary>Where children live: the component itself, or the scroll pane's content.</summary>
    public Node Container => _container ?? this;

    /// <summary>Called once the layout has built the whole component, before anyone sees it.</summary>
    public virtual void ConstructFromXML() { }

    public Controller? GetController(string name)
    {
        foreach (var c in _controllers)
            if (c.Name == name) return c;
        return null;
    }

    public Controller GetControllerAt(int index) => _controllers[index];

    public Transition? GetTransition(string name)
    {
        foreach (var t in _transitions)
            if (t.Name == name) return t;
        return null;
    }

    public void AddController(Controller controller)
    {
        controller.Owner = this;
        _controllers.Add(controller);
    }

    public void AddTransition(Transition transition)
    {
        transition.Owner = this;
        _transitions.Add(transition);
    }

    /// <summary>A child of the content by name (looking inside the scroll pane's content too).</summary>
    public Node? GetChildOfContent(string name) => Container.GetChild(name) ?? GetChild(name);

    /// <summary>Adds a child to the content (the scroll pane's content when there is one).</summary>
    public T AddContent<T>(T child) where T : Node => Container.AddChild(child);

    internal void SetContainer(Node container) => _container = container;

    internal void AddGear(Node child, Gear gear) => _gears.Add((child, gear));

    public void AddRelation(Node child, Relation relation)
    {
        if (relation != Relation.None) _relations.Add((child, relation));
    }

    /// <summary>Applies every child's gear for the controller's selected page.</summary>
    internal void ApplyController(Controller controller)
    {
        var page = controller.SelectedPage;
        foreach (var (child, gear) in _gears)
        {
            if (gear.Controller != controller.Name || child.IsDisposed) continue;
            if (gear.ShowOn != null) child.Visible = page != null && gear.ShowOn.Contains(page);
            foreach (var (property, fallback) in gear.Defaults)
            {
                var value = page != null && gear.Values.TryGetValue(page, out var map) && map.TryGetValue(property, out var v) ? v : fallback;
                Layouts.NodeProperties.Set(child, property, value);
            }
        }
    }

    /// <summary>Applies every controller's current page (after building, and after a reset).</summary>
    public void ApplyAllControllers()
    {
        foreach (var c in _controllers) ApplyController(c);
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        foreach (var (child, r) in _relations)
        {
            if (child.IsDisposed) continue;
            float x = child.X, y = child.Y, w = child.Width, h = child.Height;
            if (r.HasFlag(Relation.Width)) w += dw;
            else if (r.HasFlag(Relation.RightRight)) x += dw;
            else if (r.HasFlag(Relation.CenterCenter)) x += dw / 2;
            if (r.HasFlag(Relation.Height)) h += dh;
            else if (r.HasFlag(Relation.BottomBottom)) y += dh;
            else if (r.HasFlag(Relation.MiddleMiddle)) y += dh / 2;
            child.SetPosition(x, y);
            child.SetSize(w, h);
        }
        ScrollPane?.OnOwnerResized();
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        foreach (var t in _transitions) t.Stop(false, false);
        base.Dispose();
    }
}
