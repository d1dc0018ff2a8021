using System.Numerics;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;
using Ponder.Game.Puzzles.Lines.WeaveLine.Views;
using Ponder.Game.Framework.Themes;

namespace UI.WeaveLine;

/// <summary>The goal figure, small, above the board, in the colour of the edited group.</summary>
public sealed class UIWeaveLineGoalFrame : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLineGoalFrame");
    public const float POINT_DISTANCE = 30;
    public const float POINT_AND_LINE_SCALE = 0.25f;
    const float GOAL_LINE_WIDTH = 7;
    const int POINT_ORDER = 301;
    const int LINE_ORDER = 299;

    public Shape imgBg = null!;

    WeaveLineModel? _modelWeaveLine;
    readonly List<UIWeaveLinePoint> _lstShowPoint = [];
    readonly List<UIWeaveLineLine> _lstShowLine = [];

    public IReadOnlyList<UIWeaveLinePoint> Points => _lstShowPoint;

    public IReadOnlyList<UIWeaveLineLine> Lines => _lstShowLine;

    public void Init()
    {
        var model = _modelWeaveLine = WeaveLineModel.inst;
        var points = AddContent(new Node("goalPoints") { Touchable = false });
        var lines = AddContent(new Node("goalLines") { Touchable = false });
        for (int p = 0; p < WeaveLineDefine.COLUMN_COUNT * WeaveLineDefine.LINE_COUNT; p++)
        {
            var view = points.AddChild(UIWeaveLinePoint.CreateInstance());
            view.SetScale(POINT_AND_LINE_SCALE, POINT_AND_LINE_SCALE);
            var at = PointPosition(p);
            view.SetPosition(at.X, at.Y);
            view.ctrlState.SelectedIndex = (int)WeaveLinePointState.GOAL_BG;
            _lstShowPoint.Add(view);
        }
        int page = ColorPage();
        foreach (var goal in model.levelData!.lstGoalLine)
        {
            foreach (int p in goal)
            {
                _lstShowPoint[p].ctrlState.SelectedIndex = (int)WeaveLinePointState.GOAL;
                _lstShowPoint[p].ctrlColor.SelectedIndex = page;
            }
            var line = lines.AddChild(UIWeaveLineLine.CreateInstance());
            line.Touchable = false;
            line.ctrlColor.SelectedIndex = page;
            var a = PointPosition(goal[0]);
            var b = PointPosition(goal[1]);
            UIWeaveLinePlayFrame.PlaceStrip(line, a, b, Vector2.Distance(a, b), GOAL_LINE_WIDTH);
            line.imgLine.SetSize(GOAL_LINE_WIDTH, line.Height);
            line.imgLine.SetPosition(0, 0);
            line.imgLine.CornerRadius = GOAL_LINE_WIDTH / 2;
            _lstShowLine.Add(line);
        }
        // The points of the figure lie above its lines.
        points.SortingOrder = POINT_ORDER;
        lines.SortingOrder = LINE_ORDER;
        int order = POINT_ORDER;
        foreach (var point in _lstShowPoint)
            if (point.imgPoint.Visible) point.SortingOrder = order++;
        order = LINE_ORDER;
        foreach (var line in _lstShowLine) line.SortingOrder = order--;
        model.AddListener(WeaveLineEvent.RESET, RefreshAllColor);
        model.AddListener(WeaveLineEvent.TIP, RefreshAllColor);
    }

    Vector2 PointPosition(int point)
    {
        var (column, line) = WeaveLineModel.GetPointColumnAndLine(point);
        return new Vector2(Width / 2 - 2 * POINT_DISTANCE + POINT_DISTANCE * column, Height / 2 - 2 * POINT_DISTANCE + POINT_DISTANCE * line);
    }

    int ColorPage() => 2 * Math.Max(0, _modelWeaveLine!.lstColor[0]);

    /// <summary>Reset and hint pick new colours: the goal takes the edited group's at once.</summary>
    void RefreshAllColor(object? param)
    {
        int page = ColorPage();
        foreach (var point in _lstShowPoint) point.ctrlColor.SelectedIndex = page;
        foreach (var line in _lstShowLine) line.ctrlColor.SelectedIndex = page;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        _modelWeaveLine?.RemoveListener(WeaveLineEvent.RESET, RefreshAllColor);
        _modelWeaveLine?.RemoveListener(WeaveLineEvent.TIP, RefreshAllColor);
        _lstShowPoint.Clear();
        _lstShowLine.Clear();
        base.Dispose();
    }
}
