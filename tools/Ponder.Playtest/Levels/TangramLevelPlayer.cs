using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Tangram.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Plays the three Tangram variants: by pointer it drags each piece, in order, from the tray to its place in the
/// solution (a tutorial allows only that order); by hints it presses the hint button, which lays one piece each time.
/// </summary>
public sealed class TangramLevelPlayer : ILevelPlayer
{
    public IReadOnlyList<GameName> Games { get; } = [GameName.TANGRAM, GameName.TANGRAM_SHAPES, GameName.TANGRAM_CLASSIC];

    static TangramWindow Open() => WindowManager.GetWindow(WindowId.TANGRAM) as TangramWindow
        ?? throw new InvalidOperationException("the Tangram window is not open");

    public void WinByPointer(Playthrough game)
    {
        var window = Open();
        ShapeHints.DismissPopups(game, window.Content.frmBottom.btnHome);
        var level = window.Model.levelData!;
        for (int i = 0; i < level.lstPolygon!.Count && !window.IsFinished; i++)
        {
            var grab = window.GrabPoint(i) ?? throw new InvalidOperationException($"piece {i} is hidden under the others");
            game.Drag(grab, window.FingerFor(i, level.lstStandardPos![i]));
            game.Wait(0.2);
            if (!window.Model.dicPlacedPolygon.ContainsKey(i)) throw new InvalidOperationException($"piece {i} did not land on its place");
        }
        if (!window.IsFinished) throw new InvalidOperationException("the laid pieces do not win");
    }

    public void WinByHints(Playthrough game)
    {
        var window = Open();
        ShapeHints.PressUntil(game, () => window.IsFinished, window.OnTipHandle, window.Model.levelData!.lstPolygon!.Count + 2);
    }
}
