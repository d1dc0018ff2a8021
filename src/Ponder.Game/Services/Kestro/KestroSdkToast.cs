using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Kestro;

/// <summary>
/// A short message on the native layer's own overlay: 0.15 s growing in, the duration fully shown, 0.5 s fading
/// out, on game time. A new message replaces the one showing at once. While it blocks touches, the overlay
/// swallows them.
/// </summary>
public sealed class KestroSdkToast : Behaviour
{
    public const float FADE_TIME = 0.15f;
    public const float FADE_HIDE_TIME = 0.5f;

    public Node? CanvasGroup;
    public Node? RectToast;
    public IHasText? TxtContent;

    public bool IsShow;
    public float PlayingTime;
    public float Duration;
    public int ToastInstanceID;

    /// <summary>The text last shown, for tests and the log.</summary>
    public string Content { get; private set; } = "";

    public void Initialize()
    {
        CanvasGroup = Node;
        RectToast = Node.Find("Toast");
        TxtContent = Node.Find("Toast/Img/TxtContent") as IHasText;
        Hide();
    }

    public int ShowToast(string content, bool blocksRaycasts, float duration)
    {
        ToastInstanceID++;
        Content = content;
        if (TxtContent != null) TxtContent.Text = content;
        IsShow = true;
        Duration = duration;
        PlayingTime = 0;
        if (CanvasGroup != null)
        {
            CanvasGroup.Touchable = blocksRaycasts;
            CanvasGroup.Opaque = blocksRaycasts;
            CanvasGroup.Visible = true;
            CanvasGroup.Alpha = 0;
        }
        Node.Parent?.SetChildIndex(Node, Node.Parent.Children.Count - 1);
        return ToastInstanceID;
    }

    public void Hide()
    {
        IsShow = false;
        if (CanvasGroup == null) return;
        CanvasGroup.Alpha = 0;
        CanvasGroup.Touchable = false;
        CanvasGroup.Opaque = false;
        CanvasGroup.Visible = false;
    }

    public override void Update() => Advance(Time.DeltaTime);

    /// <summary>Moves the timing on by seconds of game time.</summary>
    public void Advance(float seconds)
    {
        if (!IsShow) return;
        PlayingTime += seconds;
        float t = PlayingTime, d = Duration;
        if (t < FADE_TIME)
        {
            var k = Math.Clamp(t / FADE_TIME, 0, 1);
            SetScale(k);
            SetAlpha(k);
        }
        else if (t < d + FADE_TIME)
        {
            SetScale(1);
            SetAlpha(1);
        }
        else SetAlpha(1 - Math.Clamp((t - (d + FADE_TIME)) / FADE_HIDE_TIME, 0, 1));
        if (t > d + FADE_TIME + FADE_HIDE_TIME) Hide();
    }

    void SetScale(float k)
    {
        if (RectToast == null) return;
        RectToast.ScaleX = k;
        RectToast.ScaleY = k;
    }

    void SetAlpha(float a)
    {
        if (CanvasGroup != null) CanvasGroup.Alpha = a;
    }
}
