using System.Text.Json;
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;

namespace Ponder.Game.Tests.Puzzles.GridFill;

[Collection(PlumberCollection.NAME)]
public class ShippedPlumberLevelTests
{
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
                var sources = level.pipeList!.Where(p => p.pipetype is PipeType.START or PipeType.END).ToDictionary(p => p.index, p => p.defaultRotation);
                Assert.All(answer.pathList!.SelectMany(r => r.nodes).Where(n => sources.ContainsKey(n.position)),
                    n => Assert.Equal(sources[n.position], n.rotation));

                model.InitMap(level);
                model.InitAnswer(answer);
                wins = 0;
                Message.Send(MsgType.REQUEST_REFRESH_MAP);
                Assert.True(wins == 0, $"{name} is solved at the start");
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
}
