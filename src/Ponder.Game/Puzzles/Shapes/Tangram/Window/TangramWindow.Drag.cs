using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.Shapes.Common.Window;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Window;

/// <summary>The drag: a piece floats above the finger, previews the first candidate that fits, and lands or goes back.</summary>
public sealed partial class TangramWindow
{
    /// <summary>
    /// How far above the finger a dragged piece's middle floats: our pieces stand up to 260 px tall on the board, and a
    /// bottom edge 60 px above the finger held their middle up to 190 px away from it.
    /// </summary>
    public const float FLOAT_ABOVE_FINGER = ShapeDrag.FLOAT_ABOVE_FINGER;

    TangramPoint _targetPos;

    /// <summary>The accepted board position of the dragged piece's box corner (grid units).</summary>
    public TangramPoint TargetPos => _targetPos;

    /// <summary>Where on the screen a finger lets go so that piece i's box corner lands at the board point.</summary>
    public Vector2 FingerFor(int i, TangramPoint at)
    {
        var frame = _lstShapeFrame[i];
        var corner = BoardOrigin + new Vector2(_gridWidth * (float)at.x, _gridHeight * (float)at.y);
        return _frmPlay.LocalToGlobal(corner + new Vector2(frame.Width / 2, frame.Height / 2 + FLOAT_ABOVE_FINGER));
    }

    /// <summary>
    /// Where a piece dragged by a finger at p stands (play frame pixels): centred on the finger, its middle
    /// <see cref="FLOAT_ABOVE_FINGER"/> above it; the position is the piece's reference point, its bottom edge's middle.
    /// </summary>
    static Vector2 FloatPosition(Vector2 p, Node frame) => new(p.X, p.Y - FLOAT_ABOVE_FINGER + frame.Height / 2);

    /// <summary>
    /// Where on the screen a finger picks up piece i: a point of its drawn polygon that no other piece covers (pieces
    /// in the tray may overlap their neighbours), or null when none shows.
    /// </summary>
    public Vector2? GrabPoint(int i)
    {
        const int STEPS = 9;
        var mask = _lstShapeFrame[i].graphMask;
        var frame = _lstShapeFrame[i];
        for (int gy = 1; gy < STEPS; gy++)
            for (int gx = 1; gx < STEPS; gx++)
            {
                var local = new Vector2(frame.Width * gx / STEPS, frame.Height * gy / STEPS);
                if (!mask.Outline.Contains(local.X, local.Y)) continue;
                var screen = mask.LocalToGlobal(local);
                if (Stage?.HitTest(screen) == mask) return screen;
            }
        return null;
    }

    /// <summary>The piece a touch is about: a piece component, or the piece of a tray slot.</summary>
    int IndexOf(Node sender)
    {
        int piece = _lstShapeFrame.IndexOf(sender as UI.Tangram.UITangramShapeFrame ?? null!);
        if (piece >= 0) return piece;
        return sender.Parent == _frmPlay.frmNotPlacedPos ? _frmPlay.frmNotPlacedPos.GetChildIndex(sender) : -1;
    }

    void OnShapeFrameTouchBegin(EventContext context)
    {
        int i = IndexOf(context.Sender);
        if (i < 0 || i >= _lstShapeFrame.Count || _finished) return;
        bool fromSlot = context.Sender is not UI.Tangram.UITangramShapeFrame;
        if (fromSlot && _modelTangram.dicPlacedPolygon.ContainsKey(i)) return;
        if (_levelData.IsGuideLevel && i != _modelTangram.currGuideIndex) return;
        if (_modelTangram.lstTipPlacedShape.Contains(i)) return;
        _modelTangram.selectIndex = i;
        var frame = _lstShapeFrame[i];
        if (!_modelTangram.dicPlacedPolygon.ContainsKey(i))
            frame.TweenScale(new Vector2(SELECT_SIZE, SELECT_SIZE), SHAPE_TWEEN_TIME).SetEase(EaseType.Linear);
        BringToTop(frame);
        _frmPlay.frmShadow.Visible = true;
        RefreshSelectShape(context.Input.Position, true);
        context.CaptureTouch();
        context.StopPropagation();
    }

