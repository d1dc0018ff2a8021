using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>
/// Prepares an outline around the open cells of the FillOneLine board: the inner and outer corner points of every
/// cell, keyed by the cell's place in the model's grid list, and an empty closed line over the UI to draw them with.
/// Nothing in the game starts it yet, and its per-frame update draws nothing.
/// </summary>
public sealed class MyFillOneLineOutLineTracker : Singleton<MyFillOneLineOutLineTracker>
{
    public const string LINE_NAME = "lineRendererForFillOneLine";

    /// <summary>The line's width in world units (the same at both ends).</summary>
    public const float LINE_WIDTH = 0.1f;

    public const int SORTING_ORDER = 9999;

    static readonly ColorRef LineColor = ColorRef.Parse("ink");

    public Dictionary<int, MyFillOneLineTrackData> TrackerDic { get; } = [];

    public bool isHangUpdate { get; private set; }

    /// <summary>The colour of the path it was started for.</summary>
    public ColorType colour { get; private set; }

    /// <summary>The closed line, once made; null before the first start and after closing.</summary>
    public Shape? lineRenderer { get; private set; }

    /// <summary>Records every given cell of the open FillOneLine window; nothing happens when that window is not open.</summary>
    public void Init(IEnumerable<UIFillOneLineGrid> gridList, ColorType colour)
    {
        if (WindowManager.GetWindow(WindowId.FILL_ONE_LINE) is not FillOneLineWindow window) return;
        this.colour = colour;
        var model = FillOneLineModel.inst;
        foreach (var grid in gridList)
        {
            var node = model.GetPointStruct(window.GetChildIndex(grid));
            if (node == null) continue;
            int position = model.lstGridPoint.IndexOf(node);
            TrackerDic[position] = new MyFillOneLineTrackData(position, grid);
        }
        if (lineRenderer is null or { IsDisposed: true }) lineRenderer = CreateLine();
        if (isHangUpdate) return;
        MonoAssist.Instance.OnUpdate += OnUpdate;
        isHangUpdate = true;
    }

    /// <summary>The line is drawn over the UI; its joins are round.</summary>
    Shape CreateLine()
    {
        var line = new Shape(LINE_NAME) { Touchable = false, SortingOrder = SORTING_ORDER };
        line.DrawPolyline([], LINE_WIDTH * GlobalData.PIXELS_PER_UNIT, LineColor, closed: true);
        Stage.Current.UI.AddChild(line);
        return line;
    }

    /// <summary>What the outline should follow each frame is not decided; the data above is kept ready for it.</summary>
    void OnUpdate() { }

    /// <summary>Stops the update and removes the line.</summary>
    public void Close()
    {
        if (isHangUpdate) MonoAssist.Instance.OnUpdate -= OnUpdate;
        isHangUpdate = false;
        lineRenderer?.Dispose();
        lineRenderer = null;
    }

    protected override void OnDestroy()
    {
        Close();
        base.OnDestroy();
    }
}
