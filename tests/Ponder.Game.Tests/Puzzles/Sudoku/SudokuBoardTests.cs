/*
 * Pins down how the Sudoku board reads a code, places digits, prunes candidates, clones, compares
 * and relates cells. Most tests build a board from the one sample puzzle, change it through
 * FillNum, FillCandidate or AutoCandidate, and read the nodes back. Rejected input shows itself as
 * a false result together with a logged error, so those tests run the call inside CaptureErrors.
 */
using Ponder.Engine.Logging;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

public class SudokuBoardTests
{
    const string Puzzle = "8.....7...1...9.4..23....6.5..1...24731.2.68526...5..1.5....13..7.3...9...6.....7";

    [Theory]
    [InlineData(80)]
    [InlineData(82)]
    public void A_code_of_the_wrong_length_gives_a_board_without_cells(int length)
    {
        var errors = CaptureErrors(() => Assert.False(new Sudoku(new string('.', length)).IsValid));
        Assert.Equal(["@Sudoku error sudoku code,beacause of the code length!"], errors);
    }

    [Fact]
    public void A_zero_is_not_read_as_an_empty_given()
    {
        // The code has the right length of 81, so the single error comes from the '0'; an empty
        // cell is written as a dot.
        var errors = CaptureErrors(() => Assert.False(new Sudoku("0" + new string('.', 80)).IsValid));
        Assert.Single(errors);
    }

    [Fact]
    public void Placing_a_digit_prunes_its_units_and_refuses_givens()
    {
        var board = new Sudoku(Puzzle);
        board.AutoCandidate();
        // The clone holds the candidates from before the move. Afterwards each other cell must
        // have the same list in the same order, less the 4 where it sees R1C3.
        var before = board.Clone();
        int r1c3 = SudokuTool.GetNodeIndex(1, 3);

        Assert.True(board.FillNum(r1c3, 4));

        Assert.Empty(board.GetNode(r1c3).lstCandidate);
        foreach (var node in board.Nodes.Where(n => n.index != r1c3))
        {
            var expected = before.GetNode(node.index).lstCandidate.Where(c => c != 4 || !node.Sees(board.GetNode(r1c3)));
            Assert.Equal(expected, node.lstCandidate);
        }
        Assert.False(board.FillNum(r1c3, 4));
        // Index 0 is the given 8. Unlike the repeated 4 above, this refusal is also checked for
        // its log message.
        var errors = CaptureErrors(() => Assert.False(board.FillNum(0, 1)));
        Assert.Equal(["@Sudoku raw node can not fill num!"], errors);
    }

    [Fact]
    public void A_clashing_digit_is_placed_but_counts_as_illegal()
    {
        var board = new Sudoku(Puzzle);

        // R1C1 is a given 8 in the same row and box, yet the move is accepted: FillNum does not
        // enforce the rules of the puzzle.
        Assert.True(board.FillNum(SudokuTool.GetNodeIndex(1, 3), 8));

        Assert.False(board.CanFill(0, 8));
        // The two clashing eights both drop out of the count. The puzzle gives 8 at R1C1 and R5C8,
        // so three stand now and one is legal.
        Assert.Equal(board.Nodes.Count(n => n.num == 8) - 2, board.GetLegalNumCnt(8));
        // A filled cell shares digit, row, column and box with itself, four bits that add up to
        // 30. An empty cell lacks the digit bit, worth 2, and gives 28.
        Assert.Equal(30, board.GetRelation(0, 0));
        Assert.Equal(1 << NodeRelation.SAME_NUM | 1 << NodeRelation.SAME_ROW | 1 << NodeRelation.SAME_BLOCK,
            board.GetRelation(0, SudokuTool.GetNodeIndex(1, 3)));
    }

    [Fact]
    public void A_clone_keeps_candidate_order_and_shares_nothing()
    {
        var board = new Sudoku(Puzzle);
        Assert.True(board.FillCandidate(2, 3));
        Assert.True(board.FillCandidate(2, 1));

        var clone = board.Clone();
        Assert.Equal([3, 1], clone.GetNode(2).lstCandidate);
        clone.FillNum(2, 4);
        Assert.Equal(0, board.GetNode(2).num);

        var reordered = new Sudoku(Puzzle);
        reordered.FillCandidate(2, 1);
        reordered.FillCandidate(2, 3);
        // Equality ignores the order of candidates, though a clone keeps it. The last check blanks
        // the given 7 in the final cell.
        Assert.True(board.IsEqual(reordered));
        Assert.False(board.IsEqual(new Sudoku(Puzzle[..80] + ".")));
    }

    [Fact]
    public void A_cell_relates_to_its_row_column_and_box()
    {
        var board = new Sudoku(new string('.', 81));

        var related = board.GetRelationNodes(0).Select(n => n.index);

        // The cell itself is included: nine of the row, six more of the box and six more of the
        // column make 21.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 18, 19, 20, 27, 36, 45, 54, 63, 72], related);
        Assert.Equal(28, board.GetRelation(0, 0));
        Assert.Equal(0, board.GetRelation(-1, 0));
        board.AutoCandidate();
        Assert.All(board.Nodes, n => Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], n.lstCandidate));
    }

    /// <summary>
    /// Runs the action and returns the error messages logged meanwhile, leaving out other log
    /// types. The event is static, so the listener is removed even when an assertion throws;
    /// otherwise it would go on collecting during later tests.
    /// </summary>
    static List<string> CaptureErrors(Action action)
    {
        var errors = new List<string>();
        LogListener listener = (message, _, type) =>
        {
            if (type == LogType.Error) errors.Add(message);
        };
        Log.MessageReceived += listener;
        try
        {
            action();
        }
        finally
        {
            Log.MessageReceived -= listener;
        }
        return errors;
    }
}
