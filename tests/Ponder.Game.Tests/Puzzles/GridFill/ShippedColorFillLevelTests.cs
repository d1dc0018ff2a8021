/*
 * Checks the shipped ColorFill levels, first as data and then by playing them to the end. The
 * levels are loaded once and shared, while each play test builds its own ColorFillPlay per level,
 * so no progress carries over. Answers are drawn through the touch calls and hints through
 * OnClickHint, with CheckGuide called after progress so that the tutorial can move on.
 */
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class ShippedColorFillLevelTests
{
    /// <summary>
    /// Turned into a list because Of reads and parses the files again on each enumeration.
    /// </summary>
    static readonly List<LevelData> Levels = ShippedGridLevels.Of("ColorFill").ToList();

    [Fact]
    public void Every_level_is_a_sound_board()
    {
        Assert.Equal(ShippedGridLevels.MODES * ShippedGridLevels.STAGES, Levels.Count);
        foreach (var level in Levels)
        {
            var lengths = ShippedGridLevels.PathLengths(level);
            string name = $"{level.level}_{level.stage}";
            Assert.True(lengths.Count <= ColorTypeInfo.COLOR_COUNT, name);
            Assert.True(lengths.Values.All(n => n >= 2), name);
            // The cell with pt 0 is the first of its colour's path. It must not be locked, or that
            // colour could not be started.
            var starts = level.lstGridData!.Where(g => g.colorType != ColorType.NONE && g.pt == 0).Select(g => g.idx).ToHashSet();
            Assert.DoesNotContain(level.lstLocks ?? [], starts.Contains);
            if (level.lstGuide is { } guide)
            {
                Assert.True(guide.Count <= 4, name);
                // Sorting both sides makes this require each colour of the board exactly once in
                // the guide, in whatever order it teaches them.
                Assert.Equal(lengths.Keys.Order(), guide.Select(g => g.guideColor).Order());
            }
        }
    }

    [Fact]
    public void Every_level_is_won_by_drawing_its_answer()
    {
        foreach (var level in Levels)
        {
            var play = ColorFillPlay.ForLevel(level);
            play.CheckGuide();
            Assert.False(play.Tool.IsCompleteLevel());
            // Round the colours, each as far as its locks and the tutorial let it go, until none moves.
            for (bool moved = true; moved;)
            {
                moved = false;
                foreach (var (color, solution) in play.Model.lstColorPointTip.Where(c => c.Key != ColorType.NONE))
                {
                    // Drawing resumes at the last cell reached. With 1 cell drawn, k starts at 1
                    // and the next touch is solution[1]; a touch that adds nothing ends this
                    // colour's turn until the next round.
                    var drawn = play.Model.lstColorPoint[color];
                    if (play.TouchBegin(drawn[^1].idx) is null) continue;
                    for (int k = drawn.Count; k < solution.Count && play.TouchOver(solution[k].idx, 0, 0).Added > 0; k++)
                    {
                        moved = true;
                        play.CheckGuide();
                    }
                    play.TouchEnd();
                }
            }
            Assert.True(play.Tool.IsCompleteLevel(), $"{level.level}_{level.stage}");
        }
    }

    [Fact]
    public void Every_level_is_won_by_hints_alone_and_a_hint_after_the_win_is_refused()
    {
        foreach (var level in Levels)
        {
            var play = ColorFillPlay.ForLevel(level);
            int colours = ShippedGridLevels.PathLengths(level).Count;
            // Allows colours + 3 presses, so 6 for three colours. A level that hints cannot finish
            // then fails below instead of looping forever.
            for (int hints = 0; hints <= colours + 2 && !play.Tool.IsCompleteLevel(); hints++)
            {
                Assert.True(play.OnClickHint());
                play.CheckGuide();
            }
            Assert.True(play.Tool.IsCompleteLevel(), $"{level.level}_{level.stage}");
            Assert.False(play.OnClickHint());
        }
    }
}
