/*
 * Collects log messages and shows them, with the frame rate and system information, in a
 * UIDebugConsole. Start subscribes LogHandler to the log and builds the view, whose events call
 * methods such as SelectTab, SetFilter and SelectLog; these change fields and set _listDirty.
 * Update counts frames and calls Draw, which copies the state into the view and rebuilds the list
 * only while the console is expanded and dirty. LogHandler requeues calls from other threads, so
 * the collected entries and counters change on the main thread. OnDestroy ends the subscription
 * and disposes the view.
 */
using System.Globalization;
using Ponder.Engine.Geometry;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using SkiaSharp;
using UI.Debug;

namespace Ponder.Game.Services.Diagnostics;

/// <summary>
/// The developers' console: a small frame-rate button in the top-left corner that opens a full-screen console
/// with a command field and six tabs. It collects every log message from its start until it is destroyed, and
/// keeps them all until "Clear". It exists only where a scene places it.
/// </summary>
public sealed class Debugger : Behaviour
{
    public const string TF_GM_INDTRUCTION = "tfGMInstruction";
    public const int BTN_H = 100;
    public const string NoCallbackMessage = "No gm instruction callback was registered!";
    const string TimeFormat = "HH:mm:ss";
    const int OnTop = 30000;

    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Yellow = new(0xF9, 0xC4, 0x40);
    public static readonly SKColor Red = new(0xFF, 0x61, 0x66);
    static readonly SKColor Grey = new(0xA3, 0xA9, 0xC2);

    /// <summary>
    /// Start reads this once to decide on the subscription and the view, and Update reads it each
    /// frame. Setting it to true after Start resumes the frame count but builds no view.
    /// </summary>
    public bool AllowDebugging = true;
    public Func<string, bool>? gmInstructionHandleCallback;

    DebugType _debugType = DebugType.Console;
    readonly List<LogData> _logInformations = [];
    /// <summary>
    /// An index into _logInformations, not a list row; -1 means no selection. Entries are only
    /// appended, so it keeps pointing at the same entry until Clear.
    /// </summary>
    int _currentLogIndex = -1;
    int _infoLogCount, _warningLogCount, _errorLogCount, _fatalLogCount;
    bool _showInfoLog = true, _showWarningLog = true, _showErrorLog = true, _showFatalLog = true;
    bool _expansion;
    Rect _windowRect = SmallRect;
    int _fps;
    SKColor _fpsColor = White;
    int _frameNumber;
    float _lastShowFPSTime;
    string _currGmInstruction = "";

    UIDebugConsole? _view;
    /// <summary>
    /// Maps list rows to indices in _logInformations. With Info hidden and the entries Info,
    /// Warning, Info, Error it holds 1 and 3, so row 1 stands for entry 3.
    /// </summary>
    readonly List<int> _shown = [];
    /// <summary>
    /// Set by whatever changes the entries, filters, tab, selection or expansion; Draw clears it
    /// once it has refreshed the expanded form.
    /// </summary>
    bool _listDirty = true;
    bool _subscribed;

    static readonly Rect SmallRect = new(0, 0, 200, 100);

    public IReadOnlyList<LogData> Logs => _logInformations;
    public (int info, int warning, int error, int fatal) Counts => (_infoLogCount, _warningLogCount, _errorLogCount, _fatalLogCount);
    public SKColor FpsColor => _fpsColor;
    public int Fps => _fps;
    public bool Expanded => _expansion;
    public Rect WindowRect => _windowRect;
    public DebugType Tab => _debugType;
    public int CurrentLogIndex => _currentLogIndex;
    public UIDebugConsole? View => _view;

    /// <summary>The entries the list shows under the filters, in order.</summary>
    public IEnumerable<LogData> ShownLogs => _logInformations.Where(Shows);

    /// <summary>The selected entry's message, two line breaks and its stack trace; empty without a selection.</summary>
    public string CurrentLogDetail => _currentLogIndex >= 0 && _currentLogIndex < _logInformations.Count
        ? _logInformations[_currentLogIndex].message + "\r\n\r\n" + _logInformations[_currentLogIndex].stackTrace
        : "";

