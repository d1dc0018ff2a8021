/*
 * Routes taps on the lobby buttons to their windows and keeps two badges current. OnBound wires
 * the buttons and draws both badges; mission messages redraw the mission badge, while the brain
 * tip is redrawn only after a tap on the brain button. A tap first closes the windows of this row
 * and then opens its own, if it has one.
 */
using Ponder.Engine.Storage;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Services;
using static Ponder.Game.Services.MyUploadManager;

namespace UI.Lobby;

/// <summary>The framework lobby's row of buttons: main, brain, missions, shop and settings.</summary>
public partial class UILobbyStateBtnFrame
{
    public const string SHOW_BRAIN_TIP = "ShowBrainTip";

    readonly List<Button> lstLobbyStateBtn = [];

    protected override void OnBound()
    {
        btnMission.Visible = false;
        lstLobbyStateBtn.AddRange([btnMain, btnBrain, btnMission, btnPurchase, btnSetting]);
        // The loop variable is fresh in each pass, so each handler keeps its own button.
        foreach (var b in lstLobbyStateBtn) b.OnClick.Add(_ => OnTap(b));
        Message.AddListener(MsgType.MISSION_CHECK_COUNT_UPDATE, RefreshMission);
        Message.AddListener(MsgType.MISSION_STAGE_UPDATE, RefreshMission);
        RefreshMission(null);
        RefreshBrain();
    }

    void RefreshMission(object? _) => btnMission.imgReward.Visible = MissionManager.inst.HasRewardMission();

    /// <summary>
    /// The presence of the key counts, not its value, so the 0 that OnTap stores is enough to hide
    /// the tip from then on.
    /// </summary>
    void RefreshBrain() => btnBrain.imgTip.Visible = BrainModel.inst.totalBrainValue > 0 && !PreferenceStore.HasKey(SHOW_BRAIN_TIP);

    static Controller? Select(Button b) => b.GetController("ctrlSelect");

    void OnTap(Button button)
    {
        // A button already selected ignores the tap; one without the controller yields null, which
        // is not 1, and goes on.
        if (Select(button)?.SelectedIndex == 1) return;
        // Closing all four first keeps the pages from stacking, and for the main button it is the
        // whole navigation.
        foreach (var id in new[] { WindowId.BRAIN, WindowId.MISSION, WindowId.PURCHASE, WindowId.SETTING }) WindowManager.Close(id, false);
        var upload = MyUploadManager.Instance;
        if (button == btnBrain)
        {
            upload.DoEvent(UpLoadEventEnum.home, ACTION, "brain_click");
            WindowManager.Open(WindowId.BRAIN);
            PreferenceStore.SetInt(SHOW_BRAIN_TIP, 0);
            RefreshBrain();
        }
        else if (button == btnMission) WindowManager.Open(WindowId.MISSION);
        else if (button == btnPurchase)
        {
            upload.DoEvent(UpLoadEventEnum.home, ACTION, "shop_click");
            WindowManager.Open(WindowId.PURCHASE);
        }
        else if (button == btnSetting)
        {
            upload.DoEvent(UpLoadEventEnum.home, ACTION, "install_click");
            WindowManager.Open(WindowId.SETTING);
        }
        else upload.DoEvent(UpLoadEventEnum.home, ACTION, VIEW_SHOW);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        Message.RemoveListener(MsgType.MISSION_CHECK_COUNT_UPDATE, RefreshMission);
        Message.RemoveListener(MsgType.MISSION_STAGE_UPDATE, RefreshMission);
        lstLobbyStateBtn.Clear();
        base.Dispose();
    }
}
