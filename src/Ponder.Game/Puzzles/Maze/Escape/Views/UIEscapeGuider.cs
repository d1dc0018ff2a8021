/*
 * Shows a faded copy of a block on the cells it will cover after a hint step. Init keeps the block
 * and the step, then InitModel computes the shifted cells and InitView places the copy by the
 * first of them, so that order must hold.
 */
using Ponder.Engine.Layouts;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Escape.Rules;
using Ponder.Game.Framework.Themes;

namespace UI.Escape;

/// <summary>The translucent copy of a block where a hint step will leave it.</summary>
public sealed class UIEscapeGuider : GComponentExtend
{
    /// <summary>How strongly a copy of a block shows.</summary>
    public const float OPACITY = 0.4f;

    public UIEscaper comEscaper = null!;

    EscapeModel? _model;
    SolveStep? _solveStep;
    readonly List<int> _lstSolveBlockIndex = [];

    public Escaper escaper { get; private set; } = null!;

    public static UIEscapeGuider CreateInstance() => Create<UIEscapeGuider>(EscapeBinder.PACKAGE, "EscapeGuider");

    public void Init(Escaper escaper, SolveStep solveStep)
    {
        this.escaper = escaper;
        _solveStep = solveStep;
        _model = EscapeModel.inst;
        // Must come before InitView, which restyles this view's cells and reads its size.
        comEscaper.Init(escaper);
        InitModel();
        InitView();
    }

    void InitModel()
    {
        if (_model?.map is not { } map || _solveStep == null) return;
        _lstSolveBlockIndex.Clear();
        int n = _solveStep.moveStepCnt;
        foreach (int cell in escaper.curBlockIdxs)
        {
            // Shifting row and column apart keeps the arithmetic simple: at width 6, cell 8 is row
            // 1, column 2, and Right by 2 gives cell 10.
            var (row, col) = EscapeTool.GetRowCol(cell, map.width);
            switch (_solveStep.direction)
            {
                case EscapeDirection.Up: row -= n; break;
                case EscapeDirection.Left: col -= n; break;
                case EscapeDirection.Right: col += n; break;
                case EscapeDirection.Down: row += n; break;
            }
            _lstSolveBlockIndex.Add(EscapeTool.GetIndex(row, col, map.width));
        }
    }

    void InitView()
    {
        if (_model?.map is not { } map) return;
        comEscaper.Alpha = OPACITY;
        comEscaper.Touchable = false;
        foreach (var cell in comEscaper.lstBlock.Items.OfType<UIEscapeBlock>())
        {
            cell.comArrow.Visible = false;
            cell.comColor.ShowAsCopy();
        }
        // Child index 0 puts the opaque base beneath the faded block.
        AddChildAt(UIEscapeColor.CopyBase(comEscaper.Width, comEscaper.Height), 0);
        int first = GetFirstBlockIndex();
        // The first listed cell serves as the top-left corner: at width 6, cell 10 lands 4 edges
        // across and 1 down.
        SetPosition(first % map.width * EscapeDef.BLOCK_EDGE, first / map.width * EscapeDef.BLOCK_EDGE);
    }

    /// <summary>
    /// Gives -1 while no cells are computed.
    /// </summary>
    public int GetFirstBlockIndex() => _lstSolveBlockIndex.Count > 0 ? _lstSolveBlockIndex[0] : -1;

    /// <summary>
    /// Hands out the live list, which the next Init clears and refills.
    /// </summary>
    public List<int> GetBlockIndexs() => _lstSolveBlockIndex;

    public override void Dispose()
    {
        _model = null;
        base.Dispose();
    }
}
