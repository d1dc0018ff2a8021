/*
 * Checks the shipped Plumber levels against the game's own rules code. `Levels` reads each mode's
 * bundle and passes its entries through `PlumberLoadTool`, so the tests see what the loader
 * produces. The two play tests put a level and its answer into the shared `PlumberModel`, send a
 * refresh message, and then let `PlumberTool` lay hints until the model raises its all-answers
 * event. The model, tool and solver are singletons, so both tests initialise them first and remove
 * their listener and map in a `finally` block.
 */
using System.Text.Json;
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;

namespace Ponder.Game.Tests.Puzzles.GridFill;

[Collection(PlumberCollection.NAME)]
public class ShippedPlumberLevelTests
{
    /// <summary>
    /// A lazy iterator: a caller that takes only the first item reads one bundle and loads one
    /// level.
    /// </summary>
    static IEnumerable<(string name, PlumberLevelData level, PlumberAnswerData answer)> Levels()
    {
        string root = AssetLocator.FindSourceAssets()!;
        for (int mode = 1; mode <= ShippedGridLevels.MODES; mode++)
        {
            var bundle = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(root, "GameLevelData", "Plumber", $"{mode}.json")))!;
            Assert.Equal(ShippedGridLevels.STAGES, bundle.Count);
            for (int stage = 1; stage <= ShippedGridLevels.STAGES; stage++)
            {
                PlumberLevelData? level = null;
                PlumberAnswerData? answer = null;
                var tool = new PlumberLoadTool();
                // The loader takes a mode counted from 0, while file names and keys count from 1,
                // so key 2_7 is loaded as mode 1, stage 7. The callback has to run inside
                // `OnEntryLoaded`, because the two locals are yielded straight afterwards.
                tool.BeginLoad(mode - 1, stage, (l, a) => (level, answer) = (l, a));
                tool.OnEntryLoaded(bundle[$"{mode}_{stage}"]);
                yield return ($"{mode}_{stage}", level!, answer!);
            }
        }
    }

    [Fact]
    public void The_first_level_is_a_red_line_of_three_straights_one_tap_each()
    {
        var (_, level, answer) = Levels().First();

        Assert.Equal(5, level.mapLength);
        Assert.Equal(
            [new(10, PipeType.START, PipeColor.RED, 270), new(11, PipeType.STRAIGHT, PipeColor.WHITE, 0), new(12, PipeType.STRAIGHT, PipeColor.WHITE, 0),
             new(13, PipeType.STRAIGHT, PipeColor.WHITE, 0), new(14, PipeType.END, PipeColor.RED, 90)],
            level.pipeList!);
        Assert.Equal([10, 11, 12, 13, 14], Assert.Single(answer.pathList!).nodes.Select(n => n.position));
    }

    /// <summary>
    /// The win listener only counts events, and the count is read right after each call, so the
    /// refresh and the hints must report a win synchronously.
    /// </summary>
    [Fact]
    public void Every_level_starts_unsolved_and_is_won_by_hints_alone()
    {
        PlumberTool.inst.Init();
        PlumberSolver.Inst.Init();
        var model = PlumberModel.inst;
        int wins = 0;
        Listener won = _ => wins++;
        model.AddListener(PlumberEvent.ACCESS_ALL_ANSWER, won);
        try
        {
            foreach (var (name, level, answer) in Levels())
            {
                Assert.True(level.mapLength is >= 5 and <= 9, name);
                // `ToDictionary` throws on a repeated key, so two sources or sinks on one cell
                // would also fail here.
                var sources = level.pipeList!.Where(p => p.pipetype is PipeType.START or PipeType.END).ToDictionary(p => p.index, p => p.defaultRotation);
                // An answer must list a source or sink at the rotation the level gives it, since
                // `InPlace` accepts those pipes without comparing rotations.
                Assert.All(answer.pathList!.SelectMany(r => r.nodes).Where(n => sources.ContainsKey(n.position)),
                    n => Assert.Equal(sources[n.position], n.rotation));

                model.InitMap(level);
                model.InitAnswer(answer);
                // Zeroed after both init calls, so that only the refresh below can count as a win
                // at the start.
                wins = 0;
                Message.Send(MsgType.REQUEST_REFRESH_MAP);
                Assert.True(wins == 0, $"{name} is solved at the start");
                // There is one hint at most per answer path. Each has to succeed, and the loop
                // stops at the first win because a won board gives no more hints.
                for (int hints = 0; wins == 0 && hints < answer.pathList!.Count; hints++) Assert.True(PlumberTool.inst.TrySetAnswer(), name);
                Assert.True(wins > 0, $"{name} is not won by hints");
                Assert.False(PlumberTool.inst.TrySetAnswer());
            }
        }
        finally
        {
            model.RemoveListener(PlumberEvent.ACCESS_ALL_ANSWER, won);
            PlumberSolver.Inst.ClearMap();
        }
    }

    /// <summary>
    /// Hint after hint on every shipped level: each lays every route into its sink (both colours of a blend sink at
    /// once), none turns a node that an earlier hint laid, and the hints end in a win, so they follow one answer.
    /// </summary>
    [Fact]
    public void Successive_hints_never_undo_an_earlier_hint_and_end_in_a_win()
    {
        PlumberTool.inst.Init();
        PlumberSolver.Inst.Init();
        var model = PlumberModel.inst;
        int wins = 0;
        Listener won = _ => wins++;
        model.AddListener(PlumberEvent.ACCESS_ALL_ANSWER, won);
        var faults = new List<string>();
        try
        {
            foreach (var (name, level, answer) in Levels())
            {
                model.InitMap(level);
                model.InitAnswer(answer);
                wins = 0;
                Message.Send(MsgType.REQUEST_REFRESH_MAP);
                var laid = new Dictionary<int, float>();
                for (int hint = 1; wins == 0 && hint <= answer.pathList!.Count; hint++)
                {
                    // Asked for before the hint is laid, while the tool still points at the path
                    // that is about to be turned.
                    var route = PlumberTool.inst.GetAnswerPathByDicPos();
                    if (!PlumberTool.inst.TrySetAnswer() || route is null) break;
                    // Compared before this hint's own nodes are added, so `laid` holds only what
                    // earlier hints set.
                    foreach (var (node, rotation) in laid)
                        if (!InPlace(model, new PlumberAnswerNodeData(node, (int)rotation)))
                            faults.Add($"{name}: hint {hint} turned node {node} that an earlier hint laid");
                    // Sources, sinks and empty cells are left out. `TryAdd` keeps the first
                    // rotation recorded for a node that several routes share.
                    foreach (var node in route)
                        if (model.GetPipeModel(node.position) is { Count: > 0 } pipes && !pipes[0].IsSourceOrSink) laid.TryAdd(node.position, pipes[0].rotation);
                    // The hint lays every route to its sink, so that a blend sink is never left fed one colour of its two.
                    int sink = route[^1].position;
                    if (!answer.pathList.Where(r => r.nodes[^1].position == sink).All(r => r.nodes.All(n => InPlace(model, n))))
                        faults.Add($"{name}: hint {hint} leaves a route to sink {sink} out of place");
                }
                if (wins == 0) faults.Add($"{name}: the hints end without a win");
            }
        }
        finally
        {
            model.RemoveListener(PlumberEvent.ACCESS_ALL_ANSWER, won);
            PlumberSolver.Inst.ClearMap();
        }
        // Faults are gathered and asserted once, so a single run names all the levels that fail.
        Assert.Empty(faults);
    }

    /// <summary>
    /// An empty cell, a source or a sink counts as in place. Other pipes may differ by a whole
    /// number of the turns after which they look the same: with a coincide rotation of 180, 270
    /// against 90 matches, but 90 against 0 does not.
    /// </summary>
    static bool InPlace(PlumberModel model, PlumberAnswerNodeData node) =>
        model.GetPipeModel(node.position) is not { Count: > 0 } pipes || pipes[0].IsSourceOrSink
        || (pipes[0].rotation - node.rotation) % PlumberTool.GetCoincideRotation(pipes[0].pipeType, pipes.Count) == 0;
}
