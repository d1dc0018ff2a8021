using SkiaSharp;

namespace Ponder.Engine.Scene;

public partial class Node
{
    public T AddChild<T>(T child) where T : Node => AddChildAt(child, _children.Count);

    /// <summary>Adds or moves a child to the index; a child of another parent leaves that parent first.</summary>
    public T AddChildAt<T>(T child, int index) where T : Node
    {
        ArgumentNullException.ThrowIfNull(child);
        if (child == this) throw new InvalidOperationException("A node cannot be its own child.");
        index = Math.Clamp(index, 0, _children.Count);
        if (child._parent == this)
        {
            SetChildIndex(child, index);
            return child;
        }
        bool wasOnStage = child.OnStage;
        bool wasActive = child.ActiveInHierarchy;
        child._parent?.RemoveChildInternal(child);
        child._parent = this;
        _children.Insert(index, child);
        _ordered = null;
        // What this node draws itself is as it was: only the child's place changes.
        Redraw.Request(child);
        bool isOnStage = child.OnStage;
        if (wasActive != child.ActiveInHierarchy) child.NotifyActiveChanged(child.ActiveInHierarchy);
        if (!wasOnStage && isOnStage) child.NotifyStage(true);
        OnChildrenChanged();
        return child;
    }

    public Node? RemoveChild(Node child, bool dispose = false)
    {
        if (child._parent != this) return null;
        bool wasOnStage = child.OnStage;
        bool wasActive = child.ActiveInHierarchy;
        RemoveChildInternal(child);
        if (wasOnStage) child.NotifyStage(false);
        if (wasActive && !child.ActiveInHierarchy) child.NotifyActiveChanged(false);
        OnChildrenChanged();
        if (dispose) child.Dispose();
        return child;
    }

    public Node RemoveChildAt(int index, bool dispose = false) => RemoveChild(_children[index], dispose)!;

    public void RemoveChildren(bool dispose = false)
    {
        for (int i = _children.Count - 1; i >= 0; i--) RemoveChild(_children[i], dispose);
    }

    /// <summary>Removes this node from its parent, if it has one.</summary>
    public void RemoveFromParent() => _parent?.RemoveChild(this);

    void RemoveChildInternal(Node child)
    {
        // What the child drew is drawn over; this node itself looks as it did.
        Redraw.Uncover(Redraw.TracksDamage && OnStage ? child.ShownWithSubtree() : SKRect.Empty);
        _children.Remove(child);
        child._parent = null;
        _ordered = null;
    }

    public int GetChildIndex(Node child) => _children.IndexOf(child);

    public void SetChildIndex(Node child, int index)
    {
        int old = _children.IndexOf(child);
        if (old < 0) throw new ArgumentException("Not a child of this node.", nameof(child));
        index = Math.Clamp(index, 0, _children.Count - 1);
        if (old == index) return;
        _children.RemoveAt(old);
        _children.Insert(index, child);
        _ordered = null;
        Redraw.Request(child);
        OnChildrenChanged();
    }

    public void SwapChildren(Node a, Node b)
    {
        int ia = _children.IndexOf(a), ib = _children.IndexOf(b);
        if (ia < 0 || ib < 0) throw new ArgumentException("Not children of this node.");
        (_children[ia], _children[ib]) = (_children[ib], _children[ia]);
        _ordered = null;
        Redraw.Request(a);
        Redraw.Request(b);
        OnChildrenChanged();
    }

    protected virtual void OnChildrenChanged() { }

    public Node GetChildAt(int index) => _children[index];

    /// <summary>The first direct child with the name, or null.</summary>
    public Node? GetChild(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>Follows names through the tree; "a/b/c" or "a.b.c".</summary>
    public Node? Find(string path)
    {
        Node? n = this;
        foreach (var part in path.Split('/', '.'))
        {
            if (part.Length == 0) continue;
            n = n.GetChild(part);
            if (n == null) return null;
        }
        return n;
    }

    /// <summary>Depth-first search of the whole subtree for a name.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name) return c;
            var d = c.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    public IEnumerable<Node> Descendants()
    {
        foreach (var c in _children)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    public bool IsAncestorOf(Node? node)
    {
        for (var n = node?._parent; n != null; n = n._parent)
            if (n == this) return true;
        return false;
    }

    /// <summary>The path of names from the root, for messages and scripts.</summary>
    public string Path
    {
        get
        {
            var parts = new List<string>();
            for (var n = this; n != null && n is not StageRoot; n = n._parent) parts.Add(n.Name);
            parts.Reverse();
            return string.Join("/", parts);
        }
    }

    // ---- life ------------------------------------------------------------------------------------

    /// <summary>Called when this node or an ancestor joins (true) or leaves (false) the stage.</summary>
    protected virtual void OnStageChanged(bool onStage) { }

    public event Action<Node>? AddedToStage;

    public event Action<Node>? RemovedFromStage;

    void NotifyStage(bool onStage)
    {
        OnStageChanged(onStage);
        if (onStage) AddedToStage?.Invoke(this);
        else RemovedFromStage?.Invoke(this);
        foreach (var b in _behaviours) b.StageChanged(onStage);
        for (int i = 0; i < _children.Count; i++) _children[i].NotifyStage(onStage);
    }

    void NotifyActiveChanged(bool active)
    {
        foreach (var b in _behaviours.ToArray()) b.ActiveChanged(active);
        foreach (var c in _children.ToArray())
            if (c._active) c.NotifyActiveChanged(active);
    }

    /// <summary>Removes the node from its parent and releases it with its subtree and behaviours.</summary>
    public virtual void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        RemoveFromParent();
        for (int i = _behaviours.Count - 1; i >= 0; i--) _behaviours[i].DestroyInternal();
        _behaviours.Clear();
        for (int i = _children.Count - 1; i >= 0; i--) _children[i].Dispose();
        _children.Clear();
        _listeners?.Clear();
        Stage.ForgetNode(this);
        GC.SuppressFinalize(this);
    }
}
