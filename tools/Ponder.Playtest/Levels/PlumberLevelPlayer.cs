/*
 * Brings the open Plumber window to its end state by tapping nodes or by asking for hints. The
 * pointer way compares the live rotations in PlumberModel with the stored routes and taps only
 * where they differ; the hint way leaves the turning to the game. Both watch the window's
 * IsGameEnd and throw if it stays false.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Puzzles.GridFill.Plumber.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Plays Plumber levels: by pointer it taps each stored route's nodes until they sit as the route has them (a
/// tutorial allows only the node it shows, which is the next one to tap); by hints it presses the hint button.
/// </summary>
public sealed class PlumberLevelPlayer : ILevelPlayer
{
    const int MAX_HINTS = 60;

    public IReadOnlyList<GameName> Games { get; } = [GameName.PLUMBER];

    static PlumberModel Model => PlumberModel.inst;

    static PlumberWindow Open() => WindowManager.GetWindow(WindowId.PLUMBER_MAIN) as PlumberWindow
        ?? throw new InvalidOperationException("the Plumber window is not open");

    public void WinByPointer(Playthrough game)
    {
        var window = Open();
        var frame = window.View.playFrame;
        foreach (var route in Model.answerPathList)
            foreach (var node in route.nodes)
            {
                var list = Model.GetPipeModel(node.position);
                // Positions without a pipe, and sources and sinks, are passed over without a tap.
                if (list is not { Count: > 0 } || list[0].IsSourceOrSink) continue;
                int period = PlumberTool.GetCoincideRotation(list[0].pipeType, list.Count);
                // Rotations that differ by a multiple of the period count as equal: with a period
                // of 2, 3 matches 1 and needs no tap. The rotation is read anew after each tap,
                // and four taps are the limit, so a node that does not turn cannot hang the run.
                for (int tap = 0; tap < 4 && (list[0].rotation - node.rotation) % period != 0 && !window.IsGameEnd; tap++)
                {
                    var view = frame.NodeAt(node.position)!;
                    game.WaitUntil(() => view.IsTouchableInHierarchy, 2);
                    game.Tap(Playthrough.CentreOf(view));
                }
            }
        // The end may be reported a little after the last tap, so it gets two seconds before the
        // check.
        game.WaitUntil(() => window.IsGameEnd, 2);
        if (!window.IsGameEnd) throw new InvalidOperationException("the turned map does not win");
    }

    public void WinByHints(Playthrough game)
    {
        var window = Open();
        for (int i = 0; i < MAX_HINTS && !window.IsGameEnd; i++)
        {
            if (game.Find("comAdTips") is { } button)
            {
                game.WaitUntil(() => button.IsTouchableInHierarchy, 1);
                game.Tap(Playthrough.CentreOf(button));
            }
            else window.OnClickTip();
            game.Wait(0.5);
        }
        if (!window.IsGameEnd) throw new InvalidOperationException("hints did not win the level");
    }
}
