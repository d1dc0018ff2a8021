/*
 * Fills one mission's view from its MissionData and the progress MissionManager holds, and acts on
 * its button. SetMission picks the current stage, writes the text, bar and coin label, and sets
 * the button's page. A later click reads that page back to tell a claim from a "go", so SetMission
 * must run before a click can do either. Nothing here listens for progress, so the caller calls
 * SetMission again to show a change.
 */
using System.Globalization;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Services.Extended;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Framework.Themes;

namespace UI.Mission;

/// <summary>One mission: what to do, how far along, and its reward or its "go" button.</summary>
public sealed class UIMissionRender : GComponentExtend
{
    public static readonly string URL = MissionPackage.Url("MissionRender");
    public Controller ctrlComplete = null!;
    public Controller ctrlTheme = null!;
    public Node txtMissionDesc = null!;
    public ProgressBar pgbMission = null!;
    public UIOnceRewardBtn btnReward = null!;
    public Node txtRewardCoin = null!;

    MissionData? _data;

    public static UIMissionRender? CreateInstance() => MissionPackage.Create<UIMissionRender>("MissionRender");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        btnReward.OnClick.Add(OnRewardClick);
    }

    public void SetMission(MissionData data)
    {
        _data = data;
        var info = MissionManager.inst.GetInfo(data.id);
        Visible = info != null;
        if (info == null || data.lstStage.Count == 0) return;
        // The stage index counts finished stages: with 3 stages, index 3 means done, and the clamp
        // below then shows the numbers of stage 2, the last one.
        bool done = info.stageIndex >= data.lstStage.Count;
        ctrlComplete.SelectedIndex = done ? 1 : 0;
        var stage = data.lstStage[Math.Min(info.stageIndex, data.lstStage.Count - 1)];
        var game = data.lstSpecifiedGame.Count > 0 && data.lstSpecifiedGame[0] > 0 ? LobbyUtils.GetGameName((GameName)data.lstSpecifiedGame[0]) : "";
        // The description is a format string: {0} is the stage's target count, {1} the game name
        // (empty without a positive first entry), {2} the level.
        SetText(txtMissionDesc, string.Format(CultureInfo.InvariantCulture, data.desc, stage.checkCount, game, data.specifiedLevel));
        pgbMission.Max = stage.checkCount;
        // Capped at the target, so 7 of 5 shows as 5.
        pgbMission.Value = Math.Min(stage.checkCount, info.checkCount);
        if (pgbMission.GetChildOfContent("bar") is { } bar) bar.Visible = info.checkCount > 0;
        bool reward = MissionManager.inst.HasMissionReward(data.id);
        // A waiting reward goes first, so a finished video mission can still be claimed.
        if (reward)
        {
            btnReward.Visible = true;
            btnReward.Enabled = true;
            btnReward.ctrlReward.SelectedIndex = 1;
        }
        else if (data.checkType == MissionCheckType.WATCH_VIDEO_AD && !done)
        {
            btnReward.Visible = true;
            btnReward.ctrlReward.SelectedIndex = 0;
            bool video = ADTrader.IsAvaiable(MissionManager.VIDEO_SCENE);
            btnReward.Enabled = video;
        }
        else btnReward.Visible = false;
        SetText(txtRewardCoin, "+" + stage.rewardCoin.ToString(CultureInfo.InvariantCulture));
    }

    void OnRewardClick(EventContext context)
    {
        if (_data == null)
        {
            WindowManager.Close(WindowId.MISSION, false);
            return;
        }
        // Page 1, set by SetMission, means claim; page 0 leads to the mission.
        if (btnReward.ctrlReward.SelectedIndex == 1)
        {
            if (MissionManager.inst.TryGetMissionReward(_data.id, out int coins))
                WindowManager.Open(WindowId.COIN_ACHIEVE, coins, ObtainType.OT_MISSION_REWARD);
            MissionModel.inst.needShowInsertAd = false;
            return;
        }
        MissionManager.inst.GoToCompleteMission(_data.id);
    }

    static void SetText(Node node, string text)
    {
        if (node is IHasText t) t.Text = text;
    }
}
