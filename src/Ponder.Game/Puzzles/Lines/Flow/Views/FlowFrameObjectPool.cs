using Ponder.Game.Framework.Helpers;
using UI.Flow;

namespace Ponder.Game.Puzzles.Lines.Flow.Views;

/// <summary>The cells of the Flow boards, kept across levels. A cell taken out is reset completely.</summary>
public sealed class FlowFrameObjectPool
{
    static FlowFrameObjectPool? _inst;
    public static FlowFrameObjectPool inst => _inst ??= new FlowFrameObjectPool();

    public readonly ObjPool<UIFlowGridFrame> gridFramePool = new(UIFlowGridFrame.CreateInstance, cell => cell.ResetAll());

    /// <summary>Nothing to do: the cells stay pooled when the game restarts.</summary>
    public void Dispose()
    {
    }

    /// <summary>Forgets the pool with the rest of the process's state, so a new run builds its cells afresh.</summary>
    public static void Reset() => _inst = null;

    /// <summary>Empties the pool of this run, if it has one (the player left the game).</summary>
    public static void ReleaseKept() => _inst?.CLearGridPool();

    /// <summary>Disposes every stored cell and empties the pool.</summary>
    public void CLearGridPool()
    {
        foreach (var cell in gridFramePool.GetAll()) cell.Dispose();
        gridFramePool.Clear();
    }
}
