/*
 * Supplies one package row per game, grouping a binder type and UI package name with the window
 * ids, view types and window types that belong to it.
 */
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.ColorFill.Views;
using Ponder.Game.Puzzles.GridFill.ColorFill.Window;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Views;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Window;
using Ponder.Game.Puzzles.GridFill.Plumber.Views;
using Ponder.Game.Puzzles.GridFill.Plumber.Window;

namespace Ponder.Game.Puzzles.GridFill;

/// <summary>The rows of the window table for the grid and pipe games, by UI package.</summary>
public static class GridFillWindows
{
    /// <summary>
    /// A lazy iterator: no row exists until the caller enumerates, and each new enumeration builds
    /// fresh rows.
    /// </summary>
    public static IEnumerable<WinTool.WindowPackage> Packages()
    {
        yield return new(typeof(ColorFillBinder), UIPackageName.COLOR_FILL,
        [
            new(WindowId.COLORFILL_MAIN, typeof(UIColorFillFrame), typeof(ColorFillWindow)),
            new(WindowId.COLORFILL_EDIT, typeof(UIColorFillEditor), typeof(ColorFill.Editor.ColorFillEditorWindow)),
        ]);
        // No editor row here, since FillOneLine's editor scene runs ColorFillEditor.
        yield return new(typeof(FillOneLineBinder), UIPackageName.FILL_ONE_LINE,
        [
            new(WindowId.FILL_ONE_LINE, typeof(UIFillOneLineFrame), typeof(FillOneLineWindow)),
        ]);
        // Only the play window is listed; PlmberEidtorInit creates the editor's frame itself and
        // adds it to the stage.
        yield return new(typeof(PlumberBinder), UIPackageName.PLUMBER,
        [
            new(WindowId.PLUMBER_MAIN, typeof(UIPlumberWindow), typeof(PlumberWindow)),
        ]);
    }
}
