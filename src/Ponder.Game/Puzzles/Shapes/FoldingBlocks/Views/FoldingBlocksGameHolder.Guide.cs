/*
 * Keeps a looping finger animation on the board of a guide level. RefreshGuide runs again after a
 * fold, undo, reset or hint: it kills the old loop, reads CurrentStep from the model, gathers the
 * cells that now hold the step's colour and starts a new loop from one of them. With no step left
 * it hides the finger, which is built on first need and then reused. The touch code checks the
 * same CurrentStep to limit the colour and direction it accepts.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;

namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;

/// <summary>The tutorial finger: it presses a block of the step's colour and slides one cell the step's way.</summary>
public sealed partial class FoldingBlocksGameHolder
{
    public const string FINGER = "art/shapes/finger";
    /// <summary>
    /// Scaled by 1/100 in MakeFinger, this gives 0.72 holder units.
    /// </summary>
    const float FINGER_PIXELS = 72;

    Image? _guideFinger;
    Sequence? _guideSequence;

    /// <summary>Picks the cell the finger presses; uniform over the colour's cells by default.</summary>
    public Func<int, int> randomIndex = count => Random.Shared.Next(count);

    /// <summary>
    /// A missing guide list counts as zero steps, and an index equal to the count means the steps
    /// are finished.
    /// </summary>
    bool HasGuideStep => _modelFBGame.isGuideLevel && _modelFBGame.currGuideIndex >= 0
        && _modelFBGame.currGuideIndex < (_modelFBGame.levelData!.lstGuideData?.Count ?? 0);

    FoldingBlocksGuideData? CurrentStep => HasGuideStep ? _modelFBGame.levelData!.lstGuideData![_modelFBGame.currGuideIndex] : null;

    /// <summary>The finger, when it shows.</summary>
    public Image? GuideFinger => _guideFinger is { Visible: true } f ? f : null;

    void RefreshGuide()
    {
        if (!_modelFBGame.isGuideLevel) return;
        // The sequence loops endlessly, so unless killed it would go on moving the same finger
        // against the new one.
        _guideSequence?.Kill();
        _guideSequence = null;
        if (CurrentStep is not { } step)
        {
            if (_guideFinger != null) _guideFinger.Visible = false;
            return;
        }
        var cells = new List<Vector2>();
        var level = _modelFBGame.levelData!;
        for (int x = 0; x < level.width; x++)
            for (int y = 0; y < level.height; y++)
                if (_modelFBGame.GetGrid(x, y)?.color == step.guideColor) cells.Add(CellCentre(x, y));
        if (cells.Count == 0) return;
        var start = cells[randomIndex(cells.Count)];
        var end = start + step.guideDirection switch
        {
            Direction.UP => new Vector2(0, _gridSize),
            Direction.DOWN => new Vector2(0, -_gridSize),
            Direction.LEFT => new Vector2(-_gridSize, 0),
            Direction.RIGHT => new Vector2(_gridSize, 0),
            _ => Vector2.Zero,
        };
        var finger = _guideFinger ??= MakeFinger();
        // Undo may bring a step back after the finger was hidden: it shows again with the step.
        finger.Visible = true;
        finger.Position = start;
        float scale = 1 / PIXELS_PER_UNIT_ABS;
        // One loop takes 1.5 seconds: press 0.15, hold 0.35, slide 0.5, release 0.15, rest 0.35.
        // The callback then returns the finger to its start.
        _guideSequence = new Sequence().SetTarget(this).SetLoops(-1)
            .AppendCallback(() => finger.Position = start)
            .Append(Tween.To(1, 0.82f, 0.15f, k => finger.SetScale(scale * k, -scale * k)))
            .AppendInterval(0.35f)
            .Append(finger.TweenMove(end, 0.5f))
            .Append(Tween.To(0.82f, 1, 0.15f, k => finger.SetScale(scale * k, -scale * k)))
            .AppendInterval(0.35f);
    }

    const float PIXELS_PER_UNIT_ABS = FoldingBlocksDefine.PIXELS_PER_UNIT;

    Image MakeFinger()
    {
        var finger = new Image("guideFinger") { Picture = Picture.Get(FINGER), Touchable = false };
        finger.SetSize(FINGER_PIXELS, FINGER_PIXELS);
        finger.SetPivot(0.3f, 0.1f, true);
        // The holder's y runs upwards, so the negative y scale keeps the picture upright.
        finger.SetScale(1 / PIXELS_PER_UNIT_ABS, -1 / PIXELS_PER_UNIT_ABS);
        Node.AddChild(finger);
        return finger;
    }
}
