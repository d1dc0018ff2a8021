using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.Flow.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Wins a Flow level (square, bridges or hexagons): by pointer, tracing each pair's solution from one endpoint to
/// the other through the centres of its cells; by hints, pressing the hint button, which lays one pair each time.
/// </summary>
public sealed class FlowLevelPlayer : ILevelPlayer
{
    const int STEPS_PER_CELL = 4;
    const int MAX_TRIES = 2;

    public IReadOnlyList<GameName> Games { get; } = [GameName.FLOW, GameName.FLOW_EXTEND];

    static FlowWindow Window(Playthrough game)
    {
        FlowWindow? w = null;
        game.WaitUntil(() => (w = (WindowManager.GetWindow(WindowId.FLOW_RECT) ?? WindowManager.GetWindow(WindowId.FLOW_HEXES)) as FlowWindow) is { IsBuilt: true }, 5);
        return w ?? throw new InvalidOperationException("the Flow board was not built");
    }

    public void WinByPointer(Playthrough game)
    {
        var w = Window(game);
        for (int colour = 0; colour < w.Level.lstAnswer.Count; colour++)
            for (int attempt = 0; attempt < MAX_TRIES && !w.Rules.IsLinkComplete(colour); attempt++)
            {
                var cells = w.Level.lstAnswer[colour].lstGridIndex;
                game.Trace(cells.Select(c => w.View.frmPlay.LocalToGlobal(w.GridCentre(c))).ToList(), STEPS_PER_CELL);
                game.Step();
            }
        if (!w.IsComplete) throw new InvalidOperationException("the traced answers did not fill the board");
    }

    public void WinByHints(Playthrough game)
    {
        var w = Window(game);
        ShapeHints.PressUntil(game, () => w.IsComplete, w.OnTipHandle, w.Level.lstAnswer.Count + 1);
    }
}
