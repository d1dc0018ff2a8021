using System.Numerics;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Plays a grid level as a player does: drags each colour along its solution from where its path ends, in the
/// hint order, again and again while some colour still waits (a lock opens only once every key is coloured).
/// By hints it presses the hint button until the level is won.
/// </summary>
public abstract class GridPathLevelPlayer : ILevelPlayer
{
    const int MAX_ROUNDS = 12;
    const int MAX_HINTS = 40;
    const int STEPS_PER_CELL = 4;

    public abstract IReadOnlyList<GameName> Games { get; }

    protected abstract WindowId Window { get; }

    protected abstract GridPathModel Model { get; }

    /// <summary>The colours in the order to draw them (the tutorial's order first).</summary>
    protected virtual IEnumerable<ColorType> Order()
    {
        var guide = Model.levelData?.lstGuide?.Select(g => g.guideColor) ?? [];
        return guide.Concat(Model.lstTipOrder).Distinct();
    }

    /// <summary>The window's own hint, the call the hint button makes.</summary>
    protected abstract bool InvokeHint(WindowExtend window);

    protected abstract ListView Grid(WindowExtend window);

    GridPathTool Tool => new(Model);

    public void WinByPointer(Playthrough game)
    {
        var window = WindowManager.GetWindow(Window) ?? throw new InvalidOperationException($"{Window} is not open");
        for (int round = 0; round < MAX_ROUNDS && !Tool.IsCompleteLevel(); round++)
            foreach (var color in Order())
            {
                if (Tool.IsColorComplete(color)) continue;
                DrawOn(game, window, color);
                game.Wait(0.1);
            }
        if (!Tool.IsCompleteLevel()) throw new InvalidOperationException("the drawn paths do not fill the board");
    }

    /// <summary>
    /// Drags from the colour's drawn end along the rest of its solution, one cell at a time, and lets go where a cell
    /// is refused (a closed lock), so that the finger never strays around it.
    /// </summary>
    void DrawOn(Playthrough game, WindowExtend window, ColorType color)
    {
        var drawn = Model.lstColorPoint[color];
        var solution = Model.lstColorPointTip[color];
        int common = 0;
        while (common < drawn.Count && common < solution.Count && drawn[common].idx == solution[common].idx) common++;
        game.WaitUntil(() => window.ContentPane!.Touchable, 3);
        var input = game.Stage.Input;
        var at = CentreOf(window, solution[Math.Max(0, common - 1)].idx);
        input.PointerMove(at);
        input.PointerDown(at);
        game.Step();
        game.Step();
        for (int k = Math.Max(1, common); k < solution.Count; k++)
        {
            var to = CentreOf(window, solution[k].idx);
            for (int i = 1; i <= STEPS_PER_CELL; i++)
            {
                input.PointerMove(Vector2.Lerp(at, to, i / (float)STEPS_PER_CELL));
                game.Step();
            }
            at = to;
            if (drawn.Count <= k || drawn[k].idx != solution[k].idx) break;
        }
        input.PointerUp(at);
        game.Step();
    }

    Vector2 CentreOf(WindowExtend window, int index) => Playthrough.CentreOf(Grid(window).Items[index]);

    public void WinByHints(Playthrough game)
    {
        var window = WindowManager.GetWindow(Window) ?? throw new InvalidOperationException($"{Window} is not open");
        for (int i = 0; i < MAX_HINTS && !Tool.IsCompleteLevel(); i++)
        {
            game.WaitUntil(() => window.ContentPane!.Touchable, 3);
            if (game.Find("comAdTips") is { } button) game.Tap(Playthrough.CentreOf(button));
            else InvokeHint(window);
            game.Wait(0.2);
        }
        if (!Tool.IsCompleteLevel()) throw new InvalidOperationException("hints did not win the level");
    }
}
