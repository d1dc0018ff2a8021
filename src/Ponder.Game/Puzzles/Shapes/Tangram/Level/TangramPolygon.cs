namespace Ponder.Game.Puzzles.Shapes.Tangram.Level;

/// <summary>A polygon as the level files write it: its vertices in order, implicitly closed.</summary>
public sealed class TangramPolygon
{
    public List<TangramPoint> vertices = [];

    public TangramPolygon() { }

    public TangramPolygon(IEnumerable<TangramPoint> points) => vertices = [.. points];
}
