/*
 * Covers how a Sudoku play is written to the preference store and read back through SudokuModel.
 * Each test opens a ShellFixture first, then either saves a board or plants raw text under the
 * record's key, and checks what reading returns and whether the key survives. Keys end in level
 * and stage, as in sudoku_play_record_2_1.
 */
using Ponder.Engine.Storage;
using Ponder.Game.Puzzles.Sudoku.Entry;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// Tests of one collection do not run side by side, which matters here because the model and the
/// store are shared statics.
/// </summary>
[Collection(ShellCollection.Name)]
public sealed class SudokuPlayRecordTests
{
    const string Code = "53..7....6..195....98....6.8...6...34..8.3..17...2...6.6....28....419..5....8..79";

    [Fact]
    public void A_record_keeps_entered_digits_and_notes_in_their_order_and_skips_givens()
    {
        using var shell = new ShellFixture();
        var board = new Sudoku(Code);
        board.FillNum(2, 4);
        foreach (int c in new[] { 3, 1, 7 }) board.FillCandidate(3, c);
        SudokuModel.inst.SavePlayRecord(board, 2, 1, 20, 1, 2);

        Assert.True(PreferenceStore.HasKey("sudoku_play_record_2_1"));
        var record = SudokuModel.inst.GetSudokuPlayRecord(2, 1)!;
        Assert.Equal((2, 1, 20, 1, 2), (record.iLevel, record.iStage, record.iUseTime, record.iUseTipsCnt, record.resetCount));
        // Only touched cells are stored: a digit with no notes, or digit 0 with the notes joined
        // in the order of entry. Empty cells left alone are skipped like the givens.
        Assert.Equal([(2, 4, ""), (3, 0, "3,1,7")], record.nodes.Select(n => (n.index, n.num, n.strCandidate)));

        SudokuModel.inst.SavePlayRecord(new Sudoku(Code), 1, 12, 15, 0, 0);
        Assert.Empty(SudokuModel.inst.GetSudokuPlayRecord(1, 12)!.nodes);
    }

    /// <summary>
    /// Broken JSON, JSON of the wrong shape and a literal null end alike: reading returns null and
    /// removes the key, so the bad text is not met again.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    public void A_record_that_does_not_read_is_discarded(string text)
    {
        using var shell = new ShellFixture();
        PreferenceStore.SetString("sudoku_play_record_1_3", text);

        Assert.Null(SudokuModel.inst.GetSudokuPlayRecord(1, 3));
        Assert.False(PreferenceStore.HasKey("sudoku_play_record_1_3"));
    }

    [Fact]
    public void Members_missing_on_reading_take_their_empty_values_and_the_guide_flag_is_one()
    {
        using var shell = new ShellFixture();
        PreferenceStore.SetString("sudoku_play_record_1_4", """{"iLevel":1,"nodes":[{"index":5}]}""");
        var record = SudokuModel.inst.GetSudokuPlayRecord(1, 4)!;
        // The notes must come back as an empty string, not null, when the text leaves them out.
        Assert.Equal((0, 0, ""), (record.iUseTime, record.nodes[0].num, record.nodes[0].strCandidate));

        Assert.False(SudokuModel.inst.HasRunGuide());
        SudokuModel.inst.SetGuided();
        Assert.True(SudokuModel.inst.HasRunGuide());
    }
}
