using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace UI.Common;

/// <summary>Makes every bound item of the shared package as its own class.</summary>
public static class CommonBinder
{
    public static void BindAll()
    {
        Bind(UIFinishFrame.URL, () => new UIFinishFrame());
        Bind(UIFinishContentFrame.URL, () => new UIFinishContentFrame());
        Bind(UIFinishBottomFrame.URL, () => new UIFinishBottomFrame());
        Bind(UIFinishBtn2.URL, () => new UIFinishBtn2());
        Bind(UIFinishVideoBtn.URL, () => new UIFinishVideoBtn());
        Bind(UIFinishRouletteBtn.URL, () => new UIFinishRouletteBtn());
        Bind(UIFinishLevelFrame.URL, () => new UIFinishLevelFrame());
        Bind(UIFinishLevelPgb.URL, () => new UIFinishLevelPgb());
        Bind(UIFinishEffectFrame.URL, () => new UIFinishEffectFrame());
        Bind(UIFinishRoulettelight.URL, () => new UIFinishRoulettelight());
        Bind(UIFinishRoulettezhuanpan.URL, () => new UIFinishRoulettezhuanpan());
        Bind(UIAdaptiveAdFrame.URL, () => new UIAdaptiveAdFrame());
    }

    static void Bind(string url, Func<Component> factory) => UIPackage.SetPackageItemExtension(url, factory);
}
