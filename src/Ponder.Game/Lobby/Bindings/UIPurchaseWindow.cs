namespace UI.Common;

public partial class UIPurchaseWindow
{
    /// <summary>Only the theme page is left: the coin shop and its tabs go.</summary>
    protected override void OnBound()
    {
        frmPurchase.Dispose();
        btnGold.Dispose();
        btnTheme.Dispose();
    }
}
