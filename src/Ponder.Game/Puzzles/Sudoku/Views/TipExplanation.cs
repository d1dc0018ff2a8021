/*
 * Turns a solved step into a sentence by choosing a text for its solutionType and filling it from
 * the step's chain. For is the entry point: it handles singles, locked candidates and unique
 * patterns itself and leaves subsets to Subsets. The small helpers build the lists of cells,
 * digits and unit words that go into the texts. Nothing is stored between calls, and the chain is
 * only read, so it must be filled beforehand.
 */
using System.Globalization;
using Ponder.Game.Framework.Texts;

namespace Ponder.Game.Puzzles.Sudoku.Views;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>The sentence that explains a step, before and after it is applied, in the current language.</summary>
public static class TipExplanation
{
    /// <summary>The source mark that joins names in a list; each language gives its own (", " in English).</summary>
    public const string JOINER = "、";

    /// <summary>
    /// Looked up on each use rather than stored, so a list follows the current language.
    /// </summary>
    static string Joiner => GameText._(JOINER);

    public static string CellName(int index) =>
        string.Format(CultureInfo.InvariantCulture, "R{0}C{1}", SudokuTool.GetNodeRow(index), SudokuTool.GetNodeCol(index));

    /// <summary>The unit words (row, column, box) of the units that are set, in that order.</summary>
    public static string GetAreaName(int block, int row, int col)
    {
        // Only the sign of each argument matters, so callers may pass unit numbers or counts; 0
        // leaves the word out.
        var words = new List<string>(3);
        if (row > 0) words.Add(GameText.SUDOKU_11);
        if (col > 0) words.Add(GameText.SUDOKU_12);
        if (block > 0) words.Add(GameText.SUDOKU_13);
        return string.Join(Joiner, words);
    }

    static string CheckArea(SolutionChain c) => GetAreaName(c.checkBlock, c.checkRow, c.checkCol);

    /// <summary>
    /// Passes counts instead of unit numbers: two key rows and no other key unit give the row word
    /// once.
    /// </summary>
    static string KeyArea(SolutionChain c) => GetAreaName(c.lstKeyBlock.Count, c.lstKeyRow.Count, c.lstKeyCol.Count);

    static string Cells(IEnumerable<int> indices) => string.Join(Joiner, indices.Select(CellName));

    static string Digits(IEnumerable<int> digits) => string.Join(Joiner, digits.Select(d => d.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Arguments fill the placeholders by position, so their order at each call must agree with
    /// every translation of that text.
    /// </summary>
    static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>The explanation of the step in the view before (<paramref name="executed"/> false) or after it.</summary>
    public static string For(ISolution solution, bool executed)
    {
        var c = solution.chain;
        // A negative elicitIndex means the step places no digit, and the cell name stays empty.
        string cell = c.elicitIndex >= 0 ? CellName(c.elicitIndex) : "";
        // Only naked and hidden singles carry this flag; it picks between two texts for the view
        // before the step.
        bool intuition = solution switch
        {
            SudokuLib.Techniques.NakedSingleSolution n => n.isIntuition,
            SudokuLib.Techniques.HiddenSingleSolution h => h.isIntuition,
            _ => false,
        };
        switch (solution.solutionType)
        {
            case SolutionType.FULL_HOUSE:
                return executed ? F(GameText.SUDOKU_14, cell, c.elicitNum) : F(GameText.SUDOKU_15, cell, CheckArea(c), c.elicitNum);
            case SolutionType.NAKED_SINGLE:
                if (executed) return F(GameText.SUDOKU_14, cell, c.elicitNum);
                return F(intuition ? GameText.SUDOKU_18 : GameText.SUDOKU_19, cell, CheckArea(c), c.elicitNum);
            case SolutionType.HIDDEN_SINGLE:
                if (executed) return F(GameText.SUDOKU_14, cell, c.elicitNum);
                return F(intuition ? GameText.SUDOKU_16 : GameText.SUDOKU_17, cell, CheckArea(c), c.elicitNum);
            case SolutionType.LOCKED_CANDIDATES:
            {
                // Pattern cells and target cells come from the dictionary keys, while the digits
                // come from the chain's own list.
                string e = Cells(c.dicElicitCandidate.Keys), x = Cells(c.dicExcludeCandidate.Keys), d = Digits(c.lstElicitCandidate);
                int n = c.dicElicitCandidate.Count;
                return executed
                    ? F(GameText.SUDOKU_20, KeyArea(c), x, d)
                    : F(GameText.SUDOKU_21, e, CheckArea(c), d, CheckArea(c), n, x, n, KeyArea(c));
            }
            case SolutionType.SUBSETS:
                return Subsets(c, executed);
            case SolutionType.UNIQUE:
                return executed
                    ? GameText.SUDOKU_29
                    : F(GameText.SUDOKU_28, Cells(c.dicElicitCandidate.Keys), Digits(c.lstElicitCandidate), solution.solutionName);
            // Types without a case, such as X_WING or W_WING, get an empty explanation.
            default:
                return "";
        }
    }

    /// <summary>
    /// Splits the cells that lose candidates into those inside the subset and those outside it.
    /// With pattern cells 10 and 11 and exclusions in 11 and 14, inside is [11] and outside is
    /// [14], so the view after the step uses SUDOKU_25, which covers both.
    /// </summary>
    static string Subsets(SolutionChain c, bool executed)
    {
        var elicit = c.dicElicitCandidate.Keys.ToList();
        var inside = c.dicExcludeCandidate.Keys.Where(elicit.Contains).ToList();
        var outside = c.dicExcludeCandidate.Keys.Where(k => !elicit.Contains(k)).ToList();
        string e = Cells(elicit), o = Cells(outside), d = Digits(c.lstElicitCandidate);
        int n = elicit.Count;
        if (!executed)
        {
            string before = F(GameText.SUDOKU_26, e, CheckArea(c), d, CheckArea(c), n);
            // The second sentence is about cells outside the subset, so it is added only when some
            // of them lose a candidate.
            return outside.Count > 0 ? before + F(GameText.SUDOKU_27, o, n, KeyArea(c)) : before;
        }
        if (inside.Count == 0 && outside.Count == 0) return "";
        if (inside.Count == 0) return F(GameText.SUDOKU_24, KeyArea(c), o, d);
        if (outside.Count == 0) return F(GameText.SUDOKU_23, e);
        return F(GameText.SUDOKU_25, e, KeyArea(c), o, d);
    }
}
