using System.Collections;
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.Shapes.Common.Window;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;
using Ponder.Game.Puzzles.Shapes.Tangram.Views;
using Ponder.Game.Shell.Catalogue;
using UI.Tangram;
using UI.Common;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Window;

/// <summary>The board view: outline, holes, pieces and tray, and the conversion from grid units to pixels.</summary>
public sealed partial class TangramWindow
{
    /// <summary>How far a piece's drawn polygon is grown, so that neighbours leave no hairline gap.</summary>
    public const double DRAW_GROW = 0.01;

    public const string SHAPES_PAGE = "Shapes";

    float _gridWidth, _gridHeight;
    readonly List<UITangramHollowedFrame> _lstHollowedFrame = [];
    readonly List<UITangramShapeFrame> _lstShapeFrame = [];
    Tween? _currMoveTweener;

    public IReadOnlyList<UITangramShapeFrame> ShapeFrames => _lstShapeFrame;

    public IReadOnlyList<UITangramHollowedFrame> HoleFrames => _lstHollowedFrame;

    public float GridWidth => _gridWidth;

    public float GridHeight => _gridHeight;

    void InitView()
    {
        _frmTangram = (UITangramFrame)ContentPane!;
        _frmPlay = _frmTangram.frmPlay;
        _frmBottom = _frmTangram.frmBottom;
        _modelTangram.selectIndex = -1;
        _modelTangram.currGuideIndex = 0;
        _targetPos = default;
        int count = _levelData.lstPolygon!.Count;
        _frmPlay.frmNotPlacedPos.ctrlShapeCount.SelectedPage = Game == GameName.TANGRAM_SHAPES ? SHAPES_PAGE : count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The variant's own scale; the tray replaces it with the level's once it has measured the pieces.
        NOT_PLACED_SIZE = Game switch
        {
            GameName.TANGRAM => 0.25f,
            GameName.TANGRAM_SHAPES => 0.45f,
            _ => 0.3f,
        };
        _frmPlay.frmShadow.Mask = new ShapeMask(_frmPlay.frmShadow.graphMask);
        // Shifted first: the tray is fitted between the board and the bottom bar where they finally stand.
        UITopAreaFrame.PlaceInGameWindow(_frmTangram.frmTop);
        _frmPlay.Y -= PLAY_FRAME_SHIFT;
        // A tutorial level states its goal between the top bar and the board, as every game does.
        if (_levelData.IsGuideLevel) _frmPlay.Y += GOAL_ROOM;
        InitCanPlaceBg();
        InitHollowed();
        InitShapeList();
        MonoAssist.Instance.StartACoroutine(BeginOutlines());
        RefreshGuideTransition();
    }

    /// <summary>Sizes the board to the level's proportions (kept centred where it stood) and draws the outline.</summary>
    void InitCanPlaceBg()
    {
        var bg = _frmPlay.frmCanPlaceBg;
        var parts = new List<Node> { bg, _frmPlay.frmShadow, _frmPlay.frmFinish };
        float columns = _levelData.columnCount, lines = _levelData.lineCount;
        foreach (var part in parts)
        {
            float w = part.Width, h = part.Height;
            if (columns > lines) h *= lines / columns;
            else if (lines > columns) w *= columns / lines;
            part.SetPosition(bg.X + (bg.Width - w) / 2, bg.Y + (bg.Height - h) / 2);
            part.SetSize(w, h);
        }
        _gridWidth = bg.Width / columns;
        _gridHeight = bg.Height / lines;
        var outline = RoundedPixels(_levelData.canPlaceContainer!);
        bg.graphMask.DrawPolygon(outline, bg.graphMask.FillColor, bg.graphMask.StrokeWidth, bg.graphMask.StrokeColor);
        _frmPlay.frmShadow.graphMask.DrawPolygon(outline, Engine.Drawing.ColorRef.None);
        var finish = _frmPlay.frmFinish;
        finish.gpMask.DrawPolygon(outline, Engine.Drawing.ColorRef.None);
        finish.Mask = new ShapeMask(finish.gpMask);
    }

    /// <summary>Each hole where the model has it: a component on the board at the hole's box.</summary>
    void InitHollowed()
    {
        foreach (var hole in _levelData.lstHollowedPolygon ?? [])
        {
            var frame = UITangramHollowedFrame.CreateInstance();
            var (minX, minY, maxX, maxY) = PolygonGeometry.Bounds(hole);
            frame.SetPosition(MathF.Round((float)minX * _gridWidth, MidpointRounding.ToEven), MathF.Round((float)minY * _gridHeight, MidpointRounding.ToEven));
            frame.SetSize((float)(maxX - minX) * _gridWidth, (float)(maxY - minY) * _gridHeight);
            var corner = new TangramPoint(minX, minY);
            frame.imgMask.DrawPolygon(RoundedPixels(PolygonGeometry.Translate(hole, new TangramPoint(-corner.x, -corner.y))),
                frame.imgMask.FillColor, frame.imgMask.StrokeWidth, frame.imgMask.StrokeColor);
            _frmPlay.frmCanPlaceBg.AddContent(frame);
            _lstHollowedFrame.Add(frame);
        }
    }

