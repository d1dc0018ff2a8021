using System.Globalization;
using System.Numerics;
using Ponder.Engine.Scene;
using UI.Debug;

namespace Ponder.Game.Services.Diagnostics;

/// <summary>
/// The pointer test: where the screen was last pressed or dragged, and the point 150 pixels above it, as marks and
/// two lines of text near the bottom. It watches the pointer without taking it from the game.
/// </summary>
public sealed class MonoPointerTest : Behaviour
{
    // The texts are written in our text engine's markup ([size], [color=#RRGGBB]); the green is the palette's.
    public const string Initial = "[size=24][color=#000000]NULL[/color][/size]";
    const float UpOffset = 150;
    const int OnTop = 28000;

    public string desc = Initial;
    public string desc2 = Initial;
    UIPointerTest? _view;
    Vector2? _last;

    /// <summary>The tap mark's place in the centred, upward frame of the original screen space.</summary>
    public Vector2 TapLocal { get; private set; }

    public Vector2 UpLocal { get; private set; }

    public UIPointerTest? View => _view;

    protected override void Awake()
    {
        DebugBinder.BindAll();
        _view = DebugBinder.PlaceOnTop(UIPointerTest.CreateInstance(), "MonoPointerTest", OnTop);
        Show();
    }

    public override void Update()
    {
        var input = Stage.Current.Input;
        // A press and its release can fall in one frame: the press still counts.
        bool pressed = input.PointerPressedThisFrame;
        if (!input.IsPointerDown && !pressed)
        {
            _last = null;
            return;
        }
        var pos = input.PointerPosition;
        if (pressed || _last != pos) OnPointer(pos.X, pos.Y);
        _last = input.IsPointerDown ? pos : null;
    }

    /// <summary>A press or drag at a screen point (pixels from the top-left corner).</summary>
    public void OnPointer(float x, float y)
    {
        desc = string.Format(CultureInfo.InvariantCulture, "[size=24][color=#000000]当前点击位置：[color=#238B58]{0},{1}[/color][/color][/size]", x, y);
        int halfWidth = (int)(Stage.ScreenWidth / 2), halfHeight = (int)(Stage.ScreenHeight / 2);
        TapLocal = new Vector2(x - halfWidth, halfHeight - y);
        UpLocal = TapLocal + new Vector2(0, UpOffset);
        desc2 = string.Format(CultureInfo.InvariantCulture, "[size=24][color=#000000]略靠上位置：[color=#238B58]{0},{1}[/color][/color][/size]", UpLocal.X, UpLocal.Y);
        if (_view != null)
        {
            _view.image_tap.Visible = _view.image_up.Visible = true;
            _view.image_tap.SetPosition(x - _view.image_tap.Width / 2, y - _view.image_tap.Height / 2);
            _view.image_up.SetPosition(x - _view.image_up.Width / 2, y - UpOffset - _view.image_up.Height / 2);
        }
        Show();
    }

    void Show()
    {
        if (_view == null) return;
        _view.desc.Text = desc;
        _view.desc2.Text = desc2;
    }

    protected override void OnDestroy()
    {
        _view?.Dispose();
        _view = null;
    }
}
