using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Geometry;
using Ponder.Engine.Input;
using SkiaSharp;

namespace Ponder.Engine.Scene;

/// <summary>The top of the tree. It belongs to a stage and is never drawn itself.</summary>
public sealed class StageRoot : Node
{
    internal StageRoot(Stage owner) : base("Stage")
    {
        Owner = owner;
        SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
    }

    public Stage Owner { get; }
}

/// <summary>
/// The screen the game sees: always 640 x 1136 pixels, scaled evenly into the window, with three layers
/// drawn in order: the y-up world, the lobby's canvas views, and the windows.
/// </summary>
public sealed class Stage
{
    public const float ScreenWidth = 640;
    public const float ScreenHeight = 1136;

    public Stage()
    {
        Root = new StageRoot(this);
        World = Root.AddChild(new Node("World") { });
        World.SetSize(ScreenWidth, ScreenHeight);
        Canvas = Root.AddChild(new Node("Canvas"));
        Canvas.SetSize(ScreenWidth, ScreenHeight);
        UI = Root.AddChild(new Node("UI"));
        UI.SetSize(ScreenWidth, ScreenHeight);
        Input = new InputSystem(this);
        Current = this;
        MainThread.Claim();
    }

    /// <summary>The stage of this process (the last one made).</summary>
    public static Stage Current { get; private set; } = null!;

    public StageRoot Root { get; }

    /// <summary>The layer of scene objects placed in world units, behind everything else.</summary>
    public Node World { get; }

    /// <summary>The layer of the lobby's canvas views.</summary>
    public Node Canvas { get; }

    /// <summary>Where the canvas layer lies when it is raised over the windows.</summary>
    const int CANVAS_OVER_WINDOWS = 1;

    bool _hidesCanvasUnderWindows;

    /// <summary>Whether the canvas layer lies over the window layer (see <see cref="RaiseCanvas"/>).</summary>
    public bool IsCanvasRaised => Canvas.SortingOrder > UI.SortingOrder;

    /// <summary>Puts the canvas layer over the windows, or back beneath them.</summary>
    public void RaiseCanvas(bool overWindows)
    {
        Canvas.SortingOrder = overWindows ? CANVAS_OVER_WINDOWS : 0;
        PlaceCanvas();
    }

    /// <summary>
    /// A window that shows the world layer through itself asks that the canvas beneath it stays out of sight, where it
    /// would cover the world. The canvas still shows while it is raised over the windows.
    /// </summary>
    public bool HidesCanvasUnderWindows
    {
        get => _hidesCanvasUnderWindows;
        set
        {
            _hidesCanvasUnderWindows = value;
            PlaceCanvas();
        }
    }

    void PlaceCanvas() => Canvas.Visible = IsCanvasRaised || !_hidesCanvasUnderWindows;

    /// <summary>The layer of windows and their dialogs, in front.</summary>
    public Node UI { get; }

    public InputSystem Input { get; }

    /// <summary>The colour of the margins around the screen and behind everything.</summary>
    public SKColor Background { get; set; } = new(0xF6, 0xF3, 0xEC);

    /// <summary>One frame of the given real seconds, up to drawing. Returns whether the screen must be drawn.</summary>
    public bool BeginFrame(double realSeconds)
    {
        Time.Advance(realSeconds);
        Input.ProcessQueued();
        FrameLoop.RunFrame();
        Input.EndFrame();
        return Redraw.Take();
    }

    /// <summary>After drawing: end-of-frame routines and work (saving).</summary>
    public void EndFrame() => FrameLoop.RunEndOfFrame();

    /// <summary>Where the screen lies in a window of the given pixel size: its scale and its top-left corner.</summary>
    public static (float scale, Vector2 offset) Fit(int pixelWidth, int pixelHeight)
    {
        float scale = MathF.Min(pixelWidth / ScreenWidth, pixelHeight / ScreenHeight);
        var offset = new Vector2((pixelWidth - ScreenWidth * scale) / 2, (pixelHeight - ScreenHeight * scale) / 2);
        return (scale, offset);
    }

    /// <summary>Window pixels to screen pixels.</summary>
    public static Vector2 WindowToScreen(Vector2 p, int pixelWidth, int pixelHeight)
    {
        var (scale, offset) = Fit(pixelWidth, pixelHeight);
        return (p - offset) / scale;
    }

    /// <summary>Draws the whole screen into a canvas of the given pixel size.</summary>
    public void Render(SKCanvas canvas, int pixelWidth, int pixelHeight) => Render(canvas, pixelWidth, pixelHeight, keepShown: false);

    /// <summary>A changed part smaller than this share of the window is drawn alone; a larger one, the whole screen.</summary>
    const float LargestPart = 0.6f;

    /// <summary>Device pixels around a changed part, for the anti-aliased edges that reach past a drawing's extent.</summary>
    const int PartMargin = 2;

    (int width, int height) _drawnSize;

    /// <summary>
    /// Draws what changed since the last call into a canvas that still holds what that call drew (a window's own
    /// surface), and returns the pixels it drew: the whole window the first time, after the size changed or when a
    /// change cannot be placed; empty when nothing changed.
    /// </summary>
    public SKRectI RenderChanges(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Redraw.TracksDamage = true;
        var whole = new SKRectI(0, 0, pixelWidth, pixelHeight);
        var (scale, offset) = Fit(pixelWidth, pixelHeight);
        var fit = SKMatrix.CreateScaleTranslation(scale, scale, offset.X, offset.Y);
        var damage = Redraw.TakeDamage(fit);
        if (_drawnSize != (pixelWidth, pixelHeight)) damage = null;
        _drawnSize = (pixelWidth, pixelHeight);
        var part = whole;
        if (damage is { } area)
        {
            if (area.IsEmpty) return SKRectI.Empty;
            area.Inflate(PartMargin, PartMargin);
            part = SKRectI.Intersect(SKRectI.Ceiling(area, true), whole);
            if (part.IsEmpty) return SKRectI.Empty;
            if ((float)part.Width * part.Height > LargestPart * pixelWidth * pixelHeight) part = whole;
        }
        canvas.Save();
        canvas.ClipRect(part);
        Render(canvas, pixelWidth, pixelHeight, keepShown: true);
        canvas.Restore();
        return part;
    }

    void Render(SKCanvas canvas, int pixelWidth, int pixelHeight, bool keepShown)
    {
        canvas.Clear(Background);
        var (scale, offset) = Fit(pixelWidth, pixelHeight);
        canvas.Save();
        canvas.Translate(offset.X, offset.Y);
        canvas.Scale(scale);
        canvas.ClipRect(new SKRect(0, 0, ScreenWidth, ScreenHeight));
        var painter = new Painter(canvas) { KeepsShown = keepShown };
        foreach (var layer in Root.DrawOrder()) layer.Draw(painter);
        canvas.Restore();
    }

    /// <summary>Draws the screen at its own size into a new picture (screenshots, tests).</summary>
    public SKBitmap Snapshot(float scale = 1)
    {
        int w = (int)(ScreenWidth * scale), h = (int)(ScreenHeight * scale);
        var bitmap = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Render(canvas, w, h);
        return bitmap;
    }

    /// <summary>The topmost node under a screen point, or null.</summary>
    public Node? HitTest(Vector2 screen) => Root.HitTest(screen) is { } n && n != Root ? n : null;

    public Rect ScreenRect => new(0, 0, ScreenWidth, ScreenHeight);

    internal static void ForgetNode(Node node) => Current?.Input.Forget(node);
}
