using Ponder.Engine.Scene;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Editor;

/// <summary>The object of the editor's scene: loads the package, then opens the editor window.</summary>
public sealed class ColorFillEditor : Behaviour
{
    public const int PRELOAD_COUNT = 1;

    public int loadCount;

    protected override void Start() => UITool.LoadUIPackage(UIPackageName.COLOR_FILL, OnLoadComplete, true, "");

    void OnLoadComplete()
    {
        if (++loadCount >= PRELOAD_COUNT) ShowMainWindow();
    }

    public static void ShowMainWindow() => WindowManager.Open(WindowId.COLORFILL_EDIT);
}