    public string CurrGmInstruction
    {
        get => _currGmInstruction;
        set
        {
            _currGmInstruction = value;
            // Writes to the field only when its text differs. The field's own Changed handler
            // stores into _currGmInstruction directly, so typing does not come back through this
            // setter.
            if (_view != null && _view.tfGMInstruction.Text != value) _view.tfGMInstruction.Text = value;
        }
    }

    protected override void Start()
    {
        // Starts the first measuring period now; otherwise the first rate would be divided by all
        // the time since the clock's zero.
        _lastShowFPSTime = (float)Time.RealTime;
        if (!AllowDebugging) return;
        Log.MessageReceived += LogHandler;
        _subscribed = true;
        BuildView();
    }

    protected override void OnDestroy()
    {
        // The log's event would otherwise keep this object alive and go on calling it after its
        // view is gone.
        if (_subscribed) Log.MessageReceived -= LogHandler;
        _subscribed = false;
        _view?.Dispose();
        _view = null;
    }

    /// <summary>Collects a message; one from another thread is collected on the main thread.</summary>
    public void LogHandler(string condition, string stackTrace, LogType type)
    {
        // The entry list and the counters have no lock, so they are touched on the main thread
        // only. The queued call passes this test when it runs, and the entry's time is taken then,
        // not when the message was logged.
        if (!MainThread.IsMainThread)
        {
            MainThread.Enqueue(() => LogHandler(condition, stackTrace, type));
            return;
        }
        string label;
        switch (type)
        {
            // Exceptions share the Error label and counter; the label is what the filters and row
            // colours go by later.
            case LogType.Error or LogType.Exception: label = "Error"; _errorLogCount++; break;
            case LogType.Assert: label = "Fatal"; _fatalLogCount++; break;
            case LogType.Warning: label = "Warning"; _warningLogCount++; break;
            default: label = "Info"; _infoLogCount++; break;
        }
        _logInformations.Add(new LogData(ServiceClock.Now.ToString(TimeFormat, CultureInfo.InvariantCulture), label, condition, stackTrace));
        // Errors are tested last, so red wins over yellow. The counters only grow until Clear, so
        // a later Info message does not turn the button white again.
        if (_warningLogCount > 0) _fpsColor = Yellow;
        if (_errorLogCount > 0) _fpsColor = Red;
        _listDirty = true;
    }

    public override void Update()
    {
        if (!AllowDebugging) return;
        _frameNumber++;
        float now = (float)Time.RealTime;
        float elapsed = now - _lastShowFPSTime;
        // The rate is an average over at least one second: 30 frames in 1.2 s give 25. The cast
        // drops the fraction, and the count and start time reset together.
        if (elapsed >= 1)
        {
            _fps = (int)(_frameNumber / elapsed);
            _frameNumber = 0;
            _lastShowFPSTime = now;
        }
        Draw();
    }

    bool Shows(LogData log) => log.type switch
    {
        "Info" => _showInfoLog,
        "Warning" => _showWarningLog,
        "Error" => _showErrorLog,
        _ => _showFatalLog,
    };

    public void SetExpansion(bool expanded)
    {
        _expansion = expanded;
        // Reads the screen size at the moment of opening; a later size change is not followed
        // until the next call. The view itself switches form in Draw.
        _windowRect = expanded ? new Rect(0, 0, Stage.ScreenWidth, Stage.ScreenHeight) : SmallRect;
        _listDirty = true;
    }

    public void SelectTab(DebugType tab)
    {
        _debugType = tab;
        _listDirty = true;
        // Without a view the tab is still remembered, and BuildView applies it through its own
        // call to this method.
        if (_view == null) return;
        _view.ctrlTab.SelectedIndex = (int)tab;
        for (int i = 0; i < _view.tabs.Length; i++) _view.tabs[i].Selected = i == (int)tab;
        FillInformation();
    }

