/*
 * Runs one reusable message through its cycle: Init resets the node and starts two routines, one
 * sizing the backgrounds, the other waiting before DoAnim moves and fades everything. When the
 * label's fade completes, the node is hidden and handed to MyFloatTextManager. Both images and the
 * label must be assigned before Init.
 */
using System.Collections;
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using SkiaSharp;

namespace Ponder.Game.Framework.Effects;

/// <summary>A short message that shows for a moment, then drifts up and fades; the manager reuses it.</summary>
public sealed class VelFloatText : Behaviour
{
    public const float waitTime = 1.2f;
    public const float animTime = 0.8f;
    const float BackgroundMargin = 10;

    public Node image_left = null!;
    public Node image_right = null!;
    public Label floatText = null!;

    /// <summary>Where it ends, from where it started (up is negative).</summary>
    public Vector3 endPos = new(0, -120, 0);

    public void Init(string content)
    {
        // Cancels a wait still pending from an earlier Init, which would otherwise start the fade
        // too early for the new text.
        StopAllRoutines();
        Node.SetActive(true);
        Node.Parent?.SetChildIndex(Node, Node.Parent.ChildCount - 1);
        Node.SetPosition(0, 0);
        image_left.Alpha = image_right.Alpha = floatText.Alpha = 1;
        floatText.Text = content;
        StartRoutine(FitBackground());
        StartRoutine(LeaveLater());
    }

    IEnumerator FitBackground()
    {
        yield return new WaitForEndOfFrame();
        float height = floatText.TextHeight + BackgroundMargin;
        image_left.Height = height;
        image_right.Height = height;
    }

    IEnumerator LeaveLater()
    {
        // Counts real time, so a paused or slowed game does not prolong the message.
        yield return new WaitForSecondsRealtime(waitTime);
        DoAnim();
    }

    public void DoAnim()
    {
        image_left.TweenFade(0, animTime);
        image_right.TweenFade(0, animTime);
        Node.TweenMove(new Vector2(endPos.X, endPos.Y), animTime);
        floatText.TweenFade(0, animTime).OnComplete(() =>
        {
            Node.SetActive(false);
            MyFloatTextManager.Instance.OnFloatTextDestroy(this);
        });
    }

    /// <summary>
    /// Clamping first keeps the product within a byte: alpha 2 gives 255, and 0.5 gives 127.5,
    /// rounded to 128.
    /// </summary>
    public static SKColor ChangeAlpha(SKColor color, float alpha) => color.WithAlpha((byte)Math.Round(Math.Clamp(alpha, 0, 1) * 255));
}
