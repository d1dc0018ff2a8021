using System.Globalization;
using System.Numerics;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Sudoku.Entry;
using UI.Sudoku;

namespace Ponder.Game.Puzzles.Sudoku.Views;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>How one board cell shows a board's state: what the play board and the hint board share.</summary>
public static class BoardPainter
{
    public const int NUM_RAW = 0;
    public const int NUM_RIGHT = 1;
    public const int NUM_ERROR = 2;

    public const string RELATE_NONE = "none";
    public const string RELATE_NUM = "num";
    public const string RELATE_LAYOUT = "layout";
    public const string RELATE_CHECK = "check";

    public const string TIPS_EXCLUDE = "exclude";
    public const string TIPS_ELICIT = "elicit";
    public const string TIPS_NONE = "none";

    public const string CANDIDATE_EXCLUDE = "exclude";
    public const string CANDIDATE_KEY = "key";
    public const string CANDIDATE_ELICIT = "elicit";
    public const string CANDIDATE_NONE = "none";

    static readonly string[] _digits = [.. Enumerable.Range(0, 10).Select(d => d.ToString(CultureInfo.InvariantCulture))];

    public static UICandidate Candidate(UISudokuNode cell, int digit) => digit switch
    {
        1 => cell.lblCdd1,
        2 => cell.lblCdd2,
        3 => cell.lblCdd3,
        4 => cell.lblCdd4,
        5 => cell.lblCdd5,
        6 => cell.lblCdd6,
        7 => cell.lblCdd7,
        8 => cell.lblCdd8,
        9 => cell.lblCdd9,
        _ => throw new ArgumentOutOfRangeException(nameof(digit)),
    };

    public static void ShowDigit(UISudokuNode cell, int num)
    {
        cell.txtNum.Visible = num > 0;
        cell.txtNum.Text = num > 0 ? _digits[num] : "";
    }

    /// <summary>The relation page of a cell to the selected one: the same digit first, then a shared unit.</summary>
    public static string RelationPage(int relation)
    {
        if (relation == 0) return RELATE_NONE;
        if ((relation & (1 << NodeRelation.SAME_NUM)) != 0) return RELATE_NUM;
        const int unit = (1 << NodeRelation.SAME_ROW) | (1 << NodeRelation.SAME_COL) | (1 << NodeRelation.SAME_BLOCK);
        return (relation & unit) != 0 ? RELATE_LAYOUT : RELATE_NONE;
    }

    /// <summary>Shows note k exactly when the cell is empty and holds k, on the page the mark chooses.</summary>
    public static void ShowCandidates(UISudokuNode cell, SudokuNode node, Func<int, int, string> page)
    {
        for (int k = 1; k <= Sudoku.PLACE; k++)
        {
            var label = Candidate(cell, k);
            bool shown = node.num == 0 && node.lstCandidate.Contains(k);
            label.Visible = shown;
            if (!shown) continue;
            label.title.Text = _digits[k];
            label.title.Alpha = 1;
            label.title.X = 0;
            label.ctrlTip.SelectedPage = page(node.index, k);
        }
    }

    /// <summary>The top-left of a cell in the coordinates of the board list's parent.</summary>
    public static Vector2 CellTopLeft(ListView board, int index) =>
        new(board.X + SudokuDefine.NODE_PITCH * (index % Sudoku.PLACE), board.Y + SudokuDefine.NODE_PITCH * (SudokuTool.GetNodeRow(index) - 1));

    /// <summary>
    /// The rotation, in degrees clockwise, of a line hung at its top end from cell b so that it points at cell a
    /// (screen y grows downwards: straight down is 0).
    /// </summary>
    public static float LineRotation(Vector2 a, Vector2 b)
    {
        var to = a - b;
        var up = new Vector2(0, 1);
        double lengths = Math.Sqrt(to.LengthSquared() * up.LengthSquared());
        if (lengths < 1e-15) return 0;
        double dot = Math.Clamp(Vector2.Dot(to, up) / lengths, -1, 1);
        float angle = (float)(Math.Acos(dot) * 57.29578);
        return b.X < a.X ? -angle : angle;
    }
}
