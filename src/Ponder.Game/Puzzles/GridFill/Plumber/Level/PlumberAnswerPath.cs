namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>One route: a source's node first, a sink's node last, ordinary pipes between.</summary>
public sealed class PlumberAnswerPath
{
    public List<PlumberAnswerNodeData> nodes { get; set; } = [];
}
