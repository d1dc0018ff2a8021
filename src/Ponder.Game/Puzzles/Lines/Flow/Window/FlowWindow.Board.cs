using System.Numerics;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.Flow.Views;
using UI.Flow;

namespace Ponder.Game.Puzzles.Lines.Flow.Window;

/// <summary>The board's cells: built one line at a time, and redrawn from the paths of the rules.</summary>
public abstract partial class FlowWindow
{
    const float BUILD_INTERVAL = 0.05f;

    /// <summary>The kinds of piece a board's cells show.</summary>
    protected readonly record struct LineKinds(FlowLineType Bg, FlowLineType Init, FlowLineType Head, FlowLineType Body, FlowLineType Tail);

    protected abstract LineKinds Kinds { get; }

    /// <summary>Loads the board's card and places it in the play frame.</summary>
    protected abstract void InitBg();

    /// <summary>Where the cell of the column and line stands (its unscaled top left corner) in the play frame.</summary>
    protected abstract Vector2 GridPosition(int column, int line);

    /// <summary>The angle of an arm that points from one cell to a neighbouring one, 0° up, clockwise.</summary>
    protected abstract float ArmAngle(int from, int to);

    /// <summary>Whether the line passes the cell horizontally on a bridge, so that it is drawn on the second layer.</summary>
    protected virtual bool IsBridgePass(int previous, int index, int next) => false;

    /// <summary>
    /// Makes the cells, one board line every 0.05 s; touches are off until the last line is built. Endpoints fade
    /// and swell in.
    /// </summary>
    protected virtual void CreateAllGrid(Action completeCallback)
    {
        _dicGridFrame.Clear();
        _gridCentre.Clear();
        _frmPlay.Touchable = false;
        int line = 0;
        TimeManager.Add(BUILD_INTERVAL, () =>
        {
            if (line < _levelData.height) CreateGridLine(line++);
            else
            {
                _frmPlay.Touchable = true;
                completeCallback();
            }
        }, _levelData.height + 1, this);
    }

    void CreateGridLine(int line)
    {
        for (int column = 0; column < _levelData.width; column++)
        {
            int index = column + _levelData.width * line;
            if (_levelData.lstGridData[index] == FlowGridState.None) continue;
            var cell = FlowFrameObjectPool.inst.gridFramePool.Get();
            _frmPlay.AddContent(cell);
            _dicGridFrame[index] = cell;
            cell.gridIndex = index;
            cell.Name = "grid" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.SetSize(_gridWidth, _gridHeight);
            cell.SetPivot(0.5f, 0.5f, false);
            cell.SetScale(_sizeScale, _sizeScale);
            var at = GridPosition(column, line);
            cell.SetPosition(at.X, at.Y);
            _gridCentre[index] = new Vector2(at.X + _gridWidth / 2, at.Y + _gridHeight / 2);
            cell.ctrlLevelType.SelectedPage = _levelData.levelType.ToString();
            int colour = _levelData.lstAnswer.FindIndex(a => a.lstGridIndex[0] == index || a.lstGridIndex[^1] == index);
            if (colour >= 0)
            {
                cell.frmLine.Show(Kinds.Init, colour);
                cell.Alpha = 0;
                cell.tInit.Play();
            }
            cell.imgBridge.Visible = _rules.Grid.IsBridge(index);
        }
    }

    /// <summary>Draws every line as far as it shows while the selected colour is drawn.</summary>
    protected virtual void RefreshAllLine()
    {
        foreach (var cell in _dicGridFrame.Values)
        {
            cell.frmLine.Visible = false;
            cell.frmLine2.Visible = false;
            cell.frmLine.ResetEffects();
        }
        for (int k = 0; k < _rules.Paths.Count; k++)
        {
            var path = _rules.Paths[k];
            int tail = _rules.GetTailIndex(k);
            var (a, b) = Ends(k);
            if (path.Count == 0)
            {
                ShowLine(a, Kinds.Init, k);
                ShowLine(b, Kinds.Init, k);
                continue;
            }
            int other = path[0] == a ? b : a;
            if (tail < 0 || path[tail] != other) ShowLine(other, Kinds.Init, k);
            if (tail <= 0)
            {
                ShowLine(path[0], Kinds.Init, k);
                continue;
            }
            for (int i = 0; i <= tail; i++)
            {
                int index = path[i];
                if (i == 0) ShowLine(index, Kinds.Head, k, ArmAngle(index, path[1]));
                else if (i == tail)
                {
                    if (IsBridgePass(path[i - 1], index, path[i - 1])) ShowBridgePass(index, k);
                    else ShowLine(index, IsEndpoint(k, index) ? Kinds.Head : Kinds.Tail, k, ArmAngle(index, path[i - 1]));
                }
                else if (IsBridgePass(path[i - 1], index, path[i + 1])) ShowBridgePass(index, k);
                else ShowLine(index, Kinds.Body, k, ArmAngle(index, path[i - 1]), ArmAngle(index, path[i + 1]));
            }
        }
    }

    void ShowLine(int index, FlowLineType type, int colour, float rotation = 0, float? line2Rotation = null)
    {
        if (!_dicGridFrame.TryGetValue(index, out var cell)) return;
        cell.frmLine.Show(type, colour);
        RotateLine1(cell, rotation, line2Rotation);
    }

    void ShowBridgePass(int index, int colour)
    {
        if (!_dicGridFrame.TryGetValue(index, out var cell)) return;
        cell.frmLine2.Show(FlowLineType.RectBridge, colour);
        RotateLine2(cell, 0, 0);
    }

    /// <summary>Tints the cells of every line but the one being drawn, its whole path, cuts ignored.</summary>
    protected virtual void RefreshAllLineBg()
    {
        foreach (var cell in _dicGridFrame.Values)
        {
            cell.frmLineBg.Visible = false;
            cell.frmLineBg2.Visible = false;
        }
        for (int k = 0; k < _rules.Paths.Count; k++)
        {
            if (k == _rules.SelectColorIndex) continue;
            foreach (int index in _rules.Paths[k])
            {
                if (!_dicGridFrame.TryGetValue(index, out var cell)) continue;
                (_rules.Grid.IsBridge(index) ? cell.frmLineBg2 : cell.frmLineBg).Show(Kinds.Bg, k);
            }
        }
    }

    public static void RotateLine1(UIFlowGridFrame cell, float rotation, float? line2Rotation = null) => Rotate(cell.frmLine, rotation, line2Rotation);

    public static void RotateLine2(UIFlowGridFrame cell, float rotation, float? line2Rotation = null) => Rotate(cell.frmLine2, rotation, line2Rotation);

    static void Rotate(UIFlowLineFrame line, float rotation, float? line2Rotation)
    {
        line.imgLine1.Rotation = rotation;
        line.imgLine1Shadow.Rotation = rotation;
        line.imgLine2.Rotation = line2Rotation ?? 0;
        line.imgLine2Shadow.Rotation = line2Rotation ?? 0;
    }

    /// <summary>The centre of a cell in the play frame.</summary>
    public Vector2 GridCentre(int index) => _gridCentre[index];
}
