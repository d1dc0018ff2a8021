/*
 * Exercises four separate spots of the shell: the comparer that orders game briefs, the stage
 * records, the ask box and the loading of level text. The record test follows a value from
 * StageModel into PreferenceStore and back after a restart. The ask box test taps a real button
 * and collects what the callback receives.
 */
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Dialogs;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Shell.Road;
using ShellGame = Ponder.Game.Shell.Road.Game;
using UI.Common;

namespace Ponder.Game.Tests.Shell;

/// <summary>Catalogue, records and boxes where a careless reading would lose order, records or an answer.</summary>
[Collection(ShellCollection.Name)]
public sealed class CatalogueFaultTests
{
    [Fact]
    public void Sorting_the_briefs_puts_each_at_its_own_number_and_equal_numbers_compare_equal()
    {
        var compare = new SortGameBrief();
        Assert.Equal(0, compare.Compare(new GameBrief { name = GameName.FLOW }, new GameBrief { name = GameName.FLOW }));
        Assert.True(compare.Compare(new GameBrief { name = GameName.SUDOKU }, new GameBrief { name = GameName.FLOW }) > 0);

        // The numbers 23 down to 0 are cast to names, so the sort has to turn the whole array
        // round.
        var briefs = Enumerable.Range(0, 24).Select(n => new GameBrief { name = (GameName)n }).Reverse().ToArray();
        Array.Sort(briefs, compare);
        Assert.Equal(Enumerable.Range(0, 24), briefs.Select(b => (int)b.name));
    }

    [Fact]
    public void Records_passed_after_a_restore_empties_them_are_still_stored()
    {
        using var game = new ShellFixture();
        StageModel.inst.UpdateRecord(GameName.COLOR_FILL, 1, 1, 0);
        // Clearing must leave the model able to take and save new records, which the update below
        // relies on.
        StageModel.inst.ClearAllData();
        Assert.Null(StageModel.inst.GetRecord(GameName.COLOR_FILL, 1, 1));

        StageModel.inst.UpdateRecord(GameName.COLOR_FILL, 1, 2, 0);

        // The key joins level and stage, so level 1, stage 2 is stored as 1_2. The cleared 1_1
        // must not come back with it.
        Assert.Equal("""{"keys":["1_2"],"values":[{"lv":1,"stg":2,"t":0}]}""", PreferenceStore.GetString("colorFill"));
        game.Restart();
        Assert.NotNull(StageModel.inst.GetRecord(GameName.COLOR_FILL, 1, 2));
    }

    [Fact]
    public void The_ask_box_asked_for_a_check_box_opens_plain_and_a_confirm_reports_it_unticked()
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        var answers = new List<bool>();
        // The second argument asks for a check box, and the callback gets its state. Nobody ticks
        // it here, so confirming must answer false, and only once.
        ShellGame.ShowAskWindow("Reset the board?", true, answers.Add);
        game.Seconds(1);
        var ask = Assert.IsType<AskWindow>(WindowManager.GetWindow(WindowId.ASK));
        var frame = Assert.IsType<UIAskWindow>(ask.ContentPane);

        game.Tap(frame.btnConfirm);

        Assert.Equal([false], answers);
        ShellScreens.Release();
    }

    /// <summary>
    /// The three misses differ: a stage number that is too high, a mode with no such level for this
    /// game, and a game that gives nothing for a mode and stage that another game has.
    /// </summary>
    [Theory]
    [InlineData(GameName.COLOR_FILL, GameMode.EASY, 1, true)]
    [InlineData(GameName.COLOR_FILL, GameMode.NORMAL, 7, true)]
    [InlineData(GameName.COLOR_FILL, GameMode.EASY, 9999, false)]
    [InlineData(GameName.COLOR_FILL, GameMode.MODE15, 1, false)]
    [InlineData(GameName.GEAR, GameMode.EASY, 1, false)]
    public void A_level_is_read_from_its_modes_bundle_and_a_missing_one_gives_nothing(GameName name, GameMode mode, int stage, bool found)
    {
        using var game = new ShellFixture();
        string? text = GameLevelDataTool.LoadText(name, mode, stage);
        // Null and empty text both count as not found, so callers have to allow for either.
        Assert.Equal(found, !string.IsNullOrEmpty(text));
    }
}
