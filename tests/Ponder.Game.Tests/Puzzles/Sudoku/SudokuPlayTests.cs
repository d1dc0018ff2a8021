using Ponder.Engine.Storage;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Puzzles.Sudoku.Entry;
using Ponder.Game.Puzzles.Sudoku.Views;
using Ponder.Game.Puzzles.Sudoku.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Shell.Road;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// The models, window manager and preference store are static, so these tests share a collection
/// and run one after another.
/// </summary>
[Collection(ShellCollection.Name)]
public sealed class SudokuPlayTests
{
    /// <summary>
    /// Index of an empty cell in board order, after passing over the given number of them. First
    /// throws when none is left, so a full board fails the test at once.
    /// </summary>
    static int FirstEmpty(SudokuWindow w, int skip = 0) => w.sudoku.Nodes.Where(n => n.num == 0).Skip(skip).First().index;

    /// <summary>A digit other than the answer that no cell of the unit holds yet, so it repeats nothing.</summary>
    static int QuietWrongDigit(SudokuWindow w, int index) =>
        Enumerable.Range(1, 9).FirstOrDefault(d => d != w.answer[index] && w.sudoku.CanFill(index, d));

    /// <summary>An empty cell where a wrong digit can stand without repeating.</summary>
    static int QuietCell(SudokuWindow w) => w.sudoku.Nodes.First(n => n.num == 0 && QuietWrongDigit(w, n.index) > 0).index;

    /// <summary>
    /// Nothing is stored after about ten seconds of play, but by twenty the record exists. The test
    /// then closes the windows and enters the level again to see the play restored.
    /// </summary>
    [Fact]
    public void Leaving_at_ten_seconds_resumes_nothing_and_at_twenty_the_notes_and_clock_come_back()
    {
        using var game = new SudokuFixture();
        var w = game.Enter(GameMode.EASY, 3);
        int cell = FirstEmpty(w);
        game.TapCell(cell);
        game.Tap(w.uiPanel.btnNote);
        foreach (int d in new[] { 3, 1, 7 }) game.TapDigit(d);
        game.Seconds(10);
        Assert.False(PreferenceStore.HasKey("sudoku_play_record_1_3"));

        // The extra 0.2 seconds carries the clock safely past twenty before the store is read.
        game.Seconds(10.2);
        Assert.Contains("3,1,7", PreferenceStore.GetString("sudoku_play_record_1_3"));
        uint seconds = w.useSeconds;
        WindowManager.CloseAllWindow();
        game.Frames(2);

        var again = game.Enter(GameMode.EASY, 3);
        Assert.Equal([3, 1, 7], again.sudoku.GetNode(cell).lstCandidate);
        // Enter runs only a few frames, so the restored clock has not yet moved on from the value
        // read before closing.
        Assert.Equal(seconds, again.useSeconds);
        // A resumed play goes straight on: the clock runs and no box asks the player first.
        Assert.False(again.isTimerStop);
        Assert.False(game.AskOpen);
    }

    [Fact]
    public void A_saved_play_that_writes_over_a_given_is_discarded_and_the_level_starts_fresh()
    {
        using var game = new SudokuFixture();
        // A level's text starts with the 81 characters of its board, which is all that is needed
        // here to find a given.
        var code = new Sudoku(Ponder.Game.Shell.Road.GameLevelDataTool.LoadText(GameName.SUDOKU, GameMode.EASY, 3)![..81]);
        int given = code.Nodes.First(n => n.isRaw).index;
        PreferenceStore.SetString("sudoku_play_record_1_3", $$"""{"iLevel":1,"iStage":3,"iUseTime":40,"nodes":[{"index":{{given}},"num":9}]}""");

        var w = game.Enter(GameMode.EASY, 3);

        // The whole record is dropped, not just the bad cell: the clock starts at 0 instead of the
        // stored 40, and the key is gone.
        Assert.Equal(code.GetNode(given).num, w.sudoku.GetNode(given).num);
        Assert.Equal(0u, w.useSeconds);
        Assert.False(PreferenceStore.HasKey("sudoku_play_record_1_3"));
    }