    void InitShapeList()
    {
        var pieces = _levelData.lstPolygon!;
        for (int i = 0; i < pieces.Count; i++)
        {
            var frame = MakePieceFrame(i);
            var s = _levelData.lstStandardPos![i];
            frame.imgIcon.SetPosition(MathF.Round(-(float)s.x * _gridWidth, MidpointRounding.ToEven), MathF.Round(-(float)s.y * _gridHeight, MidpointRounding.ToEven));
            _frmPlay.AddChildAt(frame, Math.Max(0, _frmPlay.GetChildIndex(_frmPlay.graphShapes) - 1));
            _lstShapeFrame.Add(frame);
        }
        LayTray();
        for (int i = 0; i < pieces.Count; i++) SetShapeUnplaced(i, false);
    }

    /// <summary>A piece component drawing piece i's polygon, grown a little, in the colour of its page.</summary>
    UITangramShapeFrame MakePieceFrame(int i)
    {
        var frame = UITangramShapeFrame.CreateInstance();
        var grown = PolygonGeometry.Offset(_levelData.lstPolygon![i], DRAW_GROW);
        var (minX, minY, maxX, maxY) = PolygonGeometry.Bounds(grown);
        frame.graphMask.DrawPolygon(grown.vertices.Select(v => new Vector2((float)v.x * _gridWidth, (float)v.y * _gridHeight)), frame.graphMask.FillColor);
        frame.ctrlImage.SelectedIndex = i % frame.ctrlImage.PageCount;
        frame.SetSize((float)(maxX - minX) * _gridWidth, (float)(maxY - minY) * _gridHeight);
        frame.graphMask.SetSize(frame.Width + 2, frame.Height + 2);
        return frame;
    }

    /// <summary>Waits for the frame's end, when every piece has its drawn polygon, and lets the tracker follow them.</summary>
    IEnumerator BeginOutlines()
    {
        yield return new WaitForEndOfFrame();
        if (IsDisposed || _lstShapeFrame.Count == 0) yield break;
        MyTangramOutLineTracker.Instance.Begin(_lstShapeFrame.Select(f => f.graphMask));
    }

    void DisposeView()
    {
        _currMoveTweener?.Kill();
        _currMoveTweener = null;
        foreach (var frame in _lstShapeFrame) frame.Dispose();
        _lstShapeFrame.Clear();
        foreach (var frame in _lstHollowedFrame) frame.Dispose();
        _lstHollowedFrame.Clear();
        _frmGuideShape?.Dispose();
        _frmGuideShape = null;
    }

    Vector2 BoardOrigin => _frmPlay.frmCanPlaceBg.Position;

    /// <summary>A polygon in the board's pixels, each coordinate rounded (halves to even).</summary>
    List<Vector2> RoundedPixels(TangramPolygon polygon) =>
        [.. polygon.vertices.Select(v => new Vector2(MathF.Round((float)v.x * _gridWidth, MidpointRounding.ToEven), MathF.Round((float)v.y * _gridHeight, MidpointRounding.ToEven)))];

    /// <summary>Where a piece whose box corner lies at the board point stands (its bottom-centre), rounded.</summary>
    Vector2 PlacedPosition(UITangramShapeFrame frame, TangramPoint at) => new(
        MathF.Round(BoardOrigin.X + _gridWidth * (float)at.x + frame.Width / 2, MidpointRounding.ToEven),
        MathF.Round(BoardOrigin.Y + _gridHeight * (float)at.y + frame.Height, MidpointRounding.ToEven));

    /// <summary>Puts piece i into its tray slot, small; off the board if it was on it.</summary>
    public void SetShapeUnplaced(int i, bool tween)
    {
        var frame = _lstShapeFrame[i];
        var slot = SlotPosition(i);
        var target = new Vector2(slot.X, slot.Y + frame.Height * NOT_PLACED_SIZE / 2);
        if (tween)
        {
            frame.TweenScale(new Vector2(NOT_PLACED_SIZE, NOT_PLACED_SIZE), SHAPE_TWEEN_TIME).SetEase(EaseType.Linear);
            _currMoveTweener = frame.TweenMove(target, SHAPE_TWEEN_TIME).SetEase(EaseType.Linear);
        }
        else
        {
            frame.SetScale(NOT_PLACED_SIZE, NOT_PLACED_SIZE);
            frame.Position = target;
        }
        _modelTangram.dicPlacedPolygon.Remove(i);
    }

    /// <summary>Puts piece i on the board at the accepted position.</summary>
    void PlaceShape(int i, TangramPolygon polygon)
    {
        var frame = _lstShapeFrame[i];
        TweenManager.KillTweensOf(frame, true);
        frame.SetScale(PLACED_SIZE, PLACED_SIZE);
        frame.Position = PlacedPosition(frame, _targetPos);
        _modelTangram.dicPlacedPolygon[i] = polygon;
        ShapeShell.PlaySound(SOUND_PLACE);
        _modelTangram.currGuideIndex++;
        RefreshGuideTransition();
        if (Proxy.IsGameFinish()) GameFinishHandle();
    }

    /// <summary>Moves a piece on top of the other pieces, directly under the child that lies under the marker.</summary>
    void BringToTop(Node frame)
    {
        frame.RemoveFromParent();
        _frmPlay.AddChildAt(frame, Math.Max(0, _frmPlay.GetChildIndex(_frmPlay.graphShapes) - 1));
    }

    /// <summary>The shine over the finished board, inside its outline.</summary>
    void ShowFinishEffect() => WinShine.Play(_frmPlay.frmFinish, _frmPlay.frmFinish.Mask!);
}
