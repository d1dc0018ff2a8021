/*
 * Keeps window registrations by id and live windows by uuid, and takes each window through
 * opening, shown and closing. Open finds the registration, builds the window by reflection,
 * records it and calls Show; the window's onOpened event then completes the bookkeeping. Close
 * works the same way through Hide and onClosed, or completes at once for a window already off
 * screen. The three id lists track single-instance windows only, while the live table holds
 * windows of both kinds. An id must be registered before it can be opened.
 */
using System.Diagnostics.CodeAnalysis;
using Ponder.Engine.Logging;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Framework.Windows;

/// <summary>
/// Opens and closes windows by id. A single-instance window is refused while it is opening or closing,
/// and a window that was only hidden is shown again rather than made anew.
/// </summary>
public static class WindowManager
{
    /// <summary>
    /// Not touched by ForgetAll, so windows can be opened again after a restart without registering
    /// them anew.
    /// </summary>
    static readonly Dictionary<WindowId, WindowInfo> _dicWindowInfo = [];
    static readonly List<WindowId> _lstOpeningWindow = [];
    /// <summary>
    /// An id stays here while its window is merely hidden; that is how Open knows to show the old
    /// window again.
    /// </summary>
    static readonly List<WindowId> _lstOpenedWindow = [];
    static readonly List<WindowId> _lstClosingWindow = [];
    /// <summary>
    /// Keyed by uuid and not by id, because a multiOpen id may have several windows alive at once.
    /// </summary>
    static readonly Dictionary<string, WindowExtend> _dicInstancedWindow = [];

    /// <summary>
    /// Hidden windows count too, since hiding leaves them in the table.
    /// </summary>
    public static int LiveWindowCount => _dicInstancedWindow.Count;

    /// <summary>
    /// A view of the table and not a copy: opening a window while walking it breaks the
    /// enumeration, so copy it first.
    /// </summary>
    public static IEnumerable<WindowExtend> LiveWindows => _dicInstancedWindow.Values;

    /// <summary>
    /// The first registration of an id wins; a second is logged and dropped until Unregister is
    /// called. The attributes tell the trimmer to keep the members that are reached by reflection.
    /// </summary>
    public static void Register(WindowId windowId, string packageName, Type? binderType,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type? uiType,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type windowType, bool multiOpen)
    {
        if (_dicWindowInfo.ContainsKey(windowId))
        {
            Log.Warning("@WindowManager registered " + windowId);
            return;
        }
        _dicWindowInfo[windowId] = new WindowInfo(windowId, packageName, binderType, uiType, windowType, multiOpen);
    }

    /// <summary>Forgets a registration, so that another window class can be registered for the id.</summary>
    public static void Unregister(WindowId windowId) => _dicWindowInfo.Remove(windowId);

    public static void Open(WindowId windowId, params object?[] values) => Open(windowId, null, values);

    /// <summary>
    /// The values become constructor arguments for a new window, or go to ReShow for a hidden one.
    /// If the request is refused, onOpened is not called.
    /// </summary>
    public static void Open(WindowId windowId, Action? onOpened, params object?[] values)
    {
        if (!_dicWindowInfo.TryGetValue(windowId, out var info))
        {
            Log.Warning("@WindowManager unregister " + windowId);
            return;
        }
        if (!info.multiOpen)
        {
            if (_lstOpeningWindow.Contains(windowId))
            {
                Log.Warning("@WindowManager can't open opening window " + windowId);
                return;
            }
            if (_lstClosingWindow.Contains(windowId))
            {
                Log.Warning("@WindowManager can't open closing window " + windowId);
                return;
            }
            if (_lstOpenedWindow.Contains(windowId))
            {
                var live = GetWindow(windowId);
                if (live != null && !live.IsShowing)
                {
                    // Subscribed before ReShow, so the event is caught even if it is raised during
                    // that call.
                    live.onOpened += OnReShown;
                    _lstOpeningWindow.Add(windowId);
                    live.ReShow(values);
                    void OnReShown()
                    {
                        live.ClearOnOpened();
                        _lstOpeningWindow.Remove(windowId);
                        onOpened?.Invoke();
                    }
                }
                else Log.Warning("@WindowManager window has added into stage " + windowId);
                // Leaves in both cases, so a single-instance id never gets a second window from
                // here.
                return;
            }
        }
        WindowExtend win;
        try
        {
            // With no values, null selects the parameterless constructor; otherwise the
            // constructor is matched against the values given.
            win = (WindowExtend)Activator.CreateInstance(info.windowType, values.Length == 0 ? null : values)!;
        }
        catch (Exception e) when (e is MissingMethodException or System.Reflection.TargetInvocationException)
        {
            // Reflection wraps an exception thrown by the constructor, so the inner one names the
            // real cause. Nothing has been recorded yet, so there is nothing to undo.
            Log.Error($"@WindowManager cannot make {windowId}: {(e.InnerException ?? e).Message}");
            return;
        }
        _dicInstancedWindow[win.uuid] = win;
        win.onOpened += OnOpened;
        if (!info.multiOpen) _lstOpeningWindow.Add(windowId);
        win.Show();

        void OnOpened()
        {
            // Drops this handler so that a later re-show does not run it again.
            win.ClearOnOpened();
            if (!info.multiOpen)
            {
                _lstOpeningWindow.Remove(windowId);
                if (!_lstOpenedWindow.Contains(windowId)) _lstOpenedWindow.Add(windowId);
            }
            // Called last, so the callback already sees IsOpened as true for a single-instance
            // window.
            onOpened?.Invoke();
        }
    }

