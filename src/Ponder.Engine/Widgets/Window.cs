using Ponder.Engine.Scene;

namespace Ponder.Engine.Widgets;

/// <summary>Something a window must load before it initialises (its UI package).</summary>
public interface IUISource
{
    string FileName { get; }

    bool Loaded { get; }

    /// <summary>Loads, then calls back (at once when it can); onFailed instead when it cannot be loaded.</summary>
    void Load(Action onLoaded, Action<Exception> onFailed);
}

/// <summary>
/// A screen or dialog on the window layer: it loads its sources, initialises once, shows and hides
/// (with animations its subclass may play), and can dim what lies behind it.
/// </summary>
public class Window : Component
{
    readonly List<IUISource> _sources = [];
    Component? _contentPane;
    bool _inited, _loading;

    public Window() : base("Window")
    {
        Opaque = false;
        AddBehaviour(new WindowTicker(this));
    }

    /// <summary>The window's content; its child "frame" is the window's frame by convention.</summary>
    public Component? ContentPane
    {
        get => _contentPane;
        set
        {
            if (_contentPane == value) return;
            _contentPane?.RemoveFromParent();
            _contentPane = value;
            if (value != null)
            {
                AddChild(value);
                SetSize(value.Width, value.Height);
            }
        }
    }

    public Node? Frame => _contentPane?.GetChildOfContent("frame");

    /// <summary>Dims everything behind while it is the topmost such window.</summary>
    public bool Modal { get; set; }

    public bool BringToFrontOnClick { get; set; } = true;

    public bool IsShowing => Parent != null && OnStage;

    public bool Inited => _inited;

    /// <summary>Whether this is the topmost window.</summary>
    public bool IsTop => WindowRoot.TopWindow == this;

    public void AddUISource(IUISource source) => _sources.Add(source);

    public void Show() => WindowRoot.ShowWindow(this);

    /// <summary>Hides through the hide animation.</summary>
    public void Hide()
    {
        if (IsShowing) DoHideAnimation();
    }

    public void HideImmediately() => WindowRoot.HideWindowImmediately(this);

    public void Center()
    {
        SetPosition(MathF.Round((Stage.ScreenWidth - Width) / 2), MathF.Round((Stage.ScreenHeight - Height) / 2));
    }

    /// <summary>Loads the sources, then initialises; once only.</summary>
    public void Init()
    {
        if (_inited || _loading) return;
        var waiting = _sources.Where(s => !s.Loaded).ToList();
        if (waiting.Count == 0)
        {
            Initialise();
            return;
        }
        _loading = true;
        int left = waiting.Count;
        bool failed = false;
        foreach (var s in waiting)
            s.Load(() =>
            {
                if (failed || --left > 0) return;
                _loading = false;
                Initialise();
            }, e =>
            {
                if (failed) return;
                failed = true;
                _loading = false;
                OnFailedToOpen(e);
            });
    }

    void Initialise()
    {
        _inited = true;
        try
        {
            OnInit();
            if (IsShowing) DoShowAnimation();
        }
        catch (Exception e)
        {
            OnFailedToOpen(e);
        }
    }

    internal void Added()
    {
        if (!_inited) Init();
        else
        {
            try
            {
                DoShowAnimation();
            }
            catch (Exception e)
            {
                OnFailedToOpen(e);
            }
        }
    }

    /// <summary>
    /// The window threw while it was built or shown, now or after its sources loaded. The base passes the exception
    /// on; a window manager takes the half-made window away instead.
    /// </summary>
    protected virtual void OnFailedToOpen(Exception e) => System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);

    internal void Removed() => OnHide();

    protected virtual void OnInit() { }

    protected virtual void OnShown() { }

    protected virtual void OnHide() { }

    /// <summary>Plays the show animation; the base shows at once.</summary>
    protected virtual void DoShowAnimation() => OnShown();

    /// <summary>Plays the hide animation and then hides; the base hides at once.</summary>
    protected virtual void DoHideAnimation() => HideImmediately();

    /// <summary>Every frame while the window shows and the window layer is not frozen.</summary>
    protected virtual void OnUpdate() { }

    sealed class WindowTicker(Window owner) : Behaviour
    {
        public override void Update()
        {
            if (owner.IsShowing && owner._inited && !WindowRoot.Frozen) owner.OnUpdate();
        }
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        if (Parent != null) WindowRoot.HideWindowImmediately(this);
        _contentPane = null;
        base.Dispose();
    }
}
