/*
 * Keeps the level label and the experience bar in step with the shared CharModel: OnBound
 * subscribes Refresh to both events and draws once, and Dispose unsubscribes and drops the model.
 */
using System.Globalization;
using Ponder.Game.Progress.Char;

namespace UI.Lobby;

/// <summary>The player's level badge with the experience bar of the level.</summary>
public partial class UILevelCom
{
    CharModel? model;

    protected override void OnBound()
    {
        model = CharModel.inst;
        model.AddListener(CharEvent.EXP_UPDATE, Refresh);
        model.AddListener(CharEvent.LEVEL_UPDATE, Refresh);
        Refresh(null);
    }

    void Refresh(object? _)
    {
        if (model == null) return;
        lblLv.Text = model.level.ToString(CultureInfo.InvariantCulture);
        // Missing level data gives a maximum of 1, so the bar still has a range.
        pgExp.Max = model.GetLevelData(model.level)?.exp ?? 1;
        pgExp.Value = model.exp;
        if (pgExp.GetChildOfContent("bar") is { } bar) bar.Visible = model.exp > 0;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        model?.RemoveListener(CharEvent.EXP_UPDATE, Refresh);
        model?.RemoveListener(CharEvent.LEVEL_UPDATE, Refresh);
        model = null;
        base.Dispose();
    }
}
