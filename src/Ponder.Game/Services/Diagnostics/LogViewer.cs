/*
 * Keeps a bounded history of log messages and shows it on a panel that is built on first use.
 * Awake subscribes Collect, which appends entries whether or not the panel is open and calls
 * Refresh only while it shows. Show and Hide toggle the same view, and Refresh sets the item count
 * that RenderLine fills from _lines. OnDestroy unsubscribes and disposes the view.
 */
using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using UI.Debug;

namespace Ponder.Game.Services.Diagnostics;

/// <summary>
/// The in-game log viewer: it collects the app's log messages from its start, the latest
/// <see cref="MaxLines"/> of them, and shows them on a full-screen panel until closed.
/// </summary>
public sealed class LogViewer : Behaviour
{
    public const int MaxLines = 2000;
    const int OnTop = 31000;

    readonly List<LogData> _lines = [];
    UILogViewer? _view;
    bool _subscribed;

    public bool IsShowing => _view is { Visible: true };

    public IReadOnlyList<LogData> Lines => _lines;

    public UILogViewer? View => _view;

    protected override void Awake()
    {
        Log.MessageReceived += Collect;
        _subscribed = true;
    }

    void Collect(string message, string stackTrace, LogType type)
    {
        // _lines and the view are used without a lock, so a message from another thread is queued
        // and collected later on the main thread.
        if (!MainThread.IsMainThread)
        {
            MainThread.Enqueue(() => Collect(message, stackTrace, type));
            return;
        }
        var label = type switch
        {
            LogType.Error or LogType.Exception => "Error",
            LogType.Assert => "Fatal",
            LogType.Warning => "Warning",
            _ => "Info",
        };
        _lines.Add(new LogData(ServiceClock.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture), label, message, stackTrace));
        // Entries arrive singly, so removing one is enough: the 2001st pushes out the oldest.
        if (_lines.Count > MaxLines) _lines.RemoveAt(0);
        if (IsShowing) Refresh();
    }

    public void Show()
    {
        if (_view == null)
        {
            DebugBinder.BindAll();
            _view = DebugBinder.PlaceOnTop(UILogViewer.CreateInstance(), "LogViewer", OnTop);
            _view.btnClose.OnClick.Add(_ => Hide());
            _view.lstLines.ItemRenderer = RenderLine;
        }
        _view.Visible = true;
        // Collect skips the refresh while hidden, so the list must catch up here, before scrolling
        // to its end.
        Refresh();
        _view.lstLines.ScrollPane?.ScrollBottom();
    }

    public void Hide()
    {
        if (_view != null) _view.Visible = false;
    }

    void Refresh()
    {
        if (_view == null) return;
        _view.txtCount.Text = _lines.Count.ToString(CultureInfo.InvariantCulture) + " messages";
        _view.lstLines.NumItems = _lines.Count;
    }

    void RenderLine(int index, Node item)
    {
        // Finds the label by name, so the row need not be a particular class; items without it are
        // left unchanged.
        if (item.FindDeep("txtLine") is not Ponder.Engine.Text.Label label || index >= _lines.Count) return;
        var line = _lines[index];
        label.Text = "[" + line.time + "] [" + line.type + "] " + line.message.ReplaceLineEndings(" ");
        label.Color = new(Debugger.ColorOf(line.type));
    }

    protected override void OnDestroy()
    {
        if (_subscribed) Log.MessageReceived -= Collect;
        _subscribed = false;
        _view?.Dispose();
        _view = null;
    }
}
