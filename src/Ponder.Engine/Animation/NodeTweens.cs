/*
 * Wraps Tween.To in extension methods that each pass a node property's current value as the start,
 * write new values back through a callback and name the node as target. The start is read at the
 * call, so a tween built early for a Sequence sets off from the value the node had then.
 */
using System.Numerics;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Animation;

/// <summary>Tweens of a node's own properties, tied to the node so that they stop when it goes.</summary>
public static class NodeTweens
{
    public static Tween TweenMove(this Node n, Vector2 to, float duration) =>
        Tween.To(n.Position, to, duration, v => n.Position = v).SetTarget(n);

    /// <summary>
    /// Drives X alone, so a TweenMoveY with its own duration can run beside it.
    /// </summary>
    public static Tween TweenMoveX(this Node n, float to, float duration) =>
        Tween.To(n.X, to, duration, v => n.X = v).SetTarget(n);

    public static Tween TweenMoveY(this Node n, float to, float duration) =>
        Tween.To(n.Y, to, duration, v => n.Y = v).SetTarget(n);

    public static Tween TweenScale(this Node n, Vector2 to, float duration) =>
        Tween.To(new Vector2(n.ScaleX, n.ScaleY), to, duration, v => n.SetScale(v.X, v.Y)).SetTarget(n);

    public static Tween TweenFade(this Node n, float to, float duration) =>
        Tween.To(n.Alpha, to, duration, v => n.Alpha = v).SetTarget(n);

    public static Tween TweenRotate(this Node n, float to, float duration) =>
        Tween.To(n.Rotation, to, duration, v => n.Rotation = v).SetTarget(n);

    public static Tween TweenResize(this Node n, Vector2 to, float duration) =>
        Tween.To(n.Size, to, duration, v => n.Size = v).SetTarget(n);
}
