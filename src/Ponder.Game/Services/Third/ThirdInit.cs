/*
 * Brings the outside services up once and turns their answers into game messages and state. The
 * static Init goes to InitOnce, which prepares the configuration defaults, hooks the listeners
 * onto the bus and only then starts the facade. The listeners do their work later, when an event
 * is sent. Both Firebase outcomes release the same game message, a deep link is trimmed and kept,
 * and a closed Chartboost advert moves the banner.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Services.Extended;
using ThirdSdk;

namespace Ponder.Game.Services;

/// <summary>The start-up of the outside services: runs once, and registers the game's listeners on their bus.</summary>
public sealed class ThirdInit
{
    public static readonly ThirdInit inst = new();

    public const string UserCountryCodeKey = "userCountryCode";

    bool _isThirdSdkInit;
    string _fbDeepLinkUrl = "";

    public bool IsInitialised => _isThirdSdkInit;

    /// <summary>The part of the last deep link after its scheme.</summary>
    public string FbDeepLinkUrl => _fbDeepLinkUrl;

    public static void Init(object? rootObject) => inst.InitOnce(rootObject);

    public static void OnActive() => ThirdSDK.inst.OnActive();

    void InitOnce(object? rootObject)
    {
        // A repeat call stops here, so the listeners are added and the services started on the
        // first call only.
        if (_isThirdSdkInit) return;
        _ = RemoteSaveManager.inst;
        RmtCfgDef.InitDefault();
        // Listeners go on before Init below, so an answer raised during start-up would already
        // find them.
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_INIT_COMPLETE, OnFirebaeInitCompleteEvent);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_INIT_FAILURE, OnFirebaeInitFailureEvent);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FB_DEEP_LINK_URL, OnFacebookDeepLinkUrlEvent);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_CHARTBOOST_AD_CLOSE, OnChartBoostAdClose);
        ServiceHooks.StartNotifications?.Invoke();
        ThirdSDK.inst.Init(rootObject, MainThread.Enqueue);
        _isThirdSdkInit = true;
    }

    public void OnFirebaeInitCompleteEvent(object? value)
    {
        Message.Send(MsgType.THIRD_DEPENDENCES_OVER);
        SendUserCountryCode();
    }

    /// <summary>
    /// A failure sends the same message as a success, so a waiting start-up goes on either way;
    /// only the country code step is left out.
    /// </summary>
    public void OnFirebaeInitFailureEvent(object? value) => Message.Send(MsgType.THIRD_DEPENDENCES_OVER);

    public void SendUserCountryCode()
    {
        if (PreferenceStore.IsOpen && PreferenceStore.GetInt(UserCountryCodeKey) != 1) PreferenceStore.SetInt(UserCountryCodeKey, 1);
    }

    public void SendFacebookDeepLinkUrl() { }

    public void OnFacebookDeepLinkUrlEvent(object? value)
    {
        if (value is not string { Length: > 0 } url) return;
        // Cuts at the first separator and keeps what follows; a link without one is kept whole.
        var at = url.IndexOf(ThirdConfig.DeepLinkSeparator, StringComparison.Ordinal);
        _fbDeepLinkUrl = at < 0 ? url : url[(at + ThirdConfig.DeepLinkSeparator.Length)..];
    }

    public void OnChartBoostAdClose(object? value)
    {
        ADTrader.HideByChartBoost("scn_banner");
        TimeManager.CallLater(() => ADTrader.AdjustPostionByChartBoost("scn_banner"), null);
    }
}
