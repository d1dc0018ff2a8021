using System.Globalization;
using Ponder.Engine.Animation;
using Ponder.Game.Puzzles.Maze.Common.Window;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;
using Ponder.Game.Shell.Completion;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Window;

/// <summary>The tutorial of the first levels, the stuck guide, hints and resets.</summary>
public sealed partial class MazeDashWindow
{
    Transition? _currGuideTransition;

    /// <summary>Whether the stuck guide shows, and which of its two.</summary>
    public bool ShowsStuckGuide => _frmMazeDash.frmGuide2.Visible;

    public bool StuckGuidePointsAtHint => _frmMazeDash.tTipGuide.Playing;

    void RefreshGuide()
    {
        var model = _modelMazeDash;
        string key = string.Create(CultureInfo.InvariantCulture, $"{model.mode}_{model.level}");
        var hand = _frmMazeDash.imgHand;
        GoalLine.Show(_frmMazeDash, false, GoalLine.NewRuleOf(GameName.MAZE_DASH, (GameMode)(model.mode - 1), model.level));
        if (!model.configData.dicGuide.TryGetValue(key, out var steps) || steps.Count == 0)
        {
            hand.Visible = false;
            _frmMazeDash.ctrlGuide.SelectedIndex = 0;
            return;
        }
        var step = steps[Math.Min(model.guideStep, steps.Count - 1)];
        _currGuideTransition?.Stop();
        _currGuideTransition = null;
        if (step.guideTransitionId == -1 || model.guideStep >= steps.Count) hand.Visible = false;
        else
        {
            hand.Visible = true;
            _currGuideTransition = _frmMazeDash.GuideTransition(step.guideTransitionId);
            _currGuideTransition?.Play(null, -1);
        }
        _frmMazeDash.ctrlGuide.SelectedIndex = Math.Clamp(step.guideTextId, 0, _frmMazeDash.ctrlGuide.PageCount - 1);
    }

    /// <summary>After a move that did not finish: when no swipe can change anything, point at reset or at the hint.</summary>
    void CheckFailGuide()
    {
        if (MazeDashFailGuide.Counter > MazeDashDefine.TIP_GUIDE_COUNT - 1) return;
        var model = _modelMazeDash;
        foreach (var direction in new[] { MazeDashDirection.RIGHT, MazeDashDirection.DOWN, MazeDashDirection.LEFT, MazeDashDirection.UP })
        {
            var clones = model.listPlayerModel.ConvertAll(s => s.Clone());
            MazeDashModelTool.AchievePlayerMoveInfo(model, direction, clones, [.. model.lstItem], out bool valid);
            if (valid) return;
        }
        var guide = MazeDashFailGuide.Counter < MazeDashDefine.RESET_GUIDE_COUNT ? _frmMazeDash.tResetGuide : _frmMazeDash.tTipGuide;
        guide.Play(null, -1);
        _frmMazeDash.frmGuide2.Visible = true;
    }

    void StopGuides()
    {
        _frmMazeDash.tTipGuide.Stop();
        _frmMazeDash.tResetGuide.Stop();
        _frmMazeDash.frmGuide2.Visible = false;
    }

    void OnTipBtnClick()
    {
        StopGuides();
        if (MazeDashFailGuide.Counter <= MazeDashDefine.TIP_GUIDE_COUNT - 1) MazeDashFailGuide.Counter++;
    }

    /// <summary>
    /// The hint: back to the last state on the solution, then its next moves are played. Answers false, so costs
    /// nothing, while hint moves still play, once the level is filled, or when the level has no stored answer left.
    /// </summary>
    public bool OnTipHandle()
    {
        var model = _modelMazeDash;
        if (model.tipStepCount > 0 || MazeDashModelTool.IsGameEnd(model) || model.answerTempStack.Count == 0) return false;
        MyUploadManager.Instance.InGameUpload_CoinHintClick();
        model.tipStepCount = model.configData.tipStep;
        MazeDashModelTool.ResetModel(model);
        ResetModel();
        RefreshView();
        Tips?.Enabled = model.tipStepCount <= 0;
        TryAutoInput();
        MazeSound.Play(MazeDashDefine.MAZE_DASH_SOUND + "use_tip");
        return true;
    }

    public void OnResetClick()
    {
        MyUploadManager.Instance.InGameUpload_RetryClick();
        var model = _modelMazeDash;
        model.Dispose();
        model.Init();
        MazeDashModelTool.BackUpModel(model);
        ResetModel();
        RefreshView();
        Tips?.Enabled = true;
        GamePlayMonitor.ResetOnce();
        _frmMazeDash.chongzhi.Play();
        StopGuides();
        if (MazeDashFailGuide.Counter <= MazeDashDefine.RESET_GUIDE_COUNT - 1) MazeDashFailGuide.Counter++;
        MazeSound.Play(MazeDashDefine.MAZE_DASH_SOUND + "reset");
        GamePlayMonitor.ResetOnce();
        AdLabor.ShowResetInsert();
        AddRouletteTryCount();
    }
}
