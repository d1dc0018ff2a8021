using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Finish;
using UI.Common;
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
        yield return (typeof(CommonBinder), CommonPackage.NAME,
        [
            new(WindowId.FINISH, typeof(UIFinishFrame), typeof(FinishWindow)),
        ]);
    }
}
