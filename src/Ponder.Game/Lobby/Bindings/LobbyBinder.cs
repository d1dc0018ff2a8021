/*
 * Ties the items of the Lobby package to their C# classes by registering a factory under each
 * item's URL. BindAll is the single entry point: it first runs LobbyRewardBinder, then passes one
 * pair of URL and factory after another to Bind, which forwards it to UIPackage. Nothing is built
 * during this; the factories only say how to make an item later. A new bound class needs its own
 * row here.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace UI.Lobby;

/// <summary>Makes every bound item of the package "Lobby" as its own class.</summary>
public static class LobbyBinder
{
    /// <summary>Binds the whole package: its items here, and the reward wheels' frames, which the wheels bind.</summary>
    public static void BindAll()
    {
        // The reward wheels' frames are registered by their own binder, so a caller of this method
        // need not call that one as well.
        LobbyRewardBinder.BindAll();
        // Reading URL makes sure the class's static fields are set before the registration uses
        // them. The lambda is only stored, so no title component exists yet.
        Bind(UILobbyTitleCom.URL, () => new UILobbyTitleCom());
        Bind(UIColorBg.URL, () => new UIColorBg());
        Bind(UIStarCom.URL, () => new UIStarCom());
        Bind(UIModeRender.URL, () => new UIModeRender());
        Bind(UIGameStageFrame.URL, () => new UIGameStageFrame());
        Bind(UIStageRender.URL, () => new UIStageRender());
        Bind(UIStarBar.URL, () => new UIStarBar());
        Bind(UIGameImg.URL, () => new UIGameImg());
        Bind(UIBtnNextLevel.URL, () => new UIBtnNextLevel());
        Bind(UIBtnPreLevel.URL, () => new UIBtnPreLevel());
        Bind(UIGetCoinTipFrame.URL, () => new UIGetCoinTipFrame());
        Bind(UIGameModeFrame.URL, () => new UIGameModeFrame());
        Bind(UIGameModeRender.URL, () => new UIGameModeRender());
        Bind(UIGameModeAllPassFrame.URL, () => new UIGameModeAllPassFrame());
        Bind(UIGameModeUnlockFrame.URL, () => new UIGameModeUnlockFrame());
        Bind(UIUnlockBtn.URL, () => new UIUnlockBtn());
        // The sort box takes three rows, for its item, its popup and the box itself, because each
        // is a separate package item with its own URL.
        Bind(UIComBoxAchievementSort_item.URL, () => new UIComBoxAchievementSort_item());
        Bind(UIComBoxAchievementSort_popup.URL, () => new UIComBoxAchievementSort_popup());
        Bind(UIComBoxAchievementSort.URL, () => new UIComBoxAchievementSort());
        Bind(UIExtendGameActiveFrame.URL, () => new UIExtendGameActiveFrame());
        Bind(UIBtnPlayRightNow.URL, () => new UIBtnPlayRightNow());
        Bind(UIBtnPlayNextTime.URL, () => new UIBtnPlayNextTime());
        Bind(UIMissionBtn.URL, () => new UIMissionBtn());
        Bind(UIBtnMain.URL, () => new UIBtnMain());
        Bind(UILobbyStateBtnFrame.URL, () => new UILobbyStateBtnFrame());
        Bind(UIExpBar.URL, () => new UIExpBar());
        Bind(UIBtnDoubleEffect.URL, () => new UIBtnDoubleEffect());
        // The set and its single item both need a row: the six fields of UIRouletteItems are typed
        // UIRouletteItem, and a plain Component could not be stored in them.
        Bind(UIRouletteItems.URL, () => new UIRouletteItems());
        Bind(UIRouletteItem.URL, () => new UIRouletteItem());
        Bind(UIGameUnlockFrame.URL, () => new UIGameUnlockFrame());
        Bind(UIRouletteRewardBtn.URL, () => new UIRouletteRewardBtn());
        Bind(UIStageListRender.URL, () => new UIStageListRender());
        Bind(UIStageListHolder.URL, () => new UIStageListHolder());
        Bind(UIStageLevelTipCom.URL, () => new UIStageLevelTipCom());
        Bind(UIStageLevelIcon.URL, () => new UIStageLevelIcon());
        Bind(UIStageLevelTipComHolder.URL, () => new UIStageLevelTipComHolder());
        Bind(UIRoulette2Item.URL, () => new UIRoulette2Item());
        Bind(UIRoulette2Items.URL, () => new UIRoulette2Items());
        Bind(UIBtnLogin.URL, () => new UIBtnLogin());
        Bind(UIAchievementFrame.URL, () => new UIAchievementFrame());
        Bind(UIBtnBrain.URL, () => new UIBtnBrain());
        Bind(UIBtnLangueSelect.URL, () => new UIBtnLangueSelect());
        Bind(UISliderButton.URL, () => new UISliderButton());
        Bind(UIChooseSaveFrame.URL, () => new UIChooseSaveFrame());
        Bind(UIContinueGameFrame.URL, () => new UIContinueGameFrame());
        Bind(UIBtnOk.URL, () => new UIBtnOk());
        Bind(UIBtnNah.URL, () => new UIBtnNah());
        Bind(UIBtnPurchase.URL, () => new UIBtnPurchase());
        Bind(UIBtnSetting.URL, () => new UIBtnSetting());
        Bind(UIGameOpenFrame.URL, () => new UIGameOpenFrame());
        Bind(UIStageRenderAniTmp.URL, () => new UIStageRenderAniTmp());
        Bind(UICanvasGiftBox.URL, () => new UICanvasGiftBox());
        Bind(UISevenDayReward.URL, () => new UISevenDayReward());
        Bind(UIBtnDayReward.URL, () => new UIBtnDayReward());
        Bind(UIBtnDouble.URL, () => new UIBtnDouble());
        // UIChooseSaveFrame holds two parts of this type, so its own row is not enough to give it
        // typed lists.
        Bind(UIStageInfoList.URL, () => new UIStageInfoList());
        Bind(UIStageInfoListRender.URL, () => new UIStageInfoListRender());
        Bind(UIRoulette3Item.URL, () => new UIRoulette3Item());
        Bind(UIRoulette3Items.URL, () => new UIRoulette3Items());
        Bind(UIScenePortalFrame.URL, () => new UIScenePortalFrame());
        Bind(UIRouletteBtn.URL, () => new UIRouletteBtn());
        Bind(UIRadiusColorBg.URL, () => new UIRadiusColorBg());
        Bind(UIGameRender.URL, () => new UIGameRender());
        // This frame contains UIHomePageFrame, which contains UILobbyStateBtnFrame. Each is
        // registered on its own row, and the order of the rows does not matter, since these are
        // only factories under different names.
        Bind(UIGameLobbyFrame.URL, () => new UIGameLobbyFrame());
        Bind(UILevelCom.URL, () => new UILevelCom());
        Bind(UIHomePageFrame.URL, () => new UIHomePageFrame());
        Bind(UIComTipBtn.URL, () => new UIComTipBtn());
        Bind(UIAchievementRender.URL, () => new UIAchievementRender());
        Bind(UIBtnReceive.URL, () => new UIBtnReceive());
    }

    /// <summary>
    /// Gives the lambdas above their target type, Func of Component, so each row can return its own
    /// class while UIPackage gets one common signature.
    /// </summary>
    static void Bind(string url, Func<Component> factory) => UIPackage.SetPackageItemExtension(url, factory);
}
