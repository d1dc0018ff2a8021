using System.Diagnostics.CodeAnalysis;
using Ponder.Engine.Logging;

namespace Ponder.Game.Framework.Windows;

/// <summary>The window table: which window class and content each id has, by UI package.</summary>
public static class WinTool
{
    /// <summary>
    /// One row of the table. The content class is made by its static <c>CreateInstance</c> and the window class by a
    /// constructor, both found by name, so the program keeps those members of the classes named here.
    /// </summary>
    public sealed record Window(
        WindowId windowId,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
        [property: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
        Type uiType,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)]
        [property: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)]
        Type windowType,
        bool multiOpen = false);

    /// <summary>One UI package of the table: its binder, whose static <c>BindAll</c> is called by name, and its rows.</summary>
    public sealed record WindowPackage(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
        [property: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
        Type binderType,
        string packageName,
        List<Window> rows);

    public static bool isRegiste { get; private set; }

    /// <summary>The packages in binding order with their binder and rows; the game's boot code supplies it.</summary>
    public static Func<IEnumerable<WindowPackage>>? Table { get; set; }

    public static void RegisteWindows()
    {
        if (isRegiste) return;
        isRegiste = true;
        foreach (var package in Table?.Invoke() ?? []) InitWindowPackage(package.binderType, package.packageName, package.rows);
    }

    public static void InitWindowPackage(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type binderType, string packageName, List<Window> windowList)
    {
        var bindAll = binderType.GetMethod("BindAll", System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static);
        if (bindAll == null) Log.Error($"@WinTool {binderType.Name} has no BindAll");
        else bindAll.Invoke(null, null);
        foreach (var row in windowList)
            WindowManager.Register(row.windowId, packageName, binderType, row.uiType, row.windowType, row.multiOpen);
    }
}
