using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;

namespace Ponder.Game.Puzzles.Sudoku.Views;

/// <summary>
/// A thin frame around the Sudoku board, drawn over the UI. The cells are laid out some frames after the window
/// opens, so the manager looks each frame until the four corner cells stand, then fixes the frame's corners.
/// It lives across scenes and goes when the home view shows.
/// </summary>
public sealed class MySudokuOutLineManager
{
    public const int SORTING_ORDER = 320;
    const float LINE_WIDTH = 3f;
    static readonly int[] CORNERS = [0, 8, 80, 72];

    static MySudokuOutLineManager? _inst;

    Shape? lineRenderer;
    Node? targetFrame;
    ListView? gList;
    bool isHangUpdate;
    bool isGuide;
    readonly Dictionary<int, Node> notGuideFilters = [];
    Node[] meshFilters = [];

    MySudokuOutLineManager() => Message.AddListener(MsgType.ViewMainShow, OnViewMainShow);

    public static MySudokuOutLineManager inst => _inst ??= new MySudokuOutLineManager();

    /// <summary>Whether one lives now (it goes when the home view shows).</summary>
    public static bool Exists => _inst != null;

    /// <summary>The frame's four corners on the screen once found, else empty.</summary>
    public IReadOnlyList<Vector2> Corners => lineRenderer?.Points ?? [];

    public bool Shown => lineRenderer is { Visible: true } && Corners.Count == CORNERS.Length;

    public void DrawOutLine(Node targetFrame, ListView gList, bool isGuide)
    {
        this.targetFrame = targetFrame;
        this.gList = gList;
        this.isGuide = isGuide;
        if (isGuide) meshFilters = CornerItems(gList) ?? [];
        else notGuideFilters.Clear();
        if (lineRenderer == null || lineRenderer.IsDisposed)
        {
            lineRenderer = new Shape("lineRender") { Touchable = false, SortingOrder = SORTING_ORDER };
            lineRenderer.DrawPolyline([], LINE_WIDTH, ColorRef.Parse("ink"), closed: true);
            Stage.Current.UI.AddChild(lineRenderer);
        }
        lineRenderer.Visible = true;
        if (isHangUpdate) return;
        MonoAssist.Instance.OnUpdate += Update;
        isHangUpdate = true;
    }

    static Node[]? CornerItems(ListView list) =>
        list.Items.Count >= 81 ? [.. CORNERS.Select(i => list.Items[i])] : null;

    void Update()
    {
        if (lineRenderer == null) return;
        if (lineRenderer.Points.Count == 0 && gList != null)
        {
            if (isGuide && meshFilters.Length == CORNERS.Length) SetCorners();
            else if (!isGuide && notGuideFilters.Count < CORNERS.Length)
            {
                foreach (int index in CORNERS)
                    if (gList.Items.Count > index && !notGuideFilters.ContainsKey(index)) notGuideFilters[index] = gList.Items[index];
                if (notGuideFilters.Count == CORNERS.Length)
                {
                    meshFilters = [.. CORNERS.Select(i => notGuideFilters[i])];
                    SetCorners();
                }
            }
        }
        // Over the board only while its window is the one in front: not over the pause, hint or finish screens.
        lineRenderer.Visible = targetFrame is { IsDisposed: false, OnStage: true } && TargetInFront();
    }

    bool TargetInFront()
    {
        var top = WindowRoot.TopWindow;
        return top != null && (top == targetFrame || top.IsAncestorOf(targetFrame));
    }

    void SetCorners()
    {
        var layer = Stage.Current.UI;
        Vector2 Corner(Node item, float x, float y) => layer.GlobalToLocal(item.LocalToGlobal(new Vector2(x, y)));
        var (a, b, c, d) = (meshFilters[0], meshFilters[1], meshFilters[2], meshFilters[3]);
        var points = new[]
        {
            Corner(a, 0, 0), Corner(b, b.Width, 0), Corner(c, c.Width, c.Height), Corner(d, 0, d.Height),
        };
        lineRenderer!.DrawPolyline(points, LINE_WIDTH, ColorRef.Parse("ink"), closed: true);
    }

    void OnViewMainShow(object? param)
    {
        if (isHangUpdate) MonoAssist.Instance.OnUpdate -= Update;
        isHangUpdate = false;
        Message.RemoveListener(MsgType.ViewMainShow, OnViewMainShow);
        lineRenderer?.Dispose();
        lineRenderer = null;
        _inst = null;
    }
}
