using System.Text.Json;
using Ad;
using Ponder.Engine.Logging;

namespace Ponder.Game.Services.Extended;

/// <summary>
/// How the game talks to the in-house advert mediation, by advert scene name. No advert network is linked into
/// this game and nothing deploys a configuration, so no advert scene exists: every operation on a scene finds
/// none and does nothing, a rewarded video counts as earned, and every scene counts as available.
/// </summary>
public sealed class ADTrader
{
    public static readonly ADTrader inst = new();

    public bool hasInit;
    AdCfg? _cfgAd;

    // The advert scenes built by a deployment; none exist while no network is linked.
    readonly HashSet<string> _scenes = new(StringComparer.Ordinal);

    /// <summary>The deployed document, or null.</summary>
    public static AdCfg? Config => inst._cfgAd;

    /// <summary>Reads and prepares a configuration document. No network is linked, so it builds no advert scene.</summary>
    public static void Deploy(string cfgJson)
    {
        try
        {
            inst._cfgAd = JsonSerializer.Deserialize<AdCfg>(cfgJson) ?? new AdCfg();
        }
        catch (JsonException e)
        {
            Log.Error("The advert configuration could not be read: " + e.Message);
            return;
        }
        ADUtil.FormatAdCfg(inst._cfgAd);
    }

    public static void InitAd() => inst.hasInit = true;

    static bool FetchScene(string? sceneName) => sceneName != null && inst._scenes.Contains(sceneName);

    public static void Show(string sceneName) => FetchScene(sceneName);

    public static void Show(string sceneName, ADExternalHandleDef.calleeVoid2Void calleeClose) => FetchScene(sceneName);

    /// <summary>Counts the video as earned at once and shows nothing.</summary>
    public static void Show(string sceneName, ADExternalHandleDef.calleeBool2Void calleeVideoClose) => calleeVideoClose(true);

    public static void ShowNative(string sceneName, Action<object> calleeShowNative) => FetchScene(sceneName);

    /// <summary>Preloads the advert group of a scene; a name no scene bears does nothing.</summary>
    public static void Load(string sceneName) => FetchScene(sceneName);

    public static void HideBanner(string sceneName) => FetchScene(sceneName);

    public static void ShowBanner(string sceneName) => FetchScene(sceneName);

    public static void HideByChartBoost(string sceneName) => FetchScene(sceneName);

    public static void AdjustPostionByChartBoost(string sceneName) => FetchScene(sceneName);

    public static bool IsAvaiable(string sceneName) => true;
}
