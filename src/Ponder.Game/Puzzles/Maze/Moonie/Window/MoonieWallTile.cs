using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Game.Puzzles.Maze.Moonie.Window;

/// <summary>
/// The outline over a wall cell. Walls are the board's card itself; the tile rounds off every corner of the floor
/// that it meets, so the floor reads as one soft-edged well cut into the card. A floor corner is rounded where both
/// of its sides at that corner face wall; the wall cells around the corner each draw the same curve.
/// </summary>
public sealed class MoonieWallTile : Node
{
    /// <summary>Radius of a rounded floor corner, as a share of the cell.</summary>
    const float ROUND = 0.3f;

    /// <summary>The weight that makes a conic through a square's corner a quarter circle.</summary>
    const float QUARTER_CIRCLE = 0.70710677f;

    /// <summary>How far a floor tile reaches over its neighbour, in pixels.</summary>
    const float SEAM = 1.5f;

    string _name = "0_0";
    float _rotation;
    MoonieOutline.Open _open;

    public MoonieWallTile() : base("outline") => Touchable = false;

    public string TileName => _name;

    public float TileRotation => _rotation;

    /// <summary>Gives the tile its outline, chosen from the floor around it.</summary>
    public void SetTile(string name, float rotation, MoonieOutline.Open open)
    {
        _name = name;
        _rotation = rotation;
        _open = open;
        Changed();
    }

    protected override void OnDraw(Painter painter)
    {
        float s = Width, r = s * ROUND;
        var o = _open;
        using var builder = new SKPathBuilder();
        // Each corner of the cell, with the sides it lies on: the horizontal neighbour, the vertical one, the diagonal.
        bool any = Corner(builder, new Vector2(0, 0), -1, -1, o.L, o.U, o.UL, r);
        any |= Corner(builder, new Vector2(s, 0), 1, -1, o.R, o.U, o.UR, r);
        any |= Corner(builder, new Vector2(s, s), 1, 1, o.R, o.D, o.DR, r);
        any |= Corner(builder, new Vector2(0, s), -1, 1, o.L, o.D, o.DL, r);
        // The floor tiles overlap their right and lower neighbours by a pixel; on a wall the overlap is covered.
        if (o.L) builder.AddRect(new SKRect(0, 0, SEAM, s));
        if (o.U || o.UL) builder.AddRect(new SKRect(0, 0, s, SEAM));
        if (!any && !o.L && !o.U && !o.UL) return;
        using var path = builder.Detach();
        painter.Canvas.DrawPath(path, painter.Fill(Resolve(ColorRef.Parse("card"))));
    }

    /// <summary>
    /// The curves at one corner point of the cell, whose neighbours lie towards (dx, dy): the floor beside the wall,
    /// below or above it, or across the corner, is rounded where the cell on its far side is wall too.
    /// </summary>
    static bool Corner(SKPathBuilder path, Vector2 p, float dx, float dy, bool beside, bool above, bool across, float r)
    {
        bool drawn = false;
        if (beside && !across) drawn = Fillet(path, p, dx, -dy, r);
        if (above && !across) drawn = Fillet(path, p, -dx, dy, r);
        if (across && !beside && !above) drawn = Fillet(path, p, dx, dy, r);
        return drawn;
    }

    /// <summary>The card-coloured sliver between the corner p and a quarter circle that rounds off the floor towards (dx, dy).</summary>
    static bool Fillet(SKPathBuilder path, Vector2 p, float dx, float dy, float r)
    {
        path.MoveTo(p.X, p.Y);
        path.LineTo(p.X + dx * r, p.Y);
        path.ConicTo(p.X, p.Y, p.X, p.Y + dy * r, QUARTER_CIRCLE);
        path.Close();
        return true;
    }
}
