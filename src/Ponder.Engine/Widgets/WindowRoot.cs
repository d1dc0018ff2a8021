using Ponder.Engine.Scene;

namespace Ponder.Engine.Widgets;

/// <summary>
/// The window layer: it stacks windows, dims what lies behind the topmost modal one, shows a waiting layer
/// that takes every tap, and can be frozen (no input, no window updates) while another layer is in charge.
/// </summary>
public static class WindowRoot
{
    static Shape? _modalLayer;
    static Node? _modalWait;

    static Node Layer => Stage.Current.UI;

    /// <summary>The opacity of the black layer behind a modal window.</summary>
    public static float ModalAlpha { get; set; } = 0.4f;

    public static bool Frozen { get; private set; }

    /// <summary>Stops the window layer's input and updates, or starts them again.</summary>
    public static void SetFrozen(bool frozen)
    {
        Frozen = frozen;
        Layer.Touchable = !frozen;
    }

    public static IEnumerable<Window> Windows => Layer.Children.OfType<Window>();

    /// <summary>The topmost showing window, or null.</summary>
    public static Window? TopWindow
    {
        get
        {
            for (int i = Layer.ChildCount - 1; i >= 0; i--)
                if (Layer.GetChildAt(i) is Window w && w.Visible) return w;
            return null;
        }
    }

    public static void ShowWindow(Window win)
    {
        bool wasShowing = win.Parent == Layer;
        Layer.AddChild(win);
        if (_modalWait?.Parent == Layer) Layer.SetChildIndex(_modalWait, Layer.ChildCount - 1);
        AdjustModalLayer();
        if (!wasShowing) win.Added();
    }

    public static void HideWindowImmediately(Window win, bool dispose = false)
    {
        if (win.Parent == Layer)
        {
            Layer.RemoveChild(win);
            AdjustModalLayer();
            win.Removed();
        }
        if (dispose) win.Dispose();
    }

    public static void BringToFront(Window win)
    {
        if (win.Parent != Layer) return;
        Layer.SetChildIndex(win, Layer.ChildCount - 1);
        AdjustModalLayer();
    }

    public static bool HasModalWindow => Windows.Any(w => w.Modal && w.Visible);

    /// <summary>Makes the program's wait layer; without one (or when it makes none) the layer is a bare node.</summary>
    public static Func<Node?>? ModalWaitFactory { get; set; }

    /// <summary>A layer over everything that takes every tap until <see cref="CloseModalWait"/>.</summary>
    public static void ShowModalWait()
    {
        if (_modalWait == null || _modalWait.IsDisposed)
        {
            _modalWait = ModalWaitFactory?.Invoke() ?? new Node("ModalWait");
            _modalWait.Opaque = true;
            _modalWait.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        }
        bool shown = _modalWait.Parent == Layer;
        Layer.AddChild(_modalWait);
        if (!shown) (_modalWait as IModalWaitLayer)?.OnAddedToStage();
    }

    public static void CloseModalWait()
    {
        if (_modalWait?.Parent == null) return;
        _modalWait.RemoveFromParent();
        (_modalWait as IModalWaitLayer)?.OnRemovedFromStage();
    }

    public static bool ModalWaiting => _modalWait?.Parent == Layer;

    static void AdjustModalLayer()
    {
        Window? top = null;
        for (int i = Layer.ChildCount - 1; i >= 0; i--)
            if (Layer.GetChildAt(i) is Window { Modal: true } w && w.Visible) { top = w; break; }
        if (top == null)
        {
            _modalLayer?.RemoveFromParent();
            return;
        }
        if (_modalLayer == null || _modalLayer.IsDisposed)
        {
            _modalLayer = new Shape("ModalLayer") { Opaque = true };
            _modalLayer.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        }
        _modalLayer.DrawRect(0, Drawing.ColorRef.None, new SkiaSharp.SKColor(0, 0, 0, (byte)(255 * ModalAlpha)));
        if (_modalLayer.Parent == Layer) Layer.RemoveChild(_modalLayer);
        Layer.AddChildAt(_modalLayer, Layer.GetChildIndex(top));
    }

    /// <summary>Removes every window and layer, for a restart or a new test.</summary>
    public static void Reset()
    {
        foreach (var w in Windows.ToArray()) w.Dispose();
        _modalLayer?.RemoveFromParent();
        CloseModalWait();
        // The next wait is made afresh, by the factory in force then.
        _modalWait?.Dispose();
        _modalWait = null;
        Frozen = false;
    }
}

/// <summary>A wait layer that wants to know when it is put on the screen and taken off it.</summary>
public interface IModalWaitLayer
{
    void OnAddedToStage();

    void OnRemovedFromStage();
}
