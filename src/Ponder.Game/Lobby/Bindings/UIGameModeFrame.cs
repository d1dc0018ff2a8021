using Abroad_Common;

namespace UI.Lobby;

public partial class UIGameModeFrame
{
    /// <summary>In the single-game build without interstitials the title has no way back.</summary>
    protected override void OnBound()
    {
        if (!MyAdsManager.HasInstance) return;
        var ads = MyAdsManager.Instance;
        if (!ads.HaveInters && ads.isSingleModeToPassAudit) frmTitle.btnBack.Dispose();
    }
}
