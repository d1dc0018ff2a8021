namespace Ponder.Game.Puzzles.Sudoku.Entry;

/// <summary>The unfinished play of one level, as it is saved between sessions. Member names are the stored names.</summary>
public sealed class SudokuPlayRecord
{
    /// <summary>The mode number: the mode + 1.</summary>
    public int iLevel { get; set; }

    /// <summary>The level number within the mode, from 1.</summary>
    public int iStage { get; set; }

    /// <summary>Play time in whole seconds.</summary>
    public int iUseTime { get; set; }

    public int iUseTipsCnt { get; set; }

    public int resetCount { get; set; }

    /// <summary>The cells the player changed.</summary>
    public List<SudokuPlayRecordNode> nodes { get; set; } = [];
}

/// <summary>One changed cell: its digit (0 when it holds only notes) and its notes as "3,1,7" in the order entered.</summary>
public sealed class SudokuPlayRecordNode
{
    public int index { get; set; }

    public int num { get; set; }

    public string strCandidate { get; set; } = "";
}
