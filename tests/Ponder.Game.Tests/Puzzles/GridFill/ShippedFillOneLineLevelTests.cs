/*
 * Checks that each shipped FillOneLine level is a single black path over the whole open board, and
 * that it can be won both by drawing and by hints. The levels are parsed once for the class, and
 * each way of playing gets a fresh FillOneLinePlay, since the first one ends completed.
 */
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class ShippedFillOneLineLevelTests
{
    static readonly List<LevelData> Levels = ShippedGridLevels.Of("FillOneLine").ToList();

    [Fact]
    public void Every_level_is_one_black_stroke_over_every_open_cell_and_the_first_fits_the_finger()
    {
        Assert.Equal(ShippedGridLevels.MODES * ShippedGridLevels.STAGES, Levels.Count);
        foreach (var level in Levels)
        {
            var lengths = ShippedGridLevels.PathLengths(level);
            Assert.Equal([ColorType.BLACK], lengths.Keys);
            // Together with black being the only colour, equal counts mean that the path leaves no
            // open cell out.
            Assert.Equal(level.CellCount - level.lstUnusePoint!.Count, lengths[ColorType.BLACK]);
        }
        Assert.True(Levels[0].maxCol <= 5 && Levels[0].maxRow <= 6);
    }

    [Fact]
    public void Every_level_is_won_by_its_answer_and_by_hints_alone()
    {
        foreach (var level in Levels)
        {
            string name = $"{level.level}_{level.stage}";
            var drag = FillOneLinePlay.ForLevel(level);
            var solution = drag.Model.lstColorPointTip[ColorType.BLACK];
            Assert.False(drag.Tool.IsCompleteLevel());
            drag.TouchBegin(solution[0].idx);
            Assert.All(solution.Skip(1), cell => Assert.True(drag.TouchOver(cell.idx, 0, 0).Added > 0, name));
            Assert.True(drag.Tool.IsCompleteLevel(), name);

            var hints = FillOneLinePlay.ForLevel(level);
            int presses = 0;
            while (hints.OnClickHint()) presses++;
            Assert.True(hints.Tool.IsCompleteLevel(), name);
            // The first cell is given and a press adds up to five more, so this is (count - 1) / 5
            // rounded up: 24 cells leave 23, and 27 / 5 gives 5 presses.
            Assert.Equal((solution.Count - 1 + 4) / 5, presses);
        }
    }
}
