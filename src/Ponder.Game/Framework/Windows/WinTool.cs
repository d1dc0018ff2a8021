using Ponder.Engine.Logging;

namespace Ponder.Game.Framework.Windows;

/// <summary>The window table: which window class and content each id has, by UI package.</summary>
public static class WinTool
{
    /// <summary>One row of the table.</summary>
    public sealed record Window(WindowId windowId, Type uiType, Type windowType, bool multiOpen = false);

    public static bool isRegiste { get; private set; }

    /// <summary>The packages in binding order with their binder and rows; the game's boot code supplies it.</summary>
    public static Func<IEnumerable<(Type binderType, string packageName, List<Window> rows)>>? Table { get; set; }

    public static void RegisteWindows()
    {
        if (isRegiste) return;
        isRegiste = true;
        foreach (var (binder, package, rows) in Table?.Invoke() ?? []) InitWindowPackage(binder, package, rows);
    }

    public static void InitWindowPackage(Type binderType, string packageName, List<Window> windowList)
    {
        var bindAll = binderType.GetMethod("BindAll", System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static);
        if (bindAll == null) Log.Error($"@WinTool {binderType.Name} has no BindAll");
        else bindAll.Invoke(null, null);
        foreach (var row in windowList)
            WindowManager.Register(row.windowId, packageName, binderType, row.uiType, row.windowType, row.multiOpen);
    }
}
