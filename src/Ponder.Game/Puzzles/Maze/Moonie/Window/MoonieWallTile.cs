using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Game.Puzzles.Maze.Moonie.Window;

/// <summary>
/// The outline drawn over a wall cell: a soft lip along every side and corner that meets floor, so the walls read as
/// one raised rim around the tiles. It draws its tile unrotated and turns it by the tile's rotation.
/// </summary>
public sealed class MoonieWallTile : Node
{
    const float LIP = 0.16f;
    string _name = "0_0";
    float _rotation;

    public MoonieWallTile() : base("outline") => Touchable = false;

    public string TileName => _name;

    public float TileRotation => _rotation;

    public void SetTile(string name, float rotation)
    {
        _name = name;
        _rotation = rotation;
        Changed();
    }

    protected override void OnDraw(Painter painter)
    {
        var (sides, corners) = MoonieOutline.Canonical(_name);
        float s = Width, lip = s * LIP;
        var c = painter.Canvas;
        c.Save();
        c.RotateDegrees(-_rotation, s / 2, s / 2);
        var paint = painter.Fill(Resolve(ColorRef.Parse("ink:0.14")));
        if (sides[0]) c.DrawRect(new SKRect(0, 0, s, lip), paint);
        if (sides[1]) c.DrawRect(new SKRect(s - lip, 0, s, s), paint);
        if (sides[2]) c.DrawRect(new SKRect(0, s - lip, s, s), paint);
        if (sides[3]) c.DrawRect(new SKRect(0, 0, lip, s), paint);
        if (corners[0]) c.DrawRect(new SKRect(0, 0, lip, lip), paint);
        if (corners[1]) c.DrawRect(new SKRect(s - lip, 0, s, lip), paint);
        if (corners[2]) c.DrawRect(new SKRect(s - lip, s - lip, s, s), paint);
        if (corners[3]) c.DrawRect(new SKRect(0, s - lip, lip, s), paint);
        c.Restore();
    }
}
