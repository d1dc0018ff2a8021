using Ponder.Engine.Resources;
using Ponder.Engine.Scene;

namespace Ponder.Game.Lobby.FakeUI;

/// <summary>How the canvas views are made from their templates under "prefabs/FakeUI/".</summary>
public static class FakeUIViews
{
    public const string TEMPLATE_FOLDER = "prefabs/FakeUI/";

    static readonly Dictionary<Type, AbsFakeUIBase> _live = [];

    /// <summary>The live view of the type, or a new one from its template when there is none or it was destroyed.</summary>
    public static T Single<T>(string templateName) where T : AbsFakeUIBase, new()
    {
        if (_live.TryGetValue(typeof(T), out var view) && !view.IsDestroyed && !view.Node.IsDisposed) return (T)view;
        var made = Make<T>(templateName);
        _live[typeof(T)] = made;
        return made;
    }

    /// <summary>A new copy of the template with its view, every time.</summary>
    public static T Make<T>(string templateName) where T : AbsFakeUIBase, new()
    {
        var path = TEMPLATE_FOLDER + templateName;
        var template = Template.Load(path);
        if (template == null)
        {
            if (!ResourceStore.Exists(path, ".xml")) ResourceStore.NoteUnusable(path + ".xml", "missing");
            throw new MissingElementException("找不到路径【" + path + "】");
        }
        Node node = template.Instantiate();
        node.Name = templateName;
        return node.AddBehaviour<T>();
    }

    /// <summary>The live view of the type, if one was made and is still there.</summary>
    public static T? Live<T>() where T : AbsFakeUIBase =>
        _live.TryGetValue(typeof(T), out var v) && !v.IsDestroyed && !v.Node.IsDisposed ? (T)v : null;

    /// <summary>Forgets every view (a new stage, a test).</summary>
    public static void Reset() => _live.Clear();
}
