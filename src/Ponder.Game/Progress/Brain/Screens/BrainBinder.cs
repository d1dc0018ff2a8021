/*
 * Registers with UIPackage a factory for each listed component URL of the brain package, so that
 * the items are made as their typed classes. BindAll has to run before these items are created,
 * since CreateInstance casts with "as" and the windows test the type of their ContentPane: an
 * unbound item would give null or an unfilled window.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace UI.Brain;

/// <summary>Makes every bound item of the brain package as its own class.</summary>
public static class BrainBinder
{
    public static void BindAll()
    {
        Bind(UIBrainRankFrame.URL, () => new UIBrainRankFrame());
        Bind(UIBrainRankRender.URL, () => new UIBrainRankRender());
        Bind(UIBrainRankRenders.URL, () => new UIBrainRankRenders());
        Bind(UIBrainAddEffectFrame.URL, () => new UIBrainAddEffectFrame());
        Bind(UIBrainTipFrame.URL, () => new UIBrainTipFrame());
        Bind(UIDigitalAddEffect.URL, () => new UIDigitalAddEffect());
        Bind(UICreativeAddEffect.URL, () => new UICreativeAddEffect());
        Bind(UIAnalysisAddEffect.URL, () => new UIAnalysisAddEffect());
        Bind(UIImaginationEffect.URL, () => new UIImaginationEffect());
        Bind(UIBrainAttributeRender.URL, () => new UIBrainAttributeRender());
        Bind(UIBrainFriendRankRender.URL, () => new UIBrainFriendRankRender());
        Bind(UILogicAddEffect.URL, () => new UILogicAddEffect());
        Bind(UIBrainFrame.URL, () => new UIBrainFrame());
        Bind(UIRadarChart.URL, () => new UIRadarChart());
        Bind(UIBrainRadarChart.URL, () => new UIBrainRadarChart());
        Bind(UIBrainAttribute.URL, () => new UIBrainAttribute());
        Bind(UIBrainFriendRank.URL, () => new UIBrainFriendRank());
    }

    /// <summary>
    /// A factory rather than an object is registered, so that each created item gets its own.
    /// </summary>
    static void Bind(string url, Func<Component> factory) => UIPackage.SetPackageItemExtension(url, factory);
}
