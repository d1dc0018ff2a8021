/*
 * Answers the base class GridLevelEntry with ColorFill's model, game name, package and window id,
 * and keeps no state. The model is the shared ColorFillModel.inst, the same instance that
 * ColorFillWindow plays on.
 */
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Window;

/// <summary>ColorFill's entry.</summary>
public sealed class ColorFillMain : GridLevelEntry
{
    protected override GridPathModel Model => ColorFillModel.inst;

    protected override GameName Game => GameName.COLOR_FILL;

    protected override string PackageName => UIPackageName.COLOR_FILL;

    protected override WindowId Window => WindowId.COLORFILL_MAIN;
}
