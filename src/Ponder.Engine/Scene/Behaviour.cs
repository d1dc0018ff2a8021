using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Ponder.Engine.Scene;

/// <summary>
/// Code that lives on a node. Steps, in order: <see cref="Awake"/> when attached, <see cref="OnEnable"/> while
/// active, <see cref="Start"/> before its first frame, <see cref="Update"/> and <see cref="LateUpdate"/> each frame,
/// <see cref="OnDisable"/> and <see cref="OnDestroy"/> at the end.
/// </summary>
/// <remarks>
/// A behaviour that is attached during a frame starts in the next one, so every object that a scene creates
/// together exists before any of them gets its first frame. Its kinds keep their public methods in the native
/// program: the frame loop reads from them which steps a kind has, and steps only those.
/// </remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
public abstract class Behaviour
{
    bool _enabled = true, _awake, _started, _destroyed, _live;

    public Node Node { get; private set; } = null!;

    public string Name => Node.Name;

    public bool IsDestroyed => _destroyed;

    /// <summary>Whether it runs: enabled and on an active node.</summary>
    public bool IsActiveAndEnabled => _enabled && !_destroyed && Node != null && Node.ActiveInHierarchy;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Refresh();
        }
    }

    internal bool Started => _started;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    public virtual void Update() { }

    public virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The program goes to the background (true) or comes back (false).</summary>
    public virtual void OnApplicationPause(bool paused) { }

    public virtual void OnApplicationQuit() { }

    /// <summary>Starts a routine hosted by this behaviour; it stops when the behaviour is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine) => Routines.Start(routine, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routines.StopOwnedBy(this);

    /// <summary>Destroys the node that carries this behaviour.</summary>
    public void DestroyNode() => Node.Dispose();

    internal void Attach(Node node)
    {
        Node = node;
        if (!node.ActiveInHierarchy) return;
        Wake();
        Refresh();
    }

    void Wake()
    {
        if (_awake) return;
        _awake = true;
        Awake();
    }

    internal void ActiveChanged(bool active)
    {
        if (active) Wake();
        Refresh();
    }

    internal void StageChanged(bool onStage) { }

    void Refresh()
    {
        bool live = IsActiveAndEnabled && _awake;
        if (live == _live) return;
        _live = live;
        if (live)
        {
            FrameLoop.Register(this);
            OnEnable();
        }
        else
        {
            FrameLoop.Unregister(this);
            Routines.StopOwnedBy(this);
            OnDisable();
        }
    }

    internal void RunStart()
    {
        if (_started) return;
        _started = true;
        Start();
    }

    internal void DestroyInternal()
    {
        if (_destroyed) return;
        if (_live)
        {
            _live = false;
            FrameLoop.Unregister(this);
            OnDisable();
        }
        _destroyed = true;
        Routines.StopOwnedBy(this);
        if (_awake) OnDestroy();
    }

    /// <summary>Removes this behaviour from its node.</summary>
    public void Destroy()
    {
        DestroyInternal();
        Node.RemoveBehaviour(this);
    }
}
