using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Window;

/// <summary>The tutorial: for each guide step a looping transition moves the hand along that colour's real solution.</summary>
public sealed partial class ColorFillWindow
{
    const float HAND_APPEAR = 0.25f;
    const float HAND_PRESS = 0.35f;
    const float HAND_STEP = 0.3f;
    const float HAND_HOLD = 0.5f;
    const float HAND_FADE = 0.25f;

    /// <summary>Where the hand's fingertip lies in its frame.</summary>
    static readonly Vector2 Fingertip = new(46, 6);

    /// <summary>Makes, on the play frame, the transition each guide step names, from the level's solution.</summary>
    void BuildGuides()
    {
        var frame = _frmColorFill.frmPlay;
        foreach (var step in Level.lstGuide ?? [])
        {
            if (frame.GetTransition(step.guideTranslation) is not null) continue;
            if (!_colorFillModel.lstColorPointTip.TryGetValue(step.guideColor, out var solution)) continue;
            var points = solution.Select(p => CellCentreInPlayFrame(p.idx) - Fingertip).ToList();
            frame.AddTransition(HandTransition(step.guideTranslation, points));
        }
    }

    Vector2 CellCentreInPlayFrame(int index)
    {
        var list = GridListView;
        var cell = dicGridRender[index];
        var inList = new Vector2(cell.X + cell.Width / 2, cell.Y + cell.Height / 2);
        return list.TransformPoint(inList, _frmColorFill.frmPlay);
    }

    /// <summary>The hand appears on the start, presses, walks the path cell by cell, holds and fades.</summary>
    static Transition HandTransition(string name, IReadOnlyList<Vector2> points)
    {
        var t = new Transition(name);
        const string hand = "frmGuide";
        t.AddItem(new TransitionItem { Time = 0, Target = hand, Action = TransitionAction.Visible, To = [1] });
        t.AddItem(new TransitionItem { Time = 0, Target = hand, Action = TransitionAction.XY, To = [points[0].X, points[0].Y] });
        t.AddItem(new TransitionItem { Time = 0, Target = hand, Action = TransitionAction.Alpha, Duration = HAND_APPEAR, From = [0], To = [1] });
        t.AddItem(new TransitionItem { Time = HAND_APPEAR, Target = hand, Action = TransitionAction.Scale, Duration = HAND_PRESS, From = [1, 1], To = [0.85f, 0.85f], Ease = EaseType.QuadInOut });
        float time = HAND_APPEAR + HAND_PRESS;
        for (int i = 1; i < points.Count; i++)
        {
            t.AddItem(new TransitionItem
            {
                Time = time, Target = hand, Action = TransitionAction.XY, Duration = HAND_STEP,
                From = [points[i - 1].X, points[i - 1].Y], To = [points[i].X, points[i].Y], Ease = EaseType.SineInOut,
            });
            time += HAND_STEP;
        }
        t.AddItem(new TransitionItem { Time = time, Target = hand, Action = TransitionAction.Scale, Duration = HAND_PRESS, From = [0.85f, 0.85f], To = [1, 1] });
        time += HAND_HOLD;
        t.AddItem(new TransitionItem { Time = time, Target = hand, Action = TransitionAction.Alpha, Duration = HAND_FADE, From = [1], To = [0] });
        return t;
    }

    /// <summary>Stops the hand of the step that ended and loops the hand of the step that began.</summary>
    void ApplyGuide(GuideChange? change)
    {
        if (change is null) return;
        var frame = _frmColorFill.frmPlay;
        if (change.Stop is { } stop) frame.GetTransition(stop)?.Stop(false);
        if (change.Play is { } play) frame.GetTransition(play)?.Play(null, -1);
        else frame.frmGuide.Visible = false;
    }
}