    public void SetFilter(string type, bool shown)
    {
        switch (type)
        {
            case "Info": _showInfoLog = shown; break;
            case "Warning": _showWarningLog = shown; break;
            case "Error": _showErrorLog = shown; break;
            default: _showFatalLog = shown; break;
        }
        _listDirty = true;
    }

    /// <summary>Empties the list and the counters; the frame-rate button turns white again.</summary>
    public void Clear()
    {
        _logInformations.Clear();
        _infoLogCount = _warningLogCount = _errorLogCount = _fatalLogCount = 0;
        // The selection must go with the entries, or it would point at an unrelated message once
        // new ones arrive.
        _currentLogIndex = -1;
        _fpsColor = White;
        _listDirty = true;
    }

    public void SelectLog(int index)
    {
        // Out-of-range indices leave the selection as it was. A click can bring one, since _shown
        // is rebuilt only in Draw and may predate a Clear.
        if (index < 0 || index >= _logInformations.Count) return;
        _currentLogIndex = index;
        _listDirty = true;
    }

    /// <summary>Runs the command field: the handler gets its text, or the log says none is registered; then the field empties.</summary>
    public void gmInstructionHandle()
    {
        // The handler's bool result is not used: the field empties whether it returns true or
        // false.
        if (gmInstructionHandleCallback != null) gmInstructionHandleCallback(_currGmInstruction);
        else Log.Info(NoCallbackMessage);
        CurrGmInstruction = "";
    }

    void BuildView()
    {
        DebugBinder.BindAll();
        var view = DebugBinder.PlaceOnTop(UIDebugConsole.CreateInstance(), "Debugger", OnTop);
        // Must be set before SelectTab and Draw below, as both do nothing to the widgets while
        // _view is null.
        _view = view;
        view.btnFpsSmall.OnClick.Add(_ => SetExpansion(true));
        view.btnFps.OnClick.Add(_ => SetExpansion(false));
        view.btnConfirm.OnClick.Add(_ => gmInstructionHandle());
        view.tfGMInstruction.Name = TF_GM_INDTRUCTION;
        view.tfGMInstruction.On(Events.Changed).Add(_ => _currGmInstruction = view.tfGMInstruction.Text);
        view.tfGMInstruction.On(Events.Submit).Add(_ => gmInstructionHandle());
        for (int i = 0; i < view.tabs.Length; i++)
        {
            // A fresh variable per pass, because the handlers run later: capturing i itself would
            // give them all its final value, tabs.Length.
            var tab = (DebugType)i;
            view.tabs[i].OnClick.Add(_ => SelectTab(tab));
        }
        view.btnClear.OnClick.Add(_ => Clear());
        Filter(view.tglInfo, "Info");
        Filter(view.tglWarning, "Warning");
        Filter(view.tglError, "Error");
        Filter(view.tglFatal, "Fatal");
        view.lstLogs.ItemRenderer = RenderRow;
        view.lstLogs.OnClickItem.Add(ctx =>
        {
            // The row is the clicked node's place among the list's items, or -1 when the event
            // carries no node; _shown then turns it into an entry index.
            int row = ctx.Data is Node n ? view.lstLogs.Items.ToList().IndexOf(n) : -1;
            if (row >= 0 && row < _shown.Count) SelectLog(_shown[row]);
        });
        view.btnUnload.OnClick.Add(_ => DebugActions.UnloadUnusedAssets());
        view.btnGC.OnClick.Add(_ => GC.Collect());
        view.btnFullScreen.OnClick.Add(_ => DebugDisplay.Current.SwitchFullScreen());
        view.btnQualityDown.OnClick.Add(_ => { DebugActions.DecreaseLevel(); FillInformation(); });
        view.btnQualityUp.OnClick.Add(_ => { DebugActions.IncreaseLevel(); FillInformation(); });
        view.btnQuit.OnClick.Add(_ => DebugActions.Quit());
        SelectTab(_debugType);
        Draw();
    }

