using System.Text.Json;
using Ad;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Services.Extended;

/// <summary>
/// How the game talks to the in-house advert mediation, by advert scene name. Until a configuration is deployed no
/// advert scene exists: every operation on a scene then finds none and does nothing, and every scene counts as
/// available.
/// </summary>
public sealed class ADTrader
{
    public static readonly ADTrader inst = new();

    public bool hasInit;
    AdCfg? _cfgAd;

    /// <summary>The deployed document, or null.</summary>
    public static AdCfg? Config => inst._cfgAd;

    /// <summary>Reads and prepares a configuration document, prepares the networks and builds its units, groups and scenes.</summary>
    public static void Deploy(string cfgJson)
    {
        try
        {
            inst._cfgAd = GameJson.Plain.Read<AdCfg>(cfgJson) ?? new AdCfg();
        }
        catch (JsonException e)
        {
            Log.Error("The advert configuration could not be read: " + e.Message);
            return;
        }
        var cfg = inst._cfgAd;
        ADUtil.FormatAdCfg(cfg);
        EngineAdBroker.InitMob(cfg);
        AdColonyAdBroker.InitMob(cfg);
        MintegralAdBroker.InitMob(cfg);
        IronAdBroker.InitMob(cfg);
        ADCenter.DeployAd(cfg);
    }

    public static void InitAd() => inst.hasInit = true;

    public static void Show(string sceneName) => ADSceneBase.FetchScene(sceneName)?.Show();

    public static void Show(string sceneName, ADExternalHandleDef.calleeVoid2Void calleeClose)
    {
        var scene = ADSceneBase.FetchScene(sceneName);
        if (scene == null) return;
        scene.calleeClose = calleeClose;
        scene.Show();
    }

    /// <summary>Counts the video as earned at once and shows nothing.</summary>
    public static void Show(string sceneName, ADExternalHandleDef.calleeBool2Void calleeVideoClose) => calleeVideoClose(true);

    /// <summary>A name no scene bears does nothing, and the callback is not called.</summary>
    public static void ShowNative(string sceneName, ADExternalHandleDef.calleeFetchNative2Show calleeShowNative) =>
        ADSceneBase.FetchScene(sceneName)?.ShowNative(calleeShowNative);

    /// <summary>Preloads the advert groups of a scene; a name no scene bears does nothing.</summary>
    public static void Load(string sceneName)
    {
        if (ADSceneBase.FetchScene(sceneName) is { info: not null } scene) scene.LoadGroup();
    }

    public static void HideBanner(string sceneName) => ADSceneBase.FetchScene(sceneName)?.HideBanner();

    public static void ShowBanner(string sceneName) => ADSceneBase.FetchScene(sceneName)?.ShowBanner();

    public static void HideByChartBoost(string sceneName) => ADSceneBase.FetchScene(sceneName)?.HideByChartBoost();

    public static void AdjustPostionByChartBoost(string sceneName) => ADSceneBase.FetchScene(sceneName)?.AdjustPostionByChartBoost();

    public static bool IsAvaiable(string sceneName) => true;

    /// <summary>Forgets the deployment and every registry, network and counter of the mediation, for another run in the same process.</summary>
    public static void Reset()
    {
        inst.hasInit = false;
        inst._cfgAd = null;
        ADSceneBase.ClearAllScenes();
        ADGroup.ClearGroups();
        ADUnitBase.ClearUnits();
        ADCenter.Reset();
        AdMonitor.Reset();
        AdReqCenter.inst.Reset();
        ADUtil.Reset();
        AdReachability.Reset();
        AdColonySdk.Reset();
        MintegralSdk.Reset();
        MintergalAdParam.inst.Reset();
        IronAdParam.inst.ironApp = "";
    }
}
