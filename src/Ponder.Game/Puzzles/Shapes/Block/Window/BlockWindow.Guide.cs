using System.Numerics;
using Ponder.Engine.Animation;
using UI.Block;

namespace Ponder.Game.Puzzles.Shapes.Block.Window;

/// <summary>The tutorial hand and the flashing preview, the hint and the reset.</summary>
public abstract partial class BlockWindow
{
    protected UIGuideHand? _frmGuide;
    Sequence? _seqGuide, _seqGuideFlashing;

    /// <summary>The piece the tutorial shows now, or -1.</summary>
    public int GuidePiece => Proxy.IsGuideLevel() ? _currGuideIndex : -1;

    /// <summary>The lowest piece not on the board, or -1.</summary>
    public int GetUnplaceShapeIndex() => Proxy.GetUnplaceShapeIndex();

    /// <summary>In the tutorial: the hand moves the lowest piece not on the board to its place, over and over.</summary>
    protected virtual void CheckGuide()
    {
        if (IsDisposed || _frmBlock is null || !Proxy.IsGuideLevel()) return;
        _seqGuide?.Kill(true);
        _seqGuide = null;
        var hand = _frmGuide ??= _frmPlay.frmGuide;
        hand.Visible = false;
        _currGuideIndex = GetUnplaceShapeIndex();
        if (_currGuideIndex < 0)
        {
            _frmShapeShadow.Visible = false;
            return;
        }
        var frame = _lstShapeFrame[_currGuideIndex];
        var shape = _levelData.lstShape[_currGuideIndex];
        var start = frame.Position + new Vector2(frame.Width / 2 - 20, frame.Height / 2 - 25);
        var (c, l) = Proxy.GetColumnAndLine(shape.tipPos);
        var place = GridPosToFramePos(new Vector2(c, l)) + new Vector2(frame.Width / 2 - 20, frame.Height / 2 - 25);
        hand.Position = start;
        hand.Visible = true;
        float moveTime = Vector2.Distance(frame.Position, place) / 1000f;
        _seqGuide = new Sequence().SetTarget(this).SetLoops(-1)
            .AppendCallback(() => { hand.Position = start; hand.tClick.Play(); })
            .AppendInterval(0.5f)
            .Append(hand.TweenMove(place, moveTime).SetEase(EaseType.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => hand.tClick1.Play())
            .AppendInterval(0.5f);
        GenerateShapeShadowFrame(_currGuideIndex);
        _frmShapeShadow.Position = GridPosToFramePos(new Vector2(c, l));
        _frmShapeShadow.Visible = true;
        if (_seqGuideFlashing != null) return;
        _frmShapeShadow.Alpha = 0;
        _seqGuideFlashing = new Sequence().SetTarget(this).SetLoops(-1)
            .Append(_frmShapeShadow.TweenFade(1, 1).SetEase(EaseType.Linear))
            .Append(_frmShapeShadow.TweenFade(0, 1).SetEase(EaseType.Linear));
    }

    /// <summary>Lays the lowest piece not on the board at its place, sending back what lies there.</summary>
    protected virtual void TipHandle()
    {
        ShapeShellHintTwice();
        int i = Proxy.TipHandle(out var returned);
        if (i < 0)
        {
            CheckGuide();
            return;
        }
        foreach (int other in returned) SetShapeUnplace(other, false);
        var (c, l) = Proxy.GetColumnAndLine(_levelData.lstShape[i].tipPos);
        _targetPos = new Vector2(c, l);
        var frame = _lstShapeFrame[i];
        frame.RemoveFromParent();
        _frmPlay.frmShapesLayer.AddChild(frame);
        PlaceShape(i);
        SetTipMarks(i, true);
        CheckGuide();
    }

    // The hint reports its click once more; the uploader drops a repeat within a second.
    static void ShapeShellHintTwice() => Common.Window.ShapeShell.HintClicked();

    protected virtual void ResetHandle()
    {
        foreach (int i in Proxy.ResetHandle()) SetShapeUnplace(i, false);
        CheckGuide();
    }
}
