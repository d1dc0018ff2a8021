using System.Numerics;

namespace Ponder.Game.Puzzles.Maze.MazeMore.Level;

/// <summary>A lattice record of the family; nothing reads or writes it yet.</summary>
public sealed class MapLatticeInfo
{
    public bool down = true;
    public bool up = true;
    public bool right = true;
    public bool left = true;
    public int X;
    public int Y;
    public Vector3 Pos;
    public bool passLevel;
    public bool isIceFloor;
    public int moveLatticeNum = 1;
    public int isIceFloorNum;
    public bool onStopPos;
}