    [Fact]
    public void A_saved_play_with_a_full_board_completes_on_resuming()
    {
        using var game = new SudokuFixture();
        var text = Ponder.Game.Shell.Road.GameLevelDataTool.LoadText(GameName.SUDOKU, GameMode.EASY, 4)!;
        // The answer begins at position 82, after the 81 board characters and one separator, so
        // cell i has its answer at 82 + i. Each empty cell is given that digit in the planted
        // record, which fills the board without a single move.
        var nodes = Enumerable.Range(0, 81).Where(i => text[i] == '.').Select(i => $$"""{"index":{{i}},"num":{{text[82 + i]}}}""");
        PreferenceStore.SetString("sudoku_play_record_1_4", $$"""{"iLevel":1,"iStage":4,"iUseTime":30,"nodes":[{{string.Join(",", nodes)}}]}""");

        var w = game.Enter(GameMode.EASY, 4);
        // The win has to be noticed on loading, since no move follows. The wait outlasts the two
        // seconds before the finish window opens.
        game.Seconds(2.2);

        Assert.True(w.isComplete);
        Assert.NotNull(StageModel.inst.GetRecord(GameName.SUDOKU, 1, 4));
        Assert.Contains(FinishStandIn.Opened, f => f.stage == 4);
        Assert.False(PreferenceStore.HasKey("sudoku_play_record_1_4"));
    }

    [Fact]
    public void A_quiet_wrong_digit_is_not_marked_but_a_confirmed_hint_marks_and_clears_it_after_two_seconds()
    {
        using var game = new SudokuFixture();
        var w = game.Enter(GameMode.EASY, 3);
        int cell = QuietCell(w);
        // This helper returns 0 when no such digit exists; QuietCell picks only cells where it is
        // above 0, so the digit entered next is a real one.
        int wrong = QuietWrongDigit(w, cell);
        game.Enter(cell, wrong);
        // The painter marks repeats, not departures from the answer. This digit repeats nothing in
        // its row, column or box, so it looks right although it is wrong.
        Assert.Equal(BoardPainter.NUM_RIGHT, game.Cell(cell).ctrlNum.SelectedIndex);
        Assert.False(game.Cell(cell).imgWrong.Visible);

        game.Tap(w.uiPanel.comAdTips);
        Assert.Equal(Ponder.Game.Framework.Texts.GameText.SUDOKU_4, game.AskText);
        game.Answer(true);
        Assert.Equal(1, w.markerCount);
        // The panel is locked while the wrong digit is marked, so the player cannot act until the
        // clearing is over.
        Assert.False(w.uiPanel.Touchable);
        game.Seconds(1.5);
        Assert.Equal(wrong, w.sudoku.GetNode(cell).num);
        // Together with the 1.5 seconds above this makes 2.2, just past the two-second clearing.
        game.Seconds(0.7);
        Assert.Equal(0, w.sudoku.GetNode(cell).num);
        Assert.Equal(0, w.markerCount);
        Assert.True(w.uiPanel.Touchable);
    }

    [Fact]
    public void Leaving_during_the_two_second_clearing_leaves_nothing_behind()
    {
        using var game = new SudokuFixture();
        var w = game.Enter(GameMode.EASY, 3);
        int cell = QuietCell(w);
        game.Enter(cell, QuietWrongDigit(w, cell));
        int noted = w.sudoku.Nodes.First(n => n.num == 0 && n.index != cell).index;
        game.TapCell(noted);
        game.Tap(w.uiPanel.btnNote);
        // Notes a digit that is already given in the cell's own row, column or box, so the board
        // holds an impossible note as well as a wrong digit when the hint is asked for.
        game.TapDigit(w.sudoku.GetRelationNodes(noted).First(n => n.isRaw).num);
        game.Tap(w.uiPanel.comAdTips);
        game.Answer(true);
        game.Seconds(0.5);

        // Leaves half a second into the clearing and then waits well beyond its end. A delayed
        // step that still touched the closed window would show up during that wait, and the marker
        // count must fall to 0 all the same.
        Ponder.Game.Framework.Events.Message.Send(Ponder.Game.Framework.Events.MsgType.BACK_MENU_CLICK);
        game.Seconds(3);

        Assert.False(WindowManager.IsOpened(WindowId.SUDOKU));
        Assert.True(w.IsDisposed);
        Assert.Equal(0, w.markerCount);
    }

