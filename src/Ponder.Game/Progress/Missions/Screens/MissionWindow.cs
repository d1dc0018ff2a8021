/*
 * Lists the missions and lets the player take all waiting rewards at once. Count, stage and video
 * messages only set _dirty through MarkDirty, and OnUpdate turns any number of them into one
 * Rebuild. Rebuild fetches the sorted missions, and the list calls RenderItem to fill its rows.
 * When LobbyViews offers a task view, the window hides its own content but stays open and
 * subscribed.
 */
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Services;
using Ponder.Game.Shell.Road;
using UI.Mission;

namespace Ponder.Game.Progress.Missions;

/// <summary>
/// The mission list. Where the lobby's task view is there, it is the list the player sees and this window
/// keeps out of sight; otherwise the window shows its own list. Changes mark the list, which is rebuilt once a frame.
/// </summary>
public sealed class MissionWindow : WindowExtend
{
    UIMissionFrame? _frame;
    List<MissionData> _missions = [];
    bool _dirty;

    public MissionWindow()
    {
        useModal = true;
        closeWhenEscape = true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frame = ContentPane as UIMissionFrame;
        // Allows one interstitial for this opening; OnAllRewardClick clears it after showing the
        // advertisement.
        MissionModel.inst.needShowInsertAd = true;
        GameAnalytics.inst.CollectUIEvent("open_quest");
        if (_frame != null)
        {
            // Set before the first Rebuild, because giving the list its item count needs a
            // renderer to fill the rows.
            _frame.lstMission.ItemRenderer = RenderItem;
            _frame.btnAllReward.OnClick.Add(OnAllRewardClick);
        }
        Rebuild();
        Message.AddListener(MsgType.MISSION_CHECK_COUNT_UPDATE, MarkDirty);
        Message.AddListener(MsgType.MISSION_STAGE_UPDATE, MarkDirty);
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, MarkDirty);
        if (LobbyViews.OpenTask is { } task)
        {
            if (ContentPane != null) ContentPane.Visible = false;
            // The modal layer is hidden as well, or the background would still cover the task
            // view.
            modalLayer?.SetActive(false);
            task();
        }
    }

    void MarkDirty(object? param) => _dirty = true;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_dirty) return;
        // Cleared before rebuilding, so a change reported during Rebuild is kept for the next
        // frame.
        _dirty = false;
        Rebuild();
    }

    void Rebuild()
    {
        // Fetched before the item count is set, since RenderItem reads its rows from _missions.
        _missions = MissionManager.inst.SortedMissions();
        if (_frame == null) return;
        _frame.lstMission.NumItems = _missions.Count;
        bool any = MissionManager.inst.HasRewardMission();
        _frame.btnAllReward.Enabled = any;
    }

    void RenderItem(int index, Node item)
    {
        // Ignores items of another class and any index beyond the current missions.
        if (item is UIMissionRender row && index < _missions.Count) row.SetMission(_missions[index]);
    }

    void OnAllRewardClick(EventContext context)
    {
        // The stages are marked as rewarded by this call, so the total must reach the coin window
        // below, which pays it.
        if (!MissionManager.inst.TryGetAllMissionReward(out int total)) return;
        WindowManager.Open(WindowId.COIN_ACHIEVE, total, ObtainType.OT_MISSION_REWARD);
        if (!MissionModel.inst.needShowInsertAd) return;
        AdLabor.ShowInterAd(MissionManager.QUEST_SCENE, false);
        MissionModel.inst.needShowInsertAd = false;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        Message.RemoveListener(MsgType.MISSION_CHECK_COUNT_UPDATE, MarkDirty);
        Message.RemoveListener(MsgType.MISSION_STAGE_UPDATE, MarkDirty);
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, MarkDirty);
        // Empties the list while the window's content still exists; base.Dispose follows.
        if (_frame != null) _frame.lstMission.NumItems = 0;
        base.Dispose();
    }
}
