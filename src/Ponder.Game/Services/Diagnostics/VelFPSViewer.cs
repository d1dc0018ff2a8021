using System.Collections;
using System.Globalization;
using Ponder.Engine.Input;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Helpers;
using UI.Debug;

namespace Ponder.Game.Services.Diagnostics;

/// <summary>
/// The frame-rate viewer: frame time, frame rate, its one-second average, minimum and maximum, in the top-right
/// corner. A two-finger swipe down (or the key F on a desktop) hides or shows it, at most once a second; each
/// toggle restarts the minimum and maximum. It exists only where a scene places it.
/// </summary>
public sealed class VelFPSViewer : Singleton<VelFPSViewer>
{
    public const Key editorAndWinKey = Key.F;
    const float Smoothing = 0.1f;
    const float SwipeDown = -50;
    const float ToggleGuardSeconds = 1;
    const int OnTop = 29000;
    const string Format = "ms:[{0:0.0}]\r\nfps:[{1}]\r\nAVG in 1 Sec:[{2}]\r\nmin:[{3}]\r\nmax:[{4}]\r\n\r\n[{5}]";

    public bool isOpen = true;
    public bool isChangeOpen;
    public float dtime;
    public float WantToShow;
    public float min = 999;
    public float max;
    public float avg;
    public readonly List<float> list = [];

    /// <summary>The drawing area: from 300 to 40 pixels left of the right edge, from 60 down to the bottom.</summary>
    public Ponder.Engine.Geometry.Rect rect;

    UIFpsViewer? _view;
    System.Numerics.Vector2? _lastPointer;

    public string Text { get; private set; } = "";

    protected override void Awake()
    {
        SceneManager.DontDestroyOnLoad(Node);
        rect = new(Stage.ScreenWidth - 300, 60, 260, Stage.ScreenHeight - 60);
        DebugBinder.BindAll();
        _view = DebugBinder.PlaceOnTop(UIFpsViewer.CreateInstance(), "VelFPSViewer", OnTop);
        _view.SetPosition(rect.X, rect.Y);
        StartRoutine(EverySecond());
    }

    IEnumerator EverySecond()
    {
        while (true)
        {
            DoAVG();
            yield return new WaitForSecondsRealtime(1);
        }
    }

    public void DoAVG()
    {
        avg = list.Count == 0 ? -1 : list.Average();
        list.Clear();
    }

    public override void Update()
    {
        dtime += (Time.UnscaledDeltaTime - dtime) * Smoothing;
        var input = Stage.Current.Input;
        CheckSwipe(PointerMoves(input));
        if (input.Focus == null && input.GetKeyDown(editorAndWinKey)) Toggle();
    }

    /// <summary>This frame's vertical movement of each touch, upward positive; the engine tracks one pointer.</summary>
    IReadOnlyList<float> PointerMoves(InputSystem input)
    {
        if (!input.IsPointerDown)
        {
            _lastPointer = null;
            return [];
        }
        var now = input.PointerPosition;
        float moved = _lastPointer is { } last ? last.Y - now.Y : 0;
        _lastPointer = now;
        return [moved];
    }

    /// <summary>Exactly two touches that both moved down by more than 50 pixels toggle the viewer, unless it toggled within the last second.</summary>
    public void CheckSwipe(IReadOnlyList<float> verticalMoves)
    {
        if (verticalMoves.Count != 2 || isChangeOpen) return;
        if (verticalMoves.All(m => m < SwipeDown)) Toggle();
    }

    void Toggle()
    {
        if (isChangeOpen) return;
        isOpen = !isOpen;
        isChangeOpen = true;
        min = 999;
        max = 0;
        StartRoutine(ClearChangeOpen());
    }

    IEnumerator ClearChangeOpen()
    {
        yield return new WaitForSecondsRealtime(ToggleGuardSeconds);
        isChangeOpen = false;
    }

    public override void LateUpdate()
    {
        if (_view != null) _view.Visible = isOpen;
        if (!isOpen || dtime <= 0) return;
        Sample(1 / dtime);
        if (_view != null && _view.txtStats.Text != Text) _view.txtStats.Text = Text.Replace("\r\n", "\n", StringComparison.Ordinal);
    }

    /// <summary>Takes one frame-rate sample: a new low sets the minimum, otherwise a new high the maximum.</summary>
    public void Sample(float fps)
    {
        list.Add(fps);
        if (fps < min) min = fps;
        else if (fps > max) max = fps;
        Text = string.Format(CultureInfo.InvariantCulture, Format, dtime * 1000, (int)fps, (int)avg, (int)min, (int)max, WantToShow);
    }

    protected override void OnDestroy()
    {
        _view?.Dispose();
        _view = null;
    }
}
