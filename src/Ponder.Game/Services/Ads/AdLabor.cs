using Ponder.Game.Services.Extended;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Services;

/// <summary>
/// The advert call sites of the reward, unlock, home and reset buttons, written for the in-house mediation. The
/// mediation holds no advert scene, so the video hook grants its reward at once, the interstitial hooks show
/// nothing and the preloads find nothing to load.
/// </summary>
public static class AdLabor
{
    /// <summary>Below this many coins a game start also prepares the shop-close video.</summary>
    public const int ShopCloseVideoGold = ADGlobalDef.PURCHASE_CLOSE_VIDEO_CHECK_POINT;

    /// <summary>The game last entered, which the mediation reports its adverts under.</summary>
    public static GameName LastJoinGame { get; private set; } = GameName.DEF;

    public static void ShowVideoAd(string sceneName, ADExternalHandleDef.calleeBool2Void calleeVideoClose) =>
        OnVideoClose(sceneName, calleeVideoClose, true);

    static void OnVideoClose(string sceneName, ADExternalHandleDef.calleeBool2Void calleeVideoClose, bool rewarded)
    {
        ADTrader.Load(sceneName);
        if (rewarded) ServiceHooks.CountWatchVideoAdMission?.Invoke();
        calleeVideoClose(rewarded);
        if (ServiceHooks.Switch(ServiceHooks.Switches.needResetInsertCdAfterWatchFinishVideo)) AdAgent.inst?.MarkGroupsOnCD();
    }

    /// <summary>Shows no advert; a newbie check only reads the pass count.</summary>
    public static void ShowInterAd(string sceneName, bool insertBreakUI)
    {
        if (ServiceHooks.Switch(ServiceHooks.Switches.dontShowInsertAdToNewbie)) _ = ServiceHooks.TotalPassCount?.Invoke();
    }

    public static void ShowResetInsert()
    {
        if (ServiceHooks.Switch(ServiceHooks.Switches.showResetInsert)) ShowInterAd(AdSceneName.SCN_INSERT_SETTLE, false);
    }

    public static void GameStartCheck(GameName name)
    {
        LastJoinGame = name;
        if (AdAgent.inst != null) AdAgent.inst.lastJoinGame = name;
        foreach (var scene in GameStartScenes(ServiceHooks.Gold?.Invoke() ?? 0)) ADTrader.Load(scene);
    }

    /// <summary>The advert scenes a game start prepares, in order, for a player with this many coins.</summary>
    public static IReadOnlyList<string> GameStartScenes(int gold)
    {
        var scenes = new List<string>();
        if (ServiceHooks.Switch(ServiceHooks.Switches.showResetInsert)) scenes.Add(AdSceneName.SCN_INSERT_SETTLE);
        scenes.Add(AdSceneName.SCN_INSERT_GAME_START);
        scenes.Add(AdSceneName.SCN_INSERT_GAME_EXIT);
        if (ServiceHooks.Switch(ServiceHooks.Switches.showAwakeInsert)) scenes.Add(AdSceneName.SCN_INSERT_AWAKE);
        scenes.Add(AdSceneName.SCN_NATIVE_SETTLE);
        scenes.Add(AdSceneName.SCN_VIDEO_SETTLE);
        scenes.Add(AdSceneName.SCN_VIDEO_COMMON);
        if (gold < ShopCloseVideoGold) scenes.Add(AdSceneName.SCN_VIDEO_SHOP_CLOSE);
        return scenes;
    }

    public static void OnAppStartCheck()
    {
        ADTrader.Load(AdSceneName.SCN_BANNER);
        ADTrader.Load(AdSceneName.SCN_INSERT_GAME_START);
        ADTrader.Load(AdSceneName.SCN_INSERT_GAME_EXIT);
        if (ServiceHooks.Switch(ServiceHooks.Switches.showResetInsert)) ADTrader.Load(AdSceneName.SCN_INSERT_SETTLE);
        ADTrader.Load(AdSceneName.SCN_NATIVE_SETTLE);
        ADTrader.Load(AdSceneName.SCN_INSERT_QUEST);
        if (ServiceHooks.Switch(ServiceHooks.Switches.showAwakeInsert)) ADTrader.Load(AdSceneName.SCN_INSERT_AWAKE);
        ADTrader.Load(AdSceneName.SCN_VIDEO_COMMON);
        ADTrader.Load(AdSceneName.SCN_VIDEO_LOGIN);
        ADTrader.Load(AdSceneName.SCN_VIDEO_UNLOCK);
        ADTrader.Load(AdSceneName.SCN_VIDEO_TIMEGIFT);
    }

    public static void OnVideoStateChange(bool available) => ServiceHooks.VideoStateChange?.Invoke(available);
}
