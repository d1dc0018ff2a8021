/*
 * Supplies the technique names through one replaceable function, so step code needs no knowledge
 * of the language table. Each name property calls Translate again on every read, so a new function
 * affects later reads at once. SolutionBase stores the string it receives, so a step built earlier
 * keeps its old wording unless its solutionName is set again.
 */
namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// The technique names a step shows, by text key. Each is its source text passed through <see cref="Translate"/>,
/// which the game points at its language table; until then a name reads as its source text.
/// </summary>
public static class StepNames
{
    /// <summary>
    /// Static, so one assignment serves every solver; set it before techniques are constructed,
    /// because the base constructor copies the resulting string.
    /// </summary>
    public static Func<string, string> Translate { get; set; } = text => text;

    /// <summary>
    /// The literal is the argument Translate receives, so editing it also changes what a lookup by
    /// that text must match.
    /// </summary>
    public static string SUDOKU_S_FULL_HOUSE => Translate("Full House");
    public static string SUDOKU_S_NAKED_SINGLE => Translate("Naked Single");
    public static string SUDOKU_S_HIDDEN_SINGLE => Translate("Hidden Single");
    public static string SUDOKU_S_LOCKED_CANDIDATE_TYPE_1 => Translate("Locked Candidates Type1");
    public static string SUDOKU_S_LOCKED_CANDIDATE_TYPE_2 => Translate("Locked Candidates Type2");
    /// <summary>
    /// SolutionType has a single SUBSETS number, so that number alone cannot tell these six names
    /// apart.
    /// </summary>
    public static string SUDOKU_S_NAKED_PAIR => Translate("Naked Pair");
    public static string SUDOKU_S_NAKED_TRIPLE => Translate("Naked Triple");
    public static string SUDOKU_S_NAKED_QUADRUPLE => Translate("Naked Quadruple");
    public static string SUDOKU_S_HIDDEN_PAIR => Translate("Hidden Pair");
    public static string SUDOKU_S_HIDDEN_TRIPLE => Translate("Hidden Triple");
    public static string SUDOKU_S_HIDDEN_QUADRUPLE => Translate("Hidden Quadruple");
    public static string SUDOKU_S_X_WING => Translate("X-Wing");
    public static string SUDOKU_S_SKYSCRAPER => Translate("Skyscraper");
    public static string SUDOKU_S_STRING_KITE_2 => Translate("2-String Kite");
    public static string SUDOKU_S_TURBOT_FISH => Translate("Turbot Fish");
    public static string SUDOKU_S_EMPTY_RECTANGLE => Translate("Empty Rectangle");
    public static string SUDOKU_S_W_WING => Translate("W-Wing");
    public static string SUDOKU_S_XY_WING => Translate("XY-Wing");
    public static string SUDOKU_S_XYZ_WING => Translate("XYZ-Wing");
    public static string SUDOKU_S_UNIQUE_RECTANGLE_TYPE_1 => Translate("Unique Rectangle type 1");
    public static string SUDOKU_S_UNIQUE_RECTANGLE_TYPE_2 => Translate("Unique Rectangle type 2");
    public static string SUDOKU_S_UNIQUE_RECTANGLE_TYPE_3 => Translate("Unique Rectangle type 3");
    public static string SUDOKU_S_UNIQUE_RECTANGLE_TYPE_4 => Translate("Unique Rectangle type 4");
}
