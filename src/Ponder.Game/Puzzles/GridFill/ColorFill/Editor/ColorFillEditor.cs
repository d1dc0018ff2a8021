using Ponder.Engine.Scene;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Editor;

/// <summary>The object of the editor's scene: loads the package, then opens the editor window for its game.</summary>
public sealed class ColorFillEditor : Behaviour
{
    public const int PRELOAD_COUNT = 1;

    public int loadCount;

    /// <summary>ColorFill, or FillOneLine, whose levels are drawn in the same editor and kept apart.</summary>
    public GameName gameName = GameName.COLOR_FILL;

    protected override void Start() => UITool.LoadUIPackage(UIPackageName.COLOR_FILL, OnLoadComplete, true, "");

    void OnLoadComplete()
    {
        if (++loadCount >= PRELOAD_COUNT) ShowMainWindow(gameName);
    }

    public static void ShowMainWindow(GameName game) => WindowManager.Open(WindowId.COLORFILL_EDIT, game);
}