    [Fact]
    public void The_first_hint_is_free_the_next_costs_fifty_coins_and_a_cancelled_one_nothing()
    {
        // The coins are added while the profile is set up, before the level is entered. Later
        // checks compare with the amount read after entering, so they do not depend on the
        // starting sum.
        using var game = new SudokuFixture(() => CharModel.inst.AddGold(200));
        var w = game.Enter(GameMode.EASY, 3);
        int gold = CharModel.inst.gold;

        game.Tap(w.uiPanel.comAdTips);
        Assert.NotNull(game.TipWindow);
        Assert.Equal(gold, CharModel.inst.gold);
        game.Frames(12);
        // A hint takes two presses of this button, with frames between them for the window to get
        // ready. Only after the second is the tip window gone.
        game.Tap(game.TipWindow!.uiPanel.btnExecute);
        game.Frames(12);
        game.Tap(game.TipWindow!.uiPanel.btnExecute);
        game.Seconds(0.5);

        Assert.Null(game.TipWindow);
        Assert.False(w.uiPanel.comAdTips.Grayed);
        game.Tap(w.uiPanel.comAdTips);
        Assert.NotNull(game.TipWindow);
        Assert.Equal(gold - 50, CharModel.inst.gold);
        game.Frames(12);
        game.Tap(game.TipWindow!.uiPanel.btnExecute);
        game.Frames(12);
        game.Tap(game.TipWindow!.uiPanel.btnExecute);
        game.Seconds(0.5);

        // With a wrong digit on the board, the hint button asks first. Cancelling must neither
        // charge coins nor raise the hint count, which stays at the two hints used above.
        int cell = QuietCell(w);
        game.Enter(cell, QuietWrongDigit(w, cell));
        game.Tap(w.uiPanel.comAdTips);
        game.Answer(false);
        Assert.Equal(gold - 50, CharModel.inst.gold);
        Assert.Equal(2, w.useTipsCnt);

        // Too few coins: the button offers coins and the hint flow is not asked.
        int offers = 0;
        // Replaces the shell's action with a counter, so that an offer can be checked without
        // opening any view.
        LobbyViews.OpenFreeCoin = () => offers++;
        CharModel.inst.UseGold(CharModel.inst.gold);
        int boxes = DialogStandIn.Open.Count;
        game.Tap(w.uiPanel.comAdTips);
        Assert.Equal(1, offers);
        Assert.Equal(boxes, DialogStandIn.Open.Count);
        Assert.Equal(2, w.useTipsCnt);
    }

    [Fact]
    public void Tapping_the_clock_covers_every_cell_and_halts_it_and_a_replay_keeps_the_time()
    {
        using var game = new SudokuFixture();
        var w = game.Enter(GameMode.EASY, 3);
        int cell = FirstEmpty(w);
        game.Enter(cell, w.answer[cell]);
        game.Seconds(3);
        game.Tap(w.uiPanel.lblTimer);
        // Read after the tap has taken effect, so three more seconds must leave it unchanged.
        uint halted = w.useSeconds;
        game.Seconds(3);

        Assert.Equal(halted, w.useSeconds);
        Assert.All(Enumerable.Range(0, 81), i => Assert.True(game.Cell(i).imgStop.Visible));
        Assert.True(WindowManager.IsOpened(WindowId.SUDOKU_STOP));
        int selected = w.selectedIndex;
        // The board is covered, so a tap on a cell must not reach the selection either.
        game.Tap(game.Cell(40));
        Assert.Equal(selected, w.selectedIndex);

        game.Tap(((SudokuStopWindow)WindowManager.GetWindow(WindowId.SUDOKU_STOP)!).ContentPane!.GetChildOfContent("btnContinue")!);
        // Continuing uncovers the board and lets the clock run again; about two seconds are enough
        // to see it pass the halted value.
        game.Seconds(2.05);
        Assert.False(game.Cell(0).imgStop.Visible);
        Assert.True(w.useSeconds > halted);

        uint before = w.useSeconds;
        game.Tap(w.uiPanel.btnReplay);
        game.Answer(true);
        Assert.Equal(0, w.sudoku.GetNode(cell).num);
        // A replay clears the entered digits but not the time, and counts as one reset.
        Assert.True(w.useSeconds >= before);
        Assert.Equal(1, w.resetCount);
    }

