using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;
using UI.Tangram;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Window;

/// <summary>The tutorial's flashing piece and hand, the hint and the reset.</summary>
public sealed partial class TangramWindow
{
    UITangramShapeFrame? _frmGuideShape;
    Transition? _currGuideTransition;
    int _guidePiece = -1;

    /// <summary>The piece the tutorial shows now, or -1.</summary>
    public int GuidePiece => _guidePiece;

    /// <summary>Shows step <see cref="TangramModel.currGuideIndex"/>: its piece flashing at its place, the hand moving there.</summary>
    void RefreshGuideTransition()
    {
        _currGuideTransition?.Stop(true, false);
        _currGuideTransition = null;
        _frmPlay.imgGuideHand.Visible = false;
        if (_frmGuideShape is not null)
        {
            _frmGuideShape.tFlashing.Stop(true, false);
            _frmGuideShape.Visible = false;
        }
        _guidePiece = -1;
        int k = _modelTangram.currGuideIndex;
        if (_levelData.lstGuideTransition is not { } steps || k < 0 || k >= steps.Count || k >= _lstShapeFrame.Count) return;
        _currGuideTransition = _frmPlay.GetTransition(steps[k]);
        _currGuideTransition?.Play(null, -1);
        _guidePiece = k;
        var guide = _frmGuideShape ??= MakeGuideShape();
        var polygon = _levelData.lstPolygon![k];
        var (minX, minY, maxX, maxY) = PolygonGeometry.Bounds(polygon);
        guide.graphMask.DrawPolygon(polygon.vertices.Select(v => new Vector2((float)v.x * _gridWidth, (float)v.y * _gridHeight)), guide.graphMask.FillColor);
        guide.ctrlImage.SelectedIndex = k % guide.ctrlImage.PageCount;
        guide.SetSize((float)(maxX - minX) * _gridWidth, (float)(maxY - minY) * _gridHeight);
        // Drawn where the piece belongs: the same place a placed piece would take.
        guide.Position = PlacedPosition(guide, _levelData.lstStandardPos![k]);
        guide.Visible = true;
        guide.tFlashing.Play(null, -1);
    }

    UITangramShapeFrame MakeGuideShape()
    {
        var guide = UITangramShapeFrame.CreateInstance();
        guide.Touchable = false;
        _frmPlay.AddChildAt(guide, Math.Max(0, _frmPlay.GetChildIndex(_frmPlay.graphShapes) - 1));
        return guide;
    }

    /// <summary>Lays the lowest piece not on the board at its place, sending back what lies there, and locks it.</summary>
    void TipHandle()
    {
        int i = Proxy.TipHandle(out var returned);
        if (i < 0) return;
        foreach (int other in returned) SetShapeUnplaced(other, false);
        _targetPos = _levelData.lstStandardPos![i];
        var polygon = Proxy.GetStandardPolygon(i);
        var frame = _lstShapeFrame[i];
        PlaceShape(i, polygon);
        BringToTop(frame);
        _targetPos = default;
    }

    /// <summary>Every piece a hint did not place goes back to the tray; the tutorial restarts at the first piece left.</summary>
    void ResetHandle()
    {
        foreach (int i in Proxy.ResetHandle()) SetShapeUnplaced(i, false);
        RefreshGuideTransition();
    }
}
