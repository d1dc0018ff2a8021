/*
 * Ties the line games to the rest of the game in two ways. Packages lists, for each UI package,
 * its binder and the windows in it, each row joining a window id to its view class and its window
 * class. RegisterEntries hands the game manager an entry for each game name, built from the
 * manager class of that game and its start and end calls.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.Flow.Entry;
using Ponder.Game.Puzzles.Lines.Flow.Window;
using Ponder.Game.Puzzles.Lines.OneLine.Entry;
using Ponder.Game.Puzzles.Lines.OneLine.Window;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Entry;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Window;
using Ponder.Game.Puzzles.Lines.WeaveLine.Entry;
using Ponder.Game.Puzzles.Lines.WeaveLine.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using UI.Flow;
using UI.OneLine;
using UI.OneLineCurve;
using UI.WeaveLine;

namespace Ponder.Game.Puzzles.Lines;

/// <summary>The line games' rows of the window table, by UI package, and their entries.</summary>
public static class LineWindows
{
    /// <summary>
    /// An iterator: the rows are made as the caller walks through them, and anew on each walk.
    /// </summary>
    public static IEnumerable<WinTool.WindowPackage> Packages()
    {
        yield return new(typeof(OneLineBinder), OneLineBinder.PACKAGE,
        [
            new(WindowId.OL_PLAY, typeof(UIPlayFrame), typeof(PlayWindow)),
        ]);
        // Both boards use the same view class and differ only in the window class, so a change to
        // UIFlowFrame touches both.
        yield return new(typeof(FlowBinder), FlowBinder.PACKAGE,
        [
            new(WindowId.FLOW_RECT, typeof(UIFlowFrame), typeof(FlowRectWindow)),
            new(WindowId.FLOW_HEXES, typeof(UIFlowFrame), typeof(FlowHexesWindow)),
        ]);
        yield return new(typeof(WeaveLineBinder), WeaveLineBinder.PACKAGE,
        [
            new(WindowId.WEAVE_LINE, typeof(UIWeaveLineFrame), typeof(WeaveLineWindow)),
        ]);
        yield return new(typeof(OneLineCurveBinder), OneLineCurveBinder.PACKAGE,
        [
            new(WindowId.ONE_LINE_CURVE, typeof(UIOneLineCurveFrame), typeof(OneLineCurveWindow)),
        ]);
    }

    /// <summary>Registers the entry of each line game with the game manager.</summary>
    public static void RegisterEntries(GameManager manager)
    {
        // One entry object serves both names. Its second callback does nothing, while those of the
        // other games dispose their manager.
        var oneLine = GameEntryPoint.Restart<OneLineManager>(m => m.Start(), _ => { });
        manager.Register(oneLine, GameName.ONE_LINE);
        manager.Register(oneLine, GameName.ONE_LINE_EXTEND);
        var flow = GameEntryPoint.Restart<FlowManager>(m => m.Init(), m => m.Dispose());
        manager.Register(flow, GameName.FLOW);
        manager.Register(flow, GameName.FLOW_EXTEND);
        manager.Register(GameEntryPoint.Restart<WeaveLineManager>(m => m.Init(), m => m.Dispose()), GameName.WEAVE_LINE);
        manager.Register(GameEntryPoint.Restart<OneLineCurveManager>(m => m.Init(), m => m.Dispose()), GameName.ONE_LINE_CURVE);
    }
}
