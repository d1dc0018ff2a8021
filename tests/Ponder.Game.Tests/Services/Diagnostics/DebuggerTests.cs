/*
 * Drives the Debugger behaviour both through its own members and through taps and keys on its
 * view. Log calls feed its list, its counts and the colour of the frame rate; the filters decide
 * only which entries are shown. DiagnosticsStage supplies the scene, the pointer and the list of
 * layout errors, and Place runs one frame so that the view exists before a test uses it.
 * Screenshots are written along the way but not compared.
 */
using Ponder.Engine.Input;
using Ponder.Engine.Layouts;
using Ponder.Engine.Logging;
using Ponder.Game.Services.Diagnostics;
using UI.Debug;

namespace Ponder.Game.Tests.Services.Diagnostics;

/// <summary>The debug console as a developer uses it, by pointer and keys.</summary>
[Collection("services")]
public sealed class DebuggerTests
{
    [Fact]
    public void Counts_and_the_frame_rate_colour_follow_the_log_and_clear_resets_them()
    {
        using var stage = new DiagnosticsStage();
        var debugger = stage.Place<Debugger>();

        Log.Info("hello");
        // A failed assertion is listed as Fatal, yet the frame rate stays white; only the warning
        // after it turns it yellow.
        Log.Assert(false, "broken promise");
        Assert.Equal(Debugger.White, debugger.FpsColor);
        Log.Warning("careful");
        Assert.Equal(Debugger.Yellow, debugger.FpsColor);
        Log.Exception(new InvalidOperationException("boom"));
        Assert.Equal(Debugger.Red, debugger.FpsColor);
        // The colour keeps the worst level seen: a warning after an error leaves it red.
        Log.Warning("again");
        Assert.Equal(Debugger.Red, debugger.FpsColor);

        // The two warnings stand second in the tuple; the info, the error and the failed assertion
        // count one each.
        Assert.Equal((1, 2, 1, 1), debugger.Counts);
        Assert.Equal(["Info", "Fatal", "Warning", "Error", "Warning"], debugger.Logs.Select(l => l.type));
        // An exception is listed as an Error, its type name without the namespace placed before
        // the message.
        Assert.Equal("InvalidOperationException: boom", debugger.Logs[3].message);
        Assert.Matches("^[0-9]{2}:[0-9]{2}:[0-9]{2}$", debugger.Logs[0].time);

        // Hiding a type affects ShownLogs alone; the hidden warning still raises the count from 2
        // to 3.
        debugger.SetFilter("Warning", false);
        Log.Warning("hidden but counted");
        Assert.DoesNotContain(debugger.ShownLogs, l => l.type == "Warning");
        Assert.Equal(3, debugger.Counts.warning);

        debugger.Clear();
        Assert.Equal((0, 0, 0, 0), debugger.Counts);
        Assert.Equal(Debugger.White, debugger.FpsColor);
        Assert.Empty(debugger.Logs);
        // An index of -1 means that no entry is selected.
        Assert.Equal(-1, debugger.CurrentLogIndex);
    }

    [Fact]
    public void Without_debugging_allowed_nothing_is_collected_or_drawn()
    {
        using var stage = new DiagnosticsStage();
        var node = stage.Game.Stage.World.AddChild(new Ponder.Engine.Scene.Node("Debugger"));
        // AllowDebugging is set before the behaviour is added, so it is already false when the
        // behaviour starts; Place offers no chance to do that.
        var debugger = node.AddBehaviour(new Debugger { AllowDebugging = false });
        stage.Game.Step();

        Log.Error("unseen");

        Assert.Empty(debugger.Logs);
        Assert.Null(debugger.View);
    }