    [Fact]
    public void A_win_opens_the_finish_window_after_two_seconds_and_level_ten_after_four_and_a_half_with_brain_value()
    {
        using var game = new SudokuFixture();
        var w = game.Enter(GameMode.EASY, 3);
        game.WinByPointer();
        Assert.True(w.isComplete);
        // The level is already complete here, yet the finish window is still waiting for its
        // delay.
        Assert.Empty(FinishStandIn.Opened);
        game.Seconds(2.1);
        Assert.Single(FinishStandIn.Opened);
        WindowManager.CloseAllWindow();
        game.Frames(2);

        var type = LobbyModel.Instance.GetGameBrief(GameName.SUDOKU)!.brainType;
        int brain = BrainModel.inst.GetBrainValue(type);
        w = game.Enter(GameMode.EASY, 10);
        game.WinByPointer();
        game.Seconds(4.3);
        // The one finish window counted is still that of level 3: at 4.3 seconds level 10 has
        // opened only the brain window. The next 0.3 seconds cross the 4.5 mark and bring the
        // second.
        Assert.Single(FinishStandIn.Opened);
        Assert.Single(BrainStandIn.Opened);
        game.Seconds(0.3);
        Assert.Equal(2, FinishStandIn.Opened.Count);
        Assert.Equal(brain + 2, BrainModel.inst.GetBrainValue(type));
        // Counts the levels passed, not the highest one reached: levels 3 and 10 make 2.
        Assert.Equal(2, LobbyModel.Instance.GetPassStageNum(GameName.SUDOKU, GameMode.EASY));
        Assert.False(PreferenceStore.HasKey("sudoku_play_record_1_10"));
    }

    [Fact]
    public void Ctrl_Z_takes_a_digit_back_and_Ctrl_Y_or_Ctrl_Shift_Z_puts_it_again_but_not_under_a_dialog()
    {
        using var game = new SudokuFixture();
        var w = game.Enter(GameMode.EASY, 3);
        int cell = FirstEmpty(w);
        int Digit() => w.sudoku.GetNode(cell).num;
        // Holds Ctrl unless told otherwise, the reverse of the fixture's own Key, because nearly
        // all presses in this test need it.
        void Key(Ponder.Engine.Input.Key key, bool shift = false, bool ctrl = true) => game.Key(key, shift, ctrl);
        game.Enter(cell, w.answer[cell]);

        // Z without Ctrl must leave the digit standing.
        Key(Ponder.Engine.Input.Key.Z, ctrl: false);
        Assert.Equal(w.answer[cell], Digit());
        Key(Ponder.Engine.Input.Key.Z);
        Assert.Equal(0, Digit());
        Key(Ponder.Engine.Input.Key.Y);
        Assert.Equal(w.answer[cell], Digit());
        Key(Ponder.Engine.Input.Key.Z);
        Key(Ponder.Engine.Input.Key.Z, shift: true);
        Assert.Equal(w.answer[cell], Digit());

        // The replay box is open and unanswered, so the digit is still there, and undo must not
        // reach the board behind it.
        game.Tap(w.uiPanel.btnReplay);
        Assert.True(game.AskOpen);
        Key(Ponder.Engine.Input.Key.Z);
        Assert.Equal(w.answer[cell], Digit());
    }

    [Fact]
    public void A_win_that_raises_the_player_level_pays_the_old_levels_coins_once()
    {
        using var game = new SudokuFixture();
        var player = CharModel.inst;
        var first = player.GetLevelData(1)!;
        int per = LobbyModel.Instance.GetGameBrief(GameName.SUDOKU)!.expPerLevel;
        // Leaves the player exactly one win short of level 2. With 100 points needed and 10 per
        // win, for example, 90 would be added.
        player.AddExp(first.exp - per);
        Assert.Equal((1, 0), (player.level, player.gold));

        game.Enter(GameMode.EASY, 3);
        game.WinByPointer();
        game.Seconds(2.1);
        Assert.Equal(2, player.level);
        // The player had no coins before the win, so equality shows that the reward of level 1,
        // the level just left, was paid exactly once.
        Assert.Equal(first.rewardCoin, player.gold);
        WindowManager.CloseAllWindow();
        game.Frames(2);

        // The same level again is no first pass and earns nothing.
        game.Enter(GameMode.EASY, 3);
        game.WinByPointer();
        game.Seconds(2.1);
        Assert.Equal(first.rewardCoin, player.gold);
        Assert.Equal(2, FinishStandIn.Opened.Count);
    }

