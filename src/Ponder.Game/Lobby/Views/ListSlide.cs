using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Helpers;

namespace Ponder.Game.Lobby.Views;

/// <summary>
/// The lobby's list animations: cells slide sideways or scale in one after the other, starting from the first
/// cell in view and spreading to both sides; the bars at the top and the bottom slide with them.
/// </summary>
public static class ListSlide
{
    public const float DURATION = 0.8f;

    /// <summary>The first cell in view of a column scrolled by the offset.</summary>
    public static int FirstVisible(float scrollOffset, float cellHeight, float spacing, int count)
    {
        if (count == 0) return 0;
        int t = (int)(scrollOffset / (cellHeight + spacing));
        return Math.Clamp(t, 0, count - 1);
    }

    /// <summary>The order in which the cells move: the first visible one, then its neighbours k steps away.</summary>
    public static IEnumerable<(int index, int step)> Outward(int first, int count)
    {
        if (count == 0) yield break;
        yield return (first, 0);
        for (int k = 1; first - k >= 0 || first + k < count; k++)
        {
            if (first - k >= 0) yield return (first - k, k);
            if (first + k < count) yield return (first + k, k);
        }
    }

    /// <summary>Each cell's local x from the start value to the target, a step's delay further from the first.</summary>
    public static List<Tween> MoveX(IReadOnlyList<Node> cells, int first, float fromX, float toX, float duration, float step)
    {
        var tweens = new List<Tween>();
        foreach (var (i, k) in Outward(first, cells.Count))
            if (cells[i].SetMove(fromX, toX, duration, k * step) is { } tween) tweens.Add(tween);
        return tweens;
    }

    /// <summary>Each cell's scale from the start value to the target, a step's delay further from the first.</summary>
    public static List<Tween> Scale(IReadOnlyList<Node> cells, int first, float from, float to, float duration, float step, EaseType ease)
    {
        var tweens = new List<Tween>();
        foreach (var (i, k) in Outward(first, cells.Count))
        {
            var cell = cells[i];
            if (cell.IsDisposed) continue;
            cell.SetScale(from, from);
            tweens.Add(Tween.To(from, to, duration, s => cell.SetScale(s, s)).SetDelay(k * step).SetEase(ease).SetTarget(cell));
        }
        return tweens;
    }

    /// <summary>Moves a bar from an offset of its resting place back to rest (or from rest to the offset).</summary>
    public static Tween Bar(Node bar, float restY, float fromOffset, float toOffset, float duration = DURATION)
    {
        bar.Y = restY + fromOffset;
        return Tween.To(restY + fromOffset, restY + toOffset, duration, y => bar.Y = y).SetEase(EaseType.QuadOut).SetTarget(bar);
    }

    public static void KillAll(List<Tween> tweens, bool complete)
    {
        foreach (var t in tweens.ToArray()) t.Kill(complete);
        tweens.Clear();
    }
}
