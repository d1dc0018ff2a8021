/*
 * Tells the shared level entry which model, game, package and window belong to FillOneLine. The
 * model is the same instance that FillOneLineWindow plays on, so the entry and the window work on
 * one state.
 */
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Window;

/// <summary>FillOneLine's entry.</summary>
public sealed class FillOneLineMain : GridLevelEntry
{
    protected override GridPathModel Model => FillOneLineModel.inst;

    protected override GameName Game => GameName.FILL_ONE_LINE;

    protected override string PackageName => UIPackageName.FILL_ONE_LINE;

    protected override WindowId Window => WindowId.FILL_ONE_LINE;
}
