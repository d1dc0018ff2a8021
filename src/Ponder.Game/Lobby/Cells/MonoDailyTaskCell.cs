/*
 * Shows one mission with its progress and pays its reward. Init stores the mission and goes
 * through RealInit, GetElement looks up the nodes, and DrawCell derives everything shown from the
 * mission manager. A tap on the button relies on isFinish from the last draw: an unfinished
 * mission leads the player to it, a finished one is claimed and the popup closes.
 */
using System.Globalization;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Lobby.Cells;

/// <summary>One mission of the daily popup: description, progress bar, reward and its claim or go button.</summary>
public sealed class MonoDailyTaskCell : AbsCell
{
    public MissionData? missionData;
    public bool isFinish;

    public MonoFakeUI_Task View { get; set; } = null!;

    Label text_task_desc = null!, text_reward_count = null!, text_done = null!, text_get = null!, text_progress = null!;
    Button button_get = null!;
    Node image_watch_video = null!, image_slider_background = null!, image_slider_fill = null!;
    /// <summary>
    /// DrawCell may run more than once, and a second handler would make one tap act twice.
    /// </summary>
    bool _wired;

    public void Init(MissionData data)
    {
        missionData = data;
        RealInit();
    }

    public override void GetElement()
    {
        text_task_desc = Need<Label>("text_task_desc");
        text_reward_count = Need<Label>("text_reward_count");
        text_done = Need<Label>("text_done");
        text_get = Need<Label>("button_get/text_get");
        text_progress = Need<Label>("image_slider_background/text_progress");
        button_get = Need<Button>("button_get");
        image_watch_video = Need<Node>("button_get/image_watch_video");
        image_slider_background = Need<Node>("image_slider_background");
        image_slider_fill = Need<Node>("image_slider_background/image_slider_fill");
    }

    public override void DrawCell()
    {
        if (!_wired)
        {
            _wired = true;
            button_get.OnClick.Add(_ => OnClickGet());
        }
        if (missionData == null) return;
        var manager = MissionManager.inst;
        // A mission without stored progress is drawn from a new MissionInfo with its default
        // values.
        var info = manager.GetInfo(missionData.id) ?? new MissionInfo();
        var stages = missionData.lstStage;
        if (stages.Count == 0) return;
        // The index is capped at the last stage: with 3 stages, a stageIndex of 3 still shows
        // stage 2.
        var stage = stages[Math.Min(info.stageIndex, stages.Count - 1)];
        int firstGame = missionData.lstSpecifiedGame.Count > 0 ? missionData.lstSpecifiedGame[0] : 0;
        string gameName = firstGame > 0 ? LobbyUtils.GetGameName((GameName)firstGame) : "";
        // The translated text can use {0} for the required count, {1} for the game name, empty
        // when no game is specified, and {2} for the level.
        text_task_desc.Text = string.Format(CultureInfo.InvariantCulture, GameText._(missionData.desc_t), stage.checkCount, gameName, missionData.specifiedLevel);
        bool reward = manager.HasMissionReward(missionData.id);
        // A waiting reward takes precedence, so the claim text and the video icon never show
        // together.
        bool video = !reward && missionData.checkType == MissionCheckType.WATCH_VIDEO_AD && info.checkCount < stage.checkCount;
        button_get.Visible = reward || video;
        text_get.Visible = reward;
        image_watch_video.Visible = video;
        isFinish = info.checkCount >= stage.checkCount;
        int shown = Math.Min(info.checkCount, stage.checkCount);
        text_progress.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", shown, stage.checkCount);
        text_done.Visible = isFinish;
        text_reward_count.Text = string.Format(CultureInfo.InvariantCulture, "+ {0}", stage.rewardCoin);
        // A stage that requires nothing counts as full, which also avoids dividing by zero. The
        // cast comes before the division, so 3 of 4 gives 0.75 and not 0.
        float fraction = stage.checkCount <= 0 ? 1 : (float)shown / stage.checkCount;
        image_slider_fill.Width = fraction * image_slider_background.Width;
    }

    void OnClickGet()
    {
        if (missionData == null)
        {
            View.CloseWithMission();
            return;
        }
        if (!isFinish)
        {
            MissionManager.inst.GoToCompleteMission(missionData.id);
            return;
        }
        // Gold is added only when the manager grants the reward; the message then tells listeners,
        // such as the lobby's mission badge, to refresh.
        if (MissionManager.inst.TryGetMissionReward(missionData.id, out int coins))
        {
            CharModel.inst.AddGold(coins);
            Message.Send(MsgType.MISSION_STAGE_UPDATE);
            MonoFakeUI_GetCoin.Instance.DoAnim(coins);
        }
        // The popup closes whether or not a reward was granted.
        View.CloseWithMission();
    }

    /// <summary>Tapping the cell outside its button does nothing.</summary>
    public override void OnClickSelf() { }
}
