/*
 * Samples the guide hand of the first easy tangram level and writes its visibility, place, size
 * and animation state to the test output, six times at quarter-second steps. It asserts nothing,
 * so it fails only when something throws, such as the level not opening.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Tangram.Window;
using Ponder.Game.Shell.Catalogue;
using Xunit.Abstractions;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class DebugProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.TANGRAM, GameMode.EASY, 1);
        var w = f.Window<TangramWindow>(WindowId.TANGRAM);
        var hand = w.Content.frmPlay.imgGuideHand; output.WriteLine($"pic {Ponder.Engine.Drawing.Picture.Get("art/shapes/finger") != null} {Ponder.Engine.Drawing.Picture.Get("art/shapes/home") != null}");
        for (int i = 0; i < 6; i++)
        {
            f.Wait(0.25);
            output.WriteLine($"{hand.Visible} {hand.Alpha} {hand.Position} {hand.Picture != null} {hand.Size} {hand.ActiveInHierarchy} {w.Content.frmPlay.tGuide0.Playing}");
        }
    }
}
