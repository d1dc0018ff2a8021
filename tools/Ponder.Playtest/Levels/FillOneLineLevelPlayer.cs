/*
 * Lets the shared grid-path play in the base class run on FillOneLine: the base reads paths from
 * this model and turns cell indices into screen points through this grid.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Playtest.Levels;

/// <summary>Plays FillOneLine levels.</summary>
public sealed class FillOneLineLevelPlayer : GridPathLevelPlayer
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.FILL_ONE_LINE];

    protected override WindowId Window => WindowId.FILL_ONE_LINE;

    protected override GridPathModel Model => FillOneLineModel.inst;

    /// <summary>
    /// Called only when no comAdTips button is found; the base ignores the result and rechecks the
    /// level instead.
    /// </summary>
    protected override bool InvokeHint(WindowExtend window) => ((FillOneLineWindow)window).OnClickHint();

    protected override ListView Grid(WindowExtend window) => ((FillOneLineWindow)window).View.frmPlay.ListGrid;
}
