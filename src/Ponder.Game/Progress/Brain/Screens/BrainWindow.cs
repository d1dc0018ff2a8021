/*
 * Sets up the brain window's content and keeps its total current. OnInit writes the total once,
 * subscribes RefreshTotal to the shared BrainModel for later changes, makes the BrainController
 * and then starts the chart, the value list and the friends tab, which look after themselves.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Services;
using UI.Brain;

namespace Ponder.Game.Progress.Brain;

/// <summary>The brain window: the total value, the radar chart, the values with their ranking, and the friends tab.</summary>
public sealed class BrainWindow : CoinBackWindow
{
    const float BANGS_HEIGHT = 60;

    UIBrainFrame? _frame;
    BrainController? _controller;

    protected override void OnInit()
    {
        base.OnInit();
        MyUploadManager.Instance.DoEvent(MyUploadManager.UpLoadEventEnum.brain, "action", "view_show");
        SetTitle(GameText.COMMON_22);
        SetBackVisible(false);
        _frame = ContentPane as UIBrainFrame;
        if (_frame == null) return;
        _frame.imgBangs.Height = hasBangs() ? BANGS_HEIGHT : 0;
        RefreshTotal(null);
        BrainModel.inst.AddListener(BrainEvent.BRAIN_VALUE_UPDATE, RefreshTotal);
        // Has to exist before the friends tab is started, which is handed this same controller.
        _controller = new BrainController();
        _frame.btnTip.OnClick.Add(_ => _controller.ClickTipHandle());
        _controller.OpenHandle();
        _frame.frmRadarChart.Init();
        _frame.frmBrainAttribute.Init();
        _frame.frmBrainFriendRank.Init(_controller);
    }

    void RefreshTotal(object? param)
    {
        if (_frame?.txtTotalBrain is IHasText t)
            t.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, GameText.COMMON_20, GameText.BRAIN_1, BrainModel.inst.totalBrainValue);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // The model is shared and can outlive the window, which it would go on calling without
        // this. The line also runs when OnInit left early and never subscribed.
        BrainModel.inst.RemoveListener(BrainEvent.BRAIN_VALUE_UPDATE, RefreshTotal);
        base.Dispose();
    }
}