    void Filter(Button toggle, string type)
    {
        // Matches the _show fields, which start as true, and is done before the handler is
        // attached.
        toggle.Selected = true;
        toggle.OnChanged.Add(_ => SetFilter(type, toggle.Selected));
    }

    void Draw()
    {
        if (_view == null) return;
        var fpsText = "FPS:" + _fps.ToString(CultureInfo.InvariantCulture);
        // Both forms have a frame-rate button and both are kept current on each call; title and
        // colour are written only when they differ.
        foreach (var button in new[] { _view.btnFpsSmall, _view.btnFps })
        {
            if (button.Title != fpsText) button.Title = fpsText;
            if (button.GetChildOfContent("title") is Ponder.Engine.Text.Label l && l.Color.Literal != _fpsColor) l.Color = new(_fpsColor);
        }
        _view.ctrlExpansion.SelectedIndex = _expansion ? 1 : 0;
        // The dirty mark survives while the console is small, so messages collected meanwhile
        // appear on the first draw after opening.
        if (!_expansion || !_listDirty) return;
        _listDirty = false;
        SetToggleTitle(_view.tglInfo, "Info [", _infoLogCount);
        SetToggleTitle(_view.tglWarning, "Warning [", _warningLogCount);
        SetToggleTitle(_view.tglError, "Error [", _errorLogCount);
        SetToggleTitle(_view.tglFatal, "Fatal [", _fatalLogCount);
        _view.tglInfo.Selected = _showInfoLog;
        _view.tglWarning.Selected = _showWarningLog;
        _view.tglError.Selected = _showErrorLog;
        _view.tglFatal.Selected = _showFatalLog;
        // The mark is already cleared here although the list was not rebuilt; that works because
        // SelectTab sets it again on the way back to Console.
        if (_debugType != DebugType.Console) return;
        _shown.Clear();
        for (int i = 0; i < _logInformations.Count; i++)
            if (Shows(_logInformations[i])) _shown.Add(i);
        // _shown has to be complete before the count is set, since RenderRow reads it for each
        // row.
        _view.lstLogs.NumItems = _shown.Count;
        _view.txtStack.Text = CurrentLogDetail.Replace("\r\n", "\n", StringComparison.Ordinal);
    }

    static void SetToggleTitle(Button toggle, string label, int count) => toggle.Title = label + count.ToString(CultureInfo.InvariantCulture) + "]";

    void RenderRow(int row, Node item)
    {
        // Skips items of another type and rows beyond the filtered entries.
        if (item is not UIDebugLogRow line || row >= _shown.Count) return;
        int index = _shown[row];
        var log = _logInformations[index];
        // Line breaks become spaces to keep an entry on one line: "a\r\nb" shows as "a b". The
        // full text appears in txtStack when selected.
        line.txtLine.Text = "[" + log.type + "] " + "[" + log.time + "] " + log.message.ReplaceLineEndings(" ");
        line.txtLine.Color = new(ColorOf(log.type));
        line.dot.Visible = index == _currentLogIndex;
    }

    public static SKColor ColorOf(string type) => type switch
    {
        "Warning" => Yellow,
        "Error" or "Fatal" => Red,
        _ => White,
    };

    /// <summary>
    /// Takes a snapshot of the information pages. It runs on tab selection and after a quality
    /// button, not each frame, so a changed resolution shows only after the next such call.
    /// </summary>
    void FillInformation()
    {
        if (_view == null) return;
        _view.txtSystem.Text = string.Join("\n", DebugInformation.SystemLines());
        var display = DebugDisplay.Current;
        _view.txtDpi.Text = "DPI：" + (display.Dpi?.ToString(CultureInfo.InvariantCulture) ?? "unknown");
        _view.txtResolution.Text = "分辨率：" + display.Resolution.width.ToString(CultureInfo.InvariantCulture) + " x " + display.Resolution.height.ToString(CultureInfo.InvariantCulture);
        _view.txtQuality.Text = DebugInformation.QualityLine();
        _view.txtEnvironment.Text = string.Join("\n", DebugInformation.EnvironmentLines());
    }
}
