using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Views;

/// <summary>
/// Draws a dark closed line along every Tangram piece and keeps it there every frame while the pieces move and
/// scale: thin with sharp corners while a piece lies small in the tray, thicker with round corners once it is picked
/// up or placed. It clears itself while the finish window shows and goes away when the lobby's main view shows.
/// </summary>
public sealed class MyTangramOutLineTracker : SingletonDontDestroy<MyTangramOutLineTracker>
{
    /// <summary>Line widths in world units, and the screen pixels of one world unit.</summary>
    public const float THIN_WIDTH = 0.02f, COARSE_WIDTH = 0.05f, PIXELS_PER_UNIT = 100;

    /// <summary>A piece at most this large is in the tray and gets the thin line.</summary>
    public const float THIN_SCALE = 0.5f;

    public const int POOL_GROWTH = 5;

    /// <summary>One tracked piece: its drawn polygon and the line that follows it.</summary>
    public sealed record TrackingData(Shape trackObj, Shape lineRenderer);

    public bool isTracking { get; private set; }

    public readonly Dictionary<Shape, TrackingData> lineRendererDic = [];
    public readonly Stack<Shape> lineRendererStack = new();

    static readonly ColorRef LineColor = ColorRef.Parse("ink:0.85");

    protected override void Awake() => Message.AddListener(MsgType.ViewMainShow, OnViewMainShow);

    /// <summary>Starts following each piece's drawn polygon (a piece already followed gets a new line).</summary>
    public void Begin(IEnumerable<Shape> meshes)
    {
        foreach (var mesh in meshes)
        {
            if (lineRendererStack.Count == 0) GrowPool();
            var line = lineRendererStack.Pop();
            line.Visible = true;
            if (lineRendererDic.Remove(mesh, out var old)) old.lineRenderer.Dispose();
            if (mesh.Parent is { } piece) piece.AddChildAt(line, piece.GetChildIndex(mesh) + 1);
            lineRendererDic[mesh] = new TrackingData(mesh, line);
            Follow(mesh, line);
        }
        if (isTracking) return;
        MonoAssist.Instance.OnUpdate += OnUpdate;
        isTracking = true;
    }

    public void End()
    {
        if (!isTracking) return;
        MonoAssist.Instance.OnUpdate -= OnUpdate;
        isTracking = false;
    }

    void GrowPool()
    {
        for (int i = 0; i < POOL_GROWTH; i++)
            lineRendererStack.Push(new Shape("lineRenderer") { Visible = false, Touchable = false });
    }

    public void OnUpdate()
    {
        if (lineRendererDic.Count == 0) return;
        foreach (var data in lineRendererDic.Values)
        {
            if (data.trackObj.IsDisposed || data.trackObj.Parent == null)
            {
                data.lineRenderer.Visible = false;
                continue;
            }
            Follow(data.trackObj, data.lineRenderer);
        }
        if (WindowManager.GetWindow(WindowId.FINISH) is { ActiveInHierarchy: true, OnStage: true }) Clear();
    }

    /// <summary>Puts the line on the polygon, as wide on the screen as the piece's scale asks.</summary>
    static void Follow(Shape mesh, Shape line)
    {
        var piece = mesh.Parent;
        if (piece == null) return;
        bool thin = piece.ScaleX <= THIN_SCALE;
        float world = thin ? THIN_WIDTH : COARSE_WIDTH;
        float screenScale = Math.Max(0.01f, Math.Abs(piece.GlobalMatrix.M11));
        line.SetPosition(mesh.X, mesh.Y);
        line.DrawPolyline(mesh.Points, world * PIXELS_PER_UNIT / screenScale, LineColor, closed: true, thin ? LineJoin.Miter : LineJoin.Round);
    }

    /// <summary>Removes every line; the pool is not refilled by them.</summary>
    public void Clear()
    {
        foreach (var data in lineRendererDic.Values) data.lineRenderer.Dispose();
        lineRendererDic.Clear();
    }

    void OnViewMainShow(object? obj)
    {
        Clear();
        End();
        Message.RemoveListener(MsgType.ViewMainShow, OnViewMainShow);
        DestroyNode();
    }

    protected override void OnDestroy()
    {
        End();
        Message.RemoveListener(MsgType.ViewMainShow, OnViewMainShow);
        foreach (var line in lineRendererStack) line.Dispose();
        lineRendererStack.Clear();
        base.OnDestroy();
    }
}
