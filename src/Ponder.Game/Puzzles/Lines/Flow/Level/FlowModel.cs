namespace Ponder.Game.Puzzles.Lines.Flow.Level;

/// <summary>The Flow level being played; set by the entry object before the window opens.</summary>
public sealed class FlowModel
{
    static FlowModel? _inst;
    public static FlowModel inst => _inst ??= new FlowModel();

    public FlowLevelData? levelData;

    public void Init()
    {
    }

    public void Dispose()
    {
    }
}
