using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using UI.Debug;

namespace Ponder.Game.Services.Diagnostics;

/// <summary>
/// A button "看Log" near the top that opens the log viewer on the same object after three presses, each within
/// 1.5 s of the first of the count. It shows while the viewer does not.
/// </summary>
public sealed class MyReporterLauncher : Behaviour
{
    public const double CountMilliseconds = 1500;
    const int Presses = 3;
    const int OnTop = 28500;

    public LogViewer reporter = null!;
    public Button? button_OpenLog;
    public int hitCount;
    public DateTime time;
    UILogLauncher? _view;

    protected override void Awake()
    {
        reporter = Node.GetBehaviour<LogViewer>() ?? Node.AddBehaviour<LogViewer>();
        DebugBinder.BindAll();
        _view = DebugBinder.PlaceOnTop(UILogLauncher.CreateInstance(), "MyReporterLauncher", OnTop);
        _view.SetPosition(Stage.ScreenWidth * 0.3f, 30);
        _view.button_OpenLog.OnClick.Add(_ => OnPress());
    }

    public override void LateUpdate()
    {
        if (_view != null) _view.Visible = !reporter.IsShowing;
    }

    public void OnPress()
    {
        var now = ServiceClock.Now;
        if (hitCount == 0 || (now - time).TotalMilliseconds >= CountMilliseconds)
        {
            time = now;
            hitCount = 1;
            return;
        }
        hitCount++;
        if (hitCount < Presses) return;
        hitCount = 0;
        reporter.Show();
    }

    protected override void OnDestroy()
    {
        _view?.Dispose();
        _view = null;
    }
}
