/*
 * Tells the UI package which class stands for which layout item. BindAll hands UIPackage the URL
 * of each component class together with a factory that makes a new instance. Later,
 * CommonPackage.Create has UIPackage make an item and casts it to the class asked for, which
 * succeeds only if the item was made as that class. BindAll therefore has to run before the first
 * CreateInstance, and before a layout is made that holds bound items as children.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace UI.Common;

/// <summary>Makes every bound item of the shared package as its own class.</summary>
public static class CommonBinder
{
    /// <summary>
    /// Reading a URL here initialises that class's statics if nothing has touched them yet, and the
    /// string is kept from then on. A new component class needs a line in this list besides its URL
    /// field; without one, no factory is registered for its item.
    /// </summary>
    public static void BindAll()
    {
        // The lambda makes nothing until it is called, and each call returns a fresh instance, so
        // two uses of one item do not share fields.
        Bind(UIFinishFrame.URL, () => new UIFinishFrame());
        Bind(UIFinishContentFrame.URL, () => new UIFinishContentFrame());
        // The raised next and video buttons depend on this line: the shift is done in
        // UIFinishBottomFrame.ConstructFromXML, an override that runs only when the item is made
        // as this class.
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
        Bind(UIWindowBase.URL, () => new UIWindowBase());
        Bind(UIFullScreenWindowBase.URL, () => new UIFullScreenWindowBase());
        Bind(UIBtnClose.URL, () => new UIBtnClose());
        Bind(UIBtnCommon.URL, () => new UIBtnCommon());
        Bind(UIBtnBack.URL, () => new UIBtnBack());
        Bind(UIIconBtn.URL, () => new UIIconBtn());
        Bind(UICommonTitleBgImg.URL, () => new UICommonTitleBgImg());
        Bind(UICommonTitleBgImg2.URL, () => new UICommonTitleBgImg2());
        Bind(UICoinBackModalBG.URL, () => new UICoinBackModalBG());
        Bind(UINoFillPolygon.URL, () => new UINoFillPolygon());
        // Coin icons also sit inside other items: UIAddCoinBtn has one and UICoinMoveFrame eleven,
        // in fields of this type that a component of another class could not fill.
        Bind(UICoinIconFrame.URL, () => new UICoinIconFrame());
        Bind(UICoinComBgImg1.URL, () => new UICoinComBgImg1());
        Bind(UICoinComBgImg2.URL, () => new UICoinComBgImg2());
        Bind(UIAddCoinBtn.URL, () => new UIAddCoinBtn());
        Bind(UICoinCom.URL, () => new UICoinCom());
        Bind(UICoinAchieveFrame.URL, () => new UICoinAchieveFrame());
        Bind(UICoinMoveFrame.URL, () => new UICoinMoveFrame());
        Bind(UIAchievementRewardMoveFrame.URL, () => new UIAchievementRewardMoveFrame());
        Bind(UIUseTipEffectFrame.URL, () => new UIUseTipEffectFrame());
        Bind(UIAdGameTipsCom.URL, () => new UIAdGameTipsCom());
        Bind(UITopAreaFrame.URL, () => new UITopAreaFrame());
        Bind(UIMissionBtn.URL, () => new UIMissionBtn());
        Bind(UICommonGuideFrame.URL, () => new UICommonGuideFrame());
        Bind(UIRouletteEntranceBtn.URL, () => new UIRouletteEntranceBtn());
        Bind(UIAdPlayCom.URL, () => new UIAdPlayCom());
        Bind(UIConfirmWindow.URL, () => new UIConfirmWindow());
        Bind(UIAskWindow.URL, () => new UIAskWindow());
        Bind(UIScoreWindow.URL, () => new UIScoreWindow());
        Bind(UIScoreFrame.URL, () => new UIScoreFrame());
        Bind(UIBtnAgree.URL, () => new UIBtnAgree());
        Bind(UIBtnDisagree.URL, () => new UIBtnDisagree());
        Bind(UIRateUsFrame.URL, () => new UIRateUsFrame());
        Bind(UIRateUsStar.URL, () => new UIRateUsStar());
        Bind(UIBtnRateUs.URL, () => new UIBtnRateUs());
        Bind(UIContactUsFrame.URL, () => new UIContactUsFrame());
        Bind(UIBtnContactUs.URL, () => new UIBtnContactUs());
        Bind(UISignInFrame.URL, () => new UISignInFrame());
        // One line serves both sign-in buttons of UISignInFrame, since registration goes by item
        // and not by the field that holds the component.
        Bind(UIBtnSignIn.URL, () => new UIBtnSignIn());
        Bind(UILangueWindow.URL, () => new UILangueWindow());
        Bind(UILangueRender.URL, () => new UILangueRender());
        Bind(UISettingWindow.URL, () => new UISettingWindow());
        Bind(UISettingBtnFrame.URL, () => new UISettingBtnFrame());
        Bind(UILoginBar.URL, () => new UILoginBar());
        Bind(UISoundBar.URL, () => new UISoundBar());
        Bind(UIInviteBar.URL, () => new UIInviteBar());
        Bind(UIRateBar.URL, () => new UIRateBar());
        Bind(UILangueBar.URL, () => new UILangueBar());
        Bind(UINotificationBar.URL, () => new UINotificationBar());
        Bind(UIMenuFrame.URL, () => new UIMenuFrame());
        Bind(UIMenuBgFrame.URL, () => new UIMenuBgFrame());
        Bind(UIBtnMenuSelect.URL, () => new UIBtnMenuSelect());
        Bind(UIBtnEmpty.URL, () => new UIBtnEmpty());
        Bind(UIBuyTipsMenu.URL, () => new UIBuyTipsMenu());
        Bind(UIBtnBuyTipsTop.URL, () => new UIBtnBuyTipsTop());
        Bind(UIBtnBuyTipsMid.URL, () => new UIBtnBuyTipsMid());
        Bind(UIBtnBuyTipsDown.URL, () => new UIBtnBuyTipsDown());
        Bind(UIStarFrame.URL, () => new UIStarFrame());
        Bind(UIFakeBannerFrame.URL, () => new UIFakeBannerFrame());
        Bind(UIFakeBannerBg.URL, () => new UIFakeBannerBg());
        Bind(UIGMInstructionFrame.URL, () => new UIGMInstructionFrame());
        Bind(UICharLevelFrame.URL, () => new UICharLevelFrame());
        Bind(UICommonBgImg1.URL, () => new UICommonBgImg1());
        Bind(UICommonBgImg2.URL, () => new UICommonBgImg2());
        Bind(UICommonBgImg3.URL, () => new UICommonBgImg3());
        Bind(UIHxXiaDiy.URL, () => new UIHxXiaDiy());
        Bind(UITitlePageBtn.URL, () => new UITitlePageBtn());
        Bind(UIGameThemeUseBtn.URL, () => new UIGameThemeUseBtn());
        Bind(UIBtnVideo.URL, () => new UIBtnVideo());
        Bind(UIAdEarnCoinBtn.URL, () => new UIAdEarnCoinBtn());
    }

    /// <summary>
    /// The factory returns the base Component, so the compiler does not check that the URL and the
    /// lambda name the same class; both halves of each line above have to be changed together.
    /// </summary>
    static void Bind(string url, Func<Component> factory) => UIPackage.SetPackageItemExtension(url, factory);
}
