/*
 * Runs the bar above a level: it leads back, on to the next stage or to the mission window, and
 * marks the mission button when a reward waits. Setup has two steps: ConstructFromXML takes out
 * the wheel button, and the first time on stage fills in the bar and attaches the handlers.
 * Mission messages then reach RefreshMissionBtn, which sets the reward mark and shows or removes
 * the guide. Dispose detaches the message listeners and takes the guide down before the base class
 * is disposed.
 */
using System.Globalization;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

/// <summary>The in-game top bar: back, the level number and the mission button (shown once ten levels are passed).</summary>
public sealed class UITopAreaFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("TopAreaFrame");
    const int MISSION_SORTING_ORDER = 800;
    const float BANGS_HEIGHT = 60;
    const float GUIDE_SCALE = 0.6f;
    const int GUIDE_FROM_EASY_STAGE = 4;

    public Controller ctrlShowRoulette = null!;
    public Controller ctrlTheme = null!;
    public Shape imgBangs = null!;
    public Node txtLevel = null!;
    public Button btnMenu = null!;
    public UIBtnBack btnBack = null!;
    public UIRouletteEntranceBtn btnRoulette = null!;
    public UIBtnCommon btnNextLevel = null!;
    public UIMissionBtn btnMission = null!;

    UICommonGuideFrame? _frmMissionGuide;
    bool _wired;

    public UICommonGuideFrame? missionGuide => _frmMissionGuide;

    public static UITopAreaFrame? CreateInstance() => CommonPackage.Create<UITopAreaFrame>("TopAreaFrame");

    /// <summary>How far a game window's top bar stands below its place in the game's layout, under the status area.</summary>
    public const float GAME_WINDOW_SHIFT = 59.19997f;

    /// <summary>Moves a game window's top bar (absent in some layouts) to its place under the status area.</summary>
    public static void PlaceInGameWindow(Node? topBar)
    {
        if (topBar is not null) topBar.Y += GAME_WINDOW_SHIFT;
    }

    /// <remarks>The bar never shows the wheel entrance: it is taken out and disposed here.</remarks>
    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        btnRoulette.RemoveFromParent();
        btnRoulette.Dispose();
        btnMission.SortingOrder = MISSION_SORTING_ORDER;
        AddedToStage += OnFirstOnStage;
    }

    void OnFirstOnStage(Node node)
    {
        // Taking the handler off keeps the setup from running again when the bar returns to the
        // stage.
        AddedToStage -= OnFirstOnStage;
        InitControl();
        // Visibility is settled here, before the refresh below, because RefreshMissionBtn returns
        // at once for a hidden button and does not look at the pass count itself.
        btnMission.Visible = LobbyModel.Instance.FetchPassCount() >= MissionDefine.SHOW_ENTRANCE_IN_GAME_NEED_PASS;
        imgBangs.Height = Ponder.Game.Services.PlatformTool.hasBangs ? BANGS_HEIGHT : 0;
        // The mode is shown counted from 1: a mode of value 0 at stage 12 hands 1 and 12 to the
        // format.
        if (txtLevel is IHasText t)
            t.Text = string.Format(CultureInfo.InvariantCulture, GameText.COMMON_5, (int)GameSltInfo.mode + 1, GameSltInfo.num);
        RefreshMissionBtn();
    }

    void InitControl()
    {
        // The flag works both ways: a second call adds no second set of handlers, and
        // DisposeControl has nothing to remove on a bar that was not set up.
        if (_wired) return;
        _wired = true;
        btnBack.OnClick.Add(OnBackClick);
        btnMission.OnClick.Add(OnMissionBtnClick);
        btnNextLevel.OnClick.Add(OnNextLevelClick);
        Message.AddListener(MsgType.MISSION_CHECK_COUNT_UPDATE, OnMissionCheckCountUpdate);
        Message.AddListener(MsgType.MISSION_STAGE_UPDATE, OnMissionStageUpdate);
    }

    void DisposeControl()
    {
        if (!_wired) return;
        _wired = false;
        Message.RemoveListener(MsgType.MISSION_CHECK_COUNT_UPDATE, OnMissionCheckCountUpdate);
        Message.RemoveListener(MsgType.MISSION_STAGE_UPDATE, OnMissionStageUpdate);
    }

    void OnMissionCheckCountUpdate(object? param) => RefreshMissionBtn();

    void OnMissionStageUpdate(object? param) => RefreshMissionBtn();

    public void RefreshMissionBtn()
    {
        if (!btnMission.Visible) return;
        bool wantGuide = false;
        if (MissionManager.inst.HasRewardMission())
        {
            btnMission.ctrlReward.SelectedIndex = 1;
            // The loop is started only when it is not playing, so repeated mission messages don't
            // throw it back to its beginning.
            if (!btnMission.tReward.Playing) btnMission.tReward.Play(null, -1);
            // The guide is wanted only while anyMissionReward is false; the reward mark on the
            // button does not depend on it.
            wantGuide = !MissionModel.inst.anyMissionReward;
        }
        else
        {
            btnMission.ctrlReward.SelectedIndex = 0;
            btnMission.tReward.Stop();
        }
        // Stages 1 to 3 of the easy mode show no guide, even with a reward waiting; the mark set
        // above stays.
        if (GameSltInfo.mode == GameMode.EASY && GameSltInfo.num < GUIDE_FROM_EASY_STAGE) wantGuide = false;
        if (wantGuide) ShowMissionGuide();
        else DisposeMissionGuide();
    }

    void ShowMissionGuide()
    {
        // Refreshes come repeatedly, so an existing guide is kept. If none can be created the
        // field stays null, and the next refresh that wants a guide tries again.
        if (_frmMissionGuide != null) return;
        _frmMissionGuide = UICommonGuideFrame.CreateInstance();
        if (_frmMissionGuide == null) return;
        AddContent(_frmMissionGuide);
        _frmMissionGuide.SetScale(GUIDE_SCALE, GUIDE_SCALE);
        // The place is taken from the button once, at creation; a guide already showing does not
        // follow if the button moves later.
        _frmMissionGuide.SetPosition(btnMission.X + 25, btnMission.Y + 40);
        _frmMissionGuide.tClick.Play(null, -1);
    }

    /// <summary>Takes down what the bar put on itself: the mission guide.</summary>
    public void DisposeView() => DisposeMissionGuide();

    /// <summary>
    /// Does nothing when no guide exists, so it can be called repeatedly. Clearing the field is
    /// what lets ShowMissionGuide build a new one.
    /// </summary>
    public void DisposeMissionGuide()
    {
        _frmMissionGuide?.Dispose();
        _frmMissionGuide = null;
    }

    void OnBackClick(EventContext context)
    {
        // Open windows are closed before leaving; the setting then picks between the lobby and the
        // stage list.
        WindowManager.CloseAllWindow();
        if (MyCloudControlManager.Instance.isSkipDifficultyAndLevel) LobbyUtils.GoToLobby();
        else LobbyUtils.OpenGameStage(GameMode.DEF, GameName.DEF);
    }

    void OnMissionBtnClick(EventContext context)
    {
        WindowManager.Open(WindowId.MISSION);
        MyUploadManager.Instance.InGameUpLoad_TaskClick();
    }

    void OnNextLevelClick(EventContext context)
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.JoinNextStage(() => LobbyUtils.OpenGameMode(GameName.DEF, GameMode.DEF), false);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        DisposeControl();
        DisposeView();
        base.Dispose();
    }
}
