using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.WeaveLine.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Plays WeaveLine: by pointer it pulls each segment of the stored solution, in order, from its middle onto its point;
/// by hints it presses the hint button and then makes the moves the arrow shows (guide levels show them all at once).
/// </summary>
public sealed class WeaveLineLevelPlayer : ILevelPlayer
{
    const double AFTER_HINT = 0.9;
    const int HINT_COINS = 500;

    public IReadOnlyList<GameName> Games { get; } = [GameName.WEAVE_LINE];

    static WeaveLineWindow Open() => WindowManager.GetWindow(WindowId.WEAVE_LINE) as WeaveLineWindow
        ?? throw new InvalidOperationException("the WeaveLine window is not open");

    public void WinByPointer(Playthrough game)
    {
        var window = Open();
        ShapeHints.DismissPopups(game, window.View.frmBottom.btnHome);
        var tips = window.Model.levelData!.lstTips;
        for (int i = 0; i < tips.Count && !window.IsComplete; i++) Pull(game, window, tips[i]);
        if (!window.IsComplete) throw new InvalidOperationException("the solution's moves do not win");
    }

    public void WinByHints(Playthrough game)
    {
        var window = Open();
        ShapeHints.DismissPopups(game, window.View.frmBottom.comAdTips);
        var model = window.Model;
        var tips = model.levelData!.lstTips;
        for (int guard = 0; guard < 2 * tips.Count + 2 && !window.IsComplete; guard++)
        {
            if (model.tipOperationStep < model.tipStep)
            {
                Pull(game, window, tips[model.tipOperationStep]);
                continue;
            }
            game.TopUpCoins(HINT_COINS);
            int unlocked = model.tipStep;
            game.Tap(Playthrough.CentreOf(window.View.frmBottom.comAdTips));
            game.Wait(AFTER_HINT);
            if (model.tipStep == unlocked) throw new InvalidOperationException("the hint button unlocked no move");
        }
        if (!window.IsComplete) throw new InvalidOperationException("hints did not win the level");
    }

    /// <summary>Drags the segment between the tip's two points from its middle onto the tip's point.</summary>
    static void Pull(Playthrough game, WeaveLineWindow window, int[] tip)
    {
        var board = window.View.frmPlay;
        int before = window.Model.lstOperationModel.Count;
        var from = (board.PointOnScreen(tip[0]) + board.PointOnScreen(tip[1])) / 2;
        game.Drag(from, board.PointOnScreen(tip[2]) + new Vector2(3, -2), 10);
        game.Wait(0.1);
        if (window.Model.lstOperationModel.Count != before + 1 && !window.IsComplete)
            throw new InvalidOperationException($"pulling {tip[0]}-{tip[1]} through {tip[2]} was refused");
    }
}
