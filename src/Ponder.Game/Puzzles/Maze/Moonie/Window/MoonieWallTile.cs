using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Game.Puzzles.Maze.Moonie.Window;

/// <summary>
/// The outline over a wall cell. Walls are the board's card itself; the tile rounds off the corners where wall and
/// floor meet, so the floor reads as one soft-edged well cut into the card. A floor corner with wall on both of its
/// sides is cut round in the card's colour; a wall corner with floor on both of its sides and across it is cut round
/// in the colour of that floor, each half in the colour of the floor cell it borders.
/// </summary>
public sealed class MoonieWallTile : Node
{
    /// <summary>Radius of a rounded floor corner, and of a rounded wall corner, as shares of the cell.</summary>
    const float FLOOR_ROUND = 0.3f, WALL_ROUND = 0.2f;

    /// <summary>The weight that makes a conic through a square's corner a quarter circle.</summary>
    const float QUARTER_CIRCLE = 0.70710677f;

    /// <summary>How far a floor tile reaches over its neighbour, in pixels.</summary>
    const float SEAM = 1.5f;

    string _name = "0_0";
    float _rotation;
    MoonieOutline.Open _open;
    readonly Func<int, int, ColorRef?> _floorColour;

    /// <param name="floorColour">The colour of the floor cell at an offset from this wall, null where there is none.</param>
    public MoonieWallTile(Func<int, int, ColorRef?> floorColour) : base("outline")
    {
        _floorColour = floorColour;
        Touchable = false;
    }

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

    /// <summary>Draws the tile again after a floor cell beside it changed colour.</summary>
    public void FloorRepainted() => Changed();

    protected override void OnDraw(Painter painter)
    {
        float s = Width;
        var o = _open;
        var corners = new (Vector2 at, int dx, int dy, bool beside, bool above, bool across)[]
        {
            (new(0, 0), -1, -1, o.L, o.U, o.UL),
            (new(s, 0), 1, -1, o.R, o.U, o.UR),
            (new(s, s), 1, 1, o.R, o.D, o.DR),
            (new(0, s), -1, 1, o.L, o.D, o.DL),
        };
        using (var card = new SKPathBuilder())
        {
            foreach (var c in corners) FloorCorners(card, c.at, c.dx, c.dy, c.beside, c.above, c.across, s * FLOOR_ROUND);
            // The floor tiles overlap their right and lower neighbours by a pixel; on a wall the overlap is covered.
            if (o.L) card.AddRect(new SKRect(0, 0, SEAM, s));
            if (o.U || o.UL) card.AddRect(new SKRect(0, 0, s, SEAM));
            using var path = card.Detach();
            if (!path.IsEmpty) painter.Canvas.DrawPath(path, painter.Fill(Resolve(ColorRef.Parse("card"))));
        }
        foreach (var c in corners)
            if (c.beside && c.above && c.across) WallCorner(painter, c.at, c.dx, c.dy, s * WALL_ROUND);
    }

    /// <summary>
    /// The curves at one corner point of the cell, whose neighbours lie towards (dx, dy): the floor beside the wall,
    /// below or above it, or across the corner, is rounded where the cell on its far side is wall too.
    /// </summary>
    static void FloorCorners(SKPathBuilder path, Vector2 p, int dx, int dy, bool beside, bool above, bool across, float r)
    {
        if (beside && !across) Sliver(path, p, dx, -dy, r);
        if (above && !across) Sliver(path, p, -dx, dy, r);
        if (across && !beside && !above) Sliver(path, p, dx, dy, r);
    }

    /// <summary>
    /// The wall's own corner p, with floor beside, above and across it, cut round: the half along the side edge in the
    /// colour of the floor beside, the half along the top or bottom edge in the colour of the floor above or below.
    /// </summary>
    void WallCorner(Painter painter, Vector2 p, int dx, int dy, float r)
    {
        if (_floorColour(dx, 0) is not { } besideColour || _floorColour(0, dy) is not { } aboveColour) return;
        using var wedge = new SKPathBuilder();
        Sliver(wedge, p, -dx, -dy, r);
        using var path = wedge.Detach();
        var canvas = painter.Canvas;
        canvas.DrawPath(path, painter.Fill(Resolve(aboveColour)));
        using var half = new SKPathBuilder();
        half.MoveTo(p.X, p.Y);
        half.LineTo(p.X, p.Y - dy * r);
        half.LineTo(p.X - dx * r, p.Y - dy * r);
        half.Close();
        using var clip = half.Detach();
        canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        canvas.DrawPath(path, painter.Fill(Resolve(besideColour)));
        canvas.Restore();
    }

    /// <summary>The sliver between the corner p and a quarter circle that rounds off the square towards (dx, dy).</summary>
    static void Sliver(SKPathBuilder path, Vector2 p, float dx, float dy, float r)
    {
        path.MoveTo(p.X, p.Y);
        path.LineTo(p.X + dx * r, p.Y);
        path.ConicTo(p.X, p.Y, p.X, p.Y + dy * r, QUARTER_CIRCLE);
        path.Close();
    }
}