    [Fact]
    public void By_pointer_the_console_expands_confirms_a_command_clears_and_shrinks()
    {
        using var stage = new DiagnosticsStage();
        var debugger = stage.Place<Debugger>();
        var view = debugger.View!;
        Log.Warning("A slow frame: 48 ms");
        Log.Error("The level file 3 could not be read");
        Log.Info("Entered ColorFill 1-2");
        stage.Game.Wait(1.1);
        Assert.Equal(Debugger.Red, ((Ponder.Engine.Text.Label)view.btnFpsSmall.GetChildOfContent("title")!).Color.Literal);
        stage.Shot("debug-console-small");

        stage.Tap(view.btnFpsSmall);
        Assert.True(debugger.Expanded);
        // Expanded, the window covers the whole 640 by 1136 stage; shrunk, it goes back to 200 by
        // 100.
        Assert.Equal(new Ponder.Engine.Geometry.Rect(0, 0, 640, 1136), debugger.WindowRect);
        Assert.Equal(3, view.lstLogs.NumItems);
        // Rows follow the order of logging, so index 1 is the error between the warning and the
        // info.
        stage.Tap(view.lstLogs.Items[1]);
        Assert.Equal(1, debugger.CurrentLogIndex);
        Assert.StartsWith("The level file 3 could not be read\r\n\r\n", debugger.CurrentLogDetail);
        stage.Shot("debug-console-expanded");

        // The tap gives the field the focus, without which the typed text would not reach it.
        stage.Tap(view.tfGMInstruction);
        stage.Game.Stage.Input.Text("unlock all");
        stage.Game.Step();
        Assert.Equal("unlock all", debugger.CurrGmInstruction);
        stage.Tap(view.btnConfirm);
        // No command callback is registered, so confirming logs a notice and empties the field.
        Assert.Equal(Debugger.NoCallbackMessage, debugger.Logs[^1].message);
        Assert.Equal("", view.tfGMInstruction.Text);
        stage.Tap(view.tfGMInstruction);
        // Enter confirms like the button, even with the field empty, which makes this the second
        // notice.
        stage.Game.Stage.Input.KeyDown(Key.Enter);
        stage.Game.Step();
        Assert.Equal(2, debugger.Logs.Count(l => l.message == Debugger.NoCallbackMessage));

        stage.Tap(view.tglWarning);
        // Five entries exist by now: the warning, the error, the info and two notices. Hiding
        // warnings leaves four.
        Assert.Equal(4, view.lstLogs.NumItems);
        stage.Tap(view.btnClear);
        Assert.Equal((0, 0, 0, 0), debugger.Counts);
        Assert.Equal(Debugger.White, ((Ponder.Engine.Text.Label)view.btnFps.GetChildOfContent("title")!).Color.Literal);
        Assert.Equal("Info [0]", view.tglInfo.Title);
        Assert.Equal(0, view.lstLogs.NumItems);

        stage.Tap(view.btnFps);
        Assert.False(debugger.Expanded);
        Assert.Equal(new Ponder.Engine.Geometry.Rect(0, 0, 200, 100), debugger.WindowRect);
        Assert.Empty(stage.LayoutErrors);
    }

    [Fact]
    public void Each_tab_shows_its_page()
    {
        using var stage = new DiagnosticsStage();
        var debugger = stage.Place<Debugger>();
        var view = debugger.View!;
        stage.Tap(view.btnFpsSmall);

        // The loop starts at 1 because the console page, index 0, is the one shown on opening. The
        // index serves as both the position in TabNames and the DebugType value, so the two must
        // keep the same order.
        for (int i = 1; i < UIDebugConsole.TabNames.Length; i++)
        {
            var tab = view.tabs[i];
            stage.Tap(tab);
            Assert.Equal((DebugType)i, debugger.Tab);
            Assert.True(tab.Selected);
            Assert.True(view.FindDeep("page" + UIDebugConsole.TabNames[i])!.Visible);
            Assert.False(view.FindDeep("pageConsole")!.Visible);
            stage.Shot("debug-console-" + UIDebugConsole.TabNames[i].ToLowerInvariant());
        }
        Assert.Contains("处理器数量：" + Environment.ProcessorCount, view.txtSystem.Text);
        Assert.Equal("图形质量：Default [最低]", view.txtQuality.Text);
        Assert.Empty(stage.LayoutErrors);
    }

    [Fact]
    public void Every_overlay_layout_builds_with_its_named_parts()
    {
        using var stage = new DiagnosticsStage();
        // The binder has to run before the objects are created, so that the package's items are
        // built as their bound classes.
        DebugBinder.BindAll();

        foreach (var item in new[] { "DebugConsole", "DebugLogRow", "FpsViewer", "PointerTest", "LogLauncher", "LogViewer", "DebugButton", "DebugTab", "DebugFps", "LogViewerRow" })
        {
            var made = UIPackage.CreateObject(DebugBinder.PACKAGE, item);
            Assert.NotNull(made);
            // Missing lists the named parts a bound class expects but its layout lacks; an empty
            // list means that names and layout agree.
            Assert.Empty(PartBinder.Missing(made!));
        }
        Assert.Empty(stage.LayoutErrors);
    }
}
