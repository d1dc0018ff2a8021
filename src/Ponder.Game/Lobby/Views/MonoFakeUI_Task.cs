/*
 * Shows up to two daily missions in two fixed cells and keeps them current while the popup exists.
 * OnShow fills the cells from the sorted missions, and messages about mission stage, mission
 * counts or video state fill them again through Redraw. The listeners are added once in
 * RegisterEvent and taken off in OnDestroy, so they also run while the popup is hidden.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.Cells;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Progress.Missions;

namespace Ponder.Game.Lobby.Views;

/// <summary>The daily missions: the first two missions by their order, each with its progress and reward.</summary>
public sealed class MonoFakeUI_Task : AbsFakeUIBase
{
    public const string TEMPLATE = "FakeUI_Task";

    public static MonoFakeUI_Task Instance => FakeUIViews.Single<MonoFakeUI_Task>(TEMPLATE);

    public Button button_close = null!;
    public MonoDailyTaskCell cell_1 = null!, cell_2 = null!;
    bool _registered;

    protected override Button? BackButton => button_close;

    public override void GetElement()
    {
        button_close = GetElement<Button>("widget_window/image_title_background/button_close");
        cell_1 = Cell("widget_window/image_title_background/image_cell_1");
        cell_2 = Cell("widget_window/image_title_background/image_cell_2");
    }

    MonoDailyTaskCell Cell(string path)
    {
        var node = GetElement<Ponder.Engine.Scene.Node>(path);
        // Takes the cell behaviour already on the node if there is one, so running GetElement
        // again does not attach a second.
        var cell = node.GetBehaviour<MonoDailyTaskCell>() ?? node.AddBehaviour<MonoDailyTaskCell>();
        cell.View = this;
        return cell;
    }

    public override void DrawView() { }

    public override void RegisterEvent()
    {
        if (_registered) return;
        _registered = true;
        button_close.OnClick.Add(_ => CloseWithMission());
        Message.AddListener(MsgType.MISSION_STAGE_UPDATE, Redraw);
        Message.AddListener(MsgType.MISSION_CHECK_COUNT_UPDATE, Redraw);
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, Redraw);
    }

    protected override void OnDestroy()
    {
        // These must mirror the listeners added in RegisterEvent; one left behind would go on
        // redrawing the cells of a destroyed popup.
        Message.RemoveListener(MsgType.MISSION_STAGE_UPDATE, Redraw);
        Message.RemoveListener(MsgType.MISSION_CHECK_COUNT_UPDATE, Redraw);
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, Redraw);
    }

    /// <summary>Redraws the cells; a hidden popup stays hidden.</summary>
    void Redraw(object? _)
    {
        DrawCells();
        if (IsShown) SetBlock(false);
    }

    public override void OnShow()
    {
        MissionModel.inst.needShowInsertAd = true;
        DrawCells();
        SetBlock(false);
    }

    void DrawCells()
    {
        var missions = MissionManager.inst.SortedMissions();
        Fill(cell_1, missions, 0);
        Fill(cell_2, missions, 1);
    }

    static void Fill(MonoDailyTaskCell cell, List<MissionData> missions, int index)
    {
        // A list shorter than two hides the cells it cannot fill: with one mission, cell_1 is
        // drawn and cell_2 disappears. A hidden cell is not initialised and comes back when a
        // later redraw finds a mission for it.
        bool has = index < missions.Count;
        cell.Node.Visible = has;
        if (has) cell.Init(missions[index]);
    }

    public void CloseWithMission()
    {
        // The popup stands for the mission window, so both are closed together.
        WindowManager.Close(WindowId.MISSION, false);
        Close(false);
    }

    public override void OnHide() { }

    public override bool IsNeedToBanUIClick() => true;
}
