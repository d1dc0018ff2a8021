using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.Shapes.Block.Level;
using Ponder.Game.Puzzles.Shapes.Common.Window;
using UI.Block;

namespace Ponder.Game.Puzzles.Shapes.Block.Window;

/// <summary>Tray, drag, preview and placing of the Block pieces.</summary>
public abstract partial class BlockWindow
{
    /// <summary>How far from the finger's cell, per axis, a fitting cell is looked for.</summary>
    public const int SEARCH_RANGE = 2;

    /// <summary>The centre of tray slot i, in the play frame.</summary>
    public Vector2 SlotPosition(int i) => _frmPlay.frmNotPlacedPos.Position + _frmPlay.frmNotPlacedPos.GetChildAt(i).Position;

    /// <summary>Puts piece i into its tray slot, centred on it and small, with its drop shadow under it.</summary>
    public virtual void SetShapeUnplace(int i, bool tween)
    {
        _modelBlock.dicPlacedShape.Remove(i);
        var frame = _lstShapeFrame[i];
        float s = _trayScale;
        var target = SlotPosition(i) - new Vector2(frame.Width / 2, frame.Height / 2);
        TweenManager.KillTweensOf(frame, true);
        _currShapeMoveTweener = null;
        if (tween)
        {
            _currShapeMoveTweener = frame.TweenMove(target, BlockDefine.SHAPE_TWEEN_TIME).SetEase(EaseType.Linear);
            frame.TweenScale(new Vector2(s, s), BlockDefine.SHAPE_TWEEN_TIME).SetEase(EaseType.Linear);
        }
        else
        {
            frame.Position = target;
            frame.SetScale(s, s);
        }
        var shadow = _lstShapeShadowFrame[i];
        shadow.SetPosition(target.X, target.Y + 10 * s);
        shadow.SetScale(s, s);
        frame.imgTouchRange.Visible = true;
        SetTipMarks(i, false);
    }

    /// <summary>The piece a touch is about: a piece component, or the piece of a tray slot.</summary>
    int IndexOf(Node sender)
    {
        if (sender is UIBlockShapeFrame piece) return _lstShapeFrame.IndexOf(piece);
        return sender.Parent == _frmPlay.frmNotPlacedPos ? _frmPlay.frmNotPlacedPos.GetChildIndex(sender) : -1;
    }

    protected virtual void OnShapeTouchBegin(EventContext context)
    {
        int i = IndexOf(context.Sender);
        if (i < 0 || i >= _lstShapeFrame.Count || IsFinished) return;
        if (context.Sender is not UIBlockShapeFrame && _modelBlock.dicPlacedShape.ContainsKey(i)) return;
        bool guide = Proxy.IsGuideLevel();
        if (guide && i != _currGuideIndex) return;
        var p = _frmPlay.GlobalToLocal(context.Input.Position);
        SelectShape(i, p);
        if (!guide) GenerateShapeShadowFrame(i);
        RefreshTargetPos(p);
        context.CaptureTouch();
        context.StopPropagation();
    }

    protected virtual void SelectShape(int i, Vector2 p)
    {
        _modelBlock.selectShapeIndex = i;
        _modelBlock.dicPlacedShape.Remove(i);
        var frame = _lstShapeFrame[i];
        TweenManager.KillTweensOf(frame, true);
        frame.TweenScale(Vector2.One, BlockDefine.SHAPE_TWEEN_TIME).SetEase(EaseType.Linear);
        _currShapeMoveTweener = frame.TweenMove(FloatPosition(frame, p), BlockDefine.SHAPE_TWEEN_TIME).SetEase(EaseType.Linear);
        frame.RemoveFromParent();
        _frmPlay.frmShapesLayer.AddChild(frame);
        SetTipMarks(i, false);
    }

    /// <summary>
    /// Where a piece dragged by a finger at p stands (its top-left corner, play frame pixels): centred on the finger,
    /// its middle <see cref="FLOAT_ABOVE_FINGER"/> screen pixels above it however the frame is scaled.
    /// </summary>
    Vector2 FloatPosition(Node frame, Vector2 p) => new(p.X - frame.Width / 2, p.Y - frame.Height / 2 - FloatAbove);

    /// <summary>The float above the finger in the play frame's pixels.</summary>
    float FloatAbove => FLOAT_ABOVE_FINGER / _frmPlay.ScaleY;

    protected virtual void OnShapeTouchMove(EventContext context)
    {
        int i = _modelBlock.selectShapeIndex;
        if (i < 0 || IndexOf(context.Sender) != i) return;
        var p = _frmPlay.GlobalToLocal(context.Input.Position);
        RefreshSelectShape(p);
        RefreshTargetPos(p);
    }