    void OnShapeFrameTouchMove(EventContext context)
    {
        // Moves reach only the node that captured the touch, so a drag is always of the selected piece.
        if (_modelTangram.selectIndex < 0 || IndexOf(context.Sender) != _modelTangram.selectIndex) return;
        RefreshSelectShape(context.Input.Position, false);
    }

    void OnShapeFrameTouchEnd(EventContext context)
    {
        int i = IndexOf(context.Sender);
        if (i < 0 || i != _modelTangram.selectIndex) return;
        context.StopPropagation();
        var polygon = PolygonGeometry.Translate(_levelData.lstPolygon![i], _targetPos);
        _currMoveTweener?.Kill(true);
        if (Proxy.CanPlaceShape(polygon)) PlaceShape(i, polygon);
        else
        {
            SetShapeUnplaced(i, true);
            ShapeShell.AddRouletteTry();
        }
        _frmPlay.frmShadow.Visible = false;
        _modelTangram.selectIndex = -1;
        _targetPos = default;
    }

    /// <summary>Moves the selected piece to float above the screen point and previews where it would land.</summary>
    void RefreshSelectShape(Vector2 screen, bool tween)
    {
        int i = _modelTangram.selectIndex;
        if (i < 0 || i >= _lstShapeFrame.Count)
        {
            Log.Error("TangramWindow RefreshSelectShape frmShape = null");
            return;
        }
        var frame = _lstShapeFrame[i];
        var p = _frmPlay.GlobalToLocal(screen);
        if (_currMoveTweener is { IsPlaying: true }) _currMoveTweener.Kill(true);
        var to = FloatPosition(p, frame);
        if (tween) _currMoveTweener = frame.TweenMove(to, SHAPE_TWEEN_TIME).SetEase(EaseType.Linear);
        else frame.Position = to;
        var piece = _levelData.lstPolygon![i];
        var t = DragPosition(to, frame.Width, frame.Height);
        var candidates = TangramSnap.GetAroundPos(_levelData, t, piece, frame.Width / _gridWidth, frame.Height / _gridHeight, out var rounded);
        _targetPos = rounded;
        foreach (var c in candidates)
        {
            var moved = PolygonGeometry.Translate(piece, c);
            if (!Proxy.CanPlaceShape(moved)) continue;
            _targetPos = c;
            ShowPreview(piece, c);
            return;
        }
        _frmPlay.frmShadow.Visible = false;
    }

    /// <summary>The board point under the box corner of a floating piece that stands at the play frame point.</summary>
    TangramPoint DragPosition(Vector2 at, float w, float h) => new(
        (at.X - BoardOrigin.X - w / 2) / _gridWidth,
        (at.Y - BoardOrigin.Y - h) / _gridHeight);

    void ShowPreview(TangramPolygon piece, TangramPoint at)
    {
        var shadow = _frmPlay.frmShadow;
        shadow.Visible = true;
        var (minX, minY, maxX, maxY) = PolygonGeometry.Bounds(piece);
        var box = new Vector2((float)(at.x + minX) * _gridWidth, (float)(at.y + minY) * _gridHeight);
        var size = new Vector2((float)(maxX - minX) * _gridWidth, (float)(maxY - minY) * _gridHeight);
        shadow.imgShadow.Position = box;
        shadow.imgShadow.Size = size;
        shadow.imgShadowFill.Position = box;
        shadow.imgShadowFill.Size = size;
        shadow.ctrlCanPlace.SelectedIndex = 1;
        if (Game == GameName.TANGRAM) return;
        shadow.graphMask.DrawPolygon(piece.vertices.Select(v => box + new Vector2((float)v.x * _gridWidth, (float)v.y * _gridHeight)), Engine.Drawing.ColorRef.None);
    }
}
