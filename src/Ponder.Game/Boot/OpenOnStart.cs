using System.Diagnostics.CodeAnalysis;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Boot;

/// <summary>
/// Opens the window that the command line names, once per run, when the home screen first shows. A window
/// that wants values gets the plain ones (no delay, no game, no amount).
/// </summary>
public static class OpenOnStart
{
    static bool _done;

    public static void Reset() => _done = false;

    /// <summary>The windows that "--open" can name: every window of the table, by its identifier's name.</summary>
    public static IEnumerable<string> WindowNames =>
        WindowTable.Rows().SelectMany(p => p.rows).Select(r => r.windowId.ToString()).Distinct();

    /// <summary>Whether the name (any case) is a window of the table.</summary>
    public static bool Has(string name) => WindowNames.Contains(name, StringComparer.OrdinalIgnoreCase);

    /// <summary>Opens the named window (a window id's name, any case) unless one was opened already.</summary>
    public static void OpenRequested(string? name)
    {
        if (_done || string.IsNullOrEmpty(name)) return;
        _done = true;
        if (!Enum.TryParse<WindowId>(name, true, out var id) || !WindowManager.IsRegistered(id))
        {
            Log.Warning($"There is no window '{name}' to open");
            return;
        }
        WindowManager.Open(id, PlainValues(WindowManager.GetWindowInfo(id)!.windowType));
        ShowDisplay(id);
    }

    /// <summary>
    /// Shows the content of a window that keeps its display switched off when it opens (the lobby's own
    /// screens stand in for it on the road); opened by its name, it is there to be seen.
    /// </summary>
    public static void ShowDisplay(WindowId id)
    {
        foreach (var window in WindowManager.LiveWindows.Where(w => w.windowId == id))
            if (window.ContentPane is { ActiveSelf: false } content) content.SetActive(true);
    }

    /// <summary>Default values for the window's shortest constructor.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification =
        "Only value types are made here, as their all-zero default: no constructor of theirs runs, and a type a kept constructor takes is kept.")]
    static object?[] PlainValues([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type windowType)
    {
        var constructor = windowType.GetConstructors().OrderBy(c => c.GetParameters().Length).FirstOrDefault();
        if (constructor == null) return [];
        return [.. constructor.GetParameters().Select(p => p.ParameterType.IsValueType ? System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(p.ParameterType) : null)];
    }
}