    /// <summary>A window that threw while it was built or shown; it has been taken away.</summary>
    public static event Action<WindowId>? OpenFailed;

    /// <summary>
    /// A window that failed while it was built or shown would stay half made, opening for ever, over the screen and
    /// closed by nothing: it goes, and whoever wants to know is told.
    /// </summary>
    internal static void Discard(WindowExtend win, Exception e)
    {
        Log.Error($"@WindowManager {win.windowId} failed to open: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        // Comes first, so that a late onOpened cannot put the id back among the opened windows.
        win.ClearOnOpened();
        _lstOpeningWindow.Remove(win.windowId);
        _lstOpenedWindow.Remove(win.windowId);
        _dicInstancedWindow.Remove(win.uuid);
        try
        {
            win.Dispose();
        }
        catch (Exception disposing)
        {
            // A failing Dispose is only logged, so OpenFailed is still raised below.
            Log.Error($"@WindowManager {win.windowId} failed to go: {disposing.Message}");
        }
        OpenFailed?.Invoke(win.windowId);
    }

    public static void Close(string uuid, bool onlyHideWhenClose)
    {
        // A uuid that names no live window is ignored.
        if (!_dicInstancedWindow.TryGetValue(uuid, out var win)) return;
        var info = win.windowInfo;
        var id = win.windowId;
        // False also when the window has no windowInfo; such a window skips the id lists.
        bool single = info is { multiOpen: false };
        if (single)
        {
            if (_lstOpeningWindow.Contains(id))
            {
                Log.Warning("@WindowManager can't close opening window " + id);
                return;
            }
            if (_lstClosingWindow.Contains(id))
            {
                Log.Warning("@WindowManager can't close closing window " + id);
                return;
            }
        }
        win.onClosed += OnClosed;
        if (single) _lstClosingWindow.Add(id);
        // Must be set before OnClosed can run, because OnClosed reads it to choose between keeping
        // and forgetting the window.
        win.onlyHideWhenClose = onlyHideWhenClose;
        // A window that is only hidden is off the screen already: closing it completes at once.
        if (!win.IsShowing)
        {
            OnClosed();
            if (!onlyHideWhenClose) win.Dispose();
            return;
        }
        win.Hide();

        void OnClosed()
        {
            win.ClearOnClosed();
            if (single) _lstClosingWindow.Remove(id);
            // A hidden window stays in the opened list and the live table, ready for Open to show
            // again.
            if (win.onlyHideWhenClose) return;
            if (single) _lstOpenedWindow.Remove(id);
            _dicInstancedWindow.Remove(uuid);
        }
    }

    public static void Close(WindowId windowId, bool onlyHideWhenClose)
    {
        // GetWindows returns a new list, so Close may remove entries from the table during the
        // loop.
        foreach (var uuid in GetWindows(windowId)) Close(uuid, onlyHideWhenClose);
    }

    public static void CloseAllWindow()
    {
        // Walks a copy of the keys for the same reason. A single-instance window still opening or
        // closing is refused by Close and stays.
        foreach (var uuid in _dicInstancedWindow.Keys.ToList()) Close(uuid, false);
    }

    public static void CloseAllWindowWithout(WindowId windowId)
    {
        foreach (var (uuid, win) in _dicInstancedWindow.ToList())
            if (win.windowId != windowId) Close(uuid, false);
    }

    public static WindowInfo? GetWindowInfo(WindowId windowId) => _dicWindowInfo.GetValueOrDefault(windowId);

    public static WindowInfo? GetWindowInfo(Type windowType) =>
        _dicWindowInfo.Values.FirstOrDefault(i => i.windowType == windowType);

    public static WindowExtend? GetWindow(string uuid) => _dicInstancedWindow.GetValueOrDefault(uuid);

    /// <summary>
    /// For a multiOpen id with several windows this gives just one of them; use GetWindows to reach
    /// them all.
    /// </summary>
    public static WindowExtend? GetWindow(WindowId windowId) =>
        _dicInstancedWindow.Values.FirstOrDefault(w => w.windowId == windowId && w.windowInfo != null);

    public static List<string> GetWindows(WindowId windowId) =>
        [.. _dicInstancedWindow.Where(p => p.Value.windowId == windowId && p.Value.windowInfo != null).Select(p => p.Key)];

    public static bool IsOpened(WindowId windowId) => _lstOpenedWindow.Contains(windowId);

    public static bool IsOpening(WindowId windowId) => _lstOpeningWindow.Contains(windowId);

    public static bool IsClosing(WindowId windowId) => _lstClosingWindow.Contains(windowId);

    public static bool HasWindowInStage() => _dicInstancedWindow.Values.Any(w => w.IsShowing);

    public static bool IsRegistered(WindowId windowId) => _dicWindowInfo.ContainsKey(windowId);

    /// <summary>Forgets live windows (not registrations), for a restart of the game.</summary>
    public static void ForgetAll()
    {
        // Only the bookkeeping is cleared: no window is closed or disposed here, and no onClosed
        // is raised.
        _lstOpeningWindow.Clear();
        _lstOpenedWindow.Clear();
        _lstClosingWindow.Clear();
        _dicInstancedWindow.Clear();
        WindowRoot.Reset();
    }
}
