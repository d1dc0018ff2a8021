using System.Numerics;

namespace Ponder.Engine.Scene;

/// <summary>
/// An orthographic view of a layer (the world by default): the point (X, Y) of its node shows at the centre of
/// the screen, and twice <see cref="OrthographicSize"/> layer units fill the screen's height. The default view
/// is one unit to one screen pixel, the layer's origin at the top left.
/// </summary>
public sealed class Camera : Behaviour
{
    float _size = Stage.ScreenHeight / 2;

    /// <summary>The first camera marked main that still lives.</summary>
    public static Camera? Main { get; private set; }

    public bool IsMain
    {
        get => Main == this;
        set
        {
            if (value) Main = this;
            else if (Main == this) Main = null;
        }
    }

    /// <summary>The node it shows; null: the stage's world layer.</summary>
    public Node? Layer { get; set; }

    /// <summary>Half the height of what it shows, in layer units.</summary>
    public float OrthographicSize
    {
        get => _size;
        set
        {
            _size = MathF.Max(0.0001f, value);
            Apply();
        }
    }

    /// <summary>Screen width over screen height.</summary>
    public static float Aspect => Stage.ScreenWidth / Stage.ScreenHeight;

    /// <summary>Screen pixels per layer unit.</summary>
    public float PixelsPerUnit => Stage.ScreenHeight / (2 * _size);

    Node? ViewedLayer => Layer ?? Node?.Stage?.World ?? Stage.Current?.World;

    Vector2 Centre => Node == null ? new(Stage.ScreenWidth / 2, Stage.ScreenHeight / 2) : Node.Position;

    public Vector2 WorldToScreenPoint(Vector2 world) =>
        (world - Centre) * PixelsPerUnit + new Vector2(Stage.ScreenWidth / 2, Stage.ScreenHeight / 2);

    public Vector2 ScreenToWorldPoint(Vector2 screen) =>
        (screen - new Vector2(Stage.ScreenWidth / 2, Stage.ScreenHeight / 2)) / PixelsPerUnit + Centre;

    protected override void Awake() => Apply();

    public override void LateUpdate() => Apply();

    /// <summary>Places the layer so that it shows what this camera sees.</summary>
    public void Apply()
    {
        if (ViewedLayer is not { } layer || Node == null) return;
        float s = PixelsPerUnit;
        var offset = WorldToScreenPoint(Vector2.Zero);
        layer.SetScale(s, s);
        layer.SetPosition(offset.X, offset.Y);
    }

    protected override void OnDestroy()
    {
        if (Main == this) Main = null;
    }
}
