using System.Numerics;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>
/// One open cell's outline on the screen: for each corner of its tile's image, a point a tenth of the way in towards
/// the tile's centre and one the same distance out, corners from the lower left clockwise.
/// </summary>
public sealed class MyFillOneLineTrackData
{
    /// <summary>How far along the corner-to-centre line the inner and outer points move.</summary>
    public const float CORNER_SHIFT = 0.1f;

    public MyFillOneLineTrackData(int pointIndex, UIFillOneLineGrid grid)
    {
        this.pointIndex = pointIndex;
        this.grid = grid;
        var image = grid.frmBg.imgBg;
        Vector2[] corners =
        [
            image.LocalToGlobal(new Vector2(0, image.Height)),
            image.LocalToGlobal(Vector2.Zero),
            image.LocalToGlobal(new Vector2(image.Width, 0)),
            image.LocalToGlobal(new Vector2(image.Width, image.Height)),
        ];
        var centre = (corners[0] + corners[1] + corners[2] + corners[3]) / corners.Length;
        foreach (var corner in corners)
        {
            var inward = (centre - corner) * CORNER_SHIFT;
            InSideV3List.Add(corner + inward);
            OutSideV3List.Add(corner - inward);
        }
    }

    /// <summary>The cell's place in the model's grid list.</summary>
    public int pointIndex { get; }

    public UIFillOneLineGrid grid { get; }

    public List<Vector2> InSideV3List { get; } = [];

    public List<Vector2> OutSideV3List { get; } = [];
}
