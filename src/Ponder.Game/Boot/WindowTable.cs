using Ponder.Game.Framework.Windows;
using UI.Preload;

namespace Ponder.Game.Boot;

/// <summary>Every registered window, by UI package: its id, content class and window class.</summary>
public static class WindowTable
{
    public static IEnumerable<(Type binderType, string packageName, List<WinTool.Window> rows)> Rows()
    {
        yield return (typeof(PreloadBinder), "Preload",
        [
            new(WindowId.PRELOAD, typeof(UIPreloadFrame), typeof(PreloadWindow)),
        ]);
        foreach (var package in Puzzles.GridFill.GridFillWindows.Packages()) yield return package;
    }
}
