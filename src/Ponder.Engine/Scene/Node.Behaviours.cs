/*
 * Keeps a node's behaviours in the order they were attached and finds them by type, here or down
 * the subtree. Attaching hands over to Behaviour.Attach, which wakes the behaviour only if the
 * node is active; Behaviour.Destroy runs the teardown before it calls RemoveBehaviour.
 */
namespace Ponder.Engine.Scene;

public partial class Node
{
    readonly List<Behaviour> _behaviours = [];

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>Attaches a new behaviour; it wakes at once and starts before its first frame.</summary>
    public T AddBehaviour<T>() where T : Behaviour, new() => AddBehaviour(new T());

    public T AddBehaviour<T>(T behaviour) where T : Behaviour
    {
        // Node stays set after Destroy, so a destroyed behaviour cannot be attached again.
        if (behaviour.Node != null) throw new InvalidOperationException("The behaviour belongs to another node.");
        // Listed before Attach, so that its Awake can already find it through GetBehaviour.
        _behaviours.Add(behaviour);
        behaviour.Attach(this);
        return behaviour;
    }

    public T? GetBehaviour<T>() where T : class
    {
        foreach (var b in _behaviours)
            if (b is T t) return t;
        return null;
    }

    public T? GetBehaviourInChildren<T>() where T : class
    {
        var own = GetBehaviour<T>();
        if (own != null) return own;
        foreach (var c in _children)
        {
            var found = c.GetBehaviourInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Evaluated lazily over the live list: adding or removing a behaviour there mid-loop makes the
    /// enumeration throw.
    /// </summary>
    public IEnumerable<T> GetBehavioursInChildren<T>() where T : class
    {
        foreach (var b in _behaviours)
            if (b is T t) yield return t;
        foreach (var c in _children)
            foreach (var t in c.GetBehavioursInChildren<T>()) yield return t;
    }

    internal void RemoveBehaviour(Behaviour behaviour) => _behaviours.Remove(behaviour);
}
