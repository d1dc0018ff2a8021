using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Block.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Plays Block: by pointer it drags each piece, in order, to the cell of its place in the solution; by hints it
/// presses the hint button, which lays one piece each time.
/// </summary>
public sealed class BlockLevelPlayer : ILevelPlayer
{
    public IReadOnlyList<GameName> Games { get; } = [GameName.BLOCK];

    static BlockRectWindow Open() => WindowManager.GetWindow(WindowId.BLOCK_RECT) as BlockRectWindow
        ?? throw new InvalidOperationException("the Block window is not open");

    public void WinByPointer(Playthrough game)
    {
        var window = Open();
        ShapeHints.DismissPopups(game, window.Content.frmBottom.btnHome);
        var level = window.Model.levelData!;
        for (int i = 0; i < level.lstShape.Count && !window.IsFinished; i++)
        {
            int tip = level.lstShape[i].tipPos;
            game.Drag(window.GrabPoint(i), window.FingerFor(i, new Vector2(tip % level.mapWidth, tip / level.mapWidth)));
            game.Wait(0.2);
            if (!window.Model.dicPlacedShape.ContainsKey(i)) throw new InvalidOperationException($"piece {i} did not land on its place");
        }
        if (!window.IsFinished) throw new InvalidOperationException("the laid pieces do not win");
    }

    public void WinByHints(Playthrough game)
    {
        var window = Open();
        ShapeHints.PressUntil(game, () => window.IsFinished, window.OnTipHandle, window.Model.levelData!.lstShape.Count + 2);
    }
}
