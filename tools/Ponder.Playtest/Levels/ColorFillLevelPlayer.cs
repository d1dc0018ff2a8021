/*
 * Lets the shared grid-path play in the base class run on ColorFill, which it reaches through the
 * window, model, hint and grid given here.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.ColorFill.Window;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Playtest.Levels;

/// <summary>Plays ColorFill levels.</summary>
public sealed class ColorFillLevelPlayer : GridPathLevelPlayer
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.COLOR_FILL];

    protected override WindowId Window => WindowId.COLORFILL_MAIN;

    protected override GridPathModel Model => ColorFillModel.inst;

    protected override bool InvokeHint(WindowExtend window) => ((ColorFillWindow)window).OnClickHint();

    /// <summary>
    /// The base looks up Items by a cell's idx to find where to press, so item order must match the
    /// model's cell indices.
    /// </summary>
    protected override ListView Grid(WindowExtend window) => ((ColorFillWindow)window).View.frmPlay.ListGrid;
}
