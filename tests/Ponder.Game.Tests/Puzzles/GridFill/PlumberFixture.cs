using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;

namespace Ponder.Game.Tests.Puzzles.GridFill;

/// <summary>The Plumber model, tool and solver are process-wide; tests that use them run one at a time.</summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class PlumberCollection
{
    public const string NAME = "Plumber singletons";
}

/// <summary>Loads a map into the game's model and counts the wins it announces.</summary>
sealed class PlumberFixture : IDisposable
{
    public int Wins { get; private set; }
    public PlumberModel Model => PlumberModel.inst;

    public PlumberFixture(int side, params PipeData[] pipes)
    {
        PlumberTool.inst.Init();
        PlumberSolver.Inst.Init();
        Assert.True(Model.InitMap(new PlumberLevelData { mode = 1, level = 2, mapLength = side, pipeList = [.. pipes] }));
        Model.AddListener(PlumberEvent.ACCESS_ALL_ANSWER, OnWin);
    }

    void OnWin(object? _) => Wins++;

    public static PipeData Pipe(int index, PipeType type, int rotation, PipeColor color = PipeColor.RED) => new(index, type, color, rotation);

    public void Refresh() => Message.Send(MsgType.REQUEST_REFRESH_MAP);

    public void Dispose()
    {
        Model.RemoveListener(PlumberEvent.ACCESS_ALL_ANSWER, OnWin);
        PlumberSolver.Inst.ClearMap();
    }
}
