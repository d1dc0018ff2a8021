using Abroad_Common;
using UI.Common;

namespace UI.OneLine;

/// <summary>The bar under the board: home, undo, reset and the hint button, placed for the screen's height.</summary>
public sealed class UIBottomAreaFrame : UndoBottomBar
{
    public static readonly string URL = OneLineBinder.Url("BottomAreaFrame");

    protected override void OnBound()
    {
        // A single-game build under review with no interstitial to show has no way home.
        if (MyAdsManager.HasInstance && MyAdsManager.Instance.isSingleModeToPassAudit && !MyAdsManager.Instance.HaveInters)
            btnHome.Visible = false;
        base.OnBound();
    }
}
