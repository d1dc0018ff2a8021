using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Lobby.Widgets;

/// <summary>
/// An animated on/off switch: the handle slides to its side while the two coloured halves widen and narrow with it.
/// Handle positions are offsets of the handle's centre from the switch's centre.
/// </summary>
public sealed class MonoSwipeButtonForSetting : Behaviour
{
    public const float HANDLE_X = 30.8f;
    const float SLIDE_SECONDS = 0.3f;
    const float IMAGE_SPAN = 118.33f;
    const float IMAGE_EXTRA = 10;
    const float IMAGE_MIN = 57;

    bool _value;
    public Node imageLeft = null!, imageRight = null!, imageHandle = null!;
    public Action? onClick;
    public Tween? tween;
    public bool isBeenInit;

    public bool Value => _value;

    /// <summary>The handle's offset from the switch's centre.</summary>
    public float HandleX => imageHandle.X + imageHandle.Width / 2 - Node.Width / 2;

    protected override void Awake()
    {
        imageLeft = Node.GetChild("image_left")!;
        imageRight = Node.GetChild("image_right")!;
        imageHandle = Node.GetChild("image_handle")!;
    }

    public void Init(bool isBeginTrue, Action onClick)
    {
        if (isBeenInit) return;
        isBeenInit = true;
        _value = isBeginTrue;
        PlaceHandle(isBeginTrue ? HANDLE_X : -HANDLE_X);
        this.onClick = onClick;
        if (Node is Button b) b.OnClick.Add(_ => Tap());
        Node.SetChildIndex(isBeginTrue ? imageRight : imageLeft, 0);
    }

    void Tap()
    {
        _value = !_value;
        tween?.Kill();
        float target = _value ? HANDLE_X : -HANDLE_X;
        tween = Tween.To(HandleX, target, SLIDE_SECONDS, PlaceHandle).SetEase(EaseType.QuartInOut).SetTarget(Node);
        onClick?.Invoke();
    }

    void PlaceHandle(float x)
    {
        imageHandle.X = Node.Width / 2 + x - imageHandle.Width / 2;
        float a = (x + HANDLE_X) / (2 * HANDLE_X);
        imageLeft.Width = Math.Clamp(a * IMAGE_SPAN + IMAGE_EXTRA, IMAGE_MIN, IMAGE_SPAN);
        imageRight.Width = Math.Clamp((1 - a) * IMAGE_SPAN + IMAGE_EXTRA, IMAGE_MIN, IMAGE_SPAN);
        imageRight.X = Node.Width - imageRight.Width;
    }
}
