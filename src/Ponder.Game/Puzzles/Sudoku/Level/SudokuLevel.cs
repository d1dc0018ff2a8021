namespace Ponder.Game.Puzzles.Sudoku.Level;

/// <summary>
/// One level entry: the 81-character board code ("." or "1" to "9"), a "#", then the 81 digits of its answer in cell
/// order. Every level has exactly one solution, and the answer agrees with every given.
/// </summary>
public sealed record SudokuLevel(string Code, string Answer)
{
    public const char Separator = '#';
    const int Cells = 81;

    public string ToEntry() => Code + Separator + Answer;

    public int Givens => Code.Count(ch => ch != '.');

    /// <summary>Reads an entry; false for anything malformed, so that a bad level is reported, never played.</summary>
    public static bool TryParse(string? entry, out SudokuLevel level)
    {
        level = new SudokuLevel("", "");
        if (entry == null || entry.Length != 2 * Cells + 1 || entry[Cells] != Separator) return false;
        string code = entry[..Cells];
        string answer = entry[(Cells + 1)..];
        if (code.AsSpan().IndexOfAnyExcept(".123456789") >= 0 || answer.AsSpan().IndexOfAnyExcept("123456789") >= 0) return false;
        for (int i = 0; i < Cells; i++)
        {
            if (code[i] != '.' && code[i] != answer[i]) return false;
        }
        level = new SudokuLevel(code, answer);
        return true;
    }

    /// <summary>The answer digit of a cell.</summary>
    public int AnswerAt(int index) => Answer[index] - '0';
}