    protected virtual void RefreshSelectShape(Vector2 p)
    {
        var frame = _lstShapeFrame[_modelBlock.selectShapeIndex];
        if (_currShapeMoveTweener is { IsPlaying: true }) _currShapeMoveTweener.Kill(true);
        frame.Position = FloatPosition(frame, p);
    }

    /// <summary>
    /// The nearest cell where the dragged piece fits, while its middle is above the tray (a piece held over the tray
    /// goes back); shown by the preview.
    /// </summary>
    protected virtual void RefreshTargetPos(Vector2 p)
    {
        int i = _modelBlock.selectShapeIndex;
        var frame = _lstShapeFrame[i];
        // The piece is where the finger will have it once the pick-up tween ends.
        var at = FloatPosition(frame, p);
        _targetPos = new Vector2(-1, -1);
        if (at.Y + frame.Height / 2 < _frmPlay.frmNotPlacedPos.Y && GetNearestCanPlacePos(FramePosToGridPos(at), i) is { } cell) _targetPos = cell;
        if (Proxy.IsGuideLevel()) return;
        bool found = _targetPos.X >= 0 && _targetPos.Y >= 0;
        _frmShapeShadow.Visible = found;
        if (found) _frmShapeShadow.Position = GridPosToFramePos(_targetPos);
    }

    /// <summary>
    /// The fitting cell nearest to the position, at most two cells away on each axis; on equal distances the first
    /// found (smaller column, then smaller line). Null when none fits.
    /// </summary>
    public Vector2? GetNearestCanPlacePos(Vector2 pos, int shapeIndex)
    {
        var cell = new Vector2(-1, -1);
        float best = float.MaxValue;
        for (int c = 0; c < _levelData.mapWidth; c++)
            for (int l = 0; l < _levelData.mapHeight; l++)
            {
                if (Math.Abs(pos.X - c) > SEARCH_RANGE || Math.Abs(pos.Y - l) > SEARCH_RANGE) continue;
                float d = (pos.X - c) * (pos.X - c) + (pos.Y - l) * (pos.Y - l);
                if (d < best && Proxy.CanPlaceShape(c, l, shapeIndex))
                {
                    best = d;
                    cell = new Vector2(c, l);
                }
            }
        return cell.X != -1 && cell.Y != -1 ? cell : null;
    }

    protected virtual void OnShapeTouchEnd(EventContext context)
    {
        int i = IndexOf(context.Sender);
        if (i < 0 || i != _modelBlock.selectShapeIndex) return;
        context.StopPropagation();
        int c = (int)_targetPos.X, l = (int)_targetPos.Y;
        if (c >= 0 && l >= 0 && Proxy.CanPlaceShape(c, l, i)) PlaceShape(i);
        else
        {
            SetShapeUnplace(i, true);
            ShapeShell.AddRouletteTry();
        }
        _modelBlock.selectShapeIndex = -1;
        if (!Proxy.IsGuideLevel()) _frmShapeShadow.Visible = false;
        TimeManager.Add(GUIDE_CHECK_DELAY, CheckGuide, 1, this);
    }

    protected virtual void PlaceShape(int i)
    {
        var cell = _targetPos;
        Proxy.PlaceShape(i, Proxy.GetMapIndex((int)cell.X, (int)cell.Y));
        var frame = _lstShapeFrame[i];
        TweenManager.KillTweensOf(frame, true);
        _currShapeMoveTweener = null;
        frame.Position = GridPosToFramePos(cell);
        frame.SetScale(1, 1);
        frame.imgTouchRange.Visible = false;
        ShapeShell.PlaySound(SOUND_PLACE);
        if (Proxy.IsGameFinish()) GameFinishHandle();
    }

    /// <summary>Shows or hides the hint marks on the cells of piece i.</summary>
    protected void SetTipMarks(int i, bool shown)
    {
        foreach (var child in _lstShapeFrame[i].Children)
            if (child is UIBlockGridFrame cell) cell.imgTip.Visible = shown;
    }

    /// <summary>Where on the screen a finger lets go so that piece i's top-left cell lands on the board cell.</summary>
    public Vector2 FingerFor(int i, Vector2 cell)
    {
        var frame = _lstShapeFrame[i];
        var at = GridPosToFramePos(cell);
        return _frmPlay.LocalToGlobal(new Vector2(at.X + frame.Width / 2, at.Y + frame.Height / 2 + FloatAbove));
    }

    /// <summary>Where on the screen a finger picks up piece i: the middle of its first cell.</summary>
    public Vector2 GrabPoint(int i)
    {
        var cell = _lstShapeFrame[i].Children.OfType<UIBlockGridFrame>().First();
        return cell.LocalToGlobal(new Vector2(cell.Width / 2, cell.Height / 2));
    }
}
