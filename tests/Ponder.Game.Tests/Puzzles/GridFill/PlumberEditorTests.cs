/*
 * Checks the Plumber level editor from drawing a map to the level and answer files it saves. Tests
 * build a GridWindowFixture, call Open to get a frame over an emptied editor model, then mostly
 * work it as a user would: Side creates the board, Place picks a pipe and taps it onto nodes, and
 * further taps turn what is there. The editor model, tool and solver are singletons that outlive a
 * test, so Open must run before a board is drawn. Results are read from the frame's texts, the
 * shared model, or the files under the save folder.
 */
using System.Numerics;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Puzzles.GridFill.Plumber.Editor;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Puzzles.GridFill.Plumber.Views;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class PlumberEditorTests
{
    /// <summary>
    /// Order matters here: the singletons and the UI package are set up before the frame is
    /// created, and the model is emptied afterwards because it may still hold an earlier test's
    /// map. A side of 0 is the base from which Side counts its taps, and mode 1, level 1 decide
    /// which files a save writes.
    /// </summary>
    static UIPlumberEditorFrame Open(GridWindowFixture f)
    {
        PlumberTool.inst.Init();
        PlumberSolver.Inst.Init();
        UITool.LoadUIPackage(UIPackageName.PLUMBER, null, true, "");
        var frame = UIPlumberEditorFrame.CreateInstance();
        f.Stage.UI.AddChild(frame);
        var model = PlumberEditorModel.inst;
        PlumberSolver.Inst.ClearMap();
        model.ClearMapInfo();
        model.ClearAnswer();
        model.mapLength = 0;
        model.modeNum = 1;
        model.levelNum = 1;
        f.Frames(1);
        return frame;
    }

    static void Tap(GridWindowFixture f, Node n)
    {
        f.Press(GridWindowFixture.CentreOf(n));
        f.Release();
    }

    /// <summary>
    /// Relies on the side being 0, as Open leaves it: five taps on the next button followed by
    /// create give a 5 by 5 board with nodes 0 to 24, numbered row by row.
    /// </summary>
    static void Side(GridWindowFixture f, UIPlumberEditorFrame e, int side)
    {
        for (int i = 0; i < side; i++) Tap(f, e.btnNextMap);
        Tap(f, e.btnCreateMap);
    }

    /// <summary>
    /// The chosen pipe stays selected, so one tap on the chooser serves all the listed nodes. These
    /// should be empty, since a tap on an occupied node turns its pipe instead.
    /// </summary>
    static void Place(GridWindowFixture f, UIPlumberEditorFrame e, Node chooser, params int[] nodes)
    {
        Tap(f, chooser);
        foreach (int n in nodes) Tap(f, e.map.NodeAt(n)!);
    }

    [Fact]
    public void A_map_drawn_by_pointer_is_solved_saved_scrambled_and_loads_into_a_game_it_can_win()
    {
        using var f = new GridWindowFixture();
        var e = Open(f);
        Side(f, e, 5);
        Place(f, e, e.startPipe, 10);
        Place(f, e, e.straightPipe, 11, 12, 13);
        Place(f, e, e.endPipe, 14);
        // Pipes are placed at rotation 0 and a tap adds 90. One tap lays the straights along the
        // row, three bring the source to 270 so that it opens right towards 11, and one brings the
        // sink to 90 so that it opens left towards 13.
        foreach (int n in new[] { 11, 12, 13 }) Tap(f, e.map.NodeAt(n)!);
        for (int t = 0; t < 3; t++) Tap(f, e.map.NodeAt(10)!);
        Tap(f, e.map.NodeAt(14)!);

        Tap(f, e.btnTest);
        Tap(f, e.btnInitAnswer);
        Assert.Equal("保存成功", e.txtAnsewers.Text);
        // The answer is saved before the scramble and the level after it, so the stored level
        // needs turning while the stored answer still holds the solved rotations.
        Tap(f, e.btnRandomSP);
        Tap(f, e.btnSaveLevel);
        f.Wait(1);
        f.Snapshot("plumber-editor");

        var level = PlumberSaveTool.LoadLevelFromRes(1, 1)!;
        var answer = PlumberSaveTool.LoadAnswerFromRes(1, 1)!;
        var game = PlumberModel.inst;
        Assert.True(game.InitMap(level));
        game.InitAnswer(answer);
        bool won = false;
        Ponder.Game.Framework.Events.Listener onWin = _ => won = true;
        game.AddListener(PlumberEvent.ACCESS_ALL_ANSWER, onWin);
        // Hints alone must win the reloaded level; the limit of ten turns a hint that makes no
        // progress into a failed assertion instead of an endless loop.
        for (int i = 0; i < 10 && !won; i++) PlumberTool.inst.TrySetAnswer();
        game.RemoveListener(PlumberEvent.ACCESS_ALL_ANSWER, onWin);
        Assert.True(won);
    }

    [Fact]
    public void Too_few_routes_say_how_many_are_missing_and_save_nothing()
    {
        using var f = new GridWindowFixture();
        var e = Open(f);
        Side(f, e, 5);
        Place(f, e, e.startPipe, 0, 20);
        Place(f, e, e.endPipe, 4, 24, 12);
        Place(f, e, e.straightPipe, 1, 2, 3, 21, 22, 23);
        // These turns complete the rows 0 to 4 and 20 to 24. The sink at 12 has no neighbouring
        // pipe, so three sinks need three routes, only two exist, and the message reports one
        // missing.
        foreach (int n in new[] { 1, 2, 3, 21, 22, 23 }) Tap(f, e.map.NodeAt(n)!);
        foreach (int n in new[] { 0, 20 }) for (int t = 0; t < 3; t++) Tap(f, e.map.NodeAt(n)!);
        Tap(f, e.map.NodeAt(4)!);
        Tap(f, e.map.NodeAt(24)!);

        Tap(f, e.btnInitAnswer);

        Assert.Equal("答案设置不正确，缺少1条路线", e.txtAnsewers.Text);
        Assert.False(File.Exists(PlumberSaveTool.AnswerFile(1, 1)));
    }

    [Fact]
    public void Removing_a_pair_removes_both_of_its_pipes()
    {
        using var f = new GridWindowFixture();
        var e = Open(f);
        Side(f, e, 5);
        // A double elbow is stored as two pipes on the same node, hence a count of 2 after one
        // tap.
        Place(f, e, e.doubleKneedPipe, 6);
        Assert.Equal(2, PlumberEditorModel.inst.normalPipe.Count);

        Tap(f, e.btnClear);
        Tap(f, e.map.NodeAt(6)!);

        Assert.Empty(PlumberEditorModel.inst.normalPipe);
        Assert.False(PlumberEditorModel.inst.IsContainsPipe(6));
    }

    [Fact]
    public void A_blend_sink_needs_two_routes_before_the_answers_are_saved()
    {
        using var f = new GridWindowFixture();
        Open(f);
        var model = PlumberEditorModel.inst;
        // The map is put straight into the model without the pointer. The purple sink counts as
        // two routes, and the single path added below leaves one missing.
        model.AddPipe(new PipeModel(PipeType.START, 0, 0, PipeColor.RED), 0);
        model.AddPipe(new PipeModel(PipeType.START, 2, 0, PipeColor.BLUE), 2);
        model.AddPipe(new PipeModel(PipeType.END, 7, 0, PipeColor.PURPLE), 7);
        model.ClearAnswer();
        model.answerPathList.Add(new PlumberAnswerPath { nodes = [new(0, 0), new(1, 0), new(7, 0)] });

        Assert.Equal("答案设置不正确，缺少1条路线", model.CreateAnswerData());
    }

    [Fact]
    public void Showing_answers_skips_what_the_map_does_not_have_and_resaving_skips_levels_never_saved()
    {
        using var f = new GridWindowFixture();
        var e = Open(f);
        // No board was created, so nodes 3 and 40 do not exist and showing them must not throw.
        // The second call does the same with the empty path list that a null answer leaves.
        PlumberModel.inst.InitAnswer(new PlumberAnswerData { pathList = [new PlumberAnswerPath { nodes = [new(3, 90), new(40, 180)] }] });
        PlumberEditorTool.inst.SetAnswer();
        PlumberModel.inst.InitAnswer(null);
        PlumberEditorTool.inst.SetAnswer();

        e.ReCreateLevelInfo();

        Assert.Equal("重新保存 0 关", e.txtTip.Text);
        // The folder may be absent altogether; the existence check comes first because listing a
        // missing folder throws.
        Assert.False(Directory.Exists(PlumberSaveTool.Folder) && Directory.EnumerateFiles(PlumberSaveTool.Folder).Any());
    }

    [Fact]
    public void The_answer_pass_skips_unreadable_and_misnamed_files_and_answers_the_rest()
    {
        using var f = new GridWindowFixture();
        var e = Open(f);
        var folder = Path.Combine(PlumberSaveTool.Folder, "temp");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "1_5.json"), "{ not json");
        File.WriteAllText(Path.Combine(folder, "notes.json"), "{}");
        // The one usable file is named mode_level and describes the left column of a 3 by 3 board:
        // a source at 0 opening down, an upright straight at 3 and a sink at 6 opening up, so its
        // only route is 0, 3, 6.
        File.WriteAllText(Path.Combine(folder, "1_6.json"), PlumberLoadTool.LevelText(new PlumberLevelData
        {
            mode = 1, level = 6, mapLength = 3,
            pipeList = [new(0, PipeType.START, PipeColor.RED, 0), new(3, PipeType.STRAIGHT, PipeColor.WHITE, 0), new(6, PipeType.END, PipeColor.RED, 180)],
        }));

        e.OnAnswerBatch();
        f.Frames(5);

        Assert.False(File.Exists(PlumberSaveTool.AnswerFile(1, 5)));
        var answer = PlumberSaveTool.LoadAnswerFromRes(1, 6)!;
        Assert.Equal([0, 3, 6], answer.pathList!.Single().nodes.Select(n => n.position));
    }

    [Fact]
    public void A_typed_level_that_is_not_a_number_is_refused()
    {
        using var f = new GridWindowFixture();
        var e = Open(f);
        e.txtLevel.Text = "abc";
        e.OnTextLevelChange();
        Assert.Equal(1, PlumberEditorModel.inst.levelNum);
        Assert.Equal("1", e.txtLevel.Text);
    }
}
