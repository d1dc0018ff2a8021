/*
 * Covers three on-screen helpers: the frame-rate viewer, the pointer test and the launcher that
 * opens the log viewer. Each is placed on a DiagnosticsStage and then driven by direct calls, by
 * pointer or by key. Many steps depend on the stage's clock, which moves only when a test waits or
 * sets it.
 */
using Ponder.Engine.Input;
using Ponder.Engine.Logging;
using Ponder.Game.Services.Diagnostics;

namespace Ponder.Game.Tests.Services.Diagnostics;

/// <summary>The frame-rate viewer, the pointer test and the log-viewer launcher.</summary>
[Collection("services")]
public sealed class ViewerTests
{
    [Fact]
    public void A_two_finger_swipe_down_toggles_the_viewer_at_most_once_a_second_and_restarts_its_range()
    {
        using var stage = new DiagnosticsStage();
        var viewer = stage.Place<VelFPSViewer>();
        stage.Game.Wait(0.5);
        Assert.True(viewer.isOpen);
        Assert.InRange(viewer.min, 50, 70);

        // Closing resets the range to 999 and 0. No time passes before the next three calls, so
        // the viewer stays closed until a swipe 1.1 s later opens it.
        viewer.CheckSwipe([-60, -70]);
        Assert.False(viewer.isOpen);
        Assert.Equal((999f, 0f), (viewer.min, viewer.max));
        viewer.CheckSwipe([-60, -70]);
        Assert.False(viewer.isOpen);
        viewer.CheckSwipe([-60]);
        viewer.CheckSwipe([-60, -40]);
        stage.Game.Wait(1.1);
        viewer.CheckSwipe([-60, -70]);
        Assert.True(viewer.isOpen);
        stage.Game.Wait(1.1);
        // The key toggles the viewer too, pressed here more than a second after the last swipe.
        stage.Game.Stage.Input.KeyDown(VelFPSViewer.editorAndWinKey);
        stage.Game.Wait(0.1);
        Assert.False(viewer.isOpen);
    }

    [Fact]
    public void After_a_reset_the_first_sample_sets_only_the_minimum_and_a_higher_one_the_maximum()
    {
        using var stage = new DiagnosticsStage();
        var viewer = stage.Place<VelFPSViewer>();
        viewer.min = 999;
        viewer.max = 0;

        // A sample below the minimum sets only the minimum, even if it also exceeds the maximum.
        // So 60 gives (60, 0), 58 lowers the minimum, and 61, not being below 58, raises the
        // maximum to 61.
        viewer.Sample(60);
        Assert.Equal((60f, 0f), (viewer.min, viewer.max));
        viewer.Sample(58);
        viewer.Sample(61);
        Assert.Equal((58f, 61f), (viewer.min, viewer.max));
        Assert.Contains("min:[58]\r\nmax:[61]\r\n\r\n[0]", viewer.Text);
        stage.Game.Wait(1.2);
        Assert.True(viewer.avg > 55);
        stage.Shot("debug-fps-viewer");
    }

    [Fact]
    public void The_pointer_test_shows_the_pressed_point_and_the_point_above_it_without_taking_the_press()
    {
        using var stage = new DiagnosticsStage();
        var test = stage.Place<MonoPointerTest>();
        Assert.Equal(MonoPointerTest.Initial, test.desc);
        bool gameGotIt = false;
        // This button fills the stage; its click proves that the pointer test lets presses
        // through.
        var target = stage.Game.Stage.UI.AddChild(new Ponder.Engine.Widgets.Button("target"));
        target.SetSize(640, 1136);
        target.OnClick.Add(_ => gameGotIt = true);

        stage.Tap(target);

        Assert.True(gameGotIt);
        Assert.Contains("当前点击位置：[color=#238B58]320,568[/color]", test.desc);
        // Local points are measured from the centre of the stage with y pointing up, and the
        // second point lies 150 higher. The tap at 320,568 is the centre, hence (0, 0) and (0,
        // 150).
        Assert.Equal((0f, 150f), (test.UpLocal.X, test.UpLocal.Y));
        test.OnPointer(100, 200);
        // 100 - 320 = -220 and 568 - 200 = 368; adding 150 gives the 518 of the second text.
        Assert.Equal((-220f, 368f), (test.TapLocal.X, test.TapLocal.Y));
        Assert.Contains("略靠上位置：[color=#238B58]-220,518[/color]", test.desc2);
        target.Dispose();
        stage.Shot("debug-pointer-test");
    }

    /// <summary>
    /// The window runs from the first press, not from the previous one: in the second case the last
    /// two presses are only 0.9 s apart, but 1.6 s after the first is too late.
    /// </summary>
    [Theory]
    [InlineData(0.7, 1.4, true)]
    [InlineData(0.7, 1.6, false)]
    public void Three_presses_within_a_second_and_a_half_of_the_first_open_the_log_viewer(double second, double third, bool opens)
    {
        using var stage = new DiagnosticsStage();
        var launcher = stage.Place<MyReporterLauncher>();
        Log.Warning("A slow frame: 48 ms");
        Log.Info("Entered Sudoku 1-4");
        var start = stage.Game.Clock.GetUtcNow();

        launcher.OnPress();
        stage.Game.Clock.Set(start.AddSeconds(second));
        launcher.OnPress();
        stage.Game.Clock.Set(start.AddSeconds(third));
        launcher.OnPress();
        stage.Game.Step();

        Assert.Equal(opens, launcher.reporter.IsShowing);
        if (!opens)
        {
            // The late press is not thrown away; it counts as the first of a new series.
            Assert.Equal(1, launcher.hitCount);
            stage.Shot("debug-log-launcher");
            return;
        }
        // The entry was logged before the viewer opened, so logs are collected while it is hidden.
        Assert.Contains(launcher.reporter.Lines, l => l.message == "Entered Sudoku 1-4");
        stage.Shot("debug-log-viewer");
        stage.Tap(launcher.reporter.View!.btnClose);
        Assert.False(launcher.reporter.IsShowing);
    }
}