    /// <summary>
    /// Follows the tutorial by always filling the first empty cell that takes a tap, and records
    /// each step number once, in the order met. Level 1 must pass through steps 1 to 4 and level 2
    /// through 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 2, 3, 4 })]
    [InlineData(2, new[] { 5, 6 })]
    public void The_tutorial_leads_through_its_steps_and_the_level_is_won(int level, int[] steps)
    {
        using var game = new SudokuFixture();
        var w = game.Enter(GameMode.EASY, level);
        var seen = new List<int>();
        // The limit of 20 rounds turns a tutorial that stops advancing into a failed assertion
        // below instead of an endless loop.
        for (int guard = 0; guard < 20 && !w.isComplete; guard++)
        {
            if (w.guide!.step > 0 && !seen.Contains(w.guide.step)) seen.Add(w.guide.step);
            var open = w.sudoku.Nodes.FirstOrDefault(n => n.num == 0 && game.Cell(n.index).Touchable);
            Assert.NotNull(open);
            // Cells the guide has not enabled must refuse taps, so the player cannot leave the
            // path of the current step.
            Assert.All(w.sudoku.Nodes.Where(n => !w.guide.IsEnabled(n)), n => Assert.False(game.Cell(n.index).Touchable));
            game.Enter(open!.index, w.answer[open.index]);
            // Gives the guide time to move to its next step before the step number is read again.
            game.Frames(60);
        }
        Assert.Equal(steps, seen);
        Assert.True(w.isComplete);
        Assert.True(w.guide!.ended);
        Assert.True(w.uiPanel.comAdTips.Grayed);
    }

    [Fact]
    public void The_tutorial_resumes_at_its_step_and_can_be_won_and_level_three_has_none()
    {
        using var game = new SudokuFixture();
        var w = game.Enter(GameMode.EASY, 1);
        var first = w.sudoku.Nodes.First(n => n.num == 0 && game.Cell(n.index).Touchable);
        game.Enter(first.index, w.answer[first.index]);
        // Long enough for the play to be stored; without a record the tutorial would begin again
        // at step 1.
        game.Seconds(16);
        WindowManager.CloseAllWindow();
        game.Frames(2);

        w = game.Enter(GameMode.EASY, 1);
        game.Frames(60);
        // One guided cell was filled before leaving, so the guide picks up at step 2, and the
        // window must accept input again.
        Assert.Equal(2, w.guide!.step);
        Assert.True(w.Touchable);
        game.WinByPointer();
        Assert.True(w.isComplete);
        WindowManager.CloseAllWindow();
        game.Frames(2);

        w = game.Enter(GameMode.EASY, 3);
        Assert.False(w.needGuide);
        Assert.Null(w.guide);
        Assert.False(w.frmPlay.frmGuide.Visible);
    }

    [Fact]
    public void A_missing_level_is_logged_and_leaves_no_board()
    {
        using var game = new SudokuFixture();
        var errors = new List<string>();
        void Capture(string message, string stack, Ponder.Engine.Logging.LogType type)
        {
            if (type == Ponder.Engine.Logging.LogType.Error) errors.Add(message);
        }
        Ponder.Engine.Logging.Log.MessageReceived += Capture;
        try
        {
            // Selects a level number beyond the 40 of the mode and starts the game the way the
            // fixture's Enter does.
            GameSltInfo.name = GameName.SUDOKU;
            GameSltInfo.mode = GameMode.EASY;
            GameSltInfo.num = 99;
            new SudokuInit().Start();
            game.Frames(5);
        }
        finally
        {
            Ponder.Engine.Logging.Log.MessageReceived -= Capture;
        }
        // The log must name the level by mode and number, and the failed start must not count as a
        // pass.
        Assert.Contains(errors, e => e.Contains("1_99"));
        Assert.Equal(0, LobbyModel.Instance.GetPassStageNum(GameName.SUDOKU, GameMode.EASY));
    }
}
