using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Game.Puzzles.Lines.OneLine.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Plays OneLine levels (also the extended variant): drags through the answer's points in one touch, as the
/// numbers of the hints show them. By hints it first presses the hint button until every number is revealed.
/// </summary>
public sealed class OneLineLevelPlayer : ILevelPlayer
{
    const int STEPS_PER_LINK = 4;
    const int MAX_HINTS = 60;

    public IReadOnlyList<GameName> Games { get; } = [GameName.ONE_LINE, GameName.ONE_LINE_EXTEND];

    static PlayWindow Window() =>
        WindowManager.GetWindow(WindowId.OL_PLAY) as PlayWindow ?? throw new InvalidOperationException("the OneLine window is not open");

    public void WinByPointer(Playthrough game) => TraceAnswer(game, Window());

    public void WinByHints(Playthrough game)
    {
        var w = Window();
        var answer = w.Level?.Answer ?? throw new InvalidOperationException("the level did not load");
        ShapeHints.PressUntil(game, () => OneLineModel.inst.tipCount >= answer.Count, w.OnTipClick, MAX_HINTS);
        TraceAnswer(game, w);
    }

    /// <summary>Goes on from where the stroke ends (the part a hint redrew) through the rest of the answer.</summary>
    static void TraceAnswer(Playthrough game, PlayWindow w)
    {
        var stroke = w.Stroke ?? throw new InvalidOperationException("the level did not load");
        var answer = w.Level!.Answer;
        int matched = stroke.PassIndices.Count == 0 ? 0 : stroke.GetOldTipCount();
        int from = matched == 0 ? answer[0] : stroke.BeginPtIndex;
        game.WaitUntil(() => w.ContentPane!.Touchable, 3);
        var input = game.Stage.Input;
        var at = Centre(w, from);
        input.PointerMove(at);
        input.PointerDown(at);
        game.Step();
        int previous = from, under = from;
        for (int k = Math.Max(1, matched); k < answer.Count && !w.IsComplete; k++)
        {
            var to = Centre(w, answer[k]);
            foreach (var p in PathAround(w, [previous, under, answer[k]], at, to))
            {
                input.PointerMove(p);
                game.Step();
            }
            at = to;
            previous = stroke.BeginPtIndex;
            under = answer[k];
            if (previous == under || w.IsComplete) continue;
            // A jump: the stroke goes on from the partner, so the finger moves there anew.
            input.PointerUp(at);
            game.Step();
            at = Centre(w, previous);
            under = previous;
            input.PointerMove(at);
            input.PointerDown(at);
            game.Step();
        }
        input.PointerUp(at);
        game.Step();
        if (!w.IsComplete) throw new InvalidOperationException($"the traced answer passed {string.Join(",", stroke.PassIndices)} for {string.Join(",", answer)}");
    }

    static Vector2 Centre(PlayWindow w, int point) => Playthrough.CentreOf(w.PointView(point));

    /// <summary>
    /// The pointer's way from one point to the next: straight, or bent to one side where the straight way would
    /// cross another point's square (a finger passing over a point takes it).
    /// </summary>
    /// <remarks>After a jump the stroke goes on from the partner while the finger is still on the point it entered.</remarks>
    static IEnumerable<Vector2> PathAround(PlayWindow w, int[] ends, Vector2 a, Vector2 b)
    {
        var others = w.Points.Where(p => !ends.Contains(p.ptIndex)).ToList();
        float scale = w.View.frmPlayArea.ScaleX;
        var normal = Vector2.Normalize(new Vector2(-(b - a).Y, (b - a).X));
        foreach (float bend in Bends)
        {
            var mid = (a + b) / 2 + normal * bend * scale;
            var path = Enumerable.Range(1, STEPS_PER_LINK * 4).Select(i => Bezier(a, mid, b, i / (STEPS_PER_LINK * 4f))).ToList();
            if (path.All(q => others.All(o => Clear(q, Playthrough.CentreOf(o), scale)))) return path;
        }
        return Enumerable.Range(1, STEPS_PER_LINK).Select(i => Vector2.Lerp(a, b, i / (float)STEPS_PER_LINK));
    }

    static readonly float[] Bends = [0, 40, -40, 80, -80, 120, -120, 160, -160];

    /// <summary>Outside a point's square and beyond the distance at which a fast drag passes it, with a little room.</summary>
    static bool Clear(Vector2 q, Vector2 point, float scale)
    {
        var d = q - point;
        float square = (UI.OneLine.UIOneLinePoint.RADIUS + 4) * scale;
        return (MathF.Abs(d.X) > square || MathF.Abs(d.Y) > square) && d.Length() > 40 * scale;
    }

    static Vector2 Bezier(Vector2 a, Vector2 control, Vector2 b, float t) =>
        (1 - t) * (1 - t) * a + 2 * (1 - t) * t * control + t * t * b;
}
