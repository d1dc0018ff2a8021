using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Lobby.FakeUI;

/// <summary>
/// Finds the element at a path of names below a view or cell. Each step also looks inside a scrolling
/// component's content, so a path reads as the template is drawn ("Scroll View/Viewport/Content/cell").
/// </summary>
public static class ElementPath
{
    public static Node? Find(Node root, string path)
    {
        Node? n = root;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0) continue;
            n = n is Component c ? c.GetChildOfContent(part) : n.GetChild(part);
            if (n == null) return null;
        }
        return n;
    }

    /// <summary>The node at the path as T, or the behaviour T on it; null when either is missing.</summary>
    public static T? As<T>(Node? node) where T : class =>
        node == null ? null : node as T ?? node.GetBehaviour<T>();
}
