namespace Ad;

/// <summary>A unit whose network counts the advert as seen as soon as it is shown.</summary>
public abstract class ImpressionUnit : ADUnitBase
{
    public override bool Show()
    {
        base.Show();
        BeforeImpression();
        OnImpression();
        return true;
    }

    protected virtual void BeforeImpression() { }
}
